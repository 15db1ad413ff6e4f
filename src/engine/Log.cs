namespace Lumo.Engine;

public enum LogLevel
{
    Debug,
    Warning,
    Error,
}

/// <summary>The game's log. It may be written from any thread.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message) => Runtime.CurrentOrNull?.Journal.Write(level, message);
}
