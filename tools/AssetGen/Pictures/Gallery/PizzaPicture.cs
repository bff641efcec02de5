/*
 * Paints a 1280 by 720 top view as a stack of layers, each method covering part of the one before.
 * Paint runs from cloth and board through crust, cheese and toppings to the cuts, then adds items
 * beside the board. Cx and Cy are the shared centre, and most shapes are placed around it by angle
 * and radius. The radii step inwards from board 318 to crust 276, sauce 246 and cheese about 240,
 * so changing one means checking its neighbours. The seeded generator passes through the methods
 * in call order.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Gallery;

/// <summary>"Jack's photo: a pizza with too much cheese", seen from above on a checked tablecloth.</summary>
public sealed class PizzaPicture : IPicture
{
    private const float Cx = 640;
    private const float Cy = 362;

    public int Width => 1280;

    public int Height => 720;

    public void Paint(Canvas c)
    {
        var random = new Prng(303);
        Tablecloth(c);
        Board(c);
        Crust(c, random);
        Cheese(c, random);
        Toppings(c, random);
        Cuts(c);
        Extras(c, random);
    }

    private void Tablecloth(Canvas c)
    {
        c.FillAll(Rgba.Hex("#f4ece0"));
        var stripes = new Outline();
        const float size = 84;
        // The stripes reach far beyond the canvas because they are turned about the pizza's
        // centre. The farthest corner is about 735 away and the nearest stripe end is 762 away, so
        // no corner is left bare at any angle.
        for (var i = -12; i < 26; i++)
        {
            stripes.Add(Shapes.Rect(i * size, -400, size / 2, 1600));
        }

        var rotation = 0.14f;
        var vertical = stripes.Rotated(rotation, Cx, Cy);
        var horizontal = stripes.Rotated(rotation + MathF.PI / 2, Cx, Cy);
        var red = Rgba.Hex("#d8463f");
        // Two separate half-clear fills make the check: where stripes cross, the red builds up to
        // about 1 - 0.45 * 0.45 = 0.8. Joined in one outline, the crossings would not darken.
        c.Fill(vertical, red, 0.55f);
        c.Fill(horizontal, red, 0.55f);
    }

    private static void Board(Canvas c)
    {
        c.Shadow(Shapes.Circle(Cx + 16, Cy + 24, 318), Rgba.Black.WithAlpha(0.4f), 18);
        // This darker disc sits 8 lower than the top face, so a crescent of it stays visible as
        // the board's thickness.
        c.Fill(Shapes.Circle(Cx, Cy + 8, 318), Rgba.Hex("#8a5530"));
        var grain = new ValueNoise(9);
        c.Fill(Shapes.Circle(Cx, Cy, 318), new FuncPaint((x, y) =>
        {
            var warp = grain.Fbm(x * 0.004f, y * 0.004f, 3);
            // Growth rings come from the distance to a point 90 right of and 60 above the centre,
            // about 70 apart since 2π / 0.09 is 69.8. The noise bends them, and the shade stays
            // between 0.9 and 1.
            var rings = MathF.Sin((MathF.Sqrt((x - Cx - 90) * (x - Cx - 90) + (y - Cy + 60) * (y - Cy + 60)) * 0.09f) + warp * 6);
            return Rgba.Hex("#c9874c").Shade(0.95f + 0.05f * rings);
        }));
        c.Fill(Shapes.Ring(Cx, Cy, 318, 306), Rgba.Hex("#9c6238"), 0.6f);
    }

    private static void Crust(Canvas c, Prng random)
    {
        c.Shadow(Shapes.Circle(Cx + 6, Cy + 10, 276), Rgba.Black.WithAlpha(0.35f), 10);
        var crust = Shapes.Blob(Cx, Cy, 276, 276, 0.012f, random, 7);
        c.Fill(crust, new RadialGradient(Cx - 40, Cy - 50, 330, new GradientStops(
            (0.75f, Rgba.Hex("#f0b865")), (0.9f, Rgba.Hex("#dc9446")), (1, Rgba.Hex("#b8702e")))));
        var crustMask = c.Coverage(crust);
        for (var i = 0; i < 40; i++)
        {
            var a = random.Range(0, MathF.Tau);
            var r = random.Range(248, 272);
            // Adding a quarter turn to the angle lays the spot's longer side along the rim in most
            // cases; the mask then keeps it from spilling onto the board.
            var spot = Shapes.Ellipse(Cx + MathF.Cos(a) * r, Cy + MathF.Sin(a) * r, random.Range(4, 11), random.Range(3, 6), a + MathF.PI / 2);
            c.FillMask(c.Coverage(spot).Intersect(crustMask), Rgba.Hex("#8a4e1e"), random.Range(0.3f, 0.6f));
        }

        // Sauce goes on after the scorch spots and hides the parts that reach inside 246.
        c.Fill(Shapes.Circle(Cx, Cy, 246), Rgba.Hex("#c73a2a"));
    }

    private static void Cheese(Canvas c, Prng random)
    {
        var cheese = new Outline().AddSolid(Shapes.Blob(Cx, Cy, 240, 240, 0.05f, random, 8));
        // Far too much of it: it runs over the crust in melted tongues, some onto the board.
        for (var i = 0; i < 8; i++)
        {
            // Eight tongues sit 45 degrees apart with up to 0.25 radians of drift, so they stay in
            // order round the rim and never share an angle.
            var a = MathF.Tau * i / 8 + random.Range(-0.25f, 0.25f);
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var reach = random.Range(262, 300);
            var length = random.Range(34, 56);
            var width = random.Range(26, 40);
            var tip = new Vector2(Cx, Cy) + dir * reach;
            // The blob is built lying flat and then turned about its own centre to point outwards.
            // With reach 280 and length 50 the centre is 250 out, so the inner end joins the main
            // cheese and the outer end passes the crust.
            cheese.AddSolid(Shapes.Blob(tip.X - dir.X * length * 0.6f, tip.Y - dir.Y * length * 0.6f, length, width, 0.06f, random)
                .Transformed(System.Numerics.Matrix3x2.CreateRotation(a, tip - dir * length * 0.6f)));
            cheese.AddSolid(Shapes.Circle(tip.X, tip.Y, width * 0.62f));
        }

        c.Shadow(cheese, Rgba.Hex("#7a4a10").WithAlpha(0.35f), 6, 3, 6);
        c.Fill(cheese, new RadialGradient(Cx - 60, Cy - 70, 380, GradientStops.Even(Rgba.Hex("#fff1a8"), Rgba.Hex("#ffd75c"), Rgba.Hex("#f5b93a"))));
        var mask = c.Coverage(cheese);
        var bubbles = new Outline();
        var browned = new Outline();
        for (var i = 0; i < 70; i++)
        {
            var a = random.Range(0, MathF.Tau);
            // The square root spreads the spots evenly over the disc: a draw of 0.25 gives 117.5,
            // half the radius, which encloses a quarter of the area. Without it they would crowd
            // the middle.
            var r = 235 * MathF.Sqrt(random.NextFloat());
            var x = Cx + MathF.Cos(a) * r;
            var y = Cy + MathF.Sin(a) * r;
            var size = random.Range(6, 20);
            (random.Chance(0.6f) ? bubbles : browned).AddSolid(Shapes.Blob(x, y, size, size * random.Range(0.6f, 1f), 0.15f, random));
        }

        // Both kinds of spot are cut to the cheese mask, since a large one near the rim could
        // otherwise land on the crust.
        c.FillMask(c.Coverage(bubbles).Intersect(mask), Rgba.Hex("#fff7cc"), 0.75f);
        c.FillMask(c.Coverage(browned).Intersect(mask), Rgba.Hex("#e09a3a"), 0.55f);
    }

    private static void Toppings(Canvas c, Prng random)
    {
        (float A, float R)[] pepperoni = [(0.2f, 90), (1.3f, 150), (2.2f, 80), (2.9f, 170), (3.8f, 120), (4.6f, 175), (5.4f, 110), (0.7f, 195), (6.0f, 190), (0, 0)];
        // Slice positions are set by hand as angle and radius, with (0, 0) giving the one in the
        // centre; only size and surface detail are drawn. At most 195 + 38 = 233 from the centre,
        // they stay on the cheese.
        foreach (var (a, r) in pepperoni)
        {
            var x = Cx + MathF.Cos(a) * r;
            var y = Cy + MathF.Sin(a) * r;
            var size = random.Range(30, 38);
            var slice = Shapes.Blob(x, y, size, size, 0.03f, random);
            c.Shadow(slice, Rgba.Hex("#6a2a10").WithAlpha(0.4f), 4, 2, 4);
            c.Fill(slice, new RadialGradient(x - 8, y - 8, size * 1.2f, GradientStops.Even(Rgba.Hex("#d8503c"), Rgba.Hex("#b8332a"), Rgba.Hex("#8e2420"))));
            for (var i = 0; i < 6; i++)
            {
                var sa = random.Range(0, MathF.Tau);
                var sr = random.Range(0, size * 0.7f);
                c.Fill(Shapes.Circle(x + MathF.Cos(sa) * sr, y + MathF.Sin(sa) * sr, random.Range(2, 4.5f)), Rgba.Hex("#f08a6a"), 0.6f);
            }

            // Melted cheese creeping over the edge of the slice.
            var drip = random.Range(0, MathF.Tau);
            // Centred at 0.85 of the slice's size, the blob straddles its edge. Its colour repeats
            // the middle tone of the cheese, so the two seem to join.
            c.Fill(Shapes.Blob(x + MathF.Cos(drip) * size * 0.85f, y + MathF.Sin(drip) * size * 0.85f, size * 0.45f, size * 0.3f, 0.2f, random), Rgba.Hex("#ffd75c"), 0.95f);
        }

        for (var i = 0; i < 7; i++)
        {
            var a = random.Range(0, MathF.Tau);
            var r = random.Range(40, 220);
            var x = Cx + MathF.Cos(a) * r;
            var y = Cy + MathF.Sin(a) * r;
            var angle = random.Range(0, MathF.Tau);
            // The leaf is shaped around the origin, turned, then moved. Moving it first would
            // swing it about the canvas corner instead of its own middle.
            var leaf = new Outline().MoveTo(-24, 0).QuadTo(0, -16, 24, 0).QuadTo(0, 16, -24, 0).Close().Rotated(angle, 0, 0).Translated(x, y);
            c.Shadow(leaf, Rgba.Black.WithAlpha(0.3f), 2, 1, 3);
            c.Fill(leaf, Rgba.Hex("#3f8f3a"));
            var (sin, cos) = MathF.SinCos(angle);
            c.Fill(Shapes.Capsule(new(x - cos * 18, y - sin * 18), new(x + cos * 18, y + sin * 18), 1.2f), Rgba.Hex("#8ccf6a"), 0.8f);
        }
    }

    private static void Cuts(Canvas c)
    {
        for (var i = 0; i < 4; i++)
        {
            // Four full-width lines an eighth of a turn apart make eight slices. Half-lengths of
            // 262 stop short of the crust's outer edge at 276.
            var a = 0.3f + MathF.PI * i / 4;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var centre = new Vector2(Cx, Cy);
            c.Fill(Shapes.Capsule(centre - dir * 262, centre + dir * 262, 2.2f), Rgba.Hex("#8a4e1e"), 0.35f);
        }
    }

    private static void Extras(Canvas c, Prng random)
    {
        // A chilli shaker and a scatter of oregano beside the board.
        c.Shadow(Shapes.Circle(1125, 600, 52), Rgba.Black.WithAlpha(0.35f), 8, 8, 10);
        c.Fill(Shapes.Circle(1120, 592, 52), new RadialGradient(1105, 575, 70, GradientStops.Even(Rgba.Hex("#f4f0ea"), Rgba.Hex("#c9c1b6"))));
        c.Fill(Shapes.Circle(1120, 592, 38), Rgba.Hex("#b8332a"));
        for (var i = 0; i < 9; i++)
        {
            // Nine holes, 40 degrees apart, ring the lid at radius 22, well inside its 38.
            var a = MathF.Tau * i / 9;
            c.Fill(Shapes.Circle(1120 + MathF.Cos(a) * 22, 592 + MathF.Sin(a) * 22, 3.5f), Rgba.Hex("#3a1a12"));
        }

        for (var i = 0; i < 40; i++)
        {
            // The scatter ends at x 260, clear of the board, whose left edge is at 322.
            var x = random.Range(60, 260);
            var y = random.Range(560, 700);
            c.Fill(Shapes.Ellipse(x, y, random.Range(1.5f, 3.5f), random.Range(1, 2), random.Range(0, 3)), Rgba.Hex("#4f6a2a"), 0.85f);
        }
    }
}
