namespace Rangefall.Engine.Diagnostics;

/// <summary>How much a log line matters.</summary>
public enum LogSeverity
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines end up. Lines may arrive from any thread.</summary>
public interface ILogSink
{
    void Write(LogSeverity severity, string message);
}

/// <summary>The one road from everything that has something to report to the run's log.</summary>
public static class Log
{
    private static ILogSink? _sink;

    public static void Write(LogSeverity severity, string message) => _sink?.Write(severity, message);

    public static void Info(string message) => Write(LogSeverity.Info, message);

    public static void Warning(string message) => Write(LogSeverity.Warning, message);

    public static void Error(string message) => Write(LogSeverity.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback whose failure must not cost the player the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    internal static void Reset(ILogSink? sink) => _sink = sink;
}
