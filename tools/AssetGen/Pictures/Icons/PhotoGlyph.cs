/*
 * Draws a photo card whose picture area is a mask, reused to clip the mountains.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Icons;

/// <summary>A photo: a card with mountains and a sun.</summary>
public sealed class PhotoGlyph : IIconGlyph
{
    public void Paint(Canvas layer, Rgba ink, Rgba background)
    {
        layer.Fill(Shapes.RoundRect(36, 46, 120, 100, 18), ink);
        var inside = layer.Coverage(Shapes.RoundRect(48, 58, 96, 76, 10));
        layer.FillMask(inside, background.Mix(Rgba.White, 0.35f));
        // The peaks run from x 40 to 160, wider than the picture, so the intersection keeps them
        // off the white border.
        layer.FillMask(layer.Coverage(Shapes.Polygon(40, 140, 80, 88, 112, 126, 126, 110, 160, 140)).Intersect(inside), background.Shade(0.85f));
        layer.Fill(Shapes.Circle(118, 82, 11), ink);
    }
}
