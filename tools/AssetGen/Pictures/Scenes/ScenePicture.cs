using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>A picture composed in a picture book from the shared painters: a size and the steps that paint it.</summary>
public sealed class ScenePicture(int width, int height, Action<Canvas> paint) : IPicture
{
    /// <summary>Phone-sized portrait, kept small on disk.</summary>
    public static ScenePicture Portrait(Action<Canvas> paint) => new(540, 960, paint);

    public static ScenePicture Landscape(Action<Canvas> paint) => new(960, 540, paint);

    /// <summary>A heroine card: her portrait at the card's size.</summary>
    public static ScenePicture Card(Action<Canvas> paint) => new(480, 600, paint);

    public int Width => width;

    public int Height => height;

    public void Paint(Canvas canvas) => paint(canvas);
}
