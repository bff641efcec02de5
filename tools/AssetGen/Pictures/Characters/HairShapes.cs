/*
 * Supplies the hair outlines that CharacterPainter maps onto the canvas, as pure functions of the
 * style. A style is split into up to three pieces by depth: Back goes behind the neck, Front over
 * the shirt but under the head, and Top over the face. Back and Front return null when a style has
 * no such piece, whereas Top falls back to a swept fringe. Simple shapes are written as curves;
 * long and wavy hair is computed point by point so that one wave parameter serves both.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Characters;

/// <summary>Hair outlines in head units (head centre 0,0; crown near y = -1.2; chin at y = 1).</summary>
public static class HairShapes
{
    /// <summary>Hair behind the head and shoulders.</summary>
    public static Outline? Back(HairStyle style) => style switch
    {
        HairStyle.Long => LongBack(wave: 0),
        HairStyle.Wavy => LongBack(wave: 0.07f),
        HairStyle.Bob => new Outline()
            .MoveTo(-1.02f, 0.82f).LineTo(-1.1f, 0.0f)
            .CubicTo(-1.14f, -0.92f, -0.62f, -1.26f, 0, -1.26f)
            .CubicTo(0.62f, -1.26f, 1.14f, -0.92f, 1.1f, 0.0f)
            .LineTo(1.02f, 0.82f).QuadTo(0.86f, 0.9f, 0.7f, 0.84f).LineTo(-0.7f, 0.84f).QuadTo(-0.86f, 0.9f, -1.02f, 0.82f)
            .Close(),
        HairStyle.Ponytail => new Outline()
            .MoveTo(0.35f, -1.05f)
            .CubicTo(0.9f, -1.25f, 1.45f, -0.85f, 1.42f, -0.1f)
            .CubicTo(1.4f, 0.5f, 1.3f, 1.0f, 1.08f, 1.45f)
            .CubicTo(1.1f, 0.9f, 1.0f, 0.3f, 0.8f, -0.2f)
            .Close(),
        _ => null,
    };

    /// <summary>Locks that fall in front of the shoulders.</summary>
    public static Outline? Front(HairStyle style) => style switch
    {
        HairStyle.Long => Strands(wave: 0),
        HairStyle.Wavy => Strands(wave: 0.07f),
        HairStyle.TwinTails => TwinTails(),
        _ => null,
    };

    /// <summary>The hair over the top of the head and the forehead.</summary>
    public static Outline Top(HairStyle style) => style switch
    {
        HairStyle.Bob => new Outline()
            .MoveTo(-1.0f, 0.82f).LineTo(-1.05f, 0.0f)
            .CubicTo(-1.09f, -0.88f, -0.6f, -1.2f, 0, -1.2f)
            .CubicTo(0.6f, -1.2f, 1.09f, -0.88f, 1.05f, 0.0f)
            .LineTo(1.0f, 0.82f).LineTo(0.8f, 0.84f).LineTo(0.76f, -0.26f)
            .QuadTo(0.74f, -0.34f, 0.66f, -0.36f)
            .QuadTo(0, -0.26f, -0.66f, -0.36f)
            .QuadTo(-0.74f, -0.34f, -0.76f, -0.26f)
            .LineTo(-0.8f, 0.84f).Close(),
        HairStyle.Short => ShortTop(),
        HairStyle.Ponytail => new Outline()
            .MoveTo(-0.93f, 0.05f)
            .CubicTo(-1.04f, -0.92f, -0.56f, -1.22f, 0, -1.22f)
            .CubicTo(0.56f, -1.22f, 1.04f, -0.92f, 0.93f, 0.05f)
            .LineTo(0.87f, -0.25f)
            .CubicTo(0.76f, -0.55f, 0.45f, -0.7f, 0.15f, -0.64f)
            .CubicTo(-0.15f, -0.6f, -0.45f, -0.42f, -0.62f, -0.2f)
            .CubicTo(-0.72f, -0.32f, -0.8f, -0.3f, -0.87f, -0.2f)
            .Close(),
        _ => SweptFringe(),
    };

    /// <summary>
    /// The fallback of Top, used by Long, Wavy and TwinTails. The first two curves go over the
    /// crown from left to right, and the rest come back along the hairline, which is higher on the
    /// right than on the left and so looks combed to one side.
    /// </summary>
    private static Outline SweptFringe() => new Outline()
        .MoveTo(-0.98f, 0.3f)
        .CubicTo(-1.12f, -0.76f, -0.6f, -1.24f, 0.05f, -1.22f)
        .CubicTo(0.7f, -1.22f, 1.12f, -0.76f, 0.98f, 0.3f)
        .CubicTo(0.9f, -0.05f, 0.86f, -0.3f, 0.66f, -0.46f)
        .CubicTo(0.42f, -0.64f, 0.05f, -0.6f, -0.3f, -0.36f)
        .CubicTo(-0.55f, -0.18f, -0.72f, 0.02f, -0.8f, 0.3f)
        .Close();

    /// <summary>
    /// Builds the cap of hair first, crown then hairline, and lays the quiff and the lock over it.
    /// </summary>
    private static Outline ShortTop()
    {
        var path = new Outline()
            .MoveTo(-0.9f, -0.02f)
            .CubicTo(-1.02f, -0.95f, -0.55f, -1.26f, 0.05f, -1.24f)
            .CubicTo(0.62f, -1.24f, 1.04f, -0.92f, 0.9f, -0.02f)
            .LineTo(0.84f, -0.3f)
            .CubicTo(0.74f, -0.52f, 0.5f, -0.6f, 0.28f, -0.56f)
            .CubicTo(0.05f, -0.74f, -0.5f, -0.66f, -0.78f, -0.4f)
            .LineTo(-0.9f, -0.02f)
            .Close();
        // The parts overlap on purpose and share one outline, so the painter fills them with one
        // mask and no seam or double highlight shows between them.
        var result = new Outline().AddSolid(path);
        // A quiff swept up over the forehead, and a short lock falling from it.
        result.AddSolid(Shapes.Ellipse(0.12f, -1.08f, 0.66f, 0.26f, -0.22f));
        result.AddSolid(new Outline()
            .MoveTo(-0.45f, -1.15f)
            .QuadTo(0.1f, -1.45f, 0.72f, -1.2f)
            .QuadTo(0.35f, -1.2f, 0.1f, -0.95f)
            .Close());
        return result;
    }

    /// <summary>
    /// Walks once round the hair: over the crown, down the right side, up the left. The order
    /// matters, because the points form a single contour and a side walked the wrong way would make
    /// it cross itself.
    /// </summary>
    private static Outline LongBack(float wave)
    {
        var points = new List<Vector2>();
        for (var i = 0; i <= 24; i++)
        {
            // Angles from pi to two pi give the upper half of the circle, as y grows downwards.
            // Step 0 is (-1.1, -0.1), step 12 the crown at (0, -1.24) and step 24 (1.1, -0.1).
            var a = MathF.PI + MathF.PI * i / 24;
            points.Add(new Vector2(MathF.Cos(a) * 1.1f, -0.1f + MathF.Sin(a) * 1.14f));
        }

        for (var i = 0; i <= 30; i++)
        {
            var y = -0.1f + 2.5f * i / 30;
            // The side flares with depth: with no wave, x goes from 1.09 at y = -0.1 to 1.34 at y
            // = 2.4.
            points.Add(new Vector2(1.1f + 0.1f * y + wave * MathF.Sin(y * 7), y));
        }

        for (var i = 30; i >= 0; i--)
        {
            var y = -0.1f + 2.5f * i / 30;
            // The extra 1 in the sine shifts the wave, so that wavy hair is not an exact mirror
            // image.
            points.Add(new Vector2(-1.1f - 0.1f * y - wave * MathF.Sin(y * 7 + 1), y));
        }

        return new Outline().AddSolid(new Outline().AddContour(points));
    }

    /// <summary>
    /// Makes one lock per side, going down the inner edge and back up the outer one. Both edges use
    /// the same sine of y, so a wavy lock sways as a whole and does not swell and shrink.
    /// </summary>
    private static Outline Strands(float wave)
    {
        var path = new Outline();
        foreach (var side in new[] { -1f, 1f })
        {
            var points = new List<Vector2>();
            const int steps = 30;
            for (var i = 0; i <= steps; i++)
            {
                var t = i / (float)steps;
                var y = -0.2f + 2.55f * t;
                // With no wave the inner edge moves outwards from 0.8 at the top to 1.04 at the
                // end, clearing the face and neck.
                var inner = 0.8f + 0.06f * t + 0.18f * t * t + wave * MathF.Sin(y * 7 + 0.5f);
                points.Add(new Vector2(side * inner, y));
            }

            // The sixth power holds the taper back until the end: it takes about 0.003 off the
            // outer edge halfway down, but the full 0.22 at the tip, which brings the edge in to
            // 1.0.
            for (var i = steps; i >= 0; i--)
            {
                var t = i / (float)steps;
                var y = -0.3f + 2.45f * t;
                // The lock tapers to a soft point at its end.
                var outer = 1.08f + 0.14f * t + wave * MathF.Sin(y * 7 + 0.5f) - 0.22f * MathF.Pow(t, 6);
                points.Add(new Vector2(side * outer, y));
            }

            path.AddSolid(new Outline().AddContour(points));
        }

        return path;
    }

    /// <summary>
    /// Each tail starts at about 0.8 across, just inside the top hair that is painted later, and
    /// swings out to a tip at (1.78, 1.75). The ties in CharacterPainter are placed by hand over
    /// these roots, so move them together.
    /// </summary>
    private static Outline TwinTails()
    {
        var path = new Outline();
        foreach (var side in new[] { -1f, 1f })
        {
            path.AddSolid(new Outline()
                .MoveTo(side * 0.8f, -0.78f)
                .CubicTo(side * 1.55f, -1.0f, side * 1.75f, -0.1f, side * 1.62f, 0.6f)
                .CubicTo(side * 1.55f, 1.05f, side * 1.6f, 1.4f, side * 1.78f, 1.75f)
                .CubicTo(side * 1.35f, 1.55f, side * 1.22f, 1.05f, side * 1.22f, 0.6f)
                .CubicTo(side * 1.22f, 0.1f, side * 1.1f, -0.35f, side * 0.86f, -0.5f)
                .Close());
        }

        return path;
    }
}
