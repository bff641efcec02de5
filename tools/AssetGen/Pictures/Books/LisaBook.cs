/*
 * Lists the pictures of Lisa's route as pairs of output path and picture, and holds the painting
 * code behind them. All is the way in: it hands the private methods, which paint on a Canvas, to
 * portrait, landscape and card scenes, and makes the contact avatars from the character looks.
 * Each scene is painted back to front, so a later shape covers an earlier one and the order of
 * calls is part of the drawing. Scenes with random detail start their own Prng from a fixed seed,
 * so they repeat from run to run and do not disturb each other.
 */
using ChatPhone.AssetGen.Pictures.Characters;
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Pictures.Scenes;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Books;

/// <summary>Lisa's route: Kestrel Hill Observatory, its glass plates, its broken gear and the comet of 1911.</summary>
public static class LisaBook
{
    /// <summary>
    /// Her avatar, the family photo and all three heroine cards read this one look, so a colour
    /// changed here changes in each of them. Lashes is left at its default, while Ryan and Alex
    /// switch it off.
    /// </summary>
    public static readonly CharacterLook Lisa = new(HairStyle.Long, Rgba.Hex("#3a2418"), Rgba.Hex("#f4d4bc"), Rgba.Hex("#2c3e6a"), Neckline.Crew, Rgba.Hex("#f2c84a"));
    public static readonly CharacterLook Ryan = new(HairStyle.Short, Rgba.Hex("#8a3a1c"), Rgba.Hex("#f0c4a0"), Rgba.Hex("#c8302a"), Neckline.Crew, Rgba.Hex("#f2c84a"), Lashes: false);
    public static readonly CharacterLook Alex = new(HairStyle.Short, Rgba.Hex("#d8b46a"), Rgba.Hex("#e8b896"), Rgba.Hex("#3a7a5a"), Neckline.Vee, Rgba.Hex("#f4f0e6"), Lashes: false);

    private static readonly Rgba PencilGrey = Rgba.Hex("#4a4a52");

    /// <summary>
    /// An iterator, so each picture object is made only when the caller reaches it, and a second
    /// enumeration makes new ones. The scene methods are passed as delegates, not called here. The
    /// path is the only link between a scene and its file, so a renamed scene method leaves the
    /// output name alone.
    /// </summary>
    public static IEnumerable<(string Path, IPicture Picture)> All()
    {
        yield return ("pictures/contacts/ryan.png", new AvatarPicture(Ryan, Rgba.Hex("#e0553a")));
        yield return ("pictures/contacts/lisa.png", new AvatarPicture(Lisa, Rgba.Hex("#3a5aa8")));
        yield return ("pictures/contacts/alex.png", new AvatarPicture(Alex, Rgba.Hex("#5aa88a")));
        yield return ("pictures/gallery/route2_0.png", ScenePicture.Portrait(GlassPlate));
        // Dusk with 30 stars takes HillDome past both the comet and the cloud branch, and the
        // palette test near its end adds the low sun.
        yield return ("pictures/gallery/route2_1.png", ScenePicture.Landscape(c => HillDome(c, Palettes.Dusk, 0, lit: false, stars: 30, seed: 201)));
        yield return ("pictures/gallery/route2_2.png", ScenePicture.Landscape(Camp));
        yield return ("pictures/gallery/route2_3.png", ScenePicture.Portrait(ChiliNight));
        yield return ("pictures/gallery/route2A_0.png", ScenePicture.Landscape(WesternSky));
        yield return ("pictures/gallery/route2A_1.png", ScenePicture.Portrait(BrassGear));
        yield return ("pictures/gallery/route2A_2.png", ScenePicture.Portrait(SoldSign));
        yield return ("pictures/gallery/route2A_3.png", ScenePicture.Landscape(Forecast));
        // The Prng is made inside the lambda, so each time the lambda runs it starts again from
        // seed 221. One created outside would carry on from where the last drawing stopped.
        yield return ("pictures/gallery/route2B_0.png", ScenePicture.Portrait(c => Observatory.EyepieceView(c, new Prng(221), 270, 470, 240)));
        yield return ("pictures/gallery/route2B_1.png", ScenePicture.Landscape(c => HillDome(c, Palettes.Night, 1, lit: true, stars: 160, seed: 222)));
        yield return ("pictures/gallery/route2B_2.png", ScenePicture.Portrait(Newspaper));
        yield return ("pictures/gallery/route2B_3.png", ScenePicture.Landscape(FamilyPhoto));
        yield return ("pictures/gallery/route2D_0.png", ScenePicture.Portrait(LockedGate));
        yield return ("pictures/gallery/route2D_1.png", ScenePicture.Landscape(TorchAtFence));
        // The with expression copies the Rain palette and darkens only its three sky colours,
        // which leaves the shared palette as it was. Passing no stars is what makes HillDome paint
        // clouds.
        yield return ("pictures/gallery/route2D_2.png", ScenePicture.Landscape(c => HillDome(c, Palettes.Rain with { SkyTop = Rgba.Hex("#1a1e28"), SkyMid = Rgba.Hex("#2a303c"), SkyLow = Rgba.Hex("#3a404c") }, 1, lit: true, stars: 0, seed: 231)));
        yield return ("pictures/gallery/route2D_3.png", ScenePicture.Portrait(Notebook));
        yield return ("pictures/gallery/badend_lisa1.png", ScenePicture.Landscape(WrongSideOfTheGate));
        yield return ("pictures/gallery/badend_lisa2.png", ScenePicture.Landscape(ClosedAtDawn));
        yield return ("pictures/heroines/lisa_0.png", ScenePicture.Card(c => Card(c, 0)));
        yield return ("pictures/heroines/lisa_1.png", ScenePicture.Card(c => Card(c, 1)));
        yield return ("pictures/heroines/lisa_2.png", ScenePicture.Card(c => Card(c, 2)));
    }

    /// <summary>
    /// Paints the observatory hill for three gallery pictures. The palette and star count together
    /// choose the sky: Night adds the dark front and the comet, any other palette with zero stars
    /// gets clouds, and Dusk gets a setting sun. Slot and lit go straight to the dome.
    /// </summary>
    private static void HillDome(Canvas c, Palette p, float slot, bool lit, int stars, ulong seed)
    {
        // One generator feeds the stars, clouds and hills in turn. Changing the star count
        // therefore also changes the shape of the hills drawn after them.
        var random = new Prng(seed);
        Backdrop.Sky(c, p, 400);
        if (stars > 0)
        {
            Sky.Stars(c, random, stars, 0, 330, Rgba.White);
        }

        // Palettes are compared with the shared Night entry, so a copy of Night with altered
        // colours would miss this branch and lose the comet.
        if (p == Palettes.Night)
        {
            // The front coming in from the west, and the comet just above the ridge.
            c.Fill(new Outline().MoveTo(0, 120).CubicTo(120, 90, 200, 180, 260, 260).LineTo(300, 420).LineTo(0, 420).Close(), Rgba.Hex("#1a1e30"), 0.95f);
            Observatory.Comet(c, 330, 250, 5, -0.7f, Rgba.Hex("#9ae6ff"));
        }
        else if (stars == 0)
        {
            Backdrop.Clouds(c, p, random, 6, 30, 300, 0.6f);
        }

        // Hills come after the sky details so that the ridge hides whatever hangs too low, such as
        // the foot of the dark front, which reaches down to 420.
        Backdrop.Hills(c, p, random, 440, 2);
        Observatory.Hill(c, p, 560, 330, 700);
        // Dome and hill share x = 560, and the dome's y is 15 more than the hill's. Other scenes
        // here keep the same pairing with a gap of 12 to 25, so move the two together or the dome
        // leaves its hilltop.
        Observatory.Dome(c, p, 560, 345, 110, slot, lit);
        if (p == Palettes.Dusk)
        {
            Backdrop.Sun(c, p, 150, 380, 26);
        }

        // The path up the hill.
        c.Fill(Shapes.Stroke(Shapes.Curve(new(560, 350), new(520, 420), new(700, 460), new(640, 540), 24), 14), p.Ground.Mix(p.Light, 0.25f), 0.6f);
    }

    private static void GlassPlate(Canvas c)
    {
        // Specks draw on this generator in a fixed order: x, y, size, doubling, opacity. An extra
        // call inside the loop would move every speck after it.
        var random = new Prng(202);
        Backdrop.TableTop(c, Rgba.Hex("#4a3a30"), 0);
        var box = Shapes.RoundRect(50, 120, 440, 700, 18);
        c.Shadow(box, Rgba.Black.WithAlpha(0.4f), 14, 0, 10);
        c.Fill(box, Rgba.Hex("#e8e8e0"));
        // The glow is 10 wider than the plate on each side, so a bright rim stays visible once the
        // plate is painted over its middle.
        c.Glow(Shapes.Rect(80, 150, 380, 640), Rgba.White, 16, 0.6f);
        c.Fill(Shapes.Rect(90, 160, 360, 620), Rgba.Hex("#dfe6e2"));
        for (var i = 0; i < 240; i++)
        {
            // Centres stay 6 inside the plate, which spans 90 to 450 across and 160 to 780 down.
            // The largest speck has a radius of 3.2 * 2 = 6.4, so specks keep to the glass almost
            // exactly.
            var x = random.Range(96, 444);
            var y = random.Range(166, 774);
            var r = random.Range(0.8f, 3.2f) * (random.Chance(0.08f) ? 2 : 1);
            c.Fill(Shapes.Circle(x, y, r), Rgba.Hex("#1a1e24"), random.Range(0.5f, 0.95f));
        }

        // The comet as the negative shows it: a dark comma, circled in pencil.
        c.Fill(Shapes.Ellipse(170, 250, 7, 4, -0.6f), Rgba.Hex("#1a1e24"));
        c.Fill(Shapes.Ellipse(182, 240, 14, 3, -0.6f), Rgba.Hex("#1a1e24"), 0.5f);
        // The arc runs from 0.2 to 6.1 radians, short of the full 6.28, which leaves a small gap
        // as in a ring drawn by hand. Its centre lies midway between the comet's head and tail.
        c.Fill(Shapes.Stroke(Shapes.Arc(176, 246, 34, 0.2f, 6.1f), 3), PencilGrey, 0.85f);
        c.Fill(BlockFont.Text("E C", 220, 200, 18, 2.5f), PencilGrey, 0.85f);
        // The label fills the bottom 60 of the plate, 720 to 780. It has to come after the specks,
        // which are scattered down to 774, or they would show through the lettering.
        c.Fill(Shapes.Rect(90, 720, 360, 60), Rgba.Hex("#f4ecd8"));
        c.Fill(BlockFont.Centred("KESTREL HILL MARCH", 270, 740, 16, 2.6f), Rgba.Hex("#6a4a2a"));
    }

    private static void Camp(Canvas c)
    {
        // Inside the dome at morning: curved wall, the telescope, a sleeping bag and a flask on the oak floor.
        c.FillAll(new RadialGradient(480, 120, 700, GradientStops.Even(Rgba.Hex("#e8dcc4"), Rgba.Hex("#b8a488"), Rgba.Hex("#6a5a48"))));
        // Nine ribs start 110 apart at the top and lean towards the middle, x = 480, by a quarter
        // of their distance from it. The first goes from 60 to 165 and the last from 940 to 825,
        // which makes the flat wall look domed.
        for (var i = 0; i < 9; i++)
        {
            var x = 60 + i * 110;
            c.Fill(Shapes.Stroke(Shapes.Curve(new(x, 0), new(x + (480 - x) * 0.1f, 100), new(x + (480 - x) * 0.2f, 250), new(x + (480 - x) * 0.25f, 360), 12), 3), Rgba.Hex("#8a7458"), 0.5f);
        }

        // The open slot is painted over the ribs so that none crosses the sky. Wall, slot and ribs
        // all stop at 360, where the floor begins, so change that number in all of them.
        c.Glow(Shapes.Rect(420, 0, 90, 360), Rgba.Hex("#fff4d0"), 20, 0.5f);
        c.Fill(Shapes.Rect(430, 0, 70, 360), Rgba.Hex("#bfe0f4"));
        Backdrop.TableTop(c, Rgba.Hex("#a87a4a"), 360);
        Observatory.Telescope(c, 520, 470, 520, 1.0f);
        c.Fill(Shapes.RoundRect(80, 400, 320, 110, 46), LinearGradient.Vertical(400, 510, Rgba.Hex("#3a7a5a"), Rgba.Hex("#2a5a44")));
        c.Fill(Shapes.Ellipse(130, 440, 54, 30), Rgba.Hex("#f4f0e6"));
        Things.Cup(c, 760, 500, 70, Rgba.Hex("#c83a3a"), paper: false);
        // Stacks three books upwards: each is 20 high and sits 22 above the last, shifted 8 to the
        // right so the pile looks uneven.
        for (var i = 0; i < 3; i++)
        {
            c.Fill(Shapes.Rect(820 + i * 8, 430 - i * 22, 110, 20), Rgba.Hex(i == 1 ? "#3a5aa8" : "#8a3a3a"));
        }
    }

    private static void ChiliNight(Canvas c)
    {
        Backdrop.Room(c, Rgba.Hex("#d8d0c4"), Rgba.Hex("#7a7a80"), 620);
        // The engine behind, a chili pot in front, Ryan grinning between.
        c.Fill(Shapes.RoundRect(-40, 220, 620, 400, 24), Rgba.Hex("#c8302a"));
        c.Fill(Shapes.Rect(-40, 300, 620, 18), Rgba.Hex("#f2c84a"));
        c.Fill(Shapes.Circle(120, 620, 70), Rgba.Hex("#2a2a30"));
        c.Fill(Shapes.Circle(440, 620, 70), Rgba.Hex("#2a2a30"));
        // Ryan goes between the engine and the pot. Painted later, he would stand in front of the
        // pot he is meant to be behind.
        Figures.Person(c, Ryan, 270, 430, 92);
        var pot = Shapes.RoundRect(90, 700, 360, 200, 30);
        c.Shadow(pot, Rgba.Black.WithAlpha(0.4f), 12, 0, 10);
        c.Fill(pot, LinearGradient.Vertical(700, 900, Rgba.Hex("#b8bcc4"), Rgba.Hex("#70747c")));
        c.Fill(Shapes.Ellipse(270, 705, 180, 34), Rgba.Hex("#8a2a18"));
        for (var i = 0; i < 9; i++)
        {
            // Beans run from x = 130 to 410 and cycle through the heights 700, 706 and 712, which
            // keeps their centres within the chili's ellipse and breaks up the straight row.
            c.Fill(Shapes.Circle(130 + i * 35, 700 + (i % 3) * 6, 8), Rgba.Hex("#5a1a10"));
        }

        for (var i = 0; i < 3; i++)
        {
            var x = 180 + i * 90;
            c.Fill(Shapes.Stroke(Shapes.Curve(new(x, 680), new(x - 20, 630), new(x + 20, 600), new(x, 560)), 6), Rgba.White, 0.35f);
        }
    }

    private static void WesternSky(Canvas c)
    {
        var p = Palettes.Dusk;
        var random = new Prng(211);
        Backdrop.Sky(c, p, 430);
        Backdrop.Sun(c, p, 300, 440, 30);
        // Cirrus: long thin brush strokes high up, thicker towards the west.
        for (var i = 0; i < 26; i++)
        {
            var y = random.Range(40, 330);
            var x = random.Range(-200, 700);
            // Strokes may begin as far left as -200 and are at least 180 long, so some enter from
            // beyond the edge and the cloud does not seem to start at the picture's border.
            var l = random.Range(180, 420);
            c.Fill(Shapes.Stroke(Shapes.Curve(new(x, y), new(x + l * 0.3f, y - 10), new(x + l * 0.7f, y + 8), new(x + l, y - 4), 20), random.Range(2, 6)), p.Light, random.Range(0.25f, 0.55f));
        }

        var roofs = Skyline.Lay(random, 0, c.Width, 70, 150, 20, 90, 0.7f);
        // The base of 545 lies just under the 540 high picture, so no strip of sky shows beneath
        // the roofs.
        c.Fill(Skyline.Silhouette(roofs, 545), p.Ink);
        c.Fill(Shapes.Stroke([new(0, 380), new(960, 410)], 2), p.Ink, 0.7f);
        Sky.Birds(c, random, 3, 500, 200, 800, 300, p.Ink);
    }

    private static void BrassGear(Canvas c)
    {
        Backdrop.TableTop(c, Rgba.Hex("#6a7a8a"), 0);
        c.Fill(Shapes.Polygon(60, 880, 480, 900, 460, 420, 90, 400).Rotated(0.04f, 270, 650), Rgba.Hex("#c89a62"));
        c.Fill(BlockFont.Centred("TINY ENGINES", 270, 800, 30, 5), Rgba.Hex("#3a2a1a"), 0.85f);
        Observatory.Gear(c, 270, 420, 180, 48, 0.1f);
        // A label tied on with string.
        c.Fill(Shapes.Stroke([new(380, 300), new(430, 190)], 2), Rgba.Hex("#f4f0e6"));
        c.Fill(Shapes.RoundRect(400, 120, 110, 80, 8).Rotated(0.2f, 455, 160), Rgba.Hex("#f4ecd8"));
        // Text and label turn by the same 0.2 about the same point, the label's centre at (455,
        // 160). With different pivots the word would slide off its tag.
        c.Fill(BlockFont.Centred("BRASS", 455, 148, 14, 2.4f).Rotated(0.2f, 455, 160), Rgba.Hex("#3a2a1a"));
    }

    private static void SoldSign(Canvas c)
    {
        var p = Palettes.Afternoon;
        var random = new Prng(213);
        Backdrop.Sky(c, p, 800);
        Backdrop.Clouds(c, p, random, 3, 60, 300);
        Observatory.Hill(c, p, 380, 520, 500);
        Observatory.Dome(c, p, 380, 545, 70, 0, lit: false);
        Observatory.Railings(c, Rgba.Hex("#2a2e36"), 620, 960, 60);
        // The post starts at 520 and the board reaches down to 570, so the board, painted later,
        // covers the joint.
        c.Fill(Shapes.Rect(120, 520, 14, 440), Rgba.Hex("#5a5e66"));
        var board = Shapes.Rect(40, 330, 460, 240);
        c.Shadow(board, Rgba.Black.WithAlpha(0.3f), 10, 6, 8);
        c.Fill(board, Rgba.Hex("#f8f6f0"));
        c.Fill(Shapes.Rect(40, 330, 460, 70), Rgba.Hex("#1e4a6a"));
        c.Fill(BlockFont.Centred("HALCYON HOTELS", 270, 352, 26, 4.5f), Rgba.Hex("#f2d08a"));
        c.Fill(BlockFont.Centred("SOLD", 270, 430, 70, 11), Rgba.Hex("#c83a3a"));
        c.Fill(BlockFont.Centred("SPA AND RETREAT", 270, 530, 18, 3), Rgba.Hex("#1e4a6a"));
    }

    private static void Forecast(Canvas c)
    {
        Backdrop.TableTop(c, Rgba.Hex("#7a5a40"), 0);
        var lid = Shapes.RoundRect(150, 30, 660, 420, 18);
        c.Shadow(lid, Rgba.Black.WithAlpha(0.4f), 14, 0, 12);
        c.Fill(lid, Rgba.Hex("#2a2e36"));
        c.Fill(Shapes.Polygon(110, 450, 850, 450, 900, 530, 60, 530), Rgba.Hex("#8a8e96"));
        // A weather map: land, sea, the front as a blue line with triangles, the hill as a red dot.
        c.Fill(Shapes.Rect(176, 56, 608, 368), Rgba.Hex("#9ad0e8"));
        var random = new Prng(214);
        c.Fill(Shapes.Blob(560, 240, 200, 150, 0.25f, random), Rgba.Hex("#b8d89a"));
        var front = Shapes.Curve(new(240, 70), new(300, 200), new(260, 300), new(330, 420), 30);
        c.Fill(Shapes.Stroke(front, 6), Rgba.Hex("#2a4ad8"));
        // Puts a triangle on every fifth point of the curve and leaves two points clear at each
        // end. A curve of 31 points would be marked at 2, 7, 12, 17, 22 and 27. The triangles
        // point right, towards the hill.
        for (var i = 2; i < front.Count - 2; i += 5)
        {
            var pt = front[i];
            c.Fill(Shapes.Polygon(pt.X, pt.Y - 12, pt.X + 18, pt.Y, pt.X, pt.Y + 12), Rgba.Hex("#2a4ad8"));
        }

        c.Fill(Shapes.Circle(520, 230, 10), Rgba.Hex("#e0413a"));
        c.Fill(BlockFont.Text("FRIDAY", 600, 80, 22, 4), Rgba.Hex("#1e2a3a"));
        c.Fill(BlockFont.Text("KESTREL", 540, 222, 14, 2.5f), Rgba.Hex("#1e2a3a"));
        Things.Cup(c, 880, 520, 60, Rgba.Hex("#c83a3a"), paper: false);
    }

    private static void Newspaper(Canvas c)
    {
        var random = new Prng(223);
        Backdrop.TableTop(c, Rgba.Hex("#8a6a4a"), 0);
        // The pivot (270, 480) is the sheet's own centre. Headline, rule and text lines repeat the
        // same angle and pivot, so they lie flat on the paper; anything added to the page needs
        // both.
        var paper = Shapes.Rect(40, 60, 460, 840).Rotated(-0.04f, 270, 480);
        c.Shadow(paper, Rgba.Black.WithAlpha(0.3f), 12, 6, 10);
        c.Fill(paper, Rgba.Hex("#f2eee4"));
        c.Fill(BlockFont.Centred("THE KESTREL POST", 270, 100, 26, 4).Rotated(-0.04f, 270, 480), Rgba.Hex("#1a1a1e"));
        c.Fill(Shapes.Rect(60, 150, 420, 4).Rotated(-0.04f, 270, 480), Rgba.Hex("#1a1a1e"));
        c.Fill(BlockFont.Centred("COMET RETURNS", 270, 180, 40, 7).Rotated(-0.04f, 270, 480), Rgba.Hex("#1a1a1e"));
        c.Fill(BlockFont.Centred("AFTER ONE HUNDRED YEARS", 270, 250, 16, 2.6f).Rotated(-0.04f, 270, 480), Rgba.Hex("#3a3a40"));
        // The callback paints in the photo's own coordinates, not the page's. It shares random
        // with the text columns, so a different number of stars also gives the lines below
        // different lengths.
        Figures.Snapshot(c, 80, 300, 380, 260, -0.04f, photo =>
        {
            photo.FillAll(Rgba.Hex("#0a0e22"));
            Sky.Stars(photo, random, 60, 0, photo.Height, Rgba.White);
            Observatory.Comet(photo, 150, 140, 5, -0.6f, Rgba.Hex("#c8f0ff"));
        });
        for (var col = 0; col < 3; col++)
        {
            for (var row = 0; row < 12; row++)
            {
                // Columns are 140 apart and lines at most 125 long, so a gutter of at least 15
                // remains whatever lengths come up.
                var x = 70 + col * 140;
                var y = 640 + row * 20;
                c.Fill(Shapes.Rect(x, y, random.Range(90, 125), 6).Rotated(-0.04f, 270, 480), Rgba.Hex("#8a8a90"), 0.8f);
            }
        }
    }

    private static void FamilyPhoto(Canvas c)
    {
        var p = Palettes.Dawn;
        var random = new Prng(224);
        Backdrop.Sky(c, p, 400);
        Backdrop.Sun(c, p, 760, 330, 30);
        Backdrop.Clouds(c, p, random, 3, 40, 200, 0.6f);
        Backdrop.Hills(c, p, random, 440, 2);
        Observatory.Hill(c, p, 480, 330, 800);
        Observatory.Dome(c, p, 480, 345, 100, 1, lit: false);
        Figures.Person(c, Ryan, 250, 400, 52);
        Figures.Person(c, Alex, 710, 405, 50);
        // Lisa is painted last and a little larger than the other two, which puts her at the front
        // of the group.
        Figures.Person(c, Lisa, 480, 420, 56);
        Backdrop.Vignette(c, 0.25f);
    }

    private static void LockedGate(Canvas c)
    {
        var p = Palettes.Dusk;
        var random = new Prng(232);
        Backdrop.Sky(c, p, 760);
        Sky.Stars(c, random, 20, 0, 200, Rgba.White);
        Observatory.Hill(c, p, 300, 470, 500);
        Observatory.Dome(c, p, 300, 490, 60, 1, lit: true);
        var iron = Rgba.Hex("#1a1c22");
        c.Fill(Shapes.Rect(0, 320, 40, 640), iron);
        c.Fill(Shapes.Rect(500, 320, 40, 640), iron);
        // Bars stand at 70, 114 and so on up to 466; the next, 510, would fall behind the right
        // post and ends the loop. Each spike reaches down to 386 and the bar starts at 380, so the
        // overlap leaves no gap.
        for (var x = 70f; x < 500; x += 44)
        {
            c.Fill(Shapes.Rect(x - 4, 380, 8, 560), iron);
            c.Fill(Shapes.Polygon(x - 10, 386, x, 356, x + 10, 386), iron);
        }

        c.Fill(Shapes.Rect(40, 430, 460, 10), iron);
        c.Fill(Shapes.Rect(40, 860, 460, 10), iron);
        // Chain and notice follow the bars and rails, because they hang on the near side of the
        // gate.
        Observatory.ChainAndLock(c, 100, 440, 600, 70);
        c.Fill(Shapes.RoundRect(300, 470, 190, 70, 6), Rgba.Hex("#f8f6f0"));
        c.Fill(BlockFont.Centred("NO ENTRY", 395, 495, 18, 3.2f), Rgba.Hex("#c83a3a"));
    }

    private static void TorchAtFence(Canvas c)
    {
        var p = Palettes.Night;
        var random = new Prng(233);
        Backdrop.Sky(c, p, 540);
        Sky.Stars(c, random, 70, 0, 300, Rgba.White);
        Observatory.Hill(c, p, 700, 320, 600);
        Observatory.Dome(c, p, 700, 335, 80, 1, lit: true);
        // The beam goes over the finished hill and dome so that it lightens them, widening from 80
        // at the torch to its far edge beside the dome.
        var beam = Shapes.Polygon(140, 540, 60, 540, 560, 180, 700, 260);
        c.Glow(beam, Rgba.Hex("#fff2c0"), 20, 0.45f);
        c.Fill(Shapes.Circle(110, 520, 14), Rgba.White);
        c.Glow(Shapes.Circle(110, 520, 14), Rgba.White, 16, 0.9f);
        // Railings come last and stay dark against the beam. Drawn earlier, they would be washed
        // out by its glow.
        Observatory.Railings(c, Rgba.Hex("#0a0c12"), 330, 540, 54);
    }

    /// <summary>The first bad end: the hill from outside the railings, a patrol car's lights on the drive.</summary>
    private static void WrongSideOfTheGate(Canvas c)
    {
        var p = Palettes.Night;
        var random = new Prng(235);
        Backdrop.Sky(c, p, 540);
        Sky.Stars(c, random, 90, 0, 260, Rgba.White);
        Observatory.Hill(c, p, 640, 250, 700);
        Observatory.Dome(c, p, 640, 262, 60, 1, lit: true);
        // Both roof lights are painted before the car, whose body starts at 440. It hides the
        // lower part of each glow, while the lamps, which end at 438, sit just above the roof.
        foreach (var (x, colour) in new[] { (300f, "#3a7aff"), (350f, "#ff3a4a") })
        {
            c.Glow(Shapes.Circle(x, 430, 40), Rgba.Hex(colour), 40, 0.6f);
            c.Fill(Shapes.Circle(x, 430, 8), Rgba.Hex(colour));
        }

        c.Fill(Shapes.RoundRect(250, 440, 150, 50, 12), Rgba.Hex("#1a1c24"));
        Observatory.Railings(c, Rgba.Hex("#05060a"), 300, 540, 70);
        // The figure has the same near-black as the railings, so the two merge into one dark
        // foreground against the lit dome.
        Figures.Silhouette(c, 760, 540, 170, Rgba.Hex("#05060a"), lean: -0.05f, longHair: true);
    }

    /// <summary>The second bad end: grey first light, the slot shut, someone sitting on the step.</summary>
    private static void ClosedAtDawn(Canvas c)
    {
        var p = Palettes.Rain;
        var random = new Prng(236);
        Backdrop.Sky(c, p, 420);
        Backdrop.Clouds(c, p, random, 9, 10, 330, 0.9f);
        Backdrop.Hills(c, p, random, 440, 2);
        Observatory.Hill(c, p, 480, 330, 800);
        Observatory.Dome(c, p, 480, 345, 110, 0, lit: false);
        // Drawn after the dome and at nearly the same height as its base, 352 against 345, so the
        // figure shows up in front of the wall.
        Figures.Silhouette(c, 430, 352, 60, Rgba.Hex("#2a2e36"), lean: 0.2f, longHair: true);
        Backdrop.Vignette(c, 0.4f);
    }

    private static void Notebook(Canvas c)
    {
        var random = new Prng(234);
        Backdrop.TableTop(c, Rgba.Hex("#4a3a30"), 0);
        // The page's centre, (270, 470), is the pivot for its lines, holes and lettering, all
        // turned by 0.03. The letter sheet takes the same angle, so its writing follows the ruled
        // lines.
        var page = Shapes.Rect(60, 80, 420, 780).Rotated(0.03f, 270, 470);
        c.Shadow(page, Rgba.Black.WithAlpha(0.35f), 12, 6, 10);
        c.Fill(page, Rgba.Hex("#fbf8ee"));
        for (var y = 140; y < 840; y += 34)
        {
            c.Fill(Shapes.Rect(70, y, 400, 2).Rotated(0.03f, 270, 470), Rgba.Hex("#a8c0e0"), 0.7f);
        }

        for (var i = 0; i < 14; i++)
        {
            // Centred at x = 62, close to the page's left edge at 60, so each ring is half on the
            // paper and half off it, like a spiral binding.
            c.Fill(Shapes.Ring(62, 110 + i * 54, 12, 7).Rotated(0.03f, 270, 470), Rgba.Hex("#9aa2ac"));
        }

        c.Fill(BlockFont.Centred("FRIDAY", 280, 250, 60, 8).Rotated(0.03f, 270, 470), Rgba.Hex("#2a3a6a"));
        // The circle is squashed before it is turned: a radius of 160 becomes 160 by 72 around the
        // word's middle at y = 280. Turning first and squashing after would skew the oval out of
        // line with the text.
        c.Fill(Shapes.Stroke(Shapes.Arc(280, 280, 160, 0, 6.28f), 4).Scaled(1, 0.45f, 280, 280).Rotated(0.03f, 270, 470), Rgba.Hex("#c83a3a"), 0.8f);
        Things.LetterSheet(c, random, 90, 420, 360, 360, 0.03f);
        // Rain drops on the page: the dome was open.
        for (var i = 0; i < 40; i++)
        {
            var x = random.Range(60, 480);
            var y = random.Range(80, 860);
            c.Fill(Shapes.Circle(x, y, random.Range(4, 12)), Rgba.Hex("#a8c0e0"), 0.3f);
        }
    }

    /// <summary>
    /// Paints one of three portraits that differ only in background; Lisa keeps the same place and
    /// size, so the cards match when shown in turn. Stage 0 is dusk with the slot shut, 1 is night
    /// with a comet and lit dome, and 2 is dawn with the slot open.
    /// </summary>
    private static void Card(Canvas c, int stage)
    {
        // The last arm catches any other number too, so an unexpected stage gives the dawn card
        // and raises no error.
        var p = stage switch { 0 => Palettes.Dusk, 1 => Palettes.Night, _ => Palettes.Dawn };
        var random = new Prng(240UL + (ulong)stage);
        Backdrop.Sky(c, p, 640);
        if (stage == 1)
        {
            Sky.Stars(c, random, 120, 0, 560, Rgba.White);
            Observatory.Comet(c, 360, 120, 5, -0.7f, Rgba.Hex("#9ae6ff"));
        }
        else
        {
            // The sun moves from x = 90 at dusk to 400 at dawn, so it sets on one side of her and
            // rises on the other.
            Backdrop.Sun(c, p, stage == 0 ? 90 : 400, 470, 26);
        }

        Observatory.Hill(c, p, 380, 470, 300);
        Observatory.Dome(c, p, 380, 490, 54, stage == 0 ? 0 : 1, lit: stage == 1);
        Figures.Person(c, Lisa, 210, 330, 92);
    }
}
