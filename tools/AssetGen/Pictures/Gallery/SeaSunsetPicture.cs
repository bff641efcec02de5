/*
 * Paints a sunset seascape from back to front around one horizon line. Sky, sun, clouds and land
 * come first, and the sea rectangle then covers whatever hangs below the horizon. Sky.Mirror is
 * called once that upper scene is complete; the glitter and birds come later, so it cannot pick
 * them up. A single seeded generator passes through stars, clouds, glitter and birds, so changing
 * the number of draws in one alters the later ones.
 */
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"sunset over the sea": a half-set sun, lit clouds, and its glitter path on the water.</summary>
public sealed class SeaSunsetPicture : IPicture
{
    private const int Horizon = 430;
    private const float SunX = 640;

    public int Width => 1280;

    public int Height => 720;

    public void Paint(Canvas c)
    {
        var random = new Prng(404);
        c.FillAll(new LinearGradient(0, 0, 0, Horizon, new GradientStops(
            (0, Rgba.Hex("#2b2a6b")), (0.35f, Rgba.Hex("#6f3d8c")), (0.62f, Rgba.Hex("#d65a7a")),
            (0.84f, Rgba.Hex("#ff9458")), (1, Rgba.Hex("#ffd07a")))));
        Sky.Stars(c, random, 40, 0, 120, Rgba.Hex("#ffeeda"));
        // The centre lies 18 below the horizon; the sea, painted later, hides the lower part and
        // makes the sun look half set.
        Sky.Sun(c, SunX, Horizon + 18, 92, Rgba.Hex("#fff6cf"), Rgba.Hex("#ffbe5c"), Rgba.Hex("#ffc070").WithAlpha(0.6f), 640);
        Clouds(c, random);

        // Far headland on the left, a low island on the right.
        var land = Rgba.Hex("#4a2850");
        // The land ends 1 below the horizon so that no sky shows at the waterline; the sea fill
        // trims the overlap.
        c.Fill(new Outline().MoveTo(-10, Horizon + 1).LineTo(-10, Horizon - 60).CubicTo(80, Horizon - 75, 150, Horizon - 40, 240, Horizon - 22)
            .CubicTo(300, Horizon - 12, 360, Horizon - 6, 420, Horizon + 1).Close(), land);
        c.Fill(new Outline().MoveTo(960, Horizon + 1).CubicTo(1010, Horizon - 22, 1060, Horizon - 30, 1110, Horizon - 20)
            .CubicTo(1140, Horizon - 14, 1170, Horizon - 8, 1200, Horizon + 1).Close(), land.Mix(Rgba.Hex("#d65a7a"), 0.25f));

        c.Fill(Shapes.Rect(0, Horizon, Width, Height - Horizon), new LinearGradient(0, Horizon, 0, Height, new GradientStops(
            (0, Rgba.Hex("#f08a6a")), (0.18f, Rgba.Hex("#b34f78")), (0.55f, Rgba.Hex("#4c2f6e")), (1, Rgba.Hex("#1c1b48")))));
        Sky.Mirror(c, Horizon, 0.45f, 2f, 0.25f, 2);
        Glitter(c, random);
        Sky.Birds(c, random, 5, 760, 140, 1040, 250, Rgba.Hex("#3a2148"));
    }

    private static void Clouds(Canvas c, Prng random)
    {
        (float X, float Y, float W, float H)[] clouds =
        [
            (90, 170, 340, 46), (820, 120, 300, 40), (470, 255, 260, 30), (1010, 300, 220, 26), (160, 335, 200, 22), (700, 360, 190, 16),
        ];
        foreach (var (x, y, w, h) in clouds)
        {
            var shape = Shapes.Cloud(x, y, w, h, random);
            var mask = c.Coverage(shape);
            // Float division, since y is a float. It grows towards the horizon and turns clouds
            // from violet to pink: y = 170 gives about 0.4, y = 360 about 0.84.
            var depth = y / Horizon;
            c.FillMask(mask, Rgba.Hex("#8a3f7e").Mix(Rgba.Hex("#e0607a"), depth));
            // The underside catches the sun.
            var rim = mask.Subtract(c.Coverage(shape.Translated(0, -h * 0.28f)));
            // The rim is the cloud minus a copy raised by 28 percent of its height, which leaves
            // the lower edge.
            c.FillMask(rim, Rgba.Hex("#ffb58a"), 0.9f);
        }
    }

    private static void Glitter(Canvas c, Prng random)
    {
        var gold = Rgba.Hex("#ffe0a0");
        var depth = c.Height - Horizon;
        for (var i = 0; i < 420; i++)
        {
            // The power above 1 pulls values towards 0, so strokes gather near the horizon: 0.5
            // becomes about 0.41.
            var t = MathF.Pow(random.NextFloat(), 1.3f);
            var y = Horizon + 4 + t * (depth - 4);
            // The path widens towards the viewer; strokes cluster near its middle.
            var spread = 70 + 260 * t;
            // Three uniform draws, centred and scaled, give a bell-shaped value from -1 to 1, so
            // the offset stays within spread.
            var offset = (random.NextFloat() + random.NextFloat() + random.NextFloat() - 1.5f) / 1.5f * spread;
            var length = (8 + 40 * t) * random.Range(0.5f, 1.3f);
            var x = SunX + offset;
            // Runs from 1 on the sun's axis to 0 at the path's edge, taking opacity from 0.9 down
            // to 0.25.
            var near = 1 - MathF.Abs(offset) / spread;
            c.Fill(Shapes.Capsule(new(x - length / 2, y), new(x + length / 2, y), 0.8f + 2.2f * t), gold, 0.25f + 0.65f * near);
        }

        // Faint strokes over the whole width keep the water outside the path from looking flat.
        // Squaring t crowds them towards the horizon too.
        for (var i = 0; i < 140; i++)
        {
            var t = random.NextFloat();
            var y = Horizon + 10 + t * t * (depth - 10);
            var x = random.Range(-60, c.Width);
            var length = 30 + 140 * t;
            c.Fill(Shapes.Capsule(new(x, y), new(x + length, y), 0.7f + 1.3f * t), Rgba.Hex("#ffb0a0"), 0.1f + 0.08f * t);
        }
    }
}
