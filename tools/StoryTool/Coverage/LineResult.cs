namespace ChatPhone.StoryTool.Coverage;

/// <summary>What the phone made of one line: the bubbles it showed, or why the path stops there.</summary>
internal sealed record LineResult(int Bubbles, LineStop? Stop = null, string Reason = "")
{
    public static LineResult Stall(string reason) => new(0, LineStop.Stall, reason);
}
