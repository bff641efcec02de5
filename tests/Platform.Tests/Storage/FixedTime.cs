namespace ChatPhone.Platform.Tests.Storage;

/// <summary>A clock that always reads the same instant.</summary>
public sealed class FixedTime(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
