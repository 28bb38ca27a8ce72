namespace KebabShop.Game.Play.Robot;

/// <summary>
/// How well the robot plays, from 0 (a first-time player) to 1 (a practised one): how long it looks before each
/// move, how fast its hand travels, how often it takes a wrong item and how often it notices one on the board.
/// </summary>
public readonly struct RobotSkill
{
    public RobotSkill(float level) => Level = Math.Clamp(level, 0f, 1f);

    public float Level { get; }

    /// <summary>Mean seconds of looking before a move: 1.2 s at skill 0, 0.15 s at skill 1.</summary>
    public float ThinkSeconds => Lerp(1.2f, 0.15f);

    /// <summary>Screen pixels the hand travels per second: 1200 at skill 0, 5200 at skill 1.</summary>
    public float HandSpeed => Lerp(1200f, 5200f);

    /// <summary>Chance that an item taken for an order is the wrong one: 12 % at skill 0, none at skill 1.</summary>
    public float MistakeChance => 0.12f * (1f - Level) * (1f - Level);

    /// <summary>Chance that a wrong item on the board is seen before packing (then the board goes in the bin).</summary>
    public float NoticeChance => Level;

    private float Lerp(float atZero, float atOne) => atZero + (atOne - atZero) * Level;
}
