using System.Numerics;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Scene;

/// <summary>Small helpers the scene builders use to make views with their widgets.</summary>
public static class ViewKit
{
    /// <summary>A view filling its parent, inset by the given margins.</summary>
    public static View Fill(PlatformScene scene, View parent, string name, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var view = scene.CreateView(name, parent);
        view.StretchToParent(left, bottom, right, top);
        return view;
    }

    /// <summary>A view across the top of its parent, <paramref name="height"/> high, <paramref name="offset"/> below the top.</summary>
    public static View TopStrip(PlatformScene scene, View parent, string name, float height, float offset = 0)
    {
        var view = scene.CreateView(name, parent);
        view.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        view.Pivot = new Vector2(0.5f, 1);
        view.SizeOffset = new Vector2(0, height);
        view.AnchoredPosition = new Vector2(0, -offset);
        return view;
    }

    /// <summary>A view across the bottom of its parent.</summary>
    public static View BottomStrip(PlatformScene scene, View parent, string name, float height, float offset = 0)
    {
        var view = scene.CreateView(name, parent);
        view.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        view.Pivot = new Vector2(0.5f, 0);
        view.SizeOffset = new Vector2(0, height);
        view.AnchoredPosition = new Vector2(0, offset);
        return view;
    }

    /// <summary>A view of a fixed size, centred on a point of its parent given by <paramref name="anchor"/> (0..1 each).</summary>
    public static View Box(PlatformScene scene, View parent, string name, Vector2 size, Vector2 anchor, Vector2 offset = default)
    {
        var view = scene.CreateView(name, parent);
        view.SetAnchors(anchor, anchor);
        view.SizeOffset = size;
        view.AnchoredPosition = offset;
        return view;
    }

    public static Image AddImage(View view, Color color, Picture? picture = null, bool receivesPointer = false)
    {
        var image = view.AddComponent<Image>();
        image.Color = color;
        image.Picture = picture;
        image.ReceivesPointer = receivesPointer;
        return image;
    }

    public static Label AddLabel(View view, string text, float fontSize, Color color, HorizontalAlign align = HorizontalAlign.Left, VerticalAlign vertical = VerticalAlign.Top)
    {
        var label = view.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.HorizontalAlign = align;
        label.VerticalAlign = vertical;
        return label;
    }

    /// <summary>A label filling a new child view of <paramref name="parent"/>.</summary>
    public static Label LabelIn(PlatformScene scene, View parent, string name, string text, float fontSize, Color color, HorizontalAlign align = HorizontalAlign.Left, VerticalAlign vertical = VerticalAlign.Middle, float inset = 0)
    {
        var view = Fill(scene, parent, name, inset, 0, inset, 0);
        return AddLabel(view, text, fontSize, color, align, vertical);
    }

    /// <summary>A clickable view: an image that receives the pointer and a button running <paramref name="onClick"/>.</summary>
    public static Button AddButton(View view, Color color, Action onClick, Picture? picture = null)
    {
        AddImage(view, color, picture, receivesPointer: true);
        var button = view.AddComponent<Button>();
        button.onClick.Add(onClick);
        return button;
    }

    /// <summary>A column layout on the view.</summary>
    public static VerticalLayoutGroup AddColumn(View view, float spacing, Padding padding, bool controlWidth = true, bool controlHeight = true)
    {
        var group = view.AddComponent<VerticalLayoutGroup>();
        group.Spacing = spacing;
        group.Padding = padding;
        group.ControlChildWidth = controlWidth;
        group.ControlChildHeight = controlHeight;
        return group;
    }

    /// <summary>Marks <paramref name="label"/> to follow the player's text size; returns it.</summary>
    public static Label Scaled(Label label)
    {
        label.View.AddComponent<ChatPhone.Game.Scripts.ScaledText>().baseSize = label.FontSize;
        return label;
    }

    public static void FitHeight(View view) => view.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

    /// <summary>A round counter on <paramref name="view"/>: a pill in the accent colour with its number, hidden until a count comes.</summary>
    public static Label Badge(PlatformScene scene, View view, float fontSize)
    {
        var image = ViewKit.AddImage(view, PhoneLook.BadgeColor);
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = view.SizeOffset.Y / 2;
        var count = ViewKit.LabelIn(scene, view, "Count", string.Empty, fontSize, Color.White, HorizontalAlign.Center);
        count.Bold = true;
        count.Wrap = false;
        view.SetActive(false);
        return count;
    }

}
