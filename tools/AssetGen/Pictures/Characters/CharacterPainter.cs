/*
 * Draws one figure from a CharacterLook, working from back to front so that later shapes hide the
 * joins of earlier ones. Paint is the entry point: it asks HairShapes for a back, a front and a
 * top outline, and hands the same canvas, look and placement to private helpers for the neck,
 * shirt, ears, face and headset. Shapes are laid out in head units, and Placement turns them into
 * canvas units just before they are filled. No state is kept between calls, so the look of the
 * result rests on the order of the steps in Paint.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Characters;

/// <summary>
/// Paints a head-and-shoulders figure in flat shapes: back hair, neck, shirt, front locks, head,
/// face, fringe and accessories, each with one soft shade so it does not look cut from paper.
/// </summary>
public static class CharacterPainter
{
    private static readonly Rgba EyeColour = Rgba.Hex("#2a2233");
    private static readonly Rgba MouthColour = Rgba.Hex("#a23e48");

    /// <summary>
    /// The order of the steps is the depth order. The head covers the top of the neck and the shirt
    /// covers its foot, while the top hair comes after the face so that it can overlap the
    /// forehead. Moving a step changes what is hidden.
    /// </summary>
    public static void Paint(Canvas c, CharacterLook look, Placement at)
    {
        // Null for Short and TwinTails, which have nothing behind the head. The lower the shade
        // passed to FillHair, the further back the hair looks: 0.78 here, 0.95 for the front
        // locks, 1 for the top.
        var back = HairShapes.Back(look.Hair);
        if (back is not null)
        {
            FillHair(c, look, at, at.Map(back), shade: 0.78f);
        }

        PaintNeck(c, look, at);
        PaintShirt(c, look, at);

        // Comes after the shirt so that the locks lie on the shoulders, and before the head so
        // that the face covers their inner edges.
        var front = HairShapes.Front(look.Hair);
        if (front is not null)
        {
            c.Shadow(at.Map(front), Rgba.Black.WithAlpha(0.22f), at.Blur(0.05f), at.S(0.02f), at.S(0.05f));
            FillHair(c, look, at, at.Map(front), shade: 0.95f);
        }

        // Long, Wavy, Bob and TwinTails leave the ears out unless a headset is worn. Ears go in
        // before the head, which covers their inner half: each spans 0.73 to 0.99 across, and the
        // head is 0.88 wide at most.
        if (look.Hair is HairStyle.Short or HairStyle.Ponytail || look.Headset)
        {
            PaintEars(c, look, at);
        }

        var head = at.Map(HeadOutline());
        c.Fill(head, new RadialGradient(at.X(-0.15f), at.Y(-0.2f), at.S(1.3f), GradientStops.Even(look.Skin.Shade(1.03f), look.Skin, look.Skin.Shade(0.93f))));
        PaintFace(c, look, at);

        var top = at.Map(HairShapes.Top(look.Hair));
        // The shadow under the fringe is the hair outline moved down by 0.07 and softened. Cutting
        // it with the head mask keeps it on the skin, where it would otherwise smudge whatever is
        // painted around the head.
        var headMask = c.Coverage(head);
        c.FillMask(c.Coverage(top.Translated(0, at.S(0.07f)), 8).Blurred(at.Blur(0.04f)).Intersect(headMask), look.Skin.Shade(0.72f), 0.55f);
        FillHair(c, look, at, top, shade: 1f);
        if (look.Hair == HairStyle.TwinTails)
        {
            // The hair ties sit over the roots of the tails, so they have to follow the top hair.
            // They are built in canvas units already and must not go through Map as well.
            foreach (var side in new[] { -1f, 1f })
            {
                c.Fill(Shapes.Circle(at.X(side * 0.92f), at.Y(-0.72f), at.S(0.11f)), look.Accent);
            }
        }

        if (look.Headset)
        {
            PaintHeadset(c, look, at);
        }
    }

    /// <summary>The face: a slightly egg-shaped oval, narrower at the chin.</summary>
    public static Outline HeadOutline() => new Outline()
        .MoveTo(0, -1.0f)
        .CubicTo(0.52f, -1.0f, 0.88f, -0.62f, 0.88f, -0.06f)
        .CubicTo(0.88f, 0.46f, 0.52f, 1.0f, 0, 1.0f)
        .CubicTo(-0.52f, 1.0f, -0.88f, 0.46f, -0.88f, -0.06f)
        .CubicTo(-0.88f, -0.62f, -0.52f, -1.0f, 0, -1.0f)
        .Close();

    /// <summary>
    /// Fills one hair outline that is already in canvas units. The gradient runs between fixed
    /// heights of the figure, -1.3 to 2.3, and not between the ends of the outline, so separate
    /// pieces have matching tones at the same height.
    /// </summary>
    private static void FillHair(Canvas c, CharacterLook look, Placement at, Outline hair, float shade)
    {
        var colour = look.HairColour.Shade(shade);
        var mask = c.Coverage(hair);
        c.FillMask(mask, new LinearGradient(0, at.Y(-1.3f), 0, at.Y(2.3f), GradientStops.Even(colour.Mix(Rgba.White, 0.12f), colour, colour.Shade(0.82f))));
        // A glossy band across the crown, kept inside the hair.
        var band = Shapes.Stroke(Shapes.Arc(at.X(0), at.Y(-0.05f), at.S(0.98f), MathF.PI * 1.15f, MathF.PI * 1.62f), at.S(0.1f));
        // The mask cuts the blurred band to the hair. Its strength follows the shade, so back hair
        // gets about 0.17 where the top gets 0.22.
        c.FillMask(c.Coverage(band, 8).Blurred(at.Blur(0.025f)).Intersect(mask), Rgba.White, 0.22f * shade);
    }

    /// <summary>
    /// The neck runs from 0.5 to 1.8, well past the chin at 1 and the collar at 1.32, so no gap
    /// opens at either end. The chin shadow is cut to the neck for the same reason as the fringe
    /// shadow.
    /// </summary>
    private static void PaintNeck(Canvas c, CharacterLook look, Placement at)
    {
        var neck = at.Map(Shapes.RoundRect(-0.3f, 0.5f, 0.6f, 1.3f, 0.2f));
        var skin = look.Skin.Shade(0.93f);
        c.Fill(neck, skin);
        var chinShadow = c.Coverage(at.Map(Shapes.Ellipse(0, 0.82f, 0.5f, 0.3f)), 8).Blurred(at.Blur(0.06f));
        c.FillMask(chinShadow.Intersect(c.Coverage(neck)), look.Skin.Shade(0.7f), 0.5f);
    }

    /// <summary>
    /// Traces the left side upwards, then the collar, then the right side down as a mirror of the
    /// left.
    /// </summary>
    private static void PaintShirt(Canvas c, CharacterLook look, Placement at)
    {
        var shirt = new Outline().MoveTo(-2.3f, 5f).LineTo(-2.0f, 2.2f)
            .CubicTo(-1.92f, 1.62f, -1.35f, 1.4f, -0.52f, 1.32f);
        // Each case has to end at (0.52, 1.32), where the right shoulder starts. A quadratic curve
        // dips halfway to its control point, so Crew reaches (1.32 + 1.52) / 2 = 1.42 and the
        // default 1.61, while Vee goes straight down to 1.95.
        switch (look.Neckline)
        {
            case Neckline.Crew:
                shirt.QuadTo(0, 1.52f, 0.52f, 1.32f);
                break;
            case Neckline.Vee:
                shirt.LineTo(0, 1.95f).LineTo(0.52f, 1.32f);
                break;
            default:
                shirt.QuadTo(0, 1.9f, 0.52f, 1.32f);
                break;
        }

        shirt.CubicTo(1.35f, 1.4f, 1.92f, 1.62f, 2.0f, 2.2f).LineTo(2.3f, 5f).Close();
        var body = at.Map(shirt);
        c.Shadow(body, Rgba.Black.WithAlpha(0.25f), at.Blur(0.08f), 0, at.S(0.04f));
        c.Fill(body, new LinearGradient(0, at.Y(1.3f), 0, at.Y(3.2f), GradientStops.Even(look.Shirt.Mix(Rgba.White, 0.1f), look.Shirt, look.Shirt.Shade(0.85f))));
        var bodyMask = c.Coverage(body);

        // Folds where the arms meet the chest.
        foreach (var side in new[] { -1f, 1f })
        {
            // Cut to the shirt mask so that the softened fold stays on the cloth.
            var fold = at.Stroke([new Vector2(side * 1.3f, 2.1f), new Vector2(side * 1.25f, 2.6f), new Vector2(side * 1.3f, 3.2f)], 0.06f);
            c.FillMask(c.Coverage(fold, 8).Blurred(at.Blur(0.03f)).Intersect(bodyMask), look.Shirt.Shade(0.8f), 0.7f);
        }

        // Trim follows the cut chosen above, so change both switches together. The two Vee collar
        // flaps meet at its point (0, 1.95) and have a fixed pale colour, not the accent.
        switch (look.Neckline)
        {
            case Neckline.Crew:
                c.Fill(at.Stroke(Shapes.Curve(new(-0.55f, 1.33f), new(-0.2f, 1.55f), new(0.2f, 1.55f), new(0.55f, 1.33f)), 0.1f), look.Accent);
                break;
            case Neckline.Vee:
                foreach (var side in new[] { -1f, 1f })
                {
                    c.Fill(at.Map(Shapes.Polygon(side * 0.52f, 1.32f, side * 0.95f, 1.42f, side * 0.45f, 2.35f, 0, 1.95f)), Rgba.Hex("#eef4f5"));
                }

                break;
            default:
                c.Fill(at.Stroke(Shapes.Curve(new(-0.52f, 1.32f), new(-0.2f, 1.72f), new(0.2f, 1.72f), new(0.52f, 1.32f)), 0.06f), look.Accent);
                break;
        }
    }

    private static void PaintEars(Canvas c, CharacterLook look, Placement at)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.Fill(at.Map(Shapes.Ellipse(side * 0.86f, 0.1f, 0.13f, 0.19f)), look.Skin.Shade(0.95f));
            c.Fill(at.Map(Shapes.Ellipse(side * 0.88f, 0.11f, 0.06f, 0.1f)), look.Skin.Shade(0.82f));
        }
    }

    /// <summary>
    /// Features are mirrored by multiplying x by side; the cheek blush goes first so that the eye
    /// stays crisp on top.
    /// </summary>
    private static void PaintFace(Canvas c, CharacterLook look, Placement at)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.FillMask(c.Coverage(at.Map(Shapes.Ellipse(side * 0.52f, 0.46f, 0.15f, 0.09f)), 8).Blurred(at.Blur(0.04f)), Rgba.Hex("#ff7a8a"), 0.35f);

            var eyeX = side * 0.36f;
            c.Fill(at.Map(Shapes.Ellipse(eyeX, 0.14f, 0.1f, 0.14f)), EyeColour);
            // The glints are offset by the same amount in both eyes, without side, so that the
            // light seems to come from one direction.
            c.Fill(at.Map(Shapes.Circle(eyeX + 0.035f, 0.08f, 0.04f)), Rgba.White);
            c.Fill(at.Map(Shapes.Circle(eyeX - 0.03f, 0.2f, 0.018f)), Rgba.White.WithAlpha(0.8f));
            if (look.Lashes)
            {
                c.Fill(at.Stroke([new Vector2(eyeX + side * 0.07f, 0.04f), new Vector2(eyeX + side * 0.15f, -0.02f)], 0.04f), EyeColour);
            }

            var brow = look.HairColour.Shade(0.7f);
            // The lashes flag also sets the brow weight: without lashes the brows are thicker.
            var thickness = look.Lashes ? 0.045f : 0.07f;
            c.Fill(at.Stroke(Shapes.Curve(new(side * 0.22f, -0.14f), new(side * 0.3f, -0.2f), new(side * 0.42f, -0.2f), new(side * 0.52f, -0.14f), 12), thickness), brow);
        }

        c.Fill(at.Stroke(Shapes.Curve(new(-0.03f, 0.4f), new(0, 0.43f), new(0.03f, 0.43f), new(0.05f, 0.4f), 8), 0.035f), look.Skin.Shade(0.78f));
        // Y grows downwards, so control points at 0.7 below ends at 0.6 bend the mouth into a
        // smile.
        c.Fill(at.Stroke(Shapes.Curve(new(-0.17f, 0.6f), new(-0.08f, 0.7f), new(0.08f, 0.7f), new(0.17f, 0.6f), 16), 0.05f), MouthColour);
    }

    private static void PaintHeadset(Canvas c, CharacterLook look, Placement at)
    {
        var graphite = Rgba.Hex("#2b3640");
        c.Fill(at.Stroke(Shapes.Arc(0, -0.08f, 1.12f, MathF.PI * 1.06f, MathF.PI * 1.94f), 0.13f), graphite);
        c.Fill(at.Stroke(Shapes.Arc(0, -0.08f, 1.12f, MathF.PI * 1.3f, MathF.PI * 1.7f), 0.05f), look.Accent.WithAlpha(0.8f));
        foreach (var side in new[] { -1f, 1f })
        {
            // RoundRect takes a left edge, hence the centre at 0.96 minus half the width of 0.28.
            // The right cup spans 0.82 to 1.10 and overlaps the edge of the head.
            var cup = at.Map(Shapes.RoundRect(side * 0.96f - 0.14f, -0.16f, 0.28f, 0.5f, 0.12f));
            c.Shadow(cup, Rgba.Black.WithAlpha(0.3f), at.Blur(0.03f), 0, at.S(0.02f));
            c.Fill(cup, graphite);
            c.Fill(at.Map(Shapes.RoundRect(side * 0.96f - 0.06f, -0.06f, 0.12f, 0.3f, 0.06f)), look.Accent);
        }

        // The microphone arm exists on the left of the picture only. It starts inside the left cup
        // and ends in the capsule, whose tip carries the glow.
        c.Fill(at.Stroke(Shapes.Curve(new(-0.96f, 0.3f), new(-0.95f, 0.62f), new(-0.7f, 0.78f), new(-0.4f, 0.76f), 24), 0.06f), graphite);
        c.Fill(at.Map(Shapes.Capsule(new Vector2(-0.42f, 0.76f), new Vector2(-0.3f, 0.75f), 0.06f)), graphite);
        c.Glow(at.Map(Shapes.Circle(-0.3f, 0.75f, 0.03f)), look.Accent, at.Blur(0.03f));
    }
}
