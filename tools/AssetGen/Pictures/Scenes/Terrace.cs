/*
 * Paints houses and props for a street at night, each scaled from the size it is given so that it
 * can stand near or far. Houses, pumpkins, trees and gates rise from a ground line, while a
 * lantern hangs down from its top point. Where something is lit, its glow is laid first and the
 * shape filled over it. Tree is the one recursive piece: it hands over to Branch, which draws from
 * the caller's random generator. The methods share only a fixed iron colour and a small gradient
 * helper.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>A street of terraced houses at night: houses with porches, lanterns, pumpkins, a tree, a gate.</summary>
public static class Terrace
{
    /// <summary>
    /// Lantern falls back to this when no metal is given; Gate has no choice of metal and uses it
    /// throughout.
    /// </summary>
    private static readonly Rgba Iron = Rgba.Hex("#23232b");

    /// <summary>
    /// One house, <paramref name="w"/> wide, standing on <paramref name="baseY"/>: pitched roof, two
    /// windows upstairs, a door under a porch roof, its number on the door.
    /// </summary>
    public static void House(Canvas c, Palette p, float x, float baseY, float w, float h, Rgba wall, HouseLights lights, string number)
    {
        var night = p.SkyTop.Mix(p.Ink, 0.5f);
        var brick = wall.Mix(night, 0.45f);
        c.Fill(Shapes.Rect(x, baseY - h, w, h), LinearGradient.Vertical(baseY - h, baseY, brick.Shade(1.05f), brick.Shade(0.8f)));
        // The eaves overhang by 4% of w at each side and the ridge sits at 1.38 h. With the
        // chimney, a house needs 1.5 h of room above baseY.
        c.Fill(Shapes.Polygon(x - w * 0.04f, baseY - h, x + w * 1.04f, baseY - h, x + w * 0.72f, baseY - h * 1.38f, x + w * 0.28f, baseY - h * 1.38f), p.Ink.Mix(night, 0.3f));
        // The chimney's foot reaches down to 1.3 h, below the ridge, so it overlaps the roof and
        // shows no gap; it has to follow the roof.
        c.Fill(Shapes.Rect(x + w * 0.62f, baseY - h * 1.5f, w * 0.1f, h * 0.2f), brick.Shade(0.7f));
        var lit = Rgba.Hex("#ffd27a");
        var dark = night.Mix(Rgba.Hex("#1a2036"), 0.5f);
        for (var i = 0; i < 2; i++)
        {
            // The two windows start at 0.14 and 0.60 of the width.
            var wx = x + w * (0.14f + i * 0.46f);
            var window = Shapes.Rect(wx, baseY - h * 0.9f, w * 0.28f, h * 0.3f);
            var on = i == 0 ? lights.UpLeft : lights.UpRight;
            if (on)
            {
                // A party colour, when set, replaces the warm yellow in the windows only; the
                // porch keeps the yellow. The + 1 keeps the glow size at 1 or more, since the cast
                // cuts fractions off and a narrow house would otherwise get 0.
                c.Glow(window, lights.Party ?? lit, (int)(w * 0.06f) + 1, 0.5f);
            }

            c.Fill(window, on ? lights.Party ?? lit : dark);
            // The bar is centred on the window, at 0.135 + 0.005 = 0.14, half of 0.28. The extra
            // pixel keeps it visible on small houses.
            c.Fill(Shapes.Rect(wx + w * 0.135f, baseY - h * 0.9f, w * 0.01f + 1, h * 0.3f), brick.Shade(0.6f));
        }

        var downstairs = Shapes.Rect(x + w * 0.1f, baseY - h * 0.48f, w * 0.34f, h * 0.3f);
        if (lights.Down)
        {
            c.Glow(downstairs, lights.Party ?? lit, (int)(w * 0.07f) + 1, 0.6f);
        }

        c.Fill(downstairs, lights.Down ? lights.Party ?? lit : dark);
        var door = Shapes.Rect(x + w * 0.6f, baseY - h * 0.44f, w * 0.22f, h * 0.44f);
        c.Fill(door, wall.Shade(0.45f).Mix(Rgba.Hex("#2a1a30"), 0.4f));
        // The number, the porch lamp and its glow share x + 0.71 w, the middle of the door (0.60 +
        // 0.11). Shifting the door means shifting them all.
        c.Fill(BlockFont.Centred(number, x + w * 0.71f, baseY - h * 0.38f, h * 0.05f, h * 0.012f), Rgba.Hex("#e8c870"));
        // The porch roof over the door, and its light.
        c.Fill(Shapes.Polygon(x + w * 0.54f, baseY - h * 0.47f, x + w * 0.88f, baseY - h * 0.47f, x + w * 0.84f, baseY - h * 0.53f, x + w * 0.58f, baseY - h * 0.53f), p.Ink);
        var porchLamp = Shapes.Circle(x + w * 0.71f, baseY - h * 0.44f, w * 0.022f + 1);
        if (lights.Porch)
        {
            // The glow spreads from a wider disc than the lamp, set slightly lower, and comes
            // after the door so that light falls on it.
            c.Glow(Shapes.Circle(x + w * 0.71f, baseY - h * 0.42f, w * 0.06f), lit, (int)(w * 0.08f) + 1, 0.7f);
        }

        c.Fill(porchLamp, lights.Porch ? lit : dark);
        // This band goes on last and also covers the lowest 4% of the door, which otherwise runs
        // down to baseY.
        c.Fill(Shapes.Rect(x, baseY - h * 0.04f, w, h * 0.04f), brick.Shade(0.6f));
    }

    /// <summary>A metal lantern hanging from (x, top): ring, cap, glass and frame; a candle glows inside when lit.</summary>
    public static void Lantern(Canvas c, float x, float top, float size, bool lit, Rgba? metal = null)
    {
        var iron = metal ?? Iron;
        // The parts stack by fractions of size: the ring ends at 0.18 where the cap begins, the
        // cap ends at 0.38 where the glass begins, and the base finishes at 1.08. A lantern
        // therefore hangs slightly lower than top + size.
        c.Fill(Shapes.Ring(x, top + size * 0.08f, size * 0.1f, size * 0.06f), iron);
        c.Fill(Shapes.Polygon(x - size * 0.32f, top + size * 0.38f, x + size * 0.32f, top + size * 0.38f, x + size * 0.12f, top + size * 0.18f, x - size * 0.12f, top + size * 0.18f), iron);
        var glass = Shapes.Rect(x - size * 0.26f, top + size * 0.38f, size * 0.52f, size * 0.62f);
        if (lit)
        {
            c.Glow(glass, Rgba.Hex("#ffb347"), (int)(size * 0.5f) + 2, 1);
            // No candle is drawn when lit; the pale centre of the gradient takes its place.
            c.Fill(glass, RadialGradientAt(x, top + size * 0.72f, size * 0.4f, Rgba.Hex("#fff2b0"), Rgba.Hex("#ff9a2a")));
        }
        else
        {
            c.Fill(glass, Rgba.Hex("#3a4050"), 0.85f);
            c.Fill(Shapes.Rect(x - size * 0.05f, top + size * 0.66f, size * 0.1f, size * 0.26f), Rgba.Hex("#e8e0d0"), 0.7f);
        }

        // Bars go over the glass at its two edges and its middle; subtracting 0.025 centres each
        // on its line.
        foreach (var dx in new[] { -0.26f, 0f, 0.26f })
        {
            c.Fill(Shapes.Rect(x + size * dx - size * 0.025f, top + size * 0.38f, size * 0.05f, size * 0.62f), iron);
        }

        c.Fill(Shapes.Rect(x - size * 0.34f, top + size * 0.98f, size * 0.68f, size * 0.1f), iron);
    }

    /// <summary>A carved pumpkin sitting on <paramref name="baseY"/>; its face glows when a candle is in it.</summary>
    public static void Pumpkin(Canvas c, float x, float baseY, float r, bool lit)
    {
        var orange = Rgba.Hex("#f08a24");
        // The lobes have a vertical radius of 0.8 r, so this centre makes them rest exactly on
        // baseY.
        var cy = baseY - r * 0.8f;
        c.Shadow(Shapes.Ellipse(x, baseY, r * 1.1f, r * 0.2f), Rgba.Black.WithAlpha(0.35f), (int)(r * 0.15f) + 1);
        for (var i = -1; i <= 1; i++)
        {
            c.Fill(Shapes.Ellipse(x + i * r * 0.42f, cy, r * 0.62f, r * 0.8f), LinearGradient.Vertical(cy - r, cy + r, orange.Mix(Rgba.White, 0.1f), orange.Shade(i == 0 ? 0.9f : 0.75f)));
        }

        c.Fill(Shapes.RoundRect(x - r * 0.08f, cy - r * 1.05f, r * 0.16f, r * 0.3f, r * 0.05f), Rgba.Hex("#4a6a2a"));
        // Eyes and mouth form one path, so a single glow and a single fill treat them alike. The
        // mouth is two curves sharing their end points: at the middle they lie 0.31 r and 0.45 r
        // below cy, so it is 0.14 r thick there and narrows to points.
        var face = new Outline()
            .AddSolid(Shapes.Polygon(x - r * 0.42f, cy - r * 0.05f, x - r * 0.16f, cy - r * 0.05f, x - r * 0.29f, cy - r * 0.32f))
            .AddSolid(Shapes.Polygon(x + r * 0.42f, cy - r * 0.05f, x + r * 0.16f, cy - r * 0.05f, x + r * 0.29f, cy - r * 0.32f))
            .AddSolid(new Outline().MoveTo(x - r * 0.48f, cy + r * 0.2f).QuadTo(x, cy + r * 0.42f, x + r * 0.48f, cy + r * 0.2f).QuadTo(x, cy + r * 0.7f, x - r * 0.48f, cy + r * 0.2f).Close());
        if (lit)
        {
            c.Glow(face, Rgba.Hex("#ffb347"), (int)(r * 0.2f) + 1, 0.8f);
        }

        c.Fill(face, lit ? Rgba.Hex("#ffe27a") : Rgba.Hex("#4a2410"));
    }

    /// <summary>A bare autumn tree: trunk and forked branches, a few leaves left.</summary>
    public static void Tree(Canvas c, Prng random, float x, float baseY, float h, Rgba bark)
    {
        c.Fill(Shapes.Polygon(x - h * 0.035f, baseY, x + h * 0.035f, baseY, x + h * 0.02f, baseY - h * 0.55f, x - h * 0.02f, baseY - h * 0.55f), bark);
        // The first branch starts inside the trunk, which reaches 0.55 h, so the join is hidden.
        // An angle of -1.57 points straight up because y grows downwards. Note that h is a scale,
        // not the final height: with long random draws the tips can reach about 1.5 h.
        Branch(c, random, x, baseY - h * 0.5f, -1.57f, h * 0.32f, h * 0.025f, bark, 4);
    }

    /// <summary>
    /// Draws one stroke, then forks in two until depth runs out. Depth 4 gives 1 + 2 + 4 + 8 + 16 =
    /// 31 strokes, and only the 16 tips may carry a leaf. The left fork finishes its whole subtree
    /// before the right one draws its numbers, so adding, removing or reordering a random call
    /// changes the rest of the tree for the same seed.
    /// </summary>
    private static void Branch(Canvas c, Prng random, float x, float y, float angle, float length, float width, Rgba bark, int depth)
    {
        var ex = x + MathF.Cos(angle) * length;
        var ey = y + MathF.Sin(angle) * length;
        c.Fill(Shapes.Stroke([new(x, y), new(ex, ey)], width), bark);
        if (depth == 0)
        {
            if (random.Chance(0.5f))
            {
                c.Fill(Shapes.Ellipse(ex, ey, width * 2.2f, width * 1.4f, angle), Rgba.Hex("#c8662a"), 0.85f);
            }

            return;
        }

        for (var k = -1; k <= 1; k += 2)
        {
            // Each fork turns 0.3 to 0.6 radians away, one to each side. Width falls by 0.7 a
            // level, from 0.025 h to about 0.006 h at the tips.
            Branch(c, random, ex, ey, angle + k * random.Range(0.3f, 0.6f), length * random.Range(0.62f, 0.78f), width * 0.7f, bark, depth - 1);
        }
    }

    /// <summary>An iron garden gate between two brick posts, its bars from <paramref name="top"/> down to <paramref name="baseY"/>.</summary>
    public static void Gate(Canvas c, float x, float top, float w, float baseY, Rgba brick)
    {
        // The posts stand outside the opening: the left one ends at x and the right one starts at
        // x + w.
        foreach (var px in new[] { x - w * 0.16f, x + w })
        {
            c.Fill(Shapes.Rect(px, top - w * 0.1f, w * 0.16f, baseY - top + w * 0.1f), LinearGradient.Vertical(top, baseY, brick, brick.Shade(0.7f)));
            c.Fill(Shapes.Rect(px - w * 0.02f, top - w * 0.14f, w * 0.2f, w * 0.05f), brick.Shade(0.6f));
        }

        c.Fill(Shapes.Rect(x, top, w, w * 0.04f), Iron);
        c.Fill(Shapes.Rect(x, baseY - (baseY - top) * 0.35f, w, w * 0.03f), Iron);
        // Bars fall at 0.06, 0.18 and so on up to 0.90 of the width, eight in all. With w at zero
        // the loop does not run, so the zero step does no harm.
        for (var bx = x + w * 0.06f; bx < x + w; bx += w * 0.12f)
        {
            c.Fill(Shapes.Rect(bx, top, w * 0.025f, baseY - top), Iron);
            c.Fill(Shapes.Polygon(bx - w * 0.02f, top, bx + w * 0.045f, top, bx + w * 0.0125f, top - w * 0.07f), Iron);
        }
    }

    /// <summary>A luggage tag on a string, a word written on it.</summary>
    public static void Tag(Canvas c, float x, float y, float w, float angle, string word)
    {
        var h = w * 0.45f;
        // The pivot is the middle of the tag's left end. The hole and the word must turn about
        // this same point or they slide off the tag.
        var tag = Shapes.Polygon(x, y + h * 0.25f, x + w * 0.18f, y, x + w, y, x + w, y + h, x + w * 0.18f, y + h, x, y + h * 0.75f).Rotated(angle, x, y + h / 2);
        c.Shadow(tag, Rgba.Black.WithAlpha(0.35f), (int)(w * 0.04f) + 1, w * 0.02f, w * 0.03f);
        c.Fill(tag, Rgba.Hex("#efe2c0"));
        c.Fill(Shapes.Ring(x + w * 0.13f, y + h / 2, w * 0.05f, w * 0.03f).Rotated(angle, x, y + h / 2), Rgba.Hex("#8a7a5a"));
        // Measuring at height 1 gives width per unit of height, so the division yields the tallest
        // letters that fit 0.66 w. PARIS measures 4.47, so a tag 100 wide gets 14.8, under the cap
        // of 18. An empty word divides by zero, which in floats gives infinity, and the cap wins.
        var letters = MathF.Min(h * 0.4f, w * 0.66f / BlockFont.Measure(word, 1));
        c.Fill(BlockFont.Text(word, x + w * 0.27f, y + (h - letters) / 2, letters, letters * 0.16f).Rotated(angle, x, y + h / 2), Rgba.Hex("#2a3a6a"));
    }

    private static RadialGradient RadialGradientAt(float x, float y, float r, Rgba inner, Rgba outer) =>
        new(x, y, r, GradientStops.Even(inner, outer));
}
