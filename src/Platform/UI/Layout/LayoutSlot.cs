using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// What a group keeps about one child it places: the child's measured sizes and where it was
/// put, so a rebuild measures and places only what changed.
/// </summary>
internal sealed class LayoutSlot(View view)
{
    public View View { get; } = view;

    /// <summary>Position in the group's arrangement order; -1 once the child left the group.</summary>
    public int Index { get; set; }

    /// <summary>Axes (bit 0 = x, bit 1 = y) whose sizes must be measured again.</summary>
    public int Stale { get; set; } = 3;

    /// <summary>Axes on which the child's own layout waits to be arranged.</summary>
    public int QueuedArrange { get; set; }

    /// <summary>Axes on which the child waits in the group's list of single re-placements.</summary>
    public int QueuedPlace { get; set; }

    public LayoutSizes SizesX { get; set; }

    public LayoutSizes SizesY { get; set; }

    /// <summary>Distance of the child's cell from the group's start edge (left for x, top for y).</summary>
    public float OffsetX { get; set; }

    public float OffsetY { get; set; }

    /// <summary>The child's cell size along each axis, as placed.</summary>
    public float ExtentX { get; set; }

    public float ExtentY { get; set; }

    public LayoutSizes Sizes(int axis) => axis == 0 ? SizesX : SizesY;

    public void SetSizes(int axis, LayoutSizes sizes)
    {
        if (axis == 0)
        {
            SizesX = sizes;
        }
        else
        {
            SizesY = sizes;
        }
    }

    public float Offset(int axis) => axis == 0 ? OffsetX : OffsetY;

    public float Extent(int axis) => axis == 0 ? ExtentX : ExtentY;

    public void SetPlacement(int axis, float offset, float extent)
    {
        if (axis == 0)
        {
            OffsetX = offset;
            ExtentX = extent;
        }
        else
        {
            OffsetY = offset;
            ExtentY = extent;
        }
    }
}
