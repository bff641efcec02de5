using ChatPhone.Platform.Mathematics;

namespace ChatPhone.Desktop.Display;

/// <summary>A texture of the display whose pixels the code writes; changes reach the drawing after <see cref="Apply"/>.</summary>
public interface IDisplayTexture
{
    int Width { get; }

    int Height { get; }

    /// <summary>True once the texture has been released (for example when its window closed).</summary>
    bool IsDestroyed { get; }

    /// <summary>Sets one pixel to a colour of r, g, b, a floats in 0 to 1.</summary>
    void SetPixel(int x, int y, Color color);

    /// <summary>Sends the written pixels to the drawing.</summary>
    void Apply();
}
