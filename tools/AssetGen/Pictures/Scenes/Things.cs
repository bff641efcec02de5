/*
 * Paints single objects, along with foregrounds that frame a whole picture. The objects take a
 * position and a scale, build their shapes upright, and where they lie at an angle turn each shape
 * about one shared point. TrainWindow and Dashboard instead size themselves from the canvas and
 * cover its edges, so the view outside has to be painted before they are called. No state is kept
 * between calls; LetterSheet alone uses randomness, from the generator passed in.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>Objects people photograph: cups, letters, records, benches, a car's dashboard, a train window.</summary>
public static class Things
{
    /// <summary>
    /// The cup stands on y, centred on x, and is as tall as size. Steam climbs another 0.8 of size
    /// above the rim, so leave 1.8 times size free. A paper cup gets a sleeve, any other a handle.
    /// </summary>
    public static void Cup(Canvas c, float x, float y, float size, Rgba colour, bool paper)
    {
        var top = y - size;
        var body = Shapes.Polygon(x - size * 0.42f, top, x + size * 0.42f, top, x + size * 0.32f, y, x - size * 0.32f, y);
        c.Shadow(body, Rgba.Black.WithAlpha(0.3f), (int)(size * 0.06f) + 1, size * 0.08f, size * 0.06f);
        c.Fill(body, LinearGradient.Vertical(top, y, colour.Mix(Rgba.White, 0.15f), colour.Shade(0.8f)));
        if (paper)
        {
            c.Fill(Shapes.Rect(x - size * 0.4f, top + size * 0.3f, size * 0.8f, size * 0.3f), Rgba.Hex("#f2e6d0"));
        }
        else
        {
            c.Fill(Shapes.Stroke(Shapes.Arc(x + size * 0.42f, top + size * 0.45f, size * 0.2f, -1.4f, 1.4f), size * 0.07f), colour.Shade(0.85f));
        }

        // The drink is as wide as the rim and is painted after the body, which hides the body's
        // straight top edge.
        c.Fill(Shapes.Ellipse(x, top, size * 0.42f, size * 0.07f), Rgba.Hex("#5a3420"));
        for (var i = 0; i < 2; i++)
        {
            // The two wisps start at -0.12 and +0.10 of size. Their sway of 14 pixels and their
            // thickness are fixed, so they look heavier on a small cup.
            var sx = x - size * 0.12f + i * size * 0.22f;
            c.Fill(Shapes.Stroke(Shapes.Curve(new(sx, top - 8), new(sx - 14, top - size * 0.3f), new(sx + 14, top - size * 0.5f), new(sx, top - size * 0.8f)), 4), Rgba.White, 0.35f);
        }
    }

    /// <summary>An envelope lying at a slight angle, a name written across it.</summary>
    public static void Envelope(Canvas c, float cx, float cy, float w, float angle, string name, bool sealedFlap)
    {
        var h = w * 0.62f;
        var body = Shapes.Rect(cx - w / 2, cy - h / 2, w, h).Rotated(angle, cx, cy);
        c.Shadow(body, Rgba.Black.WithAlpha(0.3f), 10, 6, 8);
        c.Fill(body, LinearGradient.Vertical(cy - h / 2, cy + h / 2, Rgba.Hex("#fbf3e2"), Rgba.Hex("#e8dcc2")));
        // Both flaps are 0.55 h long, measured from the top edge: sealed, the tip falls to just
        // below the centre; open, it stands above the envelope, which needs that much extra room.
        var flap = sealedFlap
            ? Shapes.Polygon(cx - w / 2, cy - h / 2, cx + w / 2, cy - h / 2, cx, cy + h * 0.05f)
            : Shapes.Polygon(cx - w / 2, cy - h / 2, cx + w / 2, cy - h / 2, cx, cy - h * 1.05f);
        c.Fill(flap.Rotated(angle, cx, cy), Rgba.Hex("#eadfc6"));
        // The crease is drawn for a sealed envelope only; an open one makes the same call with
        // zero opacity.
        c.Fill(Shapes.Stroke(new List<Vector2> { new(cx - w / 2, cy - h / 2), new(cx, cy + h * 0.05f), new(cx + w / 2, cy - h / 2) }, 2).Rotated(angle, cx, cy), Rgba.Hex("#c8b898"), sealedFlap ? 1 : 0);
        // Letter height follows the envelope's width and not the length of the name; about 15
        // letters fill it from edge to edge. The text begins 0.12 h below the centre, clear of the
        // sealed flap's tip at 0.05 h.
        var lh = w * 0.07f;
        c.Fill(BlockFont.Centred(name, cx, cy + h * 0.12f, lh, lh * 0.18f).Rotated(angle, cx, cy), Rgba.Hex("#2a3a6a"));
    }

    /// <summary>A sheet of writing: lines of ink that wobble like handwriting.</summary>
    public static void LetterSheet(Canvas c, Prng random, float x, float y, float w, float h, float angle)
    {
        // x and y give the corner before turning. The sheet and its lines all rotate about this
        // centre, which keeps the writing on the paper.
        var cx = x + w / 2;
        var cy = y + h / 2;
        var sheet = Shapes.Rect(x, y, w, h).Rotated(angle, cx, cy);
        c.Shadow(sheet, Rgba.Black.WithAlpha(0.28f), 10, 5, 7);
        c.Fill(sheet, Rgba.Hex("#fdf8ec"));
        // From 0.08 to 0.9 of the height in steps of 0.055 makes 15 lines, each taking one random
        // number for its ragged right end.
        for (var ly = y + h * 0.08f; ly < y + h * 0.9f; ly += h * 0.055f)
        {
            var points = new List<Vector2>();
            var end = x + w * random.Range(0.6f, 0.92f);
            for (var lx = x + w * 0.08f; lx < end; lx += 6)
            {
                // One wave is about 18 pixels long (2 pi / 0.35) but sampled every 6, so some
                // three points per wave give an angular scrawl. Adding ly shifts the phase, so
                // neighbouring lines do not repeat each other.
                points.Add(new(lx, ly + MathF.Sin(lx * 0.35f + ly) * 2.2f));
            }

            c.Fill(Shapes.Stroke(points, 2.2f).Rotated(angle, cx, cy), Rgba.Hex("#2a3a6a"), 0.8f);
        }
    }

    /// <summary>A record on a turntable platter, label in <paramref name="label"/>.</summary>
    public static void Turntable(Canvas c, float cx, float cy, float r, Rgba label)
    {
        // The plinth reaches 1.35 r to the left but 1.55 r to the right, making room for the arm's
        // pivot at 1.15 r.
        var plinth = Shapes.RoundRect(cx - r * 1.35f, cy - r * 1.15f, r * 2.9f, r * 2.3f, r * 0.12f);
        c.Shadow(plinth, Rgba.Black.WithAlpha(0.35f), 12, 0, 10);
        c.Fill(plinth, LinearGradient.Vertical(cy - r, cy + r, Rgba.Hex("#a8744a"), Rgba.Hex("#7a5030")));
        // The platter is 0.03 r larger than the record above it, so it shows as a thin rim.
        c.Fill(Shapes.Circle(cx, cy, r * 1.03f), Rgba.Hex("#cfd2d6"));
        c.Fill(Shapes.Circle(cx, cy, r), Rgba.Hex("#16161a"));
        // Eight faint rings, from 0.45 r to 0.94 r, lie between the label's edge at 0.33 r and the
        // rim.
        for (var g = 0.45f; g < 0.98f; g += 0.07f)
        {
            c.Fill(Shapes.Ring(cx, cy, r * g + 1.2f, r * g), Rgba.White, 0.08f);
        }

        // A diagonal sheen: the gradient is clear up to 0.35, reaches 12% white halfway and is
        // clear again by 0.65. The ring limits it to the grooved part.
        c.Fill(Shapes.Ring(cx, cy, r * 0.95f, r * 0.55f).Rotated(0.6f, cx, cy), new LinearGradient(cx - r, cy - r, cx + r, cy + r, new GradientStops((0.35f, Rgba.White.WithAlpha(0)), (0.5f, Rgba.White.WithAlpha(0.12f)), (0.65f, Rgba.White.WithAlpha(0)))));
        c.Fill(Shapes.Circle(cx, cy, r * 0.33f), label);
        c.Fill(Shapes.Circle(cx, cy, r * 0.03f), Rgba.Hex("#e0e0e0"));
        // The tone arm, resting on the record.
        var pivot = new Vector2(cx + r * 1.15f, cy - r * 0.85f);
        c.Fill(Shapes.Circle(pivot.X, pivot.Y, r * 0.12f), Rgba.Hex("#d8dadc"));
        // The arm ends about 0.71 r from the centre, over the grooves. The head in the next fill
        // turns about this same end point, so move both together.
        c.Fill(Shapes.Capsule(pivot, new Vector2(cx + r * 0.55f, cy + r * 0.45f), r * 0.035f), Rgba.Hex("#e6e8ea"));
        c.Fill(Shapes.Rect(cx + r * 0.48f, cy + r * 0.4f, r * 0.16f, r * 0.1f).Rotated(0.5f, cx + r * 0.55f, cy + r * 0.45f), Rgba.Hex("#2a2a2e"));
    }

    /// <summary>A bench seen from the front: slats, two legs.</summary>
    public static void Bench(Canvas c, Palette p, float x, float y, float w)
    {
        // y is the level of the seat, not the ground: the back rises 0.22 w above it and the legs
        // reach 0.16 w below.
        var wood = Rgba.Hex("#8a6240").Mix(p.SkyLow, 0.2f);
        for (var i = 0; i < 3; i++)
        {
            c.Fill(Shapes.Rect(x, y - w * 0.22f + i * w * 0.06f, w, w * 0.04f), wood.Shade(1 - i * 0.08f));
        }

        c.Fill(Shapes.Rect(x - w * 0.02f, y, w * 1.04f, w * 0.05f), wood.Shade(0.9f));
        c.Fill(Shapes.Rect(x + w * 0.08f, y, w * 0.04f, w * 0.16f), p.Ink);
        c.Fill(Shapes.Rect(x + w * 0.88f, y, w * 0.04f, w * 0.16f), p.Ink);
    }

    /// <summary>A train window: a rounded frame over what was painted, a table edge below.</summary>
    public static void TrainWindow(Canvas c, Rgba frame)
    {
        var hole = Shapes.RoundRect(c.Width * 0.1f, c.Height * 0.1f, c.Width * 0.8f, c.Height * 0.66f, c.Height * 0.08f);
        // Taking the hole's coverage from that of the full canvas leaves a frame with a
        // see-through opening, so the scene painted earlier shows only there.
        var frameMask = c.Coverage(Shapes.Rect(0, 0, c.Width, c.Height)).Subtract(c.Coverage(hole));
        c.FillMask(frameMask, LinearGradient.Vertical(0, c.Height, frame.Mix(Rgba.White, 0.1f), frame.Shade(0.8f)));
        // The table covers the lower part of the frame and leaves a strip of it, 0.08 of the
        // height, under the opening.
        c.Fill(Shapes.Rect(0, c.Height * 0.84f, c.Width, c.Height * 0.16f), LinearGradient.Vertical(c.Height * 0.84f, c.Height, Rgba.Hex("#d8d2c6"), Rgba.Hex("#a8a296")));
    }

    /// <summary>The inside of a car from the back seat: dashboard, wheel, the road ahead framed by the windscreen.</summary>
    public static void Dashboard(Canvas c, Rgba trim)
    {
        var top = c.Height * 0.62f;
        c.Fill(Shapes.Rect(0, 0, c.Width, c.Height * 0.08f), trim.Shade(0.5f));
        c.Fill(Shapes.Polygon(0, 0, c.Width * 0.08f, 0, 0, c.Height * 0.7f), trim.Shade(0.6f));
        c.Fill(Shapes.Polygon(c.Width, 0, c.Width * 0.92f, 0, c.Width, c.Height * 0.7f), trim.Shade(0.6f));
        // The curve never reaches its control point: halfway across, the dashboard's edge is at
        // top - 5, the mean of top + 20 and top - 30.
        c.Fill(new Outline().MoveTo(0, top + 20).QuadTo(c.Width / 2, top - 30, c.Width, top + 20).LineTo(c.Width, c.Height).LineTo(0, c.Height).Close(),
            LinearGradient.Vertical(top - 30, c.Height, trim, trim.Shade(0.6f)));
        // The centre is low enough that the rim's bottom, at 1.06 of the height, falls outside the
        // canvas.
        var wheel = new Vector2(c.Width * 0.3f, c.Height * 0.86f);
        c.Fill(Shapes.Ring(wheel.X, wheel.Y, c.Height * 0.2f, c.Height * 0.17f), Rgba.Hex("#1a1a1e"));
        // The spoke's half length of 0.18 ends inside the rim's band, which runs from 0.17 to
        // 0.20, so the two join.
        c.Fill(Shapes.Rect(wheel.X - c.Height * 0.18f, wheel.Y - 6, c.Height * 0.36f, 12), Rgba.Hex("#1a1a1e"));
        c.Fill(Shapes.RoundRect(c.Width * 0.52f, top + 10, c.Width * 0.12f, c.Height * 0.06f, 6), Rgba.Hex("#102030"));
        // The lit display is a glow alone, set inside the dark panel painted just before.
        c.Glow(Shapes.RoundRect(c.Width * 0.53f, top + 14, c.Width * 0.1f, c.Height * 0.04f, 4), Rgba.Hex("#5ad0ff"), 4, 0.8f);
    }

    /// <summary>A road running to the horizon: tarmac, centre line, verges.</summary>
    public static void Road(Canvas c, Palette p, float horizon, float vanishX)
    {
        // The road narrows from 90% of the canvas width at the bottom to 12 pixels at the horizon.
        c.Fill(Shapes.Polygon(vanishX - 6, horizon, vanishX + 6, horizon, c.Width * 0.95f, c.Height, c.Width * 0.05f, c.Height), LinearGradient.Vertical(horizon, c.Height, p.Ink.Mix(p.SkyLow, 0.5f), p.Ink.Mix(p.SkyLow, 0.15f)));
        for (var i = 0; i < 7; i++)
        {
            // Each dash fills the first half of its seventh, and squaring adds the perspective.
            // Dash 3 runs from 0.18 to 0.25 of the way down, and the next starts at 0.33.
            var t0 = MathF.Pow(i / 7f, 2);
            var t1 = MathF.Pow((i + 0.5f) / 7f, 2);
            var y0 = horizon + (c.Height - horizon) * t0;
            var y1 = horizon + (c.Height - horizon) * t1;
            // The line drifts from vanishX to the middle of the canvas, which is also the middle
            // of the road's near end, so it stays centred on the tarmac.
            var x0 = vanishX + (c.Width / 2f - vanishX) * t0;
            var x1 = vanishX + (c.Width / 2f - vanishX) * t1;
            c.Fill(Shapes.Polygon(x0 - 1 - 6 * t0, y0, x0 + 1 + 6 * t0, y0, x1 + 1 + 6 * t1, y1, x1 - 1 - 6 * t1, y1), p.Light, 0.85f);
        }
    }

    /// <summary>A small paper bag and a sandwich box: the snacks on a dashboard or a bench.</summary>
    public static void Snacks(Canvas c, float x, float y, float s)
    {
        // x and y mark the bag's lower left corner, and everything rests on or just above y. The
        // whole group is about 2.2 s wide.
        c.Fill(Shapes.Polygon(x, y, x + s * 0.7f, y, x + s * 0.62f, y - s, x + s * 0.08f, y - s), Rgba.Hex("#c89a62"));
        c.Fill(Shapes.Rect(x + s * 0.08f, y - s, s * 0.54f, s * 0.12f), Rgba.Hex("#a87a48"));
        c.Fill(Shapes.RoundRect(x + s * 0.8f, y - s * 0.45f, s * 0.9f, s * 0.45f, s * 0.06f), Rgba.Hex("#7ac4e8"), 0.85f);
        // The sandwich is filled after its translucent box, so the box does not tint it.
        c.Fill(Shapes.Polygon(x + s * 0.9f, y - s * 0.08f, x + s * 1.55f, y - s * 0.08f, x + s * 1.22f, y - s * 0.38f), Rgba.Hex("#f4d890"));
        c.Fill(Shapes.Circle(x + s * 2.0f, y - s * 0.22f, s * 0.22f), Rgba.Hex("#e84a4a"));
    }
}
