using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>The colours of one light: a sky from top to horizon, the ground or water, and the light itself.</summary>
public sealed record Palette(Rgba SkyTop, Rgba SkyMid, Rgba SkyLow, Rgba Ground, Rgba Water, Rgba Light, Rgba Ink)
{
    public static Palette Of(string skyTop, string skyMid, string skyLow, string ground, string water, string light, string ink) =>
        new(Rgba.Hex(skyTop), Rgba.Hex(skyMid), Rgba.Hex(skyLow), Rgba.Hex(ground), Rgba.Hex(water), Rgba.Hex(light), Rgba.Hex(ink));
}
