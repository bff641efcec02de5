/*
 * Lists the pictures of Rachel's route as pairs of output path and picture, with the painting code
 * for each. All hands the private scene methods to portrait, landscape and card scenes; several
 * methods serve two pictures and take a palette and a flag to tell them apart. SeaView and
 * WindowFrame are building blocks: a view is painted first, then the wall is laid around it, then
 * whatever stands inside the room. Later shapes cover earlier ones, so call order matters
 * throughout, and random detail comes from generators with fixed seeds.
 */
using ChatPhone.AssetGen.Pictures.Characters;
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Pictures.Scenes;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Books;

/// <summary>Rachel's route after Friday: Port Selden, the hospital, Frank's record shop and the pier.</summary>
public static class RachelBook
{
    private static readonly CharacterLook Frank = new(HairStyle.Short, Rgba.Hex("#8a8580"), Rgba.Hex("#f0c8a8"), Rgba.Hex("#4a6a8a"), Neckline.Crew, Rgba.Hex("#2a4a6a"), Lashes: false);
    /// <summary>
    /// A copy of Cast.Rachel with only the shirt and neckline replaced, so hair and skin follow any
    /// change made to the grown-up Rachel.
    /// </summary>
    private static readonly CharacterLook LittleRachel = Cast.Rachel with { Shirt = Rgba.Hex("#f2c84a"), Neckline = Neckline.Crew };
    /// <summary>
    /// Used for both the shop's front and the record on the turntable, which ties the two pictures
    /// together.
    /// </summary>
    private static readonly Rgba YellowDoor = Rgba.Hex("#f4c430");

    /// <summary>
    /// Pictures are created one by one as the caller enumerates. Shop, Pier and Drive each appear
    /// twice with opposite flags, so an edit to one of those methods has to be checked in both of
    /// its pictures, and for a closed Shop in the bad end as well.
    /// </summary>
    public static IEnumerable<(string Path, IPicture Picture)> All()
    {
        yield return ("pictures/gallery/route1A_0.png", ScenePicture.Landscape(WardWindow));
        yield return ("pictures/gallery/route1A_1.png", ScenePicture.Portrait(c => Shop(c, Palettes.Morning, open: false)));
        yield return ("pictures/gallery/route1A_2.png", ScenePicture.Landscape(TrainView));
        yield return ("pictures/gallery/route1A_3.png", ScenePicture.Portrait(WalletPhoto));
        yield return ("pictures/gallery/route1B_0.png", ScenePicture.Landscape(c => Drive(c, Palettes.Dawn, snacks: true)));
        yield return ("pictures/gallery/route1B_1.png", ScenePicture.Portrait(Coffees));
        yield return ("pictures/gallery/route1B_2.png", ScenePicture.Landscape(MiasDrawing));
        yield return ("pictures/gallery/route1B_3.png", ScenePicture.Portrait(PierFromWard));
        yield return ("pictures/gallery/route1C_0.png", ScenePicture.Landscape(c => Pier(c, Palettes.Dawn, friends: true)));
        yield return ("pictures/gallery/route1C_1.png", ScenePicture.Portrait(OpenedLetter));
        yield return ("pictures/gallery/route1C_2.png", ScenePicture.Portrait(c => Shop(c, Palettes.Afternoon, open: true)));
        yield return ("pictures/gallery/route1C_3.png", ScenePicture.Landscape(Record));
        yield return ("pictures/gallery/route1D_0.png", ScenePicture.Landscape(c => Pier(c, Palettes.Rain, friends: false)));
        yield return ("pictures/gallery/route1D_1.png", ScenePicture.Portrait(Platform));
        yield return ("pictures/gallery/route1D_2.png", ScenePicture.Landscape(c => Drive(c, Palettes.Night, snacks: false)));
        yield return ("pictures/gallery/route1D_3.png", ScenePicture.Portrait(LetterInRain));
        yield return ("pictures/gallery/badend_rachel.png", ScenePicture.Portrait(ShopInRain));
        yield return ("pictures/heroines/rachel_0.png", ScenePicture.Card(c => Card(c, Palettes.Lamplight, 0)));
        yield return ("pictures/heroines/rachel_1.png", ScenePicture.Card(c => Card(c, Palettes.Ward, 1)));
        yield return ("pictures/heroines/rachel_2.png", ScenePicture.Card(c => Card(c, Palettes.Dawn, 2)));
    }

    /// <summary>
    /// Paints sky, sun, clouds and sea for the two views from the ward. Sizes follow the canvas and
    /// horizon: the sun's size is 5% of the height, and clouds keep between 15% and 70% of the way
    /// down to the horizon, which is 45 to 210 for a horizon of 300.
    /// </summary>
    private static void SeaView(Canvas c, Palette p, float horizon, float sunX, float sunY, ulong seed)
    {
        var random = new Prng(seed);
        Backdrop.Sky(c, p, horizon);
        Backdrop.Sun(c, p, sunX, sunY, c.Height * 0.05f);
        Backdrop.Clouds(c, p, random, 4, horizon * 0.15f, horizon * 0.7f);
        // The sea gets the sun's x as well, so its light lines up with the sun. It comes last
        // because it has to cover what reaches below the horizon.
        Backdrop.Sea(c, p, random, horizon, sunX);
    }

    private static void WardWindow(Canvas c)
    {
        var p = Palettes.Morning;
        SeaView(c, p, 300, 700, 120, 101);
        // The station roofs and the front, below the ward's window.
        var random = new Prng(102);
        var town = Skyline.Lay(random, 0, c.Width * 0.55f, 50, 110, 30, 90, 0.6f);
        c.Fill(Skyline.Silhouette(town, 390), LinearGradient.Vertical(300, 390, Rgba.Hex("#c8b4a0"), Rgba.Hex("#a08a78")));
        // Windows are placed from the same roofs and the same base line, 390, as the silhouette.
        // If the two calls disagree, the windows drift off the buildings.
        Skyline.Windows(c, random, town, 390, new WindowLook(5, 7, 6, 8, 0.0f, [p.Light], Rgba.Hex("#8a7a70"), 0));
        c.Fill(Shapes.Polygon(60, 330, 300, 330, 320, 350, 40, 350), Rgba.Hex("#6a7a8a"));
        c.Fill(BlockFont.Centred("STATION", 180, 336, 10, 2), Rgba.White);
        c.Fill(Shapes.Rect(0, 390, c.Width, c.Height - 390), LinearGradient.Vertical(390, c.Height, Rgba.Hex("#d8cbb0"), Rgba.Hex("#b8a888")));
        Seaside.Lamp(c, p, 420, 470, 90, false);
        Seaside.Lamp(c, p, 620, 470, 90, false);
        // The frame has to follow the whole view and precede the cup: it paints over everything
        // outside the opening, and the cup stands on the room's side of it.
        WindowFrame(c, Rgba.Hex("#e8ecea"), 0.08f);
        Things.Cup(c, 820, 520, 70, Rgba.Hex("#f4f4f0"), paper: true);
    }

    /// <summary>A room's window: wall around the view, a sill at the bottom, a cross bar.</summary>
    private static void WindowFrame(Canvas c, Rgba wall, float margin)
    {
        // The margin is a share of the width and is used for heights too, so the wall is equally
        // thick on any canvas shape. It must stay small: at 960 by 540, anything from about 0.23
        // up leaves no height for the opening.
        var m = c.Width * margin;
        var hole = Shapes.Rect(m, m * 0.8f, c.Width - m * 2, c.Height - m * 2.4f);
        // Takes the full canvas and cuts the opening out of it, so wall colour lands only around
        // the hole and the view already painted inside it survives.
        c.FillMask(c.Coverage(Shapes.Rect(0, 0, c.Width, c.Height)).Subtract(c.Coverage(hole)), LinearGradient.Vertical(0, c.Height, wall, wall.Shade(0.82f)));
        c.Fill(Shapes.Rect(c.Width / 2f - 5, m * 0.8f, 10, c.Height - m * 2.4f), wall.Shade(0.92f));
        // The sill starts exactly where the opening ends, because 0.8m + height - 2.4m = height -
        // 1.6m. At a margin of 0.08 on 960 by 540, m is 76.8 and both meet at about 417. Change
        // these factors together.
        c.Fill(Shapes.Rect(m * 0.6f, c.Height - m * 1.6f, c.Width - m * 1.2f, m * 0.35f), wall.Shade(0.75f));
    }

    /// <summary>
    /// Paints the record shop shut or open. The flag picks the seed, is passed on to the shopfront,
    /// and chooses between a lit window with a figure and a board outside, or a pale slip at the
    /// closed door.
    /// </summary>
    private static void Shop(Canvas c, Palette p, bool open)
    {
        var random = new Prng(open ? 111UL : 112UL);
        Backdrop.Sky(c, p, 300);
        Backdrop.Clouds(c, p, random, 3, 40, 220);
        c.Fill(Shapes.Rect(0, 140, 60, 700), Rgba.Hex("#8aa0b0"));
        c.Fill(Shapes.Rect(480, 120, 60, 720), Rgba.Hex("#c8a070"));
        // The front spans 50 to 490 and overlaps each neighbouring building by 10, so no sky shows
        // between them. Its foot, 150 + 700 = 850, is where the pavement starts.
        Seaside.Shopfront(c, p, 50, 150, 440, 700, YellowDoor, "FRANKS RECORDS", open);
        c.Fill(Shapes.Rect(0, 850, c.Width, 110), LinearGradient.Vertical(850, 960, Rgba.Hex("#b8b0a4"), Rgba.Hex("#8a8478")));
        for (var x = 0; x < c.Width; x += 90)
        {
            c.Fill(Shapes.Rect(x, 850, 2, 110), Rgba.Hex("#6a645c"), 0.5f);
        }

        if (open)
        {
            // Glow first, figure second: she stands dark against the lit window. In the other
            // order the light would wash over her.
            c.Glow(Shapes.Rect(76, 370, 220, 350), p.Light, 20, 0.35f);
            Figures.Silhouette(c, 180, 700, 230, Rgba.Hex("#5a3a34"), lean: 0.1f, longHair: true);
            c.Fill(Shapes.Rect(120, 868, 160, 60), Rgba.Hex("#2a2a30"));
            c.Fill(BlockFont.Centred("GRAND OPENING", 200, 886, 12, 2.4f), Rgba.Hex("#ffd86a"));
        }
        else
        {
            c.Fill(Shapes.Polygon(330, 700, 380, 640, 400, 660, 350, 720), Rgba.Hex("#f4f0e6"));
        }
    }

    /// <summary>The bad end: the yellow door shut at dusk in the rain, a lamp on, nobody there.</summary>
    private static void ShopInRain(Canvas c)
    {
        Shop(c, Palettes.Rain, open: false);
        // The dark wash dims the daytime shop already painted. Lamp, rain and the pool of light
        // come after it so that they keep their full strength; moving the wash down would dull
        // them too.
        c.FillAll(Rgba.Hex("#1a2030").WithAlpha(0.35f));
        // The lamp takes the Dusk palette, though the shop behind it is painted in Rain, so its
        // colours are not tied to the grey of the scene.
        Seaside.Lamp(c, Palettes.Dusk, 500, 900, 520, true);
        Backdrop.Rain(c, new Prng(113), 140, Rgba.Hex("#dfe6ee"));
        c.Fill(Shapes.Ellipse(300, 910, 160, 18), Rgba.Hex("#ffd08a"), 0.25f);
        Backdrop.Vignette(c, 0.5f);
    }

    private static void TrainView(Canvas c)
    {
        var p = Palettes.Dawn;
        var random = new Prng(121);
        Backdrop.Sky(c, p, 330);
        Backdrop.Sun(c, p, 640, 280, 30);
        Backdrop.Clouds(c, p, random, 4, 80, 240, 0.7f);
        // Only the hills get the green ground; the changed palette is a copy used for this one
        // call, and the poles and wire go on using p.
        Backdrop.Hills(c, p with { Ground = Rgba.Hex("#5a7a4a") }, random, 400);
        // Telegraph poles flying past.
        for (var i = 0; i < 4; i++)
        {
            // Poles are 230 apart with up to 20 of jitter either way, so they never look evenly
            // ruled and never come closer than 190. The cross arm runs from x - 22 to x + 28,
            // which centres it on the 6 wide pole.
            var x = 120 + i * 230 + random.Range(-20, 20);
            c.Fill(Shapes.Rect(x, 120, 6, 360), p.Ink, 0.7f);
            c.Fill(Shapes.Rect(x - 22, 140, 50, 5), p.Ink, 0.7f);
        }

        c.Fill(Shapes.Stroke(Shapes.Curve(new(0, 150), new(300, 190), new(600, 170), new(960, 160)), 2), p.Ink, 0.5f);
        // The carriage window goes over the finished landscape, and the cup and ticket go over the
        // window, because they are on the traveller's side of the glass.
        Things.TrainWindow(c, Rgba.Hex("#3a5a7a"));
        Things.Cup(c, 760, 500, 60, Rgba.Hex("#f4f4f0"), paper: true);
        c.Fill(Shapes.RoundRect(180, 470, 200, 40, 6), Rgba.Hex("#e8a84a"));
        c.Fill(BlockFont.Text("PORT SELDEN", 194, 482, 14, 2.6f), Rgba.Hex("#2a2a30"));
    }

    private static void WalletPhoto(Canvas c)
    {
        Backdrop.TableTop(c, Rgba.Hex("#7a5236"), 0);
        c.Fill(Shapes.RoundRect(40, 560, 460, 360, 30).Rotated(-0.08f, 270, 740), Rgba.Hex("#4a2a1a"));
        // Inside the callback, coordinates belong to the photo and not to the table. The photo is
        // 360 by 470, so the five record sleeves end at 20 + 4 * 66 + 50 = 334 and fit its width.
        Figures.Snapshot(c, 90, 170, 360, 470, 0.06f, photo =>
        {
            Backdrop.Room(photo, Rgba.Hex("#e8c070"), Rgba.Hex("#8a5a3a"), 330);
            for (var k = 0; k < 5; k++)
            {
                photo.Fill(Shapes.Rect(20 + k * 66, 60, 50, 70), Rgba.Hex(k % 2 == 0 ? "#d84a3a" : "#3a6ad8"), 0.8f);
            }

            Figures.Person(photo, Frank, 250, 230, 46);
            Figures.Person(photo, LittleRachel, 110, 300, 34);
            // The counter fills the photo from 360 to its bottom edge at 470. It follows both
            // figures so that they stand behind it.
            photo.Fill(Shapes.Rect(0, 360, photo.Width, 110), Rgba.Hex("#6a3a22"));
        }, fade: 0.28f);
    }

    /// <summary>
    /// Paints the road from inside the car. The palette decides between stars and a sun and sets
    /// the dashboard's shade; the snacks flag separately decides what lies on the near side, so the
    /// two can be combined freely.
    /// </summary>
    private static void Drive(Canvas c, Palette p, bool snacks)
    {
        var random = new Prng(snacks ? 131UL : 132UL);
        Backdrop.Sky(c, p, 300);
        if (p == Palettes.Night)
        {
            Sky.Stars(c, random, 90, 0, 280, Rgba.White);
        }
        else
        {
            Backdrop.Sun(c, p, 520, 270, 26);
        }

        Backdrop.Hills(c, p, random, 340, 2);
        Things.Road(c, p, 300, 490);
        // The dashboard covers the near end of the road, so it must come after it, and the snacks
        // or the seat come after both.
        Things.Dashboard(c, p == Palettes.Night ? Rgba.Hex("#2a2e38") : Rgba.Hex("#4a4e5a"));
        if (snacks)
        {
            Things.Snacks(c, 600, 350, 70);
        }
        else
        {
            // The passenger seat, empty, a ticket left on it.
            c.Fill(Shapes.RoundRect(640, 400, 300, 200, 40), Rgba.Hex("#3a3e4a"));
            c.Fill(Shapes.RoundRect(700, 450, 90, 40, 4).Rotated(0.2f, 745, 470), Rgba.Hex("#e85a8a"));
        }
    }

    private static void Coffees(Canvas c)
    {
        var p = Palettes.Ward;
        Backdrop.Room(c, Rgba.Hex("#d8e6e4"), Rgba.Hex("#a8b8b4"), 520);
        c.Fill(Shapes.RoundRect(330, 120, 170, 360, 10), Rgba.Hex("#3a4a6a"));
        // The glow goes down before the panel itself, which leaves a halo around a crisp edge.
        // Reversed, the light would blur the panel.
        c.Glow(Shapes.RoundRect(350, 140, 130, 200, 8), Rgba.Hex("#8ad0ff"), 10, 0.5f);
        c.Fill(Shapes.RoundRect(350, 140, 130, 200, 8), Rgba.Hex("#bfe6ff"));
        c.Fill(BlockFont.Centred("COFFEE", 415, 370, 16, 3), Rgba.White);
        Backdrop.TableTop(c, Rgba.Hex("#c8c0b0"), 600);
        Things.Cup(c, 190, 820, 150, Rgba.Hex("#f4f4f0"), paper: true);
        // The second cup is 40 lower and painted later, so it reads as the nearer of the two.
        Things.Cup(c, 360, 860, 150, Rgba.Hex("#f4f4f0"), paper: true);
        c.Fill(Shapes.Rect(60, 200, 160, 220), p.SkyTop.Mix(p.Ink, 0.1f));
        c.Fill(BlockFont.Centred("WARD", 140, 280, 26, 5), p.Ink);
    }

    private static void MiasDrawing(Canvas c)
    {
        Backdrop.TableTop(c, Rgba.Hex("#5a6a8a"), 0);
        // Turned about its own centre, (480, 270). The crayon marks are not turned with it, so
        // they sit slightly askew to the paper's edges.
        var sheet = Shapes.Rect(70, 40, 820, 460).Rotated(-0.03f, 480, 270);
        c.Shadow(sheet, Rgba.Black.WithAlpha(0.3f), 12, 6, 8);
        c.Fill(sheet, Rgba.Hex("#fdfaf0"));
        // Crayon stage, lights and four friends, drawn as a child would.
        var ink = Rgba.Hex("#3a3a5a");
        c.Fill(Shapes.Stroke([new(140, 360), new(820, 360)], 5), ink, 0.8f);
        c.Fill(Shapes.Stroke([new(180, 360), new(180, 120), new(780, 120), new(780, 360)], 4), Rgba.Hex("#d84a6a"), 0.8f);
        c.Fill(BlockFont.Centred("THE LYRIC", 480, 80, 30, 5), Rgba.Hex("#d84a6a"), 0.9f);
        var colours = new[] { "#f28c3e", "#3b79d6", "#8657d2", "#2a9a6a" };
        // Each figure hangs together by shared numbers: the head ends at 220 + 28 = 248, where the
        // body starts, and the legs part at 320, where it ends. Hands at 250 are above the arms'
        // middle at 270, so the arms are raised. The loop count must match the four colours.
        for (var i = 0; i < 4; i++)
        {
            var x = 300 + i * 120;
            var col = Rgba.Hex(colours[i]);
            c.Fill(Shapes.Ring(x, 220, 28, 23), col);
            c.Fill(Shapes.Stroke([new(x, 248), new(x, 320)], 5), col);
            c.Fill(Shapes.Stroke([new(x - 30, 330), new(x, 320), new(x + 30, 330)], 5), col);
            c.Fill(Shapes.Stroke([new(x - 34, 250), new(x, 270), new(x + 34, 250)], 5), col);
        }

        for (var i = 0; i < 5; i++)
        {
            c.Fill(Shapes.Star(230 + i * 125, 150, 16, 7, 5), Rgba.Hex("#f2c84a"));
        }

        c.Fill(Shapes.Heart(700, 420, 40), Rgba.Hex("#e84a6a"), 0.85f);
    }

    private static void PierFromWard(Canvas c)
    {
        var p = Palettes.Dusk;
        SeaView(c, p, 520, 380, 470, 141);
        Seaside.Pier(c, p, 520, 260, 360);
        for (var i = 0; i < 5; i++)
        {
            // Five lamps at sixths of the way, never at either end of the pier. Squaring t bunches
            // them towards the horizon: the first, at 1/36, stands at y = 550 and is about 43
            // tall, while the last, at 25/36, stands at 790 and is about 123 tall. Far lamps are
            // drawn first, so near ones overlap them. The 260 and 360 repeat the pier's own
            // numbers.
            var t = (i + 1) / 6f;
            Seaside.Lamp(c, p, 260 + (360 - 260) * t * t * 0.9f, 540 + 360 * t * t, 40 + 120 * t * t, true);
        }

        WindowFrame(c, Rgba.Hex("#c8d8d8"), 0.09f);
    }

    /// <summary>
    /// Paints the pier in two moods. With friends there are a sun, birds, thin cloud and four
    /// figures; without them there are heavier cloud, rain and an empty bench, and the edges are
    /// darker.
    /// </summary>
    private static void Pier(Canvas c, Palette p, bool friends)
    {
        var random = new Prng(friends ? 151UL : 152UL);
        Backdrop.Sky(c, p, 300);
        if (friends)
        {
            Backdrop.Sun(c, p, 700, 290, 34);
            Sky.Birds(c, random, 4, 500, 90, 800, 180, p.Ink);
        }

        // Clouds follow the sun, so they can veil it. Seven at 0.95 opacity nearly close the sky
        // in the lonely version, against three at 0.6.
        Backdrop.Clouds(c, p, random, friends ? 3 : 7, 20, 200, friends ? 0.6f : 0.95f);
        Backdrop.Sea(c, p, random, 300, 700);
        Seaside.Pier(c, p, 300, 430, 700);
        if (friends)
        {
            var colours = new[] { "#3a2830", "#2a2a3a", "#3a2a44", "#302838" };
            for (var i = 0; i < 4; i++)
            {
                // The second figure breaks the row: it leans the other way and is the only one
                // without long hair. Heights fall from 120 to 108 in steps of 4, so the line
                // recedes gently.
                Figures.Silhouette(c, 360 + i * 52, 470, 120 - i * 4, Rgba.Hex(colours[i]), lean: i == 1 ? -0.15f : 0.05f, longHair: i != 1);
            }
        }
        else
        {
            Backdrop.Rain(c, random, 200, Rgba.Hex("#e8eef4"));
            // The bench comes after the rain, so no streaks cross it.
            Things.Bench(c, p, 200, 470, 150);
        }

        Backdrop.Vignette(c, friends ? 0.25f : 0.45f);
    }

    private static void OpenedLetter(Canvas c)
    {
        var random = new Prng(161);
        Backdrop.TableTop(c, Rgba.Hex("#8a7050"), 0);
        Things.Envelope(c, 300, 780, 380, 0.12f, "RACHEL", sealedFlap: false);
        Things.LetterSheet(c, random, 70, 110, 360, 500, -0.06f);
        for (var i = 0; i < 3; i++)
        {
            // Three tickets fan out downwards, 60 apart, and their tilt falls from 0.3 to 0.15 to
            // 0, so the lowest lies straight. Each is painted over the one above it.
            var t = Shapes.RoundRect(360 + i * 18, 420 + i * 60, 150, 60, 6).Rotated(0.3f - i * 0.15f, 430, 450 + i * 60);
            c.Shadow(t, Rgba.Black.WithAlpha(0.25f), 6, 3, 4);
            c.Fill(t, Rgba.Hex(i == 1 ? "#f2c84a" : "#e85a8a"));
        }
    }

    private static void Record(Canvas c)
    {
        Backdrop.Room(c, Rgba.Hex("#e8c070"), Rgba.Hex("#6a3a22"), 300);
        for (var k = 0; k < 9; k++)
        {
            // The remainder of k by 3 repeats red, blue and green along the wall. The ninth sleeve
            // ends at 40 + 800 + 80 = 920, inside a 960 wide picture.
            c.Fill(Shapes.Rect(40 + k * 100, 60, 80, 110), Rgba.Hex(k % 3 == 0 ? "#d84a3a" : k % 3 == 1 ? "#3a6ad8" : "#2a9a6a"), 0.85f);
        }

        Backdrop.TableTop(c, Rgba.Hex("#9a6a44"), 330);
        Things.Turntable(c, 460, 360, 150, YellowDoor);
    }

    private static void Platform(Canvas c)
    {
        var p = Palettes.Dusk;
        Backdrop.Sky(c, p, 520);
        Backdrop.Sun(c, p, 150, 500, 30);
        c.Fill(Shapes.Polygon(0, 520, 540, 520, 540, 960, 0, 960), LinearGradient.Vertical(520, 960, p.Ground.Mix(p.SkyLow, 0.3f), p.Ground));
        // Platform edge on the right, rails running to the sunset on the left.
        c.Fill(Shapes.Polygon(300, 520, 320, 520, 540, 820, 540, 960, 380, 960), Rgba.Hex("#8a8478").Mix(p.SkyLow, 0.2f));
        c.Fill(Shapes.Polygon(300, 520, 320, 520, 470, 720, 440, 720), Rgba.Hex("#f2d04a"), 0.8f);
        // Each pass draws one track of two rails that spread from 30 apart at the horizon to 180
        // at the bottom. The second track moves 140 left in front but only 14 at the horizon, a
        // tenth as much, so both seem to run to the same distant place.
        foreach (var offset in new[] { 0f, 140f })
        {
            c.Fill(Shapes.Stroke([new(260 - offset * 0.1f, 520), new(120 - offset, 960)], 4), p.Light, 0.6f);
            c.Fill(Shapes.Stroke([new(290 - offset * 0.1f, 520), new(300 - offset, 960)], 4), p.Light, 0.6f);
        }

        Seaside.Lamp(c, p, 430, 800, 360, true);
        c.Fill(Shapes.Rect(360, 380, 160, 50), Rgba.Hex("#1a2030"));
        c.Fill(BlockFont.Centred("CENTRAL", 440, 397, 14, 3), Rgba.Hex("#ffb04a"));
    }

    private static void LetterInRain(Canvas c)
    {
        var random = new Prng(171);
        var wood = Rgba.Hex("#6a5444");
        // The dark base shows through as the gaps between boards: each board is 180 high on a
        // pitch of 200, which leaves 20 of shadow. Five boards reach 990, past the bottom of a 960
        // high picture.
        c.FillAll(wood.Shade(0.6f));
        for (var i = 0; i < 5; i++)
        {
            c.Fill(Shapes.Rect(0, i * 200 + 10, c.Width, 180), LinearGradient.Vertical(i * 200, i * 200 + 190, wood.Shade(1.05f), wood.Shade(0.85f)));
        }

        Things.Envelope(c, 270, 470, 360, -0.1f, "RACHEL", sealedFlap: true);
        for (var i = 0; i < 70; i++)
        {
            var x = random.Range(0, c.Width);
            var y = random.Range(0, c.Height);
            var r = random.Range(3, 9);
            // A drop is a flattened ellipse with a small highlight up and to the left. With r = 8,
            // the highlight has a radius of 2 and sits 2.4 off centre each way. All its parts
            // scale with r, so small and large drops look alike.
            c.Fill(Shapes.Ellipse(x, y, r, r * 0.8f), Rgba.White, 0.25f);
            c.Fill(Shapes.Circle(x - r * 0.3f, y - r * 0.3f, r * 0.25f), Rgba.White, 0.5f);
        }

        Backdrop.Vignette(c, 0.5f);
    }

    /// <summary>
    /// Paints one of three portraits: a room with blurred lights for stage 0, a sea view through a
    /// window for 1, and an open shore for any other number. Rachel is added last at a fixed place,
    /// so only the setting and her shirt change.
    /// </summary>
    private static void Card(Canvas c, Palette p, int stage)
    {
        var random = new Prng(180UL + (ulong)stage);
        switch (stage)
        {
            case 0:
                Backdrop.Room(c, Rgba.Hex("#7a4a38"), Rgba.Hex("#3a2420"), 470);
                for (var i = 0; i < 6; i++)
                {
                    c.Glow(Shapes.Circle(random.Range(20, 460), random.Range(40, 300), random.Range(10, 24)), p.Light, 12, 0.5f);
                }

                break;
            case 1:
                Backdrop.Sky(c, Palettes.Morning, 380);
                Backdrop.Sea(c, Palettes.Morning, random, 380, 300);
                // The frame must come before Rachel. Painted after her, its centre bar and wall
                // would cover her instead of standing behind her.
                WindowFrame(c, Rgba.Hex("#e8ecea"), 0.06f);
                break;
            default:
                Backdrop.Sky(c, p, 420);
                Backdrop.Sun(c, p, 330, 400, 34);
                // The sea takes the same x, 330, as the sun above it; move both together.
                Backdrop.Sea(c, p, random, 420, 330);
                break;
        }

        // The yellow shirt is tied to stage 2 exactly, not to the default background, so another
        // number would give the shore with her usual clothes.
        Figures.Person(c, stage == 2 ? Cast.Rachel with { Shirt = Rgba.Hex("#f2c84a") } : Cast.Rachel, 240, 300, 96);
    }
}
