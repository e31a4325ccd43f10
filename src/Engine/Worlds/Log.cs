namespace KeepersVoyage.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line of the log. It has an exception when a hook, handler or routine failed, or when an error came of one.</summary>
public sealed record LogLine(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The current world's log.</summary>
public static class Log
{
    public static event Action<LogLine> Written
    {
        add => World.Current.Logged += value;
        remove => World.Current.Logged -= value;
    }

    public static void Info(string message) => Write(new LogLine(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogLine(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogLine(LogLevel.Error, message));

    /// <summary>A failure that was caught, and that the game goes on from.</summary>
    public static void Error(string message, Exception exception) => Write(new LogLine(LogLevel.Error, message, exception));

    public static void Exception(Exception exception) => Write(new LogLine(LogLevel.Exception, exception.ToString(), exception));

    /// <summary>Runs a hook or handler; if it fails, that is logged and ends only this call.</summary>
    public static void Guard(Action action) => Guard(action, static call => call());

    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLine line) => World.CurrentOrNone?.Logged?.Invoke(line);
}
