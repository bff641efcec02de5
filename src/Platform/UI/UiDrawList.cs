using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Platform.UI;

/// <summary>
/// Walks the scene in drawing order (depth first, children after their parent, in child order)
/// and lists what to draw: active views only, clipped by the viewports above them, children of
/// long lists culled to what overlaps the clip, fully transparent subtrees left out.
/// </summary>
public static class UiDrawList
{
    /// <summary>Appends the scene's visible images and labels to <paramref name="into"/>, in order.</summary>
    public static void Collect(Scene scene, List<UiDrawItem> into)
    {
        var size = scene.Root.Size;
        var screen = new RectF(-size.X / 2, -size.Y / 2, size.X, size.Y);
        Visit(scene.Root, Matrix3x2.Identity, FadeState.Root, screen, null, into, depth: 0);
    }

    // One child list per depth of the walk, kept between frames, so drawing allocates nothing.
    [ThreadStatic]
    private static List<List<View>>? _childLists;

    private static List<View> ChildListAt(int depth)
    {
        var lists = _childLists ??= [];
        while (lists.Count <= depth)
        {
            lists.Add([]);
        }

        var list = lists[depth];
        list.Clear();
        return list;
    }

    private static void Visit(View view, Matrix3x2 parentToScene, FadeState fade, RectF visible, RectF? clip, List<UiDrawItem> into, int depth)
    {
        var isRoot = depth == 0;
        if (!view.ActiveSelf)
        {
            return;
        }

        var toScene = isRoot ? Matrix3x2.Identity : view.LocalMatrix * parentToScene;
        fade = fade.Enter(view);
        if (fade.Alpha <= 0)
        {
            return;
        }

        var components = view.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is (Image or Label) and { IsDestroyed: false } visual)
            {
                into.Add(new UiDrawItem(view, visual, toScene, fade.Alpha, clip));
            }
        }

        if (ClipRect.Clips(view))
        {
            var bounds = Bounds(view.LocalRect, toScene);
            var clipped = Intersect(clip ?? visible, bounds);
            if (clipped.Width <= 0 || clipped.Height <= 0)
            {
                return;
            }

            clip = clipped;
            visible = clipped;
        }

        var children = ChildListAt(depth);
        UiCulling.CollectVisibleChildren(view, visible, children);
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], toScene, fade, visible, clip, into, depth + 1);
        }
    }

    private static RectF Bounds(RectF local, Matrix3x2 toScene)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), toScene);
        var b = Vector2.Transform(new Vector2(local.XMax, local.YMax), toScene);
        var c = Vector2.Transform(new Vector2(local.X, local.YMax), toScene);
        var d = Vector2.Transform(new Vector2(local.XMax, local.Y), toScene);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        var x = Math.Max(a.X, b.X);
        var y = Math.Max(a.Y, b.Y);
        var xMax = Math.Min(a.XMax, b.XMax);
        var yMax = Math.Min(a.YMax, b.YMax);
        return new RectF(x, y, Math.Max(0, xMax - x), Math.Max(0, yMax - y));
    }
}
