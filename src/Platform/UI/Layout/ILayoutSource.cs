namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// A component that gives its view's sizes to layouts (a label from its text, an image from its
/// picture, a group from its children). For each size the source of highest priority that gives
/// it wins; equal priorities take the largest.
/// </summary>
public interface ILayoutSource
{
    int LayoutPriority { get; }

    /// <summary>Sizes along <paramref name="axis"/> (0 = x, 1 = y); read after the view was measured on that axis.</summary>
    LayoutSizes GetLayoutSizes(int axis);
}
