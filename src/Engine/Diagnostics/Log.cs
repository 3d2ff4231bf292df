namespace Skarvo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <param name="StackTrace">Empty below <see cref="LogLevel.Error"/>.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => $"[{Level}] {Message}{(StackTrace.Length > 0 ? "\n" : "")}{StackTrace}";
}

/// <summary>The one log. It writes nothing itself: the host and the crash reporter listen.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool _isWriting;

    /// <summary>Raised on the thread that logs. What a listener logs in turn is not delivered again.</summary>
    public static event Action<LogEntry>? Written;

    public static LogLevel MinimumLevel { get; set; }

    public static void Info(string message) => Write(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message, ""));

    public static void Error(string message) =>
        Write(new(LogLevel.Error, message, new System.Diagnostics.StackTrace(skipFrames: 1).ToString().TrimEnd()));

    public static void Exception(Exception exception)
    {
        string cause = exception.InnerException is { } inner ? $"\nCaused by {inner}" : "";
        Write(new(
            LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace + cause));
    }

    private static void Write(LogEntry entry)
    {
        if (entry.Level < MinimumLevel || _isWriting)
            return;

        _isWriting = true;
        try
        {
            Written?.Invoke(entry);
        }
        finally
        {
            _isWriting = false;
        }
    }
}
