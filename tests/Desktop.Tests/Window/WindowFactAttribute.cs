namespace ChatPhone.Desktop.Tests.Window;

/// <summary>A test that needs a real window: skipped, with the reason, only where no X server can be started and CI does not require them (then it fails with the reason).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (XvfbServer.SkipReason is { } why)
        {
            Skip = why;
        }
    }
}
