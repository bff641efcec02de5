/*
 * Paints a fixed portrait scene by covering it layer after layer, in canvas pixels. Paint lays
 * down the view outside first, then a wall with a hole in it through which that view shows, then
 * the curtains, the plant and the cat. The window and sill constants tie these steps together: the
 * view is drawn a little too large and trimmed by the wall, and pot and paws are placed from the
 * sill. Random numbers come from generators with fixed seeds.
 */
using System.Numerics;
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"Mia's cat, black with yellow eyes, on a windowsill", the evening city behind the glass.</summary>
public sealed class CatPicture : IPicture
{
    /// <summary>
    /// The window opening. The view, wall, glass and frame are all built from these four edges, but
    /// the moon, streaks, crossbar and radiator have their own numbers and would not follow a
    /// change.
    /// </summary>
    private const float Left = 110, Top = 150, Right = 610, Bottom = 945;
    private const float Sill = 955;
    private const float CatX = 372;

    public int Width => 720;

    public int Height => 1280;

    public void Paint(Canvas c)
    {
        var random = new Prng(512);
        Outside(c, random);
        Room(c);
        Curtains(c);
        Plant(c);
        Cat(c);
    }

    /// <summary>
    /// Stars, far buildings and near buildings draw from one generator in turn, so changing how
    /// much one step draws can change the steps after it.
    /// </summary>
    private static void Outside(Canvas c, Prng random)
    {
        // Ten pixels larger than the opening on each side, so no gap can show at its edge; the
        // wall painted next hides the excess.
        c.Fill(Shapes.Rect(Left - 10, Top - 10, Right - Left + 20, Bottom - Top + 20), LinearGradient.Vertical(Top, Bottom,
            Rgba.Hex("#1a2260"), Rgba.Hex("#3d3584"), Rgba.Hex("#8a5596"), Rgba.Hex("#e8907a")));
        Sky.Stars(c, random, 60, Top, Top + 380, Rgba.Hex("#fff4e0"));
        var moon = Shapes.Circle(500, 260, 34);
        c.Glow(moon, Rgba.Hex("#fff0d0"), 18, 0.6f);
        c.Fill(moon, Rgba.Hex("#fff6e4"));
        c.Fill(Shapes.Circle(488, 250, 7), Rgba.Hex("#efe0c8"));
        c.Fill(Shapes.Circle(512, 272, 5), Rgba.Hex("#efe0c8"));

        // One laid-out row serves both the silhouette and its windows, which keeps the lights on
        // the buildings. The far row is painted first so that the darker near row overlaps it.
        var far = Skyline.Lay(random, Left - 20, Right + 20, 40, 80, 90, 250);
        c.Fill(Skyline.Silhouette(far, Bottom), Rgba.Hex("#5a3f7e"));
        Skyline.Windows(c, random, far, Bottom, new WindowLook(4, 6, 4, 5, 0.12f, [Rgba.Hex("#ffd38a")], Rgba.Hex("#5a3f7e"), 0));
        var near = Skyline.Lay(random, Left - 20, Right + 20, 50, 110, 50, 170);
        c.Fill(Skyline.Silhouette(near, Bottom), Rgba.Hex("#2a2050"));
        Skyline.Windows(c, random, near, Bottom, new WindowLook(6, 8, 5, 7, 0.3f, [Rgba.Hex("#ffd77a"), Rgba.Hex("#ffeeb8"), Rgba.Hex("#ffb35c")], Rgba.Hex("#332a5c"), 0.3f));
    }

    private void Room(Canvas c)
    {
        // The opening is the same rectangle with its points reversed. It winds against the outer
        // one and so cuts a hole, without which the wall would cover the whole view. The frame
        // below is made in the same way.
        var wall = new Outline().Add(Shapes.Rect(0, 0, Width, Height))
            .AddContour(Shapes.Rect(Left, Top, Right - Left, Bottom - Top).Contours[0].Reverse());
        c.Fill(wall, LinearGradient.Vertical(0, Height, Rgba.Hex("#463c6c"), Rgba.Hex("#372f58"), Rgba.Hex("#2a2446")));
        // Moonlight spills from the window onto the wall below it.
        c.FillMask(c.Coverage(Shapes.Polygon(Left, Sill + 60, Right, Sill + 60, Right + 60, 1240, Left - 60, 1240), 60).Blurred(22), Rgba.Hex("#8a84c8"), 0.15f);

        // Glass: faint diagonal reflections.
        var glass = c.Coverage(Shapes.Rect(Left, Top, Right - Left, Bottom - Top));
        var streaks = new Outline().AddSolid(Shapes.Polygon(150, 940, 230, 940, 560, 150, 480, 150)).AddSolid(Shapes.Polygon(260, 940, 290, 940, 620, 150, 590, 150));
        // One streak reaches x = 620 while the glass ends at 610, so the streaks are cut to the
        // glass.
        c.FillMask(c.Coverage(streaks).Intersect(glass), Rgba.White, 0.05f);

        var frame = Rgba.Hex("#e9e0d4");
        var shade = Rgba.Hex("#bfb3a6");
        var frameShape = new Outline().Add(Shapes.Rect(Left - 22, Top - 22, Right - Left + 44, Bottom - Top + 44))
            .AddContour(Shapes.Rect(Left, Top, Right - Left, Bottom - Top).Contours[0].Reverse());
        c.Shadow(frameShape, Rgba.Black.WithAlpha(0.35f), 8, 4, 8);
        c.Fill(frameShape, frame);
        c.Fill(Shapes.Rect(Left, Top, Right - Left, 8), shade, 0.8f);
        c.Fill(Shapes.Rect(Left, Top, 8, Bottom - Top), shade, 0.6f);
        var midX = (Left + Right) / 2;
        // Both bar shadows come before both bars, so that neither bar gets a shadow from the other
        // where they cross.
        c.Shadow(Shapes.Rect(midX - 7, Top, 14, Bottom - Top), Rgba.Black.WithAlpha(0.3f), 4, 3, 3);
        c.Shadow(Shapes.Rect(Left, 520, Right - Left, 14), Rgba.Black.WithAlpha(0.3f), 4, 3, 3);
        c.Fill(Shapes.Rect(midX - 7, Top, 14, Bottom - Top), frame);
        c.Fill(Shapes.Rect(Left, 520, Right - Left, 14), frame);

        // The sill: a lit top and a shaded front edge.
        c.Shadow(Shapes.Rect(Left - 50, Sill, Right - Left + 100, 70), Rgba.Black.WithAlpha(0.4f), 12, 0, 16);
        // The top covers 943 to 983 and so hides the lower edge of the frame, which ends at 967.
        // The front edge follows from 983 to 1013.
        c.Fill(Shapes.Rect(Left - 50, Sill - 12, Right - Left + 100, 40), LinearGradient.Vertical(Sill - 12, Sill + 28, Rgba.Hex("#f4ece1"), Rgba.Hex("#dcd0c1")));
        c.Fill(Shapes.Rect(Left - 50, Sill + 28, Right - Left + 100, 30), Rgba.Hex("#b9ab9a"));

        // A radiator under the window and the floor below.
        c.Fill(Shapes.Rect(0, 1220, Width, 60), LinearGradient.Vertical(1220, 1280, Rgba.Hex("#4a3428"), Rgba.Hex("#33241c")));
        var radiator = Shapes.RoundRect(170, 1065, 380, 140, 14);
        c.Shadow(radiator, Rgba.Black.WithAlpha(0.35f), 8, 0, 8);
        c.Fill(radiator, Rgba.Hex("#d9d3de"));
        // Twelve ribs, from x = 190 to x = 520, each with a darker gap of 6 on its right.
        for (var x = 190f; x < 540; x += 30)
        {
            c.Fill(Shapes.RoundRect(x, 1078, 18, 114, 9), Rgba.Hex("#eeeaf2"));
            c.Fill(Shapes.Rect(x + 18, 1082, 6, 106), Rgba.Hex("#a9a2b4"), 0.6f);
        }
    }

    private void Curtains(Canvas c)
    {
        c.Fill(Shapes.RoundRect(30, 98, Width - 60, 12, 6), Rgba.Hex("#2a1f2a"));
        c.Fill(Shapes.Circle(30, 104, 14), Rgba.Hex("#2a1f2a"));
        c.Fill(Shapes.Circle(Width - 30, 104, 14), Rgba.Hex("#2a1f2a"));
        foreach (var side in new[] { -1f, 1f })
        {
            // Mirrors x about the middle of the picture, so one outline serves both curtains: 200
            // stays 200 on the left and becomes 520 on the right.
            float X(float x) => side < 0 ? x : Width - x;
            var curtain = new Outline().MoveTo(X(20), 104).LineTo(X(200), 104)
                .CubicTo(X(190), 400, X(140), 600, X(118), 700)
                .CubicTo(X(150), 800, X(200), 1000, X(210), 1220)
                .LineTo(X(0), 1220).LineTo(X(0), 104).Close();
            var colour = Rgba.Hex("#b3526c");
            var folds = new FuncPaint((x, y) =>
            {
                // Measured from the curtain's own outer edge, so the folds are mirrored as well.
                // They repeat about every 70 pixels and brighten towards the window: at u = 200
                // the shade swings between 0.78 and 1.06.
                var u = side < 0 ? x : Width - x;
                var fold = MathF.Sin(u * 0.09f + y * 0.002f);
                return colour.Shade(0.82f + 0.14f * fold + 0.1f * (u / 200f));
            });
            // The horizontal offset changes sign with the side, so each shadow falls inwards,
            // towards the window.
            c.Shadow(curtain, Rgba.Black.WithAlpha(0.4f), 10, side * -6, 6);
            c.Fill(curtain, folds);
            // Sits at the height where the outline is narrowest, 118 wide at y = 700, and is a
            // little wider than the cloth there.
            var tie = Shapes.RoundRect(side < 0 ? 0 : Width - 128, 688, 128, 20, 10);
            c.Shadow(tie, Rgba.Black.WithAlpha(0.3f), 3, 0, 3);
            c.Fill(tie, LinearGradient.Vertical(688, 708, Rgba.Hex("#f2d27a"), Rgba.Hex("#c99a3a")));
        }
    }

    private static void Plant(Canvas c)
    {
        // Has its own generator, so the leaves do not depend on what was drawn outside the window.
        var random = new Prng(77);
        for (var i = 0; i < 7; i++)
        {
            var x = 205 + i * 7 + random.Range(-3, 3);
            var lean = random.Range(-30, 30);
            var height = random.Range(120, 200);
            // A leaf is two curves from a base 16 wide to a shared tip, moved sideways by lean.
            // Bases fall between x = 194 and 258, inside the pot, whose rim is painted afterwards
            // and hides them.
            var leaf = new Outline().MoveTo(x - 8, Sill - 60).QuadTo(x - 8 + lean * 0.5f, Sill - 60 - height * 0.6f, x + lean, Sill - 60 - height)
                .QuadTo(x + 10 + lean * 0.5f, Sill - 60 - height * 0.6f, x + 8, Sill - 60).Close();
            c.Fill(leaf, Rgba.Hex("#3f7a4c").Shade(random.Range(0.85f, 1.15f)));
            c.Fill(Shapes.Stroke([new Vector2(x, Sill - 62), new Vector2(x + lean * 0.95f, Sill - 60 - height * 0.95f)], 1.5f), Rgba.Hex("#a8d88a"), 0.35f);
        }

        var pot = new Outline().MoveTo(188, Sill - 64).LineTo(272, Sill - 64).LineTo(264, Sill - 6).LineTo(196, Sill - 6).Close();
        c.Shadow(pot, Rgba.Black.WithAlpha(0.35f), 5, 8, 4);
        c.Fill(pot, new LinearGradient(188, 0, 272, 0, GradientStops.Even(Rgba.Hex("#d9845a"), Rgba.Hex("#b5643d"))));
        c.Fill(Shapes.Rect(183, Sill - 72, 94, 14), Rgba.Hex("#c46e46"));
    }

    private static void Cat(Canvas c)
    {
        var fur = Rgba.Hex("#17141f");
        // Body, paws, tail, head and ears are gathered into one outline so that the fur is a
        // single silhouette with no inner edges. The tail starts at the right flank and ends at
        // Sill + 95, below the front edge of the sill, so it hangs over it.
        var body = new Outline()
            .AddSolid(Shapes.Ellipse(CatX, 835, 112, 128))
            .AddSolid(Shapes.Ellipse(CatX - 68, 900, 66, 56))
            .AddSolid(Shapes.Ellipse(CatX + 68, 900, 66, 56))
            .AddSolid(Shapes.Ellipse(CatX, 745, 78, 90))
            .AddSolid(Shapes.Ellipse(CatX - 34, Sill - 10, 30, 15))
            .AddSolid(Shapes.Ellipse(CatX + 34, Sill - 10, 30, 15))
            .AddSolid(Shapes.Stroke(Shapes.Curve(new(CatX + 110, 930), new(CatX + 190, 940), new(CatX + 200, Sill + 10), new(CatX + 185, Sill + 95), 30), 30))
            .AddSolid(Shapes.Ellipse(CatX, 645, 92, 80))
            .AddSolid(Shapes.Ellipse(CatX, 668, 104, 58))
            .AddSolid(Shapes.Polygon(CatX - 88, 628, CatX - 76, 528, CatX - 22, 588))
            .AddSolid(Shapes.Polygon(CatX + 88, 628, CatX + 76, 528, CatX + 22, 588));
        c.Shadow(Shapes.Ellipse(CatX + 10, Sill - 2, 170, 16), Rgba.Black.WithAlpha(0.5f), 8);
        var mask = c.Coverage(body);
        c.FillMask(mask, fur);
        // Moonlight from behind draws a thin rim along the top edges.
        var shifted = c.Coverage(body.Translated(4, 6));
        c.FillMask(mask.Subtract(shifted).Blurred(1), Rgba.Hex("#7a74b8"), 0.75f);
        // A lighter chest, cut to the silhouette because the blur would otherwise spread past it.
        c.FillMask(c.Coverage(Shapes.Ellipse(CatX, 760, 46, 60), 8).Blurred(10).Intersect(mask), Rgba.Hex("#2c2838"), 0.8f);

        c.Fill(Shapes.Polygon(CatX - 78, 608, CatX - 72, 548, CatX - 38, 590), Rgba.Hex("#3b2838"));
        c.Fill(Shapes.Polygon(CatX + 78, 608, CatX + 72, 548, CatX + 38, 590), Rgba.Hex("#3b2838"));

        foreach (var side in new[] { -1f, 1f })
        {
            var ex = CatX + side * 38;
            const float ey = 650;
            var eye = Shapes.Ellipse(ex, ey, 24, 18, side * 0.16f);
            c.Glow(eye, Rgba.Hex("#ffd23a"), 6, 0.35f);
            c.Fill(eye, new RadialGradient(ex, ey + 4, 26, GradientStops.Even(Rgba.Hex("#fff08a"), Rgba.Hex("#f6c12a"), Rgba.Hex("#d99a10"))));
            c.Fill(Shapes.Ellipse(ex, ey, 4.5f, 15), Rgba.Hex("#0a0910"));
            // Offset the same way in both eyes, unlike the tilt above, which is mirrored.
            c.Fill(Shapes.Circle(ex + 8, ey - 6, 4), Rgba.White, 0.9f);

            for (var w = 0; w < 3; w++)
            {
                // The whiskers fan out: they start 7 apart and end 20 apart. The first rises from
                // 690 to 676, the second is almost level and the third drops from 704 to 716, each
                // reaching 12 less far than the one before.
                var from = new Vector2(CatX + side * 40, 690 + w * 7);
                var to = new Vector2(CatX + side * (150 - w * 12), 676 + w * 20);
                c.Fill(Shapes.Stroke(Shapes.Curve(from, from + new Vector2(side * 40, -6), to - new Vector2(side * 30, 4), to, 16), 1.6f), Rgba.Hex("#b8b4cc"), 0.55f);
            }
        }

        c.Fill(Shapes.Polygon(CatX - 9, 678, CatX + 9, 678, CatX, 689), Rgba.Hex("#7a5a6a"));
        // Two curves meet at (CatX, 694) and are joined into one list, so the mouth is a single
        // stroke with no doubled paint in the middle.
        c.Fill(Shapes.Stroke(Shapes.Curve(new(CatX - 14, 698), new(CatX - 8, 704), new(CatX - 2, 702), new(CatX, 694), 10)
            .Concat(Shapes.Curve(new(CatX, 694), new(CatX + 2, 702), new(CatX + 8, 704), new(CatX + 14, 698), 10)).ToList(), 2f), Rgba.Hex("#4a4058"));
    }
}
