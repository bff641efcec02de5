/*
 * Selects the outlines in HairShapes and, in CharacterPainter, ears and hair ties.
 */
namespace ChatPhone.AssetGen.Pictures.Characters;

public enum HairStyle
{
    Long,
    Wavy,
    Short,
    Bob,
    Ponytail,
    TwinTails,
}
