using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Characters;

/// <summary>
/// Dressing-up over a painted figure, in the figure's own units (head radius 1): hats and glasses
/// go on after <see cref="CharacterPainter.Paint"/>, a standing collar before it.
/// </summary>
public static class Costumes
{
    /// <summary>A pointed witch's hat with a wide brim and a band, tip bent to one side.</summary>
    public static void WitchHat(Canvas c, Placement at, Rgba felt, Rgba band, float bend = 0.35f)
    {
        var brim = at.Map(Shapes.Ellipse(0, -0.78f, 1.55f, 0.3f, -0.06f));
        c.Shadow(brim, Rgba.Black.WithAlpha(0.3f), at.Blur(0.05f), 0, at.S(0.06f));
        c.Fill(brim, felt.Shade(0.8f));
        var cone = new Outline().MoveTo(-0.8f, -0.85f)
            .CubicTo(-0.6f, -1.6f, -0.2f, -2.3f, bend + 0.1f, -2.9f)
            .LineTo(bend * 2f + 0.3f, -2.75f)
            .CubicTo(0.4f, -2.2f, 0.6f, -1.6f, 0.8f, -0.85f)
            .Close();
        c.Fill(at.Map(cone), new LinearGradient(at.X(-0.8f), 0, at.X(0.8f), 0, GradientStops.Even(felt.Mix(Rgba.White, 0.12f), felt, felt.Shade(0.75f))));
        c.Fill(at.Map(Shapes.Polygon(-0.76f, -0.95f, 0.76f, -0.95f, 0.72f, -1.2f, -0.72f, -1.2f)), band);
        c.Fill(at.Map(Shapes.RoundRect(-0.16f, -1.22f, 0.32f, 0.3f, 0.04f)), Rgba.Hex("#e8c44a"));
        c.Fill(at.Map(Shapes.RoundRect(-0.09f, -1.15f, 0.18f, 0.16f, 0.02f)), band);
    }

    /// <summary>A vampire's standing collar, painted before the figure so it rises behind the head.</summary>
    public static void StandingCollar(Canvas c, Placement at, Rgba outside, Rgba lining)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var wing = at.Map(Shapes.Polygon(side * 0.35f, 1.5f, side * 2.1f, -0.6f, side * 2.3f, 0.5f, side * 1.6f, 1.9f));
            c.Fill(wing, outside);
            c.Fill(at.Map(Shapes.Polygon(side * 0.5f, 1.45f, side * 1.95f, -0.35f, side * 2.08f, 0.45f, side * 1.5f, 1.7f)), lining);
        }
    }

    /// <summary>A black cape over the shoulders with a gold clasp, painted after the figure.</summary>
    public static void Cape(Canvas c, Placement at, Rgba cloth)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.Fill(at.Map(Shapes.Polygon(side * 0.5f, 1.4f, side * 2.35f, 2.0f, side * 2.5f, 5f, side * 1.2f, 5f, side * 0.55f, 2.3f)), cloth);
        }

        c.Fill(at.Map(Shapes.Circle(0, 1.62f, 0.14f)), Rgba.Hex("#e8c44a"));
        c.Fill(at.Map(Shapes.Circle(0, 1.62f, 0.07f)), Rgba.Hex("#c0283a"));
    }

    /// <summary>Two small fangs under the lip, dark lipstick over the mouth.</summary>
    public static void Fangs(Canvas c, Placement at)
    {
        c.Fill(at.Stroke(Shapes.Curve(new(-0.18f, 0.6f), new(-0.08f, 0.7f), new(0.08f, 0.7f), new(0.18f, 0.6f), 16), 0.08f), Rgba.Hex("#7a1026"));
        foreach (var side in new[] { -1f, 1f })
        {
            c.Fill(at.Map(Shapes.Polygon(side * 0.06f, 0.66f, side * 0.14f, 0.64f, side * 0.1f, 0.8f)), Rgba.White);
        }
    }

    /// <summary>A traffic cone worn as a hat: orange with white bands.</summary>
    public static void ConeHat(Canvas c, Placement at)
    {
        var orange = Rgba.Hex("#ff7a1a");
        c.Fill(at.Map(Shapes.RoundRect(-1.1f, -0.95f, 2.2f, 0.25f, 0.06f)), orange.Shade(0.8f));
        c.Fill(at.Map(Shapes.Polygon(-0.8f, -0.9f, 0.8f, -0.9f, 0.16f, -2.6f, -0.16f, -2.6f)), new LinearGradient(at.X(-0.8f), 0, at.X(0.8f), 0, GradientStops.Even(orange.Mix(Rgba.White, 0.15f), orange, orange.Shade(0.78f))));
        foreach (var (y, half) in new[] { (-1.35f, 0.62f), (-1.95f, 0.4f) })
        {
            c.Fill(at.Map(Shapes.Polygon(-half, y, half, y, half - 0.06f, y - 0.22f, -half + 0.06f, y - 0.22f)), Rgba.Hex("#f6f6f0"));
        }
    }

    /// <summary>Round glasses: two rings and a bridge.</summary>
    public static void Glasses(Canvas c, Placement at, Rgba frame)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.Fill(at.Map(Shapes.Circle(side * 0.36f, 0.14f, 0.22f)), Rgba.White, 0.18f);
            c.Fill(at.Map(Shapes.Ring(side * 0.36f, 0.14f, 0.25f, 0.2f)), frame);
        }

        c.Fill(at.Stroke([new Vector2(-0.12f, 0.1f), new Vector2(0.12f, 0.1f)], 0.05f), frame);
    }

    /// <summary>A secret agent's dark glasses and a trilby.</summary>
    public static void AgentDisguise(Canvas c, Placement at, Rgba hat, Rgba band)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.Fill(at.Map(Shapes.RoundRect(side * 0.36f - 0.24f, 0.0f, 0.48f, 0.3f, 0.12f)), Rgba.Hex("#15151c"));
            c.Fill(at.Map(Shapes.Ellipse(side * 0.36f - 0.08f, 0.08f, 0.08f, 0.04f)), Rgba.White, 0.5f);
        }

        c.Fill(at.Stroke([new Vector2(-0.12f, 0.08f), new Vector2(0.12f, 0.08f)], 0.05f), Rgba.Hex("#15151c"));
        c.Fill(at.Map(Shapes.Ellipse(0, -0.72f, 1.45f, 0.26f)), hat.Shade(0.8f));
        c.Fill(at.Map(new Outline().MoveTo(-0.8f, -0.75f).CubicTo(-0.85f, -1.5f, -0.4f, -1.75f, 0, -1.55f).CubicTo(0.4f, -1.75f, 0.85f, -1.5f, 0.8f, -0.75f).Close()), hat);
        c.Fill(at.Map(Shapes.Polygon(-0.8f, -0.8f, 0.8f, -0.8f, 0.82f, -1.0f, -0.82f, -1.0f)), band);
    }
}
