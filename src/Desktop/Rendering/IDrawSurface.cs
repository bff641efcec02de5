using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Text;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// What the scene drawer draws with, in a view's own space placed on screen by a
/// <see cref="ScreenFrame"/>. The window draws through Raylib; benchmarks and tests count.
/// </summary>
internal interface IDrawSurface
{
    /// <summary>A rectangle of the view's space with corners of <paramref name="radius"/> units (0 for square corners), anti-aliased.</summary>
    void FillRoundedRect(in ScreenFrame frame, RectF local, float radius, Color color);

    /// <summary>
    /// A picture stretched over a rectangle of the view's space, tinted, its corners cut round by
    /// <paramref name="radius"/> units (0 keeps them square); false when the picture cannot be shown.
    /// </summary>
    bool DrawPicture(in ScreenFrame frame, RectF local, string picture, float radius, Color tint);

    /// <summary>
    /// Text laid out by the model, placed in a box of the view's space: lines offset by
    /// <paramref name="alignX"/> of the room the box leaves them (0 left, 0.5 centre, 1 right),
    /// the block by <paramref name="alignY"/> (0 top, 0.5 middle, 1 bottom).
    /// </summary>
    void DrawText(in ScreenFrame frame, RectF box, TextLayout layout, FontSet fonts, float alignX, float alignY, Color color);

    /// <summary>Limits later drawing to a box of window pixels, inside any clip already pushed.</summary>
    void PushClip(RectF windowPixels);

    void PopClip();
}
