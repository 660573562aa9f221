namespace Mopples.Desktop;

/// <summary>A reason why the game cannot start, fit to be shown as one line.</summary>
sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
