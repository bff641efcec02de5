/*
 * Lets the base class fit each axis first, then reads the view's resulting size back and writes it
 * again within that axis's bounds.
 */
using System.Numerics;

namespace ChatPhone.Platform.UI.Layout;

/// <summary>A content-size fitter that keeps the fitted size between <see cref="sizeMin"/> and <see cref="sizeMax"/>.</summary>
public sealed class ContentSizeFitterEx : ContentSizeFitter
{
    public Vector2 sizeMin = Vector2.Zero;
    public Vector2 sizeMax = new(1920, 1080);

    public override void SetLayoutHorizontal()
    {
        base.SetLayoutHorizontal();
        Clamp(0, sizeMin.X, sizeMax.X);
    }

    public override void SetLayoutVertical()
    {
        base.SetLayoutVertical();
        Clamp(1, sizeMin.Y, sizeMax.Y);
    }

    /// <summary>
    /// Also bounds an axis left Unconstrained, starting from its current size: with the default
    /// maximum, a width of 2500 becomes 1920.
    /// </summary>
    private void Clamp(int axis, float min, float max)
    {
        var size = View.Size[axis];
        var clamped = size < min ? min : size > max ? max : size;
        View.SetSize(axis, clamped);
    }
}
