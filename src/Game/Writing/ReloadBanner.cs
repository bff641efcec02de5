using System.Globalization;
using System.Numerics;
using ChatPhone.Game.Checking;
using ChatPhone.Game.Scene;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Writing;

/// <summary>
/// The small strip over the phone that tells a writer what became of a save: the first finding
/// of a refused save (red, until the next good save), or which files were reloaded (green, for
/// <see cref="ReloadedSeconds"/>). It takes no taps: the phone under it stays usable.
/// </summary>
public sealed class ReloadBanner : Component
{
    public const double ReloadedSeconds = 3;

    public static readonly Color ErrorColor = Color.FromBytes(196, 43, 43);
    public static readonly Color ReloadedColor = Color.FromBytes(34, 139, 84);

    private double? _hideAt;

    public Image? Background { get; set; }

    public Label? Title { get; set; }

    public Label? Detail { get; set; }

    /// <summary>Whether the banner shows a refused save.</summary>
    public bool ShowsError { get; private set; }

    /// <summary>Builds the hidden banner over everything else of the phone.</summary>
    public static ReloadBanner AddTo(PhoneScene phone)
    {
        var scene = phone.Scene;
        var parent = phone.PopupLayer.Parent ?? scene.Root;
        var view = scene.CreateView("Reload banner", parent);
        view.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        view.Pivot = new Vector2(0.5f, 1);
        view.SizeOffset = new Vector2(-2 * Margin, Height);
        // Under the status bar and a chat's or app's title bar, so the writer still sees where they are.
        view.AnchoredPosition = new Vector2(0, -(PhoneLook.StatusBarHeight + PhoneLook.ChatTopBarHeight + Margin));
        var banner = view.AddComponent<ReloadBanner>();
        banner.Background = ViewKit.AddImage(view, ErrorColor);
        banner.Background.Shape = ImageShape.RoundedRectangle;
        banner.Background.CornerRadius = 24;
        banner.Title = Line(scene, view, "Title", 34, top: TitleTop, bold: true);
        banner.Detail = Line(scene, view, "Detail", 28, top: 70, bold: false);
        view.SetActive(false);
        return banner;
    }

    /// <summary>A refused save: where its first finding is and what it says, until the next good save.</summary>
    public void ShowError(ScriptFinding finding)
    {
        var where = string.Create(CultureInfo.InvariantCulture, $"{finding.FileName}:{finding.Line}:{finding.Column} {finding.Id}");
        Show(ErrorColor, where, finding.Message);
        ShowsError = true;
        _hideAt = null;
    }

    /// <summary>A save taken: the text shows for a few seconds.</summary>
    public void ShowReloaded(string text)
    {
        Show(ReloadedColor, text, string.Empty);
        ShowsError = false;
        _hideAt = Scene.Clock.Time + ReloadedSeconds;
    }

    protected override void OnFrame()
    {
        if (_hideAt is { } at && Scene.Clock.Time >= at)
        {
            _hideAt = null;
            View.SetActive(false);
        }
    }

    private const float Margin = 24;
    private const float Height = 128;
    private const float TitleTop = 16;

    private void Show(Color color, string title, string detail)
    {
        Background!.Color = color;
        Title!.Text = title;
        Detail!.Text = detail;
        // One line alone sits in the middle of the strip.
        var titleHeight = Title.View.SizeOffset.Y;
        Title.View.AnchoredPosition = new Vector2(0, -(detail.Length == 0 ? (Height - titleHeight) / 2 : TitleTop));
        View.SetActive(true);
        View.SetAsLastChild();
    }

    private static Label Line(Platform.Scenes.Scene scene, View parent, string name, float size, float top, bool bold)
    {
        var view = scene.CreateView(name, parent);
        view.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        view.Pivot = new Vector2(0.5f, 1);
        view.SizeOffset = new Vector2(-56, size * 1.4f);
        view.AnchoredPosition = new Vector2(0, -top);
        var label = ViewKit.AddLabel(view, string.Empty, size, Color.White, HorizontalAlign.Left, VerticalAlign.Middle);
        label.Bold = bold;
        label.Wrap = false;
        label.Overflow = TextOverflow.Ellipsis;
        return label;
    }
}
