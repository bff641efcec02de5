/*
 * Checks the coverage masks from Rasterizer.Fill, where each pixel holds the covered share of its
 * square from 0 to 1. Summing a mask therefore gives the area of the shape, which the tests
 * compare with geometry worked out by hand. Single pixels are read where the position of an edge
 * matters.
 */
using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Tests.Raster;

public class RasterizerTests
{
    private static float Area(Outline shape) => Rasterizer.Fill(shape, 0, 0, 200, 200).Data.Sum();

    [Fact]
    public void Fractional_rectangle_edges_get_exact_partial_coverage()
    {
        // The rectangle spans x 10.25 to 30.75 and y 3.5 to 10.75. Column 10 is thus three
        // quarters covered, row 3 half, and their shared corner 0.375, while columns 9 and 31 lie
        // wholly outside.
        var mask = Rasterizer.Fill(Shapes.Rect(10.25f, 3.5f, 20.5f, 7.25f), 0, 0, 64, 64);

        Assert.Equal(20.5f * 7.25f, mask.Data.Sum(), 1);
        Assert.Equal(1f, mask.At(15, 6), 3);
        Assert.Equal(0.75f, mask.At(10, 6), 3);     // left edge at x = 10.25
        Assert.Equal(0.5f, mask.At(15, 3), 3);      // top edge at y = 3.5
        Assert.Equal(0.75f * 0.5f, mask.At(10, 3), 3);
        Assert.Equal(0f, mask.At(9, 6));
        Assert.Equal(0f, mask.At(31, 6));
    }

    /// <summary>
    /// The squares share a 20 × 20 patch that must count once: 3200 - 400 = 2800. The line's
    /// expected area adds two half discs of radius 5 for round ends, and its middle point must add
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("circle", MathF.PI * 40 * 40)]
    [InlineData("ring", MathF.PI * (40 * 40 - 25 * 25))]
    [InlineData("overlapping squares", 40 * 40 * 2 - 20 * 20)]
    [InlineData("thick line", 100 * 10 + MathF.PI * 5 * 5)]
    public void Covered_area_matches_the_shape(string shape, float expected)
    {
        var outline = shape switch
        {
            "circle" => Shapes.Circle(100, 100, 40),
            "ring" => Shapes.Ring(100, 100, 40, 25),
            "overlapping squares" => new Outline().AddSolid(Shapes.Rect(50, 50, 40, 40)).AddSolid(Shapes.Rect(70, 70, 40, 40)),
            _ => Shapes.Stroke([new(50, 100), new(100, 100), new(150, 100)], 10),
        };

        Assert.InRange(Area(outline), expected * 0.995f, expected * 1.005f);
    }

    [Fact]
    public void Shapes_outside_the_clip_leave_nothing()
    {
        Assert.True(Rasterizer.Fill(Shapes.Circle(-50, -50, 20), 0, 0, 100, 100).IsEmpty);
        // Centred on the clip's corner, only a quarter of this circle is inside, about 314 of
        // 1257.
        Assert.InRange(Area(Shapes.Circle(0, 0, 20)), 0.25f * MathF.PI * 400 * 0.995f, 0.25f * MathF.PI * 400 * 1.005f);
    }

    [Fact]
    public void Blurring_a_mask_spreads_it_without_losing_any()
    {
        var mask = Rasterizer.Fill(Shapes.Circle(50, 50, 12), 0, 0, 100, 100);

        var soft = mask.Blurred(4);

        Assert.Equal(mask.Data.Sum(), soft.Data.Sum(), 1);
        // The circle ends at y = 62, so coverage at y = 64 can only come from the blur.
        Assert.True(soft.At(50, 64) > 0 && mask.At(50, 64) == 0);
        Assert.True(soft.At(50, 50) < 1);
    }
}
