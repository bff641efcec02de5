/*
 * Holds the fixed colour sets that painters take as a parameter, built once from hex strings and
 * shared, so changing one recolours each scene that uses it.
 */
namespace ChatPhone.AssetGen.Pictures.Scenes;

/// <summary>The times of day the routes' pictures are painted in.</summary>
public static class Palettes
{
    /// <summary>
    /// The order is sky top, middle and low, ground, water, light, ink; all are strings, so the
    /// compiler won't notice a swap.
    /// </summary>
    public static readonly Palette Dawn = Palette.Of("#5a6fb8", "#c9a3c4", "#ffc98f", "#4a4060", "#7d86b8", "#fff1c2", "#2e2844");
    public static readonly Palette Morning = Palette.Of("#4f9be0", "#9fd0f2", "#e8f4f2", "#6f9a5a", "#3f8fc0", "#fffbe8", "#243448");
    public static readonly Palette Afternoon = Palette.Of("#3f86d8", "#8cc4ee", "#f4e6c4", "#8a9a58", "#2f7fb8", "#fff4d0", "#2a3040");
    public static readonly Palette Dusk = Palette.Of("#2c2e6a", "#a85a8a", "#ff9a5a", "#3a2a44", "#6a4a78", "#ffd08a", "#1c1830");
    /// <summary>
    /// Observatory.Dome compares against Night and Rain to darken its walls.
    /// </summary>
    public static readonly Palette Night = Palette.Of("#0c1030", "#1c2458", "#3a3a78", "#141426", "#1a2050", "#ffe6a0", "#080a18");
    public static readonly Palette Rain = Palette.Of("#5a6272", "#8a93a2", "#b4bcc6", "#4a505c", "#6a7480", "#e8ecf0", "#2a2e36");
    public static readonly Palette Ward = Palette.Of("#cfe3e6", "#e4f0f0", "#f4f8f6", "#9fb8c0", "#7ab0c4", "#ffffff", "#2c4450");
    public static readonly Palette Lamplight = Palette.Of("#3a2430", "#6a4038", "#a8683c", "#2a1a20", "#4a3040", "#ffcf7a", "#1a1014");
}
