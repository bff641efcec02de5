/*
 * Paints a hand as overlapping capsules and rounded boxes in head units, in the colours of the
 * same CharacterLook as the figure. Paint works from the sleeve up to the hand and calls Finger
 * for each finger and the thumb. Sleeve, wrist and fingers are all offsets from the palm, so
 * moving that one point moves the whole arm.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Characters;

/// <summary>A raised hand making a peace sign, palm to the viewer, with its sleeve coming up from below.</summary>
public static class PeaceHand
{
    public static void Paint(Canvas c, CharacterLook look, Placement at, Vector2 palm)
    {
        var skin = look.Skin;
        var line = skin.Shade(0.78f);
        var sleeveFrom = palm + new Vector2(0.7f, 3.0f);
        var wrist = palm + new Vector2(0.04f, 0.42f);

        c.Shadow(at.Map(Shapes.Capsule(sleeveFrom, wrist + new Vector2(0.05f, 0.35f), 0.36f)), Rgba.Black.WithAlpha(0.25f), at.Blur(0.06f), at.S(-0.04f), at.S(0.04f));
        c.Fill(at.Map(Shapes.Capsule(wrist, wrist + new Vector2(0.04f, 0.4f), 0.22f)), skin.Shade(0.93f));
        c.Fill(at.Map(Shapes.Capsule(sleeveFrom, wrist + new Vector2(0.06f, 0.42f), 0.33f)), look.Shirt.Mix(Rgba.White, 0.05f));
        var along = Vector2.Normalize(sleeveFrom - wrist);
        // Turns the sleeve direction by a quarter, so the cuff stays square to the arm if either
        // end moves.
        var across = new Vector2(-along.Y, along.X);
        var cuff = wrist + along * 0.5f;
        c.Fill(at.Map(Shapes.Capsule(cuff - across * 0.27f, cuff + across * 0.27f, 0.06f)), look.Shirt.Shade(0.82f));

        // Index and middle fingers spread in a V.
        Finger(c, at, palm + new Vector2(-0.15f, -0.2f), palm + new Vector2(-0.36f, -0.92f), 0.115f, skin, line);
        Finger(c, at, palm + new Vector2(0.1f, -0.22f), palm + new Vector2(0.28f, -0.98f), 0.118f, skin, line);

        // Follows the raised fingers to cover their roots and precedes the folded ones, which lie
        // on it. The slightly larger box beneath leaves a 0.02 outline.
        c.Fill(at.Map(Shapes.RoundRect(palm.X - 0.39f, palm.Y - 0.37f, 0.78f, 0.8f, 0.3f)), line);
        c.Fill(at.Map(Shapes.RoundRect(palm.X - 0.37f, palm.Y - 0.35f, 0.74f, 0.76f, 0.28f)),
            new LinearGradient(at.X(palm.X - 0.37f), 0, at.X(palm.X + 0.37f), 0, GradientStops.Even(skin.Shade(1.03f), skin.Shade(0.94f))));

        // Ring and little finger folded over the palm, the thumb across them.
        Finger(c, at, palm + new Vector2(-0.02f, -0.14f), palm + new Vector2(0.24f, -0.12f), 0.1f, skin, line);
        Finger(c, at, palm + new Vector2(0.0f, 0.07f), palm + new Vector2(0.24f, 0.09f), 0.095f, skin, line);
        Finger(c, at, palm + new Vector2(-0.32f, 0.2f), palm + new Vector2(0.02f, -0.02f), 0.11f, skin.Shade(0.98f), line);
    }

    /// <summary>
    /// The outline is a wider capsule underneath, showing 0.016 all round.
    /// </summary>
    private static void Finger(Canvas c, Placement at, Vector2 from, Vector2 to, float radius, Rgba skin, Rgba line)
    {
        c.Fill(at.Map(Shapes.Capsule(from, to, radius + 0.016f)), line);
        c.Fill(at.Map(Shapes.Capsule(from, to, radius)), skin);
        // Steps back from the tip towards the root. The two ends must differ, as a zero vector
        // cannot be normalised.
        var nail = to + Vector2.Normalize(from - to) * radius * 0.55f;
        c.Fill(at.Map(Shapes.Ellipse(nail.X, nail.Y, radius * 0.45f, radius * 0.35f)), skin.Mix(Rgba.White, 0.35f), 0.6f);
    }
}
