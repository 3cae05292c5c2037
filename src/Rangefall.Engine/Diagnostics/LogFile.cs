using System.Globalization;
using System.Text;

namespace Rangefall.Engine.Diagnostics;

/// <summary>Keeps the log in the data folder: the newest lines in one file, the lines before them in another.</summary>
public sealed class LogFile(IStorage storage, TimeProvider clock) : ILogSink, IDisposable
{
    public const string Name = "logs/latest.log";
    public const string PreviousName = "logs/previous.log";

    private const int BatchLength = 4096;
    private const int MaxFileLength = 2_000_000;

    private readonly Lock _lock = new();
    private readonly StringBuilder _batch = new();

    // Starting full makes the first write set the last run's file aside.
    private int _fileLength = MaxFileLength;

    public void Write(LogSeverity severity, string message)
    {
        lock (_lock)
        {
            _batch.AppendLine(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():HH:mm:ss.fff} {severity} {message}");
            if (severity >= LogSeverity.Warning || _batch.Length >= BatchLength)
            {
                WriteBatch();
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            WriteBatch();
        }
    }

    private void WriteBatch()
    {
        try
        {
            if (_fileLength >= MaxFileLength)
            {
                _fileLength = 0;
                if (storage.Exists(Name))
                {
                    storage.Move(Name, PreviousName);
                }
            }

            storage.Append(Name, Encoding.UTF8.GetBytes(_batch.ToString()));
            _fileLength += _batch.Length;
        }
        catch (IOException)
        {
            // There is nowhere left to report that the log cannot be written, and the game can do without it.
        }

        _batch.Clear();
    }
}
