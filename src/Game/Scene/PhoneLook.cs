using System.Numerics;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;

namespace ChatPhone.Game.Scene;

/// <summary>
/// Every visual constant of the phone scene in one place: sizes in canvas units, colours, font
/// sizes. The look can be polished here without touching any behaviour.
/// </summary>
public static class PhoneLook
{
    // ---- frame ----
    public static readonly Vector2 CanvasSize = new(1080, 1920);
    public const float StatusBarHeight = 80;
    public static readonly Color StatusBarColor = Color.FromBytes(20, 22, 28);
    public static readonly Color StatusTextColor = Color.White;
    public const float StatusClockFontSize = 36;

    // ---- home screen ----
    public static readonly Color HomeBackground = Color.FromBytes(40, 44, 70);
    public static readonly Vector2 AppIconCell = new(220, 260);
    public static readonly Vector2 AppIconSpacing = new(40, 40);
    public const float AppIconSize = 180;
    public const float AppIconLabelSize = 28;
    public const float HomeGridTop = 160;

    // ---- app windows ----
    public static readonly Color WindowBackground = Color.FromBytes(245, 246, 250);
    public static readonly Color WindowBarColor = Color.FromBytes(36, 40, 52);
    public static readonly Color WindowBarText = Color.White;
    public const float WindowBarHeight = 120;
    public const float WindowTitleFontSize = 42;
    public const float CloseButtonSize = 100;

    // ---- messenger contact list ----
    public const float ContactRowHeight = 170;
    public const float ContactPictureSize = 130;
    public const float ContactNameFontSize = 40;
    public const float ContactPreviewFontSize = 30;
    public static readonly Color ContactRowColor = Color.White;
    public static readonly Color ContactPreviewColor = Color.FromBytes(110, 116, 128);

    // ---- chat window ----
    public const float ChatTopBarHeight = 120;
    public const float ChatInputBarHeight = 120;
    public const float ChoicePanelHeight = 260;
    public static readonly Vector2 ViewportBaseSizeDelta = new(0, -(ChatTopBarHeight + ChatInputBarHeight));
    public static readonly Vector2 ViewportChoiceSizeDelta = new(0, -(ChatTopBarHeight + ChatInputBarHeight + ChoicePanelHeight));
    public static readonly Vector2 IdleChatPosition = new(1200, 0);
    public static readonly Color ChatBackground = Color.FromBytes(232, 236, 242);
    public static readonly Color ChatBarColor = Color.FromBytes(36, 40, 52);
    public static readonly Color InputBarColor = Color.White;
    public static readonly Color InputIdleGrey = new(0.42745098f, 0.49803922f, 0.56078434f, 1f);
    public const float InputFontSize = 36;
    public static readonly Color CamButtonColor = Color.FromBytes(150, 156, 168);
    public static readonly Color CamShadeColor = new(0, 0, 0, 0.35f);
    public static readonly Color ChoiceButtonColor = Color.FromBytes(70, 110, 220);
    public static readonly Color ChoiceTextColor = Color.White;
    public const float ChoiceFontSize = 34;
    public static readonly Color TypingColor = Color.FromBytes(120, 126, 138);

    // ---- bubbles ----
    public const float BubbleListPadding = 24;
    public const float BubbleSpacing = 18;
    public const float BubbleSideMargin = 260;
    public const float BubblePadding = 26;
    public const float BubbleFontSize = 36;
    public static readonly Color OtherBubbleColor = Color.White;
    public static readonly Color PlayerBubbleColor = Color.FromBytes(70, 110, 220);
    public static readonly Color OtherBubbleText = Color.FromBytes(25, 28, 36);
    public static readonly Color PlayerBubbleText = Color.White;
    public static readonly Color PauseText = Color.FromBytes(120, 126, 138);
    public const float PauseFontSize = 28;
    public static readonly Vector2 PhotoBubbleSize = new(500, 620);
    public static readonly Vector2 PhotoPictureSize = new(400, 600);

    // ---- popups ----
    public static readonly Vector2 PopupSize = new(1000, 190);
    public static readonly Color PopupColor = Color.FromBytes(250, 250, 252);
    public static readonly Vector2 PopupStartPoint = new(0, 1060);
    public static readonly Vector2 PopupEndPoint = new(0, 775);
    public const float PopupPictureSize = 130;
    public const float PopupNameFontSize = 34;
    public const float PopupTextFontSize = 30;
    public const string AlertBodyText = "wants to talk to you";

    // ---- lock screen, gallery, overlay ----
    public static readonly Color LockBackground = Color.FromBytes(16, 18, 30);
    public const int LockClockFontSize = 100;
    public const float LockDayFontSize = 48;
    public static readonly Vector2 GalleryCell = new(330, 330);
    public static readonly Vector2 GallerySpacing = new(15, 15);
    public static readonly Color OverlayColor = new(0, 0, 0, 0.92f);
}
