namespace ChatPhone.AssetGen.Raster;

/// <summary>A paint computed per pixel, for textures such as wood grain, clouds or water.</summary>
public sealed class FuncPaint(Func<float, float, Rgba> colourAt) : Paint
{
    public override Rgba At(float x, float y) => colourAt(x, y);
}
