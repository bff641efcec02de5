namespace ChatPhone.Story.Model;

/// <summary>A gather: where choice bodies meet again; it may carry the first line after them.</summary>
internal sealed class GatherStatement(int line, int column, int depth, string? text) : StoryStatement(line, column)
{
    public int Depth { get; } = depth;

    public string? Text { get; } = text;

    public override string? LineText => Text;
}
