namespace ChatPhone.Platform.Logging;

/// <summary>One line of the log: its level and its message, exactly as the caller gave it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{LogLevelNames.Of(Level)}: {Message}";
}
