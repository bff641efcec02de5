/*
 * Paints a 1280 by 720 rooftop scene from back to front, so later fills cover the feet and rough
 * ends of earlier ones. Paint lays down sky, rays, sun and clouds, then hands the canvas to the
 * helpers for city, roof, tower, vent, plants and lights. The y constants tie these layers
 * together, with y growing downwards. One seeded generator runs through the clouds, the city and
 * the birds in that order, so an extra draw in one changes what follows it. Plants has its own
 * seed.
 */
using System.Numerics;
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"rooftop at sunrise": a water tower, plants and string lights as the sun comes up over the city.</summary>
public sealed class RooftopSunrisePicture : IPicture
{
    /// <summary>
    /// The sky gradient ends here and the far skyline stands 8 below; the near skyline and the
    /// wall, painted later, cover that joint.
    /// </summary>
    private const int Horizon = 470;
    /// <summary>
    /// Foot of the near skyline and top of the roof wall, which runs 60 down to Floor.
    /// </summary>
    private const float Ledge = 505;
    private const float Floor = 565;
    /// <summary>
    /// The sun's centre, shared by Sky.Sun and Rays so that the beams fan out from the disc.
    /// </summary>
    private const float SunX = 880;
    private const float SunY = 345;

    private static readonly Rgba Gold = Rgba.Hex("#ffd37a");

    public int Width => 1280;

    public int Height => 720;

    public void Paint(Canvas c)
    {
        var random = new Prng(815);
        c.FillAll(new LinearGradient(0, 0, 0, Horizon, new GradientStops(
            (0, Rgba.Hex("#4a6cc0")), (0.42f, Rgba.Hex("#9cacdc")), (0.74f, Rgba.Hex("#f4c0a4")), (1, Rgba.Hex("#ffe08c")))));
        Rays(c);
        Sky.Sun(c, SunX, SunY, 58, Rgba.Hex("#fffbe8"), Rgba.Hex("#ffe28a"), Rgba.Hex("#fff0b0").WithAlpha(0.7f), 520);
        foreach (var (x, y, w, h) in new[] { (120f, 150f, 300f, 40f), (640f, 96f, 260f, 34f), (980f, 210f, 240f, 30f), (420f, 300f, 200f, 22f) })
        {
            var cloud = Shapes.Cloud(x, y, w, h, random);
            // Subtracting a copy moved 4 left and a quarter of the height up leaves a strip along
            // the lower right edge, which gets the warm colour. For h = 40 the copy moves up by
            // 10.
            var mask = c.Coverage(cloud);
            c.FillMask(mask, Rgba.Hex("#e7c3d8"), 0.9f);
            c.FillMask(mask.Subtract(c.Coverage(cloud.Translated(-4, -h * 0.25f))), Rgba.Hex("#fff2da"), 0.9f);
        }

        City(c, random);
        Sky.Birds(c, random, 5, 300, 180, 620, 300, Rgba.Hex("#5a4a70"));
        Roof(c);
        WaterTower(c, 190);
        Vent(c);
        Plants(c);
        StringLights(c);
    }

    private static void Rays(Canvas c)
    {
        // The rays get a layer of their own so the blur softens them and not the sky. Screen
        // blending can then lighten the sky but not darken it.
        var layer = new Canvas(c.Width, c.Height);
        for (var i = 0; i < 14; i++)
        {
            // Angles from pi to two pi point upwards, because y grows downwards. The half step
            // keeps the first and last ray off the horizontal. Rays are 0.1 radians wide and about
            // 0.22 apart, which leaves gaps between them.
            var angle = MathF.PI + MathF.PI * (i + 0.5f) / 14;
            var spread = 0.05f;
            var a = new Vector2(SunX, SunY);
            // A length of 1400 carries the ray's open end off the canvas; the farthest upper
            // corner is about 945 from the sun.
            var b = a + new Vector2(MathF.Cos(angle - spread), MathF.Sin(angle - spread)) * 1400;
            var d = a + new Vector2(MathF.Cos(angle + spread), MathF.Sin(angle + spread)) * 1400;
            layer.Fill(Shapes.Polygon(a.X, a.Y, b.X, b.Y, d.X, d.Y), Rgba.Hex("#fff4d0"), 0.09f);
        }

        layer.Blur(6, clampEdges: false);
        c.DrawLayer(layer, 1, BlendMode.Screen);
    }

    private static void City(Canvas c, Prng random)
    {
        var far = Skyline.Lay(random, 0, c.Width, 50, 110, 40, 190);
        c.Fill(Skyline.Silhouette(far, Horizon + 8), LinearGradient.Vertical(Horizon - 200, Horizon + 8, Rgba.Hex("#c8a8c8"), Rgba.Hex("#e8b8a0")));
        var near = Skyline.Lay(random, 0, c.Width, 60, 140, 40, 150);
        // Windows below must get the same building list and base line as this silhouette, or the
        // panes would not sit on the buildings.
        var nearShape = Skyline.Silhouette(near, Ledge);
        c.Fill(nearShape, LinearGradient.Vertical(Ledge - 260, Ledge, Rgba.Hex("#8e7ab4"), Rgba.Hex("#a886a8")));
        // Windows facing the sun flash gold.
        Skyline.Windows(c, random, near, Ledge, new WindowLook(5, 8, 6, 8, 0.12f, [Gold, Rgba.Hex("#fff0c0")], Rgba.Hex("#9a86b8"), 0.4f));
        var mask = c.Coverage(nearShape);
        // Taking away a copy moved 3 to the left leaves thin right-hand edges to be gilded.
        c.FillMask(mask.Subtract(c.Coverage(nearShape.Translated(-3, 0))), Gold, 0.55f);
    }

    private void Roof(Canvas c)
    {
        c.Fill(Shapes.Rect(0, Ledge, Width, Floor - Ledge), LinearGradient.Vertical(Ledge, Floor, Rgba.Hex("#6a5068"), Rgba.Hex("#4e3a52")));
        // The coping starts 10 above Ledge and so hides the foot of the near skyline.
        c.Fill(Shapes.Rect(0, Ledge - 10, Width, 14), LinearGradient.Vertical(Ledge - 10, Ledge + 4, Rgba.Hex("#f2c49a"), Rgba.Hex("#9a7486")));
        var bricks = new Outline();
        for (var row = 0; row < 4; row++)
        {
            // Rows fall at 513, 527, 541 and 555. Odd rows start 30 along, half of the 60-wide
            // brick, to stagger the joints.
            var y = Ledge + 8 + row * 14;
            bricks.Add(Shapes.Rect(0, y, Width, 1.5f));
            for (var x = (row % 2) * 30f; x < Width; x += 60)
            {
                bricks.Add(Shapes.Rect(x, y, 1.5f, 14));
            }
        }

        c.Fill(bricks, Rgba.Hex("#3a2a40"), 0.35f);
        // Must follow the bricks: the last row's upright joints reach 569, and this fill hides the
        // part below Floor at 565.
        c.Fill(Shapes.Rect(0, Floor, Width, Height - Floor), LinearGradient.Vertical(Floor, Height, Rgba.Hex("#8a6a78"), Rgba.Hex("#5a4458"), Rgba.Hex("#3e2e42")));
        c.Fill(Shapes.Rect(0, Floor, Width, 8), Rgba.Hex("#2e2236"), 0.5f);
        // Warm light across the tar floor from the low sun.
        c.FillMask(c.Coverage(Shapes.Polygon(760, Floor, 1000, Floor, 1300, Height, 500, Height), 40).Blurred(30), Rgba.Hex("#ffc890"), 0.18f);
        var seams = new Outline();
        // The gaps between seams grow towards the viewer, 48 and then 57, which makes the floor
        // seem to recede.
        foreach (var y in new[] { 600f, 648f, 705f })
        {
            seams.Add(Shapes.Rect(0, y, Width, 2));
        }

        c.Fill(seams, Rgba.Hex("#2e2236"), 0.35f);
    }

    /// <summary>
    /// The value x is the tower's centre line, while heights are fixed. StringLights starts its
    /// wire at x = 255, on the right leg of a tower at 190, so move both together.
    /// </summary>
    private static void WaterTower(Canvas c, float x)
    {
        var wood = Rgba.Hex("#4a3448");
        // The shadow leans left, away from the sun, and is painted first so that the legs stand on
        // top of it.
        var shadow = Shapes.Polygon(x - 80, 660, x + 80, 660, x - 20, 720, x - 250, 720);
        c.FillMask(c.Coverage(shadow, 30).Blurred(10), Rgba.Hex("#1e1426"), 0.35f);
        var frame = new Outline();
        foreach (var lx in new[] { -62f, -20f, 20f, 62f })
        {
            frame.AddSolid(Shapes.Rect(x + lx - 5, 460, 10, 205));
        }

        frame.AddSolid(Shapes.Rect(x - 70, 540, 140, 7));
        frame.AddSolid(Shapes.Polygon(x - 62, 470, x - 56, 470, x + 62, 600, x + 56, 600));
        frame.AddSolid(Shapes.Polygon(x + 62, 470, x + 56, 470, x - 62, 600, x - 56, 600));
        c.Fill(frame, Rgba.Hex("#2e2036"));

        // Filled after the frame so that the tank hides the leg tops, which start at 460, just
        // above its lower corners at 462.
        var tank = new Outline().MoveTo(x - 80, 300).LineTo(x + 80, 300).LineTo(x + 76, 462).QuadTo(x, 478, x - 76, 462).Close();
        c.Fill(tank, new LinearGradient(x - 80, 0, x + 80, 0, GradientStops.Even(wood.Shade(0.8f), wood, Rgba.Hex("#a0707a"))));
        var staves = new Outline();
        for (var s = x - 60; s < x + 80; s += 20)
        {
            staves.Add(Shapes.Rect(s, 302, 1.6f, 164));
        }

        c.Fill(staves, Rgba.Hex("#1e1426"), 0.35f);
        foreach (var y in new[] { 330f, 390f, 445f })
        {
            c.Fill(Shapes.Rect(x - 80, y, 160, 5), Rgba.Hex("#2a1e30"));
        }

        // The eaves reach 12 past the tank on both sides and dip 4 below its top, so no sky shows
        // between them.
        var roof = Shapes.Polygon(x - 92, 304, x, 236, x + 92, 304);
        c.Fill(roof, new LinearGradient(x - 90, 0, x + 90, 0, GradientStops.Even(Rgba.Hex("#3a2840"), Rgba.Hex("#7a5060"))));
        c.Fill(Shapes.Rect(x - 2, 220, 4, 18), Rgba.Hex("#2e2036"));
        // The sun side gets a bright rim.
        c.Fill(Shapes.Rect(x + 74, 300, 6, 162), Gold, 0.55f);
        c.Fill(Shapes.Polygon(x + 2, 238, x + 92, 304, x + 84, 304), Gold, 0.6f);
    }

    private static void Vent(Canvas c)
    {
        var box = Shapes.RoundRect(1020, 560, 170, 95, 8);
        c.FillMask(c.Coverage(Shapes.Polygon(1020, 650, 1190, 650, 1090, 720, 880, 720), 30).Blurred(10), Rgba.Hex("#1e1426"), 0.35f);
        c.Fill(box, new LinearGradient(1020, 0, 1190, 0, GradientStops.Even(Rgba.Hex("#6a6a80"), Rgba.Hex("#a8a0b0"))));
        c.Fill(Shapes.Rect(1020, 560, 170, 10), Rgba.Hex("#d8c8c8"), 0.6f);
        c.Fill(Shapes.Ring(1105, 610, 32, 26), Rgba.Hex("#3a3448"));
        for (var i = 0; i < 3; i++)
        {
            // An ellipse looks the same after half a turn, so three of them, 60 degrees apart,
            // read as six blades.
            c.Fill(Shapes.Ellipse(1105, 610, 26, 6, MathF.PI * i / 3), Rgba.Hex("#4a4458"));
        }
    }

    private static void Plants(Canvas c)
    {
        // A separate seed keeps the foliage unchanged when the clouds or the city draw more or
        // fewer numbers.
        var random = new Prng(88);
        foreach (var x in new[] { 470f, 560f, 650f })
        {
            c.Shadow(Shapes.Ellipse(x - 10, 632, 40, 8), Rgba.Black.WithAlpha(0.3f), 4);
            var leaves = new Outline();
            for (var i = 0; i < 6; i++)
            {
                // Arguments are evaluated left to right, so the draws go x, y, radius. Leaves can
                // reach down to 606; the pot, filled later from 582, covers those in front of it.
                leaves.AddSolid(Shapes.Circle(x + random.Range(-26, 26), 560 + random.Range(-20, 18), random.Range(18, 28)));
            }

            c.Fill(leaves, Rgba.Hex("#4f7a58"));
            // The copy moves left and down here, so the gold stays on the upper right edges.
            c.FillMask(c.Coverage(leaves).Subtract(c.Coverage(leaves.Translated(-5, 4))), Gold, 0.5f);
            var pot = new Outline().MoveTo(x - 30, 582).LineTo(x + 30, 582).LineTo(x + 24, 632).LineTo(x - 24, 632).Close();
            c.Fill(pot, new LinearGradient(x - 30, 0, x + 30, 0, GradientStops.Even(Rgba.Hex("#9a5a40"), Rgba.Hex("#e0905a"))));
        }
    }

    private void StringLights(Canvas c)
    {
        // This post spans 1236 to 1244, so the wire's right end at 1240 meets its middle.
        c.Fill(Shapes.Rect(1236, 380, 8, 280), Rgba.Hex("#2e2036"));
        var from = new Vector2(255, 470);
        var to = new Vector2(1240, 392);
        var wire = new List<Vector2>();
        for (var i = 0; i <= 60; i++)
        {
            var t = i / 60f;
            // The term 4t(1 - t) is 0 at both ends and 1 halfway, giving a sag of 90. At t = 0.5
            // the straight line is at 431 and the wire at 521.
            wire.Add(Vector2.Lerp(from, to, t) + new Vector2(0, 90 * 4 * t * (1 - t)));
        }

        c.Fill(Shapes.Stroke(wire, 2), Rgba.Hex("#2e2036"));
        // Indices run 2, 5 and so on to 59, which gives 20 bulbs and keeps them off both ends of
        // the wire.
        for (var i = 2; i < 60; i += 3)
        {
            var p = wire[i];
            var bulb = Shapes.Ellipse(p.X, p.Y + 9, 5, 7);
            c.Fill(Shapes.Rect(p.X - 1, p.Y, 2, 4), Rgba.Hex("#2e2036"));
            // The glow goes down before the bulb so that the bulb keeps a crisp edge.
            c.Glow(bulb, Rgba.Hex("#ffc860"), 6, 0.6f);
            c.Fill(bulb, Rgba.Hex("#fff0c0"));
        }
    }
}
