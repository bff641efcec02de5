using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Compiler;

/// <summary>The result of compiling one file: the script (none when there are errors) and every finding.</summary>
public sealed record StoryCompilation(StoryScript? Script, IReadOnlyList<StoryDiagnostic> Diagnostics)
{
    public bool HasErrors => Diagnostics.Any(d => d.IsError);
}
