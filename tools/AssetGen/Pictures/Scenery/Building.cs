namespace ChatPhone.AssetGen.Pictures.Scenery;

/// <summary>One block of a skyline: left edge, width, height of its roof line and what stands on it.</summary>
public sealed record Building(float X, float Width, float Top, RoofKind Roof);
