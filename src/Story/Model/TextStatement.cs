namespace ChatPhone.Story.Model;

/// <summary>A text line: the flow stops here and hands out the text.</summary>
internal sealed class TextStatement(int line, int column, string text) : StoryStatement(line, column)
{
    public string Text { get; } = text;

    public override string? LineText => Text;
}
