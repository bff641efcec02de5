namespace ChatPhone.Platform.Logging;

/// <summary>The lower-case word each level is written with.</summary>
public static class LogLevelNames
{
    public static string Of(LogLevel level) => level switch
    {
        LogLevel.Info => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };
}
