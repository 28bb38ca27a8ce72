/*
 * Checks CommandLineOptions.Parse, which turns the argument array into an options object and
 * reports trouble through its out parameter. Good input gives options and a null error; bad input
 * gives null options and a message naming the argument at fault. Flags with a value accept it as
 * the next argument or after an equals sign, while switches take none.
 */
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

public class CommandLineOptionsTests
{
    [Fact]
    public void No_arguments_run_the_game_normally()
    {
        // An absent value stays null rather than taking a default, so a caller can tell "not
        // given" from any value that was given.
        var options = CommandLineOptions.Parse([], out string error);
        Assert.Null(error);
        Assert.Null(options.DataDirectory);
        Assert.Null(options.FrameLimit);
        Assert.Null(options.ScreenshotPath);
        Assert.False(options.ShowHelp);
        Assert.False(options.Showcase);
        Assert.False(options.Stats);
        Assert.False(options.Verbose);
        Assert.False(options.Autoplay);
        Assert.Null(options.BakeFolder);
    }

    [Fact]
    public void The_bake_folder_is_read_in_either_form()
    {
        Assert.Equal("/tmp/out/baked", CommandLineOptions.Parse(["--bake", "/tmp/out/baked"], out _).BakeFolder);
        Assert.Equal("/tmp/out/baked", CommandLineOptions.Parse(["--bake=/tmp/out/baked"], out _).BakeFolder);
    }

    [Fact]
    public void Developer_switches_are_read_alongside_the_other_flags()
    {
        // "--stats" comes right after the value "10", so this also shows that reading flags
        // resumes once a value has been consumed.
        var options = CommandLineOptions.Parse(["--showcase", "--frames", "10", "--stats", "--verbose", "--autoplay"], out string error);
        Assert.Null(error);
        Assert.True(options.Autoplay);
        Assert.True(options.Showcase);
        Assert.True(options.Stats);
        Assert.True(options.Verbose);
        Assert.Equal(10, options.FrameLimit);
    }

    /// <summary>
    /// Both rows carry the same three values in different orders and forms. The path with a space
    /// stays whole, because the arguments arrive already split.
    /// </summary>
    public static TheoryData<string[]> FullCommandLines => new()
    {
        new[] { "--data-dir", "/tmp/saves", "--frames", "30", "--screenshot", "/tmp/a b/x.png" },
        new[] { "--screenshot=/tmp/a b/x.png", "--frames=30", "--data-dir=/tmp/saves" },
    };

    [Theory]
    [MemberData(nameof(FullCommandLines))]
    public void All_flags_are_read_in_either_form(string[] args)
    {
        var options = CommandLineOptions.Parse(args, out string error);
        Assert.Null(error);
        Assert.Equal("/tmp/saves", options.DataDirectory);
        Assert.Equal(30, options.FrameLimit);
        Assert.Equal("/tmp/a b/x.png", options.ScreenshotPath);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_recognised(string flag)
    {
        Assert.True(CommandLineOptions.Parse([flag], out _).ShowHelp);
    }

    /// <summary>
    /// The short form is a capital V. Asking for the version leaves ShowHelp off, so the two
    /// requests stay distinct.
    /// </summary>
    [Theory]
    [InlineData("--version")]
    [InlineData("-V")]
    public void Version_is_recognised(string flag)
    {
        var options = CommandLineOptions.Parse([flag], out _);
        Assert.True(options.ShowVersion);
        Assert.False(options.ShowHelp);
    }

    /// <summary>
    /// Each expected text is only a fragment of the message. "--frames --help" counts as a missing
    /// value instead of taking "--help" as the number, and an empty value counts as missing in
    /// either form. 99999999999 is beyond an int's 2,147,483,647 and gets the same refusal as
    /// "ten". A repeated flag is refused even when, as with "--showcase", it would change nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fullscreen" }, "unknown option '--fullscreen'")]
    [InlineData(new[] { "-x" }, "unknown option '-x'")]
    [InlineData(new[] { "save.png" }, "unexpected argument 'save.png'")]
    [InlineData(new[] { "--frames" }, "'--frames' needs a value")]
    [InlineData(new[] { "--bake" }, "'--bake' needs a value")]
    [InlineData(new[] { "--frames", "--help" }, "'--frames' needs a value")]
    [InlineData(new[] { "--frames", "0" }, "above 0, not '0'")]
    [InlineData(new[] { "--frames", "-3" }, "above 0, not '-3'")]
    [InlineData(new[] { "--frames", "ten" }, "above 0, not 'ten'")]
    [InlineData(new[] { "--frames", "99999999999" }, "above 0, not '99999999999'")]
    [InlineData(new[] { "--frames=" }, "'--frames' needs a value")]
    [InlineData(new[] { "--data-dir", "" }, "'--data-dir' needs a value")]
    [InlineData(new[] { "--screenshot" }, "'--screenshot' needs a value")]
    [InlineData(new[] { "--frames", "5", "--frames", "6" }, "'--frames' is given twice")]
    [InlineData(new[] { "--help=yes" }, "'--help' takes no value")]
    [InlineData(new[] { "--version=2" }, "'--version' takes no value")]
    [InlineData(new[] { "--stats=1" }, "'--stats' takes no value")]
    [InlineData(new[] { "--showcase", "--showcase" }, "'--showcase' is given twice")]
    public void Bad_input_is_refused_with_a_message_naming_it(string[] args, string expected)
    {
        // The options are null on failure, so the error must be looked at before any option is
        // read.
        var options = CommandLineOptions.Parse(args, out string error);
        Assert.Null(options);
        Assert.Contains(expected, error);
    }

    /// <summary>
    /// A single leading dash does not stop an argument from being a value, whereas the "--help"
    /// after "--frames" above is refused as one.
    /// </summary>
    [Fact]
    public void A_value_that_looks_like_a_short_flag_is_still_a_value()
    {
        var options = CommandLineOptions.Parse(["--data-dir", "-saves"], out string error);
        Assert.Null(error);
        Assert.Equal("-saves", options.DataDirectory);
    }
}
