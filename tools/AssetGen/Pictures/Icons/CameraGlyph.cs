/*
 * Draws a camera by cutting a round hole in the body and setting a smaller lens inside it.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Icons;

/// <summary>A camera body with a raised top, a big lens and a flash.</summary>
public sealed class CameraGlyph : IIconGlyph
{
    public void Paint(Canvas layer, Rgba ink, Rgba background)
    {
        var body = new Outline()
            .AddSolid(Shapes.RoundRect(30, 60, 132, 92, 20))
            .AddSolid(Shapes.RoundRect(68, 44, 56, 30, 10));
        var hole = layer.Coverage(Shapes.Circle(96, 106, 32));
        // The cut has radius 32 and the lens 21, so a ring 11 wide stays transparent and shows the
        // tile.
        layer.FillMask(layer.Coverage(body).Subtract(hole), ink);
        layer.Fill(Shapes.Circle(96, 106, 21), ink);
        layer.Fill(Shapes.Circle(89, 99, 6), background, 0.6f);
        layer.Fill(Shapes.Circle(142, 80, 6), background);
    }
}
