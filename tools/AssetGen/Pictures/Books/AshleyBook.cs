/*
 * Paints the pictures of Ashley's route: two contact portraits, the gallery scenes and three
 * heroine cards. All pairs a path with a picture that paints only when it is rendered; the private
 * methods are the paint steps it hands over. They build a scene from back to front, mostly in
 * fixed pixel coordinates, so things that touch, such as a sign and its text, have to be moved
 * together. Randomness comes from a Prng made inside the method with a fixed seed, so a scene does
 * not depend on which others are rendered.
 */
using System.Numerics;
using ChatPhone.AssetGen.Pictures.Characters;
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Pictures.Scenes;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Books;

/// <summary>Ashley's route: Pinky the bike, the nav's map, the Bell café's wall, the canal lock and race night.</summary>
public static class AshleyBook
{
    public static readonly CharacterLook Brooke = new(HairStyle.Ponytail, Rgba.Hex("#3a2a40"), Rgba.Hex("#f6cfb4"), Rgba.Hex("#4aa8b8"), Neckline.Vee, Rgba.Hex("#2a6a7a"));
    public static readonly CharacterLook Drew = new(HairStyle.Short, Rgba.Hex("#161214"), Rgba.Hex("#7a4a32"), Rgba.Hex("#3aa85a"), Neckline.Crew, Rgba.Hex("#1e6a3a"), Lashes: false);
    /// <summary>
    /// Only the shirt differs from Cast.Ashley. It is worn at the start line and on the middle
    /// heroine card.
    /// </summary>
    private static readonly CharacterLook AshleyInKite = Cast.Ashley with { Shirt = Rgba.Hex("#f27a2a") };
    /// <summary>
    /// One pink ties the story together: the bike, her name on the wall and some of the crowd
    /// lights all use it.
    /// </summary>
    private static readonly Rgba Pink = Rgba.Hex("#ff6fb4");
    private static readonly Rgba Marker = Rgba.Hex("#e8347a");

    /// <summary>
    /// The paths are complete and go into the catalogue as they are. Scenes that appear twice, the
    /// map and the bell wall, are told apart by the flag fixed in their lambda.
    /// </summary>
    public static IEnumerable<(string Path, IPicture Picture)> All()
    {
        yield return ("pictures/contacts/brooke.png", new AvatarPicture(Brooke, Rgba.Hex("#5a6ad8")));
        yield return ("pictures/contacts/drew.png", new AvatarPicture(Drew, Rgba.Hex("#2a9a6a")));
        yield return ("pictures/gallery/routeashley0_0.png", ScenePicture.Portrait(PinkyAgainstTheWall));
        yield return ("pictures/gallery/routeashley0_1.png", ScenePicture.Landscape(c => MapOnDesk(c, routes: false)));
        yield return ("pictures/gallery/routeashley0_2.png", ScenePicture.Landscape(ClosedLock));
        yield return ("pictures/gallery/routeashley0_3.png", ScenePicture.Landscape(c => BellWall(c, together: false)));
        yield return ("pictures/gallery/routeashley0_4.png", ScenePicture.Landscape(c => MapOnDesk(c, routes: true)));
        yield return ("pictures/gallery/routeashley0_5.png", ScenePicture.Portrait(StartLineSelfie));
        yield return ("pictures/gallery/routeashley0_6.png", ScenePicture.Portrait(Manifest));
        yield return ("pictures/gallery/routeashley0_7.png", ScenePicture.Landscape(c => BellWall(c, together: true)));
        yield return ("pictures/gallery/routeashley0_8.png", ScenePicture.Landscape(FirstBike));
        yield return ("pictures/gallery/badend_0.png", ScenePicture.Portrait(BellOnTheKerb));
        yield return ("pictures/heroines/ashley_0.png", ScenePicture.Card(c => Card(c, 0)));
        yield return ("pictures/heroines/ashley_1.png", ScenePicture.Card(c => Card(c, 1)));
        yield return ("pictures/heroines/ashley_2.png", ScenePicture.Card(c => Card(c, 2)));
    }

    /// <summary>
    /// Wall and ground meet at y 760, the two ending at 960. The bicycle stands at 800, a little
    /// way out on the ground.
    /// </summary>
    private static void PinkyAgainstTheWall(Canvas c)
    {
        var random = new Prng(201);
        CityStreet.BrickWall(c, Rgba.Hex("#a8584a"), 0, 760, random);
        c.FillAll(new RadialGradient(c.Width * 0.2f, 0, c.Width * 1.2f, new GradientStops((0, Rgba.Hex("#fff4d0").WithAlpha(0.3f)), (1, Rgba.Hex("#fff4d0").WithAlpha(0)))));
        c.Fill(Shapes.Rect(0, 760, c.Width, 200), LinearGradient.Vertical(760, 960, Rgba.Hex("#8a8a8e"), Rgba.Hex("#5a5a5e")));
        // The shadow lies at the same y as the bicycle and is painted first, so the wheels cover
        // it.
        c.Shadow(Shapes.Ellipse(270, 800, 230, 18), Rgba.Black.WithAlpha(0.5f), 10);
        CityStreet.Bicycle(c, 130, 800, 290, Pink, Rgba.Hex("#1e1e22"));
        // An orange courier bag hung on the bars.
        c.Fill(Shapes.RoundRect(330, 540, 100, 84, 14), Rgba.Hex("#f27a2a"));
        // The lettering is centred on 380, the middle of the bag (330 + 100 / 2).
        c.Fill(BlockFont.Centred("KITE", 380, 572, 16, 3.2f), Rgba.White);
    }

    /// <summary>
    /// Points are given between 0 and 1, not in pixels. The second line starts at (0.8, 0.46),
    /// where the first one ends, so together they read as one ride in two legs.
    /// </summary>
    private static readonly IReadOnlyList<IReadOnlyList<Vector2>> PlannedRoutes =
    [
        [new(0.1f, 0.2f), new(0.3f, 0.32f), new(0.46f, 0.2f), new(0.62f, 0.3f), new(0.8f, 0.46f)],
        [new(0.8f, 0.46f), new(0.72f, 0.7f), new(0.5f, 0.84f), new(0.28f, 0.62f)],
    ];

    /// <summary>
    /// Shows the desk before and after the planning. The map gets seed 212 in both cases, so the
    /// pictures start from the same sheet; the flag adds the marker lines, strengthens the lamp
    /// from 0.25 to 0.4 and clears away the snacks.
    /// </summary>
    private static void MapOnDesk(Canvas c, bool routes)
    {
        Backdrop.TableTop(c, Rgba.Hex("#8a6a4a"), 0);
        var lamp = routes ? 0.4f : 0.25f;
        Paper.StreetMap(c, new Prng(212), 80, 40, 700, 450, -0.03f, routes ? PlannedRoutes : [], Marker);
        Things.Cup(c, 860, 430, 110, Rgba.Hex("#3a6ad8"), paper: false);
        Paper.Pencil(c, 620, 470, 220, -0.2f);
        // Comes after the map, cup and pencil so that the lamplight falls on them too.
        c.FillAll(new RadialGradient(880, 40, 700, new GradientStops((0, Rgba.Hex("#ffe0a0").WithAlpha(lamp)), (1, Rgba.Hex("#ffe0a0").WithAlpha(0)))));
        if (!routes)
        {
            Things.Snacks(c, 860, 160, 60);
        }
    }

    /// <summary>
    /// Gets its depth from shapes that narrow towards the horizon at about y 232: the canal is 360
    /// wide at the bottom edge and 40 at the far end.
    /// </summary>
    private static void ClosedLock(Canvas c)
    {
        var p = Palettes.Dusk;
        var random = new Prng(221);
        Backdrop.Sky(c, p, 220);
        var mills = Skyline.Lay(random, 0, c.Width, 90, 180, 40, 120, 0.2f);
        c.Fill(Skyline.Silhouette(mills, 230), p.Ground.Mix(p.SkyLow, 0.3f));
        // The ground begins at 228, just above the mills' base line of 230, so no strip of sky can
        // show between them.
        c.Fill(Shapes.Rect(0, 228, c.Width, c.Height - 228), Rgba.Hex("#4a4240"));
        // The canal runs away from us between two towpaths.
        c.Fill(Shapes.Polygon(300, 540, 660, 540, 500, 232, 460, 232), LinearGradient.Vertical(232, 540, p.Water.Mix(p.SkyLow, 0.4f), p.Water.Shade(0.7f)));
        // Each towpath shares a slanting edge with the canal, here from (300, 540) to (460, 232).
        // A corner moved in one polygon must be moved in its neighbour.
        c.Fill(Shapes.Polygon(0, 540, 300, 540, 460, 232, 420, 232, 0, 420), Rgba.Hex("#5a5048"));
        c.Fill(Shapes.Polygon(660, 540, 960, 540, 960, 420, 540, 232, 500, 232), Rgba.Hex("#5a5048"));
        // The lock gates, one hanging broken.
        c.Fill(Shapes.Rect(400, 300, 160, 70), Rgba.Hex("#2a2420"));
        c.Fill(Shapes.Polygon(480, 300, 560, 300, 580, 380, 500, 360), Rgba.Hex("#3a3028"));
        c.Fill(Shapes.Rect(396, 290, 6, 90), Rgba.White);
        CityStreet.Barriers(c, 60, 300, 470, 60);
        CityStreet.Barriers(c, 680, 930, 470, 60);
        c.Fill(Shapes.RoundRect(120, 360, 150, 50, 6), Rgba.Hex("#f2c230"));
        // The word is centred on 195, the middle of the sign (120 + 150 / 2).
        c.Fill(BlockFont.Centred("CLOSED", 195, 376, 18, 3.2f), Rgba.Hex("#1a1a1a"));
        Seaside.Lamp(c, p, 330, 430, 200, lit: true);
    }

    /// <summary>
    /// Paints the café wall before and after the race. The flag also changes the seed, so the
    /// scribbled names around the two differ between the pictures.
    /// </summary>
    private static void BellWall(Canvas c, bool together)
    {
        var random = new Prng(together ? 232UL : 231UL);
        c.FillAll(LinearGradient.Vertical(0, c.Height, Rgba.Hex("#2a3a4a"), Rgba.Hex("#1e2a36")));
        Rgba[] paints = [Rgba.Hex("#f2c230"), Rgba.Hex("#4ac8e8"), Rgba.Hex("#e8e8e0"), Rgba.Hex("#f27a2a"), Rgba.Hex("#8ae84a"), Rgba.Hex("#c88ae8")];
        // Twenty years of winners' names, painted by hand.
        for (var row = 0; row < 7; row++)
        {
            // The step is itself random, so the names do not line up in columns. The rows lie 62
            // apart, from 40 to 412, and a name strays up to 6 from its row.
            for (var x = 30f; x < c.Width - 60; x += random.Range(120, 200))
            {
                var y = 40 + row * 62 + random.Range(-6, 6);
                // Length, tilt and colour are drawn from the generator in the order written.
                // Swapping these arguments, or adding a draw, changes the names that follow.
                Paper.Scribble(c, random, x, y, random.Range(70, 130), random.Range(-0.08f, 0.08f), x, y, paints[random.Next(paints.Length)]);
            }
        }

        if (together)
        {
            // A panel in the wall's own dark blue first covers the old names, to leave a clear
            // space for the two large ones. Both are centred on 480, the middle of the panel.
            c.Fill(Shapes.RoundRect(180, 180, 600, 150, 20), Rgba.Hex("#1e2a36"));
            c.Fill(BlockFont.Centred("ASHLEY", 480, 200, 40, 7), Pink);
            c.Fill(BlockFont.Centred("AND DREW", 480, 262, 40, 7), Rgba.Hex("#3ac86a"));
            c.Fill(Shapes.Circle(860, 450, 30), Rgba.Hex("#d8a83a"));
        }
        else
        {
            c.Fill(BlockFont.Text("ASH", 300, 300, 26, 5), Pink);
            c.Fill(BlockFont.Text("DREW", 400, 300, 26, 5), Rgba.Hex("#3ac86a"));
        }

        // The bell, hanging from its bracket.
        c.Fill(Shapes.Stroke([new(880, 0), new(880, 60), new(840, 60)], 6), Rgba.Hex("#3a3a3a"));
        var bell = new Outline().MoveTo(810, 130).QuadTo(812, 70, 840, 66).QuadTo(868, 70, 870, 130).Close();
        c.Fill(bell, LinearGradient.Vertical(66, 130, Rgba.Hex("#f2d27a"), Rgba.Hex("#a8782a")));
        // The clapper reaches from 127 to 141 and the bell's rim is at 130, so most of it shows
        // below the rim.
        c.Fill(Shapes.Circle(840, 134, 7), Rgba.Hex("#8a6a2a"));
    }

    /// <summary>
    /// Layers the lights, then the crowd, then Ashley, so that she is nearest to the camera.
    /// </summary>
    private static void StartLineSelfie(Canvas c)
    {
        var p = Palettes.Night;
        var random = new Prng(241);
        c.FillAll(LinearGradient.Vertical(0, c.Height, Rgba.Hex("#141836"), Rgba.Hex("#2a1e3a")));
        CityStreet.CrowdLights(c, random, 40, 80, 620, [p.Light, Rgba.Hex("#ff8ac8"), Rgba.Hex("#8ae0ff"), Rgba.Hex("#f27a2a")]);
        // The figures in the crowd get random places, sizes and tilts. A later one covers an
        // earlier one where they overlap.
        for (var i = 0; i < 14; i++)
        {
            Figures.Silhouette(c, random.Range(0, c.Width), random.Range(700, 760), random.Range(200, 280), Rgba.Hex("#0c0e1e"), random.Range(-0.2f, 0.2f));
        }

        Figures.Person(c, AshleyInKite, 270, 470, 150);
        // A helmet pushed up on her head.
        c.Fill(new Outline().MoveTo(150, 330).QuadTo(270, 200, 390, 330).Close(), Rgba.Hex("#f4f4f0"));
        // Three vents at steps of 58. The middle one sits 8 higher (284 instead of 292) to follow
        // the curve of the helmet.
        for (var k = 0; k < 3; k++)
        {
            c.Fill(Shapes.RoundRect(206 + k * 58, 292 - (k == 1 ? 8 : 0), 14, 26, 6), Rgba.Hex("#2a2a30"), 0.7f);
        }
    }

    /// <summary>
    /// The card is 400 wide from 70, so its middle is at 270, and the torchlight is centred there.
    /// </summary>
    private static void Manifest(Canvas c)
    {
        var random = new Prng(251);
        c.FillAll(LinearGradient.Vertical(0, c.Height, Rgba.Hex("#3a3a44"), Rgba.Hex("#1e1e26")));
        CityStreet.CrowdLights(c, random, 18, 0, c.Height, [Rgba.Hex("#ffe6a0"), Rgba.Hex("#ff8ac8")]);
        // The card held up under a head torch.
        Paper.Card(c, 70, 170, 400, 560, 0.04f, Rgba.Hex("#fbf8ee"), Rgba.Hex("#1a1a22"), "MANIFEST", ["MARKET", "GASWORKS", "CATHEDRAL", "DOCKS", "FENWICK"]);
        // Painted over the card, not behind it, so that the paper itself brightens towards the
        // middle.
        c.FillAll(new RadialGradient(270, 380, 420, new GradientStops((0, Rgba.White.WithAlpha(0.18f)), (1, Rgba.White.WithAlpha(0)))));
    }

    private static void FirstBike(Canvas c)
    {
        Backdrop.TableTop(c, Rgba.Hex("#6a4a3a"), 0);
        // The lambda paints on the snapshot's own canvas, so its coordinates start at the photo's
        // corner and not at the table's. Sky and road together fill its height: 200 + 180 = 380.
        Figures.Snapshot(c, 160, 70, 640, 380, -0.04f, photo =>
        {
            var p = Palettes.Afternoon;
            Backdrop.Sky(photo, p, 200);
            Backdrop.Clouds(photo, p, new Prng(262), 3, 20, 120);
            photo.Fill(Shapes.Rect(0, 200, photo.Width, 180), Rgba.Hex("#8a8a8e"));
            // The grass runs from 190 to 204 and so hides the line where sky and road meet at 200.
            photo.Fill(Shapes.Rect(0, 190, photo.Width, 14), Rgba.Hex("#6a9a4a"));
            // The postbox at the end of the road.
            photo.Fill(Shapes.RoundRect(560, 110, 40, 90, 16), Rgba.Hex("#d8302a"));
            CityStreet.Bicycle(photo, 300, 330, 90, Pink, Rgba.Hex("#1a1a1e"));
            // The small figure is painted after the bicycle and so appears in front of it, with
            // the taller one at a distance behind.
            Figures.Silhouette(photo, 330, 318, 120, Rgba.Hex("#f27a9a"), 0.25f);
            Figures.Silhouette(photo, 90, 340, 180, Rgba.Hex("#3a4a6a"), -0.3f);
        }, fade: 0.3f);
    }

    /// <summary>
    /// The rim of the bell is at 700, the top edge of the kerb strip, so that it rests on the
    /// stone; the lamp's foot at 710 falls inside the same strip.
    /// </summary>
    private static void BellOnTheKerb(Canvas c)
    {
        var p = Palettes.Night;
        var random = new Prng(271);
        Backdrop.Sky(c, p, 500);
        var blocks = Skyline.Lay(random, 0, c.Width, 90, 180, 200, 420, 0.3f);
        c.Fill(Skyline.Silhouette(blocks, 560), Rgba.Hex("#0c0e1c"));
        // Silhouette and windows share the blocks and the base line of 560, where the street
        // begins. Changing the base in one place only would shift the windows off the walls.
        Skyline.Windows(c, random, blocks, 560, new WindowLook(10, 14, 12, 16, 0.12f, [p.Light], Rgba.Hex("#0c0e1c"), 0));
        c.Fill(Shapes.Rect(0, 560, c.Width, 400), LinearGradient.Vertical(560, 960, Rgba.Hex("#26263a"), Rgba.Hex("#101018")));
        c.Fill(Shapes.Rect(0, 700, c.Width, 26), Rgba.Hex("#5a5a66"));
        CityStreet.StreetLamp(c, p, 120, 710, 560, lit: true);
        // The bell on the kerb, alone in the lamp's light.
        var bell = new Outline().MoveTo(260, 700).QuadTo(264, 600, 310, 594).QuadTo(356, 600, 360, 700).Close();
        c.Shadow(bell, Rgba.Black.WithAlpha(0.6f), 10, 10, 6);
        c.Fill(bell, LinearGradient.Vertical(594, 700, Rgba.Hex("#f2d27a"), Rgba.Hex("#8a6a2a")));
        c.Fill(Shapes.Circle(310, 704, 10), Rgba.Hex("#6a4a1a"));
        // The rain covers the finished scene, and the vignette follows it so that the streaks
        // darken towards the edges as well.
        Backdrop.Rain(c, random, 260, Rgba.Hex("#a8b4c8"));
        Backdrop.Vignette(c, 0.5f);
    }

    /// <summary>
    /// Paints one heroine card: a brick wall for stage 0, crowd lights for 1, a morning sky for any
    /// other. The stage is added to the seed, so the cards do not share one random sequence.
    /// </summary>
    private static void Card(Canvas c, int stage)
    {
        var random = new Prng(280UL + (ulong)stage);
        switch (stage)
        {
            case 0:
                CityStreet.BrickWall(c, Rgba.Hex("#a8584a"), 0, c.Height, random);
                break;
            case 1:
                c.FillAll(LinearGradient.Vertical(0, c.Height, Rgba.Hex("#141836"), Rgba.Hex("#2a1e3a")));
                CityStreet.CrowdLights(c, random, 22, 0, 420, [Palettes.Night.Light, Pink, Rgba.Hex("#8ae0ff")]);
                break;
            default:
                Backdrop.Sky(c, Palettes.Morning, 600);
                Backdrop.Clouds(c, Palettes.Morning, random, 3, 30, 260);
                break;
        }

        // The kite shirt belongs to the crowd backdrop of stage 1. Place and size are the same as
        // on Alice's cards, which keeps the two sets alike; change them in both books or in
        // neither.
        Figures.Person(c, stage == 1 ? AshleyInKite : Cast.Ashley, 240, 300, 96);
    }
}
