/*
 * Paints a portrait in front of a blurred café. Cafe draws the room on a canvas of its own, which
 * is blurred and copied to the target before Bokeh adds light spots. The character and her hand
 * follow, so they stay sharp and cover the spots, and a faint warm gradient over everything ties
 * figure and room together. Both generators have fixed seeds, so the layout repeats from run to
 * run.
 */
using System.Numerics;
using ChatPhone.AssetGen.Pictures.Characters;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"Rachel's selfie": Rachel making a peace sign in a café, the background out of focus.</summary>
public sealed class SelfiePicture : IPicture
{
    public int Width => 720;

    public int Height => 1280;

    public void Paint(Canvas c)
    {
        // Blurring a separate canvas keeps the softening away from whatever is painted on the
        // target afterwards.
        var cafe = new Canvas(Width, Height);
        Cafe(cafe);
        cafe.Blur(7);
        c.DrawLayer(cafe);
        Bokeh(c);

        // Both painters take the same placement so that the hand stays in line with the body; the
        // hand comes second to lie in front.
        var at = new Placement(340, 560, 170);
        CharacterPainter.Paint(c, Cast.Rachel, at);
        PeaceHand.Paint(c, Cast.Rachel, at, new Vector2(1.62f, 0.95f));
        // Warm light from the lamps washes over everything a little.
        c.FillAll(new RadialGradient(520, 180, 900, new GradientStops((0, Rgba.Hex("#ffcf8a").WithAlpha(0.16f)), (1, Rgba.Hex("#ffcf8a").WithAlpha(0)))));
    }

    private void Cafe(Canvas c)
    {
        c.FillAll(LinearGradient.Vertical(0, Height, Rgba.Hex("#8a5c44"), Rgba.Hex("#5a3a2c"), Rgba.Hex("#3e281f")));
        // Wainscot panels along the lower wall.
        c.Fill(Shapes.Rect(0, 880, Width, 400), Rgba.Hex("#4a2f22"));
        // Panels are 96 wide on a step of 120, leaving gaps of 24. Six fit, the last ending at 716
        // of 720.
        for (var x = 20; x < Width; x += 120)
        {
            c.Fill(Shapes.RoundRect(x, 910, 96, 300, 8), Rgba.Hex("#563626"));
        }

        // A tall window with daylight on the left.
        c.Fill(Shapes.Rect(0, 120, 250, 700), Rgba.Hex("#e6d2b6"));
        // The pane is smaller than the frame rectangle beneath it, so a border of 20 remains at
        // the top, right and bottom.
        c.Fill(Shapes.Rect(0, 140, 230, 660), LinearGradient.Vertical(140, 800, Rgba.Hex("#f7f4ea"), Rgba.Hex("#d7ecef"), Rgba.Hex("#b8d8c8")));
        c.Fill(Shapes.Rect(0, 460, 230, 14), Rgba.Hex("#e6d2b6"));
        c.Fill(Shapes.Rect(108, 140, 14, 660), Rgba.Hex("#e6d2b6"));
        c.Fill(new Outline().MoveTo(0, 650).QuadTo(60, 560, 140, 600).QuadTo(190, 560, 230, 620).LineTo(230, 800).LineTo(0, 800).Close(), Rgba.Hex("#7fae7a"));

        // Shelves with jars and cups on the right.
        var random = new Prng(110);
        foreach (var shelfY in new[] { 330f, 520f })
        {
            c.Fill(Shapes.Rect(440, shelfY, 280, 16), Rgba.Hex("#3a241a"));
            var x = 455f;
            // The test looks at a jar's left edge, so the last one may run past the canvas edge at
            // 720. The gap of at least 8 keeps neighbours apart.
            while (x < 700)
            {
                var w = random.Range(34, 60);
                var h = random.Range(40, 90);
                Rgba[] colours = [Rgba.Hex("#e9d8b8"), Rgba.Hex("#c96a4a"), Rgba.Hex("#5f9c8c"), Rgba.Hex("#f2c45a"), Rgba.Hex("#f4efe6")];
                // Subtracting h from the shelf line stands jars of different heights on the same
                // shelf.
                c.Fill(Shapes.RoundRect(x, shelfY - h, w, h, 8), colours[random.Next(colours.Length)]);
                x += w + random.Range(8, 22);
            }
        }

        // The leaves go first so that the pot, whose rim is at their centre line, covers the
        // middle of their lower half.
        c.Fill(Shapes.Ellipse(600, 250, 70, 36), Rgba.Hex("#5f8f4e"));
        c.Fill(Shapes.RoundRect(570, 250, 60, 64, 8), Rgba.Hex("#c8734a"));

        // Pendant lamps hanging from the ceiling.
        foreach (var (x, drop) in new[] { (170f, 170f), (420f, 120f), (640f, 190f) })
        {
            c.Fill(Shapes.Rect(x - 1.5f, 0, 3, drop), Rgba.Hex("#2a1a12"));
            c.Fill(new Outline().MoveTo(x - 60, drop + 55).CubicTo(x - 55, drop, x + 55, drop, x + 60, drop + 55).Close(), Rgba.Hex("#2f3b3a"));
            c.Fill(Shapes.Ellipse(x, drop + 56, 34, 12), Rgba.Hex("#ffe2a0"));
            c.Glow(Shapes.Ellipse(x, drop + 60, 40, 22), Rgba.Hex("#ffc870"), 26, 0.8f);
        }
    }

    private void Bokeh(Canvas c)
    {
        // A seed apart from the shelves' lets either layout change without disturbing the other.
        var random = new Prng(111);
        for (var i = 0; i < 18; i++)
        {
            var x = random.Range(0, Width);
            var y = random.Range(60, 700);
            var r = random.Range(14, 38);
            // Adding light instead of covering makes overlapping spots brighter, as real lens blur
            // does.
            c.FillMask(c.Coverage(Shapes.Circle(x, y, r), 8).Blurred(2), Rgba.Hex("#ffd89a"), random.Range(0.08f, 0.22f), BlendMode.Add);
        }
    }
}
