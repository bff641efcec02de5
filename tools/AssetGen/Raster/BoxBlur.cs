/*
 * Blurs interleaved float data in place. Apply runs BlurLine over the rows and then the columns in
 * each pass, sharing one scratch line between them. A running sum makes the cost of a line nearly
 * independent of the radius.
 */
namespace ChatPhone.AssetGen.Raster;

/// <summary>Repeated box blurs along rows then columns; three passes come close to a Gaussian.</summary>
public static class BoxBlur
{
    public static void Apply(float[] data, int width, int height, int channels, int radius, int passes, bool clampEdges)
    {
        if (radius < 1)
        {
            return;
        }

        // Sized for the longer direction, so rows and columns can both use it.
        var line = new float[Math.Max(width, height) * channels];
        for (var pass = 0; pass < passes; pass++)
        {
            for (var y = 0; y < height; y++)
            {
                // In a row, neighbouring pixels are channels apart; in a column they are a whole
                // row apart.
                BlurLine(data, y * width * channels, channels, width, channels, radius, clampEdges, line);
            }

            for (var x = 0; x < width; x++)
            {
                BlurLine(data, x * channels, width * channels, height, channels, radius, clampEdges, line);
            }
        }
    }

    private static void BlurLine(float[] data, int start, int step, int count, int channels, int radius, bool clampEdges, float[] line)
    {
        var scale = 1f / (2 * radius + 1);
        for (var c = 0; c < channels; c++)
        {
            float Sample(int i)
            {
                if (i < 0 || i >= count)
                {
                    // Without clamping, the outside counts as zero and edges fade; with it, the
                    // border pixel is repeated.
                    if (!clampEdges)
                    {
                        return 0;
                    }

                    i = Math.Clamp(i, 0, count - 1);
                }

                return data[start + i * step + c];
            }

            float sum = 0;
            for (var i = -radius; i <= radius; i++)
            {
                sum += Sample(i);
            }

            for (var i = 0; i < count; i++)
            {
                // Results wait in the scratch line because later steps still subtract unblurred
                // values. Radius 1 over 0, 3, 0 without clamping keeps a sum of 3 and gives 1, 1,
                // 1.
                line[i * channels + c] = sum * scale;
                sum += Sample(i + radius + 1) - Sample(i - radius);
            }
        }

        for (var i = 0; i < count; i++)
        {
            for (var c = 0; c < channels; c++)
            {
                data[start + i * step + c] = line[i * channels + c];
            }
        }
    }
}
