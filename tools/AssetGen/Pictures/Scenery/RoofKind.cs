/*
 * Names the rooftops a building can carry; Skyline.Lay picks one by number.
 */
namespace ChatPhone.AssetGen.Pictures.Scenery;

/// <summary>
/// Order matters: Lay casts 1 to 4 to this type, so Flat must stay 0 and the others must follow
/// without gaps.
/// </summary>
public enum RoofKind
{
    Flat,
    Stepped,
    Spire,
    Antenna,
    WaterTank,
}
