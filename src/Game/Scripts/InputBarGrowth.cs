using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// Lets a chat's input bar grow with the reply waiting in it, as a phone messenger's does: the
/// whole text shows over up to <see cref="MaxLines"/> lines, and a longer reply scrolls inside
/// the field. The message list, the choice panel, the typing bubble and the new-messages chip
/// move up with the bar's top.
/// </summary>
public sealed class InputBarGrowth : Component
{
    public const int MaxLines = 4;

    public ChatHandler? chat;
    public View? bar;

    /// <summary>The scrolling viewport of the input text (its content is the label's view).</summary>
    public ScrollView? textScroll;
    public float baseBarHeight;
    public float fieldHeight;
    public float textInset;

    /// <summary>Views that sit on the bar's top edge, with their resting height above the window's bottom.</summary>
    public List<(View View, float Above)> riders = [];
    public View? shade;
    public float shadeTop;

    private Vector2 _baseDelta;
    private Vector2 _choiceDelta;
    private string? _text;
    private float _fontSize;
    private float _width;

    /// <summary>The bar's height now.</summary>
    public float BarHeight => bar?.SizeOffset.Y ?? baseBarHeight;

    /// <summary>Lines of the reply shown at once (the rest scrolls).</summary>
    public int ShownLines { get; private set; } = 1;

    protected override void OnCreate()
    {
        if (chat is not null)
        {
            _baseDelta = chat.viewportBaseSizeDelta;
            _choiceDelta = chat.viewportChoiceSizeDelta;
        }
    }

    protected override void OnFrame()
    {
        var label = chat?.InputField;
        var viewport = textScroll?.ViewRect;
        if (label is null || viewport is null)
        {
            return;
        }

        var width = label.View.Size.X;
        if (label.Text == _text && label.FontSize == _fontSize && width == _width)
        {
            return;
        }

        _text = label.Text;
        _fontSize = label.FontSize;
        _width = width;
        Relayout(label, viewport, width);
    }

    private void Relayout(Label label, View viewport, float width)
    {
        var line = label.Measure(null);
        var lineHeight = label.Text.Length == 0 ? label.FontSize : Math.Max(1, line.Y);
        var textHeight = label.Measure(width).Y;
        var lines = Math.Max(1, (int)MathF.Round(textHeight / lineHeight));
        ShownLines = Math.Min(lines, MaxLines);

        // One line sits in the middle of the field; more lines make the field and the bar taller.
        var inset = Math.Max(0, (fieldHeight - lineHeight) / 2);
        var extra = (ShownLines - 1) * lineHeight;
        var height = baseBarHeight + extra;
        if (bar is not null)
        {
            bar.SizeOffset = new Vector2(bar.SizeOffset.X, height);
        }

        viewport.StretchToParent(textInset, inset, textInset, inset);
        label.View.SizeOffset = new Vector2(label.View.SizeOffset.X, textHeight);
        textScroll!.StopMovement();
        textScroll.VerticalNormalizedPosition = 1;

        foreach (var (view, above) in riders)
        {
            view.AnchoredPosition = new Vector2(view.AnchoredPosition.X, above + extra);
        }

        shade?.StretchToParent(0, height, 0, shadeTop);
        if (chat is not null)
        {
            chat.viewportBaseSizeDelta = _baseDelta - new Vector2(0, extra);
            // The choice panel may have grown to its text: the list ends at the panel's top as it is.
            chat.viewportChoiceSizeDelta = chat.viewportBaseSizeDelta - new Vector2(0, chat.ChoiceUI?.SizeOffset.Y ?? (_baseDelta.Y - _choiceDelta.Y));
            chat.FitViewport();
        }
    }
}
