using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures;

/// <summary>One generated picture: its pixel size and how to paint it.</summary>
public interface IPicture
{
    int Width { get; }

    int Height { get; }

    void Paint(Canvas canvas);
}
