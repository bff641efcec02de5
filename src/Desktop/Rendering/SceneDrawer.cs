using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// Draws the UI model: the scene's draw list (images and labels in tree order, with their
/// matrices, fade alpha and viewport clips; long lists already culled to what shows) through
/// the camera's viewport onto a surface, leaving out what lies outside that viewport. Labels are laid out by the scene's own text measure,
/// so their lines wrap in the window exactly where layout measured them.
/// </summary>
internal sealed class SceneDrawer
{
    private readonly IDrawSurface _surface;
    private readonly FontTextMeasure _fallbackMeasure;
    /// <summary>
    /// Refilled by each Draw and kept afterwards, because ItemsDrawn reads its count.
    /// </summary>
    private readonly List<UiDrawItem> _items = [];

    public SceneDrawer(IDrawSurface surface, FontTextMeasure fallbackMeasure)
    {
        _surface = surface;
        _fallbackMeasure = fallbackMeasure;
    }

    /// <summary>Images and labels drawn in the last frame: what a frame's drawing cost grows with.</summary>
    public int ItemsDrawn => _items.Count;

    public void Draw(Scene scene, CanvasMapping mapping)
    {
        var measure = scene.GetService<ITextMeasure>() as FontTextMeasure ?? _fallbackMeasure;
        var sceneToScreen = mapping.ToScreen(Matrix3x2.Identity);
        _items.Clear();
        UiDrawList.Collect(scene, _items);
        RectF? clip = null;
        var clipped = false;
        foreach (var item in _items)
        {
            if (item.Clip != clip)
            {
                if (clipped)
                {
                    _surface.PopClip();
                }

                clip = item.Clip;
                clipped = clip is not null;
                if (clip is { } c)
                {
                    _surface.PushClip(ScreenBounds(c, sceneToScreen));
                }
            }

            var frame = ScreenFrame.From(item.SceneMatrix * sceneToScreen);
            switch (item.Visual)
            {
                // What lies wholly outside the phone's screen (a chat window parked beside it) is
                // not drawn: its pictures and glyphs are not even loaded until it comes into view.
                case Image image when frame.Bounds(image.DrawRect).Overlaps(mapping.Viewport):
                    DrawImage(image, frame, item.Alpha);
                    break;
                case Label label when frame.Bounds(label.View.LocalRect).Overlaps(mapping.Viewport):
                    DrawLabel(label, frame, item.Alpha, measure);
                    break;
            }
        }

        if (clipped)
        {
            _surface.PopClip();
        }
    }

    /// <summary>
    /// The pictures the scene would draw now on its canvas: what a first frame
    /// needs, known before the window can draw it.
    /// </summary>
    public static List<string> PicturesInView(Scene scene)
    {
        var canvas = scene.Root.Size;
        var mapping = new CanvasMapping(new RectF(0, 0, canvas.X, canvas.Y), canvas);
        var sceneToScreen = mapping.ToScreen(Matrix3x2.Identity);
        var items = new List<UiDrawItem>();
        UiDrawList.Collect(scene, items);
        var pictures = new List<string>();
        foreach (var item in items)
        {
            if (item.Visual is Image { Picture: { } picture } image
                && ScreenFrame.From(item.SceneMatrix * sceneToScreen).Bounds(image.DrawRect).Overlaps(mapping.Viewport)
                && !pictures.Contains(picture.Path))
            {
                pictures.Add(picture.Path);
            }
        }

        return pictures;
    }

    private void DrawImage(Image image, in ScreenFrame frame, float alpha)
    {
        var color = ToDraw(image.DrawColor, alpha);
        // Leaving here also means that a fully faded image does not cause its picture to be
        // loaded.
        if (color.A <= 0)
        {
            return;
        }

        var rect = image.DrawRect;
        // The radius is in view units. A circle on an 80 × 40 rectangle gets radius 20, which
        // gives a capsule, not an ellipse.
        var radius = image.Shape switch
        {
            ImageShape.RoundedRectangle => image.CornerRadius,
            ImageShape.Circle => MathF.Min(rect.Width, rect.Height) / 2,
            _ => 0,
        };
        if (image.Picture is { } picture && _surface.DrawPicture(frame, rect, picture.Path, radius, color))
        {
            return;
        }

        // Reached without a picture or when the surface could not show it, so the same shape
        // appears in plain colour.
        _surface.FillRoundedRect(frame, rect, radius, color);
    }

    private void DrawLabel(Label label, in ScreenFrame frame, float alpha, FontTextMeasure measure)
    {
        var color = ToDraw(label.Color, alpha);
        if (label.Text.Length == 0 || color.A <= 0)
        {
            return;
        }

        var rect = label.View.LocalRect;
        var style = label.Style;
        var ellipsis = label.Overflow == TextOverflow.Ellipsis;
        var layout = measure.Layout(label.ShownText, style, label.Wrap && !ellipsis ? rect.Width : null);
        var alignX = label.HorizontalAlign switch
        {
            HorizontalAlign.Center => 0.5f,
            HorizontalAlign.Right => 1f,
            _ => 0f,
        };
        var alignY = label.VerticalAlign switch
        {
            VerticalAlign.Middle => 0.5f,
            VerticalAlign.Bottom => 1f,
            _ => 0f,
        };
        var truncate = label.Overflow == TextOverflow.Truncate;
        if (truncate)
        {
            _surface.PushClip(frame.Bounds(rect));
        }

        _surface.DrawText(frame, rect, layout, measure.FontsFor(style), alignX, alignY, color);
        if (truncate)
        {
            _surface.PopClip();
        }
    }

    private static Color ToDraw(Color c, float alpha) => c with { A = c.A * alpha };

    private static RectF ScreenBounds(RectF scene, Matrix3x2 sceneToScreen)
    {
        // Two opposite corners are enough while the mapping does not turn. Min and Max reorder
        // them because y flips: at scale 2, (0, 0) to (10, 5) maps to (0, 0) and (20, -10), giving
        // a 20 × 10 box at (0, -10).
        var a = Vector2.Transform(new Vector2(scene.X, scene.Y), sceneToScreen);
        var b = Vector2.Transform(new Vector2(scene.XMax, scene.YMax), sceneToScreen);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
