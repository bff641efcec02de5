/*
 * Paints the layers behind a picture's subject straight onto the canvas, each covering what was
 * there, so callers must work from back to front. Sky and Sea meet when given the same horizon,
 * with Clouds and Sun going over the sky. Rain and Vignette tint whatever is already painted, so
 * they belong near the end. Methods that take a Prng advance it with each draw, so changing the
 * number or order of draws alters everything taken from it later.
 */
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>What fills a picture behind its subject: sky, clouds, sea, hills, walls and floors.</summary>
public static class Backdrop
{
    /// <summary>
    /// The rectangle runs 2 pixels past the horizon while the gradient ends on it, so a layer that
    /// starts at the horizon overlaps the sky and leaves no seam.
    /// </summary>
    public static void Sky(Canvas c, Palette p, float horizon) =>
        c.Fill(Shapes.Rect(0, 0, c.Width, horizon + 2), new LinearGradient(0, 0, 0, horizon, new GradientStops((0, p.SkyTop), (0.55f, p.SkyMid), (1, p.SkyLow))));

    public static void Clouds(Canvas c, Palette p, Prng random, int count, float top, float bottom, float opacity = 0.85f)
    {
        for (var i = 0; i < count; i++)
        {
            var w = random.Range(c.Width * 0.18f, c.Width * 0.36f);
            var x = random.Range(-w * 0.3f, c.Width - w * 0.7f);
            var y = random.Range(top, bottom);
            var cloud = Shapes.Cloud(x, y, w, w * 0.16f, random);
            var mask = c.Coverage(cloud);
            c.FillMask(mask, p.SkyMid.Mix(p.Light, 0.5f), opacity);
            // Subtracting the same outline moved left and up leaves a thin rim along the lower
            // right edges, which gets the pure light colour. Reusing the outline matters, as a
            // second call to Shapes.Cloud would draw new random numbers.
            c.FillMask(mask.Subtract(c.Coverage(cloud.Translated(-3, -w * 0.04f))), p.Light, opacity);
        }
    }

    /// <summary>
    /// The Scenery prefix is needed because plain Sky means this class's own method here.
    /// </summary>
    public static void Sun(Canvas c, Palette p, float x, float y, float radius) =>
        Scenery.Sky.Sun(c, x, y, radius, p.Light, p.Light.Mix(p.SkyLow, 0.4f), p.Light.WithAlpha(0.55f), radius * 7);

    /// <summary>Sea from the horizon down, with a band of light under the sun and a few wave lines.</summary>
    public static void Sea(Canvas c, Palette p, Prng random, float horizon, float sunX)
    {
        c.Fill(Shapes.Rect(0, horizon, c.Width, c.Height - horizon), LinearGradient.Vertical(horizon, c.Height, p.Water.Mix(p.SkyLow, 0.35f), p.Water, p.Water.Shade(0.7f)));
        for (var i = 0; i < 26; i++)
        {
            var depth = random.NextFloat();
            // Squaring the depth crowds the bands towards the horizon: with the horizon at 400 and
            // a height of 800, depth 0.5 gives y 506, not 606. That band is 130 wide, strays up to
            // 110 from the sun and has opacity 0.4.
            var y = horizon + 6 + depth * depth * (c.Height - horizon);
            var half = 20 + depth * 90;
            var x = sunX + random.Range(-1, 1) * (30 + depth * 160);
            c.Fill(Shapes.Rect(x - half, y, half * 2, 2 + depth * 3), p.Light, 0.25f + 0.3f * (1 - depth));
        }

        for (var i = 0; i < 40; i++)
        {
            var y = random.Range(horizon + 10, c.Height);
            var x = random.Range(0, c.Width);
            c.Fill(Shapes.Rect(x, y, random.Range(14, 50), 2), p.Ink, 0.12f);
        }
    }

    /// <summary>Two or three rolling ridges in front of the horizon, lighter with distance.</summary>
    public static void Hills(Canvas c, Palette p, Prng random, float baseline, int ridges = 3)
    {
        for (var r = 0; r < ridges; r++)
        {
            // Ridges go from far to near so that each overlaps the one behind. With three, t is
            // 1/3, 2/3 and 1, so the share of sky colour falls from 0.4 through 0.2 to none.
            var t = (r + 1f) / ridges;
            var outline = new Outline().MoveTo(0, c.Height);
            var phase = random.Range(0, 6.28f);
            var height = 30 + 40 * t;
            var y0 = baseline - 60 + r * 38;
            for (var x = 0; x <= c.Width; x += 16)
            {
                outline.LineTo(x, y0 - height * (0.5f + 0.5f * MathF.Sin(x * 0.006f + phase) * MathF.Cos(x * 0.0023f + phase * 0.5f)));
            }

            outline.LineTo(c.Width, c.Height).Close();
            c.Fill(outline, p.Ground.Mix(p.SkyLow, 0.6f * (1 - t)));
        }
    }

    /// <summary>An inside wall down to <paramref name="floor"/>, and the floor below it.</summary>
    public static void Room(Canvas c, Rgba wall, Rgba floorColour, float floor)
    {
        c.Fill(Shapes.Rect(0, 0, c.Width, floor), LinearGradient.Vertical(0, floor, wall.Shade(0.88f), wall));
        c.Fill(Shapes.Rect(0, floor, c.Width, c.Height - floor), LinearGradient.Vertical(floor, c.Height, floorColour, floorColour.Shade(0.75f)));
        c.Fill(Shapes.Rect(0, floor - 6, c.Width, 6), wall.Shade(0.7f));
    }

    /// <summary>A table top seen from above at a slant: the surface most still lifes stand on.</summary>
    public static void TableTop(Canvas c, Rgba wood, float top)
    {
        c.Fill(Shapes.Rect(0, top, c.Width, c.Height - top), LinearGradient.Vertical(top, c.Height, wood.Shade(1.1f), wood.Shade(0.8f)));
        for (var y = top + 30; y < c.Height; y += 46)
        {
            c.Fill(Shapes.Rect(0, y, c.Width, 2), wood.Shade(0.65f), 0.5f);
        }
    }

    /// <summary>Slanted rain streaks over everything painted so far.</summary>
    public static void Rain(Canvas c, Prng random, int count, Rgba colour)
    {
        for (var i = 0; i < count; i++)
        {
            // Starting up to 40 pixels outside the left and top edges lets streaks, which lean
            // right by a quarter of their length, enter from there too.
            var x = random.Range(-40, c.Width);
            var y = random.Range(-40, c.Height);
            var l = random.Range(18, 40);
            c.Fill(Shapes.Stroke([new(x, y), new(x + l * 0.25f, y + l)], 1.6f), colour, random.Range(0.2f, 0.5f));
        }
    }

    /// <summary>Darkens the corners a little, as a phone camera does.</summary>
    public static void Vignette(Canvas c, float strength = 0.35f) =>
        c.FillAll(new RadialGradient(c.Width / 2f, c.Height / 2f, c.Width * 0.6f, c.Height * 0.62f,
            new GradientStops((0, Rgba.Black.WithAlpha(0)), (0.7f, Rgba.Black.WithAlpha(0)), (1, Rgba.Black.WithAlpha(strength)))));
}
