namespace ChatPhone.Platform.Logging;

/// <summary>
/// Collects the log lines written on the current flow of execution (and the tasks it starts)
/// while it is open, so parallel tests each see only their own lines.
/// <code>using var log = LogCapture.Start(); ... Assert.Contains("Chat tag not found", log.Errors);</code>
/// </summary>
public sealed class LogCapture : IDisposable
{
    private static readonly AsyncLocal<LogCapture?> Current = new();

    private readonly LogCapture? _outer;
    private readonly List<LogEntry> _entries = [];
    private readonly bool _holds;
    private bool _disposed;

    private LogCapture(LogCapture? outer, bool holds)
    {
        _outer = outer;
        _holds = holds;
    }

    public static LogCapture Start()
    {
        var capture = new LogCapture(Current.Value, holds: false);
        Current.Value = capture;
        return capture;
    }

    /// <summary>
    /// A capture that keeps its lines to itself: they reach no sink and no outer capture. For a
    /// caller that reports what it hears in a form of its own (a checker's findings).
    /// </summary>
    public static LogCapture Hold()
    {
        var capture = new LogCapture(Current.Value, holds: true);
        Current.Value = capture;
        return capture;
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
            {
                return _entries.ToArray();
            }
        }
    }

    public IReadOnlyList<string> Errors => MessagesAt(LogLevel.Error);

    public IReadOnlyList<string> Warnings => MessagesAt(LogLevel.Warning);

    public IReadOnlyList<string> Infos => MessagesAt(LogLevel.Info);

    public IReadOnlyList<string> MessagesAt(LogLevel level) =>
        Entries.Where(e => e.Level == level).Select(e => e.Message).ToArray();

    public void Clear()
    {
        lock (_entries)
        {
            _entries.Clear();
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (ReferenceEquals(Current.Value, this))
        {
            Current.Value = _outer;
        }
    }

    /// <summary>Gives the line to the open captures; true when one of them holds it from the rest.</summary>
    internal static bool Deliver(LogEntry entry)
    {
        for (var capture = Current.Value; capture is not null; capture = capture._outer)
        {
            if (capture._disposed)
            {
                continue;
            }

            lock (capture._entries)
            {
                capture._entries.Add(entry);
            }

            if (capture._holds)
            {
                return true;
            }
        }

        return false;
    }
}
