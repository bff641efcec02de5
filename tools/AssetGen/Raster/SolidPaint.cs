/*
 * Gives one colour at every point; Paint's implicit conversion creates it.
 */
namespace ChatPhone.AssetGen.Raster;

public sealed class SolidPaint(Rgba colour) : Paint
{
    public Rgba Colour { get; } = colour;

    public override Rgba At(float x, float y) => Colour;
}
