/*
 * Builds a modal confirmation prompt as a tree of views and returns the parts a caller still has
 * to wire. Build stacks a backdrop, a fixed-size card with three text strips, and two pills, then
 * leaves the root inactive. Confirm gets no handler here, so the caller must add both its action
 * and the closing, and opens the prompt by activating Root. Pill also serves other screens as a
 * plain rounded button.
 */
using System.Numerics;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Scene;

/// <summary>
/// A confirmation card over a screen: a dimmed backdrop that takes every tap, a title, a line of
/// text, a note, and Cancel beside the confirming button. Built hidden; Cancel and a tap on the
/// backdrop hide it.
/// </summary>
public sealed class PromptCard
{
    public static readonly Color BackdropColor = new(0.05f, 0.06f, 0.1f, 0.55f);
    public static readonly Color CancelColor = PhoneLook.PillColor;
    public static readonly Color DangerColor = Color.FromBytes(214, 64, 69);
    public static readonly Vector2 Size = new(900, 640);

    private PromptCard(View root, Label title, Label body, Label note, Button confirm, Button cancel)
    {
        Root = root;
        Title = title;
        Body = body;
        Note = note;
        Confirm = confirm;
        Cancel = cancel;
    }

    public View Root { get; }

    public Label Title { get; }

    public Label Body { get; }

    public Label Note { get; }

    public Button Confirm { get; }

    public Button Cancel { get; }

    public static PromptCard Build(PlatformScene scene, View parent, string name, string title, string body, string confirmText, Color confirmColor)
    {
        var root = ViewKit.Fill(scene, parent, name);
        var backdrop = ViewKit.AddImage(root, BackdropColor, receivesPointer: true);
        var card = ViewKit.Box(scene, root, "Card", Size, new Vector2(0.5f, 0.5f));
        var cardImage = ViewKit.AddImage(card, Color.White, receivesPointer: true);
        cardImage.Shape = ImageShape.RoundedRectangle;
        cardImage.CornerRadius = 40;

        var titleView = ViewKit.TopStrip(scene, card, "Title", 130, 40);
        // The strip is stretched to the card's width, so -100 makes it narrower than the card: 900
        // - 100 = 800. The height is repeated because both parts of the vector are replaced at
        // once.
        titleView.SizeOffset = new Vector2(-100, 130);
        var titleLabel = ViewKit.AddLabel(titleView, title, 44, PhoneLook.InkDark, HorizontalAlign.Center, VerticalAlign.Middle);
        titleLabel.Bold = true;
        var bodyView = ViewKit.TopStrip(scene, card, "Body", 110, 170);
        bodyView.SizeOffset = new Vector2(-100, 110);
        var bodyLabel = ViewKit.AddLabel(bodyView, body, 36, PhoneLook.InkDark, HorizontalAlign.Center, VerticalAlign.Middle);
        var noteView = ViewKit.TopStrip(scene, card, "Note", 150, 285);
        noteView.SizeOffset = new Vector2(-100, 150);
        // Starts empty; a caller that wants a note sets its text through Note, and one that
        // doesn't can hide its view.
        var noteLabel = ViewKit.AddLabel(noteView, string.Empty, 30, PhoneLook.InkSoft, HorizontalAlign.Center, VerticalAlign.Top);

        var cancel = Pill(scene, card, "Cancel", "Cancel", CancelColor, PhoneLook.InkDark, new Vector2(-200, 90));
        // With the default width of 360, centres at -200 and 200 put the pills at -380 to -20 and
        // 20 to 380, leaving a gap of 40.
        var confirm = Pill(scene, card, "Confirm", confirmText, confirmColor, Color.White, new Vector2(200, 90));
        cancel.onClick.Add(() => root.SetActive(false));
        backdrop.View.AddComponent<Button>().onClick.Add(() => root.SetActive(false));
        root.SetActive(false);
        return new PromptCard(root, titleLabel, bodyLabel, noteLabel, confirm, cancel);
    }

    /// <summary>A rounded button with a centred bold caption.</summary>
    public static Button Pill(PlatformScene scene, View parent, string name, string text, Color color, Color textColor, Vector2 fromBottomCentre, Vector2? size = null)
    {
        // A null size falls back to 360 by 110. The corner radius of 55 below is half that height,
        // which makes the ends semicircles at the default size.
        var view = ViewKit.Box(scene, parent, name, size ?? new Vector2(360, 110), new Vector2(0.5f, 0), fromBottomCentre);
        var image = ViewKit.AddImage(view, color, receivesPointer: true);
        var button = view.AddComponent<Button>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = 55;
        var label = ViewKit.LabelIn(scene, view, "Label", text, 36, textColor, HorizontalAlign.Center);
        label.Bold = true;
        label.Wrap = false;
        return button;
    }
}
