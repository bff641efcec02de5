using ChatPhone.AssetGen.Pictures.Icons;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures;

/// <summary>An app icon: a rounded square with a diagonal gradient and a white glyph with a soft drop shadow.</summary>
public sealed class IconPicture(Rgba top, Rgba bottom, IIconGlyph glyph) : IPicture
{
    public const int Size = 192;

    public int Width => Size;

    public int Height => Size;

    public void Paint(Canvas c)
    {
        var tile = Shapes.RoundRect(0, 0, Size, Size, 44);
        c.Fill(tile, new LinearGradient(0, 0, Size * 0.6f, Size, GradientStops.Even(top, bottom)));
        var tileMask = c.Coverage(tile);
        // A faint sheen over the upper half, like light on glass.
        c.FillMask(c.Coverage(Shapes.Ellipse(Size * 0.3f, -Size * 0.1f, Size * 0.95f, Size * 0.55f)).Intersect(tileMask), Rgba.White, 0.08f);

        var layer = new Canvas(Size, Size);
        glyph.Paint(layer, Rgba.White, Rgba.Lerp(top, bottom, 0.5f));
        var shadow = layer.AlphaMask().Blurred(4);
        c.FillMask(Offset(shadow, 0, 5).Intersect(tileMask), bottom.Shade(0.45f), 0.35f);
        c.DrawLayer(layer);
    }

    private static Mask Offset(Mask mask, int dx, int dy)
    {
        var moved = new Mask(mask.X + dx, mask.Y + dy, mask.Width, mask.Height);
        Array.Copy(mask.Data, moved.Data, mask.Data.Length);
        return moved;
    }
}
