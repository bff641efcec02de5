using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>Which lights of a terraced house are on; a party colours its windows.</summary>
public sealed record HouseLights(bool UpLeft, bool UpRight, bool Down, bool Porch, Rgba? Party = null)
{
    public static readonly HouseLights Dark = new(false, false, false, false);
}
