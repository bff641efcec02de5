/*
 * Builds the Halloween picture set as pairs of output path and picture: contact avatars, gallery
 * scenes and heroine cards. All is the entry point; it yields the pairs one by one and hands most
 * drawing methods over as callbacks that receive a canvas. Scenes paint back to front, so later
 * calls cover earlier ones, and most of their coordinates are literal pixels tied to one canvas
 * shape. Random detail comes from Prng instances with fixed seeds, so the order and number of
 * draws is part of how a picture looks. The looks and colours held in the fields keep a person or
 * house recognisable from one picture to the next.
 */
using ChatPhone.AssetGen.Pictures.Characters;
using ChatPhone.AssetGen.Pictures.Scenery;
using ChatPhone.AssetGen.Pictures.Scenes;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Books;

/// <summary>Halloween night on Larch Row: the party at Number 13, dark Number 11, the lanterns for Hallie.</summary>
public static class HalloweenBook
{
    private static readonly CharacterLook Lizette = new(HairStyle.Long, Rgba.Hex("#1a1420"), Rgba.Hex("#f4dcd0"), Rgba.Hex("#1c1a24"), Neckline.Vee, Rgba.Hex("#c0283a"));
    private static readonly CharacterLook Alyssa = new(HairStyle.Bob, Rgba.Hex("#6a4a32"), Rgba.Hex("#e8b894"), Rgba.Hex("#ff7a1a"), Neckline.Crew, Rgba.Hex("#f6f6f0"));
    private static readonly CharacterLook Cuckerson = new(HairStyle.Short, Rgba.Hex("#d4d4d0"), Rgba.Hex("#eac6a8"), Rgba.Hex("#6a5a3a"), Neckline.Vee, Rgba.Hex("#8a7a5a"), Lashes: false);
    private static readonly CharacterLook Mea = new(HairStyle.Ponytail, Rgba.Hex("#1a1420"), Rgba.Hex("#f4dcd0"), Rgba.Hex("#8a6a42"), Neckline.Crew, Rgba.Hex("#e8c44a"));
    /// <summary>
    /// One look serves all three sisters. All and Witches replace only Accent, through a with
    /// expression, so a change here shows on the three avatars and in the group scene alike.
    /// </summary>
    private static readonly CharacterLook Triplet = new(HairStyle.Wavy, Rgba.Hex("#7a3a22"), Rgba.Hex("#f0cfb0"), Rgba.Hex("#2a1a3a"), Neckline.Scoop, Rgba.Hex("#7ad04a"));
    private static readonly CharacterLook Hallie = new(HairStyle.Bob, Rgba.Hex("#5a3020"), Rgba.Hex("#f1c6a4"), Rgba.Hex("#d86a8a"), Neckline.Vee, Rgba.Hex("#ffd27a"), Headset: true);

    private static readonly Rgba Felt = Rgba.Hex("#1e1a2a");
    /// <summary>
    /// Index order matters: entry i belongs to name i in All and to the i-th witch from the left in
    /// Witches. Both loops run to a literal 3, so a longer or shorter array needs those loops
    /// changed as well.
    /// </summary>
    private static readonly Rgba[] TripletBands = [Rgba.Hex("#7ad04a"), Rgba.Hex("#e85aa0"), Rgba.Hex("#9a5ae0")];
    /// <summary>
    /// Marks the party wherever it shows: the light passed to Number 13, a third of the glows in
    /// PartyRoom and the tint over the selfie.
    /// </summary>
    private static readonly Rgba PartyPurple = Rgba.Hex("#c88aff");
    /// <summary>
    /// Wall colour of Number 11 in the street, album, police and midnight scenes, so the house can
    /// be picked out by colour. Shaded down, it also serves for the gate and for the wall behind
    /// the plaque.
    /// </summary>
    private static readonly Rgba Brick = Rgba.Hex("#a0553a");

    /// <summary>
    /// An iterator, so a picture object is created only when the caller asks for the next pair. The
    /// paths are literal and must stay distinct, because the path is the only thing here that
    /// identifies a picture.
    /// </summary>
    public static IEnumerable<(string Path, IPicture Picture)> All()
    {
        // Collar and fangs go in as two separate callbacks, matching the order in Lizette_, where
        // the collar is painted before the figure and the fangs after it. The avatar has no cape.
        yield return ("pictures/contacts/lizette.png", new AvatarPicture(Lizette, Rgba.Hex("#7a1a3a"), (c, at) => Costumes.StandingCollar(c, at, Rgba.Hex("#15121c"), Rgba.Hex("#c0283a")), LizetteFace));
        yield return ("pictures/contacts/alyssa.png", new AvatarPicture(Alyssa, Rgba.Hex("#3a5a8a"), over: (c, at) => Costumes.ConeHat(c, at), at: new Placement(128, 140, 44)));
        yield return ("pictures/contacts/cuckerson.png", new AvatarPicture(Cuckerson, Rgba.Hex("#5a6a5a"), over: (c, at) => Costumes.Glasses(c, at, Rgba.Hex("#3a2a1a"))));
        yield return ("pictures/contacts/halloperator.png", new ScenePicture(256, 256, Switchboard));
        for (var i = 0; i < 3; i++)
        {
            // The band colour is used three ways for one sister: as her accent, on her hat and,
            // shaded to 0.55, as the avatar's background. The name is picked with the same index,
            // so i = 1 gives chaela and the second band.
            var band = TripletBands[i];
            var name = new[] { "raquela", "chaela", "rachaela" }[i];
            yield return ($"pictures/contacts/{name}.png", new AvatarPicture(Triplet with { Accent = band }, band.Shade(0.55f), over: (c, at) => Costumes.WitchHat(c, at, Felt, band, 0.2f + i * 0.15f), at: new Placement(128, 150, 40)));
        }

        yield return ("pictures/contacts/mea.png", new AvatarPicture(Mea, Rgba.Hex("#e8a030"), over: (c, at) => Costumes.AgentDisguise(c, at, Rgba.Hex("#6a5034"), Rgba.Hex("#2a2018")), at: new Placement(128, 128, 48)));
        yield return ("pictures/gallery/halloween0_0.png", ScenePicture.Portrait(MummyCast));
        yield return ("pictures/gallery/halloween0_1.png", ScenePicture.Landscape(c => Street(c, midnight: false, framed: true)));
        yield return ("pictures/gallery/halloween0_2.png", ScenePicture.Portrait(GateLantern));
        yield return ("pictures/gallery/halloween0_3.png", ScenePicture.Landscape(Album));
        // The same selfie method also serves the first heroine card below with a smaller radius.
        // Position and size are arguments because the two canvases differ, while the room behind
        // her scales with the canvas.
        yield return ("pictures/gallery/halloween0_4.png", ScenePicture.Portrait(c => CountessSelfie(c, 270, 430, 120)));
        yield return ("pictures/gallery/halloween0_5.png", ScenePicture.Landscape(c => Street(c, midnight: true, framed: false)));
        yield return ("pictures/gallery/halloween0_6.png", ScenePicture.Landscape(CandyHaul));
        yield return ("pictures/gallery/halloween0_7.png", ScenePicture.Portrait(Plaque));
        yield return ("pictures/gallery/halloween0_8.png", ScenePicture.Landscape(Witches));
        yield return ("pictures/gallery/badend_halloween.png", ScenePicture.Landscape(PoliceLights));
        yield return ("pictures/heroines/halloween_0.png", ScenePicture.Card(c => CountessSelfie(c, 240, 300, 96)));
        yield return ("pictures/heroines/halloween_1.png", ScenePicture.Card(PorchCard));
        yield return ("pictures/heroines/halloween_2.png", ScenePicture.Card(MidnightCard));
    }

    private static void LizetteFace(Canvas c, Placement at) => Costumes.Fangs(c, at);

    /// <summary>The Hall Operator has no face: an old switchboard's jacks, one plug glowing.</summary>
    private static void Switchboard(Canvas c)
    {
        // Coordinates assume the 256 by 256 canvas requested in All: the cabinet spans x 40 to
        // 216, and the lettering is centred on 128.
        c.FillAll(new RadialGradient(128, 96, 190, GradientStops.Even(Rgba.Hex("#3a5a44"), Rgba.Hex("#1e3a2a"), Rgba.Hex("#10201a"))));
        c.Fill(Shapes.RoundRect(40, 40, 176, 150, 14), Rgba.Hex("#5a3a22"));
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                var x = 70 + col * 39;
                var y = 70 + row * 42;
                // Exactly one of the twelve positions is lit. Row 1, column 2 gives x = 70 + 2 *
                // 39 = 148 and y = 70 + 42 = 112, which puts its jack at (148, 116). The cord and
                // plug below repeat that point as literals, so moving the lit jack or changing the
                // grid spacing means moving them too.
                var on = row == 1 && col == 2;
                if (on)
                {
                    // Painted before the lamp itself, so the halo spreads around the bright disc
                    // instead of washing over it.
                    c.Glow(Shapes.Circle(x, y - 14, 7), Rgba.Hex("#ffb347"), 10, 0.9f);
                }

                c.Fill(Shapes.Circle(x, y - 14, 5), on ? Rgba.Hex("#ffe27a") : Rgba.Hex("#3a2a1a"));
                c.Fill(Shapes.Circle(x, y + 4, 9), Rgba.Hex("#d8b460"));
                c.Fill(Shapes.Circle(x, y + 4, 4), Rgba.Hex("#15151c"));
            }
        }

        // The cord starts at the lit jack and is drawn after the whole grid, so it passes over the
        // other jacks. The plug follows and hides the cord's upper end.
        c.Fill(Shapes.Stroke(Shapes.Curve(new(148, 116), new(150, 190), new(90, 200), new(70, 236)), 7), Rgba.Hex("#1a1a1e"));
        c.Fill(Shapes.RoundRect(140, 100, 16, 26, 4), Rgba.Hex("#d8b460"));
        c.Fill(BlockFont.Centred("STOP", 128, 205, 26, 5), Rgba.Hex("#f4ecd8"));
    }

    /// <summary>
    /// Paints the full costumed figure for the selfie and the two cards. The trailing underscore is
    /// needed because the class already has a field called Lizette, and C# does not allow a method
    /// to share that name.
    /// </summary>
    private static void Lizette_(Canvas c, float x, float y, float r)
    {
        var at = new Placement(x, y, r);
        // Order makes the costume work: the collar goes down first so that she covers it and it
        // appears behind her head, then the cape lies over her body, and the fangs come last so
        // nothing hides them.
        Costumes.StandingCollar(c, at, Rgba.Hex("#15121c"), Rgba.Hex("#c0283a"));
        CharacterPainter.Paint(c, Lizette, at);
        Costumes.Cape(c, at, Rgba.Hex("#15121c"));
        Costumes.Fangs(c, at);
    }

    /// <summary>The party behind a window: a purple room, streamers and a smoke machine's haze.</summary>
    private static void PartyRoom(Canvas c, ulong seed)
    {
        // The seed fixes the room, so the same seed and canvas size repeat the same lights and
        // haze. Lights and haze share one sequence; adding a draw to the first loop would also
        // move the clouds.
        var random = new Prng(seed);
        c.FillAll(LinearGradient.Vertical(0, c.Height, Rgba.Hex("#3a1a4a"), Rgba.Hex("#24122e"), Rgba.Hex("#160a1c")));
        for (var i = 0; i < 14; i++)
        {
            // Colours cycle by remainder: 0 gives orange, 1 purple, 2 green. Over 14 lights that
            // makes five orange, five purple and four green.
            var colour = i % 3 == 0 ? Rgba.Hex("#ff8a2a") : i % 3 == 1 ? PartyPurple : Rgba.Hex("#7ad04a");
            c.Glow(Shapes.Circle(random.Range(0, c.Width), random.Range(0, c.Height * 0.55f), random.Range(8, 22)), colour, 14, 0.55f);
        }

        // The streamer is placed by fractions of the width and height, not pixels, because this
        // room is drawn on portrait, card and landscape canvases.
        c.Fill(Shapes.Stroke(Shapes.Curve(new(0, c.Height * 0.08f), new(c.Width * 0.3f, c.Height * 0.2f), new(c.Width * 0.6f, c.Height * 0.02f), new(c.Width, c.Height * 0.12f)), 5), Rgba.Hex("#ff8a2a"), 0.7f);
        for (var i = 0; i < 6; i++)
        {
            // Haze is built as a coverage mask, blurred, then filled at low opacity, which gives
            // soft edges where a plain fill would leave a cloud outline. Overlapping clouds add up
            // to thicker smoke.
            c.FillMask(c.Coverage(Shapes.Cloud(random.Range(-100, c.Width - 100), c.Height * random.Range(0.7f, 0.95f), c.Width * 0.5f, c.Height * 0.08f, random), 20).Blurred(18), Rgba.Hex("#e8d8f4"), 0.22f);
        }
    }

    private static void CountessSelfie(Canvas c, float x, float y, float r)
    {
        // The room gets a canvas of its own and is blurred there before being laid down, so the
        // figure painted afterwards stays sharp against it.
        var room = new Canvas(c.Width, c.Height);
        PartyRoom(room, 401);
        room.Blur(6);
        c.DrawLayer(room);
        Lizette_(c, x, y, r);
        // Purple light from the upper right, painted last so that it falls on her as well as on
        // the room. It fades from 0.18 to nothing over 1.2 canvas widths; at a width of 500 that
        // is a radius of 600.
        c.FillAll(new RadialGradient(c.Width * 0.8f, c.Height * 0.1f, c.Width * 1.2f, new GradientStops((0, PartyPurple.WithAlpha(0.18f)), (1, PartyPurple.WithAlpha(0)))));
    }

    private static void MummyCast(Canvas c)
    {
        var random = new Prng(411);
        Backdrop.Room(c, Rgba.Hex("#5a6a8a"), Rgba.Hex("#6a4a34"), 560);
        // A footstool under the window, a cushion on it, the leg in its cast along the middle.
        c.Fill(Shapes.Rect(60, 120, 420, 300), LinearGradient.Vertical(120, 420, Palettes.Night.SkyTop, Palettes.Night.SkyLow));
        Sky.Stars(c, random, 30, 130, 400, Rgba.White);
        c.Fill(Shapes.Rect(262, 120, 16, 300), Rgba.Hex("#e8e4dc"));
        c.Fill(Shapes.Rect(40, 410, 460, 26), Rgba.Hex("#e8e4dc"));
        c.Fill(Shapes.RoundRect(90, 700, 360, 200, 30), Rgba.Hex("#7a2a3a"));
        c.Fill(Shapes.RoundRect(110, 640, 320, 110, 50), Rgba.Hex("#a84a5a"));
        // The turn is about the leg's own centre: 150 + 200 / 2 = 250 and 300 + 420 / 2 = 510. If
        // the rectangle changes, the pivot has to follow or the leg will swing out of place.
        var leg = Shapes.RoundRect(150, 300, 200, 420, 90).Rotated(0.12f, 250, 510);
        c.Shadow(leg, Rgba.Black.WithAlpha(0.35f), 14, 10, 14);
        c.Fill(leg, LinearGradient.Vertical(300, 720, Rgba.Hex("#f6f2e8"), Rgba.Hex("#d8d2c4")));
        // The mask is taken from the rotated shape, so the bandages can be cut to the leg as it is
        // actually drawn.
        var legMask = c.Coverage(leg);
        for (var y = 320; y < 720; y += 34)
        {
            // Each strip is 260 wide against a leg of 200, so it overshoots on both sides and the
            // intersection trims it flush. Its tilt is the leg's 0.12 plus or minus 0.2, between
            // -0.08 and 0.32 radians, which makes the winding look uneven.
            var band = Shapes.Rect(120, y, 260, 9).Rotated(0.12f + random.Range(-0.2f, 0.2f), 250, y);
            c.FillMask(c.Coverage(band).Intersect(legMask), Rgba.Hex("#bcb4a2"), 0.8f);
        }

        // Googly eyes stuck on with a grin drawn in marker.
        foreach (var dx in new[] { -38f, 38f })
        {
            // The eyes sit 38 either side of x = 250, the leg's centre. The left one is centred on
            // 212 with its pupil at (220, 450); both pupils shift the same way, right and down, to
            // give the googly stare.
            c.Fill(Shapes.Circle(250 + dx, 440, 30), Rgba.White);
            c.Fill(Shapes.Ring(250 + dx, 440, 31, 27), Rgba.Hex("#2a2a30"));
            c.Fill(Shapes.Circle(250 + dx + 8, 450, 13), Rgba.Hex("#15151c"));
        }

        c.Fill(Shapes.Stroke(Shapes.Arc(250, 500, 50, 0.4f, 2.7f), 6), Rgba.Hex("#2a2a30"));
        c.Fill(Shapes.Rect(200, 690, 100, 60), Rgba.Hex("#f6f2e8"));
        foreach (var x in new[] { 214f, 238f, 262f, 286f })
        {
            c.Fill(Shapes.Ellipse(x, 760, 11, 14), Rgba.Hex("#f0c8a8"));
        }

        c.Fill(Shapes.Stroke(Shapes.Curve(new(90, 280), new(160, 240), new(360, 250), new(450, 290)), 4), Rgba.Hex("#2a2a30"));
        for (var i = 0; i < 5; i++)
        {
            // Five hanging shapes at x = 130, 200, 270, 340 and 410, along the cord drawn just
            // before. Each outline mirrors itself about bx, so an edit to one side needs its twin
            // on the other.
            var bx = 130 + i * 70;
            c.Fill(new Outline().MoveTo(bx - 22, 262).QuadTo(bx - 10, 250, bx, 268).QuadTo(bx + 10, 250, bx + 22, 262).QuadTo(bx + 4, 286, bx, 300).QuadTo(bx - 4, 286, bx - 22, 262).Close(), Rgba.Hex("#1a1a22"));
        }

        Backdrop.Vignette(c, 0.4f);
    }

    /// <summary>Larch Row from the upstairs window of Number 12: dark Number 11, the party at Number 13, the tree between.</summary>
    private static void Street(Canvas c, bool midnight, bool framed)
    {
        var p = Palettes.Night;
        // The two times of night use different seeds and also consume the sequence differently,
        // since some draws below happen in only one branch. An edit inside one branch can
        // therefore leave the other picture unchanged.
        var random = new Prng(midnight ? 421UL : 422UL);
        Backdrop.Sky(c, p, 430);
        Sky.Stars(c, random, 70, 0, 220, Rgba.White);
        c.Glow(Shapes.Circle(820, 80, 26), p.Light, 20, 0.5f);
        c.Fill(Shapes.Circle(820, 80, 26), Rgba.Hex("#fff4d8"));
        var ground = 430f;
        c.Fill(Shapes.Rect(0, ground, c.Width, c.Height - ground), LinearGradient.Vertical(ground, c.Height, Rgba.Hex("#2a2a3a"), Rgba.Hex("#15151e")));
        c.Fill(Shapes.Rect(0, ground + 10, c.Width, 8), Rgba.Hex("#4a4a5a"));
        // Numbers and walls are read with the same index, so i = 1 is Number 11 in Brick and i = 2
        // is Number 13, the party house. The conditions in the loop rely on those positions.
        var numbers = new[] { "9", "11", "13", "15" };
        var walls = new[] { Rgba.Hex("#b07050"), Brick, Rgba.Hex("#c08a5a"), Rgba.Hex("#9a6a58") };
        for (var i = 0; i < 4; i++)
        {
            // Houses start at -80, 190, 460 and 730. With a size of 230 and a step of 270 there is
            // a gap of 40 between neighbours, and the first house is cut by the left edge.
            var x = -80 + i * 270;
            // The cast gives the conditional expression the type Rgba?, so houses other than
            // Number 13 can pass null for the party colour.
            var party = i == 2 ? PartyPurple : (Rgba?)null;
            // At midnight the houses share the same flags except that Number 11 has the second one
            // off. Earlier in the evening Number 11 keeps only the first flag, Number 13 has all
            // four, and the outer two draw their first flag at random, so Chance is called only
            // for Numbers 9 and 15.
            var lights = midnight
                ? new HouseLights(true, i != 1, true, true, party)
                : i switch
                {
                    1 => new HouseLights(true, false, false, false),
                    2 => new HouseLights(true, true, true, true, party),
                    _ => new HouseLights(random.Chance(0.5f), false, true, false),
                };
            Terrace.House(c, p, x, ground, 230, 230, walls[i], lights, numbers[i]);
            // Porch lanterns: a row of them at Number 11, one on the gate of Number 13.
            var count = i == 1 ? 5 : 1;
            for (var k = 0; k < count; k++)
            {
                // The midnight flag doubles as the lit argument, so the same lanterns hang dark in
                // the earlier picture and burn in the later one. At Number 11 they stand at x =
                // 210, 244, 278, 312 and 346.
                Terrace.Lantern(c, x + 20 + k * 34, ground - 40, 26, midnight);
            }

            if (midnight)
            {
                Terrace.Pumpkin(c, x + 200, ground + 24, 14, true);
            }
        }

        Terrace.Tree(c, random, 465, ground + 6, 300, Rgba.Hex("#1a141c"));
        if (!midnight)
        {
            // The smoke machine spilling out of the open door of Number 13.
            for (var i = 0; i < 4; i++)
            {
                // Four overlapping puffs run from x = 560 to 710 while rising 6 pixels each time,
                // so the smoke drifts up and to the right from the door.
                c.FillMask(c.Coverage(Shapes.Cloud(560 + i * 50, ground + 10 - i * 6, 180, 30, random), 20).Blurred(14), Rgba.Hex("#d8c8f0"), 0.3f);
            }
        }
        else
        {
            // People carrying pumpkins across the road.
            for (var i = 0; i < 9; i++)
            {
                // Figures are spaced 100 apart with up to 20 of jitter, so they stay spread across
                // the road without lining up. The pumpkin is placed relative to fx and fy and
                // painted afterwards, so it moves with its carrier and shows in front.
                var fx = 80 + i * 100 + random.Range(-20, 20);
                var fy = 500 + random.Range(-10, 20);
                Figures.Silhouette(c, fx, fy, 70, Rgba.Hex("#0e0c16"), lean: random.Range(-0.1f, 0.1f), longHair: random.Chance(0.5f));
                Terrace.Pumpkin(c, fx + 10, fy - 22, 10, true);
            }
        }

        Seaside.Lamp(c, p, 900, ground + 6, 200, true);
        if (framed)
        {
            // The sash window of the room the photo is taken from.
            var wall = Rgba.Hex("#3a3448");
            var hole = Shapes.Rect(60, 30, 840, 470);
            // Subtracting the opening from a full-canvas mask leaves only the wall around the
            // window, so the finished street stays visible through the hole. This has to come
            // after the street is painted, or the street would cover the frame.
            c.FillMask(c.Coverage(Shapes.Rect(0, 0, c.Width, c.Height)).Subtract(c.Coverage(hole)), LinearGradient.Vertical(0, c.Height, wall, wall.Shade(0.7f)));
            c.Fill(Shapes.Rect(60, 250, 840, 12), Rgba.Hex("#d8d4cc").Shade(0.6f));
            c.Fill(Shapes.Rect(40, 495, 880, 22), Rgba.Hex("#d8d4cc").Shade(0.55f));
            // A faint blue film over the whole canvas, wall included, which ties the room to the
            // night outside.
            c.FillAll(Rgba.Hex("#8ab0ff").WithAlpha(0.05f));
            Backdrop.Vignette(c, 0.45f);
        }
    }

    private static void GateLantern(Canvas c)
    {
        // Sky and house are painted and blurred on a separate canvas, then darkened, so that the
        // gate, lantern and tag added afterwards are the only sharp things in view.
        var blur = new Canvas(c.Width, c.Height);
        var p = Palettes.Night;
        Backdrop.Sky(blur, p, c.Height);
        Terrace.House(blur, p, -60, 820, 660, 620, Rgba.Hex("#c08a5a"), new HouseLights(true, true, true, true, PartyPurple), "13");
        blur.Blur(9);
        c.DrawLayer(blur);
        c.FillAll(Rgba.Black.WithAlpha(0.25f));
        Terrace.Gate(c, 70, 560, 400, 960, Brick.Shade(0.7f));
        // Hook, lantern, string and tag are joined only by their coordinates. The hook and lantern
        // share x = 270, and the string runs from (270, 610) down to (320, 770), where the tag
        // hangs. Move the lantern and the others must move with it.
        c.Fill(Shapes.Stroke([new(270, 560), new(270, 600)], 4), Rgba.Hex("#23232b"));
        Terrace.Lantern(c, 270, 590, 170, lit: false, Rgba.Hex("#3a3a2a"));
        c.Fill(Shapes.Stroke(Shapes.Curve(new(270, 610), new(300, 650), new(330, 700), new(320, 770)), 2.5f), Rgba.Hex("#c8b898"));
        Terrace.Tag(c, 300, 770, 190, 0.18f, "HALLIE");
        Backdrop.Vignette(c, 0.5f);
    }

    /// <summary>The street in 1985, every porch lit, Hallie with her headset in the middle: a photo in an album.</summary>
    private static void Album(Canvas c)
    {
        c.FillAll(LinearGradient.Vertical(0, c.Height, Rgba.Hex("#3a2a22"), Rgba.Hex("#24180f")));
        c.Fill(Shapes.Rect(60, 30, 840, 480), Rgba.Hex("#1c2a22"));
        c.Fill(Shapes.Rect(476, 30, 8, 480), Rgba.Hex("#0e1610"));
        // The callback paints on the photo's own canvas, so its coordinates start at the photo's
        // corner and not the album's. The strip of ground ends at 280 + 80 = 360, the height
        // passed for the snapshot.
        Figures.Snapshot(c, 150, 70, 640, 360, -0.03f, photo =>
        {
            var p = Palettes.Dusk;
            var random = new Prng(431);
            Backdrop.Sky(photo, p, 280);
            photo.Fill(Shapes.Rect(0, 280, photo.Width, 80), Rgba.Hex("#3a3440"));
            var walls = new[] { Rgba.Hex("#b07050"), Brick, Rgba.Hex("#c08a5a"), Rgba.Hex("#9a6a58") };
            for (var i = 0; i < 4; i++)
            {
                Terrace.House(photo, p, -40 + i * 175, 280, 150, 150, walls[i], new HouseLights(true, true, true, true), new[] { "9", "11", "13", "15" }[i]);
                Terrace.Lantern(photo, -40 + i * 175 + 24, 250, 22, true);
            }

            for (var i = 0; i < 8; i++)
            {
                Figures.Silhouette(photo, 40 + i * 80 + random.Range(-10, 10), 350, 60, Rgba.Hex("#2a2030"), lean: random.Range(-0.1f, 0.1f));
            }

            // Painted after the neighbours and at x = 320, half of the 640 width, so Hallie stands
            // in front and in the centre.
            Figures.Person(photo, Hallie, 320, 210, 44);
        }, fade: 0.3f);
        // Two dark triangles on opposite corners, top left and bottom right, drawn over the
        // snapshot so that they seem to hold it to the page.
        c.Fill(Shapes.Polygon(135, 60, 185, 60, 135, 110), Rgba.Hex("#1a1a1a"), 0.8f);
        c.Fill(Shapes.Polygon(805, 470, 805, 420, 755, 470), Rgba.Hex("#1a1a1a"), 0.8f);
    }

    private static void CandyHaul(Canvas c)
    {
        var random = new Prng(441);
        Backdrop.TableTop(c, Rgba.Hex("#7a5a3c"), 0);
        // The pillowcase, emptied onto the floor.
        c.Fill(Shapes.Blob(200, 250, 190, 150, 0.15f, random), Rgba.Hex("#e8e4f0"));
        c.Fill(Shapes.Blob(200, 250, 150, 110, 0.2f, random), Rgba.Hex("#d4d0e4"));
        Rgba[] wrappers = [Rgba.Hex("#e84a4a"), Rgba.Hex("#f2c84a"), Rgba.Hex("#3a9ae8"), Rgba.Hex("#8ad04a"), Rgba.Hex("#c85ae8"), Rgba.Hex("#ff8a2a"), Rgba.Hex("#f4f4f0")];
        // For each sweet the draws come in the order x, y, colour, angle, kind. Keeping x at 260
        // or more leaves the left side to the pillowcase and the toothbrush.
        for (var i = 0; i < 48; i++)
        {
            var x = random.Range(260, 920);
            var y = random.Range(60, 500);
            var colour = wrappers[random.Next(wrappers.Length)];
            var angle = random.Range(-1.2f, 1.2f);
            switch (random.Next(3))
            {
                case 0:
                    // Both wrapper ends turn about the sweet's centre (x, y) by the same angle as
                    // the ellipse, so the three pieces stay joined at any tilt.
                    c.Fill(Shapes.Polygon(x - 34, y - 12, x - 20, y, x - 34, y + 12).Rotated(angle, x, y), colour.Shade(0.85f));
                    c.Fill(Shapes.Polygon(x + 34, y - 12, x + 20, y, x + 34, y + 12).Rotated(angle, x, y), colour.Shade(0.85f));
                    c.Fill(Shapes.Ellipse(x, y, 22, 14, angle), colour);
                    break;
                case 1:
                    var bar = Shapes.RoundRect(x - 40, y - 14, 80, 28, 4).Rotated(angle, x, y);
                    c.Shadow(bar, Rgba.Black.WithAlpha(0.3f), 4, 3, 3);
                    c.Fill(bar, colour);
                    c.Fill(Shapes.Rect(x - 16, y - 14, 32, 28).Rotated(angle, x, y), Rgba.Hex("#4a2a1a"));
                    break;
                default:
                    c.Fill(Shapes.Circle(x, y, 13), colour);
                    // The stick starts 10 below the centre. At angle 0 it ends at x + 30 and about
                    // y + 38, since 30 * sin(1.2) is close to 28. Adding 1.2 to an angle between
                    // -1.2 and 1.2 keeps the sine argument from 0 to 2.4, where sine is not
                    // negative, so a stick does not point upwards.
                    c.Fill(Shapes.Stroke([new(x, y + 10), new(x + 30 * MathF.Cos(angle), y + 10 + 30 * MathF.Sin(angle + 1.2f))], 4), Rgba.White);
                    break;
            }
        }

        // The toothbrush, set aside.
        c.Fill(Shapes.RoundRect(70, 450, 200, 16, 8).Rotated(-0.2f, 170, 458), Rgba.Hex("#3ad0c8"));
        // The bristles use the handle's pivot, (170, 458), not their own centre, so the two parts
        // keep their alignment when tilted.
        c.Fill(Shapes.Rect(70, 436, 44, 14).Rotated(-0.2f, 170, 458), Rgba.White);
    }

    private static void Plaque(Canvas c)
    {
        var random = new Prng(451);
        // This base colour shows through as mortar: bricks of 84 by 24 sit in cells of 90 by 30,
        // which leaves a 6 pixel joint.
        c.FillAll(Brick.Shade(0.55f));
        for (var row = 0; row < 40; row++)
        {
            // Odd rows shift by half a brick to make the bond. Starting at -90 means the shifted
            // rows begin at -45, so a cut brick fills the left edge instead of a gap.
            var offset = row % 2 == 0 ? 0 : 45;
            for (var x = -90 + offset; x < c.Width; x += 90)
            {
                // One shade is drawn per brick, including those off the canvas. The count depends
                // on the canvas width, and the rubbed patch below takes its outline from the same
                // sequence, so a different width would reshape the patch too.
                c.Fill(Shapes.Rect(x + 3, row * 30 + 3, 84, 24), Brick.Shade(random.Range(0.6f, 0.85f)));
            }
        }

        var plate = Shapes.RoundRect(70, 300, 400, 300, 18);
        c.Shadow(plate, Rgba.Black.WithAlpha(0.5f), 12, 8, 10);
        c.Fill(plate, new LinearGradient(70, 300, 470, 600, GradientStops.Even(Rgba.Hex("#e8c870"), Rgba.Hex("#b08a3a"), Rgba.Hex("#d8b460"), Rgba.Hex("#8a6a2a"))));
        // Scaling turns the circle into an oval about the plate's centre (270, 450). The outer
        // half-axes become 180 * 1.05 = 189 and 180 * 0.78, about 140, just inside the plate's 200
        // and 150.
        c.Fill(Shapes.Ring(270, 450, 180, 174).Scaled(1.05f, 0.78f, 270, 450), Rgba.Hex("#6a4a1a"), 0.6f);
        var ink = Rgba.Hex("#3a2a10");
        c.Fill(BlockFont.Centred("LARCH ROW", 270, 360, 30, 5), ink);
        c.Fill(BlockFont.Centred("TELEPHONE", 270, 415, 30, 5), ink);
        c.Fill(BlockFont.Centred("EXCHANGE", 270, 470, 30, 5), ink);
        c.Fill(BlockFont.Centred("1931", 270, 530, 36, 6), ink);
        // Rivets sit 25 pixels in from each corner of the plate, for example 70 + 25 = 95 and 600
        // - 25 = 575.
        foreach (var (x, y) in new[] { (95f, 325f), (445f, 325f), (95f, 575f), (445f, 575f) })
        {
            c.Fill(Shapes.Circle(x, y, 8), Rgba.Hex("#6a4a1a"));
        }

        // The patch Mea rubbed clean with her sleeve, and her torch's light.
        c.Fill(Shapes.Blob(200, 380, 120, 60, 0.3f, random), Rgba.Hex("#3a2a10"), 0.12f);
        // Torchlight goes over everything: warm at the centre, fully clear at 0.6 of the radius
        // (252 pixels), then darkening towards the rim, so the plate reads brightest near (300,
        // 440).
        c.FillAll(new RadialGradient(300, 440, 420, new GradientStops((0, Rgba.Hex("#fff2c0").WithAlpha(0.25f)), (0.6f, Rgba.Black.WithAlpha(0)), (1, Rgba.Black.WithAlpha(0.6f)))));
    }

    private static void Witches(Canvas c)
    {
        PartyRoom(c, 461);
        // A blurred copy of the room is laid back over it before the sisters are painted, which
        // softens the background and leaves them crisp.
        var blur = c.Clone();
        blur.Blur(5);
        c.DrawLayer(blur);
        for (var i = 0; i < 3; i++)
        {
            var at = new Placement(250 + i * 230, 290, 70);
            CharacterPainter.Paint(c, Triplet with { Accent = TripletBands[i] }, at);
            Costumes.WitchHat(c, at, Felt, TripletBands[i], 0.25f + i * 0.12f);
        }

        // Chaela, in the middle, with her eyes shut.
        foreach (var side in new[] { -1f, 1f })
        {
            // The open eye is first hidden under a patch of her skin colour, then a curved lid is
            // drawn on top. The literals follow the middle witch, whose placement works out as 250
            // + 230 = 480, so changing the spacing or the radius means adjusting them.
            c.Fill(Shapes.Ellipse(480 + side * 25, 300, 9, 11), Triplet.Skin);
            c.Fill(Shapes.Stroke(Shapes.Arc(480 + side * 25, 296, 9, 0.3f, 2.8f), 3), Rgba.Hex("#2a2233"));
        }

        c.FillAll(Rgba.White.WithAlpha(0.04f));
        Backdrop.Vignette(c, 0.4f);
    }

    private static void PoliceLights(Canvas c)
    {
        var p = Palettes.Night;
        var random = new Prng(471);
        Backdrop.Sky(c, p, 430);
        Sky.Stars(c, random, 40, 0, 200, Rgba.White);
        var ground = 430f;
        c.Fill(Shapes.Rect(0, ground, c.Width, c.Height - ground), LinearGradient.Vertical(ground, c.Height, Rgba.Hex("#22222e"), Rgba.Hex("#101018")));
        Terrace.House(c, p, 100, ground, 300, 280, Brick, HouseLights.Dark, "11");
        for (var k = 0; k < 5; k++)
        {
            // Five lanterns in front of Number 11, all unlit to match HouseLights.Dark, so the
            // house reads as empty beside its lit neighbour.
            Terrace.Lantern(c, 125 + k * 40, ground - 44, 28, false);
        }

        Terrace.House(c, p, 470, ground, 300, 280, Rgba.Hex("#c08a5a"), new HouseLights(true, false, true, true), "13");
        // The police car at the kerb, its lights washing the street blue and red.
        c.Fill(Shapes.RoundRect(280, 440, 380, 70, 20), Rgba.Hex("#e8e8f0"));
        c.Fill(Shapes.RoundRect(350, 400, 230, 60, 18), Rgba.Hex("#d8d8e4"));
        c.Fill(Shapes.Rect(370, 410, 190, 34), Rgba.Hex("#2a3040"));
        c.Fill(Shapes.Rect(280, 468, 380, 14), Rgba.Hex("#3a5ad8"));
        foreach (var wx in new[] { 340f, 600f })
        {
            c.Fill(Shapes.Circle(wx, 512, 28), Rgba.Hex("#15151c"));
        }

        c.Fill(Shapes.RoundRect(430, 388, 34, 14, 4), Rgba.Hex("#3a6aff"));
        c.Fill(Shapes.RoundRect(466, 388, 34, 14, 4), Rgba.Hex("#ff3a4a"));
        // The glows are centred on the two roof lamps: 430 + 17 = 447 and 466 + 17 = 483.
        c.Glow(Shapes.Circle(447, 395, 50), Rgba.Hex("#3a6aff"), 40, 1);
        c.Glow(Shapes.Circle(483, 395, 40), Rgba.Hex("#ff3a4a"), 40, 0.8f);
        // Blue and red washes fade to zero alpha and tint what is already painted. They are
        // centred left and right of the lamps so the colours separate across the scene. The two
        // silhouettes come afterwards and so keep their near-black colour.
        c.FillAll(new RadialGradient(380, 395, 520, new GradientStops((0, Rgba.Hex("#3a6aff").WithAlpha(0.35f)), (1, Rgba.Hex("#3a6aff").WithAlpha(0)))));
        c.FillAll(new RadialGradient(640, 380, 380, new GradientStops((0, Rgba.Hex("#ff3a4a").WithAlpha(0.2f)), (1, Rgba.Hex("#ff3a4a").WithAlpha(0)))));
        Figures.Silhouette(c, 190, ground + 4, 120, Rgba.Hex("#0a0a10"), lean: 0.05f);
        Figures.Silhouette(c, 250, ground + 4, 130, Rgba.Hex("#10121c"));
    }

    private static void PorchCard(Canvas c)
    {
        var p = Palettes.Night;
        Backdrop.Sky(c, p, c.Height);
        Terrace.House(c, p, -120, 640, 720, 560, Rgba.Hex("#c08a5a"), new HouseLights(true, true, true, true, PartyPurple), "13");
        // Darkens the house before she is painted, so the bright windows recede and the figure and
        // her lantern keep their full colour.
        c.FillAll(Rgba.Black.WithAlpha(0.35f));
        Lizette_(c, 240, 300, 96);
        Terrace.Lantern(c, 410, 330, 90, true);
    }

    private static void MidnightCard(Canvas c)
    {
        var p = Palettes.Night;
        var random = new Prng(481);
        Backdrop.Sky(c, p, 420);
        Sky.Stars(c, random, 50, 0, 300, Rgba.White);
        for (var i = 0; i < 3; i++)
        {
            // The number is computed as 9, 11, 13 for i = 0, 1, 2, and only the middle house gets
            // Brick. Invariant culture keeps the formatting independent of the machine that
            // generates the pictures.
            Terrace.House(c, p, -100 + i * 230, 480, 210, 200, i == 1 ? Brick : Rgba.Hex("#c08a5a"), new HouseLights(true, true, true, true), (9 + i * 2).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        // The road starts 10 pixels above the houses' ground line of 480, so it covers their lower
        // edge. Lizette and then the pumpkins go on top of it, with the pumpkins nearest the
        // viewer.
        c.Fill(Shapes.Rect(0, 470, c.Width, 130), Rgba.Hex("#1a1a26"));
        Lizette_(c, 240, 320, 90);
        Terrace.Pumpkin(c, 120, 600, 60, true);
        Terrace.Pumpkin(c, 380, 600, 48, true);
    }
}
