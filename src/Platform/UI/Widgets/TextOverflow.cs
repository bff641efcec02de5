namespace ChatPhone.Platform.UI.Widgets;

/// <summary>What happens to text that does not fit a label's rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Drawn beyond the rectangle.</summary>
    Overflow,

    /// <summary>Cut at the rectangle's edges.</summary>
    Truncate,

    /// <summary>One line, ended by "…" after the last whole character (grapheme cluster) that fits.</summary>
    Ellipsis,
}
