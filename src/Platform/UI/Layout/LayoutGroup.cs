using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// Base of the layouts that place a view's children. It keeps one slot per placed child (active,
/// not ignoring layout) in arrangement order, with the child's measured sizes and placement,
/// and follows child changes one by one: adding at the far end of the arrangement (the last
/// child, or index 0 of a reversed group) or removing from it costs the same for 5,000 children
/// as for 50. Other structural changes rebuild the slot list once, keeping the measurements.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutSource, ILayoutController
{
    private GroupCache _cache = new();
    private Padding _padding;
    private HorizontalAlign _childAlignH = HorizontalAlign.Left;
    private VerticalAlign _childAlignV = VerticalAlign.Top;
    private bool _reverse;

    public Padding Padding
    {
        get => _padding;
        set => SetParameter(ref _padding, value);
    }

    /// <summary>Where the children sit when they do not fill the group across (and along, without flexible children).</summary>
    public HorizontalAlign ChildAlignH
    {
        get => _childAlignH;
        set => SetParameter(ref _childAlignH, value);
    }

    public VerticalAlign ChildAlignV
    {
        get => _childAlignV;
        set => SetParameter(ref _childAlignV, value);
    }

    /// <summary>
    /// The first child goes to the far end (the bottom of a column, the right end of a row). A
    /// chat list keeps its newest bubble first and shows it at the bottom; with the list's pivot
    /// at its top, adding a newest bubble at index 0 moves none of the older ones.
    /// </summary>
    public bool Reverse
    {
        get => _reverse;
        set => SetParameter(ref _reverse, value);
    }

    public int LayoutPriority => 0;

    public bool SizesSelf => false;

    /// <summary>Children placed by the group, in arrangement order (valid after a rebuild).</summary>
    public int ArrangedCount => _cache.Slots.Count;

    /// <summary>True when the slots match the children and every one is placed.</summary>
    public bool IsLaidOut => !_cache.NeedsResync && _cache.Held.Count == 0
        && _cache.PlaceFrom[0] >= _cache.Slots.Count && _cache.PlaceFrom[1] >= _cache.Slots.Count;

    internal GroupCache Cache => _cache;

    /// <summary>The child at <paramref name="index"/> in arrangement order.</summary>
    public View ArrangedChild(int index) => _cache.Slots[index].View;

    public LayoutSizes GetLayoutSizes(int axis) => _cache.Totals[axis];

    /// <summary>Measures the children marked stale on <paramref name="axis"/>, then the group's own sizes.</summary>
    public void MeasureLayout(int axis)
    {
        EnsureSlots();
        var stale = _cache.Stale[axis];
        var bit = 1 << axis;
        for (var i = 0; i < stale.Count; i++)
        {
            var slot = stale[i];
            if (slot.Index < 0 || (slot.Stale & bit) == 0)
            {
                continue;
            }

            slot.Stale &= ~bit;
            Layouts.MeasureView(slot.View, axis);
            SetSlotSizes(slot, axis, MeasureChild(slot.View, axis));
            QueueArrange(slot, axis);
        }

        stale.Clear();
        if (!_cache.MaxValid[axis])
        {
            RecomputeMax(axis);
        }

        _cache.Totals[axis] = ComputeTotals(axis);
    }

    /// <summary>Places what changed along <paramref name="axis"/>, then arranges the children whose own layout waits.</summary>
    public void ArrangeLayout(int axis)
    {
        EnsureSlots();
        var system = LayoutSystem.Of(Scene);
        var previous = system.PlacingParent;
        system.PlacingParent = View;
        try
        {
            Place(axis);
        }
        finally
        {
            system.PlacingParent = previous;
        }

        var queued = _cache.ArrangeChildren[axis];
        var bit = 1 << axis;
        for (var i = 0; i < queued.Count; i++)
        {
            var slot = queued[i];
            slot.QueuedArrange &= ~bit;
            if (slot.Index >= 0)
            {
                Layouts.ArrangeView(slot.View, axis);
            }
        }

        queued.Clear();
    }

    /// <summary>The sizes of one child along <paramref name="axis"/> as this group uses them.</summary>
    protected abstract LayoutSizes MeasureChild(View child, int axis);

    /// <summary>The group's own sizes from its slots' sums and maxima.</summary>
    protected abstract LayoutSizes ComputeTotals(int axis);

    /// <summary>Writes the positions (and sizes) of the slots that need it along <paramref name="axis"/>.</summary>
    protected abstract void Place(int axis);

    /// <summary>True when a slot's place along the axis follows from the slots before it.</summary>
    protected abstract bool PlacesInSequence(int axis);

    /// <summary>Fraction of free space before the children: 0 at the start edge (left, top), 1 at the far one.</summary>
    protected float AlignmentOn(int axis) => axis == 0
        ? (int)_childAlignH * 0.5f
        : (int)_childAlignV * 0.5f;

    /// <summary>Offset from the start edge of a block <paramref name="required"/> long (without padding).</summary>
    protected float StartOffset(int axis, float size, float required) =>
        _padding.Start(axis) + ((size - (required + _padding.Total(axis))) * AlignmentOn(axis));

    /// <summary>
    /// Puts a child's cell at <paramref name="pos"/> from the start edge, with its anchors at the
    /// group's top-left corner; sets its size when <paramref name="size"/> is given. Values equal
    /// to the current ones are not written.
    /// </summary>
    internal void SetChildAlongAxis(LayoutSlot slot, int axis, float pos, float? size)
    {
        var child = slot.View;
        var before = child.Size[axis];
        var topLeft = new Vector2(0, 1);
        child.SetAnchors(topLeft, topLeft);
        if (size is { } s)
        {
            var offset = child.SizeOffset;
            offset[axis] = s;
            child.SizeOffset = offset;
        }

        var actual = child.SizeOffset[axis];
        var position = child.AnchoredPosition;
        position[axis] = axis == 0 ? pos + (actual * child.Pivot.X) : -pos - (actual * (1 - child.Pivot.Y));
        child.AnchoredPosition = position;
        if (actual != before)
        {
            QueueArrange(slot, axis);

            // A new width can change the height of wrapped text below the child.
            if (axis == 0)
            {
                MarkSlotStale(slot, 1);
            }
        }
    }

    internal void QueueArrange(LayoutSlot slot, int axis)
    {
        var bit = 1 << axis;
        if ((slot.QueuedArrange & bit) == 0)
        {
            slot.QueuedArrange |= bit;
            _cache.ArrangeChildren[axis].Add(slot);
        }
    }

    internal void QueuePlace(LayoutSlot slot, int axis)
    {
        if (PlacesInSequence(axis))
        {
            _cache.PlaceFrom[axis] = Math.Min(_cache.PlaceFrom[axis], slot.Index);
            return;
        }

        var bit = 1 << axis;
        if ((slot.QueuedPlace & bit) == 0)
        {
            slot.QueuedPlace |= bit;
            _cache.PlaceSome[axis].Add(slot);
        }
    }

    /// <summary>Records a child's sizes, keeping the sums and maxima current and queueing its placement when they differ.</summary>
    internal void SetSlotSizes(LayoutSlot slot, int axis, LayoutSizes sizes)
    {
        var old = slot.Sizes(axis);
        if (old == sizes)
        {
            return;
        }

        var c = _cache;
        c.SumMin[axis] += sizes.Min - old.Min;
        c.SumPreferred[axis] += sizes.Preferred - old.Preferred;
        c.SumFlexible[axis] += sizes.Flexible - old.Flexible;
        if (c.MaxValid[axis])
        {
            c.MaxValid[axis] = c.MaxMin[axis].Change(old.Min, sizes.Min)
                & c.MaxPreferred[axis].Change(old.Preferred, sizes.Preferred)
                & c.MaxFlexible[axis].Change(old.Flexible, sizes.Flexible);
        }

        slot.SetSizes(axis, sizes);
        QueuePlace(slot, axis);
    }

    // ---- following the children ----

    protected internal override void OnChildChanged(ChildChange change)
    {
        if (ReferenceEquals(LayoutSystem.Of(Scene).PlacingParent, View))
        {
            return;
        }

        switch (change.Kind)
        {
            case ChildChangeKind.Added:
                ChildAdded(change.Child, change.Index);
                break;
            case ChildChangeKind.Removed:
                ChildRemoved(change.Child);
                break;
            case ChildChangeKind.Moved:
                ChildMoved(change.Child, change.Index);
                break;
            case ChildChangeKind.ActiveChanged:
                ChildInclusionChanged(change.Child);
                break;
            case ChildChangeKind.Resized:
                if (!_cache.NeedsResync && _cache.ByView.TryGetValue(change.Child, out var slot) && MarkSlotStale(slot, 3))
                {
                    Layouts.MarkDirty(View);
                }

                break;
        }
    }

    protected internal override void OnRectChanged()
    {
        // Within a rebuild the pass that resized this view arranges it next.
        var system = LayoutSystem.Of(Scene);
        if (ReferenceEquals(system.ArrangingView, View) || (View.Parent is { } parent && ReferenceEquals(system.PlacingParent, parent)))
        {
            return;
        }

        system.Enqueue(View);
    }

    protected internal override void OnActivate() => Layouts.MarkDirty(View);

    protected internal override void OnDestroyed() => Layouts.MarkDirty(View);

    /// <summary>A child started or stopped taking part (activity, ignore-layout).</summary>
    internal void ChildInclusionChanged(View child)
    {
        if (!_cache.NeedsResync && Layouts.IgnoresLayout(child))
        {
            _cache.NeedsResync = true;
        }
        else if (!_cache.NeedsResync && Includes(child) != _cache.ByView.ContainsKey(child))
        {
            if (!TryPopBack(child))
            {
                _cache.NeedsResync = true;
            }

            Layouts.MarkDirty(View);
        }
    }

    /// <summary>
    /// Marks a child's measurement stale after its sizes may have changed. False when the child
    /// is not placed by this group; <paramref name="newlyMarked"/> is false when it already was stale.
    /// </summary>
    internal bool TryMarkChildStale(View child, out bool newlyMarked)
    {
        newlyMarked = false;
        if (_cache.ByView.TryGetValue(child, out var slot))
        {
            newlyMarked = MarkSlotStale(slot, 3) && !_cache.NeedsResync;
            return true;
        }

        // Not yet in the slots, but will be at the resync or the move already expected.
        return (_cache.NeedsResync && Includes(child)) || _cache.Held.Contains(child);
    }

    /// <summary>A setting changed: every child is measured and placed again.</summary>
    protected void Invalidate()
    {
        _cache.NeedsResync = true;
        _cache.MeasureAll = true;
        Layouts.MarkDirty(this);
    }

    protected void SetParameter<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        Invalidate();
    }

    protected bool Includes(View child) => child.ActiveSelf && !child.IsDestroyed && !Layouts.IgnoresLayout(child);

    private bool MarkSlotStale(LayoutSlot slot, int axes)
    {
        var added = axes & ~slot.Stale;
        if (added == 0)
        {
            return false;
        }

        slot.Stale |= added;
        for (var axis = 0; axis < 2; axis++)
        {
            if ((added & (1 << axis)) != 0)
            {
                _cache.Stale[axis].Add(slot);
            }
        }

        return true;
    }

    private void ChildAdded(View child, int index)
    {
        if (_cache.NeedsResync)
        {
            return;
        }

        if (!Includes(child))
        {
            // An active child outside the layout still counts for culling.
            if (child.ActiveSelf)
            {
                _cache.NeedsResync = true;
            }

            return;
        }

        var last = View.ChildCount - 1;
        if (_reverse ? index == 0 : index == last)
        {
            Append(child);
        }
        else if (_reverse && index == last)
        {
            _cache.Held.Add(child);
        }
        else
        {
            _cache.NeedsResync = true;
        }

        Layouts.MarkDirty(View);
    }

    private void ChildMoved(View child, int index)
    {
        if (_cache.NeedsResync)
        {
            return;
        }

        if (_reverse && index == 0 && _cache.Held.Remove(child))
        {
            Append(child);
        }
        else if (_cache.ByView.ContainsKey(child) || _cache.Held.Contains(child))
        {
            _cache.NeedsResync = true;
        }
        else
        {
            return;
        }

        Layouts.MarkDirty(View);
    }

    private void ChildRemoved(View child)
    {
        if (_cache.NeedsResync)
        {
            return;
        }

        if (!_cache.Held.Remove(child) && _cache.ByView.ContainsKey(child) && !TryPopBack(child))
        {
            _cache.NeedsResync = true;
        }
        else if (_cache.ExtraCount > 0 && Layouts.IgnoresLayout(child))
        {
            _cache.NeedsResync = true;
        }

        Layouts.MarkDirty(View);
    }

    private void Append(View child)
    {
        var slot = new LayoutSlot(child) { Index = _cache.Slots.Count };
        _cache.Slots.Add(slot);
        _cache.ByView[child] = slot;
        for (var axis = 0; axis < 2; axis++)
        {
            _cache.Stale[axis].Add(slot);
            _cache.MaxMin[axis].Include(0);
            _cache.MaxPreferred[axis].Include(0);
            _cache.MaxFlexible[axis].Include(0);
        }
    }

    private bool TryPopBack(View child)
    {
        var slots = _cache.Slots;
        if (slots.Count == 0 || !ReferenceEquals(slots[^1].View, child))
        {
            return false;
        }

        var slot = slots[^1];
        slots.RemoveAt(slots.Count - 1);
        _cache.ByView.Remove(child);
        var c = _cache;
        for (var axis = 0; axis < 2; axis++)
        {
            var s = slot.Sizes(axis);
            c.SumMin[axis] -= s.Min;
            c.SumPreferred[axis] -= s.Preferred;
            c.SumFlexible[axis] -= s.Flexible;
            if (c.MaxValid[axis])
            {
                c.MaxValid[axis] = c.MaxMin[axis].Remove(s.Min) & c.MaxPreferred[axis].Remove(s.Preferred) & c.MaxFlexible[axis].Remove(s.Flexible);
            }

            c.PlaceFrom[axis] = Math.Min(c.PlaceFrom[axis], slots.Count);
        }

        slot.Index = -1;
        return true;
    }

    private void EnsureSlots()
    {
        // A child held back for a move to index 0 that never came is placed where it is.
        if (_cache.NeedsResync || _cache.Held.Count > 0)
        {
            Resync();
        }
    }

    private void Resync()
    {
        var c = _cache;
        foreach (var old in c.Slots)
        {
            old.Index = -1;
        }

        var kept = new List<LayoutSlot>(View.ChildCount);
        var extras = 0;
        var children = View.Children;
        var n = children.Count;
        for (var k = 0; k < n; k++)
        {
            var child = children[_reverse ? n - 1 - k : k];
            if (!Includes(child))
            {
                if (child.ActiveSelf && !child.IsDestroyed)
                {
                    extras++;
                }

                continue;
            }

            if (!c.ByView.TryGetValue(child, out var slot))
            {
                slot = new LayoutSlot(child);
            }

            slot.Index = kept.Count;
            slot.QueuedArrange = 0;
            slot.QueuedPlace = 0;
            if (c.MeasureAll)
            {
                slot.Stale = 3;
            }

            kept.Add(slot);
        }

        c.Slots.Clear();
        c.Slots.AddRange(kept);
        c.ByView.Clear();
        c.Held.Clear();
        for (var axis = 0; axis < 2; axis++)
        {
            c.Stale[axis].Clear();
            c.ArrangeChildren[axis].Clear();
            c.PlaceSome[axis].Clear();
            c.PlaceFrom[axis] = 0;
            c.SumMin[axis] = c.SumPreferred[axis] = c.SumFlexible[axis] = 0;
        }

        foreach (var slot in kept)
        {
            c.ByView[slot.View] = slot;
            for (var axis = 0; axis < 2; axis++)
            {
                if ((slot.Stale & (1 << axis)) != 0)
                {
                    c.Stale[axis].Add(slot);
                }

                var s = slot.Sizes(axis);
                c.SumMin[axis] += s.Min;
                c.SumPreferred[axis] += s.Preferred;
                c.SumFlexible[axis] += s.Flexible;
            }
        }

        RecomputeMax(0);
        RecomputeMax(1);
        c.ExtraCount = extras;
        c.MeasureAll = false;
        c.NeedsResync = false;
    }

    private void RecomputeMax(int axis)
    {
        var c = _cache;
        c.MaxMin[axis].Reset();
        c.MaxPreferred[axis].Reset();
        c.MaxFlexible[axis].Reset();
        foreach (var slot in c.Slots)
        {
            var s = slot.Sizes(axis);
            c.MaxMin[axis].Include(s.Min);
            c.MaxPreferred[axis].Include(s.Preferred);
            c.MaxFlexible[axis].Include(s.Flexible);
        }

        c.MaxValid[axis] = true;
    }
}
