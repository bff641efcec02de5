/*
 * Stands in for a screen where there is none, accepting textures and boxes without drawing.
 */
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Display;

/// <summary>A display with no pixels: nothing is drawn and every ratio is undefined.</summary>
public sealed class NullDisplay : IDisplay
{
    public static readonly NullDisplay Instance = new();

    public int Width => 0;

    /// <summary>
    /// With both sizes 0 the screen ratio is 0/0, not a number, so both of the enforcer's
    /// comparisons fail and the camera keeps the whole viewport.
    /// </summary>
    public int Height => 0;

    public bool IsPlaying => true;

    public IDisplayTexture CreateTexture(int width, int height) => new Texture(width, height);

    public void DrawBox(RectF screenRect, BoxStyle style)
    {
    }

    private sealed class Texture(int width, int height) : IDisplayTexture
    {
        public int Width { get; } = width;

        public int Height { get; } = height;

        public bool IsDestroyed => false;

        public void SetPixel(int x, int y, Color color)
        {
        }

        public void Apply()
        {
        }
    }
}
