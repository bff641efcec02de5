/*
 * Joins two operands under one operator; the evaluator takes Left first, and may skip Right.
 */
namespace ChatPhone.Story.Model;

internal sealed class BinaryExpression(int column, StoryOperator op, StoryExpression left, StoryExpression right) : StoryExpression(column)
{
    public StoryOperator Operator { get; } = op;

    public StoryExpression Left { get; } = left;

    public StoryExpression Right { get; } = right;
}
