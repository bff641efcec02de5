namespace ChatPhone.Platform.UI.Layout;

/// <summary>Space kept free inside a layout's edges, in canvas units.</summary>
public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>Padding at the start edge of an axis: left for x, top for y (layouts run top down).</summary>
    public float Start(int axis) => axis == 0 ? Left : Top;

    public float Total(int axis) => axis == 0 ? Horizontal : Vertical;

    public static Padding All(float value) => new(value, value, value, value);
}
