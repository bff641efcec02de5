/*
 * Paints a 720 by 1280 poster from vector shapes, back to front, so that each step covers or
 * lights what is already on the canvas. Paint owns the order: backdrop and beams, then the band,
 * the stage slab, the crowd in front, and last the title, sparks and frame. Band builds its
 * players through Figure, and Stage is the floor height that beams, players and slab share. One
 * seeded generator goes first to Crowd and then to Sparks, so an extra draw in the crowd also
 * moves the sparks.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"concert poster: 'The Static Hearts' stage lights": beams over a band and a cheering crowd.</summary>
public sealed class ConcertPosterPicture : IPicture
{
    private const float Stage = 1010;

    public int Width => 720;

    public int Height => 1280;

    public void Paint(Canvas c)
    {
        var random = new Prng(613);
        c.FillAll(LinearGradient.Vertical(0, Height, Rgba.Hex("#10051c"), Rgba.Hex("#250a38"), Rgba.Hex("#3a0d3c")));
        Beams(c);
        // The haze goes down before the band, so the players stand dark against it; painted later,
        // its additive light would wash over them.
        c.FillMask(c.Coverage(Shapes.Ellipse(360, Stage - 40, 460, 90), 80).Blurred(26), Rgba.Hex("#b03fd0"), 0.35f, BlendMode.Add);
        Band(c);
        // The slab comes after Band because the foot of the stand is centred on Stage and would
        // otherwise show below the floor line.
        c.Fill(Shapes.Rect(0, Stage, Width, 90), LinearGradient.Vertical(Stage, Stage + 90, Rgba.Hex("#2a0c36"), Rgba.Hex("#12051a")));
        c.Glow(Shapes.Rect(0, Stage - 2, Width, 4), Rgba.Hex("#ff4fb0"), 6);
        c.Fill(Shapes.Rect(0, Stage - 1.5f, Width, 3), Rgba.Hex("#ffc0e4"));
        Crowd(c, random);
        Title(c);
        Sparks(c, random);
        // The inner contour runs the opposite way round so that it cuts a hole in the outer one.
        // Insets of 22 and 26 leave a frame 4 wide; without the reversal the fill would cover the
        // whole poster.
        var border = new Outline().Add(Shapes.RoundRect(22, 22, Width - 44, Height - 44, 18))
            .AddContour(Shapes.RoundRect(26, 26, Width - 52, Height - 52, 15).Contours[0].Reverse());
        c.Fill(border, Rgba.White, 0.35f);
    }

    private static void Beams(Canvas c)
    {
        // Beams collect on their own canvas so that the later blur softens them alone and not the
        // backdrop already painted on c.
        var layer = new Canvas(c.Width, c.Height);
        (float FromX, float ToX, string Colour)[] beams =
        [
            (70, 300, "#ff3fa4"), (200, 620, "#3fe0ff"), (360, 180, "#ffb43f"), (360, 560, "#ff3fa4"),
            (520, 120, "#3fe0ff"), (650, 420, "#b86bff"), (130, 40, "#b86bff"), (600, 700, "#ffb43f"),
        ];
        foreach (var (fromX, toX, hex) in beams)
        {
            var colour = Rgba.Hex(hex);
            var from = new Vector2(fromX, 70);
            var to = new Vector2(toX, Stage);
            var dir = Vector2.Normalize(to - from);
            // This is the beam's direction turned a quarter circle. Stepping 10 along it at the
            // lamp and 110 at the floor gives a beam 20 wide at the top and 220 wide at Stage,
            // whatever its slant.
            var side = new Vector2(-dir.Y, dir.X);
            var beam = Shapes.Polygon(
                from.X - side.X * 10, from.Y - side.Y * 10, from.X + side.X * 10, from.Y + side.Y * 10,
                to.X + side.X * 110, to.Y + side.Y * 110, to.X - side.X * 110, to.Y - side.Y * 110);
            layer.Fill(beam, new LinearGradient(from.X, from.Y, to.X, to.Y, new GradientStops(
                (0, colour.WithAlpha(0.55f)), (0.6f, colour.WithAlpha(0.22f)), (1, colour.WithAlpha(0.1f)))));
            c.Glow(Shapes.Circle(from.X, from.Y, 14), colour, 12);
        }

        layer.Blur(3, clampEdges: false);
        // Adding the layer as light lets the backdrop show through and brighten. The lamp housings
        // follow, so they stay dark over both beams and glows.
        c.DrawLayer(layer, 1, BlendMode.Add);
        // The steps land on 70, 215, 360, 505 and 650. The last one is included only because the
        // test is <=.
        for (var x = 70f; x <= 650; x += 145)
        {
            c.Fill(Shapes.RoundRect(x - 22, 44, 44, 30, 8), Rgba.Hex("#1a1020"));
            c.Fill(Shapes.Ellipse(x, 72, 16, 6), Rgba.Hex("#fff4fa"));
        }

        c.Fill(Shapes.Rect(30, 36, c.Width - 60, 10), Rgba.Hex("#1a1020"));
    }

    private static void Band(Canvas c)
    {
        var shadow = Rgba.Hex("#07030c");
        // Players, instruments and stand all go into one outline and get one fill, so overlaps
        // vanish into a flat silhouette and the edge light below follows the outside of the whole
        // group.
        var band = new Outline();
        Figure(band, 180, 0.95f, leftArm: new(150, 900), rightArm: new(240, 880));
        Figure(band, 360, 1.05f, leftArm: new(322, 880), rightArm: new(418, 748));
        Figure(band, 545, 0.95f, leftArm: new(500, 890), rightArm: new(600, 870));
        // Guitar and bass, slung across.
        foreach (var (x, lean) in new[] { (180f, -0.5f), (545f, -0.6f) })
        {
            band.AddSolid(Shapes.Ellipse(x - 8, 900, 34, 26, lean));
            band.AddSolid(Shapes.Ellipse(x + 14, 886, 26, 20, lean));
            band.AddSolid(Shapes.Capsule(new(x + 10, 888), new(x + 92, 838), 5));
            band.AddSolid(Shapes.RoundRect(x + 86, 826, 20, 14, 4).Rotated(lean, x + 96, 833));
        }

        band.AddSolid(Shapes.Rect(357, 800, 6, Stage - 800));
        band.AddSolid(Shapes.Capsule(new(350, Stage), new(370, Stage), 4));
        band.AddSolid(Shapes.Capsule(new(360, 800), new(348, 786), 6));
        // Drum kit behind the singer.
        band.AddSolid(Shapes.Ellipse(270, 960, 48, 44));
        band.AddSolid(Shapes.Ellipse(450, 960, 48, 44));
        band.AddSolid(Shapes.Rect(228, 915, 6, 50));
        band.AddSolid(Shapes.Ellipse(231, 912, 34, 5));
        c.Fill(band, shadow);
        // Stage light catches the edges.
        var mask = c.Coverage(band);
        // Taking away the same shape moved 3 down leaves only a thin strip along upward-facing
        // edges, which reads as light from above.
        c.FillMask(mask.Subtract(c.Coverage(band.Translated(0, 3))), Rgba.Hex("#ff8fd0"), 0.6f);
    }

    /// <summary>
    /// Adds one standing player to the shared outline. Body parts are measured up from Stage and
    /// grow with scale: at 1.05 the head centre is at 1010 - 220.5 = 789.5. The two hand positions
    /// are absolute canvas points, so changing x or scale without changing them stretches the arms.
    /// </summary>
    private static void Figure(Outline path, float x, float scale, Vector2 leftArm, Vector2 rightArm)
    {
        var head = new Vector2(x, Stage - 210 * scale);
        path.AddSolid(Shapes.Circle(head.X, head.Y, 22 * scale));
        path.AddSolid(Shapes.Rect(x - 8 * scale, head.Y + 15 * scale, 16 * scale, 16 * scale));
        var shoulders = head.Y + 30 * scale;
        var hips = Stage - 100 * scale;
        path.AddSolid(Shapes.Polygon(x - 38 * scale, shoulders, x + 38 * scale, shoulders, x + 27 * scale, hips, x - 27 * scale, hips));
        path.AddSolid(Shapes.Circle(x - 30 * scale, shoulders + 8 * scale, 12 * scale));
        path.AddSolid(Shapes.Circle(x + 30 * scale, shoulders + 8 * scale, 12 * scale));
        path.AddSolid(Shapes.Capsule(new(x - 14 * scale, hips), new(x - 30 * scale, Stage - 6), 12 * scale));
        path.AddSolid(Shapes.Capsule(new(x + 14 * scale, hips), new(x + 30 * scale, Stage - 6), 12 * scale));
        path.AddSolid(Shapes.Capsule(new(x - 30 * scale, shoulders + 8 * scale), leftArm, 9 * scale));
        path.AddSolid(Shapes.Capsule(new(x + 30 * scale, shoulders + 8 * scale), rightArm, 9 * scale));
        path.AddSolid(Shapes.Circle(leftArm.X, leftArm.Y, 11 * scale));
        path.AddSolid(Shapes.Circle(rightArm.X, rightArm.Y, 11 * scale));
    }

    private static void Crowd(Canvas c, Prng random)
    {
        // Row 0 is painted first and row 1 sits 55 lower in a darker tone, so the nearer heads
        // cover the farther ones.
        foreach (var (row, tone) in new[] { (0, "#1a0722"), (1, "#050208") })
        {
            var crowd = new Outline();
            var baseY = 1170 + row * 55;
            // Starting at -20 and running past the right edge leaves cut-off people at both sides
            // instead of gaps. The step is a fresh draw each time, so the head count is not fixed.
            for (var x = -20f; x < c.Width + 40; x += random.Range(52, 72))
            {
                var headY = baseY + random.Range(-14, 14);
                crowd.AddSolid(Shapes.Circle(x, headY, random.Range(24, 30)));
                crowd.AddSolid(Shapes.Ellipse(x, headY + 70, 50, 50));
                if (random.Chance(0.45f))
                {
                    var hand = new Vector2(x + random.Range(-45, 45), headY - random.Range(45, 85));
                    // The arm starts from the shoulder on the hand's own side: a hand 20 to the
                    // right starts at x + 28, so the arm does not cross the body.
                    crowd.AddSolid(Shapes.Capsule(new(x + (hand.X > x ? 28 : -28), headY + 38), hand, 10));
                    crowd.AddSolid(Shapes.Circle(hand.X, hand.Y - 6, 13));
                }
            }

            // Fills between the bodies; for row 0 it starts at 1230 and runs off the bottom of the
            // canvas.
            crowd.AddSolid(Shapes.Rect(-10, baseY + 60, c.Width + 20, 200));
            c.Fill(crowd, Rgba.Hex(tone));
        }
    }

    private static void Title(Canvas c)
    {
        var the = BlockFont.Centred("THE", 360, 128, 40, 8);
        var stat = BlockFont.Centred("STATIC", 360, 196, 104, 17);
        var hearts = BlockFont.Centred("HEARTS", 360, 336, 104, 17);
        c.Glow(the, Rgba.Hex("#ffb43f"), 8);
        c.Fill(the, Rgba.Hex("#fff0d0"));
        // A wide glow, a tighter one and then a near-white fill build up the look of a lit tube.
        // The fill must come last to keep the letters crisp.
        c.Glow(stat, Rgba.Hex("#3fe0ff"), 14);
        c.Glow(stat, Rgba.Hex("#3fe0ff"), 4, 0.6f);
        c.Fill(stat, Rgba.Hex("#eafcff"));
        c.Glow(hearts, Rgba.Hex("#ff3fa4"), 14);
        c.Glow(hearts, Rgba.Hex("#ff3fa4"), 4, 0.6f);
        c.Fill(hearts, Rgba.Hex("#fff0f8"));

        // A heart with a jolt of static through it.
        var heart = Shapes.Heart(360, 530, 84);
        c.Glow(heart, Rgba.Hex("#ff3fa4"), 10);
        c.Fill(heart, Rgba.Hex("#ff4fae"));
        // The line runs from 300 to 420, centred on the heart's x of 360, and is painted last so
        // that it cuts across it.
        var zigzag = Shapes.Stroke([new(300, 528), new(335, 528), new(348, 500), new(366, 556), new(378, 520), new(388, 528), new(420, 528)], 6);
        c.Fill(zigzag, Rgba.Hex("#fff6fb"));
    }

    private static void Sparks(Canvas c, Prng random)
    {
        // Heights stop at 760, which keeps the sparks among the beams and title and off the crowd.
        for (var i = 0; i < 26; i++)
        {
            var x = random.Range(40, c.Width - 40);
            var y = random.Range(80, 760);
            var r = random.Range(3, 8);
            var spark = Shapes.Star(x, y, r, r * 0.3f, 4);
            c.Glow(spark, Rgba.Hex("#ffd0f0"), 3, 0.6f);
            c.Fill(spark, Rgba.White, random.Range(0.5f, 1f));
        }
    }
}
