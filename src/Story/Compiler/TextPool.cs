namespace ChatPhone.Story.Compiler;

/// <summary>
/// One string per distinct tag text of a compile: a script repeats a few tags ("sp: speaker")
/// on nearly every line, and one copy each keeps a compile's garbage proportional to what differs.
/// </summary>
internal sealed class TextPool
{
    private readonly HashSet<string> _texts = new(StringComparer.Ordinal);

    public string Get(ReadOnlySpan<char> text)
    {
        var lookup = _texts.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(text, out var known))
        {
            return known;
        }

        var made = text.ToString();
        _texts.Add(made);
        return made;
    }
}
