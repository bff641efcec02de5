namespace ChatPhone.Desktop.Tests.Window;

/// <summary>A window test with data rows: skipped, with the reason, only where no X server can be started and CI does not require them (then it fails with the reason).</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (XvfbServer.SkipReason is { } why)
        {
            Skip = why;
        }
    }
}
