/*
 * Paints the pictures of Alice's route: two contact portraits, the gallery scenes and three
 * heroine cards. All pairs each path with an AvatarPicture or with a ScenePicture that holds a
 * paint method, and nothing is painted until that picture is rendered. The scene methods work from
 * back to front, so the order of their calls decides what covers what. Those that need chance make
 * their own Prng from a fixed seed, which keeps a scene independent of the others when they are
 * rendered in parallel. Scenes used twice take a palette, flag or number that changes the mood.
 */
using ChatPhone.AssetGen.Pictures.Characters;
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Pictures.Scenes;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Books;

/// <summary>Alice's route: Harrow Point and its weather station, the barometer, the logbook, Daniel's city and the storm.</summary>
public static class AliceBook
{
    /// <summary>
    /// Wen and Daniel are not taken from Cast; their looks are defined here. Daniel's is used
    /// twice, for his contact picture and in the bike shop, so a change to it alters both.
    /// </summary>
    public static readonly CharacterLook Wen = new(HairStyle.Bob, Rgba.Hex("#1e1a1c"), Rgba.Hex("#9a6242"), Rgba.Hex("#3a5a8a"), Neckline.Vee, Rgba.Hex("#f2c84a"), Headset: true);
    public static readonly CharacterLook Daniel = new(HairStyle.Short, Rgba.Hex("#e0b050"), Rgba.Hex("#f6d2b6"), Rgba.Hex("#d8563a"), Neckline.Crew, Rgba.Hex("#3a3a3a"), Lashes: false);
    /// <summary>
    /// Only the shirt and neckline differ from Cast.Alice; her other features follow any change
    /// made there. The two variants dress her for the first two heroine cards.
    /// </summary>
    private static readonly CharacterLook AliceInJumper = Cast.Alice with { Shirt = Rgba.Hex("#3e6a8a"), Neckline = Neckline.Crew };
    private static readonly CharacterLook AliceInOilskin = Cast.Alice with { Shirt = Rgba.Hex("#f2c230"), Neckline = Neckline.Crew };

    /// <summary>A storm night over the station.</summary>
    private static readonly Palette Storm = Palette.Of("#10141c", "#202838", "#38404e", "#161a20", "#1e2a36", "#ffe2a0", "#07090c");

    /// <summary>
    /// Yields full paths, because AssetCatalog adds no folder or extension to them. They share
    /// folders with the other books, so a name must be unique across the whole catalogue: badend_1
    /// here sits beside badend_0 of Ashley's book. Methods that need more than a canvas are wrapped
    /// in a lambda that fixes their extra arguments.
    /// </summary>
    public static IEnumerable<(string Path, IPicture Picture)> All()
    {
        yield return ("pictures/contacts/wen.png", new AvatarPicture(Wen, Rgba.Hex("#4a7ac8")));
        yield return ("pictures/contacts/daniel.png", new AvatarPicture(Daniel, Rgba.Hex("#f2a03a")));
        yield return ("pictures/gallery/alicePrologue1_0.png", ScenePicture.Landscape(c => IslandView(c, Palettes.Dusk, 11, lit: true)));
        yield return ("pictures/gallery/alicePrologue1_1.png", ScenePicture.Portrait(c => Glass(c, Palettes.Lamplight, 0.5f)));
        yield return ("pictures/gallery/alicePrologue1_2.png", ScenePicture.Landscape(BusStopStreet));
        yield return ("pictures/gallery/alicePrologue1_3.png", ScenePicture.Portrait(LightOnTheHeadland));
        yield return ("pictures/gallery/aliceChapter1_0.png", ScenePicture.Landscape(BikeShop));
        yield return ("pictures/gallery/aliceChapter1_1.png", ScenePicture.Landscape(c => BoatInCove(c, Palettes.Afternoon, lit: false)));
        yield return ("pictures/gallery/aliceChapter1_2.png", ScenePicture.Portrait(c => Logbook(c, 14, lastLine: false)));
        yield return ("pictures/gallery/aliceChapter1_3.png", ScenePicture.Portrait(MoonHalo));
        yield return ("pictures/gallery/aliceChapter2_0.png", ScenePicture.Portrait(c => Glass(c, Palettes.Dawn, 0.22f)));
        yield return ("pictures/gallery/aliceChapter2_1.png", ScenePicture.Landscape(WeddingHall));
        yield return ("pictures/gallery/aliceChapter2_2.png", ScenePicture.Landscape(c => BoatInCove(c, Storm, lit: true)));
        yield return ("pictures/gallery/aliceChapter2_3.png", ScenePicture.Portrait(c => Logbook(c, 9, lastLine: true)));
        yield return ("pictures/gallery/aliceChapter2_4.png", ScenePicture.Landscape(MainlandHarbour));
        yield return ("pictures/gallery/badend_1.png", ScenePicture.Portrait(StationInStorm));
        yield return ("pictures/heroines/alice_0.png", ScenePicture.Card(c => Card(c, 0)));
        yield return ("pictures/heroines/alice_1.png", ScenePicture.Card(c => Card(c, 1)));
        yield return ("pictures/heroines/alice_2.png", ScenePicture.Card(c => Card(c, 2)));
    }

    /// <summary>
    /// Lays the scene out in fractions of the canvas, with the horizon 62% of the way down. The sky
    /// comes first, then sun, clouds and sea, so that the island and its station stand in front of
    /// them.
    /// </summary>
    private static void IslandView(Canvas c, Palette p, ulong seed, bool lit)
    {
        var random = new Prng(seed);
        var horizon = c.Height * 0.62f;
        Backdrop.Sky(c, p, horizon);
        Backdrop.Sun(c, p, c.Width * 0.78f, horizon - 20, c.Height * 0.04f);
        Backdrop.Clouds(c, p, random, 4, c.Height * 0.08f, horizon * 0.6f);
        // The sea gets the same 0.78 of the width as the sun above, so the two must be moved
        // together.
        Backdrop.Sea(c, p, random, horizon, c.Width * 0.78f);
        var island = Coast.Island(c.Width * 0.42f, horizon + 6, c.Width * 0.7f, c.Height * 0.16f, random);
        c.Fill(island, LinearGradient.Vertical(horizon - c.Height * 0.16f, horizon, p.Ground.Mix(Rgba.Hex("#5a7a4a"), 0.5f), p.Ground));
        // The station is placed 0.13 of the height above the horizon and the island is given a
        // height of 0.16, so the building sits a little below the island's top. Changing one
        // number without the other would sink it or leave it floating.
        Coast.Station(c, p, c.Width * 0.36f, horizon - c.Height * 0.13f, c.Height * 0.1f, lit);
        Sky.Birds(c, random, 9, c.Width * 0.1f, c.Height * 0.15f, c.Width * 0.6f, c.Height * 0.4f, p.Ink);
    }

    /// <summary>
    /// Paints the hall with the barometer for two chapters. The palette sets the time of day and
    /// the needle value the reading: 0.5 by lamplight, 0.22 at dawn. A palette other than Lamplight
    /// gets the cooler grey boards.
    /// </summary>
    private static void Glass(Canvas c, Palette p, float needle)
    {
        // Tongue-and-groove boards of the station's hall.
        var wood = p == Palettes.Lamplight ? Rgba.Hex("#8a6a4a") : Rgba.Hex("#9aa4a8");
        c.FillAll(LinearGradient.Vertical(0, c.Height, wood.Shade(0.9f), wood.Shade(0.7f)));
        // Draws a dark groove 3 wide at every 54, starting at the left edge. On a canvas 540 wide
        // that makes ten, at 0, 54 and so on up to 486.
        for (var x = 0; x < c.Width; x += 54)
        {
            c.Fill(Shapes.Rect(x, 0, 3, c.Height), wood.Shade(0.55f), 0.7f);
        }

        // The light fades to the same colour at alpha 0, so it ends without a visible edge. It is
        // laid on before the barometer and the coat, which keeps it on the boards and off the
        // things in front of them.
        c.FillAll(new RadialGradient(c.Width * 0.7f, c.Height * 0.1f, c.Width * 1.1f, new GradientStops((0, p.Light.WithAlpha(0.35f)), (1, p.Light.WithAlpha(0)))));
        c.Fill(Shapes.Rect(c.Width * 0.5f - 3, 0, 6, c.Height * 0.3f), Rgba.Hex("#3a2a1a"));
        Instruments.Barometer(c, c.Width * 0.5f, c.Height * 0.42f, c.Width * 0.34f, needle, 0.5f);
        c.Fill(Shapes.Rect(0, c.Height * 0.86f, c.Width, c.Height * 0.14f), wood.Shade(0.5f));
        // A hook with the keeper's oilskin beside it.
        c.Fill(new Outline().MoveTo(c.Width * 0.08f, c.Height * 0.66f).LineTo(c.Width * 0.3f, c.Height * 0.66f).LineTo(c.Width * 0.36f, c.Height).LineTo(c.Width * 0.02f, c.Height).Close(), Rgba.Hex("#e8b830"));
        // The hook starts 0.02 of the height above the coat's top edge. At a height of 960 that is
        // about 19, and the hook is 20 long, so it just reaches the cloth.
        c.Fill(Shapes.Rect(c.Width * 0.18f, c.Height * 0.64f, 8, 20), Rgba.Hex("#3a3a3a"));
    }

    /// <summary>
    /// Uses fixed coordinates for a canvas 960 by 540: the road starts at 420 and is 120 deep,
    /// which ends exactly at the bottom edge.
    /// </summary>
    private static void BusStopStreet(Canvas c)
    {
        var p = Palettes.Night;
        var random = new Prng(21);
        Backdrop.Sky(c, p, 300);
        Sky.Stars(c, random, 40, 0, 200, Rgba.White);
        var flats = Skyline.Lay(random, 0, c.Width, 120, 220, 180, 260, 0.3f);
        c.Fill(Skyline.Silhouette(flats, 420), p.Ground.Mix(p.SkyLow, 0.3f));
        // Takes the same blocks and the same base line, 420, as the silhouette above. If either
        // differed, the windows would no longer fall on the buildings.
        Skyline.Windows(c, random, flats, 420, new WindowLook(16, 20, 14, 18, 0.45f, [p.Light, Rgba.Hex("#a8d0ff")], p.Ground.Shade(0.8f), 0));
        // Someone's washing on a balcony rail.
        c.Fill(Shapes.Rect(620, 250, 200, 6), p.Ink);
        foreach (var (x, colour) in new[] { (640f, "#e86a8a"), (690f, "#f4f0e6"), (740f, "#6ab0e8"), (790f, "#f2c84a") })
        {
            // A piece of washing hangs from 256, the lower edge of the rail (250 + 6), and narrows
            // from 34 wide at the top to 26 at the bottom.
            c.Fill(Shapes.Polygon(x, 256, x + 34, 256, x + 30, 300, x + 4, 300), Rgba.Hex(colour), 0.85f);
        }

        c.Fill(Shapes.Rect(0, 420, c.Width, 120), LinearGradient.Vertical(420, 540, Rgba.Hex("#3a3a48"), Rgba.Hex("#22222c")));
        c.Fill(Shapes.Rect(0, 440, c.Width, 8), Rgba.Hex("#8a8a96"));
        // Lane marks 70 long at steps of 140 leave gaps as long as the marks. The last one starts
        // at 880 and ends at 950, inside the picture.
        for (var x = 40; x < c.Width; x += 140)
        {
            c.Fill(Shapes.Rect(x, 500, 70, 5), Rgba.Hex("#e8e8d8"), 0.5f);
        }

        // The lamps and the bus stop share 440 as their ground line, the top of the pale kerb
        // strip, and come last so that they stand in front of the flats and the road.
        CityStreet.StreetLamp(c, p, 150, 440, 300, lit: true);
        CityStreet.StreetLamp(c, p, 880, 440, 300, lit: true);
        CityStreet.BusStop(c, p, 420, 440, 200, lit: true);
    }

    /// <summary>
    /// Paints the night sky over the full height and lets the hill cover its lower part. The stars
    /// stop at 0.45 of the height, while the ridge rises no higher than about 0.51, so they stay
    /// clear of the hill.
    /// </summary>
    private static void LightOnTheHeadland(Canvas c)
    {
        var p = Palettes.Night;
        var random = new Prng(31);
        Backdrop.Sky(c, p, c.Height);
        Sky.Stars(c, random, 70, 0, c.Height * 0.45f, Rgba.White);
        var hill = new Outline().MoveTo(0, c.Height * 0.62f).QuadTo(c.Width * 0.45f, c.Height * 0.42f, c.Width, c.Height * 0.58f).LineTo(c.Width, c.Height).LineTo(0, c.Height).Close();
        c.Fill(hill, LinearGradient.Vertical(c.Height * 0.45f, c.Height, Rgba.Hex("#121628"), Rgba.Hex("#05060c")));
        // The old stone fold on the headland, and the light beside it.
        c.Fill(Shapes.Rect(c.Width * 0.55f, c.Height * 0.5f, 60, 16), Rgba.Hex("#1a1e30"));
        // One small shape serves twice: first as the source of the glow, then filled white on top
        // so that the centre stays bright.
        var light = Shapes.Circle(c.Width * 0.6f, c.Height * 0.49f, 5);
        c.Glow(light, Rgba.Hex("#fff2c0"), 26, 1);
        c.Fill(light, Rgba.White);
        // Night shots from a phone: blurred and grainy.
        c.Blur(3);
        // The grain has to follow the blur. Painted before it, these specks of 2 by 2 would be
        // smeared away with the rest.
        for (var i = 0; i < 300; i++)
        {
            c.Fill(Shapes.Rect(random.Range(0, c.Width), random.Range(0, c.Height), 2, 2), Rgba.White, random.Range(0.03f, 0.09f));
        }
    }

    /// <summary>
    /// Arranged for a canvas 960 by 540, with the neighbouring houses, the shop and the pavement
    /// meeting at y 480.
    /// </summary>
    private static void BikeShop(Canvas c)
    {
        var p = Palettes.Afternoon;
        var random = new Prng(41);
        Backdrop.Sky(c, p, 200);
        Backdrop.Clouds(c, p, random, 3, 20, 120);
        c.Fill(Shapes.Rect(0, 60, 160, 420), Rgba.Hex("#c8b8a0"));
        c.Fill(Shapes.Rect(800, 40, 160, 440), Rgba.Hex("#8a9ab0"));
        // The shop spans 160 to 800 (160 + 640) and so fills the gap between the two neighbours
        // exactly. A change of its width means moving the right-hand house too.
        Seaside.Shopfront(c, p, 160, 60, 640, 420, Rgba.Hex("#2a8a7a"), "LIND CYCLES", open: true);
        c.Fill(Shapes.Rect(0, 480, c.Width, 60), LinearGradient.Vertical(480, 540, Rgba.Hex("#b8b0a4"), Rgba.Hex("#8a8478")));
        // The tandem in the window, white ribbons on it.
        CityStreet.Bicycle(c, 210, 400, 120, Rgba.Hex("#f4f4f0"), Rgba.Hex("#2a2a2e"));
        // A second bicycle in the same colours, only 80 to the right of the first, overlaps it so
        // that the pair reads as one long machine.
        CityStreet.Bicycle(c, 290, 400, 120, Rgba.Hex("#f4f4f0"), Rgba.Hex("#2a2a2e"));
        c.Fill(Shapes.Heart(300, 250, 40), Rgba.Hex("#e8587a"));
        CityStreet.Bicycle(c, 40, 520, 110, Rgba.Hex("#3a6ad8"), Rgba.Hex("#1a1a1e"));
        Figures.Person(c, Daniel, 690, 360, 56);
        c.Fill(Shapes.Capsule(new(750, 500), new(800, 400), 10), Rgba.Hex("#b8bcc4"));
        // The ring is centred just above the capsule's upper end and has the same grey, which
        // joins the two into one tool beside Daniel.
        c.Fill(Shapes.Ring(800, 392, 22, 12), Rgba.Hex("#b8bcc4"));
    }

    /// <summary>
    /// Here lit means more than lamps on the boat: it also picks the storm version, with another
    /// seed, rough sea, a darker hull and rain. Without it the cove is calm, with clouds and birds.
    /// The caller must pass a palette that suits, as All does with Storm and Afternoon.
    /// </summary>
    private static void BoatInCove(Canvas c, Palette p, bool lit)
    {
        var random = new Prng(lit ? 52UL : 51UL);
        var horizon = c.Height * 0.45f;
        Backdrop.Sky(c, p, horizon);
        if (lit)
        {
            Coast.StormSea(c, p, random, horizon);
        }
        else
        {
            Backdrop.Clouds(c, p, random, 3, 20, horizon * 0.6f);
            Backdrop.Sea(c, p, random, horizon, c.Width * 0.5f);
        }

        Coast.Cove(c, p, random, horizon);
        Coast.Boat(c, p, c.Width * 0.5f, c.Height * 0.66f, c.Width * 0.26f, lit ? Rgba.Hex("#1e3a5e") : Rgba.Hex("#2a5a9a"), lit);
        if (lit)
        {
            // Rain falls over everything, so it is painted after the cove and the boat.
            Backdrop.Rain(c, random, 240, Rgba.Hex("#c8d4e0"));
        }
        else
        {
            Sky.Birds(c, random, 12, c.Width * 0.2f, c.Height * 0.08f, c.Width * 0.8f, c.Height * 0.35f, p.Ink);
        }
    }

    /// <summary>
    /// Paints two moments of the same logbook. The flag lastLine changes the seed, table, heading,
    /// ink and lamplight together, while the number of written lines comes separately from the
    /// caller: 14 for the old page, 9 for the last one.
    /// </summary>
    private static void Logbook(Canvas c, int lines, bool lastLine)
    {
        var random = new Prng(lastLine ? 62UL : 61UL);
        Backdrop.TableTop(c, Rgba.Hex(lastLine ? "#5a3a2a" : "#7a5a3a"), 0);
        if (lastLine)
        {
            // The lamplight goes on before the page, so it warms the table only and leaves the
            // paper's own colours as they are.
            c.FillAll(new RadialGradient(c.Width * 0.8f, c.Height * 0.1f, c.Width, new GradientStops((0, Rgba.Hex("#ffcf7a").WithAlpha(0.4f)), (1, Rgba.Hex("#ffcf7a").WithAlpha(0)))));
        }

        Paper.LogPage(c, random, 50, 90, 440, 760, -0.04f, lastLine ? "SATURDAY" : "HARROW POINT", lines, Rgba.Hex(lastLine ? "#3a3a44" : "#5a5a6a"));
        // The pencil lies at y 700 beside the last entry and at 850 on the old page.
        Paper.Pencil(c, 260, 700 + (lastLine ? 0 : 150), 250, -0.5f);
        if (!lastLine)
        {
            // The first page is old: foxed at the edges.
            for (var i = 0; i < 8; i++)
            {
                c.Fill(Shapes.Circle(random.Range(60, 480), random.Range(100, 840), random.Range(6, 20)), Rgba.Hex("#b8905a"), 0.12f);
            }
        }
    }

    /// <summary>
    /// The halo is two rings that meet at radius 170, the outer bluish and the inner warm, with a
    /// soft light over both that fades out at 240, beyond the outer ring's 190.
    /// </summary>
    private static void MoonHalo(Canvas c)
    {
        var p = Palettes.Night;
        var random = new Prng(71);
        Backdrop.Sky(c, p, c.Height);
        var mx = c.Width * 0.55f;
        var my = c.Height * 0.3f;
        c.Fill(Shapes.Ring(mx, my, 190, 170), Rgba.Hex("#d8e4ff"), 0.18f);
        c.Fill(Shapes.Ring(mx, my, 170, 160), Rgba.Hex("#ffd8b0"), 0.1f);
        c.FillAll(new RadialGradient(mx, my, 240, new GradientStops((0, Rgba.Hex("#c8d8ff").WithAlpha(0.3f)), (1, Rgba.Hex("#c8d8ff").WithAlpha(0)))));
        var moon = Shapes.Circle(mx, my, 34);
        // Glow before disc: the moon's flat colour then covers the middle of the glow and leaves
        // only its rim of light.
        c.Glow(moon, Rgba.White, 20, 0.8f);
        c.Fill(moon, Rgba.Hex("#fbf8ec"));
        Sky.Stars(c, random, 30, 0, c.Height * 0.6f, Rgba.White);
        // The roofs stand on the bottom edge of the picture, so the silhouette and the windows are
        // both given c.Height as their base.
        var roofs = Skyline.Lay(random, 0, c.Width, 80, 160, 120, 220, 0.8f);
        c.Fill(Skyline.Silhouette(roofs, c.Height), Rgba.Hex("#0a0c18"));
        Skyline.Windows(c, random, roofs, c.Height, new WindowLook(12, 16, 14, 18, 0.25f, [p.Light], Rgba.Hex("#0a0c18"), 0));
    }

    /// <summary>
    /// Builds the hall from the back wall forwards: windows, strings of lights, table, chairs. The
    /// numbers assume a canvas 960 wide.
    /// </summary>
    private static void WeddingHall(Canvas c)
    {
        var p = Palettes.Lamplight;
        var random = new Prng(81);
        Backdrop.Room(c, Rgba.Hex("#c8a888"), Rgba.Hex("#6a4a36"), 360);
        // Tall windows along the back wall.
        for (var x = 80; x < c.Width; x += 220)
        {
            c.Fill(Shapes.RoundRect(x, 60, 110, 240, 50), Rgba.Hex("#3a4a6a"));
        }

        // Strings of lights swinging across the hall.
        for (var k = 0; k < 3; k++)
        {
            // The points of the curve are used twice, once as the wire and once as the places of
            // the bulbs, so the bulbs follow the wire whatever its shape. Each further string
            // hangs 40 lower.
            var line = Shapes.Curve(new(0, 30 + k * 40), new(c.Width * 0.3f, 140 + k * 40), new(c.Width * 0.7f, 140 + k * 40), new(c.Width, 30 + k * 40), 24);
            c.Fill(Shapes.Stroke(line, 1.5f), Rgba.Hex("#3a2a20"));
            foreach (var bulb in line)
            {
                var b = Shapes.Circle(bulb.X, bulb.Y + 5, 4);
                c.Glow(b, p.Light, 6, 0.7f);
                c.Fill(b, Rgba.Hex("#fff2c0"));
            }
        }

        // A long table and rows of chairs with white bows.
        c.Fill(Shapes.Rect(120, 330, 720, 40), Rgba.Hex("#f4efe6"));
        for (var row = 0; row < 2; row++)
        {
            // The second row starts 40 further right and 70 lower, so its chairs stand between
            // those behind. Stopping 40 short of the edge gives eight chairs in a row; the last of
            // the second row runs from 870 to 920.
            for (var x = 60 + row * 40; x < c.Width - 40; x += 110)
            {
                var y = 420 + row * 70;
                // The parts of a chair are measured from x and y, with the seat at about y, the
                // back above it and the legs down to y + 30. Moving a chair therefore needs only
                // these two values.
                c.Fill(Shapes.RoundRect(x, y - 60, 50, 56, 10), Rgba.Hex("#d8c8a8"));
                c.Fill(Shapes.Rect(x - 4, y - 6, 58, 10), Rgba.Hex("#b8a888"));
                c.Fill(Shapes.Rect(x, y + 4, 5, 26), Rgba.Hex("#8a7a5a"));
                c.Fill(Shapes.Rect(x + 45, y + 4, 5, 26), Rgba.Hex("#8a7a5a"));
                c.Fill(Shapes.Heart(x + 25, y - 38, 12), Rgba.Hex("#f4efe6"), 0.9f);
            }
        }

        for (var i = 0; i < 8; i++)
        {
            c.Fill(Shapes.Circle(random.Range(0, c.Width), random.Range(0, 200), random.Range(10, 30)), p.Light, 0.1f);
        }
    }

    /// <summary>
    /// Sets the town on the horizon and paints the sea after it, then the boats, and last the wall
    /// with the people, who are nearest.
    /// </summary>
    private static void MainlandHarbour(Canvas c)
    {
        var p = Palettes.Morning;
        var random = new Prng(91);
        var horizon = c.Height * 0.42f;
        Backdrop.Sky(c, p, horizon);
        Backdrop.Clouds(c, p, random, 4, 20, horizon * 0.7f);
        var town = Skyline.Lay(random, 0, c.Width, 40, 90, 30, 90, 0.8f);
        c.Fill(Skyline.Silhouette(town, horizon), LinearGradient.Vertical(horizon - 90, horizon, Rgba.Hex("#e8d8c8"), Rgba.Hex("#c8b0a0")));
        Skyline.Windows(c, random, town, horizon, new WindowLook(5, 7, 6, 8, 0, [p.Light], Rgba.Hex("#8a7a70"), 0));
        Backdrop.Sea(c, p, random, horizon, c.Width * 0.3f);
        // The nearer boat is both larger and lower in the picture (200 at 0.62 of the height) than
        // the farther one (140 at 0.58), which gives the water its depth.
        Coast.Boat(c, p, c.Width * 0.3f, c.Height * 0.62f, 200, Rgba.Hex("#2a5a9a"), lit: false);
        Coast.Boat(c, p, c.Width * 0.66f, c.Height * 0.58f, 140, Rgba.Hex("#c8413a"), lit: false);
        Coast.HarbourWall(c, p, c.Height * 0.78f, c.Height * 0.22f);
        // Two people on the wall, one with a sign held up.
        Figures.Silhouette(c, 760, c.Height * 0.8f, 110, Rgba.Hex("#3a3a4a"), longHair: true);
        Figures.Silhouette(c, 820, c.Height * 0.8f, 124, Rgba.Hex("#4a3a3a"));
        c.Fill(Shapes.Rect(790, c.Height * 0.8f - 170, 90, 40), Rgba.White);
        // The text is centred on 835, the middle of the board, which runs from 790 to 880. Board
        // and text have to move together.
        c.Fill(BlockFont.Centred("KEEPER", 835, c.Height * 0.8f - 160, 16, 3), Rgba.Hex("#d8413a"));
        Sky.Birds(c, random, 8, 100, 40, 600, 180, p.Ink);
    }

    private static void StationInStorm(Canvas c)
    {
        var random = new Prng(101);
        var horizon = c.Height * 0.6f;
        Backdrop.Sky(c, Storm, horizon);
        // Only the clouds get the greyer light. The station below is lit and needs the warm light
        // of the unchanged Storm palette.
        Backdrop.Clouds(c, Storm with { Light = Rgba.Hex("#5a6478") }, random, 6, 20, horizon * 0.8f, 0.6f);
        Coast.StormSea(c, Storm, random, horizon);
        // The island is given 1.1 times the canvas width around its middle, so its ends run off
        // both sides.
        var island = Coast.Island(c.Width * 0.5f, horizon + 10, c.Width * 1.1f, c.Height * 0.12f, random);
        c.Fill(island, Rgba.Hex("#0c0e12"));
        Coast.Station(c, Storm, c.Width * 0.3f, horizon - c.Height * 0.09f, c.Width * 0.3f, lit: true, mastBroken: true);
        Backdrop.Rain(c, random, 300, Rgba.Hex("#b8c4d0"));
    }

    /// <summary>
    /// Paints one of three heroine cards. The stage picks the backdrop and her clothes, and also
    /// shifts the seed (110, 111, 112).
    /// </summary>
    private static void Card(Canvas c, int stage)
    {
        var random = new Prng(110UL + (ulong)stage);
        switch (stage)
        {
            case 0:
                Backdrop.Sky(c, Palettes.Dusk, 420);
                Backdrop.Sun(c, Palettes.Dusk, 380, 400, 30);
                Backdrop.Sea(c, Palettes.Dusk, random, 420, 380);
                Sky.Birds(c, random, 6, 40, 60, 440, 260, Palettes.Dusk.Ink);
                break;
            case 1:
                Backdrop.Room(c, Rgba.Hex("#8a6a4a"), Rgba.Hex("#4a3424"), 480);
                Instruments.Barometer(c, 380, 150, 70, 0.3f, 0.5f);
                // Unlike in the hall picture, the lamplight comes after the barometer and tints it
                // as well: the instrument lies about 262 from the light's centre, inside its
                // radius of 400.
                c.FillAll(new RadialGradient(120, 120, 400, new GradientStops((0, Rgba.Hex("#ffcf7a").WithAlpha(0.35f)), (1, Rgba.Hex("#ffcf7a").WithAlpha(0)))));
                break;
            default:
                Backdrop.Sky(c, Palettes.Morning, 440);
                Backdrop.Sea(c, Palettes.Morning, random, 440, 240);
                Coast.HarbourWall(c, Palettes.Morning, 500, 100);
                break;
        }

        // This choice must stay in step with the backdrops above: oilskin by the sea at dusk,
        // jumper indoors, her usual clothes for any other stage. The figure has the same place and
        // size on every card, so the cards match when seen side by side.
        var look = stage switch { 0 => AliceInOilskin, 1 => AliceInJumper, _ => Cast.Alice };
        Figures.Person(c, look, 240, 300, 96);
    }
}
