using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Layout;

namespace ChatPhone.Platform.Tests.UI;

/// <summary>Small builders and readings shared by the toolkit's tests.</summary>
internal static class UiTestKit
{
    public static View Box(Scene scene, string name, View? parent, float width, float height, Vector2? pivot = null)
    {
        var view = scene.CreateView(name, parent);
        view.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        view.SizeOffset = new Vector2(width, height);
        return view;
    }

    /// <summary>A child whose preferred size is authored.</summary>
    public static View Item(Scene scene, View parent, float width, float height, string? name = null, int index = -1)
    {
        var view = scene.CreateView(name ?? $"item{parent.ChildCount}", null);
        var element = view.AddComponent<LayoutElement>();
        element.PreferredWidth = width;
        element.PreferredHeight = height;
        view.SetParent(parent, index);
        return view;
    }

    /// <summary>The child's cell as (left, top, width, height), measured from the parent's top-left corner, y growing down.</summary>
    public static (float Left, float Top, float Width, float Height) Cell(View child)
    {
        var parentRect = child.Parent!.LocalRect;
        var size = child.Size;
        var p = child.LocalPosition;
        var left = p.X - (child.Pivot.X * size.X) - parentRect.X;
        var top = parentRect.YMax - (p.Y + ((1 - child.Pivot.Y) * size.Y));
        return (Round(left), Round(top), Round(size.X), Round(size.Y));
    }

    private static float Round(float v) => MathF.Round(v, 3);
}
