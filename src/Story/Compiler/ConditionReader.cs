/*
 * Turns a braced condition in a script line into a ParsedCondition. Read finds the closing brace
 * first, then hands only the text between the braces to ExpressionParser, which reports its own
 * errors.
 */
using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Compiler;

/// <summary>Reads <c>{expression}</c> at a '{'; a '}' inside a quoted text does not close it.</summary>
internal static class ConditionReader
{
    /// <summary>The condition at <paramref name="open"/>; none when the brace is never closed.</summary>
    public static ParsedCondition? Read(string line, int open, int lineNumber, Func<string, StoryVariable?> variables, DiagnosticBag diagnostics)
    {
        var close = FindClose(line, open + 1);
        if (close < 0)
        {
            diagnostics.Error(StoryDiagnosticCode.InvalidCondition, lineNumber, open + 1, "the condition is not closed with '}'");
            return null;
        }

        var parsed = ExpressionParser.Parse(line, open + 1, close, lineNumber, variables, diagnostics);
        // A null kind means the parser failed or already warned of a mismatch, so nothing more is
        // reported.
        if (parsed is { Kind: { } kind } && kind != StoryValueKind.Bool)
        {
            diagnostics.Warning(StoryDiagnosticCode.TypeMismatch, lineNumber, open + 1,
                $"type mismatch: the condition gives a {StoryValue.KindName(kind)}, not true/false, so it counts as false");
        }

        // Even when the expression failed, the index after the brace is returned, so the caller
        // can read on from there.
        return new ParsedCondition(parsed?.Expression, close + 1);
    }

    /// <summary>
    /// Within quotes a backslash skips the next character, so an escaped quote does not end the
    /// text and expose a later brace.
    /// </summary>
    private static int FindClose(string line, int from)
    {
        var quoted = false;
        for (var i = from; i < line.Length; i++)
        {
            var c = line[i];
            if (quoted && c == '\\')
            {
                i++;
            }
            else if (c == '"')
            {
                quoted = !quoted;
            }
            else if (c == '}' && !quoted)
            {
                return i;
            }
        }

        return -1;
    }
}
