using System.Globalization;

namespace KebabShop.Tools.Economy;

/// <summary>The economy command's options: days to play, the robot's skill and seed, the output folder, and the day length and frame rate.</summary>
public sealed record EconomyOptions(int Days, float Skill, int Seed, string Out, float? Minutes, int Fps)
{
    public const string Usage = "economy --days N --skill S --seed N --out DIR [--minutes M] [--fps F]";

    /// <summary>The options from the command line, or the text of what is wrong with it.</summary>
    public static (EconomyOptions Options, string Error) Parse(IReadOnlyList<string> args)
    {
        var o = new EconomyOptions(100, 0.5f, 1, "economy", null, 60);
        for (var i = 0; i < args.Count; i += 2)
        {
            if (i + 1 >= args.Count) return (null, $"{args[i]} needs a value");
            var v = args[i + 1];
            var ok = true;
            switch (args[i])
            {
                case "--days": ok = int.TryParse(v, out var days) && days > 0; o = o with { Days = days }; break;
                case "--skill": ok = TryFloat(v, out var skill) && skill is >= 0f and <= 1f; o = o with { Skill = skill }; break;
                case "--seed": ok = int.TryParse(v, out var seed); o = o with { Seed = seed }; break;
                case "--out": ok = v.Length > 0; o = o with { Out = v }; break;
                case "--minutes": ok = TryFloat(v, out var minutes) && minutes > 0f; o = o with { Minutes = minutes }; break;
                case "--fps": ok = int.TryParse(v, out var fps) && fps is >= 10 and <= 240; o = o with { Fps = fps }; break;
                default: return (null, $"unknown option {args[i]}");
            }
            if (!ok) return (null, $"{args[i]} {v} is not a fitting value");
        }
        return (o, null);
    }

    private static bool TryFloat(string s, out float value) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
