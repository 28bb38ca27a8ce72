namespace KebabShop.Game.Play.Robot;

/// <summary>Counts of what the robot has done so far, for tests and reports.</summary>
public sealed class RobotTally
{
    public int Presses;
    public int WalkInOrdersTaken;
    public int BagsHandedOver;
    public int OnlineOrdersAccepted;
    public int OnlineOrdersDelivered;
    public int WrongItemsTaken;
    public int BoardsBinned;
    public int Purchases;
    public int Activations;
    public int SpecialEvents;
    public int GiftsCollected;
    public int DaysStarted;
    public int ReportsSeen;
    public int Notes;
}
