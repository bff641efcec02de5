using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Tests.Window;

/// <summary>A display of a given size that draws nothing: to compute a layout the way the window does.</summary>
internal sealed class FixedDisplay(int width, int height) : IDisplay
{
    public int Width => width;

    public int Height => height;

    public bool IsPlaying => true;

    public IDisplayTexture CreateTexture(int w, int h) => NullDisplay.Instance.CreateTexture(w, h);

    public void DrawBox(RectF screenRect, BoxStyle style)
    {
    }
}
