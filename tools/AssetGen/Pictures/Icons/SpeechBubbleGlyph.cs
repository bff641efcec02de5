/*
 * Fills an ellipse and a curved tail in ink as one outline, so their overlap merges, then paints
 * the dots over it in the background colour; drawn earlier, the bubble would cover them.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Icons;

/// <summary>A chat bubble with a tail and three typing dots.</summary>
public sealed class SpeechBubbleGlyph : IIconGlyph
{
    public void Paint(Canvas layer, Rgba ink, Rgba background)
    {
        var bubble = new Outline()
            .AddSolid(Shapes.Ellipse(96, 90, 62, 50))
            .AddSolid(new Outline().MoveTo(52, 112).LineTo(78, 128).QuadTo(60, 148, 40, 152).QuadTo(54, 134, 52, 112).Close());
        layer.Fill(bubble, ink);
        // Dot centres fall at x = 70, 96 and 122, symmetric about the bubble's centre.
        for (var i = -1; i <= 1; i++)
        {
            layer.Fill(Shapes.Circle(96 + i * 26, 90, 9), background);
        }
    }
}
