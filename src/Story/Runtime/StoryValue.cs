using System.Globalization;

namespace ChatPhone.Story.Runtime;

/// <summary>
/// The value of a story variable: true/false, a 32-bit whole number or a text.
/// Converts implicitly from <see cref="bool"/>, <see cref="int"/> and <see cref="string"/>, so
/// <c>runtime.SetVariable("Rachel", true)</c> reads naturally.
/// </summary>
public readonly struct StoryValue : IEquatable<StoryValue>
{
    private readonly int _number;
    private readonly string? _text;

    private StoryValue(StoryValueKind kind, int number, string? text)
    {
        Kind = kind;
        _number = number;
        _text = text;
    }

    public StoryValueKind Kind { get; }

    public bool IsBool => Kind == StoryValueKind.Bool;

    public bool IsInt => Kind == StoryValueKind.Int;

    public bool IsText => Kind == StoryValueKind.Text;

    /// <summary>The true/false value; false for any other kind.</summary>
    public bool AsBool => Kind == StoryValueKind.Bool && _number != 0;

    /// <summary>The whole number; 0 for any other kind.</summary>
    public int AsInt => Kind == StoryValueKind.Int ? _number : 0;

    /// <summary>The text; the empty text for any other kind.</summary>
    public string AsText => Kind == StoryValueKind.Text ? _text ?? string.Empty : string.Empty;

    public static StoryValue FromBool(bool value) => new(StoryValueKind.Bool, value ? 1 : 0, null);

    public static StoryValue FromInt(int value) => new(StoryValueKind.Int, value, null);

    public static StoryValue FromText(string value) => new(StoryValueKind.Text, 0, value ?? string.Empty);

    public static implicit operator StoryValue(bool value) => FromBool(value);

    public static implicit operator StoryValue(int value) => FromInt(value);

    public static implicit operator StoryValue(string value) => FromText(value);

    public static bool operator ==(StoryValue left, StoryValue right) => left.Equals(right);

    public static bool operator !=(StoryValue left, StoryValue right) => !left.Equals(right);

    /// <summary>The word authors use for a kind in messages: "true/false", "number", "text".</summary>
    public static string KindName(StoryValueKind kind) => kind switch
    {
        StoryValueKind.Bool => "true/false",
        StoryValueKind.Int => "number",
        _ => "text",
    };

    public bool Equals(StoryValue other) =>
        Kind == other.Kind && _number == other._number && string.Equals(AsText, other.AsText, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is StoryValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, _number, AsText);

    /// <summary>The value as a script would write it: <c>true</c>, <c>12</c>, <c>"text"</c>.</summary>
    public string ToLiteral() => Kind switch
    {
        StoryValueKind.Bool => AsBool ? "true" : "false",
        StoryValueKind.Int => _number.ToString(CultureInfo.InvariantCulture),
        _ => "\"" + AsText.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"",
    };

    /// <summary>The plain value: <c>true</c>, <c>12</c>, or the text itself.</summary>
    public override string ToString() => Kind == StoryValueKind.Text ? AsText : ToLiteral();
}
