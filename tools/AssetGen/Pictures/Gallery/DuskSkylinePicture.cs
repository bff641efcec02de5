/*
 * Paints a 1280 by 720 view in depth order: sky, moon, sun and clouds, three rows of buildings,
 * then the water. Paint calls Layer once per row, and Layer lays out the buildings and draws their
 * body, windows and warning lights from that one layout. The mirror step needs the finished scene
 * above Waterline, so it follows everything that should be reflected. A single seeded generator
 * runs through all the steps, which makes their order part of the picture.
 */
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"camera test shot: a city skyline at dusk", over a river that mirrors it.</summary>
public sealed class DuskSkylinePicture : IPicture
{
    private const int Waterline = 590;

    public int Width => 1280;

    public int Height => 720;

    public void Paint(Canvas c)
    {
        var random = new Prng(202);
        c.FillAll(new LinearGradient(0, 0, 0, Waterline, new GradientStops(
            (0, Rgba.Hex("#161c48")), (0.42f, Rgba.Hex("#4b3478")), (0.68f, Rgba.Hex("#b9577f")),
            (0.86f, Rgba.Hex("#f08f68")), (1, Rgba.Hex("#ffc987")))));
        Sky.Stars(c, random, 160, 0, 300, Rgba.Hex("#fff6e0"));
        // Cutting a circle of radius 23, shifted right and up, out of one of radius 26 leaves a
        // crescent lit at the lower left.
        var moon = c.Coverage(Shapes.Circle(1080, 110, 26)).Subtract(c.Coverage(Shapes.Circle(1092, 101, 23)));
        c.FillMask(moon.Blurred(6), Rgba.Hex("#fff3d6"), 0.35f, BlendMode.Add);
        c.FillMask(moon, Rgba.Hex("#fff3d6"));
        Sky.Sun(c, 760, 560, 62, Rgba.Hex("#fff1c4"), Rgba.Hex("#ffc37a"), Rgba.Hex("#ffb070").WithAlpha(0.55f), 520);

        // Long thin clouds catching the last light.
        for (var i = 0; i < 7; i++)
        {
            var y = random.Range(250, 470);
            var x = random.Range(-100, 1100);
            var w = random.Range(180, 420);
            c.Fill(Shapes.Ellipse(x + w / 2, y, w / 2, random.Range(4, 9)), Rgba.Hex("#ffb39a"), random.Range(0.18f, 0.4f));
        }

        // Rows run from far to near, each darker and with larger, more often lit windows, so later
        // rows must cover earlier ones.
        Layer(c, random, baseline: Waterline, minH: 110, maxH: 250, colour: Rgba.Hex("#7a4f88"), windows: 0.04f, windowSize: 5, haze: true);
        Layer(c, random, baseline: Waterline, minH: 90, maxH: 330, colour: Rgba.Hex("#3c2c62"), windows: 0.18f, windowSize: 6, haze: false);
        Layer(c, random, baseline: Waterline, minH: 60, maxH: 210, colour: Rgba.Hex("#1b1634"), windows: 0.32f, windowSize: 8, haze: false);
        Sky.Birds(c, random, 4, 300, 150, 560, 240, Rgba.Hex("#1b1634"));

        c.Fill(Shapes.Rect(0, Waterline, Width, Height - Waterline), LinearGradient.Vertical(Waterline, Height, Rgba.Hex("#2a2452"), Rgba.Hex("#0f0f2a")));
        Sky.Mirror(c, Waterline, 0.55f, 5f, 0.21f, 2);
        // Ripple lines, denser and longer near the viewer.
        for (var i = 0; i < 150; i++)
        {
            var t = random.NextFloat();
            // Squaring t pulls the lines towards the waterline: t = 0.5 gives 590 + 6 + 0.25 * 124
            // = 627. Length and thickness grow with the same t, so lower lines are bolder.
            var y = Waterline + 6 + t * t * (Height - Waterline - 6);
            var length = 20 + 110 * t * random.NextFloat();
            var x = random.Range(-50, Width);
            c.Fill(Shapes.Capsule(new(x, y), new(x + length, y), 0.8f + 1.2f * t), Rgba.Hex("#ffd0a0"), 0.12f + 0.1f * random.NextFloat());
        }

        // Painted after the mirror to cover the seam between city and water, from 589 to 592.
        c.Fill(Shapes.Rect(0, Waterline - 1, Width, 3), Rgba.Hex("#120f26"), 0.8f);
    }

    private static void Layer(Canvas c, Prng random, float baseline, float minH, float maxH, Rgba colour, float windows, float windowSize, bool haze)
    {
        // Building widths follow the window size: 5 gives 45 to 100, 8 gives 72 to 160.
        var buildings = Skyline.Lay(random, 0, c.Width, windowSize * 9, windowSize * 20, minH, maxH);
        var shape = Skyline.Silhouette(buildings, baseline);
        c.Fill(shape, haze
            ? new LinearGradient(0, baseline - maxH * 1.3f, 0, baseline, GradientStops.Even(colour, colour.Mix(Rgba.Hex("#f3a07a"), 0.35f)))
            : colour);
        var look = new WindowLook(windowSize, windowSize * 1.4f, windowSize * 0.8f, windowSize * 0.9f, windows,
            [Rgba.Hex("#ffd77a"), Rgba.Hex("#ffe9b8"), Rgba.Hex("#ffb85c"), Rgba.Hex("#bfe3ff")],
            colour.Mix(Rgba.White, 0.06f), haze ? 0 : 0.35f);
        Skyline.Windows(c, random, buildings, baseline, look);
        Skyline.WarningLights(c, buildings, baseline);
    }
}
