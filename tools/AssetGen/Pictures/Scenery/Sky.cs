/*
 * Paints sky elements straight onto a canvas, in the order the caller invokes them. Stars and
 * Birds take their placement from the Prng passed in, so the sequence of draws decides the
 * picture, and adding or moving a draw changes what follows. Mirror reads pixels already on the
 * canvas, so whatever should be reflected has to be painted before it is called.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenery;

/// <summary>Things of the sky: stars, a sun with its halo, birds, and mirrored water.</summary>
public static class Sky
{
    public static void Stars(Canvas c, Prng random, int count, float top, float bottom, Rgba colour)
    {
        for (var i = 0; i < count; i++)
        {
            var x = random.Range(0, c.Width);
            // The power above 1 crowds stars towards the top: a draw of 0.5 becomes about 0.33 of
            // the way down.
            var y = top + (bottom - top) * MathF.Pow(random.NextFloat(), 1.6f);
            // Runs from 1 at the top to 0 at the bottom, so stars dissolve towards the horizon.
            // Top and bottom must differ, as their distance is the divisor.
            var fade = 1 - (y - top) / (bottom - top);
            var r = random.Range(0.6f, 1.7f);
            var star = Shapes.Circle(x, y, r);
            // Just the largest stars get a glow, laid down before the disc so that the disc stays
            // crisp on top.
            if (r > 1.45f)
            {
                c.Glow(star, colour, 3, 0.5f * fade);
            }

            c.Fill(star, colour, random.Range(0.4f, 1f) * fade);
        }
    }

    public static void Sun(Canvas c, float cx, float cy, float radius, Rgba core, Rgba rim, Rgba halo, float haloRadius)
    {
        // The halo covers the whole canvas but drops to 35% of its alpha at 35% of haloRadius and
        // to nothing at the full radius.
        c.FillAll(new RadialGradient(cx, cy, haloRadius, new GradientStops((0, halo), (0.35f, halo.WithAlpha(halo.A * 0.35f)), (1, halo.WithAlpha(0)))));
        // The gradient centre sits 0.3 radius above the disc's centre, and its 1.3 radius reaches
        // exactly the disc's lowest point, where the full rim colour appears.
        c.Fill(Shapes.Circle(cx, cy, radius), new RadialGradient(cx, cy - radius * 0.3f, radius * 1.3f, GradientStops.Even(core, rim)));
    }

    public static void Birds(Canvas c, Prng random, int count, float x0, float y0, float x1, float y1, Rgba colour)
    {
        for (var i = 0; i < count; i++)
        {
            var x = random.Range(x0, x1);
            var y = random.Range(y0, y1);
            var s = random.Range(6, 12);
            // Sets the wing tips: -0.3 puts them 0.1 s below the body, 0.4 puts them 0.6 s above
            // it.
            var flap = random.Range(-0.3f, 0.4f);
            var wing = Shapes.Curve(new(x - s, y - s * (0.2f + flap)), new(x - s * 0.6f, y - s * 0.5f), new(x - s * 0.2f, y - s * 0.3f), new(x, y), 10)
                .Concat(Shapes.Curve(new(x, y), new(x + s * 0.2f, y - s * 0.3f), new(x + s * 0.6f, y - s * 0.5f), new(x + s, y - s * (0.2f + flap)), 10)).ToList();
            // The minimum pen width takes over for sizes below 8, keeping small birds visible.
            c.Fill(Shapes.Stroke(wing, MathF.Max(1.6f, s * 0.2f)), colour);
        }
    }

    /// <summary>
    /// Paints below <paramref name="waterline"/> an upside-down copy of what is above it, wobbled by
    /// ripples and softened, fading with distance from the shore.
    /// </summary>
    public static void Mirror(Canvas c, int waterline, float opacity, float rippleAmplitude, float rippleFrequency, int blur)
    {
        // The copy goes to its own layer so that blurring it leaves the scene alone. The waterline
        // must lie between 0 and the canvas height, because it also serves as a row count for the
        // clearing below.
        var layer = new Canvas(c.Width, c.Height);
        var depth = c.Height - waterline;
        for (var y = waterline; y < c.Height; y++)
        {
            // Reflects about the edge between two rows: with the waterline at 100, row 100 reads
            // row 99 and row 101 reads row 98.
            var sy = 2 * waterline - y - 1;
            // Water deeper than the picture above it has nothing left to reflect, so the remaining
            // rows stay empty.
            if (sy < 0)
            {
                break;
            }

            var distance = (y - waterline) / (float)depth;
            // Ripples widen from 0.4 of the amplitude at the shore to nearly 1.4 at the bottom.
            var shift = rippleAmplitude * (0.4f + distance) * MathF.Sin(y * rippleFrequency);
            var fade = opacity * (1 - 0.9f * distance);
            for (var x = 0; x < c.Width; x++)
            {
                var sx = Math.Clamp((int)(x + shift), 0, c.Width - 1);
                var from = (sy * c.Width + sx) * 4;
                var to = (y * c.Width + x) * 4;
                for (var k = 0; k < 4; k++)
                {
                    // Scaling colour and alpha by the same factor keeps the pixel premultiplied.
                    layer.Pixels[to + k] = c.Pixels[from + k] * fade;
                }
            }
        }

        layer.Blur(blur, clampEdges: true, passes: 2);
        // The blur leaks the copy upwards; keep it strictly under the waterline.
        Array.Clear(layer.Pixels, 0, waterline * c.Width * 4);
        c.DrawLayer(layer);
    }
}
