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
    private View? _msg;
    private View? _mcMsg;
    private View? _pause;
    private View? _photo;
    private View? _mcPhoto;

    /// <summary>One entry per contact, in list order, named by the contact's name, under <paramref name="list"/>.</summary>
    public Dictionary<string, View> ContactEntries(View list)
    {
        var entries = new Dictionary<string, View>(StringComparer.Ordinal);
        foreach (var contact in pack.Manifest.Contacts)
        {
            var row = scene.CreateView(contact.Name, list);
            row.SizeOffset = new Vector2(PhoneLook.CanvasSize.X, PhoneLook.ContactRowHeight);
            row.AddComponent<LayoutElement>().PreferredHeight = PhoneLook.ContactRowHeight;
            ViewKit.AddImage(row, PhoneLook.ContactRowColor, receivesPointer: true);
            row.AddComponent<Button>();
            var pic = ViewKit.Box(scene, row, "Picture", new Vector2(PhoneLook.ContactPictureSize, PhoneLook.ContactPictureSize), new Vector2(0, 0.5f), new Vector2(30 + (PhoneLook.ContactPictureSize / 2), 0));
            ViewKit.AddImage(pic, Color.White, pack.PictureOf(contact.Picture)).Shape = ImageShape.Circle;
            var textLeft = 60 + PhoneLook.ContactPictureSize;
            var name = ViewKit.Fill(scene, row, "Name", textLeft, PhoneLook.ContactRowHeight / 2, 30, 15);
            ViewKit.AddLabel(name, contact.DisplayName, PhoneLook.ContactNameFontSize, PhoneLook.OtherBubbleText, vertical: VerticalAlign.Bottom).Bold = true;
            var preview = ViewKit.Fill(scene, row, "LastMessage", textLeft, 15, 30, PhoneLook.ContactRowHeight / 2);
            var previewLabel = ViewKit.AddLabel(preview, string.Empty, PhoneLook.ContactPreviewFontSize, PhoneLook.ContactPreviewColor);
            previewLabel.Wrap = false;
            previewLabel.Overflow = TextOverflow.Truncate;
            entries[contact.Name] = row;
        }

        return entries;
    }

    /// <summary>
    /// The chat windows, parked beside the screen under <paramref name="parent"/>, each wired to its
    /// contact entry. Contact entries open the first chat that names them.
    /// </summary>
    public Dictionary<string, ChatHandler> ChatWindows(View parent, IReadOnlyDictionary<string, View> contacts, AppAnimation messenger, PhoneCamera camera, Toggle cameraToggle)
    {
        _msg = templates.MessageBubble("MessageBubble", player: false);
        _mcMsg = templates.MessageBubble("PlayerMessageBubble", player: true);
        _pause = templates.TimePassedBubble();
        _photo = templates.PhotoBubble("PhotoBubble", player: false);
        _mcPhoto = templates.PhotoBubble("PlayerPhotoBubble", player: true);

        var chats = new Dictionary<string, ChatHandler>(StringComparer.Ordinal);
        foreach (var entry in pack.Manifest.Chats)
        {
            var contact = contacts[entry.Contact];
            var chat = ChatWindow(parent, entry, contact, messenger, camera, cameraToggle);
            chats[entry.ChatName] = chat;
            var button = contact.GetComponent<Button>()!;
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
        window.LocalPosition = new Vector3(PhoneLook.IdleChatPosition, 0);
        window.LocalScale = new Vector3(0.3f, 0.3f, 1);
        ViewKit.AddImage(window, PhoneLook.ChatBackground, receivesPointer: true);
        var anim = window.AddComponent<AppAnimation>();
        anim.HideInsteadOfDisabling = true;
        anim.IdleChatPosition = PhoneLook.IdleChatPosition;
        var chat = window.AddComponent<ChatHandler>();
        chat.chatName = entry.ChatName;
        chat.routeName = entry.RouteName;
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
        chat.ContactName = contact.FindChild("Name")!.GetComponent<Label>();
        chat.ContactPic = contact.FindChild("Picture")!.GetComponent<Image>();
        chat.lastMessage = contact.FindChild("LastMessage")!.GetComponent<Label>();

        BuildMessageList(window, chat);
        BuildTopBar(window, chat, anim);
        BuildInputBar(window, chat, cameraToggle);
        BuildChoicePanel(window, chat);
        return chat;
    }

    private void BuildMessageList(View window, ChatHandler chat)
    {
        var viewport = scene.CreateView("Viewport", window);
        viewport.StretchToParent();
        viewport.Pivot = new Vector2(0.5f, 1);
        viewport.AnchoredPosition = new Vector2(0, -PhoneLook.ChatTopBarHeight);
        viewport.SizeOffset = PhoneLook.ViewportBaseSizeDelta;
        ViewKit.AddImage(viewport, PhoneLook.ChatBackground, receivesPointer: true);
        var scroll = viewport.AddComponent<ScrollView>();

        var content = ViewKit.TopStrip(scene, viewport, "ChatWindow", 0);
        var column = ViewKit.AddColumn(content, PhoneLook.BubbleSpacing, new Padding(0, 0, PhoneLook.BubbleListPadding, PhoneLook.BubbleListPadding), controlWidth: true, controlHeight: false);
        column.Reverse = true;
        ViewKit.FitHeight(content);
        scroll.Content = content;
        scroll.Viewport = viewport;

        chat.Viewport = viewport;
        chat.scrlRect = scroll;
        chat.ChatWindow = content;

        var shade = ViewKit.Fill(scene, window, "CamShade", 0, PhoneLook.ChatInputBarHeight, 0, PhoneLook.ChatTopBarHeight);
        chat.CamShade = ViewKit.AddImage(shade, PhoneLook.CamShadeColor);

        var typing = ViewKit.BottomStrip(scene, window, "Typing", 56, PhoneLook.ChatInputBarHeight);
        ViewKit.AddLabel(typing, "typing…", PhoneLook.PauseFontSize, PhoneLook.TypingColor).HorizontalAlign = HorizontalAlign.Left;
        typing.SizeOffset = new Vector2(-2 * PhoneLook.BubbleListPadding, 56);
        chat.typingIndicator = typing;
    }

    private void BuildTopBar(View window, ChatHandler chat, AppAnimation anim)
    {
        var bar = ViewKit.TopStrip(scene, window, "TopBar", PhoneLook.ChatTopBarHeight);
        ViewKit.AddImage(bar, PhoneLook.ChatBarColor, receivesPointer: true);
        var back = ViewKit.Box(scene, bar, "Back", new Vector2(PhoneLook.CloseButtonSize, PhoneLook.CloseButtonSize), new Vector2(0, 0.5f), new Vector2(20 + (PhoneLook.CloseButtonSize / 2), 0));
        ViewKit.AddButton(back, PhoneLook.ChatBarColor, anim.DisableAnimation);
        ViewKit.LabelIn(scene, back, "Label", "‹", 64, PhoneLook.WindowBarText, HorizontalAlign.Center);
        var pic = ViewKit.Box(scene, bar, "Picture", new Vector2(90, 90), new Vector2(0, 0.5f), new Vector2(150 + 45, 0));
        chat.TopBarContactPic = ViewKit.AddImage(pic, Color.White);
        chat.TopBarContactPic.Shape = ImageShape.Circle;
        var name = ViewKit.Fill(scene, bar, "Name", 270, 0, 20, 0);
        chat.TopBarContactName = ViewKit.AddLabel(name, string.Empty, PhoneLook.WindowTitleFontSize, PhoneLook.WindowBarText, vertical: VerticalAlign.Middle);
    }

    private void BuildInputBar(View window, ChatHandler chat, Toggle cameraToggle)
    {
        var bar = ViewKit.BottomStrip(scene, window, "InputBar", PhoneLook.ChatInputBarHeight);
        ViewKit.AddImage(bar, PhoneLook.InputBarColor, receivesPointer: true);

        var cam = ViewKit.Box(scene, bar, "Camera", new Vector2(100, 100), new Vector2(0, 0.5f), new Vector2(70, 0));
        chat.CamButtonImage = ViewKit.AddImage(cam, PhoneLook.CamButtonColor, receivesPointer: true);
        cam.AddComponent<Button>().onClick.Add(() => cameraToggle.IsOn = true);
        ViewKit.LabelIn(scene, cam, "Label", "◉", 48, Color.White, HorizontalAlign.Center);

        var field = ViewKit.Fill(scene, bar, "InputField", 140, 15, 280, 15);
        ViewKit.AddButton(field, PhoneLook.ChatBackground, chat.InputContinueCall);
        chat.InputField = ViewKit.LabelIn(scene, field, "Text", ChatHandler.IdleInputText, PhoneLook.InputFontSize, PhoneLook.InputIdleGrey, inset: 20);
        chat.InputField.Wrap = false;
        chat.InputField.Overflow = TextOverflow.Truncate;

        var send = ViewKit.Box(scene, bar, "Send", new Vector2(110, 100), new Vector2(1, 0.5f), new Vector2(-200, 0));
        ViewKit.AddButton(send, PhoneLook.PlayerBubbleColor, chat.NextMsg);
        ViewKit.LabelIn(scene, send, "Label", "➤", 48, Color.White, HorizontalAlign.Center);

        var skip = ViewKit.Box(scene, bar, "Skip", new Vector2(110, 100), new Vector2(1, 0.5f), new Vector2(-70, 0));
        ViewKit.AddButton(skip, PhoneLook.ChatBarColor, chat.SkipMessage);
        ViewKit.LabelIn(scene, skip, "Label", "»", 56, Color.White, HorizontalAlign.Center);
    }

    private void BuildChoicePanel(View window, ChatHandler chat)
    {
        var panel = ViewKit.BottomStrip(scene, window, "ChoiceUI", PhoneLook.ChoicePanelHeight, PhoneLook.ChatInputBarHeight);
        ViewKit.AddImage(panel, PhoneLook.InputBarColor, receivesPointer: true);
        ViewKit.AddColumn(panel, 20, Padding.All(20)).ForceExpandHeight = true;
        chat.ChoiceUI = panel;
        chat.Choice1 = ChoiceButton(panel, "Choice1", () => chat.MakeChoice(0));
        chat.Choice2 = ChoiceButton(panel, "Choice2", () => chat.MakeChoice(1));
    }

    private Label ChoiceButton(View panel, string name, Action onClick)
    {
        var button = scene.CreateView(name, panel);
        ViewKit.AddButton(button, PhoneLook.ChoiceButtonColor, onClick).GetComponent<Image>()!.Shape = ImageShape.RoundedRectangle;
        button.GetComponent<Image>()!.CornerRadius = 24;
        return ViewKit.LabelIn(scene, button, "Text", string.Empty, PhoneLook.ChoiceFontSize, PhoneLook.ChoiceTextColor, HorizontalAlign.Center, inset: 20);
    }
}
