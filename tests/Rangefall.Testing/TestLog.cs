namespace Rangefall.Testing;

/// <summary>Keeps a test's log, and turns every error that the test did not expect into a failure.</summary>
public sealed class TestLog : ILogSink
{
    private readonly List<string> _lines = [];
    private readonly List<string> _unexpected = [];
    private readonly List<string> _allowed = [];
    private readonly List<string> _awaited = [];

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Requires an error that contains the text, by the end of the test.</summary>
    public void ExpectError(string text)
    {
        AllowError(text);
        _awaited.Add(text);
    }

    /// <summary>Lets errors that contain the text pass; the empty text lets all pass.</summary>
    public void AllowError(string text) => _allowed.Add(text);

    public void Write(LogSeverity severity, string message)
    {
        lock (_lines)
        {
            _lines.Add(message);
            if (severity == LogSeverity.Error)
            {
                _awaited.RemoveAll(message.Contains);
                if (!_allowed.Exists(message.Contains))
                {
                    _unexpected.Add(message);
                }
            }
        }
    }

    internal void ThrowOnUnexpectedErrors()
    {
        if (_unexpected.Count > 0)
        {
            var errors = string.Join('\n', _unexpected.Distinct());
            _unexpected.Clear();
            throw new InvalidOperationException($"The log holds errors:\n{errors}");
        }
    }

    internal void ThrowOnMissingErrors()
    {
        if (_awaited.Count > 0)
        {
            throw new InvalidOperationException($"No error held: {string.Join(", ", _awaited)}");
        }
    }
}
