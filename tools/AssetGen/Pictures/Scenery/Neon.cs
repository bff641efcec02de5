using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenery;

/// <summary>Glass tubes of coloured light: a wide haze, a tight glow and an almost white core.</summary>
public static class Neon
{
    public static void Tube(Canvas c, Outline tube, Rgba colour, float brightness = 1)
    {
        c.Glow(tube, colour, 16, 0.7f * brightness);
        c.Glow(tube, colour, 4, 0.9f * brightness);
        c.Fill(tube, colour.Mix(Rgba.White, 0.55f));
    }

    /// <summary>The outline of a shape as a tube of the given thickness.</summary>
    public static Outline Trace(Outline shape, float thickness)
    {
        var tube = new Outline();
        foreach (var contour in shape.Contours)
        {
            tube.AddSolid(Shapes.Stroke(contour, thickness, closed: true));
        }

        return tube;
    }
}
