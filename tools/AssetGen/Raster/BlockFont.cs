/*
 * Turns text into an outline that a canvas can fill, using a built-in table of pen strokes. Text
 * walks the characters with a cursor, scales each glyph's points from the grid to the wanted
 * height and joins the stroked lines into one path. Measure applies the same advance widths
 * without drawing, and Centred relies on the two agreeing.
 */
using System.Globalization;
using System.Numerics;

namespace ChatPhone.AssetGen.Raster;

/// <summary>
/// Capital letters and digits drawn as round-pen strokes on a 4 x 6 grid, so pictures can carry a word
/// without any font file.
/// </summary>
public static class BlockFont
{
    private const float GlyphWidth = 4f;
    private const float GlyphHeight = 6f;
    private const float Spacing = 1.7f;
    private const float SpaceWidth = 3f;

    /// <summary>
    /// A bar separates pen strokes, a space separates points, and each point is x,y with y running
    /// from 0 at the top to 6 at the baseline. T is "0,0 4,0|2,0 2,6": a top bar, then a stem. Keep
    /// to single spaces and decimal points, as Text splits and parses exactly that.
    /// </summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "0,6 0,2 2,0 4,2 4,6|0,3.6 4,3.6",
        ['B'] = "0,3 3,3 4,4 4,5 3,6 0,6 0,0 3,0 4,1 4,2 3,3",
        ['C'] = "4,0.6 3.4,0 1,0 0,1 0,5 1,6 3.4,6 4,5.4",
        ['D'] = "0,0 0,6 2.5,6 4,4.5 4,1.5 2.5,0 0,0",
        ['E'] = "4,0 0,0 0,6 4,6|0,3 3,3",
        ['F'] = "4,0 0,0 0,6|0,3 3,3",
        ['G'] = "4,0.8 3.2,0 1,0 0,1 0,5 1,6 3,6 4,5 4,3.4 2.4,3.4",
        ['H'] = "0,0 0,6|4,0 4,6|0,3 4,3",
        ['I'] = "2,0 2,6|0.8,0 3.2,0|0.8,6 3.2,6",
        ['J'] = "4,0 4,5 3,6 1,6 0,5",
        ['K'] = "0,0 0,6|4,0 0,3.6|1.3,2.7 4,6",
        ['L'] = "0,0 0,6 4,6",
        ['M'] = "0,6 0,0 2,3 4,0 4,6",
        ['N'] = "0,6 0,0 4,6 4,0",
        ['O'] = "1,0 3,0 4,1 4,5 3,6 1,6 0,5 0,1 1,0",
        ['P'] = "0,6 0,0 3,0 4,1 4,2 3,3 0,3",
        ['Q'] = "1,0 3,0 4,1 4,5 3,6 1,6 0,5 0,1 1,0|2.6,4.6 4,6",
        ['R'] = "0,6 0,0 3,0 4,1 4,2 3,3 0,3|2,3 4,6",
        ['S'] = "4,0.8 3.2,0 1,0 0,1 0,2 1,3 3,3 4,4 4,5 3,6 0.8,6 0,5.2",
        ['T'] = "0,0 4,0|2,0 2,6",
        ['U'] = "0,0 0,5 1,6 3,6 4,5 4,0",
        ['V'] = "0,0 2,6 4,0",
        ['W'] = "0,0 1,6 2,3 3,6 4,0",
        ['X'] = "0,0 4,6|4,0 0,6",
        ['Y'] = "0,0 2,3 4,0|2,3 2,6",
        ['Z'] = "0,0 4,0 0,6 4,6",
        ['0'] = "1,0 3,0 4,1 4,5 3,6 1,6 0,5 0,1 1,0",
        ['1'] = "0.8,1.2 2,0 2,6|0.8,6 3.2,6",
        ['2'] = "0,1 1,0 3,0 4,1 4,2.2 0,6 4,6",
        ['3'] = "0,0.8 1,0 3,0 4,1 4,2 3,3 1.6,3|3,3 4,4 4,5 3,6 1,6 0,5.2",
        ['4'] = "3,6 3,0 0,4 4,4",
        ['5'] = "4,0 0.2,0 0,2.8 3,2.8 4,3.8 4,5 3,6 0.8,6 0,5.2",
        ['6'] = "3.6,0 1.6,0 0,2 0,5 1,6 3,6 4,5 4,4 3,3 0,3",
        ['7'] = "0,0 4,0 1.6,6",
        ['8'] = "1,0 3,0 4,1 4,2 3,3 1,3 0,2 0,1 1,0|1,3 0,4 0,5 1,6 3,6 4,5 4,4 3,3",
        ['9'] = "4,3 1,3 0,2 0,1 1,0 3,0 4,1 4,4 2.4,6 0.4,6",
        ['.'] = "2,5.5 2,6",
    };

    /// <summary>Width of <paramref name="text"/> at the given letter height, pen excluded.</summary>
    public static float Measure(string text, float height)
    {
        // Spacing is counted between characters but not after the last, which keeps centred text
        // from leaning left. "A B" at height 12 has a unit of 2 and measures (4 + 1.7 + 3 + 1.7 +
        // 4) * 2 = 28.8. Empty text measures 0.
        var unit = height / GlyphHeight;
        float width = 0;
        for (var i = 0; i < text.Length; i++)
        {
            width += text[i] == ' ' ? SpaceWidth : GlyphWidth;
            if (i < text.Length - 1)
            {
                width += Spacing;
            }
        }

        return width * unit;
    }

    /// <summary>The text as one solid path; (x, y) is the top left of the first letter.</summary>
    public static Outline Text(string text, float x, float y, float height, float pen)
    {
        var unit = height / GlyphHeight;
        var path = new Outline();
        var cursor = x;
        foreach (var ch in text.ToUpperInvariant())
        {
            // A character missing from the table draws nothing but still advances by a full glyph,
            // just as Measure counts it.
            if (Glyphs.TryGetValue(ch, out var strokes))
            {
                foreach (var stroke in strokes.Split('|'))
                {
                    var points = stroke.Split(' ').Select(pair =>
                    {
                        var xy = pair.Split(',');
                        // The invariant culture is needed because the table writes decimals with a
                        // point, which some system locales would misread.
                        return new Vector2(
                            cursor + float.Parse(xy[0], CultureInfo.InvariantCulture) * unit,
                            y + float.Parse(xy[1], CultureInfo.InvariantCulture) * unit);
                    }).ToList();
                    path.AddSolid(Shapes.Stroke(points, pen));
                }
            }

            cursor += ((ch == ' ' ? SpaceWidth : GlyphWidth) + Spacing) * unit;
        }

        return path;
    }

    /// <summary>The text centred on <paramref name="cx"/>.</summary>
    public static Outline Centred(string text, float cx, float y, float height, float pen) =>
        Text(text, cx - Measure(text, height) / 2, y, height, pen);
}
