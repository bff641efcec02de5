/*
 * Builds a typed expression tree by recursive descent. Parse has the line tokenized, then ParseOr
 * calls down through one method per precedence level to ParsePrimary, which comes back to ParseOr
 * for parentheses. The methods share the token position, the nesting depth and the failed flag. A
 * syntax error sets the flag, which stops the loops and makes Parse return null; a kind mismatch
 * only warns, and the tree is kept.
 */
using System.Globalization;
using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// Parses an expression by precedence, lowest first: <c>or</c>, <c>and</c>, <c>not</c>, one
/// comparison, <c>+ -</c>, unary <c>-</c>. Kinds are known at compile time (a variable keeps the kind
/// of its initial value), so mismatches are reported as warnings here; the runtime still treats
/// them safely.
/// </summary>
internal sealed class ExpressionParser
{
    private readonly List<ExpressionToken> _tokens;
    /// <summary>
    /// Looks up a variable by name; null means it is not declared.
    /// </summary>
    private readonly Func<string, StoryVariable?> _variables;
    private readonly DiagnosticBag _diagnostics;
    private readonly int _line;
    /// <summary>Deeper nesting than this is refused, so evaluation never runs out of stack.</summary>
    private const int MaxNesting = 64;

    /// <summary>A longer expression is refused; it also bounds how deep a chain of operators nests.</summary>
    private const int MaxTokens = 256;

    /// <summary>
    /// Index of the current token; Next keeps it from passing the End token.
    /// </summary>
    private int _position;
    /// <summary>
    /// Open levels of ParseOr, 'not' and unary minus together. A refused level is not counted back
    /// down, which does no harm because parsing has failed by then.
    /// </summary>
    private int _nesting;
    /// <summary>
    /// Once set it stays set: later syntax errors are not reported and the result is thrown away.
    /// </summary>
    private bool _failed;

    private ExpressionParser(List<ExpressionToken> tokens, Func<string, StoryVariable?> variables, DiagnosticBag diagnostics, int line)
    {
        _tokens = tokens;
        _variables = variables;
        _diagnostics = diagnostics;
        _line = line;
    }

    private ExpressionToken Current => _tokens[_position];

    /// <summary>The expression in <c>line[start..end]</c>, or none after reporting an error.</summary>
    public static TypedExpression? Parse(string line, int start, int end, int lineNumber, Func<string, StoryVariable?> variables, DiagnosticBag diagnostics)
    {
        var tokens = ExpressionLexer.Tokenize(line, start, end, lineNumber, diagnostics);
        if (tokens is null)
        {
            return null;
        }

        if (tokens.Count > MaxTokens)
        {
            diagnostics.Error(StoryDiagnosticCode.InvalidExpression, lineNumber, start + 1, $"the expression is too long: more than {MaxTokens} parts");
            return null;
        }

        // Only the End token is there, so the slice was empty or blank.
        if (tokens.Count == 1)
        {
            diagnostics.Error(StoryDiagnosticCode.InvalidExpression, lineNumber, start + 1, "an expression is missing");
            return null;
        }

        var parser = new ExpressionParser(tokens, variables, diagnostics, lineNumber);
        var result = parser.ParseOr();
        // ParseOr stops at the first token it cannot use. For "a b" that is b, and without this
        // check the rest would be silently ignored.
        if (!parser._failed && parser.Current.Kind != ExpressionTokenKind.End)
        {
            parser.Fail(parser.Current.Column, parser.Current.Kind == ExpressionTokenKind.CloseParen
                ? "this ')' closes nothing"
                : $"unexpected '{parser.Current.Value}'; join parts with an operator");
        }

        return parser._failed ? null : result;
    }

    /// <summary>
    /// Entered once for the whole expression and once for each open parenthesis. The outermost call
    /// takes one of the 64 levels, so 63 nested pairs still fit.
    /// </summary>
    private TypedExpression ParseOr()
    {
        if (++_nesting > MaxNesting)
        {
            Fail(Current.Column, $"the expression is nested more than {MaxNesting} deep");
            return Placeholder(Current.Column);
        }

        var left = ParseAnd();
        // The loop groups from the left: a or b or c becomes (a or b) or c.
        while (!_failed && IsWord("or"))
        {
            var column = Next().Column;
            left = Combine(column, StoryOperator.Or, left, ParseAnd());
        }

        _nesting--;
        return left;
    }

    /// <summary>
    /// Sits below ParseOr, so 'and' binds tighter: a or b and c is read as a or (b and c).
    /// </summary>
    private TypedExpression ParseAnd()
    {
        var left = ParseNot();
        while (!_failed && IsWord("and"))
        {
            var column = Next().Column;
            left = Combine(column, StoryOperator.And, left, ParseNot());
        }

        return left;
    }

    /// <summary>
    /// Its operand takes in a whole comparison, so not a == b means not (a == b). It calls itself
    /// to allow not not a, which is why it counts nesting.
    /// </summary>
    private TypedExpression ParseNot()
    {
        if (!IsWord("not"))
        {
            return ParseComparison();
        }

        var column = Next().Column;
        if (++_nesting > MaxNesting)
        {
            Fail(column, $"the expression is nested more than {MaxNesting} deep");
            return Placeholder(column);
        }

        var operand = ParseNot();
        _nesting--;
        if (operand.Kind is { } kind && kind != StoryValueKind.Bool)
        {
            Mismatch(column, $"'not' needs true/false, not a {StoryValue.KindName(kind)}");
            return new TypedExpression(new UnaryExpression(column, StoryOperator.Not, operand.Expression), null);
        }

        // An unknown operand kind stays unknown, so an outer operator does not warn about it
        // again.
        return new TypedExpression(new UnaryExpression(column, StoryOperator.Not, operand.Expression), operand.Kind is null ? null : StoryValueKind.Bool);
    }

    private TypedExpression ParseComparison()
    {
        var left = ParseAdditive();
        if (_failed || ComparisonOperator(Current) is not { } op)
        {
            return left;
        }

        var column = Next().Column;
        var result = Combine(column, op, left, ParseAdditive());
        // Comparisons do not chain: in 1 < 2 < 3 the second < is an error.
        if (!_failed && ComparisonOperator(Current) is not null)
        {
            Fail(Current.Column, "one comparison at a time; join comparisons with 'and' or 'or'");
        }

        return result;
    }

    private TypedExpression ParseAdditive()
    {
        var left = ParseUnary();
        // Grouping from the left matters for subtraction: 10 - 3 - 2 is (10 - 3) - 2, which gives
        // 5.
        while (!_failed && Current.Kind == ExpressionTokenKind.Operator && Current.Value is "+" or "-")
        {
            var token = Next();
            left = Combine(token.Column, token.Value == "+" ? StoryOperator.Add : StoryOperator.Subtract, left, ParseUnary());
        }

        return left;
    }

    /// <summary>
    /// Binds tighter than + and -, so -a + b is (-a) + b. A minus directly before a number becomes
    /// part of the literal; before anything else it makes a Negate node.
    /// </summary>
    private TypedExpression ParseUnary()
    {
        if (Current.Kind != ExpressionTokenKind.Operator || Current.Value != "-")
        {
            return ParsePrimary();
        }

        var column = Next().Column;
        if (Current.Kind == ExpressionTokenKind.Number)
        {
            // Read "-2147483648" as one literal: the number alone would be out of range.
            return Number(Next(), negative: true, column);
        }

        if (++_nesting > MaxNesting)
        {
            Fail(column, $"the expression is nested more than {MaxNesting} deep");
            return Placeholder(column);
        }

        var operand = ParseUnary();
        _nesting--;
        if (operand.Kind is { } kind && kind != StoryValueKind.Int)
        {
            Mismatch(column, $"'-' needs a number, not a {StoryValue.KindName(kind)}");
            return new TypedExpression(new UnaryExpression(column, StoryOperator.Negate, operand.Expression), null);
        }

        return new TypedExpression(new UnaryExpression(column, StoryOperator.Negate, operand.Expression), operand.Kind);
    }

    /// <summary>
    /// Reads one literal, variable or parenthesised expression. Parentheses leave no node of their
    /// own, because the shape of the tree already holds the grouping.
    /// </summary>
    private TypedExpression ParsePrimary()
    {
        var token = Current;
        switch (token.Kind)
        {
            case ExpressionTokenKind.Number:
                Next();
                return Number(token, negative: false, token.Column);
            case ExpressionTokenKind.Text:
                Next();
                return new TypedExpression(new LiteralExpression(token.Column, token.Value), StoryValueKind.Text);
            case ExpressionTokenKind.OpenParen:
                Next();
                var inner = ParseOr();
                if (!_failed && Current.Kind != ExpressionTokenKind.CloseParen)
                {
                    // Points at the opening parenthesis, not at the token where the closing one
                    // was missed.
                    Fail(token.Column, "this '(' is not closed");
                }

                if (!_failed)
                {
                    Next();
                }

                return inner;
            case ExpressionTokenKind.Name when token.Value is "true" or "false":
                Next();
                return new TypedExpression(new LiteralExpression(token.Column, token.Value == "true"), StoryValueKind.Bool);
            // Keywords such as a misplaced 'and' are kept out of the variable lookup and end in
            // the default error.
            case ExpressionTokenKind.Name when !NameRules.IsKeyword(token.Value):
                Next();
                var variable = _variables(token.Value);
                if (variable is null)
                {
                    _diagnostics.Error(StoryDiagnosticCode.UndeclaredVariable, _line, token.Column, $"variable '{token.Value}' is not declared");
                    // Set directly rather than through Fail, since this error has its own code.
                    _failed = true;
                    return Placeholder(token.Column);
                }

                return new TypedExpression(new VariableExpression(token.Column, variable), variable.Initial.Kind);
            case ExpressionTokenKind.End:
                Fail(token.Column, "the expression ends too early");
                return Placeholder(token.Column);
            default:
                Fail(token.Column, $"expected a value, found '{token.Value}'");
                return Placeholder(token.Column);
        }
    }

    /// <summary>
    /// The sign is joined to the digits before parsing, so the range check sees the final value;
    /// column is that of the minus when there is one.
    /// </summary>
    private TypedExpression Number(ExpressionToken token, bool negative, int column)
    {
        var digits = negative ? "-" + token.Value : token.Value;
        if (!int.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            Fail(column, $"{digits} is out of range for a whole number");
            return Placeholder(column);
        }

        return new TypedExpression(new LiteralExpression(column, value), StoryValueKind.Int);
    }

    /// <summary>
    /// Joins two operands and checks their kinds. The node is built even on a mismatch, since that
    /// is only a warning.
    /// </summary>
    private TypedExpression Combine(int column, StoryOperator op, TypedExpression left, TypedExpression right)
    {
        var expression = new BinaryExpression(column, op, left.Expression, right.Expression);
        if (_failed || left.Kind is not { } l || right.Kind is not { } r)
        {
            // With one kind unknown there is nothing to compare, so the known one is used. In
            // (true + 1) + 2 the inner sum warns and has no kind; the outer sum takes the number
            // kind from 2 and stays silent.
            return new TypedExpression(expression, ResultKind(op, left.Kind ?? right.Kind));
        }

        var name = StoryOperatorNames.Of(op);
        // The first arm whose operator and guard both match gives the message; null means the
        // kinds fit.
        string? problem = op switch
        {
            StoryOperator.And or StoryOperator.Or when l != StoryValueKind.Bool || r != StoryValueKind.Bool =>
                $"'{name}' needs true/false on both sides, not a {StoryValue.KindName(l)} and a {StoryValue.KindName(r)}",
            StoryOperator.Equal or StoryOperator.NotEqual when l != r =>
                $"'{name}' compares a {StoryValue.KindName(l)} with a {StoryValue.KindName(r)}",
            StoryOperator.Add when !(l == r && l != StoryValueKind.Bool) =>
                $"'+' needs two numbers or two texts, not a {StoryValue.KindName(l)} and a {StoryValue.KindName(r)}",
            StoryOperator.Subtract or StoryOperator.Less or StoryOperator.Greater or StoryOperator.LessOrEqual or StoryOperator.GreaterOrEqual
                when l != StoryValueKind.Int || r != StoryValueKind.Int =>
                $"'{name}' needs two numbers, not a {StoryValue.KindName(l)} and a {StoryValue.KindName(r)}",
            _ => null,
        };
        if (problem is not null)
        {
            Mismatch(column, problem);
            // A null kind keeps the enclosing operators from warning about the same mistake.
            return new TypedExpression(expression, null);
        }

        // The left kind is enough: sums and differences that get here have equal kinds, and the
        // other operators ignore it.
        return new TypedExpression(expression, ResultKind(op, l));
    }

    /// <summary>
    /// A sum or difference keeps its operand's kind, text or number; any other operator passed in
    /// gives true/false.
    /// </summary>
    private static StoryValueKind? ResultKind(StoryOperator op, StoryValueKind? operand) =>
        op is StoryOperator.Add or StoryOperator.Subtract ? operand : StoryValueKind.Bool;

    /// <summary>
    /// Null for + and - as well, which tells ParseComparison that no comparison follows.
    /// </summary>
    private static StoryOperator? ComparisonOperator(ExpressionToken token) =>
        token.Kind != ExpressionTokenKind.Operator ? null : token.Value switch
        {
            "==" => StoryOperator.Equal,
            "!=" => StoryOperator.NotEqual,
            "<" => StoryOperator.Less,
            ">" => StoryOperator.Greater,
            "<=" => StoryOperator.LessOrEqual,
            ">=" => StoryOperator.GreaterOrEqual,
            _ => null,
        };

    /// <summary>
    /// Matches bare words only; a quoted "or" is a Text token and does not count.
    /// </summary>
    private bool IsWord(string word) => Current.Kind == ExpressionTokenKind.Name && Current.Value == word;

    /// <summary>
    /// Returns the current token and steps on, but stays on the End token, so Current remains a
    /// valid index however often this is called.
    /// </summary>
    private ExpressionToken Next()
    {
        var token = Current;
        if (_position < _tokens.Count - 1)
        {
            _position++;
        }

        return token;
    }

    /// <summary>
    /// Leaves the failed flag alone, so an expression with mismatches still compiles.
    /// </summary>
    private void Mismatch(int column, string message) =>
        _diagnostics.Warning(StoryDiagnosticCode.TypeMismatch, _line, column, "type mismatch: " + message);

    private void Fail(int column, string message)
    {
        // Only the first syntax error is reported, since later ones may just follow from it.
        if (!_failed)
        {
            _diagnostics.Error(StoryDiagnosticCode.InvalidExpression, _line, column, message);
        }

        _failed = true;
    }

    /// <summary>
    /// Lets a failed method return something non-null. It never leaves Parse, because each use
    /// comes after the failed flag is set.
    /// </summary>
    private static TypedExpression Placeholder(int column) => new(new LiteralExpression(column, false), null);
}
