/*
 * Paints a fixed landscape scene in canvas pixels, from the back wall forwards. Paint calls Wall,
 * Table, Cookies, Beans, Cup and Steam in depth order and ends with a vignette over everything.
 * Soft elements that need blurring as a whole, the distant plant and the steam, are drawn on
 * canvases of their own and then laid over the picture. TableTop and CupX anchor the scene, and
 * fixed seeds drive its random details.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"a cup of coffee on a wooden table, steam rising", in warm morning light.</summary>
public sealed class CoffeePicture : IPicture
{
    private const int TableTop = 440;
    private const float CupX = 620;

    public int Width => 1280;

    public int Height => 720;

    public void Paint(Canvas c)
    {
        // Shared by the cookies and then the beans, so a change to the chips can alter the angles
        // of the beans.
        var random = new Prng(101);
        Wall(c);
        Table(c);
        Cookies(c, random);
        Beans(c, random);
        Cup(c);
        Steam(c);
        // A gentle vignette pulls the eye to the cup.
        c.FillAll(new RadialGradient(CupX, 420, 900, 620, new GradientStops((0.45f, Rgba.Black.WithAlpha(0)), (1, Rgba.Black.WithAlpha(0.35f)))));
    }

    /// <summary>
    /// Light and pot reach or spill over the table line; the table is painted next and trims them
    /// there.
    /// </summary>
    private void Wall(Canvas c)
    {
        c.Fill(Shapes.Rect(0, 0, Width, TableTop), LinearGradient.Vertical(0, TableTop, Rgba.Hex("#f1dcc2"), Rgba.Hex("#ddb891")));
        // Sunlight through a window falls across the wall.
        var light = Shapes.Polygon(720, -20, 1000, -20, 1180, TableTop, 900, TableTop);
        c.FillMask(c.Coverage(light, 60).Blurred(18), Rgba.Hex("#fff6e6"), 0.45f);
        c.FillMask(c.Coverage(Shapes.Polygon(1040, -20, 1110, -20, 1290, TableTop, 1220, TableTop), 60).Blurred(14), Rgba.Hex("#fff6e6"), 0.35f);

        // A potted plant further back, out of focus.
        var plant = new Canvas(Width, Height);
        var leaf = Rgba.Hex("#5f8f4e");
        var random = new Prng(7);
        for (var i = 0; i < 11; i++)
        {
            // Minus a quarter turn points straight up, as y grows downwards; the leaves spread up
            // to 1.1 radians to either side.
            var angle = -MathF.PI / 2 + random.Range(-1.1f, 1.1f);
            var length = random.Range(90, 170);
            var tip = new Vector2(190 + MathF.Cos(angle) * length, 330 + MathF.Sin(angle) * length);
            var middle = (new Vector2(190, 330) + tip) / 2;
            // Centred halfway between root and tip with half the length as its radius, so the leaf
            // reaches exactly from one to the other.
            plant.Fill(Shapes.Ellipse(middle.X, middle.Y, length / 2, length * 0.16f, angle), leaf.Shade(random.Range(0.8f, 1.15f)));
        }

        plant.Fill(new Outline().MoveTo(130, 320).LineTo(250, 320).LineTo(236, TableTop + 6).LineTo(144, TableTop + 6).Close(), Rgba.Hex("#c8734a"));
        plant.Fill(Shapes.Rect(124, 310, 132, 22), Rgba.Hex("#b5643d"));
        plant.Blur(5, clampEdges: false);
        c.DrawLayer(plant, 0.9f);
    }

    private void Table(Canvas c)
    {
        var grain = new ValueNoise(5);
        // One more edge than there are tones, since plank i lies between edges i and i + 1. The
        // first three grow from 60 to 75 to 87 high, which gives depth.
        float[] edges = [TableTop, 500, 575, 662, Height + 1];
        Rgba[] tones = [Rgba.Hex("#a5653a"), Rgba.Hex("#955731"), Rgba.Hex("#ad6d3d"), Rgba.Hex("#9c5e36")];
        for (var i = 0; i < tones.Length; i++)
        {
            var tone = tones[i];
            // Moves each plank to another stretch of the noise, so the grain does not run on
            // across the seams.
            var seed = i * 31.7f;
            var plank = new FuncPaint((x, y) =>
            {
                // Noise changes far more slowly along x than along y, which stretches it into
                // grain along the plank; it then bends the regular sine lines below.
                var warp = grain.Fbm(x * 0.003f + seed, y * 0.02f, 3);
                var lines = MathF.Sin(y * 0.16f + warp * 12f);
                var knots = grain.At(x * 0.01f + seed, y * 0.05f);
                // Grain lines move the shade between 0.86 and 1. Knots count only where the noise
                // passes 0.75: a value of 0.875 takes off another 0.04.
                var shade = 0.93f + 0.07f * lines - 0.08f * MathF.Max(0, knots - 0.75f) * 4;
                return tone.Shade(shade);
            });
            c.Fill(Shapes.Rect(0, edges[i], Width, edges[i + 1] - edges[i]), plank);
            c.Fill(Shapes.Rect(0, edges[i], Width, 2.5f), Rgba.Hex("#4e2c18"), 0.7f);
            c.Fill(Shapes.Rect(0, edges[i] + 2.5f, Width, 1.5f), Rgba.Hex("#e0a070"), 0.25f);
        }

        // The back of the table is lit by the window too.
        c.FillMask(c.Coverage(Shapes.Polygon(900, TableTop, 1180, TableTop, 1300, 560, 1000, 560), 50).Blurred(20), Rgba.Hex("#ffe2b8"), 0.2f);
    }

    private static void Cookies(Canvas c, Prng random)
    {
        foreach (var (x, y, r) in new[] { (250f, 600f, 46f), (345f, 650f, 42f) })
        {
            c.Shadow(Shapes.Ellipse(x + 8, y + 10, r, r * 0.55f), Rgba.Black.WithAlpha(0.35f), 8);
            // Height is 0.55 of the width because the table is seen at an angle. The same blob,
            // darker and 7 lower, is painted first and shows as the thickness of the cookie.
            var cookie = Shapes.Blob(x, y, r, r * 0.55f, 0.03f, random);
            c.Fill(cookie.Translated(0, 7), Rgba.Hex("#b97a3e"));
            c.Fill(cookie, new RadialGradient(x - r * 0.3f, y - r * 0.2f, r * 1.2f, GradientStops.Even(Rgba.Hex("#e8b470"), Rgba.Hex("#cf9150"))));
            for (var i = 0; i < 7; i++)
            {
                var a = random.Range(0, MathF.Tau);
                // Limited to 0.75 of the radius to keep chips off the rim. For the 46 cookie that
                // is 34.5 sideways and, with the 0.55 squash, about 19 up or down.
                var d = random.Range(0, 0.75f);
                c.Fill(Shapes.Blob(x + MathF.Cos(a) * r * d, y + MathF.Sin(a) * r * 0.55f * d, 6, 4, 0.15f, random), Rgba.Hex("#4a2615"));
            }
        }
    }

    private static void Beans(Canvas c, Prng random)
    {
        (float X, float Y)[] spots = [(870, 640), (905, 668), (952, 636), (985, 688), (1050, 655), (180, 690), (455, 690)];
        foreach (var (x, y) in spots)
        {
            var angle = random.Range(-0.8f, 0.8f);
            c.Shadow(Shapes.Ellipse(x + 3, y + 4, 14, 9, angle), Rgba.Black.WithAlpha(0.4f), 3);
            c.Fill(Shapes.Ellipse(x, y, 14, 9, angle), new RadialGradient(x - 4, y - 3, 16, GradientStops.Even(Rgba.Hex("#7a4a2a"), Rgba.Hex("#3e2214"))));
            var (sin, cos) = MathF.SinCos(angle);
            // A pair of axes turned with the bean, so the crease follows its angle. The control
            // points lie on opposite sides of the axis, which bends the crease into a shallow S.
            var along = new Vector2(cos, sin);
            var across = new Vector2(-sin, cos);
            var centre = new Vector2(x, y);
            c.Fill(Shapes.Stroke(Shapes.Curve(centre - along * 10, centre - along * 3 + across * 2.5f, centre + along * 3 - across * 2.5f, centre + along * 10, 12), 2.2f), Rgba.Hex("#26130a"));
        }
    }

    /// <summary>
    /// Builds the cup from the table upwards: saucer, handle, body, band, rim, coffee and, in front
    /// of them, the spoon. Each ellipse covers part of the one before, so the order carries the
    /// depth.
    /// </summary>
    private static void Cup(Canvas c)
    {
        var porcelain = new GradientStops((0, Rgba.Hex("#ece5dd")), (0.22f, Rgba.Hex("#ffffff")), (0.7f, Rgba.Hex("#ece4da")), (1, Rgba.Hex("#cbbfb2")));

        c.Shadow(Shapes.Ellipse(CupX + 35, 602, 250, 58), Rgba.Black.WithAlpha(0.38f), 16);
        // Shows as the saucer's edge, because the top ellipse is painted 8 higher.
        c.Fill(Shapes.Ellipse(CupX, 592, 236, 56), Rgba.Hex("#d6ccc1"));
        c.Fill(Shapes.Ellipse(CupX, 584, 236, 54), new LinearGradient(CupX - 236, 0, CupX + 236, 0, porcelain));
        c.Fill(Shapes.Ellipse(CupX, 580, 150, 33), Rgba.Hex("#e6ddd2"));
        c.Shadow(Shapes.Ellipse(CupX + 22, 578, 130, 26), Rgba.Hex("#8a7a6a").WithAlpha(0.45f), 8);

        // Handle first, so the body overlaps its root.
        var handle = Shapes.Ring(0, 0, 1, 0.62f).Scaled(54, 60, 0, 0).Translated(CupX + 150, 462);
        c.Shadow(handle, Rgba.Black.WithAlpha(0.2f), 5, 6, 6);
        c.Fill(handle, new LinearGradient(CupX + 100, 0, CupX + 210, 0, GradientStops.Even(Rgba.Hex("#f6f1ea"), Rgba.Hex("#c9bdb0"))));

        var body = new Outline().MoveTo(CupX - 140, 400).CubicTo(CupX - 140, 470, CupX - 115, 545, CupX - 60, 566)
            .QuadTo(CupX, 586, CupX + 60, 566).CubicTo(CupX + 115, 545, CupX + 140, 470, CupX + 140, 400).Close();
        c.Fill(body, new LinearGradient(CupX - 140, 0, CupX + 140, 0, porcelain));
        var bodyMask = c.Coverage(body);
        // Takes an ellipse away from the same ellipse 20 lower, which leaves a crescent from 468
        // to 488 at the centre that curves with the cup. It is wider than the cup, so the body
        // mask trims its ends.
        var band = c.Coverage(Shapes.Ellipse(CupX, 452, 150, 36)).Subtract(c.Coverage(Shapes.Ellipse(CupX, 432, 150, 36)));
        c.FillMask(band.Intersect(bodyMask), new LinearGradient(CupX - 140, 0, CupX + 140, 0, GradientStops.Even(Rgba.Hex("#3aa89c"), Rgba.Hex("#49c0b2"), Rgba.Hex("#2a8a80"), Rgba.Hex("#1f6d66"))));

        c.Fill(Shapes.Ellipse(CupX, 400, 140, 34), Rgba.Hex("#fdfbf8"));
        c.Fill(Shapes.Ellipse(CupX, 401, 128, 28.5f), Rgba.Hex("#ddd2c6"));
        var coffee = Shapes.Ellipse(CupX, 405, 124, 25);
        c.Fill(coffee, new RadialGradient(CupX, 405, 124, 25, new GradientStops(
            (0, Rgba.Hex("#5a3420")), (0.7f, Rgba.Hex("#4a2a18")), (0.9f, Rgba.Hex("#8a5530")), (1, Rgba.Hex("#a8703e")))));
        // Squashed to 0.36 about its own centre, so the heart lies flat on the coffee and stays in
        // place.
        c.Fill(Shapes.Heart(CupX, 404, 74).Scaled(1, 0.36f, CupX, 404), Rgba.Hex("#e9cda6"), 0.92f);
        c.Fill(Shapes.Ellipse(CupX - 50, 398, 20, 4), Rgba.White, 0.22f);

        // The spoon rests on the front of the saucer.
        var spoonTone = new LinearGradient(0, 590, 0, 630, GradientStops.Even(Rgba.Hex("#eef0f4"), Rgba.Hex("#a9aeb8")));
        c.Shadow(Shapes.Capsule(new(CupX + 95, 620), new(CupX + 225, 598), 6), Rgba.Black.WithAlpha(0.25f), 3, 3, 4);
        c.Fill(Shapes.Capsule(new(CupX + 95, 616), new(CupX + 225, 594), 5.5f), spoonTone);
        c.Fill(Shapes.Ellipse(CupX + 78, 619, 26, 12, -0.12f), spoonTone);
        c.Fill(Shapes.Ellipse(CupX + 72, 616, 12, 4, -0.12f), Rgba.White, 0.6f);
    }

    /// <summary>
    /// Each strand is a chain of 60 short capsules on a layer of its own. One blur over the
    /// finished layer melts the segments together, so it has to come before the layer is drawn.
    /// </summary>
    private static void Steam(Canvas c)
    {
        var layer = new Canvas(c.Width, c.Height);
        (float X, float Phase, float Height)[] strands = [(CupX - 55, 0.3f, 250), (CupX + 5, 2.1f, 300), (CupX + 60, 4.2f, 230)];
        foreach (var (x0, phase, height) in strands)
        {
            const int steps = 60;
            for (var i = 0; i < steps; i++)
            {
                var t0 = i / (float)steps;
                var t1 = (i + 1) / (float)steps;
                var a = SteamPoint(x0, phase, height, t0);
                var b = SteamPoint(x0, phase, height, t1);
                // Fades in over the first sixth and out towards the top: 0 at the start, about
                // 0.83 at a sixth, 0.5 halfway and nearly 0 at the end.
                var fade = MathF.Min(1, t0 * 6) * (1 - t0);
                layer.Fill(Shapes.Capsule(a, b, 9 + 10 * t0), Rgba.White, 0.32f * fade);
            }
        }

        layer.Blur(7, clampEdges: false);
        c.DrawLayer(layer);
    }

    /// <summary>
    /// Gives the centre of a strand for t from 0 at the cup to 1 at the top. The sway widens from 8
    /// to 36 pixels on the way up, and y goes from 385 to 385 minus the height, so 85 for the
    /// tallest strand.
    /// </summary>
    private static Vector2 SteamPoint(float x0, float phase, float height, float t) =>
        new(x0 + MathF.Sin(t * MathF.Tau * 1.1f + phase) * (8 + 28 * t), 385 - t * height);
}
