/*
 * Paints street props straight onto the canvas, each built from back to front so that later fills
 * hide the joins of earlier ones. The bus stop, lamp, bicycle and barriers derive their measures
 * from one size argument and stand on a given ground line, so they scale without losing their
 * proportions. BrickWall and CrowdLights instead spread over the canvas width and draw from the
 * caller's Prng, which makes their result depend on what was drawn before. Lit props lay the glow
 * first and the solid shape over it, which keeps the edge crisp.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>A city street: brick walls, a bus stop, street lamps, a bicycle, road barriers and a crowd's lights.</summary>
public static class CityStreet
{
    public static void BrickWall(Canvas c, Rgba brick, float top, float bottom, Prng random)
    {
        // This darker coat becomes the mortar: each 56 by 24 brick sits 2 pixels inside a 60 by 28
        // cell, leaving joints 4 pixels wide.
        c.Fill(Shapes.Rect(0, top, c.Width, bottom - top), brick.Shade(0.7f));
        var row = 0;
        // A row starts whenever y is above the bottom, so the last one can overrun: a wall 100
        // high has rows at 0, 28, 56 and 84, and the last bricks end at 110. Paint the ground
        // after the wall to cover this.
        for (var y = top; y < bottom; y += 28, row++)
        {
            // Even rows start half a brick later than odd ones, which staggers the upright joints.
            // Both start off the canvas so that no gap shows at the left edge.
            for (var x = row % 2 == 0 ? -30f : -60f; x < c.Width; x += 60)
            {
                c.Fill(Shapes.Rect(x + 2, y + 2, 56, 24), brick.Shade(random.Range(0.85f, 1.1f)));
            }
        }
    }

    /// <summary>A bus shelter with its roof, glass side and a timetable board; its foot at <paramref name="baseY"/>.</summary>
    public static void BusStop(Canvas c, Palette p, float x, float baseY, float w, bool lit)
    {
        var h = w * 0.85f;
        var metal = p.Ink.Mix(Rgba.Hex("#6a7480"), 0.5f);
        // The glass goes first and is translucent, so the scene behind shows through while the
        // metal parts painted next stay opaque.
        c.Fill(Shapes.Rect(x, baseY - h, w, h), p.SkyMid.Mix(Rgba.White, 0.2f), 0.25f);
        c.Fill(Shapes.Rect(x - w * 0.05f, baseY - h - w * 0.06f, w * 1.1f, w * 0.06f), metal);
        c.Fill(Shapes.Rect(x, baseY - h, w * 0.03f, h), metal);
        c.Fill(Shapes.Rect(x + w * 0.97f, baseY - h, w * 0.03f, h), metal);
        c.Fill(Shapes.Rect(x + w * 0.1f, baseY - h * 0.35f, w * 0.8f, w * 0.04f), metal);
        var board = Shapes.Rect(x + w * 0.6f, baseY - h * 0.85f, w * 0.3f, h * 0.4f);
        if (lit)
        {
            c.Glow(board, p.Light, 14, 0.6f);
        }

        c.Fill(board, lit ? p.Light.Mix(Rgba.White, 0.4f) : Rgba.Hex("#dfe6ea"));
        // The stop's sign on its pole.
        c.Fill(Shapes.Rect(x - w * 0.2f, baseY - h * 1.35f, w * 0.025f, h * 1.35f), metal);
        // The sign stands outside the shelter and reaches 0.28 w to the left of x, so leave that
        // much room. For w 200 its centre is 38 left of x and about 230 above the foot.
        c.Fill(Shapes.Circle(x - w * 0.19f, baseY - h * 1.35f, w * 0.09f), Rgba.Hex("#d8413a"));
        c.Fill(BlockFont.Centred("BUS", x - w * 0.19f, baseY - h * 1.35f - w * 0.025f, w * 0.05f, w * 0.012f), Rgba.White);
    }

    /// <summary>A street lamp on a tall post, its pool of light on the ground when lit.</summary>
    public static void StreetLamp(Canvas c, Palette p, float x, float baseY, float height, bool lit)
    {
        c.Fill(Shapes.Rect(x - height * 0.012f, baseY - height, height * 0.024f, height), p.Ink);
        c.Fill(Shapes.Stroke([new(x, baseY - height), new(x + height * 0.14f, baseY - height * 1.02f)], height * 0.018f), p.Ink);
        var head = Shapes.Ellipse(x + height * 0.16f, baseY - height * 0.99f, height * 0.06f, height * 0.02f);
        if (lit)
        {
            // The beam and the pool are both centred under the head at 0.16 of the height. For a
            // height of 400 the head hangs 64 right of the post and the beam meets the ground from
            // 72 left of the post to 200 right of it.
            c.Fill(Shapes.Polygon(x + height * 0.11f, baseY - height * 0.98f, x + height * 0.21f, baseY - height * 0.98f, x + height * 0.5f, baseY, x - height * 0.18f, baseY), p.Light, 0.12f);
            c.Fill(Shapes.Ellipse(x + height * 0.16f, baseY, height * 0.36f, height * 0.05f), p.Light, 0.2f);
            // Adding 2 after the cast keeps the glow size from dropping to zero on a very small
            // lamp.
            c.Glow(head, p.Light, (int)(height * 0.05f) + 2, 1);
        }

        c.Fill(head, lit ? p.Light : p.Ink);
    }

    /// <summary>A steel road bike side on, wheels resting on <paramref name="groundY"/>, <paramref name="size"/> from hub to hub.</summary>
    public static void Bicycle(Canvas c, float x, float groundY, float size, Rgba frame, Rgba tyre)
    {
        // Since x is the rear hub, the wheels reach beyond the hub distance on both sides: a size
        // of 100 covers x - 36 to x + 136. Raising the hubs by r puts the tyres on the ground
        // line.
        var r = size * 0.36f;
        var rear = new Vector2(x, groundY - r);
        var front = new Vector2(x + size, groundY - r);
        foreach (var hub in new[] { rear, front })
        {
            c.Fill(Shapes.Ring(hub.X, hub.Y, r, r * 0.9f), tyre);
            c.Fill(Shapes.Ring(hub.X, hub.Y, r * 0.9f, r * 0.86f), Rgba.Hex("#c8ccd0"));
            for (var k = 0; k < 12; k++)
            {
                // Twelve steps of 30 degrees make a full turn, and each spoke ends at 0.86 r, the
                // inner edge of the rim.
                var a = k * MathF.PI / 6;
                c.Fill(Shapes.Stroke([hub, new(hub.X + MathF.Cos(a) * r * 0.86f, hub.Y + MathF.Sin(a) * r * 0.86f)], 1.2f), Rgba.Hex("#b8bcc0"), 0.8f);
            }

            c.Fill(Shapes.Circle(hub.X, hub.Y, size * 0.025f), Rgba.Hex("#8a8e92"));
        }

        var crank = new Vector2(x + size * 0.42f, groundY - r);
        var seat = new Vector2(x + size * 0.32f, groundY - r - size * 0.56f);
        var head = new Vector2(x + size * 0.86f, groundY - r - size * 0.52f);
        var tube = size * 0.035f;
        c.Fill(Shapes.Stroke([rear, crank, seat, rear], tube, closed: true), frame);
        // This open line adds the lower and upper tubes; the seat tube that completes the front
        // triangle is already part of the closed rear one.
        c.Fill(Shapes.Stroke([crank, new(head.X, head.Y + size * 0.06f), seat], tube), frame);
        c.Fill(Shapes.Stroke([new(head.X - size * 0.02f, head.Y - size * 0.04f), front], tube), frame);
        c.Fill(Shapes.Stroke([new(seat.X - size * 0.02f, seat.Y), new(seat.X - size * 0.04f, seat.Y - size * 0.08f)], tube * 0.8f), Rgba.Hex("#a8acb0"));
        c.Fill(Shapes.Capsule(new(seat.X - size * 0.14f, seat.Y - size * 0.09f), new(seat.X + size * 0.06f, seat.Y - size * 0.1f), size * 0.025f), Rgba.Hex("#2a2a2e"));
        // Drop handlebars.
        var bar = new Vector2(head.X - size * 0.02f, head.Y - size * 0.06f);
        c.Fill(Shapes.Stroke(Shapes.Curve(bar, new(bar.X + size * 0.14f, bar.Y - size * 0.02f), new(bar.X + size * 0.16f, bar.Y + size * 0.12f), new(bar.X + size * 0.06f, bar.Y + size * 0.1f), 16), tube * 0.8f), Rgba.Hex("#f4f0e8"));
        c.Fill(Shapes.Circle(crank.X, crank.Y, size * 0.06f), Rgba.Hex("#8a8e92"));
        c.Fill(Shapes.Stroke([new(crank.X - size * 0.08f, crank.Y + size * 0.06f), new(crank.X + size * 0.08f, crank.Y - size * 0.06f)], tube * 0.7f), Rgba.Hex("#5a5e62"));
    }

    /// <summary>A run of red and white road barriers across the picture, feet at <paramref name="baseY"/>.</summary>
    public static void Barriers(Canvas c, float x0, float x1, float baseY, float height)
    {
        // The height must be positive because the step is a multiple of it. Barriers are 2 heights
        // wide with a gap of 0.2, and the last may pass x1: from 0 to 250 at height 50 they start
        // at 0, 110 and 220, ending at 320.
        for (var x = x0; x < x1; x += height * 2.2f)
        {
            var w = height * 2;
            c.Fill(Shapes.Rect(x + w * 0.05f, baseY - height, w * 0.04f, height), Rgba.Hex("#5a5a5a"));
            c.Fill(Shapes.Rect(x + w * 0.91f, baseY - height, w * 0.04f, height), Rgba.Hex("#5a5a5a"));
            for (var k = 0; k < 2; k++)
            {
                var y = baseY - height * (0.9f - k * 0.4f);
                c.Fill(Shapes.Rect(x, y, w, height * 0.18f), Rgba.White);
                for (var s = 0; s < 5; s++)
                {
                    // Each stripe leans right, its top edge shifted by half of a fifth of the
                    // board. The last one ends at 4.9 / 5, or 0.98 of the width, so no stripe
                    // sticks out.
                    c.Fill(Shapes.Polygon(x + w * s / 5, y + height * 0.18f, x + w * (s + 0.5f) / 5, y, x + w * (s + 0.9f) / 5, y, x + w * (s + 0.4f) / 5, y + height * 0.18f), Rgba.Hex("#e0413a"));
                }
            }
        }
    }

    /// <summary>Out-of-focus lights of a crowd at night: soft discs of warm and coloured light.</summary>
    public static void CrowdLights(Canvas c, Prng random, int count, float top, float bottom, IReadOnlyList<Rgba> colours)
    {
        for (var i = 0; i < count; i++)
        {
            var disc = Shapes.Circle(random.Range(0, c.Width), random.Range(top, bottom), random.Range(10, 34));
            // The list must hold at least one colour. Overlapping discs build up because each is
            // translucent.
            c.Fill(disc, colours[random.Next(colours.Count)], random.Range(0.15f, 0.4f));
        }
    }
}
