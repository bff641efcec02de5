/*
 * Builds the pieces of a coastal scene in canvas coordinates, using palette colours so that they
 * take on the light of the sky behind them. Island only returns an outline, which the caller must
 * fill, while the other methods paint at once. Cove paints the cliffs but no water, so a sea has
 * to be on the canvas before it; StormSea provides one, and boats go on after the water. Island,
 * Cove and StormSea advance the caller's Prng, so their order affects the shapes that follow.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>A far coast: an island with its weather station, cliffs round a cove, small boats and a harbour wall.</summary>
public static class Coast
{
    /// <summary>A low island lying on the horizon, its hump centred on <paramref name="cx"/>.</summary>
    public static Outline Island(float cx, float horizon, float width, float height, Prng random)
    {
        // The outline starts and ends 2 pixels below the horizon, so the island overlaps the water
        // line instead of floating above it.
        var outline = new Outline().MoveTo(cx - width / 2, horizon + 2);
        var phase = random.Range(0, 6.28f);
        for (var t = 0f; t <= 1.0001f; t += 0.02f)
        {
            var x = cx - width / 2 + width * t;
            // A power below 1 lifts the flanks, giving steep shores and a broad top: a sixth of
            // the way across, the sine is 0.5 but the hump is already about 0.66.
            var hump = MathF.Pow(MathF.Sin(MathF.PI * t), 0.6f);
            var bumps = 0.08f * MathF.Sin(t * 23 + phase) + 0.05f * MathF.Sin(t * 51 + phase * 2);
            // Scaling the bumps by the hump makes them fade out at the shores. They add at most
            // 0.13, so the summit can rise slightly above the given height.
            outline.LineTo(x, horizon - height * (hump + bumps * hump));
        }

        return outline.LineTo(cx + width / 2, horizon + 2).Close();
    }

    /// <summary>The weather station: a white house with a dark roof, the instrument mast and a lamp in one window.</summary>
    public static void Station(Canvas c, Palette p, float x, float baseY, float size, bool lit, bool mastBroken = false)
    {
        // Here x is the left wall of the house, not the left end of the group. At size 100 the
        // enclosure starts at x - 45 and the mast's crossbar ends near x + 143, while a broken
        // mast reaches x + 175.
        var wall = Rgba.Hex("#f2efe6").Mix(p.SkyLow, 0.3f);
        var w = size;
        var h = size * 0.55f;
        c.Fill(Shapes.Rect(x, baseY - h, w, h), LinearGradient.Vertical(baseY - h, baseY, wall, wall.Shade(0.82f)));
        c.Fill(Shapes.Polygon(x - size * 0.06f, baseY - h, x + w / 2, baseY - h - size * 0.32f, x + w + size * 0.06f, baseY - h), p.Ink.Mix(Rgba.Hex("#4a3a3a"), 0.4f));
        // The chimney goes on after the roof, and its foot lies 0.14 of the size above the eaves,
        // where the roof is about 0.15 to 0.21 high, so no gap shows beneath it.
        c.Fill(Shapes.Rect(x + w * 0.7f, baseY - h - size * 0.34f, size * 0.1f, size * 0.2f), p.Ink.Mix(wall, 0.2f));
        for (var i = 0; i < 3; i++)
        {
            var window = Shapes.Rect(x + w * (0.12f + i * 0.3f), baseY - h * 0.7f, w * 0.16f, h * 0.32f);
            // Only the middle window can light up. Its glow is laid before the pane, spilling onto
            // the wall while the pane stays sharp.
            var glowing = lit && i == 1;
            if (glowing)
            {
                c.Glow(window, p.Light, (int)(size * 0.12f) + 2, 0.9f);
            }

            c.Fill(window, glowing ? p.Light : p.SkyMid.Mix(p.Ink, 0.55f));
        }

        // The mast with its cups spinning on top.
        var mx = x + w * 1.25f;
        var top = baseY - size * 1.25f;
        if (mastBroken)
        {
            c.Fill(Shapes.Stroke([new(mx, baseY), new(mx, baseY - size * 0.55f), new(mx + size * 0.5f, baseY - size * 0.3f)], size * 0.03f), p.Ink);
            // Leaving here skips the crossbar, the cups and also the instrument enclosure, so
            // anything meant to appear with a broken mast must be painted above this point.
            return;
        }

        c.Fill(Shapes.Stroke([new(mx, baseY), new(mx, top)], size * 0.03f), p.Ink);
        c.Fill(Shapes.Stroke([new(mx - size * 0.14f, top), new(mx + size * 0.14f, top)], size * 0.02f), p.Ink);
        c.Fill(Shapes.Circle(mx - size * 0.14f, top, size * 0.035f), p.Ink);
        c.Fill(Shapes.Circle(mx + size * 0.14f, top, size * 0.035f), p.Ink);
        // The instrument enclosure: a little white slatted box on legs.
        var bx = x - size * 0.45f;
        c.Fill(Shapes.Rect(bx, baseY - size * 0.42f, size * 0.22f, size * 0.2f), wall);
        c.Fill(Shapes.Rect(bx + size * 0.02f, baseY - size * 0.22f, size * 0.02f, size * 0.22f), p.Ink);
        c.Fill(Shapes.Rect(bx + size * 0.18f, baseY - size * 0.22f, size * 0.02f, size * 0.22f), p.Ink);
    }

    /// <summary>A small fishing boat side on, with a wheelhouse; lit boats carry a mast light and a glowing window.</summary>
    public static void Boat(Canvas c, Palette p, float cx, float waterline, float length, Rgba hull, bool lit)
    {
        // The heights follow from the length: a boat of 200 has h 36, its mast top about 187 above
        // the waterline and its hull about 11 below it. Paint the water first, or it will cover
        // that lower part.
        var h = length * 0.18f;
        var body = new Outline().MoveTo(cx - length / 2, waterline - h)
            .LineTo(cx + length / 2, waterline - h * 1.25f)
            .QuadTo(cx + length * 0.42f, waterline, cx + length * 0.3f, waterline + h * 0.3f)
            .LineTo(cx - length * 0.42f, waterline + h * 0.3f)
            .QuadTo(cx - length * 0.5f, waterline, cx - length / 2, waterline - h).Close();
        c.Fill(body, hull);
        c.Fill(Shapes.Rect(cx - length / 2, waterline - h, length, h * 0.18f), Rgba.White.Mix(hull, 0.3f), 0.8f);
        var house = Shapes.Rect(cx - length * 0.22f, waterline - h * 2.6f, length * 0.26f, h * 1.6f);
        c.Fill(house, Rgba.Hex("#f2efe6").Mix(p.SkyLow, 0.3f));
        var window = Shapes.Rect(cx - length * 0.18f, waterline - h * 2.3f, length * 0.18f, h * 0.6f);
        c.Fill(window, lit ? p.Light : p.SkyMid.Mix(p.Ink, 0.4f));
        var mastTop = waterline - h * 5.2f;
        // The minimum widths keep the mast and rigging visible on distant boats; the mast's limit
        // of 2 applies below a length of about 167, the rigging's 1.5 below 250.
        c.Fill(Shapes.Stroke([new(cx + length * 0.12f, waterline - h), new(cx + length * 0.12f, mastTop)], Math.Max(2, length * 0.012f)), p.Ink);
        c.Fill(Shapes.Stroke([new(cx + length * 0.12f, mastTop + h), new(cx + length * 0.42f, waterline - h * 1.3f)], Math.Max(1.5f, length * 0.006f)), p.Ink, 0.7f);
        if (lit)
        {
            // Unlike the station's window, this pane is already filled, so the glow lies over it
            // as well as over the wheelhouse around it.
            c.Glow(window, p.Light, (int)(length * 0.05f) + 2, 0.8f);
            var lamp = Shapes.Circle(cx + length * 0.12f, mastTop, length * 0.018f + 1);
            c.Glow(lamp, p.Light, (int)(length * 0.06f) + 2, 1);
            c.Fill(lamp, Rgba.White);
        }
    }

    /// <summary>Dark cliffs closing a cove from both sides, water between them from <paramref name="horizon"/> down.</summary>
    public static void Cove(Canvas c, Palette p, Prng random, float horizon)
    {
        var rock = p.Ground.Mix(p.Ink, 0.4f);
        foreach (var left in new[] { true, false })
        {
            var outline = new Outline();
            var edge = left ? 0f : c.Width;
            // Edge and direction mirror one set of steps for both sides. The left cliff uses its
            // random numbers first, so the two get different outlines.
            var dir = left ? 1f : -1f;
            outline.MoveTo(edge, horizon - c.Height * 0.28f);
            for (var y = horizon - c.Height * 0.28f; y <= c.Height; y += 12)
            {
                // This runs from 0 at the cliff top to 1 at the canvas bottom, taking the reach
                // from 12 to 34 percent of the width. On a canvas 1000 wide each cliff grows from
                // 120 to 340, give or take 10, so the open water narrows towards the viewer.
                var t = (y - (horizon - c.Height * 0.28f)) / (c.Height - horizon + c.Height * 0.28f);
                var reach = c.Width * (0.12f + 0.22f * t) + random.Range(-10, 10);
                outline.LineTo(edge + dir * reach, y);
            }

            outline.LineTo(edge, c.Height).Close();
            c.Fill(outline, LinearGradient.Vertical(horizon - c.Height * 0.3f, c.Height, rock.Mix(p.SkyLow, 0.25f), rock.Shade(0.7f)));
            // Grass along the cliff tops.
            c.Fill(Shapes.Rect(left ? 0 : c.Width - c.Width * 0.14f, horizon - c.Height * 0.29f, c.Width * 0.14f, 8), p.Ground.Mix(Rgba.Hex("#6a8a4a"), 0.5f));
        }
    }

    /// <summary>A harbour wall with bollards running across the picture at <paramref name="top"/>.</summary>
    public static void HarbourWall(Canvas c, Palette p, float top, float height)
    {
        var stone = Rgba.Hex("#a8a49a").Mix(p.SkyLow, 0.2f);
        c.Fill(Shapes.Rect(0, top, c.Width, height), LinearGradient.Vertical(top, top + height, stone, stone.Shade(0.7f)));
        for (var x = 0f; x < c.Width; x += 64)
        {
            c.Fill(Shapes.Rect(x, top, 2, height), stone.Shade(0.6f), 0.6f);
        }

        for (var x = 60f; x < c.Width; x += 220)
        {
            // Each bollard rises 22 above the wall's top and sinks 4 into it, so it looks planted.
            // It must follow the wall and its joints, which would otherwise cover its foot.
            c.Fill(Shapes.RoundRect(x, top - 22, 20, 26, 6), p.Ink.Mix(stone, 0.3f));
        }
    }

    /// <summary>Storm water: dark, heaving, flecked with white.</summary>
    public static void StormSea(Canvas c, Palette p, Prng random, float horizon)
    {
        c.Fill(Shapes.Rect(0, horizon, c.Width, c.Height - horizon), LinearGradient.Vertical(horizon, c.Height, p.Water.Mix(p.SkyLow, 0.2f), p.Water.Shade(0.55f)));
        // Swell lines across the water, darker troughs under lighter crests.
        for (var y = horizon + 8f; y < c.Height; y += 10 + (y - horizon) * 0.12f)
        {
            var depth = (y - horizon) / (c.Height - horizon);
            var points = new List<Vector2>();
            var phase = random.Range(0, 6.28f);
            for (var x = 0f; x <= c.Width; x += 12)
            {
                // Nearer waves are longer and taller: the frequency falls from 0.02 towards 0.008
                // while the swing grows from 3 towards 17. Halfway down, a wave is about 449 long
                // and swings 10 either way. The single phase per line keeps that line smooth but
                // out of step with its neighbours.
                points.Add(new(x, y + MathF.Sin(x * (0.02f - depth * 0.012f) + phase) * (3 + depth * 14)));
            }

            c.Fill(Shapes.Stroke(points, 2 + depth * 5), p.Ink, 0.35f);
        }

        // Whitecaps: short bright dashes where the wind tears the crests.
        for (var i = 0; i < 50; i++)
        {
            // Depth is used unsquared here, so whitecaps spread evenly down the water instead of
            // crowding at the horizon as the light bands in Backdrop.Sea do. Only their size and
            // opacity show distance: length grows from 8 to 48 and opacity from 0.2 to 0.5.
            var depth = random.NextFloat();
            var y = horizon + 4 + depth * (c.Height - horizon);
            var x = random.Range(0, c.Width);
            c.Fill(Shapes.Capsule(new Vector2(x, y), new(x + 8 + depth * 40, y - 1 - depth * 3), 1 + depth * 2.5f), Rgba.White, 0.2f + 0.3f * depth);
        }
    }
}
