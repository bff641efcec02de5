/*
 * Builds the view trees that are later copied for chat bubbles, gallery tiles and popups. Each
 * public method creates a template root, hangs children and widgets on it through ViewKit,
 * connects any script component to the children it works on, and returns the root. Message labels
 * and pictures stay blank because the copy gets its content later: the chat window instantiates a
 * bubble template, then looks inside the copy for a Label or a ChatPhoto. The methods share only
 * the scene and can be called in any order.
 */
using System.Numerics;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Scene;

/// <summary>The templates copied at run time: the five bubble kinds, the gallery tile and the five popups.</summary>
public sealed class TemplateBuilder(PlatformScene scene)
{
    /// <summary>
    /// Nests row, bubble and text. The chat window writes the message into the label it finds under
    /// the copied row, so a second label added here could receive the text instead.
    /// </summary>
    public View MessageBubble(string name, bool player)
    {
        var row = scene.CreateTemplate(name);
        row.SizeOffset = new Vector2(PhoneLook.CanvasSize.X, 100);
        // BubbleListPadding is the gap on the speaker's own side; BubbleSideMargin is kept free on
        // the opposite side, which limits how wide a long message can spread.
        var side = new Padding(
            Left: player ? PhoneLook.BubbleSideMargin : PhoneLook.BubbleListPadding,
            Right: player ? PhoneLook.BubbleListPadding : PhoneLook.BubbleSideMargin);
        FillWidth(row);
        ViewKit.AddColumn(row, 0, side).ChildAlignH = player ? HorizontalAlign.Right : HorizontalAlign.Left;
        // The height of 100 set above is only a start. The fitter takes the preferred height,
        // which the two nested columns pass up from the label, so a longer message makes a taller
        // row.
        ViewKit.FitHeight(row);

        var bubble = scene.CreateView("Bubble", row);
        var image = ViewKit.AddImage(bubble, player ? PhoneLook.PlayerBubbleColor : PhoneLook.OtherBubbleColor);
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = PhoneLook.BubbleCornerRadius;
        ViewKit.AddColumn(bubble, 0, PhoneLook.BubblePadding);
        var text = scene.CreateView("Text", bubble);
        // Scaled records the label's current font size as its base, so the size has to be set
        // before this call; a later change to FontSize would not reach the base.
        var label = ViewKit.Scaled(ViewKit.AddLabel(text, string.Empty, PhoneLook.BubbleFontSize, player ? PhoneLook.PlayerBubbleText : PhoneLook.OtherBubbleText));
        label.LineSpacing = PhoneLook.BubbleLineSpacing;
        return row;
    }

    /// <summary>A time-passed marker: its text in a soft pill in the middle of the list.</summary>
    public View TimePassedBubble()
    {
        var row = scene.CreateTemplate("TimePassedBubble");
        row.SizeOffset = new Vector2(PhoneLook.CanvasSize.X, 60);
        FillWidth(row);
        ViewKit.AddColumn(row, 0, new Padding(PhoneLook.BubbleSideMargin / 2, PhoneLook.BubbleSideMargin / 2, 14, 14)).ChildAlignH = HorizontalAlign.Center;
        ViewKit.FitHeight(row);
        var pill = scene.CreateView("Pill", row);
        var image = ViewKit.AddImage(pill, PhoneLook.PausePillColor);
        image.Shape = ImageShape.RoundedRectangle;
        // Tied to the font size, so changing PauseFontSize also changes how round the pill is.
        image.CornerRadius = PhoneLook.PauseFontSize;
        ViewKit.AddColumn(pill, 0, PhoneLook.PausePillPadding);
        var text = scene.CreateView("Text", pill);
        ViewKit.Scaled(ViewKit.AddLabel(text, string.Empty, PhoneLook.PauseFontSize, PhoneLook.PauseText, HorizontalAlign.Center));
        return row;
    }

    /// <summary>
    /// Unlike the text bubbles, this row has no column or height fitter: row and frame keep fixed
    /// sizes, and the frame is placed by anchors.
    /// </summary>
    public View PhotoBubble(string name, bool player)
    {
        var row = scene.CreateTemplate(name);
        row.SizeOffset = PhoneLook.PhotoBubbleSize;
        FillWidth(row);
        var chatPhoto = row.AddComponent<ChatPhoto>();
        // Serves as both anchors and as pivot, pinning the frame's edge to the same edge of the
        // row. For the player it is (1, 0.5), right edge on right edge, so the offset below must
        // be negative to move the frame inward; for the other party it is (0, 0.5) with a positive
        // offset.
        var anchor = new Vector2(player ? 1 : 0, 0.5f);
        var frame = scene.CreateView("Frame", row);
        frame.SetAnchors(anchor, anchor);
        frame.Pivot = anchor;
        frame.SizeOffset = PhoneLook.PhotoPictureSize;
        frame.AnchoredPosition = new Vector2(player ? -PhoneLook.BubbleListPadding : PhoneLook.BubbleListPadding, 0);
        // The frame stays clear: the rounded picture is the bubble.
        ViewKit.AddImage(frame, Color.Clear);
        var picture = ViewKit.Fill(scene, frame, "Picture");
        var image = ViewKit.AddImage(picture, Color.White, receivesPointer: true);
        image.PreserveAspect = true;
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = PhoneLook.PhotoCornerRadius;
        // The button shares its view with the image that receives the pointer, so a tap on the
        // picture reaches ChatPhoto on the row.
        picture.AddComponent<Button>().onClick.Add(chatPhoto.GoFullScreen);
        chatPhoto.bubble = frame;
        chatPhoto.contentImage = image;
        return row;
    }

    public View GalleryTile()
    {
        var tile = scene.CreateTemplate("GalleryTile");
        tile.SizeOffset = PhoneLook.GalleryCell;
        var item = tile.AddComponent<GalleryItem>();
        // A card behind each picture keeps the grid even whatever the picture's orientation.
        var card = ViewKit.AddImage(tile, PhoneLook.GalleryCardColor);
        card.Shape = ImageShape.RoundedRectangle;
        card.CornerRadius = PhoneLook.GalleryCornerRadius;
        var picture = ViewKit.Fill(scene, tile, "Picture", PhoneLook.GalleryCardInset, PhoneLook.GalleryCardInset, PhoneLook.GalleryCardInset, PhoneLook.GalleryCardInset);
        var image = ViewKit.AddImage(picture, Color.White, receivesPointer: true);
        image.PreserveAspect = true;
        image.Shape = ImageShape.RoundedRectangle;
        // The picture lies inside the card, so its corners are tighter: a radius of 20 with an
        // inset of 8 would give 16. The inset must stay below twice the radius to keep this
        // positive.
        image.CornerRadius = PhoneLook.GalleryCornerRadius - (PhoneLook.GalleryCardInset / 2);
        picture.AddComponent<Button>().onClick.Add(item.GoFullScreen);
        item.galleryImage = image;
        return tile;
    }

    /// <summary>A popup panel; <paramref name="tappable"/> popups open their chat on a tap.</summary>
    /// <param name="picture">False for a popup that speaks for the phone itself: no avatar circle, the text from the left.</param>
    public View Popup(string name, bool tappable, string bodyText = "", bool picture = true)
    {
        var root = scene.CreateTemplate(name);
        root.SizeOffset = PhoneLook.PopupSize;
        var popup = root.AddComponent<PopupMessage>();
        popup.StartPoint = PhoneLook.PopupStartPoint;
        popup.EndPoint = PhoneLook.PopupEndPoint;
        // The root only catches taps; the card and its shadow are drawn by children, shadow first.
        ViewKit.AddImage(root, Color.Clear, receivesPointer: tappable);
        PopupShadow(root);
        // Picture and texts are siblings of the card, not its children, and must be created after
        // it to be drawn on top.
        var card = ViewKit.Fill(scene, root, "Card");
        var background = ViewKit.AddImage(card, PhoneLook.PopupColor);
        background.Shape = ImageShape.RoundedRectangle;
        background.CornerRadius = PhoneLook.PopupCornerRadius;
        if (tappable)
        {
            root.AddComponent<Button>().onClick.Add(popup.OnClick);
        }

        var textLeft = 40f;
        if (picture)
        {
            var pic = ViewKit.Box(scene, root, "Pic", new Vector2(PhoneLook.PopupPictureSize, PhoneLook.PopupPictureSize), new Vector2(0, 0.5f), new Vector2(30 + (PhoneLook.PopupPictureSize / 2), 0));
            popup.Pic = ViewKit.AddImage(pic, Color.White);
            popup.Pic.Shape = ImageShape.Circle;
            // The circle's left edge is 30 from the root's, and the text starts 30 after its right
            // edge. A picture size of 100 would span 30 to 130 and put the text at 160.
            textLeft = 60 + PhoneLook.PopupPictureSize;
        }

        // Takes the upper half, with the text resting on the middle line. The right inset leaves
        // room for the time, even in popups that show none.
        var nameView = ViewKit.Fill(scene, root, "Name", textLeft, PhoneLook.PopupSize.Y / 2, 40 + PhoneLook.PopupTimeWidth, 24);
        popup.Name = ViewKit.AddLabel(nameView, string.Empty, PhoneLook.PopupNameFontSize, PhoneLook.OtherBubbleText, vertical: VerticalAlign.Bottom);
        popup.Name.Bold = true;
        popup.Name.Wrap = false;
        popup.Name.Overflow = TextOverflow.Ellipsis;
        // Takes the lower half, starting 4 below the middle. Without wrapping, a long message
        // stays on one line and ends in an ellipsis.
        var textView = ViewKit.Fill(scene, root, "Text", textLeft, 24, 40, PhoneLook.PopupSize.Y / 2 + 4);
        popup.Text = ViewKit.AddLabel(textView, bodyText, PhoneLook.PopupTextFontSize, PhoneLook.ContactPreviewColor);
        popup.Text.Wrap = false;
        popup.Text.Overflow = TextOverflow.Ellipsis;
        if (tappable)
        {
            // Chat popups say when, as a phone's notifications do; they always arrive just now.
            var time = ViewKit.Box(scene, root, "Time", new Vector2(PhoneLook.PopupTimeWidth, PhoneLook.PopupSize.Y / 2 - 24), new Vector2(1, 1));
            // With the pivot in the same corner as the anchor, the offset runs from corner to
            // corner. At a popup height of 200 the box would span 28 to 104 below the top, ending
            // 4 lower than the name's box.
            time.Pivot = new Vector2(1, 1);
            time.AnchoredPosition = new Vector2(-40, -28);
            ViewKit.AddLabel(time, PhoneLook.PopupTimeText, PhoneLook.PopupTimeFontSize, PhoneLook.ContactPreviewColor, HorizontalAlign.Right, VerticalAlign.Bottom).Wrap = false;
        }
        return root;
    }

    /// <summary>A soft shadow under the card: a few wider, fainter rounded layers, a little below it.</summary>
    private void PopupShadow(View root)
    {
        // Counts down so the widest layer is created first and lies beneath the narrower ones.
        // They share one colour, so the outward fade comes from fewer layers overlapping there.
        for (var i = PhoneLook.PopupShadowLayers; i >= 1; i--)
        {
            var spread = i * PhoneLook.PopupShadowSpread;
            // Negative insets push the layer past the root's edges. With a spread of 6 and a drop
            // of 4, bottom is -10 and top is -2: 12 taller than the root and shifted down by 4.
            var layer = ViewKit.Fill(scene, root, "Shadow" + i, -spread, -spread - PhoneLook.PopupShadowDrop, -spread, -spread + PhoneLook.PopupShadowDrop);
            var image = ViewKit.AddImage(layer, PhoneLook.PopupShadowColor);
            image.Shape = ImageShape.RoundedRectangle;
            // Growing the radius with the spread keeps the layer's corners parallel to the card's.
            image.CornerRadius = PhoneLook.PopupCornerRadius + spread;
        }
    }

    // A bubble's row spans the list, so the bubble inside can sit on its speaker's side.
    private static void FillWidth(View row) => row.AddComponent<LayoutElement>().FlexibleWidth = 1;
}
