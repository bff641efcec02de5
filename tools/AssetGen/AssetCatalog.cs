using ChatPhone.AssetGen.Pictures;

namespace ChatPhone.AssetGen;

/// <summary>Every picture and sound of the content plan, by path under the content folder.</summary>
public static class AssetCatalog
{
    public static IReadOnlyList<Asset> All()
    {
        var assets = new List<Asset>();
        Picture(assets, "pictures/test.png", new TestCard());
        return assets;
    }

    private static void Picture(List<Asset> assets, string path, IPicture picture) =>
        assets.Add(new Asset(path, () => AssetRenderer.Png(picture)));
}
