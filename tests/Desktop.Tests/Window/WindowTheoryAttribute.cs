namespace ChatPhone.Desktop.Tests.Window;

/// <summary>A window test with data rows: skipped, with the reason, only where no X server can be started.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (XvfbServer.WhyUnavailable is { } why)
        {
            Skip = "No X server for window tests: " + why;
        }
    }
}
