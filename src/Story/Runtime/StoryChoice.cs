namespace ChatPhone.Story.Runtime;

/// <summary>One offered choice: what the button says, the tags of its line, and where it is written.</summary>
public sealed class StoryChoice
{
    internal StoryChoice(string text, IReadOnlyList<string> tags, string sourcePath)
    {
        Text = text;
        Tags = tags;
        SourcePath = sourcePath;
    }

    /// <summary>The choice text exactly as written; it is also the text of the echo line.</summary>
    public string Text { get; }

    public IReadOnlyList<string> Tags { get; }

    /// <summary>The path of the choice line, for example <c>route1.root11.3</c>.</summary>
    public string SourcePath { get; }

    public override string ToString() => Text;
}
