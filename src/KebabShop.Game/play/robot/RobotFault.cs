namespace KebabShop.Game.Play.Robot;

/// <summary>A rule of the game broken while the robot played, with the day and the frame where it broke.</summary>
public sealed class RobotFault(string message, Exception inner = null) : Exception(message, inner);
