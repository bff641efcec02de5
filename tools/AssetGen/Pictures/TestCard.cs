/*
 * Paints a fixed 256 by 256 picture that runs through many of the raster features: linear and
 * radial gradients, shadow, ring, text, glow and polygon. It uses no random input, and later calls
 * cover earlier ones.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures;

public sealed class TestCard : IPicture
{
    public int Width => 256;

    public int Height => 256;

    public void Paint(Canvas c)
    {
        c.FillAll(LinearGradient.Vertical(0, 256, Rgba.Hex("#1b3a5c"), Rgba.Hex("#7a4b9c")));
        c.Shadow(Shapes.Circle(128, 128, 60), Rgba.Black.WithAlpha(0.5f), 8, 0, 8);
        c.Fill(Shapes.Circle(128, 128, 60), new RadialGradient(110, 100, 80, GradientStops.Even(Rgba.Hex("#ffd27a"), Rgba.Hex("#e8742a"))));
        c.Fill(Shapes.Ring(128, 128, 100, 92), Rgba.White.WithAlpha(0.8f));
        // The text measures 54.3 grid units of 4 pixels, about 217, which leaves roughly 19 pixels
        // on either side.
        c.Fill(BlockFont.Centred("THE STATIC", 128, 200, 24, 4), Rgba.White);
        c.Glow(Shapes.Heart(60, 60, 40), Rgba.Hex("#ff3080"), 6);
        c.Fill(Shapes.Heart(60, 60, 40), Rgba.Hex("#ff80b0"));
        c.Fill(Shapes.Polygon(180, 20, 240, 30, 200, 80), Rgba.Hex("#40e0d0"));
    }
}
