using ChatPhone.Story.Runtime;

namespace ChatPhone.Game.Story;

/// <summary>Where a story stands, as the phone takes it: the line's path, and the stitch it is in.</summary>
public static class StoryPosition
{
    /// <summary>
    /// The runtime's position; while choices are offered it has none, and the phone goes by the
    /// first choice's place instead.
    /// </summary>
    public static string? PathOf(StoryRuntime? runtime) =>
        runtime?.CurrentPath ?? (runtime is { CurrentChoices.Count: > 0 } ? runtime.CurrentChoices[0].SourcePath : null);

    /// <summary>The stitch of a path: its first two parts (the path itself when shorter; empty for none).</summary>
    public static string StitchOf(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return string.Empty;
        }

        var parts = path.Split('.');
        return parts.Length < 2 ? path : parts[0] + "." + parts[1];
    }

    /// <summary>The stitch of the runtime's position, or of the first offered choice.</summary>
    public static string CurrentStitch(StoryRuntime? runtime) => StitchOf(PathOf(runtime));
}
