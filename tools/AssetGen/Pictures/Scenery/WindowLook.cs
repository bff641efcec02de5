using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Scenery;

/// <summary>How a skyline's windows are laid out and lit.</summary>
public sealed record WindowLook(float Width, float Height, float GapX, float GapY, float LitChance, Rgba[] LitColours, Rgba Unlit, float GlowOpacity);
