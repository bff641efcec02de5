using ChatPhone.AssetGen.Pictures;

namespace ChatPhone.AssetGen;

/// <summary>Every picture and sound of the content plan, by path under the content folder.</summary>
public static class AssetCatalog
{
    public static IReadOnlyList<Asset> All()
    {
        var assets = new List<Asset>();
        Picture(assets, "pictures/contacts/operator.png", new AvatarPicture(Cast.Iris, Cast.IrisBackground));
        Picture(assets, "pictures/contacts/rachel.png", new AvatarPicture(Cast.Rachel, Cast.RachelBackground));
        Picture(assets, "pictures/contacts/jack.png", new AvatarPicture(Cast.Jack, Cast.JackBackground));
        Picture(assets, "pictures/contacts/mia.png", new AvatarPicture(Cast.Mia, Cast.MiaBackground));
        Picture(assets, "pictures/contacts/alice.png", new AvatarPicture(Cast.Alice, Cast.AliceBackground));
        Picture(assets, "pictures/contacts/ashley.png", new AvatarPicture(Cast.Ashley, Cast.AshleyBackground));
        return assets;
    }

    private static void Picture(List<Asset> assets, string path, IPicture picture) =>
        assets.Add(new Asset(path, () => AssetRenderer.Png(picture)));
}
