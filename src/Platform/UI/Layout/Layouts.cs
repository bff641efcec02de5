using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Layout;

/// <summary>
/// Entry points of layout: reading a view's sizes, marking a view whose sizes may have changed,
/// and rebuilding a view's layout at once.
/// </summary>
public static class Layouts
{
    /// <summary>
    /// Measures and places everything dirty in and below <paramref name="view"/> now, x then y,
    /// treating <paramref name="view"/> as the top of the layout.
    /// </summary>
    public static void RebuildNow(View view)
    {
        if (view.IsDestroyed)
        {
            return;
        }

        LayoutSystem.Of(view.Scene).RebuildSubtree(view);
    }

    /// <summary>
    /// Tells layout that the sizes <paramref name="view"/> gives (its text, picture, layout
    /// values) may have changed. Groups above it re-measure only this child; the next rebuild
    /// (after the frame, or <see cref="RebuildNow"/>) applies it.
    /// </summary>
    public static void MarkDirty(View view)
    {
        if (view.IsDestroyed)
        {
            return;
        }

        var current = view;
        while (true)
        {
            var group = current.Parent is { } parent ? GroupOf(parent) : null;
            if (group is null || !group.TryMarkChildStale(current, out var newlyMarked))
            {
                // A top view without a group or fitter has nothing to rebuild.
                if (HasController(current))
                {
                    LayoutSystem.Of(view.Scene).Enqueue(current);
                }

                return;
            }

            if (!newlyMarked)
            {
                return;
            }

            current = current.Parent!;
        }
    }

    /// <summary>Marks the view of <paramref name="component"/> dirty; nothing while the component is not attached yet.</summary>
    public static void MarkDirty(Component component)
    {
        if (component.HasView)
        {
            MarkDirty(component.View);
        }
    }

    /// <summary>
    /// The sizes of <paramref name="view"/> along <paramref name="axis"/>, combined over its
    /// <see cref="ILayoutSource"/> components; all zero for a view without any.
    /// </summary>
    public static LayoutSizes SizesOf(View view, int axis)
    {
        float min = 0, preferred = 0, flexible = 0;
        int minPriority = int.MinValue, preferredPriority = int.MinValue, flexiblePriority = int.MinValue;
        var components = view.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutSource source || components[i].IsDestroyed)
            {
                continue;
            }

            var sizes = source.GetLayoutSizes(axis);
            var priority = source.LayoutPriority;
            Take(sizes.Min, priority, ref min, ref minPriority);
            Take(sizes.Preferred, priority, ref preferred, ref preferredPriority);
            Take(sizes.Flexible, priority, ref flexible, ref flexiblePriority);
        }

        return new LayoutSizes(min, Math.Max(min, preferred), flexible);
    }

    /// <summary>The layout group that places the children of <paramref name="view"/>, or null.</summary>
    public static LayoutGroup? GroupOf(View view)
    {
        var components = view.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup group && !group.IsDestroyed)
            {
                return group;
            }
        }

        return null;
    }

    /// <summary>True when a <see cref="LayoutElement"/> on the view takes it out of its parent's layout.</summary>
    public static bool IgnoresLayout(View view)
    {
        var components = view.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutElement { IgnoreLayout: true } element && !element.IsDestroyed)
            {
                return true;
            }
        }

        return false;
    }

    internal static bool HasController(View view)
    {
        var components = view.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController && !components[i].IsDestroyed)
            {
                return true;
            }
        }

        return false;
    }

    internal static void MeasureView(View view, int axis)
    {
        var components = view.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController controller && !components[i].IsDestroyed)
            {
                controller.MeasureLayout(axis);
            }
        }
    }

    internal static void ArrangeView(View view, int axis)
    {
        var system = LayoutSystem.Of(view.Scene);
        var previous = system.ArrangingView;
        system.ArrangingView = view;
        try
        {
            var components = view.Components;
            for (var pass = 0; pass < 2; pass++)
            {
                for (var i = 0; i < components.Count; i++)
                {
                    if (components[i] is ILayoutController controller && !components[i].IsDestroyed && controller.SizesSelf == (pass == 0))
                    {
                        controller.ArrangeLayout(axis);
                    }
                }
            }
        }
        finally
        {
            system.ArrangingView = previous;
        }
    }

    private static void Take(float value, int priority, ref float current, ref int currentPriority)
    {
        if (value < 0)
        {
            return;
        }

        if (priority > currentPriority)
        {
            current = value;
            currentPriority = priority;
        }
        else if (priority == currentPriority && value > current)
        {
            current = value;
        }
    }
}
