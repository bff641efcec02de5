namespace ChatPhone.Platform.Logging;

/// <summary>
/// The platform log. Every part of the game reports a failure as one line here, at the level
/// its failure calls for. Lines go to every installed sink and to the captures active on the
/// calling flow; a sink that fails is dropped from that write rather than breaking the caller.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] _sinks = [];

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message ?? string.Empty);
        if (LogCapture.Deliver(entry))
        {
            return;
        }

        foreach (var sink in _sinks)
        {
            try
            {
                sink.Write(entry);
            }
            catch (Exception)
            {
                // A broken sink (a full disk, a closed console) must never take the game down.
            }
        }
    }

    /// <summary>Adds a sink for the rest of the run (the program's console and log file).</summary>
    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
        {
            _sinks = [.. _sinks, sink];
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
        {
            _sinks = _sinks.Where(s => !ReferenceEquals(s, sink)).ToArray();
        }
    }
}
