using System.Numerics;
using ChatPhone.Platform.Mathematics;

namespace ChatPhone.Platform.Services;

/// <summary>
/// The drawing surface one frame is drawn on. Positions and sizes are in canvas units, origin
/// top left, y down; a rectangle is its top-left corner and its size. Colours carry the alpha
/// the drawing is blended with. Calls between <see cref="BeginFrame"/> and <see cref="EndFrame"/>
/// are drawn in order, later over earlier.
/// </summary>
public interface IRenderer
{
    /// <summary>Begins a frame on a canvas of <paramref name="width"/> × <paramref name="height"/> units.</summary>
    void BeginFrame(int width, int height);

    void EndFrame();

    void FillRect(Vector2 position, Vector2 size, Color color);

    void FillRoundedRect(Vector2 position, Vector2 size, float radius, Color color);

    /// <summary>Draws the picture <paramref name="image"/> (a content name) stretched over the rectangle, tinted.</summary>
    void DrawImage(string image, Vector2 position, Vector2 size, Color tint);

    /// <summary>Draws one line of text with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float fontSize, Color color);

    /// <summary>Limits later drawing to the rectangle, within any clip already pushed.</summary>
    void PushClip(Vector2 position, Vector2 size);

    void PopClip();
}
