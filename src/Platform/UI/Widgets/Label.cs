using ChatPhone.Platform.Mathematics;
using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.Text;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// Text drawn in the view's rectangle. Its preferred width is the text on unwrapped lines; its
/// preferred height is the text wrapped at the view's width (when <see cref="Wrap"/>). The
/// measurement comes from the scene's <see cref="ITextMeasure"/> service and is kept until
/// the text, the style or the width changes.
/// </summary>
public sealed class Label : Component, ILayoutSource, IPointerTarget
{
    private string _text = string.Empty;
    private float _fontSize = 36;
    private bool _wrap = true;
    private bool _bold;
    private float _lineSpacing = 1;
    private MeasureCache _unwrapped;
    private MeasureCache _wrapped;

    public string Text
    {
        get => _text;
        set => Set(ref _text, value ?? string.Empty);
    }

    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, value);
    }

    /// <summary>Lines break at the view's width (default true).</summary>
    public bool Wrap
    {
        get => _wrap;
        set => Set(ref _wrap, value);
    }

    public bool Bold
    {
        get => _bold;
        set => Set(ref _bold, value);
    }

    /// <summary>Line height as a multiple of the font's (default 1).</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    public Color Color { get; set; } = Color.Black;

    public HorizontalAlign HorizontalAlign { get; set; } = HorizontalAlign.Left;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Top;

    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;

    /// <summary>Catches the pointer for its view (default false: text lets taps through to what is below).</summary>
    public bool ReceivesPointer { get; set; }

    public TextStyle Style => new(_fontSize, _bold, _lineSpacing);

    public int LayoutPriority => 0;

    /// <summary>The text's size on unwrapped lines.</summary>
    public Vector2 PreferredSize => Measure(null);

    public LayoutSizes GetLayoutSizes(int axis)
    {
        var size = axis == 0 || !_wrap ? Measure(null) : Measure(View.Size.X);
        return new LayoutSizes(0, axis == 0 ? size.X : size.Y, -1);
    }

    /// <summary>The text's size, wrapped at <paramref name="maxWidth"/> when given.</summary>
    public Vector2 Measure(float? maxWidth)
    {
        var measure = View.Scene.GetService<ITextMeasure>() ?? FixedAdvanceTextMeasure.Instance;
        ref var cache = ref maxWidth is null ? ref _unwrapped : ref _wrapped;
        var style = Style;
        if (!cache.Matches(measure, _text, style, maxWidth))
        {
            cache = new MeasureCache(measure, _text, style, maxWidth, measure.Measure(_text, style, maxWidth));
        }

        return cache.Size;
    }

    public bool ContainsLocal(Vector2 localPoint) => View.LocalRect.Contains(localPoint);

    /// <summary>The text as drawn: with <see cref="TextOverflow.Ellipsis"/>, cut to the view's width with "…".</summary>
    public string ShownText
    {
        get
        {
            if (Overflow != TextOverflow.Ellipsis || _text.Length == 0)
            {
                return _text;
            }

            var measure = View.Scene.GetService<ITextMeasure>() ?? FixedAdvanceTextMeasure.Instance;
            var style = Style;
            var width = View.Size.X;
            if (!_fitted.Matches(measure, _text, style, width))
            {
                var fitted = TextElements.Ellipsize(_text, width, t => measure.MeasureLineUncached(t, style));
                _fitted = new FitCache(measure, _text, style, width, fitted);
            }

            return _fitted.Fitted;
        }
    }

    protected internal override void OnRectChanged()
    {
        // Nothing to redo while wrapped text was never measured.
        if (!_wrap || _wrapped.Measure is null)
        {
            return;
        }

        // A group that places this label re-measures it itself after changing its width.
        var system = LayoutSystem.Of(Scene);
        if (View.Parent is { } parent && ReferenceEquals(system.PlacingParent, parent))
        {
            return;
        }

        if (_wrapped.Width != View.Size.X)
        {
            Layouts.MarkDirty(View);
        }
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        Layouts.MarkDirty(this);
    }

    private FitCache _fitted;

    private readonly record struct FitCache(ITextMeasure? Measure, string? Text, TextStyle Style, float Width, string Fitted)
    {
        public bool Matches(ITextMeasure measure, string text, TextStyle style, float width) =>
            ReferenceEquals(Measure, measure) && string.Equals(Text, text, StringComparison.Ordinal) && Style == style && Width == width;
    }

    private readonly record struct MeasureCache(ITextMeasure? Measure, string? Text, TextStyle Style, float? Width, Vector2 Size)
    {
        public bool Matches(ITextMeasure measure, string text, TextStyle style, float? width) =>
            ReferenceEquals(Measure, measure) && string.Equals(Text, text, StringComparison.Ordinal) && Style == style && Width == width;
    }
}
