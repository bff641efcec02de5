namespace ChatPhone.AssetGen.Raster;

/// <summary>What a filled shape is coloured with, sampled at pixel centres in canvas coordinates.</summary>
public abstract class Paint
{
    public abstract Rgba At(float x, float y);

    public static implicit operator Paint(Rgba colour) => new SolidPaint(colour);
}
