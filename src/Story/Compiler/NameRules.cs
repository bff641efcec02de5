namespace ChatPhone.Story.Compiler;

/// <summary>Names are letters, digits and '_', starting with a letter or '_'; some words are taken.</summary>
internal static class NameRules
{
    private static readonly HashSet<string> Keywords = new(StringComparer.Ordinal) { "true", "false", "not", "and", "or" };

    public static bool IsNameStart(char c) => char.IsLetter(c) || c == '_';

    public static bool IsNamePart(char c) => char.IsLetterOrDigit(c) || c == '_';

    public static bool IsValid(string name) =>
        name.Length > 0 && IsNameStart(name[0]) && name.All(IsNamePart);

    /// <summary>A knot or stitch may not be called END.</summary>
    public static bool IsReservedForFlow(string name) => name == "END";

    /// <summary>A variable may not take END or a word of the expressions.</summary>
    public static bool IsReservedForVariable(string name) => name == "END" || Keywords.Contains(name);

    public static bool IsKeyword(string name) => Keywords.Contains(name);

    /// <summary>Reads a name at <paramref name="start"/>; the empty text when none starts there.</summary>
    public static string ReadName(string line, int start)
    {
        var end = start;
        if (end < line.Length && IsNameStart(line[end]))
        {
            end++;
            while (end < line.Length && IsNamePart(line[end]))
            {
                end++;
            }
        }

        return line[start..end];
    }

    /// <summary>Reports a missing, malformed or reserved name; true when the name is usable.</summary>
    public static bool Check(string name, int line, int at, string what, Func<string, bool> reserved, DiagnosticBag diagnostics)
    {
        if (name.Length == 0)
        {
            diagnostics.Error(StoryDiagnosticCode.InvalidName, line, at + 1, $"the {what} needs a name");
            return false;
        }

        if (!NameRules.IsValid(name))
        {
            diagnostics.Error(StoryDiagnosticCode.InvalidName, line, at + 1, $"'{name}' is not a valid {what} name: use letters, digits and '_', starting with a letter or '_'");
            return false;
        }

        if (reserved(name))
        {
            diagnostics.Error(StoryDiagnosticCode.ReservedName, line, at + 1, $"'{name}' is reserved and cannot name a {what}");
            return false;
        }

        return true;
    }
}
