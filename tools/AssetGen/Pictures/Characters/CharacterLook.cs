using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Characters;

/// <summary>What tells one character from another at a glance.</summary>
public sealed record CharacterLook(
    HairStyle Hair,
    Rgba HairColour,
    Rgba Skin,
    Rgba Shirt,
    Neckline Neckline,
    Rgba Accent,
    bool Lashes = true,
    bool Headset = false);
