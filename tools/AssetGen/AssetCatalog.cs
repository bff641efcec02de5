/*
 * Pairs a path under the content folder with a delegate that makes the bytes, for the pictures and
 * sounds of the game. Building the list creates the picture and sound objects but draws and
 * encodes nothing; that waits until AssetGenerator calls Render. Icon and Book both end in
 * Picture, which wraps the PNG call, while Sound wraps the WAV call. The generator runs the
 * delegates in parallel, so a picture must not lean on changing state that another picture also
 * uses.
 */
using ChatPhone.AssetGen.Pictures;
using ChatPhone.AssetGen.Pictures.Books;
using ChatPhone.AssetGen.Pictures.Gallery;
using ChatPhone.AssetGen.Pictures.Icons;
using ChatPhone.AssetGen.Raster;
using ChatPhone.AssetGen.Sounds;

namespace ChatPhone.AssetGen;

/// <summary>Every picture and sound of the content plan, by path under the content folder.</summary>
public static class AssetCatalog
{
    /// <summary>
    /// Builds a new list on every call, and AssetGenerator keeps its order. Paths are not checked
    /// for duplicates: two entries with one path would both be rendered, and the later one would
    /// overwrite the earlier on disk.
    /// </summary>
    public static IReadOnlyList<Asset> All()
    {
        var assets = new List<Asset>();
        Picture(assets, "pictures/contacts/operator.png", new AvatarPicture(Cast.Iris, Cast.IrisBackground));
        Picture(assets, "pictures/contacts/rachel.png", new AvatarPicture(Cast.Rachel, Cast.RachelBackground));
        Picture(assets, "pictures/contacts/jack.png", new AvatarPicture(Cast.Jack, Cast.JackBackground));
        Picture(assets, "pictures/contacts/mia.png", new AvatarPicture(Cast.Mia, Cast.MiaBackground));
        Picture(assets, "pictures/contacts/alice.png", new AvatarPicture(Cast.Alice, Cast.AliceBackground));
        Picture(assets, "pictures/contacts/ashley.png", new AvatarPicture(Cast.Ashley, Cast.AshleyBackground));
        Picture(assets, "pictures/gallery/route0_0.png", new WelcomeCardPicture());
        Picture(assets, "pictures/gallery/route0_1.png", new CoffeePicture());
        Picture(assets, "pictures/gallery/route0_2.png", new DuskSkylinePicture());
        Picture(assets, "pictures/gallery/route0_3.png", new WallpaperPicture());
        Picture(assets, "pictures/gallery/route0_4.png", new SeaSunsetPicture());
        Picture(assets, "pictures/gallery/route1_0.png", new SelfiePicture());
        Picture(assets, "pictures/gallery/route1_1.png", new PizzaPicture());
        Picture(assets, "pictures/gallery/route1_2.png", new CatPicture());
        Picture(assets, "pictures/gallery/route1_3.png", new ConcertPosterPicture());
        Picture(assets, "pictures/gallery/route1_4.png", new NeonStreetPicture());
        Picture(assets, "pictures/gallery/route1_5.png", new RooftopSunrisePicture());
        // The books bring complete paths of their own, so a new book picture needs no entry here.
        Book(assets, RachelBook.All());
        Book(assets, AliceBook.All());
        Book(assets, AshleyBook.All());
        Book(assets, LisaBook.All());
        Book(assets, HalloweenBook.All());
        Icon(assets, "messenger", "#43e08f", "#14a57a", new SpeechBubbleGlyph());
        Icon(assets, "gallery", "#ffc04a", "#ff6f3c", new PhotoGlyph());
        Icon(assets, "heroines", "#ff7bb0", "#e23b78", new HeartGlyph());
        Icon(assets, "progress", "#55a0ff", "#2e5be0", new ChartGlyph());
        Icon(assets, "endings", "#a97bff", "#6a3bd6", new TrophyGlyph());
        Icon(assets, "settings", "#9aa6bb", "#5a657d", new GearGlyph());
        Icon(assets, "camera", "#4a5470", "#1e2334", new CameraGlyph());
        Icon(assets, "lock", "#8a93a6", "#4b5366", new LockGlyph());
        Sound(assets, "msg", new MessageSound());
        Sound(assets, "popup", new PopupSound());
        Sound(assets, "alert", new AlertSound());
        Sound(assets, "shutter", new ShutterSound());
        Sound(assets, "clockTicking", new ClockTickingSound());
        Sound(assets, "sudden", new SuddenSound());
        return assets;
    }

    /// <summary>
    /// The app name becomes the file name, so "lock" gives pictures/icons/lock.png. Both colours
    /// are parsed while the list is built, not when the icon is rendered.
    /// </summary>
    private static void Icon(List<Asset> assets, string app, string top, string bottom, IIconGlyph glyph) =>
        Picture(assets, $"pictures/icons/{app}.png", new IconPicture(Rgba.Hex(top), Rgba.Hex(bottom), glyph));

    /// <summary>
    /// Running through the sequence here is what makes the book's iterator create its pictures;
    /// their painting still waits for Render.
    /// </summary>
    private static void Book(List<Asset> assets, IEnumerable<(string Path, IPicture Picture)> book)
    {
        foreach (var (path, picture) in book)
        {
            Picture(assets, path, picture);
        }
    }

    /// <summary>
    /// Takes the bare name: "msg" becomes sounds/msg.wav.
    /// </summary>
    private static void Sound(List<Asset> assets, string name, ISound sound) =>
        assets.Add(new Asset($"sounds/{name}.wav", () => AssetRenderer.Wav(sound)));

    /// <summary>
    /// The delegate holds on to the picture and keeps no result, so calling Render twice paints
    /// twice.
    /// </summary>
    private static void Picture(List<Asset> assets, string path, IPicture picture) =>
        assets.Add(new Asset(path, () => AssetRenderer.Png(picture)));
}
