namespace KebabShop.Game.Play.Robot;

/// <summary>
/// One day the robot played, from the shop front before it to the shop front after its report: who was served,
/// served wrong or left unserved (their patience ran out or the shop shut), the report's accounts, the shop's money
/// and rating after it, how many of the market's products on sale it owns, and what was bought around it.
/// </summary>
public sealed record RobotDay(
    int Played,
    int GameDay,
    int Served,
    int Wrong,
    int TimedOut,
    int Online,
    float Revenue,
    float Tips,
    float Supplies,
    float Rent,
    float Profit,
    float Money,
    float Rating,
    int Owned,
    IReadOnlyList<string> Purchases)
{
    public bool IsLoss => Profit < 0f;
}
