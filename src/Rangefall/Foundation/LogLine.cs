using System.Globalization;
using System.Runtime.CompilerServices;

namespace Rangefall.Foundation;

/// <summary>An interpolated log line whose holes are not even evaluated when its level is filtered out.</summary>
[InterpolatedStringHandler]
public ref struct LogLine<TLevel>
    where TLevel : struct, ILogLevel
{
    private readonly bool _isEnabled;
    private DefaultInterpolatedStringHandler _text;

    public LogLine(int literalLength, int formattedCount, out bool isEnabled)
    {
        _isEnabled = isEnabled = Logger.IsEnabled(TLevel.Level);
        _text = isEnabled ? new(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    internal void Write()
    {
        if (_isEnabled)
        {
            Logger.Write(TLevel.Level, _text.ToStringAndClear());
        }
    }
}

/// <summary>A log level as a type, which is the only way to tell a <see cref="LogLine{TLevel}"/> its level.</summary>
public interface ILogLevel
{
    static abstract Logger.LogLevel Level { get; }

    readonly struct Debug : ILogLevel
    {
        public static Logger.LogLevel Level => Logger.LogLevel.Debug;
    }

    readonly struct Info : ILogLevel
    {
        public static Logger.LogLevel Level => Logger.LogLevel.Info;
    }

    readonly struct Warning : ILogLevel
    {
        public static Logger.LogLevel Level => Logger.LogLevel.Warning;
    }

    readonly struct Error : ILogLevel
    {
        public static Logger.LogLevel Level => Logger.LogLevel.Error;
    }
}
