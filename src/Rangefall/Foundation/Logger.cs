namespace Rangefall.Foundation;

/// <summary>The game's log: a switch and a minimum level in front of the engine's.</summary>
/// <remarks>The <c>Format</c> methods take an interpolated string, and build it only if it will be written.</remarks>
public static class Logger
{
    /// <summary>How much a line matters.</summary>
    public enum LogLevel
    {
        Debug,
        Info,
        Warning,
        Error,
    }

    public static bool EnableLog { get; set; }

    public static LogLevel Level { get; set; } = LogLevel.Info;

    public static bool IsEnabled(LogLevel level) => EnableLog && Level <= level;

    public static void Log(string message) => Write(LogLevel.Debug, message);

    public static void LogWarning(string message) => Write(LogLevel.Warning, message);

    public static void LogError(string message) => Write(LogLevel.Error, message);

    public static void LogFormat(ref LogLine<ILogLevel.Debug> line) => line.Write();

    public static void LogInfoFormat(ref LogLine<ILogLevel.Info> line) => line.Write();

    public static void LogWarningFormat(ref LogLine<ILogLevel.Warning> line) => line.Write();

    public static void LogErrorFormat(ref LogLine<ILogLevel.Error> line) => line.Write();

    internal static void Write(LogLevel level, string message)
    {
        if (!IsEnabled(level))
        {
            return;
        }

        var severity = level switch
        {
            LogLevel.Error => LogSeverity.Error,
            LogLevel.Warning => LogSeverity.Warning,
            LogLevel.Info => LogSeverity.Info,
            _ => LogSeverity.Debug,
        };
        Engine.Diagnostics.Log.Write(severity, message);
    }

    internal static void Reset() => (EnableLog, Level) = (false, LogLevel.Info);
}
