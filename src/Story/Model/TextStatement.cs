namespace ChatPhone.Story.Model;

/// <summary>A text line: the flow stops here and hands out the text.</summary>
internal sealed class TextStatement : StoryStatement
{
    private readonly string _source;
    private readonly int _start;
    private readonly int _length;
    private string? _text;

    public TextStatement(int line, int column, string text)
        : this(line, column, text, 0, text.Length)
    {
    }

    /// <summary>
    /// The text is <paramref name="length"/> characters of <paramref name="source"/> (the script
    /// line) from <paramref name="start"/>, cut out when first asked for: a compile then makes
    /// one string per line instead of two.
    /// </summary>
    public TextStatement(int line, int column, string source, int start, int length)
        : base(line, column)
    {
        _source = source;
        _start = start;
        _length = length;
        if (start == 0 && length == source.Length)
        {
            _text = source;
        }
    }

    public string Text => _text ??= _source.Substring(_start, _length);

    public override string? LineText => Text;
}
