/*
 * Builds the messenger's view tree from the content manifest and connects it to the components
 * that run it. ContactEntries comes first and makes one hidden row per contact; ChatWindows then
 * takes those rows, finds their children by name and ties each chat to the row of its contact.
 * ChatWindows sets the template fields before it builds any window, because ChatWindow hands them
 * on to each ChatHandler. Inside a window the order of the build steps matters too: the input bar
 * looks up a view made with the message list, and the views that ride on the growing bar are
 * gathered last.
 */
using System.Numerics;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Scene;

/// <summary>The messenger's contact list and one chat window per chat of the content.</summary>
public sealed class MessengerBuilder(PlatformScene scene, ContentPack pack, TemplateBuilder templates)
{
    /// <summary>
    /// The five bubble templates that the windows share. They stay null until ChatWindows sets
    /// them, so ChatWindow must not run earlier. The chat handlers hold these same views, which
    /// means a change made to a template reaches more than one chat.
    /// </summary>
    private View? _msg;
    private View? _mcMsg;
    private View? _pause;
    private View? _photo;
    private View? _mcPhoto;

    /// <summary>One entry per contact, in list order, named by the contact's name, under <paramref name="list"/>.</summary>
    public Dictionary<string, View> ContactEntries(View list)
    {
        // Keys compare by exact characters and case, so a chat in the manifest must spell its
        // contact just as the contact's Name does. If two contacts share a name, both rows are
        // created but the dictionary keeps the later one.
        var entries = new Dictionary<string, View>(StringComparer.Ordinal);
        foreach (var contact in pack.Manifest.Contacts)
        {
            var row = scene.CreateView(contact.Name, list);
            row.SizeOffset = new Vector2(PhoneLook.CanvasSize.X, PhoneLook.ContactRowHeight);
            // The layout element states the row's height and lets it take spare width, for a
            // parent that lays its children out; the SizeOffset above gives the same height
            // directly.
            var rowLayout = row.AddComponent<LayoutElement>();
            rowLayout.PreferredHeight = PhoneLook.ContactRowHeight;
            rowLayout.FlexibleWidth = 1;
            ViewKit.AddImage(row, PhoneLook.ContactRowColor, receivesPointer: true);
            // The button gets no action here. ChatWindows adds one later and relies on finding the
            // click list still empty.
            row.AddComponent<Button>();
            // Centre of the picture from the row's left edge: 36 + 120 / 2 = 96. The box is
            // anchored at the left edge, half-way up, so only x needs an offset.
            var pictureCentre = PhoneLook.ContactSidePadding + (PhoneLook.ContactPictureSize / 2);
            var pic = ViewKit.Box(scene, row, "Picture", new Vector2(PhoneLook.ContactPictureSize, PhoneLook.ContactPictureSize), new Vector2(0, 0.5f), new Vector2(pictureCentre, 0));
            ViewKit.AddImage(pic, Color.White, pack.PictureOf(contact.Picture)).Shape = ImageShape.Circle;
            // Side padding, picture, side padding: 36 + 120 + 36 = 192. Name, preview and
            // separator all start here, which keeps them in one line.
            var textLeft = (2 * PhoneLook.ContactSidePadding) + PhoneLook.ContactPictureSize;
            // The insets run left, bottom, right, top. The name takes the upper half, from 87
            // above the row's foot to 12 below its top, and stops 166 short of the right edge,
            // just where the time column begins. ChatWindow looks this child up as "Name", so the
            // two strings must change together.
            var name = ViewKit.Fill(scene, row, "Name", textLeft, (PhoneLook.ContactRowHeight / 2) + 2, PhoneLook.ContactSidePadding + PhoneLook.ContactTimeWidth, 12);
            var nameLabel = ViewKit.Scaled(ViewKit.AddLabel(name, contact.DisplayName, PhoneLook.ContactNameFontSize, PhoneLook.OtherBubbleText, vertical: VerticalAlign.Bottom));
            nameLabel.Bold = true;
            nameLabel.Wrap = false;
            nameLabel.Overflow = TextOverflow.Ellipsis;
            // The lower half of the row. The right inset is 36 + 50 + 16 = 102, which leaves a gap
            // of 16 beside the unread badge. The name "LastMessage" is another that ChatWindow
            // looks up.
            var preview = ViewKit.Fill(scene, row, "LastMessage", textLeft, 12, PhoneLook.ContactSidePadding + PhoneLook.ContactBadgeSize + 16, (PhoneLook.ContactRowHeight / 2) + 6);
            var previewLabel = ViewKit.Scaled(ViewKit.AddLabel(preview, string.Empty, PhoneLook.ContactPreviewFontSize, PhoneLook.ContactPreviewColor));
            previewLabel.Wrap = false;
            previewLabel.Overflow = TextOverflow.Ellipsis;

            RowTimeAndBadge(row);

            // A hairline under the text, as list rows have, starting where the text does.
            var line = ViewKit.BottomStrip(scene, row, "Separator", PhoneLook.HairlineWidth);
            line.StretchToParent(textLeft, 0, 0, PhoneLook.ContactRowHeight - PhoneLook.HairlineWidth);
            ViewKit.AddImage(line, PhoneLook.Hairline);
            // Hidden until the story shows it: the contact set-up at start decides.
            row.SetActive(false);
            entries[contact.Name] = row;
        }

        return entries;
    }

    /// <summary>The time of the last message (top right) and the unread badge under it, both empty until a message comes.</summary>
    private void RowTimeAndBadge(View row)
    {
        // The left inset is 1080 - 36 - 130 = 914, so the column is 130 wide only while the row is
        // as wide as the canvas. Its vertical insets repeat those of the name, so both texts stand
        // on the same bottom edge.
        var time = ViewKit.Fill(scene, row, "Time", PhoneLook.CanvasSize.X - PhoneLook.ContactSidePadding - PhoneLook.ContactTimeWidth, (PhoneLook.ContactRowHeight / 2) + 2, PhoneLook.ContactSidePadding, 12);
        var timeLabel = ViewKit.Scaled(ViewKit.AddLabel(time, string.Empty, PhoneLook.ContactTimeFontSize, PhoneLook.ContactPreviewColor, HorizontalAlign.Right, VerticalAlign.Bottom));
        timeLabel.Wrap = false;
        var size = PhoneLook.ContactBadgeSize;
        // Anchored at the right edge, half-way up. With a size of 50 the centre lies at (-61,
        // -29), so the badge's top edge is 4 below the middle of the row and its right edge keeps
        // the side padding of 36.
        var badge = ViewKit.Box(scene, row, "Badge", new Vector2(size, size), new Vector2(1, 0.5f), new Vector2(-PhoneLook.ContactSidePadding - (size / 2), -(size / 2) - 4));
        ViewKit.Badge(scene, badge, PhoneLook.ContactBadgeFontSize);
    }

    /// <summary>
    /// The chat windows, parked beside the screen under <paramref name="parent"/>, each wired to its
    /// contact entry. Contact entries open the first chat that names them.
    /// </summary>
    public Dictionary<string, ChatHandler> ChatWindows(View parent, IReadOnlyDictionary<string, View> contacts, AppAnimation messenger, PhoneCamera camera, Toggle cameraToggle)
    {
        // The templates must exist before the loop, since each ChatWindow call reads these fields.
        // They are made once per call of this method, not once per chat.
        _msg = templates.MessageBubble("MessageBubble", player: false);
        _mcMsg = templates.MessageBubble("PlayerMessageBubble", player: true);
        _pause = templates.TimePassedBubble();
        _photo = templates.PhotoBubble("PhotoBubble", player: false);
        _mcPhoto = templates.PhotoBubble("PlayerPhotoBubble", player: true);

        var chats = new Dictionary<string, ChatHandler>(StringComparer.Ordinal);
        foreach (var entry in pack.Manifest.Chats)
        {
            // Throws KeyNotFoundException if the manifest's chat names a contact that has no row,
            // so faulty content stops the build here.
            var contact = contacts[entry.Contact];
            var chat = ChatWindow(parent, entry, contact, messenger, camera, cameraToggle);
            // For a repeated chat name the later window replaces the earlier one in the result,
            // though both views stay under the parent.
            chats[entry.ChatName] = chat;
            var button = contact.GetComponent<Button>()!;
            // An empty click list means no earlier chat has claimed the row. With chats A and B on
            // one contact, A is added and B finds a count of 1, so the row keeps opening A. The
            // rule depends on manifest order and on nothing else having added a click action
            // first.
            if (button.onClick.Count == 0)
            {
                button.onClick.Add(chat.CallFromContactList);
            }
        }

        return chats;
    }

    private ChatHandler ChatWindow(View parent, ChatEntry entry, View contact, AppAnimation messenger, PhoneCamera camera, Toggle cameraToggle)
    {
        var window = ViewKit.Fill(scene, parent, "Chat " + entry.ChatName);
        // Parked 1200 units to the side, more than the canvas width of 1080, and shrunk to 0.3.
        // The animation component below gets the same idle position, so the place where the window
        // starts and the place it is told to idle at agree.
        window.LocalPosition = new Vector3(PhoneLook.IdleChatPosition, 0);
        window.LocalScale = new Vector3(0.3f, 0.3f, 1);
        ViewKit.AddImage(window, PhoneLook.ChatBackground, receivesPointer: true);
        var anim = window.AddComponent<AppAnimation>();
        anim.HideInsteadOfDisabling = true;
        anim.IdleChatPosition = PhoneLook.IdleChatPosition;
        var chat = window.AddComponent<ChatHandler>();
        chat.chatName = entry.ChatName;
        chat.routeName = entry.RouteName;
        // The spread copies the route names into a collection of the handler's own, so later
        // changes to it do not touch the manifest entry.
        chat.alsoRoutes = [.. entry.AlsoRoutes];
        chat.MessangerAnimationComponent = messenger;
        chat.cam = camera;
        chat.UIgrey = PhoneLook.InputIdleGrey;
        chat.viewportBaseSizeDelta = PhoneLook.ViewportBaseSizeDelta;
        chat.viewportChoiceSizeDelta = PhoneLook.ViewportChoiceSizeDelta;
        chat.msgTemplate = _msg;
        chat.mcMsgTemplate = _mcMsg;
        chat.timePassedTemplate = _pause;
        chat.photoTemplate = _photo;
        chat.mcPhotoTemplate = _mcPhoto;
        // These three children are made in ContactEntries. The null-forgiving marks hide a missing
        // child from the compiler only: a renamed one fails here with a NullReferenceException
        // while the scene is being built.
        chat.ContactName = contact.FindChild("Name")!.GetComponent<Label>();
        chat.ContactPic = contact.FindChild("Picture")!.GetComponent<Image>();
        chat.lastMessage = contact.FindChild("LastMessage")!.GetComponent<Label>();

        // Keep this order. BuildInputBar looks up "CamShade", which BuildMessageList makes, and
        // the rider loop below needs "Typing", "NewMessages" and "ChoiceUI" as well as the
        // InputBarGrowth that BuildInputBar adds.
        BuildMessageList(window, chat);
        BuildTopBar(window, chat, anim);
        BuildInputBar(window, chat, cameraToggle);
        BuildChoicePanel(window, chat);
        var growth = window.GetComponent<InputBarGrowth>()!;
        // Each rider is stored with its resting height, so the growth component can offset it from
        // a fixed base when the bar gets taller. The typing bubble, for example, is recorded at
        // 136 + 18 = 154. A name that is not found is skipped without an error, so a renamed view
        // would simply stop being a rider.
        foreach (var name in new[] { "ChoiceUI", "Typing", "NewMessages" })
        {
            if (window.FindChild(name) is { } rider)
            {
                growth.riders.Add((rider, rider.AnchoredPosition.Y));
            }
        }
        return chat;
    }

    private void BuildMessageList(View window, ChatHandler chat)
    {
        var viewport = scene.CreateView("Viewport", window);
        viewport.StretchToParent();
        // The pivot sits at the top edge, so a change of height moves only the bottom edge.
        // Without choices the viewport is 264 shorter than the window, 128 for the top bar and 136
        // for the input bar; with the choice size it is 544 shorter and the extra 280 comes off
        // the bottom.
        viewport.Pivot = new Vector2(0.5f, 1);
        viewport.AnchoredPosition = new Vector2(0, -PhoneLook.ChatTopBarHeight);
        viewport.SizeOffset = PhoneLook.ViewportBaseSizeDelta;
        ViewKit.AddImage(viewport, PhoneLook.ChatBackground, receivesPointer: true);
        var scroll = viewport.AddComponent<ScrollView>();

        // The list grows upwards from the bottom of the viewport, where the conversation goes on;
        // the newest bubble, first in child order, is laid out last, at the bottom.
        var content = ViewKit.BottomStrip(scene, viewport, "ChatWindow", 0);
        // The column sets the width of the bubble rows but leaves their heights alone. The padding
        // is 28 above the oldest bubble and 110 below the newest.
        var column = ViewKit.AddColumn(content, PhoneLook.BubbleSpacing, new Padding(0, 0, PhoneLook.BubbleListPadding, PhoneLook.BubbleListBottomPadding), controlWidth: true, controlHeight: false);
        column.Reverse = true;
        ViewKit.FitHeight(content);
        scroll.Content = content;
        scroll.Viewport = viewport;

        chat.Viewport = viewport;
        chat.scrlRect = scroll;
        chat.ChatWindow = content;

        // Covers the space between the two bars. BuildInputBar finds this view by its name and
        // gives it to the growth component, while the handler keeps only the image.
        var shade = ViewKit.Fill(scene, window, "CamShade", 0, PhoneLook.ChatInputBarHeight, 0, PhoneLook.ChatTopBarHeight);
        chat.CamShade = ViewKit.AddImage(shade, PhoneLook.CamShadeColor);

        // The typing indicator: a small bubble of dots on the other party's side, above the input bar.
        var typing = ViewKit.Box(scene, window, "Typing", PhoneLook.TypingBubbleSize, Vector2.Zero);
        // With pivot and anchor both at the lower left, the position is that of the bubble's own
        // corner: 28 from the left and 136 + 18 = 154 from the foot of the window.
        typing.Pivot = Vector2.Zero;
        typing.AnchoredPosition = new Vector2(PhoneLook.BubbleListPadding, PhoneLook.ChatInputBarHeight + PhoneLook.TypingBubbleBottom);
        var typingImage = ViewKit.AddImage(typing, PhoneLook.OtherBubbleColor);
        typingImage.Shape = ImageShape.RoundedRectangle;
        // Half the height, 76 / 2 = 38, rounds the ends fully and gives a pill.
        typingImage.CornerRadius = PhoneLook.TypingBubbleSize.Y / 2;
        var dots = typing.AddComponent<TypingDots>();
        // The array length and the loop limit must stay equal: a shorter array throws, a longer
        // one leaves null entries.
        dots.dots = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            // Centres the row of dots: i = 0, 1, 2 gives x = -34, 0, 34. Dots 20 wide then stand
            // 14 apart.
            var x = (i - 1) * PhoneLook.TypingDotGap;
            var dot = ViewKit.Box(scene, typing, "Dot" + i, new Vector2(PhoneLook.TypingDotSize, PhoneLook.TypingDotSize), new Vector2(0.5f, 0.5f), new Vector2(x, 0));
            dots.dots[i] = ViewKit.AddImage(dot, PhoneLook.TypingColor);
            dots.dots[i].Shape = ImageShape.Circle;
        }

        chat.typingIndicator = typing;
        NewMessagesChip(window, chat);
    }

    /// <summary>The "new messages ↓" chip over the bottom of the list, and the component that raises it.</summary>
    private void NewMessagesChip(View window, ChatHandler chat)
    {
        var view = ViewKit.Box(scene, window, "NewMessages", PhoneLook.NewMessagesChipSize, new Vector2(0.5f, 0));
        view.Pivot = new Vector2(0.5f, 0);
        // The chip has the same foot as the typing bubble, 154, but the two do not meet on a
        // canvas 1080 wide: the bubble spans 28 to 178 and the centred chip 350 to 730.
        view.AnchoredPosition = new Vector2(0, PhoneLook.ChatInputBarHeight + PhoneLook.TypingBubbleBottom);
        // The component lives on the window and holds the chip as a separate view. It has to exist
        // before the button below, whose click calls its JumpToNewest.
        var component = window.AddComponent<NewMessagesChip>();
        component.chat = chat;
        component.chip = view;
        var image = ViewKit.AddButton(view, PhoneLook.Accent, component.JumpToNewest).GetComponent<Image>()!;
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = PhoneLook.NewMessagesChipSize.Y / 2;
        ViewKit.LabelIn(scene, view, "Label", PhoneLook.NewMessagesText, PhoneLook.NewMessagesFontSize, Color.White, HorizontalAlign.Center).Bold = true;
    }

    private void BuildTopBar(View window, ChatHandler chat, AppAnimation anim)
    {
        var bar = ViewKit.TopStrip(scene, window, "TopBar", PhoneLook.ChatTopBarHeight);
        ViewKit.AddImage(bar, PhoneLook.ChatBarColor, receivesPointer: true);
        Hairline(bar);
        // The top bar is laid out from the left: a margin of 16, the button from 16 to 116, the
        // picture from 116 to 204, then a gap of 24 before the text at 228.
        var back = ViewKit.Box(scene, bar, "Back", new Vector2(PhoneLook.CloseButtonSize, PhoneLook.CloseButtonSize), new Vector2(0, 0.5f), new Vector2(16 + (PhoneLook.CloseButtonSize / 2), 0));
        // Back calls this window's own AppAnimation, not that of the messenger. The button's image
        // is transparent, so only the arrow label shows.
        ViewKit.AddButton(back, Color.Clear, anim.DisableAnimation);
        ViewKit.LabelIn(scene, back, "Label", "‹", PhoneLook.BarIconFontSize + 24, PhoneLook.ChromeAccent, HorizontalAlign.Center).Wrap = false;
        var pictureLeft = 16 + PhoneLook.CloseButtonSize;
        var pic = ViewKit.Box(scene, bar, "Picture", new Vector2(PhoneLook.ChatTopBarPictureSize, PhoneLook.ChatTopBarPictureSize), new Vector2(0, 0.5f), new Vector2(pictureLeft + (PhoneLook.ChatTopBarPictureSize / 2), 0));
        // Picture and name are left blank here and handed to the chat handler, which holds the
        // references needed to fill them.
        chat.TopBarContactPic = ViewKit.AddImage(pic, Color.White);
        chat.TopBarContactPic.Shape = ImageShape.Circle;
        var textLeft = pictureLeft + PhoneLook.ChatTopBarPictureSize + 24;
        var name = ViewKit.Fill(scene, bar, "Name", textLeft, PhoneLook.ChatTopBarHeight / 2, 30, 14);
        chat.TopBarContactName = ViewKit.AddLabel(name, string.Empty, PhoneLook.ChatTopBarNameFontSize, PhoneLook.ChatBarText, vertical: VerticalAlign.Bottom);
        chat.TopBarContactName.Bold = true;
        chat.TopBarContactName.Wrap = false;
        chat.TopBarContactName.Overflow = TextOverflow.Ellipsis;
        // Name and status share the bar's height of 128: the name fills 64 to 114 above the foot,
        // the status 14 to 60. The status label is not handed to the chat, so its text stays as
        // set here.
        var status = ViewKit.Fill(scene, bar, "Status", textLeft, 14, 30, (PhoneLook.ChatTopBarHeight / 2) + 4);
        ViewKit.AddLabel(status, PhoneLook.ChatTopBarStatusText, PhoneLook.ChatTopBarStatusFontSize, PhoneLook.OnlineColor).Wrap = false;
    }

    private void BuildInputBar(View window, ChatHandler chat, Toggle cameraToggle)
    {
        var barHeight = PhoneLook.ChatInputBarHeight;
        var bar = ViewKit.BottomStrip(scene, window, "InputBar", barHeight);
        ViewKit.AddImage(bar, PhoneLook.InputBarColor, receivesPointer: true);
        const float gap = 20;
        var size = PhoneLook.InputButtonSize;

        // The buttons keep to the bar's foot when a long reply makes it grow.
        var cam = ViewKit.Box(scene, bar, "Camera", new Vector2(size, size), Vector2.Zero, new Vector2(gap + (size / 2), barHeight / 2));
        // The icon is that of the first app in the manifest with the camera app's name. With no
        // such app the icon name is null, and PictureOf is called with that null.
        chat.CamButtonImage = ViewKit.AddImage(cam, PhoneLook.CamButtonColor, pack.PictureOf(CameraIcon()), receivesPointer: true);
        chat.CamButtonImage.Shape = ImageShape.RoundedRectangle;
        chat.CamButtonImage.CornerRadius = size / 4;
        // The button only switches the shared toggle on; what opens the camera must listen to that
        // toggle. The same toggle serves the windows of one ChatWindows call.
        cam.AddComponent<Button>().onClick.Add(() => cameraToggle.IsOn = true);
        cam.AddComponent<CameraButtonShake>().chat = chat;

        // The field is stretched, not sized. Its left inset is 20 + 92 + 20 = 132 past the camera
        // button, its right inset 3 * 20 + 2 * 92 = 244 past send and skip, which leaves 704 on a
        // canvas 1080 wide.
        var fieldLeft = (2 * gap) + size;
        var fieldRight = (3 * gap) + (2 * size);
        // (136 - 92) / 2 = 22 above and below. Because these are insets, the field grows by as
        // much as the bar does.
        var fieldInset = (barHeight - PhoneLook.InputFieldHeight) / 2;
        var field = ViewKit.Fill(scene, bar, "InputField", fieldLeft, fieldInset, fieldRight, fieldInset);
        ViewKit.AddButton(field, PhoneLook.InputFieldColor, chat.InputContinueCall);
        var fieldImage = field.GetComponent<Image>()!;
        fieldImage.Shape = ImageShape.RoundedRectangle;
        fieldImage.CornerRadius = PhoneLook.InputFieldHeight / 2;

        // The reply wraps in a clipped viewport that scrolls once it is taller than the bar may grow.
        var viewport = ViewKit.Fill(scene, field, "TextViewport", PhoneLook.InputTextInset, 0, PhoneLook.InputTextInset, 0);
        viewport.AddComponent<ClipRect>();
        ViewKit.AddImage(viewport, Color.Clear, receivesPointer: true);
        var textScroll = viewport.AddComponent<ScrollView>();
        textScroll.Horizontal = false;
        // The text starts one field height tall and hangs from the top of the viewport, so a
        // longer reply extends downwards and can be scrolled.
        var text = ViewKit.TopStrip(scene, viewport, "Text", PhoneLook.InputFieldHeight);
        chat.InputField = ViewKit.Scaled(ViewKit.AddLabel(text, ChatHandler.IdleInputText, PhoneLook.InputFontSize, PhoneLook.InputIdleGrey));
        textScroll.Content = text;
        textScroll.Viewport = viewport;

        // The photo about to be sent, small at the start of the field.
        var thumbSize = PhoneLook.InputThumbSize;
        // The thumbnail spans 24 to 88 from the field's left edge, and only x has an offset, so it
        // stays centred in height.
        var thumbView = ViewKit.Box(scene, field, "Thumb", new Vector2(thumbSize, thumbSize), new Vector2(0, 0.5f), new Vector2(24 + (thumbSize / 2), 0));
        var thumb = ViewKit.AddImage(thumbView, Color.White);
        thumb.Shape = ImageShape.RoundedRectangle;
        thumb.CornerRadius = 10;
        var pending = window.AddComponent<PendingPhotoThumb>();
        pending.chat = chat;
        pending.thumb = thumb;
        pending.text = text;
        // 64 + 12 = 76. Added to the normal text inset of 34, it puts the text at 110, clear of
        // the thumbnail that ends at 88.
        pending.textShift = thumbSize + 12;

        // Measured back from the right edge: two gaps and one and a half buttons give -178, so
        // send spans -224 to -132. Skip, centred at -66, spans -112 to -20, one gap further right.
        var send = ViewKit.Box(scene, bar, "Send", new Vector2(size, size), new Vector2(1, 0), new Vector2(-(2 * gap) - (size * 1.5f), barHeight / 2));
        ViewKit.AddButton(send, PhoneLook.Accent, chat.NextMsg).GetComponent<Image>()!.Shape = ImageShape.Circle;
        ViewKit.LabelIn(scene, send, "Label", "➤", PhoneLook.InputButtonFontSize, Color.White, HorizontalAlign.Center).Wrap = false;

        var skip = ViewKit.Box(scene, bar, "Skip", new Vector2(size, size), new Vector2(1, 0), new Vector2(-gap - (size / 2), barHeight / 2));
        ViewKit.AddButton(skip, PhoneLook.SkipButtonColor, chat.SkipMessage).GetComponent<Image>()!.Shape = ImageShape.Circle;
        ViewKit.LabelIn(scene, skip, "Label", "»", PhoneLook.InputButtonFontSize + 8, PhoneLook.SkipButtonText, HorizontalAlign.Center).Wrap = false;

        // ChatWindow fetches this component from the window afterwards to add the riders, so it
        // must be added on the window itself and not on the bar.
        var growth = window.AddComponent<InputBarGrowth>();
        growth.chat = chat;
        growth.bar = bar;
        growth.textScroll = textScroll;
        growth.baseBarHeight = barHeight;
        growth.fieldHeight = PhoneLook.InputFieldHeight;
        growth.textInset = PhoneLook.InputTextInset;
        growth.shade = window.FindChild("CamShade");
        growth.shadeTop = PhoneLook.ChatTopBarHeight;
    }

    private void BuildChoicePanel(View window, ChatHandler chat)
    {
        // The panel stands directly on the input bar, its foot 136 above the window's. Its name is
        // one of the riders, so it moves up when the bar grows.
        var panel = ViewKit.BottomStrip(scene, window, "ChoiceUI", PhoneLook.ChoicePanelHeight, PhoneLook.ChatInputBarHeight);
        ViewKit.AddImage(panel, PhoneLook.ChoicePanelColor, receivesPointer: true);
        var line = ViewKit.TopStrip(scene, panel, "Hairline", PhoneLook.HairlineWidth);
        // Without this the column would treat the hairline as a third row and give it a share of
        // the height.
        line.AddComponent<LayoutElement>().IgnoreLayout = true;
        ViewKit.AddImage(line, PhoneLook.Hairline);
        var column = ViewKit.AddColumn(panel, PhoneLook.ChoiceButtonGap, Padding.All(PhoneLook.ChoicePanelPadding));
        column.ForceExpandWidth = true;
        column.ForceExpandHeight = true;
        chat.ChoiceUI = panel;
        // Labels and view names count from 1, the choice passed to MakeChoice from 0. What the
        // handler receives is the text label, not the button around it.
        chat.Choice1 = ChoiceButton(panel, "Choice1", () => chat.MakeChoice(0));
        chat.Choice2 = ChoiceButton(panel, "Choice2", () => chat.MakeChoice(1));
        var fit = chat.View.AddComponent<ChoicePanelFit>();
        fit.chat = chat;
        fit.panel = panel;
        fit.baseHeight = PhoneLook.ChoicePanelHeight;
        // The height each of the two buttons has in the normal panel: (280 - 2 * 24 - 20) / 2 =
        // 106. It follows from two buttons with one gap, so a third button would need a new
        // formula.
        fit.minButtonHeight = (PhoneLook.ChoicePanelHeight - (2 * PhoneLook.ChoicePanelPadding) - PhoneLook.ChoiceButtonGap) / 2;
        fit.textPadding = PhoneLook.ChoiceTextPadding;
        // What padding and text inset take from the panel's width on both sides: 2 * (24 + 30) =
        // 108, leaving 972 for text at a width of 1080.
        fit.widthInset = 2 * (PhoneLook.ChoicePanelPadding + PhoneLook.ChoiceTextInset);
    }

    private Label ChoiceButton(View panel, string name, Action onClick)
    {
        var button = scene.CreateView(name, panel);
        var image = ViewKit.AddButton(button, PhoneLook.ChoiceButtonColor, onClick).GetComponent<Image>()!;
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = PhoneLook.ChoiceCornerRadius;
        var label = ViewKit.Scaled(ViewKit.LabelIn(scene, button, "Text", string.Empty, PhoneLook.ChoiceFontSize, PhoneLook.ChoiceTextColor, HorizontalAlign.Center, inset: PhoneLook.ChoiceTextInset));
        label.Bold = true;
        return label;
    }

    private void Hairline(View bar)
    {
        // Takes the darker line colour made for the dark bars; light surfaces such as the contact
        // rows use PhoneLook.Hairline instead.
        var line = ViewKit.BottomStrip(scene, bar, "Hairline", PhoneLook.HairlineWidth);
        ViewKit.AddImage(line, PhoneLook.ChromeHairline);
    }

    /// <summary>The camera app's icon from the content, which the chat's camera button shows too.</summary>
    private string? CameraIcon() => pack.Manifest.Apps.FirstOrDefault(a => a.Name == PhoneSceneBuilder.CameraApp)?.Icon;
}
