using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>Old instruments of a weather station.</summary>
public static class Instruments
{
    /// <summary>
    /// A brass wall barometer: a round dial on a wooden mount, the needle at <paramref name="needle"/>
    /// (0 is the far left of the scale, 1 the far right) and the brass set-hand at <paramref name="setHand"/>.
    /// </summary>
    public static void Barometer(Canvas c, float cx, float cy, float r, float needle, float setHand)
    {
        var wood = Rgba.Hex("#6a3e24");
        c.Shadow(Shapes.Circle(cx, cy, r * 1.18f), Rgba.Black.WithAlpha(0.45f), (int)(r * 0.08f) + 2, r * 0.05f, r * 0.07f);
        c.Fill(Shapes.Circle(cx, cy, r * 1.18f), new RadialGradient(cx - r * 0.3f, cy - r * 0.4f, r * 1.6f, GradientStops.Even(wood.Mix(Rgba.White, 0.2f), wood, wood.Shade(0.6f))));
        c.Fill(Shapes.Ring(cx, cy, r * 1.04f, r * 0.94f), new LinearGradient(cx - r, cy - r, cx + r, cy + r, GradientStops.Even(Rgba.Hex("#f4d98a"), Rgba.Hex("#b8862e"), Rgba.Hex("#f0cf7a"))));
        c.Fill(Shapes.Circle(cx, cy, r * 0.94f), new RadialGradient(cx, cy - r * 0.2f, r, GradientStops.Even(Rgba.Hex("#fbf4e2"), Rgba.Hex("#eadcbc"))));

        // The scale: an arc of ticks from lower left round over the top to lower right.
        const float from = MathF.PI * 0.75f;
        const float sweep = MathF.PI * 1.5f;
        var ink = Rgba.Hex("#2a2420");
        for (var i = 0; i <= 40; i++)
        {
            var a = from + sweep * i / 40;
            var inner = i % 5 == 0 ? 0.7f : 0.78f;
            c.Fill(Shapes.Stroke([new(cx + MathF.Cos(a) * r * inner, cy + MathF.Sin(a) * r * inner), new(cx + MathF.Cos(a) * r * 0.86f, cy + MathF.Sin(a) * r * 0.86f)], i % 5 == 0 ? r * 0.018f : r * 0.009f), ink);
        }

        c.Fill(Shapes.Stroke(Shapes.Arc(cx, cy, r * 0.86f, from, from + sweep), r * 0.01f), ink);
        var h = r * 0.085f;
        c.Fill(BlockFont.Centred("RAIN", cx - r * 0.45f, cy + r * 0.12f, h, h * 0.2f), ink);
        c.Fill(BlockFont.Centred("CHANGE", cx, cy - r * 0.5f, h, h * 0.2f), ink);
        c.Fill(BlockFont.Centred("FAIR", cx + r * 0.45f, cy + r * 0.12f, h, h * 0.2f), ink);
        c.Fill(BlockFont.Centred("STORMY", cx - r * 0.42f, cy + r * 0.45f, h * 0.8f, h * 0.16f), Rgba.Hex("#8a2a20"));

        Hand(c, cx, cy, r * 0.78f, from + sweep * setHand, r * 0.02f, Rgba.Hex("#c8962e"));
        Hand(c, cx, cy, r * 0.82f, from + sweep * needle, r * 0.028f, Rgba.Hex("#1a1a22"));
        c.Fill(Shapes.Circle(cx, cy, r * 0.06f), Rgba.Hex("#c8962e"));
        // Glass over the face catches the light.
        c.Fill(Shapes.Ellipse(cx - r * 0.35f, cy - r * 0.45f, r * 0.4f, r * 0.16f, -0.6f), Rgba.White, 0.28f);
    }

    private static void Hand(Canvas c, float cx, float cy, float length, float angle, float width, Rgba colour)
    {
        var tip = new System.Numerics.Vector2(cx + MathF.Cos(angle) * length, cy + MathF.Sin(angle) * length);
        var tail = new System.Numerics.Vector2(cx - MathF.Cos(angle) * length * 0.2f, cy - MathF.Sin(angle) * length * 0.2f);
        c.Fill(Shapes.Stroke([tail, tip], width), colour);
    }
}
