/*
 * Selects the collar cut and its trim in CharacterPainter, where Scoop takes the default branches.
 */
namespace ChatPhone.AssetGen.Pictures.Characters;

public enum Neckline
{
    Scoop,
    Crew,
    Vee,
}
