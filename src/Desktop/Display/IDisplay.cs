using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Display;

/// <summary>
/// The screen a camera draws to and its immediate-mode drawing pass: its size in pixels, whether
/// the app is playing, small textures and solid boxes. The window implements it with Raylib; tests
/// implement it with a recorder.
/// </summary>
public interface IDisplay
{
    /// <summary>Width of the screen in pixels.</summary>
    int Width { get; }

    /// <summary>Height of the screen in pixels.</summary>
    int Height { get; }

    /// <summary>True while the app runs; false while an editing tool only previews the scene.</summary>
    bool IsPlaying { get; }

    /// <summary>Creates a texture of the given size, every pixel transparent black.</summary>
    IDisplayTexture CreateTexture(int width, int height);

    /// <summary>
    /// Draws a box with no content in <paramref name="style"/> over <paramref name="screenRect"/>
    /// (screen pixels, origin at the top-left). An empty rectangle draws nothing.
    /// </summary>
    void DrawBox(RectF screenRect, BoxStyle style);
}
