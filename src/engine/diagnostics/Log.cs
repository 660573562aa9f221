namespace Mopples.Engine;

/// <summary>From the least to the most pressing. Debug lines are for developers, and kept out of a player's log.</summary>
public enum LogLevel { Debug, Info, Warning, Error, Exception }

/// <summary>The game's log. It keeps nothing itself; hosts listen and write it where they see fit.</summary>
public static class Log
{
    /// <summary>Raised on whichever thread wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string text) => Write(LogLevel.Debug, text);

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    static void Write(LogLevel level, string text)
    {
        Written?.Invoke(level, text);
        Trace.Write(("log", level.ToString().ToLowerInvariant()), ("text", text));
    }
}
