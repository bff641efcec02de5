/*
 * Paints a welcome card in layers: gradient and central glow, scattered dots, translucent waves,
 * the phone, then the word and three small dots. Phone works from a centre point, while the
 * lettering has fixed coordinates, so moving one does not move the other. The seeded generator
 * feeds just the scattered dots, and the rest is computed.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"welcome card": the PhoneLink logo, a speech bubble in a phone, on a teal gradient.</summary>
public sealed class WelcomeCardPicture : IPicture
{
    public int Width => 720;

    public int Height => 1280;

    public void Paint(Canvas c)
    {
        var random = new Prng(100);
        c.FillAll(new LinearGradient(0, 0, 260, Height, new GradientStops(
            (0, Rgba.Hex("#5fe0cf")), (0.45f, Rgba.Hex("#1fa9a4")), (1, Rgba.Hex("#0b5566")))));
        c.FillAll(new RadialGradient(360, 470, 520, new GradientStops((0, Rgba.White.WithAlpha(0.28f)), (1, Rgba.White.WithAlpha(0)))));

        // Soft out-of-focus dots drifting in the background.
        for (var i = 0; i < 26; i++)
        {
            // The radius is drawn before the position, then come blur and opacity. Changing this
            // order gives a different pattern from the same seed.
            var r = random.Range(10, 70);
            var dot = Shapes.Circle(random.Range(-30, Width + 30), random.Range(-30, Height + 30), r);
            c.FillMask(c.Coverage(dot, 12).Blurred(random.Chance(0.5f) ? 4 : 1), Rgba.White, random.Range(0.04f, 0.12f));
        }

        Waves(c);
        Phone(c, 360, 560);
        // The shadow and the white fill need identical text arguments, or the letters would drift
        // off their shadow.
        c.Shadow(BlockFont.Centred("PHONELINK", 360, 922, 58, 11), Rgba.Hex("#08404c").WithAlpha(0.35f), 4, 0, 5);
        c.Fill(BlockFont.Centred("PHONELINK", 360, 922, 58, 11), Rgba.White);
        for (var i = -1; i <= 1; i++)
        {
            // Centres fall at 332, 360 and 388, with the middle dot larger and more opaque.
            c.Fill(Shapes.Circle(360 + i * 28, 1036, i == 0 ? 7 : 5), Rgba.White, i == 0 ? 0.9f : 0.55f);
        }
    }

    private static void Waves(Canvas c)
    {
        // Waves start at 1090, 1145 and 1200 with opacity 0.22, 0.34 and 0.46. They are
        // translucent, so the overlaps deepen towards the bottom.
        for (var layer = 0; layer < 3; layer++)
        {
            var baseY = 1090 + layer * 55;
            var wave = new Outline().MoveTo(-10, c.Height + 10);
            // Sampling runs 10 past both sides, and the outline closes below the canvas, so its
            // straight edges stay hidden.
            for (var x = -10; x <= c.Width + 10; x += 10)
            {
                wave.LineTo(x, baseY + 26 * MathF.Sin(x * 0.009f + layer * 1.9f) + 12 * MathF.Sin(x * 0.021f + layer));
            }

            wave.LineTo(c.Width + 10, c.Height + 10).Close();
            c.Fill(wave, Rgba.Hex("#064454"), 0.22f + 0.12f * layer);
        }
    }

    private static void Phone(Canvas c, float cx, float cy)
    {
        const float w = 290, h = 520, r = 52;
        // Turns the centre into the top left corner; a centre of (360, 560) gives (215, 300), and
        // the body then ends at 820, above the lettering.
        var x = cx - w / 2;
        var y = cy - h / 2;
        var body = Shapes.RoundRect(x, y, w, h, r);
        c.Shadow(body, Rgba.Hex("#053a46").WithAlpha(0.55f), 22, 0, 26);
        c.Fill(body, new LinearGradient(x, y, x + w, y + h, GradientStops.Even(Rgba.Hex("#2c4c5a"), Rgba.Hex("#132c36"))));
        // Inset by 16 on all sides, with the corner radius cut from 52 to 38 so that the bezel
        // keeps a nearly even width round the corners.
        var screen = Shapes.RoundRect(x + 16, y + 16, w - 32, h - 32, r - 14);
        c.Fill(screen, new LinearGradient(0, y, 0, y + h, GradientStops.Even(Rgba.Hex("#e9fffb"), Rgba.Hex("#bff3ea"))));
        c.Fill(Shapes.RoundRect(cx - 38, y + 28, 76, 16, 8), Rgba.Hex("#132c36"));
        c.Fill(Shapes.RoundRect(cx - 50, y + h - 40, 100, 8, 4), Rgba.Hex("#132c36"), 0.35f);

        // The bubble: round, with a tail on the left, holding three typing dots.
        var bubble = new Outline()
            .AddSolid(Shapes.RoundRect(cx - 100, cy - 80, 200, 140, 62))
            .AddSolid(new Outline().MoveTo(cx - 70, cy + 30).LineTo(cx - 22, cy + 56).QuadTo(cx - 60, cy + 96, cx - 100, cy + 100).QuadTo(cx - 72, cy + 72, cx - 70, cy + 30).Close());
        c.Shadow(bubble, Rgba.Hex("#0b6f73").WithAlpha(0.35f), 10, 0, 10);
        // The gradient runs to cy + 100, the tip of the tail, so body and tail share one
        // continuous shade.
        c.Fill(bubble, new LinearGradient(0, cy - 80, 0, cy + 100, GradientStops.Even(Rgba.Hex("#2cc9b6"), Rgba.Hex("#129e98"))));
        for (var i = -1; i <= 1; i++)
        {
            // The bubble's body spans cy - 80 to cy + 60, so cy - 10 is its middle and not the
            // phone's.
            c.Fill(Shapes.Circle(cx + i * 48, cy - 10, 15), Rgba.White);
        }
    }
}
