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
    private bool _disposed;

    private LogCapture(LogCapture? outer)
    {
        _outer = outer;
    }

    public static LogCapture Start()
    {
        var capture = new LogCapture(Current.Value);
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

    internal static void Deliver(LogEntry entry)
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
        }
    }
}
