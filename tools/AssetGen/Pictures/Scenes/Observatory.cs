/*
 * Paints the parts of an observatory picture as separate steps, each laying shapes from back to
 * front so that later fills cover earlier ones. Positions are canvas pixels with y growing
 * downwards, and many sizes are fractions of one radius or length, so a part scales as a whole. No
 * state is kept between calls, so the caller decides what overlaps by the order of its calls, for
 * instance the hill before the dome. Only EyepieceView uses another method of the class: it puts
 * Comet on a canvas of its own and copies the result back through a round mask.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>An old hilltop observatory: its dome, the telescope inside, what it sees, and the gate in front.</summary>
public static class Observatory
{
    /// <summary>
    /// Base colours that Dome tints with the palette's SkyLow before filling, so the building takes
    /// on the light of its scene.
    /// </summary>
    private static readonly Rgba Stone = Rgba.Hex("#e8e2d4");
    private static readonly Rgba Copper = Rgba.Hex("#8fbfae");

    /// <summary>A round stone drum under a copper dome, centred on <paramref name="cx"/> with its foot at <paramref name="baseY"/>.</summary>
    public static void Dome(Canvas c, Palette p, float cx, float baseY, float radius, float slotOpen, bool lit)
    {
        var drumTop = baseY - radius * 0.9f;
        // Palette is a record, so == compares the colours: a palette with the same values as Night
        // or Rain is darkened too. Other palettes mix in 0 of the ink.
        var stone = Stone.Mix(p.SkyLow, 0.25f).Mix(p.Ink, p == Palettes.Night || p == Palettes.Rain ? 0.45f : 0);
        c.Fill(Shapes.Rect(cx - radius, drumTop, radius * 2, baseY - drumTop), new LinearGradient(cx - radius, 0, cx + radius, 0, GradientStops.Even(stone.Shade(0.8f), stone, stone.Shade(0.72f))));
        c.Fill(Shapes.RoundRect(cx - radius * 0.14f, baseY - radius * 0.5f, radius * 0.28f, radius * 0.5f, radius * 0.1f), p.Ink.Mix(Rgba.Hex("#5a3a2a"), 0.5f));
        var copper = Copper.Mix(p.SkyLow, 0.3f).Mix(p.Ink, p == Palettes.Night || p == Palettes.Rain ? 0.5f : 0);
        // With y pointing down, the angles from PI to 2 PI run over the top, giving the upper half
        // of a circle. The factor 1.04 lets the dome overhang the drum slightly.
        var dome = new Outline().AddContour(Shapes.Arc(cx, drumTop, radius * 1.04f, MathF.PI, MathF.PI * 2, 48));
        c.Fill(dome, new RadialGradient(cx - radius * 0.35f, drumTop - radius * 0.6f, radius * 1.4f, GradientStops.Even(copper.Mix(Rgba.White, 0.3f), copper, copper.Shade(0.7f))));
        // Painted after the drum and the dome because this band hides the seam between them.
        c.Fill(Shapes.Rect(cx - radius * 1.08f, drumTop - 4, radius * 2.16f, 10), stone.Shade(0.75f));
        // Ribs of the dome.
        for (var i = 1; i < 6; i++)
        {
            // Equal steps of angle crowd the ribs towards the sides, as on a real sphere. For i =
            // 1 the cosine is -0.87, so the rib starts about 0.9 radius left of the centre; i = 3
            // gives the straight middle one. They all meet at the apex, 1.04 radius above the
            // drum.
            var a = MathF.PI + MathF.PI * i / 6;
            var x = cx + MathF.Cos(a) * radius * 1.04f;
            c.Fill(Shapes.Stroke(Shapes.Curve(new(x, drumTop), new(x + (cx - x) * 0.1f, drumTop - radius * 0.5f), new(cx + (x - cx) * 0.3f, drumTop - radius * 0.95f), new(cx, drumTop - radius * 1.04f), 16), 2), copper.Shade(0.75f), 0.6f);
        }

        if (slotOpen > 0)
        {
            // This is half the width at the foot. With radius 100 and slotOpen 1 it is 22, so the
            // slot is 44 wide below and 26.4 at the top.
            var w = radius * 0.22f * slotOpen;
            var slot = Shapes.Polygon(cx - w, drumTop, cx + w, drumTop, cx + w * 0.6f, drumTop - radius * 1.02f, cx - w * 0.6f, drumTop - radius * 1.02f);
            if (lit)
            {
                // The glow must come before the slot's own fill, which then covers its middle and
                // leaves a halo on the copper.
                c.Glow(slot, p.Light, (int)(radius * 0.15f), 0.5f);
            }

            c.Fill(slot, lit ? p.Light.Mix(Rgba.Hex("#f0a040"), 0.4f) : p.Ink);
            if (lit)
            {
                // The telescope shows as a dark bar against the lit opening; an unlit slot is
                // already filled with ink, so it gets none.
                c.Fill(Shapes.Capsule(new(cx - w * 0.2f, drumTop - radius * 0.2f), new(cx + w * 0.5f, drumTop - radius * 0.85f), w * 0.28f), p.Ink, 0.75f);
            }
        }
    }

    /// <summary>The hill the observatory stands on: one smooth rise.</summary>
    public static void Hill(Canvas c, Palette p, float cx, float top, float spread)
    {
        // Both curves have a control point at the crest's own height, so they meet level at cx
        // without a kink. The hill reaches the left edge 0.5 spread below the crest and the right
        // edge 0.45 below, then closes along the bottom of the canvas.
        var hill = new Outline().MoveTo(0, c.Height).LineTo(0, top + spread * 0.5f)
            .CubicTo(cx - spread * 0.6f, top + spread * 0.1f, cx - spread * 0.3f, top, cx, top)
            .CubicTo(cx + spread * 0.3f, top, cx + spread * 0.6f, top + spread * 0.1f, c.Width, top + spread * 0.45f)
            .LineTo(c.Width, c.Height).Close();
        c.Fill(hill, LinearGradient.Vertical(top, c.Height, p.Ground.Mix(p.SkyLow, 0.2f), p.Ground.Shade(0.7f)));
    }

    /// <summary>A long brass refractor on a dark iron pier, pointing up and to the right.</summary>
    public static void Telescope(Canvas c, float footX, float footY, float length, float angle)
    {
        var pier = Shapes.Polygon(footX - length * 0.1f, footY, footX + length * 0.1f, footY, footX + length * 0.05f, footY - length * 0.45f, footX - length * 0.05f, footY - length * 0.45f);
        c.Fill(pier, Rgba.Hex("#2a2e3a"));
        var pivot = new Vector2(footX, footY - length * 0.5f);
        // The sine is negated because y grows downwards, so a positive angle, in radians, raises
        // the front end.
        var dir = new Vector2(MathF.Cos(angle), -MathF.Sin(angle));
        // The tube is split unevenly about the pivot: a length of 200 puts 70 behind it and 130
        // ahead.
        var back = pivot - dir * length * 0.35f;
        var front = pivot + dir * length * 0.65f;
        c.Shadow(Shapes.Capsule(back, front, length * 0.05f), Rgba.Black.WithAlpha(0.3f), 8, 6, 8);
        c.Fill(Shapes.Capsule(back, front, length * 0.045f), new LinearGradient(back.X, back.Y - 20, back.X, back.Y + 20, GradientStops.Even(Rgba.Hex("#f2d08a"), Rgba.Hex("#c8963e"), Rgba.Hex("#8a6224"))));
        c.Fill(Shapes.Capsule(front - dir * length * 0.08f, front, length * 0.058f), Rgba.Hex("#3a3026"));
        // The pier stops 0.05 length below the pivot, and this disc of radius 0.06 length bridges
        // the gap.
        c.Fill(Shapes.Circle(pivot.X, pivot.Y, length * 0.06f), Rgba.Hex("#3a3e4a"));
        // Subtracting a negative y moves down, so the eyepiece hangs below the back end whatever
        // the tube's angle.
        c.Fill(Shapes.Capsule(back, back - new Vector2(0, -length * 0.08f), length * 0.02f), Rgba.Hex("#1a1a20"));
    }

    /// <summary>A comet: a bright head and a soft tail pointing away along <paramref name="angle"/>.</summary>
    public static void Comet(Canvas c, float x, float y, float size, float angle, Rgba colour)
    {
        // Here the sine is not negated, unlike in Telescope: a positive angle sends the tail down
        // the canvas and a negative one up.
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var side = new Vector2(-dir.Y, dir.X);
        var tip = new Vector2(x, y) + dir * size * 6;
        // The corners go out along one side and back along the other, so the outline doesn't cross
        // itself. The tail is 6 sizes long and widens from 2 sizes at the head to 4.4 at the tip.
        var tail = Shapes.Polygon(x + side.X * size, y + side.Y * size, tip.X + side.X * size * 2.2f, tip.Y + side.Y * size * 2.2f, tip.X - side.X * size * 2.2f, tip.Y - side.Y * size * 2.2f, x - side.X * size, y - side.Y * size);
        // The added 2 keeps a blur radius even for a tiny comet. The colour tints only the tail,
        // as the head is white.
        c.Glow(tail, colour, (int)(size * 1.2f) + 2, 0.7f);
        c.Glow(Shapes.Circle(x, y, size), Rgba.White, (int)(size * 1.5f) + 2, 0.9f);
        c.Fill(Shapes.Circle(x, y, size * 0.55f), Rgba.White);
    }

    /// <summary>The view down an eyepiece: a round field of stars in black, with the comet in it.</summary>
    public static void EyepieceView(Canvas c, Prng random, float cx, float cy, float r)
    {
        // Covers the whole canvas, so call this before painting anything that should stay visible.
        c.FillAll(Rgba.Hex("#050608"));
        // This canvas matches the size of c, so a pixel has the same index in both and the copy
        // needs no offset.
        var field = new Canvas(c.Width, c.Height);
        field.Fill(Shapes.Circle(cx, cy, r), new RadialGradient(cx, cy, r, GradientStops.Even(Rgba.Hex("#1a2244"), Rgba.Hex("#0a0e22"))));
        Scenery.Sky.Stars(field, random, 140, cy - r, cy + r, Rgba.White);
        Comet(field, cx - r * 0.12f, cy + r * 0.1f, r * 0.035f, -0.5f, Rgba.Hex("#9ae6ff"));
        var mask = c.Coverage(Shapes.Circle(cx, cy, r));
        var paint = new FuncPaint((px, py) =>
        {
            var i = (Math.Clamp((int)py, 0, c.Height - 1) * c.Width + Math.Clamp((int)px, 0, c.Width - 1)) * 4;
            // The stored channels are divided by alpha to get the plain colour back, and the tiny
            // minimum avoids dividing by zero where the field is empty.
            var a = MathF.Max(field.Pixels[i + 3], 1e-6f);
            return new Rgba(field.Pixels[i] / a, field.Pixels[i + 1] / a, field.Pixels[i + 2] / a, MathF.Min(1, field.Pixels[i + 3]));
        });
        c.FillMask(mask, paint);
        c.Fill(Shapes.Ring(cx, cy, r + 14, r), Rgba.Hex("#1c1e24"));
    }

    /// <summary>A spur gear with <paramref name="teeth"/> teeth, a hub and spokes, in brass.</summary>
    public static void Gear(Canvas c, float cx, float cy, float r, int teeth, float rotation)
    {
        var outline = new Outline();
        var points = new List<Vector2>();
        for (var i = 0; i < teeth * 4; i++)
        {
            var a = rotation + MathF.PI * 2 * i / (teeth * 4);
            // Four points make one tooth: 1 and 2 lie on the full radius, 0 and 3 in the valley at
            // 0.88. Twelve teeth give 48 points, 7.5 degrees apart.
            var rr = i % 4 is 1 or 2 ? r : r * 0.88f;
            points.Add(new(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr));
        }

        outline.AddContour(points);
        c.Shadow(outline, Rgba.Black.WithAlpha(0.35f), 8, 6, 8);
        c.Fill(outline, new RadialGradient(cx - r * 0.3f, cy - r * 0.3f, r * 1.4f, GradientStops.Even(Rgba.Hex("#ffe2a0"), Rgba.Hex("#d8a84a"), Rgba.Hex("#9a6a20"))));
        for (var k = 0; k < 5; k++)
        {
            var a = rotation + MathF.PI * 2 * k / 5 + 0.3f;
            // The openings are dark discs painted on, not holes, so the background doesn't show
            // through. They turn with the gear because their angle includes the rotation.
            c.Fill(Shapes.Circle(cx + MathF.Cos(a) * r * 0.52f, cy + MathF.Sin(a) * r * 0.52f, r * 0.17f), Rgba.Hex("#6a4a1a"), 0.8f);
        }

        c.Fill(Shapes.Ring(cx, cy, r * 0.2f, r * 0.09f), Rgba.Hex("#c89a40"));
        c.Fill(Shapes.Circle(cx, cy, r * 0.09f), Rgba.Hex("#3a2a10"));
    }

    /// <summary>Iron railings with spiked tops across the picture, from <paramref name="top"/> down to <paramref name="bottom"/>.</summary>
    public static void Railings(Canvas c, Rgba colour, float top, float bottom, float gap)
    {
        // The gap must be above zero, since it is also the loop's step.
        for (var x = gap / 2; x < c.Width; x += gap)
        {
            c.Fill(Shapes.Rect(x - 3, top, 6, bottom - top), colour);
            c.Fill(Shapes.Polygon(x - 8, top + 4, x, top - 18, x + 8, top + 4), colour);
        }

        c.Fill(Shapes.Rect(0, top + 24, c.Width, 8), colour);
        c.Fill(Shapes.Rect(0, bottom - 40, c.Width, 8), colour);
    }

    /// <summary>A heavy chain looped across and a padlock hanging from it.</summary>
    public static void ChainAndLock(Canvas c, float x0, float x1, float y, float sag)
    {
        // The ends must be at least 26 apart, because links is the divisor below. A span of 260
        // gives 10 steps and 11 rings, as both ends get one.
        var links = (int)((x1 - x0) / 26);
        for (var i = 0; i <= links; i++)
        {
            var t = i / (float)links;
            var x = x0 + (x1 - x0) * t;
            // A parabola standing in for a hanging chain: no drop at the ends, 0.75 of the sag a
            // quarter of the way along, all of it in the middle.
            var ly = y + sag * 4 * t * (1 - t);
            c.Fill(Shapes.Ring(x, ly, i % 2 == 0 ? 15 : 6, i % 2 == 0 ? 8 : 2), Rgba.Hex("#9aa2ac"));
        }

        var cx = (x0 + x1) / 2;
        var cy = y + sag + 10;
        c.Fill(Shapes.Stroke(Shapes.Arc(cx, cy + 20, 24, MathF.PI, MathF.PI * 2), 9), Rgba.Hex("#c8ccd2"));
        // The body begins 2 above the feet of the shackle and is painted later, so it hides their
        // ends.
        var body = Shapes.RoundRect(cx - 38, cy + 18, 76, 70, 10);
        c.Shadow(body, Rgba.Black.WithAlpha(0.35f), 6, 4, 6);
        c.Fill(body, LinearGradient.Vertical(cy + 18, cy + 88, Rgba.Hex("#ffd870"), Rgba.Hex("#b88a2a")));
        c.Fill(Shapes.Circle(cx, cy + 46, 7), Rgba.Hex("#3a2a10"));
        c.Fill(Shapes.Rect(cx - 3, cy + 48, 6, 18), Rgba.Hex("#3a2a10"));
    }
}
