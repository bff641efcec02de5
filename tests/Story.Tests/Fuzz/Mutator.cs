/*
 * Produces damaged text from valid text for the fuzz run. MutateScript makes one to four edits on
 * whole lines or inside a line, and MutateState either swaps the value of one JSON field or falls
 * back to MutateText, which edits single characters. The edits and the caller share one Random, so
 * the sequence of calls decides the result.
 */
namespace ChatPhone.Story.Tests.Fuzz;

/// <summary>Small random edits of a text: the kinds of damage a hurried author or a broken file makes.</summary>
internal sealed class Mutator(Random random)
{
    /// <summary>
    /// Whole pieces of script syntax, so that an insertion often yields something the parser takes
    /// seriously instead of plain noise.
    /// </summary>
    private static readonly string[] Fragments =
    [
        "-> ", "->", "* ", "** ", "- ", "-- ", "{", "}", "{true}", "{not x}", "== k ==", "= s", "VAR v = 1", "~ v = v + 1",
        "-> END", "#", "#tag", "\\", "\"", " and ", " or ", "(", ")", "==", "=", ".", "0", "-1", "2147483647", "END",
        "\n", "\n\n", "\t", "  ", "#chat: rachel", "// ", "\u00e9", "\ud83d\ude00",
    ];

    private static readonly string Characters = "*-{}#=~>\\\".:_,() \nabcXYZ019";

    public Random Random => random;

    public string MutateScript(string text)
    {
        var lines = text.Split('\n').ToList();
        var edits = random.Next(1, 5);
        // Edits can remove the last line, and an empty list has no index to draw, so the loop
        // stops early and the result is an empty text.
        for (var i = 0; i < edits && lines.Count > 0; i++)
        {
            var at = random.Next(lines.Count);
            switch (random.Next(7))
            {
                case 0:
                    lines.RemoveAt(at);
                    break;
                case 1:
                    lines.Insert(at, lines[random.Next(lines.Count)]);
                    break;
                // The two random indexes are drawn separately, so this is a plain swap only when
                // they agree. With lines A, B, C, at 0 and draws 1 and 2, the result is C, A, C.
                case 2:
                    (lines[at], lines[random.Next(lines.Count)]) = (lines[random.Next(lines.Count)], lines[at]);
                    break;
                case 3:
                    lines[at] = Insert(lines[at], Fragments[random.Next(Fragments.Length)]);
                    break;
                case 4:
                    lines[at] = MutateText(lines[at]);
                    break;
                case 5:
                    lines[at] = new string(' ', random.Next(8)) + lines[at].TrimStart();
                    break;
                default:
                    lines.RemoveRange(at, lines.Count - at);
                    break;
            }
        }

        return string.Join('\n', lines);
    }

    public string MutateText(string text)
    {
        // An empty text has no character to remove or replace, so it can only grow.
        if (text.Length == 0 || random.Next(4) == 0)
        {
            return Insert(text, Characters[random.Next(Characters.Length)].ToString());
        }

        var at = random.Next(text.Length);
        return random.Next(4) switch
        {
            0 => text.Remove(at, 1),
            1 => text.Remove(at, 1).Insert(at, Characters[random.Next(Characters.Length)].ToString()),
            2 => text[..at],
            _ => Insert(text, Fragments[random.Next(Fragments.Length)]),
        };
    }

    /// <summary>Damages a saved state: a character, a cut, or a field given another value or type.</summary>
    public string MutateState(string json)
    {
        string[] replacements = ["null", "true", "1", "-1", "99999999999", "\"\"", "\"route1\"", "[]", "{}", "[\"x\"]", "\"flow\"", "\"echo\"", "\"choices\"", "\"ended\"", "\"idle\""];
        string[] fields = ["version", "script", "phase", "at", "choices", "text", "tags", "path", "variables"];
        if (random.Next(3) == 0)
        {
            var field = "\"" + fields[random.Next(fields.Length)] + "\":";
            // The field is matched with its quotes and colon, with no space between; if it is
            // absent, the character edit below is used.
            var at = json.IndexOf(field, StringComparison.Ordinal);
            if (at >= 0)
            {
                var start = at + field.Length;
                var end = start;
                var depth = 0;
                // Finds the end of the value: the first comma or closing brace outside nested
                // brackets. For "tags":["a","b"],"path" the comma between a and b is passed at
                // depth 1 and the scan stops at the one after the bracket.
                while (end < json.Length && (depth > 0 || (json[end] != ',' && json[end] != '}')))
                {
                    depth += json[end] is '[' or '{' ? 1 : json[end] is ']' or '}' ? -1 : 0;
                    end++;
                }

                return json[..start] + replacements[random.Next(replacements.Length)] + json[end..];
            }
        }

        return MutateText(json);
    }

    /// <summary>
    /// The extra 1 allows insertion at the very end, and into an empty text.
    /// </summary>
    private string Insert(string text, string fragment) => text.Insert(random.Next(text.Length + 1), fragment);
}
