using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// Makes a chat's two choice buttons tall enough for their text at any text size: both grow to
/// the longer reply (they stay the same height), the panel grows with them, and the message
/// list ends where the panel begins.
/// </summary>
public sealed class ChoicePanelFit : Component
{
    public ChatHandler? chat;
    public View? panel;

    /// <summary>The panel's height with buttons of <see cref="minButtonHeight"/>.</summary>
    public float baseHeight;
    public float minButtonHeight;

    /// <summary>Room above and below a button's text.</summary>
    public float textPadding;

    /// <summary>How much narrower a button's text is than the panel (panel padding and label insets, both sides).</summary>
    public float widthInset;

    private string? _text1;
    private string? _text2;
    private float _fontSize;
    private float _width;

    /// <summary>The panel's height now.</summary>
    public float Height => panel?.SizeOffset.Y ?? baseHeight;

    protected override void OnFrame() => Fit();

    /// <summary>Fits the panel to the shown choices; nothing when neither text, size nor width changed.</summary>
    public void Fit()
    {
        if (chat?.Choice1 is not { } one || chat.Choice2 is not { } two || panel is null)
        {
            return;
        }

        var width = panel.Size.X - widthInset;
        if (width <= 0 || (one.Text == _text1 && two.Text == _text2 && one.FontSize == _fontSize && width == _width))
        {
            return;
        }

        (_text1, _text2, _fontSize, _width) = (one.Text, two.Text, one.FontSize, width);
        var text = Math.Max(one.Measure(width).Y, two.Measure(width).Y);
        var button = Math.Max(minButtonHeight, text + (2 * textPadding));
        var height = baseHeight + (2 * (button - minButtonHeight));
        panel.SizeOffset = new Vector2(panel.SizeOffset.X, height);
        chat.viewportChoiceSizeDelta = chat.viewportBaseSizeDelta - new Vector2(0, height);
        chat.FitViewport();
    }
}
