/*
 * Paints sheets of paper and what lies on them. The sheets are laid out upright, and each shape is
 * then turned by the same angle about the sheet's centre, so the parts stay aligned; a new shape
 * needs the same rotation. LogPage hands that centre on to Scribble, which writes one entry at a
 * time. LogPage, Scribble and StreetMap draw from the caller's random source, so adding or
 * reordering a draw changes what is painted after it.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>Things written or drawn on paper: a ruled log page, a street map with a river, a printed card.</summary>
public static class Paper
{
    /// <summary>A ruled page of pencil entries; the last <paramref name="lines"/> entry ends where the writing stops.</summary>
    public static void LogPage(Canvas c, Prng random, float x, float y, float w, float h, float angle, string heading, int lines, Rgba pencil)
    {
        var cx = x + w / 2;
        var cy = y + h / 2;
        var sheet = Shapes.Rect(x, y, w, h).Rotated(angle, cx, cy);
        c.Shadow(sheet, Rgba.Black.WithAlpha(0.35f), 12, 6, 8);
        c.Fill(sheet, LinearGradient.Vertical(y, y + h, Rgba.Hex("#f6ecd2"), Rgba.Hex("#e8d8b4")));
        var lh = w * 0.055f;
        c.Fill(BlockFont.Centred(heading, cx, y + h * 0.05f, lh, lh * 0.2f).Rotated(angle, cx, cy), Rgba.Hex("#6a2a20"));
        var rule = h * 0.052f;
        var first = y + h * 0.14f;
        // The page's height fixes the number of rules: from 0.14 in steps of 0.052 up to 0.95
        // there are 16. A larger number of lines therefore adds no entries.
        for (var i = 0; first + i * rule < y + h * 0.95f; i++)
        {
            var ly = first + i * rule;
            c.Fill(Shapes.Rect(x + w * 0.04f, ly, w * 0.92f, 1.5f).Rotated(angle, cx, cy), Rgba.Hex("#8ab0c8"), 0.6f);
            if (i < lines)
            {
                // The entry starts at 0.08 of the width and is at most 0.84 long, so it ends by
                // 0.92, inside the rule's end at 0.96.
                Scribble(c, random, x + w * 0.08f, ly - rule * 0.35f, w * random.Range(0.45f, 0.84f), angle, cx, cy, pencil);
            }
        }

        // The margin line down the left.
        c.Fill(Shapes.Rect(x + w * 0.06f, y + h * 0.12f, 1.5f, h * 0.84f).Rotated(angle, cx, cy), Rgba.Hex("#d86a6a"), 0.6f);
    }

    /// <summary>A line of handwriting: small loops along a wavering baseline.</summary>
    public static void Scribble(Canvas c, Prng random, float x, float y, float length, float angle, float cx, float cy, Rgba ink)
    {
        var points = new List<Vector2>();
        var phase = random.Range(0, 6);
        for (var lx = 0f; lx < length; lx += 3)
        {
            // The slow sine repeats about every 126 pixels and falls below the limit for about 22
            // of them, which splits the line into words. The phase shifts where the breaks fall
            // from entry to entry.
            var word = MathF.Sin(lx * 0.05f + phase) > -0.85f;
            points.Add(new(x + lx, y + (word ? MathF.Sin(lx * 0.6f + phase) * 4 : 0)));
            if (!word && points.Count > 2)
            {
                // The first point outside a word sits on the baseline and ends the stroke. Further
                // flat points are also drawn once three have gathered, so a gap holds short
                // dashes. The stroke is filled before the list is emptied for reuse.
                c.Fill(Shapes.Stroke(points, 1.8f).Rotated(angle, cx, cy), ink, 0.85f);
                points.Clear();
            }
        }

        // Draws the word still open when the length runs out; a single point makes no line.
        if (points.Count > 1)
        {
            c.Fill(Shapes.Stroke(points, 1.8f).Rotated(angle, cx, cy), ink, 0.85f);
        }
    }

    /// <summary>A pencil lying across the picture.</summary>
    public static void Pencil(Canvas c, float x, float y, float length, float angle)
    {
        // Unlike the sheets, the pencil turns about (x, y), the point where the body meets the
        // rubber. The rubber reaches 0.06 length behind it, so the whole pencil is 1.06 length
        // long.
        var body = Shapes.Rect(x, y - length * 0.035f, length * 0.85f, length * 0.07f).Rotated(angle, x, y);
        c.Shadow(body, Rgba.Black.WithAlpha(0.3f), 6, 4, 6);
        c.Fill(body, Rgba.Hex("#f2c230"));
        c.Fill(Shapes.Polygon(x + length * 0.85f, y - length * 0.035f, x + length, y, x + length * 0.85f, y + length * 0.035f).Rotated(angle, x, y), Rgba.Hex("#e8cfa0"));
        // The lead's half width of 0.009 follows the wooden cone, which has narrowed from 0.035 to
        // about 0.0093 at this point.
        c.Fill(Shapes.Polygon(x + length * 0.96f, y - length * 0.009f, x + length, y, x + length * 0.96f, y + length * 0.009f).Rotated(angle, x, y), Rgba.Hex("#3a3a3a"));
        c.Fill(Shapes.Rect(x - length * 0.06f, y - length * 0.035f, length * 0.06f, length * 0.07f).Rotated(angle, x, y), Rgba.Hex("#e87a8a"));
    }

    /// <summary>
    /// A street map on paper: a grid of streets, a snaking river with its bridges, parks, and in
    /// <paramref name="routes"/> the routes drawn on in marker, each a list of points in the map's 0..1 units.
    /// </summary>
    public static void StreetMap(Canvas c, Prng random, float x, float y, float w, float h, float angle, IReadOnlyList<IReadOnlyList<Vector2>> routes, Rgba marker)
    {
        var cx = x + w / 2;
        var cy = y + h / 2;
        // Turns map units into upright canvas positions; the rotation has to follow on the
        // finished shape.
        Vector2 At(float u, float v) => new(x + u * w, y + v * h);
        var sheet = Shapes.Rect(x, y, w, h).Rotated(angle, cx, cy);
        c.Shadow(sheet, Rgba.Black.WithAlpha(0.3f), 12, 6, 8);
        c.Fill(sheet, Rgba.Hex("#f4f0e0"));
        for (var k = 0; k < 5; k++)
        {
            var px = random.Range(0.05f, 0.8f);
            var py = random.Range(0.05f, 0.8f);
            // The corner is at most 0.8 and the size at most 0.14, so a park ends by 0.94 and
            // stays on the sheet.
            c.Fill(Shapes.Rect(x + px * w, y + py * h, w * random.Range(0.06f, 0.14f), h * random.Range(0.06f, 0.14f)).Rotated(angle, cx, cy), Rgba.Hex("#bcd8a0"));
        }

        for (var u = 0.06f; u < 1; u += 0.09f)
        {
            // Only the far end is shifted, which tilts the street a little. The last one, at 0.96,
            // still ends by 0.98.
            var wobble = random.Range(-0.02f, 0.02f);
            c.Fill(Shapes.Stroke([At(u, 0.02f), At(u + wobble, 0.98f)], 3).Rotated(angle, cx, cy), Rgba.Hex("#d8cdb4"));
        }

        for (var v = 0.08f; v < 1; v += 0.11f)
        {
            var wobble = random.Range(-0.02f, 0.02f);
            c.Fill(Shapes.Stroke([At(0.02f, v), At(0.98f, v + wobble)], 3).Rotated(angle, cx, cy), Rgba.Hex("#d8cdb4"));
        }

        // Two main roads in yellow.
        c.Fill(Shapes.Stroke([At(0, 0.3f), At(0.4f, 0.36f), At(1, 0.28f)], 7).Rotated(angle, cx, cy), Rgba.Hex("#f2d27a"));
        c.Fill(Shapes.Stroke([At(0.62f, 0), At(0.58f, 0.5f), At(0.66f, 1)], 7).Rotated(angle, cx, cy), Rgba.Hex("#f2d27a"));
        var river = Shapes.Curve(At(0, 0.62f), At(0.35f, 0.42f), At(0.55f, 0.95f), At(1, 0.7f), 60);
        c.Fill(Shapes.Stroke(river, h * 0.06f).Rotated(angle, cx, cy), Rgba.Hex("#8ec4e8"));
        // These index the river's points, so they must stay within the 60 steps asked for above.
        // They put the bridges at about 0.2, 0.5 and 0.8 of the curve.
        foreach (var t in new[] { 12, 30, 48 })
        {
            var a = river[t];
            // The bridge is 0.1 of the height against the river's 0.06, so it reaches past both
            // banks where the water runs level.
            c.Fill(Shapes.Rect(a.X - 5, a.Y - h * 0.05f, 10, h * 0.1f).Rotated(angle, cx, cy), Rgba.Hex("#a8a090"));
        }

        foreach (var route in routes)
        {
            // Made into a list because the points are used twice, for the line and for the dots.
            // Nothing clips them, so values outside 0..1 land off the sheet.
            var points = route.Select(pt => At(pt.X, pt.Y)).ToList();
            c.Fill(Shapes.Stroke(points, 5).Rotated(angle, cx, cy), marker, 0.85f);
            foreach (var pt in points)
            {
                c.Fill(Shapes.Circle(pt.X, pt.Y, 9).Rotated(angle, cx, cy), marker);
            }
        }
    }

    /// <summary>A printed card with a heading and one word a line, in block capitals.</summary>
    public static void Card(Canvas c, float x, float y, float w, float h, float angle, Rgba paper, Rgba ink, string heading, IReadOnlyList<string> lines)
    {
        var cx = x + w / 2;
        var cy = y + h / 2;
        var card = Shapes.RoundRect(x, y, w, h, w * 0.03f).Rotated(angle, cx, cy);
        c.Shadow(card, Rgba.Black.WithAlpha(0.4f), 12, 6, 10);
        c.Fill(card, paper);
        var hh = w * 0.075f;
        c.Fill(BlockFont.Centred(heading, cx, y + h * 0.07f, hh, hh * 0.22f).Rotated(angle, cx, cy), ink);
        c.Fill(Shapes.Rect(x + w * 0.1f, y + h * 0.07f + hh * 1.6f, w * 0.8f, 3).Rotated(angle, cx, cy), ink);
        // Long lists shrink the letters to fit. On a card of 400 by 600, five lines keep the full
        // 24, while ten get 360 / 19, about 18.9. An empty list divides by zero in floating point,
        // which gives infinity, so the width's limit wins and the loop draws nothing.
        var lh = Math.Min(w * 0.06f, h * 0.6f / (lines.Count * 1.9f));
        for (var i = 0; i < lines.Count; i++)
        {
            // Rows are 2.1 letter heights apart, slightly more than the 1.9 used for fitting, yet
            // the last still ends above 0.93 of the card's height.
            var ly = y + h * 0.26f + i * lh * 2.1f;
            c.Fill(Shapes.Circle(x + w * 0.14f, ly + lh / 2, lh * 0.3f).Rotated(angle, cx, cy), ink);
            c.Fill(BlockFont.Text(lines[i], x + w * 0.22f, ly, lh, lh * 0.2f).Rotated(angle, cx, cy), ink);
        }
    }
}
