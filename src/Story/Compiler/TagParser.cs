using ChatPhone.Story.Model;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// Splits the rest of a line into its text (everything before the first '#', kept exactly) and
/// its tags (each from a '#' to the next one, trimmed; blank ones dropped).
/// </summary>
internal static class TagParser
{
    public static string Split(string line, int start, int lineNumber, List<StoryTag> tags, TextPool pool) =>
        line[start..TextEnd(line, start, lineNumber, tags, pool)];

    /// <summary>As <see cref="Split"/>, but gives where the text ends instead of cutting it out.</summary>
    public static int TextEnd(string line, int start, int lineNumber, List<StoryTag> tags, TextPool pool)
    {
        var hash = line.IndexOf('#', start);
        if (hash < 0)
        {
            return line.Length;
        }

        AddTags(line, hash, lineNumber, tags, pool);
        return hash;
    }

    /// <summary>Adds the tags of <c>line[hash..]</c>, where <paramref name="hash"/> is at a '#'.</summary>
    public static void AddTags(string line, int hash, int lineNumber, List<StoryTag> tags, TextPool pool)
    {
        while (hash >= 0 && hash < line.Length)
        {
            var next = line.IndexOf('#', hash + 1);
            var end = next < 0 ? line.Length : next;
            var text = line.AsSpan(hash + 1, end - hash - 1).Trim();
            if (text.Length > 0)
            {
                tags.Add(new StoryTag(pool.Get(text), lineNumber, hash + 1));
            }

            hash = next;
        }
    }
}
