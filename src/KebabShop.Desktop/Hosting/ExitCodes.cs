namespace KebabShop.Desktop;

/// <summary>Process exit codes of the desktop host.</summary>
public static class ExitCodes
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadArguments = 2;
    public const int NoDisplay = 3;
}
