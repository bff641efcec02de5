/*
 * Paints an abstract wallpaper with no random input: a diagonal gradient, two soft glows, then six
 * wave bands from top to bottom. Every band is filled down past the canvas bottom, so the next one
 * overlaps it and leaves a strip showing. Band and Crest both sample Curve with the same baseY and
 * index, which keeps the highlight on the band's edge.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"the default wallpaper": soft abstract waves from dusk blue to violet.</summary>
public sealed class WallpaperPicture : IPicture
{
    public int Width => 720;

    public int Height => 1280;

    public void Paint(Canvas c)
    {
        c.FillAll(new LinearGradient(0, 0, 300, Height, new GradientStops(
            (0, Rgba.Hex("#1b2d66")), (0.5f, Rgba.Hex("#33357e")), (1, Rgba.Hex("#5a2c86")))));
        c.FillAll(new RadialGradient(560, 260, 420, new GradientStops((0, Rgba.Hex("#6a7bdc").WithAlpha(0.45f)), (1, Rgba.Hex("#6a7bdc").WithAlpha(0)))));
        c.FillAll(new RadialGradient(120, 1050, 480, new GradientStops((0, Rgba.Hex("#c05fc4").WithAlpha(0.35f)), (1, Rgba.Hex("#c05fc4").WithAlpha(0)))));

        Rgba[] tops = [Rgba.Hex("#3d5bb8"), Rgba.Hex("#4a4fb2"), Rgba.Hex("#5d47ad"), Rgba.Hex("#7444a8"), Rgba.Hex("#8a3fa0"), Rgba.Hex("#a2479e")];
        // Base lines run from 330 to 1155 in steps of 165, one per colour, so adding a colour adds
        // a lower band.
        for (var i = 0; i < tops.Length; i++)
        {
            var baseY = 330 + i * 165f;
            var wave = Band(c.Width, c.Height, baseY, i);
            // The shadow is shifted up by 10 so that it falls on the band behind, and is drawn
            // first so that the wave covers the rest.
            c.Shadow(wave, Rgba.Hex("#0c0f30").WithAlpha(0.45f), 16, 0, -10);
            var colour = tops[i];
            c.Fill(wave, new LinearGradient(0, baseY - 80, c.Width * 0.4f, baseY + 260, GradientStops.Even(colour.Mix(Rgba.White, 0.12f), colour, colour.Shade(0.7f))));
            var crest = Crest(c.Width, baseY, i);
            c.Fill(Shapes.Stroke(crest, 2.5f), Rgba.White, 0.16f);
        }
    }

    /// <summary>
    /// The two sines keep the edge within 86 of baseY. The index shifts their phases by different
    /// amounts, so neighbouring bands do not run parallel.
    /// </summary>
    private static float Curve(float x, float baseY, int i) =>
        baseY + 60 * MathF.Sin(x * 0.0065f + i * 1.3f) + 26 * MathF.Sin(x * 0.017f + i * 2.1f + 1);

    /// <summary>
    /// The outline starts and ends 20 outside the canvas, which keeps its sides and bottom out of
    /// view.
    /// </summary>
    private static Outline Band(int width, int height, float baseY, int i)
    {
        var wave = new Outline().MoveTo(-20, height + 20);
        for (var x = -20; x <= width + 20; x += 6)
        {
            wave.LineTo(x, Curve(x, baseY, i));
        }

        return wave.LineTo(width + 20, height + 20).Close();
    }

    private static List<System.Numerics.Vector2> Crest(int width, float baseY, int i)
    {
        var points = new List<System.Numerics.Vector2>();
        for (var x = -20; x <= width + 20; x += 6)
        {
            // Lowering the line by 2 keeps a stroke 2.5 wide just inside the band where the edge
            // is level.
            points.Add(new(x, Curve(x, baseY, i) + 2));
        }

        return points;
    }
}
