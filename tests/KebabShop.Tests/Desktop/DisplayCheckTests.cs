/*
 * Checks how DisplayCheck decides whether a window can open, from the DISPLAY and WAYLAND_DISPLAY
 * variables. HasDisplay and Problem take the variable lookup as a function, and Problem also takes
 * the X probe, so most cases run without touching the machine's own display.
 */
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":99", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void A_display_needs_an_X_or_Wayland_variable(string display, string wayland, bool expected)
    {
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(expected, DisplayCheck.HasDisplay(name => environment.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData(":99", null, true, null)]
    [InlineData(":99", null, false, "the X display ':99' named by DISPLAY does not answer")]
    [InlineData(":99", "wayland-0", false, null)] // the window opens under Wayland; X is not asked
    [InlineData(null, null, true, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    public void An_X_display_that_does_not_answer_is_no_display(string display, string wayland, bool answers, string problem)
    {
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        var asked = new List<string>();
        var message = DisplayCheck.Problem(name => environment.GetValueOrDefault(name), d => { asked.Add(d); return answers; });
        if (problem == null) Assert.Null(message);
        else Assert.Contains(problem, message);
        // X is probed once, and only when DISPLAY is set and no Wayland display is named.
        Assert.Equal(wayland == null && display != null ? [display] : [], asked);
    }

    [Fact]
    public void A_display_number_nobody_serves_does_not_answer()
    {
        // This runs the real probe and relies on no X server having that number.
        Assert.False(DisplayCheck.XDisplayAnswers(":65000"));
    }
}
