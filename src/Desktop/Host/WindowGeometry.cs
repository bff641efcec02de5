using ChatPhone.Platform.Storage;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Where the window stood and how large it was, kept in the preference store so the next start
/// opens it there. A stored size out of bounds is not used; a position on no screen is dropped
/// (the window opens where the desktop puts it), so a monitor unplugged since never hides it.
/// </summary>
internal readonly record struct WindowGeometry(int X, int Y, int Width, int Height)
{
    public const string XKey = "windowX";
    public const string YKey = "windowY";
    public const string WidthKey = "windowWidth";
    public const string HeightKey = "windowHeight";

    public const int MinSide = 200;
    public const int MaxSide = 16384;

    // How much of the window's top must lie on a screen for the stored position to be taken.
    private const int GripSide = 48;

    public bool SizeIsUsable => Width is >= MinSide and <= MaxSide && Height is >= MinSide and <= MaxSide;

    /// <summary>The stored geometry, or none when no usable size is stored.</summary>
    public static WindowGeometry? Read(PrefsStore prefs)
    {
        if (!prefs.HasKey(WidthKey) || !prefs.HasKey(HeightKey))
        {
            return null;
        }

        var stored = new WindowGeometry(prefs.GetInt(XKey), prefs.GetInt(YKey), prefs.GetInt(WidthKey), prefs.GetInt(HeightKey));
        return stored.SizeIsUsable ? stored : null;
    }

    /// <summary>Stores the geometry, writing only the values that changed.</summary>
    public void Write(PrefsStore prefs)
    {
        if (!SizeIsUsable)
        {
            return;
        }

        foreach (var (key, value) in (ReadOnlySpan<(string, int)>)[(XKey, X), (YKey, Y), (WidthKey, Width), (HeightKey, Height)])
        {
            if (!prefs.HasKey(key) || prefs.GetInt(key) != value)
            {
                prefs.SetInt(key, value);
            }
        }
    }

    /// <summary>Whether the top of the window (where it is dragged from) lies on one of <paramref name="screens"/>.</summary>
    public bool TopIsOn(IEnumerable<(int X, int Y, int Width, int Height)> screens)
    {
        var gripWidth = Math.Min(GripSide, Width);
        foreach (var s in screens)
        {
            var left = Math.Max(X, s.X);
            var right = Math.Min(X + Width, s.X + s.Width);
            if (right - left >= gripWidth && Y >= s.Y && Y + GripSide <= s.Y + s.Height)
            {
                return true;
            }
        }

        return false;
    }
}
