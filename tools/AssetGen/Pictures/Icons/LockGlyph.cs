using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Icons;

/// <summary>A padlock: the picture of a gallery tile that is not unlocked yet.</summary>
public sealed class LockGlyph : IIconGlyph
{
    public void Paint(Canvas layer, Rgba ink, Rgba background)
    {
        layer.Fill(Shapes.Stroke(Shapes.Arc(96, 84, 28, MathF.PI, MathF.PI * 2), 13), ink);
        layer.Fill(Shapes.Rect(61.5f, 82, 13, 14), ink);
        layer.Fill(Shapes.Rect(117.5f, 82, 13, 14), ink);
        layer.Fill(Shapes.RoundRect(52, 92, 88, 66, 12), ink);
        layer.Fill(Shapes.Circle(96, 118, 9), background);
        layer.Fill(Shapes.RoundRect(92, 120, 8, 20, 3), background);
    }
}
