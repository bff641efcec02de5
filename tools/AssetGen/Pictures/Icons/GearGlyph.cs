/*
 * Builds a cog from a disc and eight turned copies of one tooth, then cuts out the centre.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Icons;

/// <summary>A cog with eight teeth and a round hole.</summary>
public sealed class GearGlyph : IIconGlyph
{
    public void Paint(Canvas layer, Rgba ink, Rgba background)
    {
        var gear = new Outline().AddSolid(Shapes.Circle(96, 96, 50));
        for (var i = 0; i < 8; i++)
        {
            // The tooth spans y 28 to 64 and the disc starts at 46, so 18 overlap and 18 stick
            // out.
            var tooth = Shapes.RoundRect(96 - 13, 96 - 68, 26, 36, 6);
            gear.AddSolid(tooth.Rotated(MathF.Tau * i / 8, 96, 96));
        }

        var mask = layer.Coverage(gear).Subtract(layer.Coverage(Shapes.Circle(96, 96, 22)));
        layer.FillMask(mask, ink);
    }
}
