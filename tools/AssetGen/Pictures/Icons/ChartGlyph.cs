/*
 * Draws a line chart: faint axes first, then the line, then the nodes on top of its corners.
 */
using System.Numerics;
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Pictures.Icons;

/// <summary>A rising line chart whose points are nodes, over two axes.</summary>
public sealed class ChartGlyph : IIconGlyph
{
    public void Paint(Canvas layer, Rgba ink, Rgba background)
    {
        layer.Fill(Shapes.Stroke([new Vector2(42, 40), new Vector2(42, 150), new Vector2(154, 150)], 10), ink, 0.55f);
        Vector2[] nodes = [new(62, 124), new(92, 96), new(116, 110), new(146, 58)];
        layer.Fill(Shapes.Stroke(nodes, 9), ink);
        foreach (var node in nodes)
        {
            layer.Fill(Shapes.Circle(node.X, node.Y, 13), ink);
            // The background dot covers the line's corner and leaves an ink ring 7 wide, so the
            // node looks hollow.
            layer.Fill(Shapes.Circle(node.X, node.Y, 6), background);
        }
    }
}
