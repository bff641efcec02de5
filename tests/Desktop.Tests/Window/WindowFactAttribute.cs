namespace ChatPhone.Desktop.Tests.Window;

/// <summary>A test that needs a real window: skipped, with the reason, only where no X server can be started.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (XvfbServer.WhyUnavailable is { } why)
        {
            Skip = "No X server for window tests: " + why;
        }
    }
}
