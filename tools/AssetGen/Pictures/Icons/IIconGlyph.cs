using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Icons;

/// <summary>The symbol on an app icon, drawn in <paramref name="ink"/> on a transparent layer of the icon's size.</summary>
public interface IIconGlyph
{
    void Paint(Canvas layer, Rgba ink, Rgba background);
}
