/*
 * Holds the fixed sizes, colours and short texts from which the scene's builders lay out the
 * phone. Numbers and strings are constants, while colours, vectors and paddings are structs and so
 * have to be static readonly fields, set in the order they are written. Several values are derived
 * from others or must fit together, for instance the bars, the choice panel and the viewport sizes
 * of a chat. A change to one size should therefore be checked against the sums noted beside its
 * neighbours.
 */
using System.Numerics;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;

namespace ChatPhone.Game.Scene;

/// <summary>
/// Every visual constant of the phone scene in one place: sizes in canvas units, colours, font
/// sizes. The look can be polished here without touching any behaviour.
/// </summary>
public static class PhoneLook
{
    // ---- palette ----
    public static readonly Color Accent = Color.FromBytes(38, 111, 235);
    public static readonly Color InkDark = Color.FromBytes(24, 27, 36);
    public static readonly Color InkSoft = Color.FromBytes(112, 119, 132);
    /// <summary>A pill or tab that is not the one chosen, and a prompt's Cancel.</summary>
    public static readonly Color PillColor = Color.FromBytes(229, 232, 239);
    public static readonly Color Hairline = Color.FromBytes(222, 225, 232);
    // Bars around the content are dark, so the input line's white pending text reads on them.
    public static readonly Color Chrome = Color.FromBytes(27, 31, 43);
    /// <summary>
    /// For lines on the dark bars; Hairline is the one for light surfaces.
    /// </summary>
    public static readonly Color ChromeHairline = Color.FromBytes(44, 50, 66);
    public static readonly Color ChromeAccent = Color.FromBytes(110, 168, 255);
    public const float HairlineWidth = 2;

    // ---- frame ----
    public static readonly Vector2 CanvasSize = new(1080, 1920);
    public const float StatusBarHeight = 80;
    public static readonly Color StatusBarColor = Color.FromBytes(14, 16, 24);
    public static readonly Color StatusTextColor = Color.White;
    public const float StatusClockFontSize = 36;
    public const float StatusSidePadding = 44;
    public static readonly Vector2 SignalBarSize = new(10, 30);
    public const float SignalBarGap = 6;
    public static readonly Vector2 BatterySize = new(58, 28);
    public const float BatteryLevel = 0.8f;
    public const float HomeBarHeight = 56;
    public static readonly Vector2 HomeBarPillSize = new(300, 12);
    public static readonly Color HomeBarPillColor = new(1, 1, 1, 0.8f);

    // ---- home screen ----
    public static readonly Color HomeBackground = Color.FromBytes(40, 44, 70);
    /// <summary>
    /// A cell is 80 taller than the 180 icon, which leaves room for a label. Four cells and three
    /// gaps take 4 * 220 + 3 * 40 = 1000 of the canvas width.
    /// </summary>
    public static readonly Vector2 AppIconCell = new(220, 260);
    public static readonly Vector2 AppIconSpacing = new(40, 40);
    public const float AppIconSize = 180;
    public const float AppIconCornerRadius = 44;
    public const float AppIconLabelSize = 28;
    public static readonly Color AppIconLabelShadow = new(0, 0, 0, 0.55f);
    public const float HomeGridTop = 160;

    // ---- app windows ----
    public static readonly Color WindowBackground = Color.FromBytes(243, 244, 248);
    public static readonly Color WindowBarColor = Chrome;
    public static readonly Color WindowBarText = Color.White;
    public const float WindowBarHeight = 128;
    public const float WindowTitleFontSize = 42;
    /// <summary>
    /// Also the size of the back button in the chat's top bar, where it leaves 14 above and below
    /// in a height of 128.
    /// </summary>
    public const float CloseButtonSize = 100;
    public const float BarIconFontSize = 56;
    public const float EmptyNoteFontSize = 36;
    public const float EmptyNoteBandHeight = 160;
    public static readonly Color EmptyNoteBandColor = Color.FromBytes(235, 237, 243);
    public const string ProgressEmptyText = "No checkpoint reached yet";
    public const string EndingsEmptyText = "No ending yet";
    public const string HeroinesEmptyText = "Finish the tutorial to meet everyone";

    // ---- settings ----
    public const float SettingsCardHeight = 230;
    public const float SettingsCardCornerRadius = 32;
    public const float SettingsCardGap = 30;
    public const float SettingsCardSide = 40;
    public const float SettingsChoiceCardHeight = 230;
    public const float SettingsSwitchCardHeight = 120;
    public const float SettingsStepHeight = 84;
    public const float SettingsStepFontSize = 32;
    /// <summary>
    /// The same shade as ChoiceButtonColor but set separately, so a change to one does not carry
    /// over to the other.
    /// </summary>
    public static readonly Color SettingsChoiceColor = Color.FromBytes(229, 238, 253);
    public static readonly Vector2 SwitchSize = new(120, 64);
    public const float SliderTrackHeight = 14;
    public const float SliderKnobSize = 56;

    // ---- messenger contact list ----
    public const float ContactRowHeight = 170;
    public const float ContactPictureSize = 120;
    public const float ContactSidePadding = 36;
    public const float ContactNameFontSize = 38;
    public const float ContactPreviewFontSize = 31;
    public static readonly Color ContactRowColor = Color.White;
    public static readonly Color ContactPreviewColor = InkSoft;
    /// <summary>
    /// Reserved on the right of a contact row. The name's right inset adds this to the side
    /// padding, so widening it shortens the room for long names.
    /// </summary>
    public const float ContactTimeWidth = 130;
    public const float ContactTimeFontSize = 27;
    public const float ContactBadgeSize = 50;
    public const float ContactBadgeFontSize = 27;
    public static readonly Color BadgeColor = Color.FromBytes(232, 65, 66);
    public const float AppBadgeSize = 64;
    public const float AppBadgeFontSize = 32;

    // ---- chat window ----
    public const float ChatTopBarHeight = 128;
    public const float ChatInputBarHeight = 136;
    public const float ChoicePanelHeight = 280;
    /// <summary>
    /// Taken off the full window height: 128 + 136 = 264 without choices, and 280 more, 544, while
    /// the choice panel is open. The x part is 0 because the viewport keeps the window's width.
    /// </summary>
    public static readonly Vector2 ViewportBaseSizeDelta = new(0, -(ChatTopBarHeight + ChatInputBarHeight));
    public static readonly Vector2 ViewportChoiceSizeDelta = new(0, -(ChatTopBarHeight + ChatInputBarHeight + ChoicePanelHeight));
    /// <summary>
    /// Must be larger than the canvas width, or a parked window could reach into the screen. At
    /// 1200 it clears 1080 by 120.
    /// </summary>
    public static readonly Vector2 IdleChatPosition = new(1200, 0);
    public static readonly Color ChatBackground = Color.FromBytes(233, 237, 243);
    public static readonly Color ChatBarColor = Chrome;
    public static readonly Color ChatBarText = Color.White;
    public const float ChatTopBarPictureSize = 88;
    public const float ChatTopBarNameFontSize = 40;
    public const float ChatTopBarStatusFontSize = 27;
    public const string ChatTopBarStatusText = "online";
    public static readonly Color OnlineColor = Color.FromBytes(88, 214, 141);
    public static readonly Color InputBarColor = Chrome;
    public static readonly Color InputFieldColor = Color.FromBytes(44, 50, 66);
    /// <summary>
    /// Equal to the button size, so field and buttons line up with 22 above and below in a bar of
    /// 136. Half of it is also the field's corner radius.
    /// </summary>
    public const float InputFieldHeight = 92;
    /// <summary>
    /// The same as the bytes 109, 127, 143 over 255. It colours the idle input text, and each chat
    /// handler receives it as its UIgrey.
    /// </summary>
    public static readonly Color InputIdleGrey = new(0.42745098f, 0.49803922f, 0.56078434f, 1f);
    public const float InputFontSize = 36;
    public const float InputButtonSize = 92;
    public const float InputButtonFontSize = 44;
    public static readonly Color SkipButtonColor = Color.FromBytes(52, 59, 78);
    public static readonly Color SkipButtonText = Color.FromBytes(206, 214, 230);
    // The camera button is the camera icon: faded while idle, full colour (white tint) when a photo is asked for.
    public static readonly Color CamButtonColor = new(1, 1, 1, 0.28f);
    /// <summary>
    /// Mostly transparent, so the conversation stays visible underneath.
    /// </summary>
    public static readonly Color CamShadeColor = new(0.08f, 0.1f, 0.16f, 0.35f);
    public static readonly Color ChoicePanelColor = Color.FromBytes(246, 247, 250);
    public static readonly Color ChoiceButtonColor = Color.FromBytes(229, 238, 253);
    public static readonly Color ChoiceTextColor = Color.FromBytes(22, 84, 196);
    public const float ChoiceFontSize = 34;
    public const float ChoiceCornerRadius = 40;
    /// <summary>
    /// Panel height, padding and button gap together set the button height: (280 - 48 - 20) / 2 =
    /// 106. Raising the padding or the gap alone makes the buttons lower.
    /// </summary>
    public const float ChoicePanelPadding = 24;
    public const float ChoiceButtonGap = 20;
    /// <summary>
    /// Sideways inset of the text in a choice button. It also goes into the width that
    /// ChoicePanelFit is given, so label and measurement stay in step.
    /// </summary>
    public const float ChoiceTextInset = 30;
    public const float ChoiceTextPadding = 18;
    public static readonly Color TypingColor = Color.FromBytes(120, 128, 142);
    /// <summary>
    /// The height of 76 is repeated as a plain number in BubbleListBottomPadding, since a constant
    /// cannot read a static field. Change both together.
    /// </summary>
    public static readonly Vector2 TypingBubbleSize = new(150, 76);
    public const float TypingDotSize = 20;
    /// <summary>
    /// Distance between dot centres, not the space between them: 34 - 20 = 14 is left free.
    /// </summary>
    public const float TypingDotGap = 34;
    public static readonly Vector2 NewMessagesChipSize = new(380, 76);
    public const string NewMessagesText = "new messages ↓";
    public const float NewMessagesFontSize = 30;
    /// <summary>
    /// Must stay below the field height of 92; at 64 it keeps 14 free above and below.
    /// </summary>
    public const float InputThumbSize = 64;
    public const float InputTextInset = 34;

    // ---- bubbles ----
    public const float BubbleListPadding = 28;
    // Room under the newest bubble for the typing bubble, so it never covers a message.
    public const float BubbleListBottomPadding = TypingBubbleBottom + 76 + 16;
    public const float TypingBubbleBottom = 18;
    public const float BubbleSpacing = 14;
    public const float BubbleSideMargin = 220;
    /// <summary>
    /// The values run left, right, top, bottom.
    /// </summary>
    public static readonly Padding BubblePadding = new(30, 30, 20, 22);
    public const float BubbleCornerRadius = 34;
    public const float BubbleFontSize = 36;
    public const float BubbleLineSpacing = 1.08f;
    public static readonly Color OtherBubbleColor = Color.White;
    public static readonly Color PlayerBubbleColor = Accent;
    public static readonly Color OtherBubbleText = InkDark;
    public static readonly Color PlayerBubbleText = Color.White;
    public static readonly Color PauseText = Color.FromBytes(92, 100, 116);
    public static readonly Color PausePillColor = new(0.35f, 0.4f, 0.5f, 0.14f);
    public static readonly Padding PausePillPadding = new(28, 28, 10, 12);
    public const float PauseFontSize = 28;
    public static readonly Vector2 PhotoBubbleSize = new(500, 620);
    // Portrait gallery pictures are 9:16; the frame matches so the rounded picture fills it.
    public static readonly Vector2 PhotoPictureSize = new(338, 600);
    public const float PhotoCornerRadius = 30;

    // ---- popups ----
    public static readonly Vector2 PopupSize = new(1000, 190);
    public static readonly Color PopupColor = Color.FromBytes(252, 252, 255);
    /// <summary>
    /// The layers add up where they overlap: four at an alpha of 0.07 cover 1 - 0.93^4, about 0.25.
    /// More layers make the shadow darker unless the alpha is lowered too.
    /// </summary>
    public const int PopupShadowLayers = 4;
    public const float PopupShadowSpread = 5;
    public const float PopupShadowDrop = 8;
    public static readonly Color PopupShadowColor = new(0.02f, 0.04f, 0.1f, 0.07f);
    public const float PopupCornerRadius = 40;
    /// <summary>
    /// Taken from the canvas centre, whose top edge is at 960, a popup 190 high centred on 1060 has
    /// its foot at 965, just out of sight. At the end point, 775, its top is at 870, which is 10
    /// below the status bar of 80. A taller popup needs both points moved.
    /// </summary>
    public static readonly Vector2 PopupStartPoint = new(0, 1060);
    public static readonly Vector2 PopupEndPoint = new(0, 775);
    public const float PopupPictureSize = 120;
    public const float PopupNameFontSize = 34;
    public const float PopupTextFontSize = 31;
    public const float PopupTimeFontSize = 26;
    public const float PopupTimeWidth = 110;
    public const string PopupTimeText = "now";
    public const string AlertBodyText = "wants to talk to you";

    // ---- lock screen, camera, gallery, overlay ----
    public static readonly Color LockBackground = Color.FromBytes(16, 18, 30);
    public static readonly Color LockBackdropTint = new(0.42f, 0.42f, 0.5f, 1);
    public const int LockClockFontSize = 170;
    public const float LockDayFontSize = 48;
    public static readonly Color LockUnlockColor = new(1, 1, 1, 0.16f);
    public static readonly Color CameraBackground = Color.FromBytes(10, 10, 12);
    public static readonly Color ShutterRingColor = new(1, 1, 1, 0.45f);
    public const float ShutterSize = 170;
    /// <summary>
    /// Wider than the shutter by 36, so 18 of the ring shows all round when the two are centred on
    /// each other.
    /// </summary>
    public const float ShutterRingSize = 206;
    public static readonly Vector2 GalleryCell = new(330, 330);
    public static readonly Vector2 GallerySpacing = new(15, 15);
    // Three cells and their spacing leave 60 of the width: half on each side centres the grid.
    public static readonly Padding GalleryPadding = new(30, 30, 24, 24);
    public const float GalleryCornerRadius = 18;
    public static readonly Color GalleryCardColor = Color.FromBytes(224, 228, 236);
    public const float GalleryCardInset = 10;
    public static readonly Color OverlayColor = new(0, 0, 0, 0.92f);
    public static readonly Color OverlayButtonColor = new(1, 1, 1, 0.16f);
    public const float OverlayButtonCornerRadius = 50;
    public const float OverlayButtonFontSize = 34;

    // ---- progress charts and endings ----
    public const float ChartTitleHeight = 96;
    public const float ChartTitleFontSize = 40;
    public static readonly Padding ChartPadding = new(40, 40, 16, 24);
    public const float ProgressNodeHeight = 112;
    public const float ProgressDotSize = 56;
    public const float ProgressDotLeft = 48;
    /// <summary>
    /// The dot spans 48 to 48 + 56 = 104, so the label begins 36 after it. A larger dot or left
    /// inset uses up that gap.
    /// </summary>
    public const float ProgressLabelLeft = 140;
    public const float ProgressLabelFontSize = 34;
    public const float ProgressRodWidth = 6;
    public static readonly Color ProgressDotColor = Accent;
    public static readonly Color ProgressCoverColor = Color.FromBytes(196, 201, 212);
    public static readonly Color ProgressRodColor = Color.FromBytes(205, 210, 222);
    public const string ProgressCoverText = "Not reached yet";
    public static readonly Vector2 EndingCell = new(480, 560);
    public static readonly Vector2 EndingSpacing = new(30, 30);
    /// <summary>
    /// Two cells and their gap take 2 * 480 + 30 = 990 of 1080; half of the remaining 90 on each
    /// side centres them.
    /// </summary>
    public static readonly Padding EndingPadding = new(45, 45, 30, 30);
    public const float EndingCornerRadius = 28;
    public const float EndingPictureInset = 24;
    public const float EndingNameHeight = 110;
    public const float EndingNameFontSize = 34;
    public static readonly Color EndingUnlockedColor = Color.FromBytes(255, 255, 255);
    public static readonly Color EndingCoverColor = Color.FromBytes(70, 75, 85);
}
