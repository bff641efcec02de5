using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// Places children one after another along <see cref="Axis"/> (a row for x, a column for y,
/// from the left or the top) and aligns them across it. Along the axis each child gets its
/// preferred size, squeezed towards its minimum when space is short and given its flexible
/// share of space left over. A rebuild places the children from the first one whose place
/// changed, so a list growing at its far end places only the new child.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _controlChildWidth;
    private bool _controlChildHeight;
    private bool _forceExpandWidth;
    private bool _forceExpandHeight;

    protected LinearLayoutGroup(int axis)
    {
        Axis = axis;
    }

    /// <summary>0: a horizontal row; 1: a vertical column.</summary>
    public int Axis { get; }

    /// <summary>Space between neighbouring children along the axis.</summary>
    public float Spacing
    {
        get => _spacing;
        set => SetParameter(ref _spacing, value);
    }

    /// <summary>The group sets its children's widths (from their layout sizes); otherwise it keeps them.</summary>
    public bool ControlChildWidth
    {
        get => _controlChildWidth;
        set => SetParameter(ref _controlChildWidth, value);
    }

    public bool ControlChildHeight
    {
        get => _controlChildHeight;
        set => SetParameter(ref _controlChildHeight, value);
    }

    /// <summary>Children take a flexible share of at least 1 along x, so free space is spread over them.</summary>
    public bool ForceExpandWidth
    {
        get => _forceExpandWidth;
        set => SetParameter(ref _forceExpandWidth, value);
    }

    public bool ForceExpandHeight
    {
        get => _forceExpandHeight;
        set => SetParameter(ref _forceExpandHeight, value);
    }

    public bool ControlsSize(int axis) => axis == 0 ? _controlChildWidth : _controlChildHeight;

    public bool ForcesExpand(int axis) => axis == 0 ? _forceExpandWidth : _forceExpandHeight;

    /// <summary>
    /// The children (in arrangement order, <paramref name="first"/> to <paramref name="last"/>
    /// inclusive) whose cells along the axis overlap <paramref name="localRect"/>, a rectangle in
    /// the group view's own space; found by binary search over the placed offsets. False, with
    /// an empty range, while the layout is not up to date (callers then look at every child).
    /// </summary>
    public bool TryGetOverlapRange(RectF localRect, out int first, out int last)
    {
        first = 0;
        last = -1;
        if (!IsLaidOut)
        {
            return false;
        }

        var slots = Cache.Slots;
        if (slots.Count == 0)
        {
            return true;
        }

        var bounds = View.LocalRect;
        float from, to;
        if (Axis == 0)
        {
            from = localRect.X - bounds.X;
            to = localRect.XMax - bounds.X;
        }
        else
        {
            from = bounds.YMax - localRect.YMax;
            to = bounds.YMax - localRect.Y;
        }

        first = FirstEndingAtOrAfter(slots, from);
        last = LastStartingAtOrBefore(slots, to);
        if (first > last)
        {
            first = 0;
            last = -1;
        }

        return true;
    }

    protected override bool PlacesInSequence(int axis) => axis == Axis;

    protected override LayoutSizes MeasureChild(View child, int axis)
    {
        LayoutSizes sizes;
        if (ControlsSize(axis))
        {
            sizes = Layouts.SizesOf(child, axis);
        }
        else
        {
            var size = child.Size[axis];
            sizes = new LayoutSizes(size, size, 0);
        }

        return ForcesExpand(axis) ? sizes with { Flexible = Math.Max(sizes.Flexible, 1) } : sizes;
    }

    protected override LayoutSizes ComputeTotals(int axis)
    {
        var c = Cache;
        var n = c.Slots.Count;
        double padding = Padding.Total(axis);
        if (axis == Axis)
        {
            var gaps = n > 0 ? (double)_spacing * (n - 1) : 0;
            var min = (float)(padding + c.SumMin[axis] + gaps);
            var preferred = (float)(padding + c.SumPreferred[axis] + gaps);
            return new LayoutSizes(min, Math.Max(min, preferred), (float)c.SumFlexible[axis]);
        }

        var crossMin = (float)(padding + c.MaxMin[axis].Value);
        var crossPreferred = (float)(padding + c.MaxPreferred[axis].Value);
        return new LayoutSizes(crossMin, Math.Max(crossMin, crossPreferred), c.MaxFlexible[axis].Value);
    }

    protected override void Place(int axis)
    {
        var size = View.Size[axis];
        if (axis == Axis)
        {
            PlaceAlong(axis, size);
        }
        else
        {
            PlaceAcross(axis, size);
        }
    }

    private void PlaceAlong(int axis, float size)
    {
        var c = Cache;
        var slots = c.Slots;
        var totals = c.Totals[axis];
        var start = Padding.Start(axis);
        var flexibleShare = 0f;
        var squeeze = 0f;
        var surplus = size - totals.Preferred;
        if (surplus > 0)
        {
            if (totals.Flexible == 0)
            {
                start = StartOffset(axis, size, totals.Preferred - Padding.Total(axis));
            }
            else
            {
                flexibleShare = surplus / totals.Flexible;
            }
        }

        if (totals.Min != totals.Preferred)
        {
            squeeze = Math.Clamp((size - totals.Min) / (totals.Preferred - totals.Min), 0f, 1f);
        }

        var key = new Vector4(start, flexibleShare, squeeze, 0);
        if (key != c.PlacementKey[axis])
        {
            c.PlacementKey[axis] = key;
            c.PlaceFrom[axis] = 0;
        }

        var from = c.PlaceFrom[axis];
        if (from >= slots.Count)
        {
            return;
        }

        var pos = from == 0 ? start : slots[from - 1].Offset(axis) + slots[from - 1].Extent(axis) + _spacing;
        var control = ControlsSize(axis);
        var alignment = AlignmentOn(axis);
        for (var i = from; i < slots.Count; i++)
        {
            var slot = slots[i];
            var s = slot.Sizes(axis);
            var childSize = s.Min + ((s.Preferred - s.Min) * squeeze) + (s.Flexible * flexibleShare);
            if (control)
            {
                SetChildAlongAxis(slot, axis, pos, childSize);
            }
            else
            {
                var offsetInCell = (childSize - slot.View.Size[axis]) * alignment;
                SetChildAlongAxis(slot, axis, pos + offsetInCell, null);
            }

            slot.SetPlacement(axis, pos, childSize);
            pos += childSize + _spacing;
        }

        c.PlaceFrom[axis] = slots.Count;
    }

    private void PlaceAcross(int axis, float size)
    {
        var c = Cache;
        var slots = c.Slots;
        var key = new Vector4(size, 0, 0, 0);
        if (key != c.PlacementKey[axis])
        {
            c.PlacementKey[axis] = key;
            c.PlaceFrom[axis] = 0;
        }

        var bit = 1 << axis;
        var some = c.PlaceSome[axis];
        for (var i = 0; i < some.Count; i++)
        {
            var slot = some[i];
            slot.QueuedPlace &= ~bit;
            if (slot.Index >= 0 && slot.Index < c.PlaceFrom[axis])
            {
                PlaceOneAcross(slot, axis, size);
            }
        }

        some.Clear();
        for (var i = c.PlaceFrom[axis]; i < slots.Count; i++)
        {
            PlaceOneAcross(slots[i], axis, size);
        }

        c.PlaceFrom[axis] = slots.Count;
    }

    private void PlaceOneAcross(LayoutSlot slot, int axis, float size)
    {
        var inner = size - Padding.Total(axis);
        var s = slot.Sizes(axis);
        var max = s.Flexible > 0 ? size : s.Preferred;
        var required = inner < s.Min ? s.Min : (inner > max ? max : inner);
        var start = StartOffset(axis, size, required);
        if (ControlsSize(axis))
        {
            SetChildAlongAxis(slot, axis, start, required);
        }
        else
        {
            var offsetInCell = (required - slot.View.Size[axis]) * AlignmentOn(axis);
            SetChildAlongAxis(slot, axis, start + offsetInCell, null);
        }

        slot.SetPlacement(axis, start, required);
    }

    private int FirstEndingAtOrAfter(List<LayoutSlot> slots, float from)
    {
        int lo = 0, hi = slots.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            var slot = slots[mid];
            if (slot.Offset(Axis) + slot.Extent(Axis) < from)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    private int LastStartingAtOrBefore(List<LayoutSlot> slots, float to)
    {
        int lo = 0, hi = slots.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (slots[mid].Offset(Axis) <= to)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo - 1;
    }
}
