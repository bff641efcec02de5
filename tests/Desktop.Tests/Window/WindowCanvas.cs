using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Tests.Window;

/// <summary>Where the phone's canvas lands in the window the tests open (--window 540x960).</summary>
internal static class WindowCanvas
{
    public static readonly CanvasMapping PhoneWindow = new(new RectF(0, 0, 540, 960), new Vector2(1080, 1920));
}
