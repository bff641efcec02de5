/*
 * Computes the value of an expression tree by recursion, reading variables through the given
 * reader. Evaluate picks the method for the node type, and the unary and binary methods call back
 * into it for their operands. The first failure ends the work: its null result and its reason pass
 * up unchanged through the enclosing expressions. Kinds are checked before a value is used, since
 * no conversion between numbers, texts and booleans takes place.
 */
using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

/// <summary>
/// Evaluates expressions. A type mismatch, an overflow or an over-long text gives no value and a
/// reason instead of an exception; the caller logs it and takes the safe path.
/// </summary>
internal static class ExpressionEvaluator
{
    /// <summary>Texts longer than this are refused, so a doubling loop cannot eat the memory.</summary>
    public const int MaxTextLength = 10_000;

    /// <summary>
    /// A failure found here gives null with a reason; the reason is cleared on entry, so an earlier
    /// one cannot linger.
    /// </summary>
    public static StoryValue? Evaluate(StoryExpression expression, IVariableReader variables, out string? failure)
    {
        failure = null;
        return expression switch
        {
            LiteralExpression literal => literal.Value,
            VariableExpression variable => variables.Read(variable.Variable),
            UnaryExpression unary => EvaluateUnary(unary, variables, ref failure),
            BinaryExpression binary => EvaluateBinary(binary, variables, ref failure),
            _ => Fail("unknown expression", ref failure),
        };
    }

    private static StoryValue? EvaluateUnary(UnaryExpression unary, IVariableReader variables, ref string? failure)
    {
        var operand = Evaluate(unary.Operand, variables, out failure);
        if (operand is not { } value)
        {
            // The operand's evaluation has already set the reason, so it is kept rather than
            // replaced.
            return null;
        }

        if (unary.Operator == StoryOperator.Not)
        {
            return value.IsBool ? !value.AsBool : Fail($"'not' needs true/false, not a {StoryValue.KindName(value.Kind)}", ref failure);
        }

        if (!value.IsInt)
        {
            return Fail($"'-' needs a number, not a {StoryValue.KindName(value.Kind)}", ref failure);
        }

        // Negating -2147483648 would need 2147483648, one more than an int can hold.
        return value.AsInt == int.MinValue ? Fail("the number is out of range", ref failure) : -value.AsInt;
    }

    /// <summary>
    /// Evaluates left before right, so when both sides would fail, the left one's reason is
    /// reported.
    /// </summary>
    private static StoryValue? EvaluateBinary(BinaryExpression binary, IVariableReader variables, ref string? failure)
    {
        var left = Evaluate(binary.Left, variables, out failure);
        if (left is not { } l)
        {
            return null;
        }

        if (binary.Operator is StoryOperator.And or StoryOperator.Or)
        {
            // Checked before the right side is touched, so '1 and x' fails on the 1 whatever x
            // holds.
            if (!l.IsBool)
            {
                return Fail(OperandMessage(binary.Operator, "true/false", l), ref failure);
            }

            // Short-circuit: the right side is not evaluated when the left decides.
            if (binary.Operator == StoryOperator.And ? !l.AsBool : l.AsBool)
            {
                // The left value is itself the answer: false for 'and', true for 'or'. A mismatch
                // on the skipped side therefore goes unnoticed, as in 'false and (1 + true)',
                // which gives false.
                return l.AsBool;
            }
        }

        var right = Evaluate(binary.Right, variables, out failure);
        if (right is not { } r)
        {
            return null;
        }

        // For 'and' and 'or' the left side did not decide, so the result is simply the right one.
        // Equality needs equal kinds: comparing 1 with a text is a failure, not false.
        return binary.Operator switch
        {
            StoryOperator.And or StoryOperator.Or => r.IsBool ? r.AsBool : Fail(OperandMessage(binary.Operator, "true/false", r), ref failure),
            StoryOperator.Equal => l.Kind == r.Kind ? l == r : Fail(CompareMessage(l, r), ref failure),
            StoryOperator.NotEqual => l.Kind == r.Kind ? l != r : Fail(CompareMessage(l, r), ref failure),
            StoryOperator.Add => Add(l, r, ref failure),
            _ => Arithmetic(binary.Operator, l, r, ref failure),
        };
    }

    private static StoryValue? Add(StoryValue l, StoryValue r, ref string? failure)
    {
        if (l.IsText && r.IsText)
        {
            // The length is tested before joining, so the refused text is never built. 6,000 and
            // 4,000 characters make exactly 10,000 and pass; one more fails.
            return l.AsText.Length + r.AsText.Length > MaxTextLength
                ? Fail($"the joined text would be longer than {MaxTextLength} characters", ref failure)
                : l.AsText + r.AsText;
        }

        // Two numbers are added there, and mixed kinds get their message there too.
        return Arithmetic(StoryOperator.Add, l, r, ref failure);
    }

    private static StoryValue? Arithmetic(StoryOperator op, StoryValue l, StoryValue r, ref string? failure)
    {
        if (!l.IsInt || !r.IsInt)
        {
            var wanted = op == StoryOperator.Add ? "two numbers or two texts" : "two numbers";
            return Fail($"'{StoryOperatorNames.Of(op)}' needs {wanted}, not a {StoryValue.KindName(l.Kind)} and a {StoryValue.KindName(r.Kind)}", ref failure);
        }

        // Widened to long so that a sum or difference of two ints cannot overflow before the range
        // check.
        long a = l.AsInt;
        long b = r.AsInt;
        switch (op)
        {
            case StoryOperator.Less:
                return a < b;
            case StoryOperator.Greater:
                return a > b;
            case StoryOperator.LessOrEqual:
                return a <= b;
            case StoryOperator.GreaterOrEqual:
                return a >= b;
        }

        // The comparisons have returned, leaving Add and Subtract. 2147483647 + 1 gives 2147483648
        // as a long, which is refused instead of wrapping to a negative number.
        var result = op == StoryOperator.Add ? a + b : a - b;
        return result is < int.MinValue or > int.MaxValue ? Fail("the number is out of range", ref failure) : (int)result;
    }

    private static string OperandMessage(StoryOperator op, string wanted, StoryValue got) =>
        $"'{StoryOperatorNames.Of(op)}' needs {wanted}, not a {StoryValue.KindName(got.Kind)}";

    private static string CompareMessage(StoryValue l, StoryValue r) =>
        $"cannot compare a {StoryValue.KindName(l.Kind)} with a {StoryValue.KindName(r.Kind)}";

    /// <summary>
    /// Sets the reason and returns null in one expression, so it can stand in a switch arm or a
    /// conditional.
    /// </summary>
    private static StoryValue? Fail(string reason, ref string? failure)
    {
        failure = reason;
        return null;
    }
}
