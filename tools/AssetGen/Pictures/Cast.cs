/*
 * Holds the fixed looks and background colours that AssetCatalog pairs up for the contact
 * pictures. They are created once and shared by renders that may run in parallel, so painting code
 * must only read them. AvatarPicture uses each background as the middle stop of its gradient, not
 * as a flat fill.
 */
using ChatPhone.AssetGen.Pictures.Characters;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures;

/// <summary>The characters' looks and the colours of their contact pictures.</summary>
public static class Cast
{
    /// <summary>
    /// The four colours of a look share one type and go by position, so swapping two still compiles
    /// and only shows in the picture.
    /// </summary>
    public static readonly CharacterLook Iris = new(HairStyle.Ponytail, Rgba.Hex("#3b2a2c"), Rgba.Hex("#f1c6a4"), Rgba.Hex("#25405c"), Neckline.Vee, Rgba.Hex("#55efdc"), Headset: true);
    public static readonly CharacterLook Rachel = new(HairStyle.Wavy, Rgba.Hex("#a8401f"), Rgba.Hex("#f7d2b4"), Rgba.Hex("#2f8a80"), Neckline.Scoop, Rgba.Hex("#f8e6c4"));
    /// <summary>
    /// The one look here that switches lashes off.
    /// </summary>
    public static readonly CharacterLook Jack = new(HairStyle.Short, Rgba.Hex("#2b211d"), Rgba.Hex("#dea982"), Rgba.Hex("#f0b23a"), Neckline.Crew, Rgba.Hex("#c98a1c"), Lashes: false);
    public static readonly CharacterLook Mia = new(HairStyle.Bob, Rgba.Hex("#1d1b26"), Rgba.Hex("#f7dcc6"), Rgba.Hex("#8ee3c4"), Neckline.Scoop, Rgba.Hex("#5bbf9c"));
    public static readonly CharacterLook Alice = new(HairStyle.Long, Rgba.Hex("#efc35e"), Rgba.Hex("#f8d7bd"), Rgba.Hex("#f48c94"), Neckline.Scoop, Rgba.Hex("#fff1f2"));
    public static readonly CharacterLook Ashley = new(HairStyle.TwinTails, Rgba.Hex("#ff86c8"), Rgba.Hex("#f6cfb4"), Rgba.Hex("#2c2f55"), Neckline.Crew, Rgba.Hex("#fff2a8"));

    public static readonly Rgba IrisBackground = Rgba.Hex("#25b0a6");
    public static readonly Rgba RachelBackground = Rgba.Hex("#f28c3e");
    public static readonly Rgba JackBackground = Rgba.Hex("#3b79d6");
    public static readonly Rgba MiaBackground = Rgba.Hex("#8657d2");
    public static readonly Rgba AliceBackground = Rgba.Hex("#4fae62");
    public static readonly Rgba AshleyBackground = Rgba.Hex("#e44454");
}
