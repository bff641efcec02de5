/*
 * Turns a seeded random sequence into a city skyline. Lay produces the list of buildings;
 * Silhouette, WarningLights and Windows then read that list, and need the same baseline to line
 * up. Building.Top is a height measured upwards from the baseline, while canvas y grows downwards,
 * so a roof lies at baseline - Top. Silhouette returns a path for the caller to fill, whereas the
 * other two paint directly and belong on top of that fill.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenery;

/// <summary>Rows of buildings drawn as one silhouette, with seeded rooftops and lit windows.</summary>
public static class Skyline
{
    /// <summary>
    /// Walks from left to right until the position passes the right end, so the first and last
    /// buildings may stick out beyond the range. Widths must be positive, or the walk would not
    /// advance.
    /// </summary>
    public static List<Building> Lay(Prng random, float from, float to, float minWidth, float maxWidth, float minHeight, float maxHeight, float roofChance = 0.35f)
    {
        var buildings = new List<Building>();
        var x = from - random.Range(0, maxWidth * 0.5f);
        while (x < to)
        {
            var width = random.Range(minWidth, maxWidth);
            var height = random.Range(minHeight, maxHeight);
            var roof = RoofKind.Flat;
            if (random.Chance(roofChance))
            {
                // Yields 1 to 4, skipping Flat.
                roof = (RoofKind)(1 + random.Next(4));
                // Thins out spires: with even draws, a decorated roof is a spire 10% of the time,
                // stepped 40%, and an antenna or a water tank 25% each.
                if (roof == RoofKind.Spire && random.Chance(0.6f))
                {
                    roof = RoofKind.Stepped;
                }
            }

            buildings.Add(new Building(x, width, height, roof));
            // Steps back by up to 15% of the width, so neighbours overlap and leave no gap of sky.
            x += width - random.Range(0, width * 0.15f);
        }

        return buildings;
    }

    /// <summary>
    /// Shared by Silhouette and WarningLights so the light meets the mast. A building 40 wide and
    /// 200 high gets min(20, 50) = 20.
    /// </summary>
    private static float SpireHeight(Building b) => MathF.Min(b.Width * 0.5f, b.Top * 0.25f);

    /// <summary>
    /// Joins bodies and roofs into one path. AddSolid gives the parts a common winding, so overlaps
    /// merge; the extra 1 or 2 units on many heights sink a part into the one below and prevent
    /// hairline seams.
    /// </summary>
    public static Outline Silhouette(IEnumerable<Building> buildings, float baseline)
    {
        var path = new Outline();
        foreach (var b in buildings)
        {
            var top = baseline - b.Top;
            path.AddSolid(Shapes.Rect(b.X, top, b.Width, b.Top + 2));
            var middle = b.X + b.Width / 2;
            switch (b.Roof)
            {
                case RoofKind.Stepped:
                    path.AddSolid(Shapes.Rect(b.X + b.Width * 0.2f, top - b.Top * 0.08f, b.Width * 0.6f, b.Top * 0.08f + 1));
                    // The upper tier starts 14% above the roof and is 6% high plus 1, so it ends 1
                    // unit inside the lower tier.
                    path.AddSolid(Shapes.Rect(b.X + b.Width * 0.35f, top - b.Top * 0.14f, b.Width * 0.3f, b.Top * 0.06f + 1));
                    break;
                case RoofKind.Spire:
                    path.AddSolid(Shapes.Polygon(b.X + b.Width * 0.38f, top + 1, middle, top - SpireHeight(b), b.X + b.Width * 0.62f, top + 1));
                    // The mast stands on the spire's point and reaches 10% of the building's
                    // height above it.
                    path.AddSolid(Shapes.Rect(middle - 1, top - SpireHeight(b) - b.Top * 0.1f, 2, b.Top * 0.1f + 2));
                    break;
                case RoofKind.Antenna:
                    path.AddSolid(Shapes.Rect(middle - 1.5f, top - b.Top * 0.22f, 3, b.Top * 0.22f + 1));
                    path.AddSolid(Shapes.Rect(b.X + b.Width * 0.3f, top - 6, b.Width * 0.4f, 7));
                    break;
                case RoofKind.WaterTank:
                    // Tank parts scale with building width: at width 100 the tank is 22 wide,
                    // spans 15.4 to 37.4 above the roof, and its 17.6 high legs reach slightly
                    // into it.
                    var tank = b.Width * 0.22f;
                    var tx = b.X + b.Width * 0.62f;
                    path.AddSolid(Shapes.Rect(tx - tank / 2, top - tank * 1.7f, tank, tank));
                    path.AddSolid(Shapes.Polygon(tx - tank * 0.6f, top - tank * 1.7f, tx, top - tank * 2.2f, tx + tank * 0.6f, top - tank * 1.7f));
                    path.AddSolid(Shapes.Rect(tx - tank * 0.45f, top - tank * 0.8f, 2, tank * 0.8f + 1));
                    path.AddSolid(Shapes.Rect(tx + tank * 0.45f - 2, top - tank * 0.8f, 2, tank * 0.8f + 1));
                    break;
            }
        }

        return path;
    }

    /// <summary>Antenna tips get a red warning light.</summary>
    public static void WarningLights(Canvas c, IEnumerable<Building> buildings, float baseline)
    {
        var red = Rgba.Hex("#ff4a4a");
        foreach (var b in buildings.Where(b => b.Roof is RoofKind.Antenna or RoofKind.Spire))
        {
            // Repeats the heights used in Silhouette: 1.22 is the body plus the 22% antenna, and
            // the other branch adds spire and mast. Change both places together.
            var y = b.Roof == RoofKind.Antenna ? baseline - b.Top * 1.22f : baseline - b.Top - SpireHeight(b) - b.Top * 0.1f;
            var light = Shapes.Circle(b.X + b.Width / 2, y, 2.2f);
            c.Glow(light, red, 4, 0.8f);
            c.Fill(light, red);
        }
    }

    public static void Windows(Canvas c, Prng random, IEnumerable<Building> buildings, float baseline, WindowLook look)
    {
        // Collects windows into one outline per colour, so painting takes one pass per colour
        // rather than one per window. LitColours needs at least one entry as soon as a window can
        // be lit.
        var lit = new Outline[look.LitColours.Length];
        for (var i = 0; i < lit.Length; i++)
        {
            lit[i] = new Outline();
        }

        var unlit = new Outline();
        foreach (var b in buildings)
        {
            var margin = MathF.Max(look.GapX, b.Width * 0.08f);
            // n columns have n - 1 gaps, hence the extra gap in the sum. Width 50, margin 4,
            // windows 4 and gaps 3 give 45 / 7, so 6 columns; they use 39 and start 5.5 from the
            // edge.
            var columns = (int)((b.Width - 2 * margin + look.GapX) / (look.Width + look.GapX));
            if (columns < 1)
            {
                continue;
            }

            var used = columns * look.Width + (columns - 1) * look.GapX;
            var left = b.X + (b.Width - used) / 2;
            var rows = (int)((b.Top - 2 * margin) / (look.Height + look.GapY));
            var floorLit = look.LitChance;
            for (var row = 0; row < rows; row++)
            {
                // Whole floors tend to be busy or dark together.
                if (random.Chance(0.25f))
                {
                    // The new chance holds for the following floors until another draw replaces
                    // it. A LitChance of 0.4 gives between 0.08 and 0.88; the cap of 0.95 leaves
                    // room for a dark window even on busy floors.
                    floorLit = Math.Clamp(look.LitChance * random.Range(0.2f, 2.2f), 0, 0.95f);
                }

                var y = baseline - b.Top + margin + row * (look.Height + look.GapY);
                for (var col = 0; col < columns; col++)
                {
                    var window = Shapes.Rect(left + col * (look.Width + look.GapX), y, look.Width, look.Height);
                    if (random.Chance(floorLit))
                    {
                        lit[random.Next(lit.Length)].Add(window);
                    }
                    else
                    {
                        unlit.Add(window);
                    }
                }
            }
        }

        c.Fill(unlit, look.Unlit);
        for (var i = 0; i < lit.Length; i++)
        {
            if (look.GlowOpacity > 0)
            {
                // The glow is painted before its windows so that their flat colour stays on top.
                c.Glow(lit[i], look.LitColours[i], 3, look.GlowOpacity);
            }

            c.Fill(lit[i], look.LitColours[i]);
        }
    }
}
