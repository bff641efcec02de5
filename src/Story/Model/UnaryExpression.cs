/*
 * Applies an operator to one operand; the evaluator treats operators other than Not as minus.
 */
namespace ChatPhone.Story.Model;

internal sealed class UnaryExpression(int column, StoryOperator op, StoryExpression operand) : StoryExpression(column)
{
    public StoryOperator Operator { get; } = op;

    public StoryExpression Operand { get; } = operand;
}
