/*
 * Holds the pixel buffer that all painting ends up in. Fill, Shadow and Glow turn an outline into
 * a coverage mask and hand it to FillMask, which clips it, samples the paint and calls Blend per
 * pixel. DrawLayer combines whole canvases, and ToRgba8 converts the result for storage. Colours
 * stay premultiplied in the buffer and may exceed 1 after additive light; clamping waits until the
 * export.
 */
namespace ChatPhone.AssetGen.Raster;

/// <summary>A picture being painted: premultiplied RGBA floats, composited shape by shape.</summary>
public sealed class Canvas
{
    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Premultiplied red, green, blue, alpha per pixel, row by row.</summary>
    public float[] Pixels { get; }

    /// <summary>
    /// A margin widens the area beyond the canvas, so a shape lying just outside can still blur
    /// into view.
    /// </summary>
    public Mask Coverage(Outline path, int margin = 0) =>
        Rasterizer.Fill(path, -margin, -margin, Width + margin, Height + margin);

    public void Fill(Outline path, Paint paint, float opacity = 1, BlendMode mode = BlendMode.Normal) =>
        FillMask(Coverage(path), paint, opacity, mode);

    public void FillAll(Paint paint) => Fill(Shapes.Rect(0, 0, Width, Height), paint);

    /// <summary>A soft shadow of <paramref name="path"/>, offset and blurred.</summary>
    public void Shadow(Outline path, Rgba colour, int blur, float dx = 0, float dy = 0)
    {
        // Three blur passes each spread by the radius, so anything farther away than blur * 3
        // cannot reach the canvas; a blur of 8 needs 24 pixels.
        var margin = blur * 3;
        FillMask(Coverage(path.Translated(dx, dy), margin).Blurred(blur), colour);
    }

    /// <summary>A blurred copy of the shape drawn with light: neon tubes, lamps, sun halos.</summary>
    public void Glow(Outline path, Rgba colour, int blur, float opacity = 1)
    {
        var margin = blur * 3;
        FillMask(Coverage(path, margin).Blurred(blur), colour, opacity, BlendMode.Add);
    }

    public void FillMask(Mask mask, Paint paint, float opacity = 1, BlendMode mode = BlendMode.Normal)
    {
        // Clips the mask to the canvas, as blurred masks extend past its edges.
        var x0 = Math.Max(0, mask.X);
        var y0 = Math.Max(0, mask.Y);
        var x1 = Math.Min(Width, mask.X + mask.Width);
        var y1 = Math.Min(Height, mask.Y + mask.Height);
        for (var y = y0; y < y1; y++)
        {
            // Subtracting mask.X here lets the loop add the canvas x directly: with mask.X = -24,
            // x = 0 lands on column 24 of the mask row.
            var maskRow = (y - mask.Y) * mask.Width - mask.X;
            for (var x = x0; x < x1; x++)
            {
                var coverage = mask.Data[maskRow + x] * opacity;
                if (coverage <= 0)
                {
                    continue;
                }

                // Paints are sampled at the pixel's centre, hence the half-pixel offsets.
                Blend((y * Width + x) * 4, paint.At(x + 0.5f, y + 0.5f), coverage, mode);
            }
        }
    }

    /// <summary>Composites another canvas of the same size on top of this one.</summary>
    public void DrawLayer(Canvas layer, float opacity = 1, BlendMode mode = BlendMode.Normal)
    {
        // Both buffers are walked with one index, so a layer of another width would be read out of
        // step.
        var src = layer.Pixels;
        for (var i = 0; i < Pixels.Length; i += 4)
        {
            var a = src[i + 3] * opacity;
            // Additive light may carry colour even where alpha is 0, so Add does not skip such
            // pixels.
            if (a <= 0 && mode != BlendMode.Add)
            {
                continue;
            }

            switch (mode)
            {
                case BlendMode.Add:
                    Pixels[i] += src[i] * opacity;
                    Pixels[i + 1] += src[i + 1] * opacity;
                    Pixels[i + 2] += src[i + 2] * opacity;
                    Pixels[i + 3] = MathF.Min(1, Pixels[i + 3] + a);
                    break;
                default:
                    // Blend expects straight colour and multiplies by alpha itself, so the layer's
                    // premultiplication is undone first. Red 0.3 at alpha 0.5 becomes 0.6, and
                    // Blend turns it back into 0.3. The lower bound prevents division by zero.
                    var inverse = 1 / MathF.Max(src[i + 3], 1e-6f);
                    Blend(i, new Rgba(src[i] * inverse, src[i + 1] * inverse, src[i + 2] * inverse), a, mode);
                    break;
            }
        }
    }

    /// <summary>
    /// Averaging all four channels together works because they are premultiplied: transparent
    /// pixels add no colour of their own.
    /// </summary>
    public void Blur(int radius, bool clampEdges = true, int passes = 3) =>
        BoxBlur.Apply(Pixels, Width, Height, 4, radius, passes, clampEdges);

    /// <summary>The canvas's opacity as a mask, e.g. to cast a shadow of everything drawn on a layer.</summary>
    public Mask AlphaMask()
    {
        var mask = new Mask(0, 0, Width, Height);
        for (var i = 0; i < mask.Data.Length; i++)
        {
            mask.Data[i] = Pixels[i * 4 + 3];
        }

        return mask;
    }

    public Canvas Clone()
    {
        var copy = new Canvas(Width, Height);
        // Copies the pixel data, so painting on the clone leaves this canvas unchanged.
        Array.Copy(Pixels, copy.Pixels, Pixels.Length);
        return copy;
    }

    /// <summary>Straight-alpha 8-bit RGBA, as PNG stores it.</summary>
    public byte[] ToRgba8()
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < Pixels.Length; i += 4)
        {
            var a = Math.Clamp(Pixels[i + 3], 0, 1);
            // Such an alpha would round to 0, so the bytes keep their initial zeros and the
            // division below is avoided.
            if (a <= 0.5f / 255)
            {
                continue;
            }

            // Dividing by alpha restores straight colour. Additive light can push the quotient
            // above 1, which ToByte clamps.
            bytes[i] = ToByte(Pixels[i] / a);
            bytes[i + 1] = ToByte(Pixels[i + 1] / a);
            bytes[i + 2] = ToByte(Pixels[i + 2] / a);
            bytes[i + 3] = ToByte(a);
        }

        return bytes;
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest value: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0, 1) * 255 + 0.5f);

    /// <summary>
    /// Takes a straight colour; r, g and b are premultiplied by its alpha times the coverage before
    /// they meet the buffer.
    /// </summary>
    private void Blend(int i, Rgba colour, float coverage, BlendMode mode)
    {
        var a = colour.A * coverage;
        var r = colour.R * a;
        var g = colour.G * a;
        var b = colour.B * a;
        var p = Pixels;
        switch (mode)
        {
            case BlendMode.Add:
                p[i] += r;
                p[i + 1] += g;
                p[i + 2] += b;
                // Alpha is capped at 1 while colour may keep growing, so overlapping lights go on
                // adding up.
                p[i + 3] = MathF.Min(1, p[i + 3] + a);
                break;
            case BlendMode.Screen:
                // The gain shrinks as the pixel gets brighter: 0.5 screened onto 0.5 gives 0.75.
                p[i] += r - r * p[i];
                p[i + 1] += g - g * p[i + 1];
                p[i + 2] += b - b * p[i + 2];
                p[i + 3] += a - a * p[i + 3];
                break;
            case BlendMode.Multiply:
                // Blends the factor between 1 and the colour: a = 0.5 with R = 0.2 multiplies by
                // 0.6. Alpha is left alone, so transparent areas stay transparent.
                p[i] *= 1 - a + a * colour.R;
                p[i + 1] *= 1 - a + a * colour.G;
                p[i + 2] *= 1 - a + a * colour.B;
                break;
            default:
                // What lies beneath keeps the share not covered: a = 0.25 over an opaque pixel
                // gives alpha 0.25 + 0.75 = 1.
                var keep = 1 - a;
                p[i] = r + p[i] * keep;
                p[i + 1] = g + p[i + 1] * keep;
                p[i + 2] = b + p[i + 2] * keep;
                p[i + 3] = a + p[i + 3] * keep;
                break;
        }
    }
}
