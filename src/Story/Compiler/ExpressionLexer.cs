/*
 * Turns a slice of a script line into tokens in one pass from left to right. Tokenize picks a
 * branch by the current character, and each branch moves the index past what it consumed; ReadText
 * does so through its ref parameter. Columns count from the start of the whole line, not of the
 * slice. An error is reported once and drops the tokens read so far, so callers must check for
 * null.
 */
using System.Text;

namespace ChatPhone.Story.Compiler;

/// <summary>Splits an expression into tokens; the first bad character stops it with one error.</summary>
internal static class ExpressionLexer
{
    /// <summary>
    /// Two-character operators come first because the first match wins: with "&lt;" ahead of
    /// "&lt;=", the text "&lt;=" would give "&lt;" and then fail on "=".
    /// </summary>
    private static readonly string[] Operators = ["==", "!=", "<=", ">=", "<", ">", "+", "-"];

    /// <summary>Tokens of <c>line[start..end]</c>, ending with an End token; none when it reported an error.</summary>
    public static List<ExpressionToken>? Tokenize(string line, int start, int end, int lineNumber, DiagnosticBag diagnostics)
    {
        var tokens = new List<ExpressionToken>();
        var i = start;
        while (i < end)
        {
            var c = line[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
                continue;
            }

            var column = i + 1;
            if (char.IsAsciiDigit(c))
            {
                var from = i;
                while (i < end && char.IsAsciiDigit(line[i]))
                {
                    i++;
                }

                // Digits stay text, so no number can overflow here. A sign is a separate token:
                // "-5" gives Operator "-" and Number "5".
                tokens.Add(new ExpressionToken(ExpressionTokenKind.Number, line[from..i], column));
            }
            else if (NameRules.IsNameStart(c))
            {
                // Cutting the line at end keeps the name inside the slice while i stays a valid
                // index. Words such as "and" or "true" become Name tokens too.
                var name = NameRules.ReadName(line[..end], i);
                i += name.Length;
                tokens.Add(new ExpressionToken(ExpressionTokenKind.Name, name, column));
            }
            else if (c == '"')
            {
                var text = ReadText(line, ref i, end, lineNumber, diagnostics);
                if (text is null)
                {
                    return null;
                }

                tokens.Add(new ExpressionToken(ExpressionTokenKind.Text, text, column));
            }
            else if (c is '(' or ')')
            {
                tokens.Add(new ExpressionToken(c == '(' ? ExpressionTokenKind.OpenParen : ExpressionTokenKind.CloseParen, c.ToString(), column));
                i++;
            }
            else if (OperatorAt(line, i, end) is { } op)
            {
                tokens.Add(new ExpressionToken(ExpressionTokenKind.Operator, op, column));
                i += op.Length;
            }
            else
            {
                diagnostics.Error(StoryDiagnosticCode.InvalidExpression, lineNumber, column, Unexpected(c));
                return null;
            }
        }

        tokens.Add(new ExpressionToken(ExpressionTokenKind.End, string.Empty, end + 1));
        return tokens;
    }

    // A loop, not a lambda: this runs for every character of every expression of a script.
    private static string? OperatorAt(string line, int i, int end)
    {
        foreach (var op in Operators)
        {
            // The length check stops an operator from reaching past end, where the line may go on.
            if (i + op.Length <= end && string.CompareOrdinal(line, i, op, 0, op.Length) == 0)
            {
                return op;
            }
        }

        return null;
    }

    /// <summary>
    /// '=' and '!' get here only when no '=' follows within the slice, as OperatorAt takes "==" and
    /// "!=" first.
    /// </summary>
    private static string Unexpected(char c) => c switch
    {
        '=' => "'=' assigns only at the start of a '~' line; compare with '=='",
        '!' => "write 'not' for negation; '!' only appears in '!='",
        '&' or '|' => "join conditions with 'and' or 'or'",
        _ => $"unexpected '{c}' in the expression",
    };

    private static string? ReadText(string line, ref int i, int end, int lineNumber, DiagnosticBag diagnostics)
    {
        // Remembers the opening quote, where an unclosed text is reported.
        var column = i + 1;
        var text = new StringBuilder();
        i++;
        while (i < end)
        {
            var c = line[i];
            if (c == '"')
            {
                i++;
                return text.ToString();
            }

            if (c == '\\')
            {
                // An escaped pair adds only its second character and is skipped whole, so \" does
                // not close the text.
                if (i + 1 < end && line[i + 1] is '"' or '\\')
                {
                    text.Append(line[i + 1]);
                    i += 2;
                    continue;
                }

                diagnostics.Error(StoryDiagnosticCode.InvalidExpression, lineNumber, i + 1, "in a quoted text only \\\" and \\\\ are escapes");
                return null;
            }

            text.Append(c);
            i++;
        }

        diagnostics.Error(StoryDiagnosticCode.InvalidExpression, lineNumber, column, "the quoted text is not closed");
        return null;
    }
}
