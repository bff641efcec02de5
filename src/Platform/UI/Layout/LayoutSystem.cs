using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// Rebuilds the layouts marked dirty during a frame, once, after the components and timed
/// sequences have run and before drawing. One per scene, added on first use.
/// </summary>
public sealed class LayoutSystem : ISceneSystem
{
    // A layout whose result keeps changing its own input would otherwise spin forever.
    private const int MaxPasses = 8;

    // Enumerating a hash set walks every entry it ever held; a set that grew large is dropped once empty.
    private const int ShrinkAfter = 64;

    private readonly List<View> _batch = [];
    private HashSet<View> _dirty = new(ReferenceEqualityComparer.Instance);
    private int _dirtyPeak;

    /// <summary>Rebuilds run so far (a root counts once per rebuild); for tests and diagnostics.</summary>
    public int RebuildCount { get; private set; }

    /// <summary>The view whose controllers are arranging right now, if any.</summary>
    internal View? ArrangingView { get; set; }

    /// <summary>The view whose group is writing its children's rectangles right now, if any.</summary>
    internal View? PlacingParent { get; set; }

    /// <summary>Views waiting for a rebuild.</summary>
    public int DirtyCount => _dirty.Count;

    /// <summary>The scene's layout system, added to the scene the first time it is asked for.</summary>
    public static LayoutSystem Of(Scene scene)
    {
        var system = scene.GetService<LayoutSystem>();
        if (system is null)
        {
            system = new LayoutSystem();
            scene.SetService(system);
            scene.AddSystem(system);
        }

        return system;
    }

    public void BeforeFrame(Scene scene)
    {
    }

    public void AfterFrame(Scene scene) => RebuildDirty(null);

    internal void Enqueue(View view)
    {
        if (view.InScene && !view.IsDestroyed && _dirty.Add(view))
        {
            _dirtyPeak = Math.Max(_dirtyPeak, _dirty.Count);
        }
    }

    internal void RebuildSubtree(View view)
    {
        Rebuild(view);
        RebuildDirty(view);
    }

    /// <summary>Rebuilds the dirty roots (only those at or below <paramref name="within"/> when given) until none is left.</summary>
    private void RebuildDirty(View? within)
    {
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            _batch.Clear();
            foreach (var view in _dirty)
            {
                if (within is null || view.IsSelfOrDescendantOf(within))
                {
                    _batch.Add(view);
                }
            }

            if (_batch.Count == 0)
            {
                if (_dirty.Count == 0 && _dirtyPeak > ShrinkAfter)
                {
                    _dirty = new HashSet<View>(ReferenceEqualityComparer.Instance);
                    _dirtyPeak = 0;
                }

                return;
            }

            foreach (var view in _batch)
            {
                _dirty.Remove(view);
            }

            foreach (var view in _batch)
            {
                // Inactive layouts wait: their groups mark themselves again when activated.
                if (!view.IsDestroyed && view.InScene && view.ActiveInTree)
                {
                    Rebuild(view);
                }
            }
        }

        Log.Warning($"Layout did not settle after {MaxPasses} passes");
        _dirty.RemoveWhere(v => within is null || v.IsSelfOrDescendantOf(within));
    }

    private void Rebuild(View root)
    {
        RebuildCount++;
        for (var axis = 0; axis < 2; axis++)
        {
            Layouts.MeasureView(root, axis);
            Layouts.ArrangeView(root, axis);
        }
    }
}
