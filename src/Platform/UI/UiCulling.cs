using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Layout;

namespace ChatPhone.Platform.UI;

/// <summary>
/// Finds the children of a view that can overlap a rectangle, for drawing and for the pointer.
/// Under an up-to-date row or column the search is a binary search over the placed offsets, so
/// a chat of thousands of bubbles costs a handful of steps; elsewhere every active child is
/// returned.
/// </summary>
public static class UiCulling
{
    /// <summary>
    /// Appends to <paramref name="into"/>, in child (drawing) order, the active children of
    /// <paramref name="parent"/> that may overlap <paramref name="sceneRect"/>, a rectangle in scene units.
    /// </summary>
    public static void CollectVisibleChildren(View parent, RectF sceneRect, List<View> into)
    {
        if (Layouts.GroupOf(parent) is LinearLayoutGroup group && ToLocal(parent, sceneRect, out var local)
            && group.TryGetOverlapRange(local, out var first, out var last) && group.Cache.ExtraCount == 0)
        {
            if (group.Reverse)
            {
                for (var i = last; i >= first; i--)
                {
                    into.Add(group.ArrangedChild(i));
                }
            }
            else
            {
                for (var i = first; i <= last; i++)
                {
                    into.Add(group.ArrangedChild(i));
                }
            }

            return;
        }

        foreach (var child in parent.Children)
        {
            if (child.ActiveSelf)
            {
                into.Add(child);
            }
        }
    }

    /// <summary>The axis-aligned bounds, in <paramref name="view"/>'s own space, of a scene rectangle.</summary>
    public static bool ToLocal(View view, RectF sceneRect, out RectF local)
    {
        if (!Matrix3x2.Invert(view.SceneMatrix, out var inverse))
        {
            local = default;
            return false;
        }

        var a = Vector2.Transform(new Vector2(sceneRect.X, sceneRect.Y), inverse);
        var b = Vector2.Transform(new Vector2(sceneRect.XMax, sceneRect.YMax), inverse);
        var c = Vector2.Transform(new Vector2(sceneRect.X, sceneRect.YMax), inverse);
        var d = Vector2.Transform(new Vector2(sceneRect.XMax, sceneRect.Y), inverse);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        local = new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return true;
    }

    /// <summary>The axis-aligned bounds of a view's rectangle in scene units.</summary>
    public static RectF SceneBounds(View view)
    {
        var m = view.SceneMatrix;
        var r = view.LocalRect;
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        var c = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
