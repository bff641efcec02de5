/*
 * Paints a 1280 by 720 street in which Paint fixes the order and the helpers each draw one kind of
 * thing. Towers, shops and signs come first, then pavement and road, and only then the mirror,
 * which needs all the lights in place. Streaks adds colour smears to the wet road, and lamps,
 * walker and rain go on top. The shop, sign and smear tables are separate sets of fixed
 * coordinates that have to agree, so moving a sign means moving its smear too.
 */
using System.Numerics;
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"night street with neon signs, rain": shopfronts glowing over a wet street that mirrors them.</summary>
public sealed class NeonStreetPicture : IPicture
{
    private const float Pavement = 486;
    private const int Kerb = 520;

    private static readonly Rgba Pink = Rgba.Hex("#ff3f9e");
    private static readonly Rgba Cyan = Rgba.Hex("#3fe6ff");
    private static readonly Rgba Amber = Rgba.Hex("#ffb23f");
    private static readonly Rgba Violet = Rgba.Hex("#b56bff");

    public int Width => 1280;

    public int Height => 720;

    public void Paint(Canvas c)
    {
        var random = new Prng(714);
        c.FillAll(LinearGradient.Vertical(0, Pavement, Rgba.Hex("#0a0c28"), Rgba.Hex("#1f1546"), Rgba.Hex("#35205a")));
        // The same list feeds both the silhouette and the windows, which keeps the windows inside
        // their towers.
        var towers = Skyline.Lay(random, 0, Width, 90, 180, 300, 470);
        c.Fill(Skyline.Silhouette(towers, Pavement), Rgba.Hex("#15112e"));
        Skyline.Windows(c, random, towers, Pavement, new WindowLook(6, 9, 7, 9, 0.14f, [Rgba.Hex("#ffcf7a"), Rgba.Hex("#8ac8ff")], Rgba.Hex("#1c1838"), 0.2f));

        Shops(c);
        Signs(c);
        c.Fill(Shapes.Rect(0, Pavement, Width, Kerb - Pavement), LinearGradient.Vertical(Pavement, Kerb, Rgba.Hex("#2c2748"), Rgba.Hex("#1c1a34")));
        c.Fill(Shapes.Rect(0, Kerb - 4, Width, 4), Rgba.Hex("#4a4470"));
        c.Fill(Shapes.Rect(0, Kerb, Width, Height - Kerb), LinearGradient.Vertical(Kerb, Height, Rgba.Hex("#141330"), Rgba.Hex("#0a0a1c")));
        // Lamps, walker and rain are painted after this call and so get no reflection; moving one
        // above it would mirror it in the road.
        Sky.Mirror(c, Kerb, 0.6f, 5, 0.22f, 3);
        Streaks(c);
        Lamp(c, 316);
        Lamp(c, 966);
        Walker(c, 860);
        Rain(c, random);
    }

    private static void Shops(Canvas c)
    {
        (float X, float W, string Wall)[] shops = [(0, 330, "#182a3c"), (330, 320, "#2b1734"), (650, 330, "#1b1f40"), (980, 300, "#2b1d22")];
        // The four widths add up to 1280, so the fronts fill the street without a gap. Everything
        // in the loop is placed from x and w: the first shop has its window from 30 to 240 and its
        // door from 252 to 304.
        foreach (var (x, w, wall) in shops)
        {
            c.Fill(Shapes.Rect(x, 250, w, Pavement - 250), Rgba.Hex(wall));
            c.Fill(Shapes.Rect(x, 250, w, 10), Rgba.Hex(wall).Shade(1.4f));
            // The lit shop window, with silhouettes of shelves inside.
            var window = Shapes.Rect(x + 30, 370, w - 120, Pavement - 384);
            c.Fill(window, LinearGradient.Vertical(370, Pavement, Rgba.Hex("#ffd79a"), Rgba.Hex("#f09a5a")));
            c.FillMask(c.Coverage(Shapes.Rect(x + 30, 430, w - 120, 6)), Rgba.Hex("#7a4a30"), 0.6f);
            c.Fill(Shapes.Rect(x + w - 78, 380, 52, Pavement - 380), Rgba.Hex(wall).Shade(0.6f));
            c.Fill(Shapes.Rect(x + w - 72, 386, 40, Pavement - 386), Rgba.Hex("#ffcf8a"), 0.35f);
            c.Glow(window, Rgba.Hex("#ffb070"), 14, 0.35f);

            // A striped awning over the window.
            var awning = Shapes.Polygon(x + 20, 330, x + w - 80, 330, x + w - 66, 362, x + 6, 362);
            var colour = Rgba.Hex(wall).Mix(Rgba.Hex("#c04a6a"), 0.6f);
            c.Fill(awning, colour);
            var stripes = new Outline();
            // Each stripe is 18 wide with an 18 gap and leans slightly left on the way down. In
            // the first shop the last one starts at 236 and ends at 254, past the awning's top
            // edge at 250.
            for (var s = x + 20; s < x + w - 80; s += 36)
            {
                stripes.Add(Shapes.Polygon(s, 330, s + 18, 330, s + 16, 362, s - 2, 362));
            }

            // Intersecting with the awning trims the stripes that stick out beyond its sloping
            // sides.
            c.FillMask(c.Coverage(stripes).Intersect(c.Coverage(awning)), Rgba.Hex("#f4e8ee"), 0.7f);
            c.Fill(Shapes.Rect(x + 6, 360, w - 72, 5), Rgba.Black, 0.3f);
        }
    }

    private static void Signs(Canvas c)
    {
        // The frame spans 50 to 260, so its middle is 155, the x on which the word below is
        // centred.
        Neon.Tube(c, Neon.Trace(Shapes.RoundRect(50, 272, 210, 46, 12), 3), Violet, 0.8f);
        Neon.Tube(c, BlockFont.Centred("BAR", 155, 280, 30, 5), Pink);

        Neon.Tube(c, Neon.Trace(Shapes.Heart(420, 296, 54), 5), Pink);
        Neon.Tube(c, BlockFont.Text("OPEN", 466, 280, 30, 5), Cyan);

        Neon.Tube(c, BlockFont.Text("CAFE", 690, 280, 30, 5), Amber);
        // The cup repeats its first point to close the line, and the handle is a half circle on
        // the right side, from straight up to straight down.
        var cup = new Outline()
            .AddSolid(Shapes.Stroke([new Vector2(822, 282), new Vector2(826, 312), new Vector2(856, 312), new Vector2(860, 282), new Vector2(822, 282)], 4))
            .AddSolid(Shapes.Stroke(Shapes.Arc(862, 294, 9, -MathF.PI / 2, MathF.PI / 2), 4));
        Neon.Tube(c, cup, Amber);
        // Control points 6 to the left and then 6 to the right bend each wisp of steam into an S.
        foreach (var x in new[] { 832f, 848f })
        {
            Neon.Tube(c, Shapes.Stroke(Shapes.Curve(new(x, 276), new(x - 6, 268), new(x + 6, 262), new(x, 254), 12), 3), Amber, 0.7f);
        }

        // A tall sign hanging out over the corner shop.
        var board = Shapes.RoundRect(1180, 80, 64, 250, 12);
        c.Fill(Shapes.Rect(1150, 120, 30, 8), Rgba.Hex("#0c0a18"));
        c.Fill(Shapes.Rect(1150, 280, 30, 8), Rgba.Hex("#0c0a18"));
        c.Fill(board, Rgba.Hex("#140f24"));
        Neon.Tube(c, Neon.Trace(board, 3), Cyan, 0.8f);
        var letters = new Outline();
        var word = "HOTEL";
        // Letters stack downwards 45 apart, from 98 to 278, centred on 1212, the middle of the
        // board. A longer word would run off the board, which ends at 330.
        for (var i = 0; i < word.Length; i++)
        {
            letters.Add(BlockFont.Centred(word[i].ToString(), 1212, 98 + i * 45, 30, 5));
        }

        Neon.Tube(c, letters, Violet);
    }

    private static void Streaks(Canvas c)
    {
        // Wet asphalt stretches every light into a long vertical smear.
        (float X, float W, Rgba Colour)[] smears =
        [
            (155, 200, Pink), (420, 60, Pink), (510, 90, Cyan), (740, 110, Amber), (1212, 60, Violet),
            (130, 200, Rgba.Hex("#ffb070")), (455, 170, Rgba.Hex("#ffb070")), (780, 180, Rgba.Hex("#ffb070")), (1080, 150, Rgba.Hex("#ffb070")),
        ];
        // The x values follow the signs and shop windows above: 155, 420 and 1212 match the first
        // sign, the heart and the tall board. Smears are added as light, so overlapping ones
        // brighten each other.
        foreach (var (x, w, colour) in smears)
        {
            var smear = Shapes.Ellipse(x, Kerb + 90, w / 2, 80);
            c.FillMask(c.Coverage(smear, 40).Blurred(12), colour, 0.16f, BlendMode.Add);
        }
    }

    /// <summary>
    /// Draws the light cone first so that the post stays dark in front of it, and the bulb after
    /// its housing so that it is not covered. The cone widens from 28 at the lamp to 300 on the
    /// road.
    /// </summary>
    private static void Lamp(Canvas c, float x)
    {
        var cone = Shapes.Polygon(x - 14, 150, x + 14, 150, x + 150, Kerb + 40, x - 150, Kerb + 40);
        c.FillMask(c.Coverage(cone, 30).Blurred(8), new LinearGradient(0, 150, 0, Kerb + 40, GradientStops.Even(Rgba.Hex("#ffe0a0").WithAlpha(0.35f), Rgba.Hex("#ffe0a0").WithAlpha(0.05f))), 1, BlendMode.Add);
        c.Fill(Shapes.Rect(x - 5, 140, 10, Pavement - 136), Rgba.Hex("#0e0c1c"));
        c.Fill(Shapes.RoundRect(x - 26, 132, 52, 18, 8), Rgba.Hex("#0e0c1c"));
        var bulb = Shapes.Ellipse(x, 152, 18, 6);
        c.Glow(bulb, Rgba.Hex("#ffd890"), 12);
        c.Fill(bulb, Rgba.Hex("#fff4d8"));
        c.Fill(Shapes.RoundRect(x - 12, Pavement - 10, 24, 14, 4), Rgba.Hex("#0e0c1c"));
    }

    /// <summary>
    /// Only x can be moved; the heights are fixed so that the feet land just below the top of the
    /// pavement.
    /// </summary>
    private static void Walker(Canvas c, float x)
    {
        var body = new Outline()
            .AddSolid(Shapes.Polygon(x - 22, 404, x + 22, 404, x + 28, 468, x - 28, 468))
            .AddSolid(Shapes.Circle(x, 390, 14))
            .AddSolid(Shapes.Capsule(new(x - 10, 465), new(x - 16, Pavement + 4), 7))
            .AddSolid(Shapes.Capsule(new(x + 10, 465), new(x + 18, Pavement + 2), 7))
            .AddSolid(Shapes.Capsule(new(x + 18, 414), new(x + 6, 380), 6));
        c.Fill(body, Rgba.Hex("#0b0a16"));
        c.Fill(Shapes.Rect(x + 4, 338, 3, 46), Rgba.Hex("#0b0a16"));
        // The hem is drawn right to left as three shallow scallops. The canopy is filled after the
        // shaft and hides its upper end.
        var canopy = new Outline().MoveTo(x - 62, 348).CubicTo(x - 56, 296, x + 66, 296, x + 72, 348)
            .QuadTo(x + 52, 340, x + 32, 348).QuadTo(x + 5, 338, x - 22, 348).QuadTo(x - 42, 340, x - 62, 348).Close();
        c.Fill(canopy, new LinearGradient(x - 60, 300, x + 70, 350, GradientStops.Even(Rgba.Hex("#ff5a7a"), Rgba.Hex("#b8284a"))));
        c.FillMask(c.Coverage(canopy).Subtract(c.Coverage(canopy.Translated(2, 4))), Rgba.Hex("#ffc0d0"), 0.7f);
    }

    private static void Rain(Canvas c, Prng random)
    {
        // Sorting 1100 drops into three outlines needs only three fills, and gives three strengths
        // of rain that read as depth.
        var drops = new[] { new Outline(), new Outline(), new Outline() };
        var slant = new Vector2(0.16f, 1f);
        for (var i = 0; i < 1100; i++)
        {
            // Starting up to 40 left of and 20 above the canvas lets slanted drops enter across
            // those edges. A drop of length 20 moves 3.2 right and 20 down.
            var x = random.Range(-40, c.Width);
            var y = random.Range(-20, c.Height);
            var length = random.Range(12, 30);
            var start = new Vector2(x, y);
            drops[random.Next(3)].AddSolid(Shapes.Capsule(start, start + slant * length, random.Range(0.6f, 1.1f)));
        }

        c.Fill(drops[0], Rgba.Hex("#b8d4ff"), 0.18f);
        c.Fill(drops[1], Rgba.Hex("#b8d4ff"), 0.28f);
        c.Fill(drops[2], Rgba.Hex("#d8e6ff"), 0.4f);

        for (var i = 0; i < 60; i++)
        {
            var x = random.Range(0, c.Width);
            var y = random.Range(Kerb + 10, c.Height);
            // Rings grow towards the viewer: the factor is 0.55 at y 530, 1 at 620 and nearly 1.5
            // at the bottom edge.
            var r = random.Range(5, 14) * (0.5f + (y - Kerb) / (c.Height - Kerb));
            c.Fill(Neon.Trace(Shapes.Ellipse(x, y, r, r * 0.3f), 1.2f), Rgba.Hex("#c8d8ff"), 0.35f);
        }
    }
}
