namespace ChatPhone.Story.Compiler;

/// <summary>Small helpers for reading a script line at a position.</summary>
internal static class LineScan
{
    public static bool StartsWith(string line, int at, string prefix) =>
        string.CompareOrdinal(line, at, prefix, 0, prefix.Length) == 0 && at + prefix.Length <= line.Length;

    public static int SkipSpace(string line, int at)
    {
        while (at < line.Length && char.IsWhiteSpace(line[at]))
        {
            at++;
        }

        return at;
    }

    public static int SkipEquals(string line, int at)
    {
        while (at < line.Length && line[at] == '=')
        {
            at++;
        }

        return at;
    }

    /// <summary>A run of name characters and anything else up to white space or '=', to report bad names whole.</summary>
    public static string ReadWord(string line, int at)
    {
        var end = at;
        while (end < line.Length && !char.IsWhiteSpace(line[end]) && line[end] != '=')
        {
            end++;
        }

        return line[at..end];
    }
}
