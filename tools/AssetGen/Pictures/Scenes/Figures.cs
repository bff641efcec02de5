using ChatPhone.AssetGen.Pictures.Characters;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>People in pictures: flat silhouettes for far figures, the cast's own look up close.</summary>
public static class Figures
{
    /// <summary>A standing figure seen from behind or far away, <paramref name="height"/> tall, feet at <paramref name="baseY"/>.</summary>
    public static void Silhouette(Canvas c, float x, float baseY, float height, Rgba colour, float lean = 0, bool longHair = false)
    {
        var head = height * 0.13f;
        var shape = new Outline()
            .AddSolid(Shapes.Circle(x + lean * height * 0.2f, baseY - height + head, head))
            .AddSolid(Shapes.Polygon(
                x - height * 0.16f + lean * height * 0.15f, baseY - height * 0.75f,
                x + height * 0.16f + lean * height * 0.15f, baseY - height * 0.75f,
                x + height * 0.13f, baseY - height * 0.38f,
                x + height * 0.1f, baseY,
                x - height * 0.1f, baseY,
                x - height * 0.13f, baseY - height * 0.38f));
        if (longHair)
        {
            shape.AddSolid(Shapes.Ellipse(x + lean * height * 0.2f, baseY - height + head * 1.6f, head * 1.1f, head * 1.4f));
        }

        c.Fill(shape, colour);
    }

    /// <summary>A cast member's head and shoulders, with the head's centre at (x, y) and radius <paramref name="headRadius"/>.</summary>
    public static void Person(Canvas c, CharacterLook look, float x, float y, float headRadius) =>
        CharacterPainter.Paint(c, look, new Placement(x, y, headRadius));

    /// <summary>A snapshot's white border and a drop shadow around a rectangle already painted.</summary>
    public static void PhotoBorder(Canvas c, float x, float y, float w, float h, float border, float angle)
    {
        var cx = x + w / 2;
        var cy = y + h / 2;
        var outer = Shapes.Rect(x - border, y - border, w + border * 2, h + border * 3.2f).Rotated(angle, cx, cy);
        var inner = Shapes.Rect(x, y, w, h).Rotated(angle, cx, cy);
        c.FillMask(c.Coverage(outer).Subtract(c.Coverage(inner)), Rgba.Hex("#fbf7ee"));
    }

    /// <summary>Paints <paramref name="scene"/> on its own canvas and lays it into a tilted frame of <paramref name="c"/>.</summary>
    public static void Snapshot(Canvas c, float x, float y, float w, float h, float angle, Action<Canvas> scene, float fade = 0)
    {
        var cx = x + w / 2;
        var cy = y + h / 2;
        var border = w * 0.05f;
        c.Shadow(Shapes.Rect(x - border, y - border, w + border * 2, h + border * 3.2f).Rotated(angle, cx, cy), Rgba.Black.WithAlpha(0.35f), 12, 6, 10);
        var layer = new Canvas((int)w, (int)h);
        scene(layer);
        // Old photos go warm and pale.
        if (fade > 0)
        {
            layer.FillAll(Rgba.Hex("#f0d8a8").WithAlpha(fade));
        }

        var cos = MathF.Cos(-angle);
        var sin = MathF.Sin(-angle);
        var paint = new FuncPaint((px, py) =>
        {
            var lx = (px - cx) * cos - (py - cy) * sin + w / 2;
            var ly = (px - cx) * sin + (py - cy) * cos + h / 2;
            var ix = Math.Clamp((int)lx, 0, layer.Width - 1);
            var iy = Math.Clamp((int)ly, 0, layer.Height - 1);
            var i = (iy * layer.Width + ix) * 4;
            var a = MathF.Max(layer.Pixels[i + 3], 1e-6f);
            return new Rgba(layer.Pixels[i] / a, layer.Pixels[i + 1] / a, layer.Pixels[i + 2] / a);
        });
        c.Fill(Shapes.Rect(x, y, w, h).Rotated(angle, cx, cy), paint);
        PhotoBorder(c, x, y, w, h, border, angle);
    }
}
