using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// A group's memory of its children between rebuilds. A copy of the group starts with an empty
/// one: the slots of the template's children mean nothing to the copy.
/// </summary>
internal sealed class GroupCache : ICopyAware
{
    /// <summary>The placed children in arrangement order (reversed child order for a reversed group).</summary>
    public List<LayoutSlot> Slots { get; } = [];

    public Dictionary<View, LayoutSlot> ByView { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Children added at the near end of a reversed group, expected to be moved to index 0 next.</summary>
    public List<View> Held { get; } = [];

    /// <summary>Active children that ignore layout; while there are any, culling looks at every child.</summary>
    public int ExtraCount { get; set; }

    /// <summary>The slot list no longer matches the children; rebuilt from them at the next measure.</summary>
    public bool NeedsResync { get; set; } = true;

    /// <summary>Every child is measured again at the next resync (a group setting changed).</summary>
    public bool MeasureAll { get; set; } = true;

    public List<LayoutSlot>[] Stale { get; } = [[], []];

    public List<LayoutSlot>[] ArrangeChildren { get; } = [[], []];

    /// <summary>Per axis: slots from this index on are placed again.</summary>
    public int[] PlaceFrom { get; } = new int[2];

    /// <summary>Per axis: single slots placed again (where a slot's place does not depend on the ones before it).</summary>
    public List<LayoutSlot>[] PlaceSome { get; } = [[], []];

    public double[] SumMin { get; } = new double[2];

    public double[] SumPreferred { get; } = new double[2];

    public double[] SumFlexible { get; } = new double[2];

    /// <summary>Per axis the largest min, preferred and flexible size of any slot, with how many slots have it.</summary>
    public RunningMax[] MaxMin { get; } = [new(), new()];

    public RunningMax[] MaxPreferred { get; } = [new(), new()];

    public RunningMax[] MaxFlexible { get; } = [new(), new()];

    public bool[] MaxValid { get; } = [true, true];

    public LayoutSizes[] Totals { get; } = new LayoutSizes[2];

    /// <summary>Per axis: the values every placement depended on last time; a change places all again.</summary>
    public Vector4[] PlacementKey { get; } = [new(float.NaN), new(float.NaN)];

    object ICopyAware.CopyFor(CopyMap map) => new GroupCache();
}
