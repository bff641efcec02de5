using System.Numerics;

namespace ChatPhone.Platform.UI;

/// <summary>
/// Text measurement as layout needs it, set as a scene service (the same font metrics as
/// drawing). Without one, labels use <see cref="FixedAdvanceTextMeasure"/>.
/// </summary>
public interface ITextMeasure
{
    /// <summary>
    /// The width and height of <paramref name="text"/>: on one line per line break when
    /// <paramref name="maxWidth"/> is null, otherwise wrapped at word boundaries to that width.
    /// </summary>
    Vector2 Measure(string text, TextStyle style, float? maxWidth);

    /// <summary>The width of one line of <paramref name="text"/>, measured without filling a cache (for trial cuts).</summary>
    float MeasureLineUncached(string text, TextStyle style) => Measure(text, style, null).X;
}
