using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Platform.UI.Input;

/// <summary>
/// Finds the topmost view under a scene point that catches the pointer: drawing order reversed
/// (later children above earlier ones, children above their parent), through each view's
/// rotation and scale, skipping inactive views, views outside a clipping viewport and views
/// under a fade group that lets input through. Under an up-to-date row or column only the
/// children whose cells contain the point are looked at.
/// </summary>
public static class HitTester
{
    public static View? Raycast(Scene scene, Vector2 scenePoint) =>
        Visit(scene.Root, Matrix3x2.Identity, FadeState.Root, scenePoint, isRoot: true);

    private static View? Visit(View view, Matrix3x2 parentToScene, FadeState fade, Vector2 point, bool isRoot)
    {
        if (!view.ActiveSelf)
        {
            return null;
        }

        var toScene = isRoot ? Matrix3x2.Identity : view.LocalMatrix * parentToScene;
        if (!Matrix3x2.Invert(toScene, out var toLocal))
        {
            return null;
        }

        var local = Vector2.Transform(point, toLocal);
        fade = fade.Enter(view);
        if (ClipRect.Clips(view) && !view.LocalRect.Contains(local))
        {
            return null;
        }

        if (Layouts.GroupOf(view) is LinearLayoutGroup group && group.Cache.ExtraCount == 0
            && group.TryGetOverlapRange(new RectF(local.X, local.Y, 0, 0), out var first, out var last))
        {
            // Topmost first: the last child in child order.
            if (group.Reverse)
            {
                for (var i = first; i <= last; i++)
                {
                    if (Visit(group.ArrangedChild(i), toScene, fade, point, false) is { } hit)
                    {
                        return hit;
                    }
                }
            }
            else
            {
                for (var i = last; i >= first; i--)
                {
                    if (Visit(group.ArrangedChild(i), toScene, fade, point, false) is { } hit)
                    {
                        return hit;
                    }
                }
            }
        }
        else
        {
            var children = view.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (Visit(children[i], toScene, fade, point, false) is { } hit)
                {
                    return hit;
                }
            }
        }

        return fade.BlocksInput && CatchesPointer(view, local) ? view : null;
    }

    private static bool CatchesPointer(View view, Vector2 local)
    {
        var components = view.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerTarget { ReceivesPointer: true } target && !components[i].IsDestroyed && target.ContainsLocal(local))
            {
                return true;
            }
        }

        return false;
    }
}
