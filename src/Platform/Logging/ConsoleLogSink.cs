namespace ChatPhone.Platform.Logging;

/// <summary>Writes log lines to standard error, so standard output stays free for the tools' transcripts.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter _writer;

    public ConsoleLogSink(TextWriter? writer = null)
    {
        _writer = writer ?? Console.Error;
    }

    public void Write(LogEntry entry)
    {
        lock (_writer)
        {
            _writer.WriteLine(entry.ToString());
            _writer.Flush();
        }
    }
}
