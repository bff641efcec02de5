/*
 * Handles one VAR line and enters its name and initial value in the VariableTable. Parse checks
 * the place, the shape, the name and the value in that order and stops at the first that fails, so
 * a rejected line declares nothing. ReadValue uses the expression lexer but accepts only a single
 * literal, not an expression.
 */
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Compiler;

/// <summary>Reads <c>VAR name = value</c>, where the value is a literal: true, false, a whole number or a quoted text.</summary>
internal static class DeclarationParser
{
    public static void Parse(string line, int at, int lineNumber, bool inKnot, VariableTable variables, DiagnosticBag diagnostics)
    {
        if (inKnot)
        {
            diagnostics.Error(StoryDiagnosticCode.VariableAfterFirstKnot, lineNumber, at + 1, "VAR declarations must stand before the first knot");
            return;
        }

        // The 3 steps over the word VAR, which must stand at index at; indexes count from 0 and
        // reported columns from 1.
        var nameAt = LineScan.SkipSpace(line, at + 3);
        var name = NameRules.ReadName(line, nameAt);
        var equals = LineScan.SkipSpace(line, nameAt + name.Length);
        // A double equals sign is refused here, since its first character alone would pass as the
        // assignment.
        if (name.Length == 0 || equals >= line.Length || line[equals] != '=' || LineScan.StartsWith(line, equals, "=="))
        {
            diagnostics.Error(StoryDiagnosticCode.InvalidDeclaration, lineNumber, name.Length == 0 ? nameAt + 1 : equals + 1, "a declaration is 'VAR name = value'");
            return;
        }

        if (!NameRules.Check(name, lineNumber, nameAt, "variable", NameRules.IsReservedForVariable, diagnostics) || ReadValue(line, equals + 1, lineNumber, diagnostics) is not { } value)
        {
            return;
        }

        // Looked up before Declare so that the duplicate message can name the earlier line.
        var earlier = variables.Find(name);
        if (!variables.Declare(name, value, lineNumber))
        {
            diagnostics.Error(StoryDiagnosticCode.DuplicateVariable, lineNumber, nameAt + 1, $"variable '{name}' is already declared on line {earlier!.Line}");
        }
    }

    private static StoryValue? ReadValue(string line, int from, int lineNumber, DiagnosticBag diagnostics)
    {
        var tokens = ExpressionLexer.Tokenize(line, from, line.Length, lineNumber, diagnostics);
        if (tokens is null)
        {
            // The lexer has already reported the bad character or text.
            return null;
        }

        var first = tokens[0];
        // Counts include the closing End token: 5 gives 2 tokens, -5 gives 3, and a missing value
        // gives 1, which falls through to the error.
        var value = tokens.Count switch
        {
            2 when first.Kind == ExpressionTokenKind.Text => StoryValue.FromText(first.Value),
            2 when first.Kind == ExpressionTokenKind.Name && first.Value is "true" or "false" => StoryValue.FromBool(first.Value == "true"),
            2 when first.Kind == ExpressionTokenKind.Number => ParseNumber(first.Value),
            3 when first is { Kind: ExpressionTokenKind.Operator, Value: "-" } && tokens[1].Kind == ExpressionTokenKind.Number => ParseNumber("-" + tokens[1].Value),
            _ => (StoryValue?)null,
        };
        if (value is null)
        {
            diagnostics.Error(StoryDiagnosticCode.InvalidValue, lineNumber, first.Column,
                "a VAR value is true, false, a whole number (32-bit) or a text in double quotes");
        }

        return value;
    }

    /// <summary>
    /// Gives null outside the 32-bit range: -2147483648 passes because the sign is joined on before
    /// parsing, while 2147483648 does not.
    /// </summary>
    private static StoryValue? ParseNumber(string digits) =>
        int.TryParse(digits, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? (StoryValue?)StoryValue.FromInt(n)
            : null;
}
