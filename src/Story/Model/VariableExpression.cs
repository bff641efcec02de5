/*
 * Refers to a variable whose value is read at evaluation time.
 */
namespace ChatPhone.Story.Model;

internal sealed class VariableExpression(int column, StoryVariable variable) : StoryExpression(column)
{
    public StoryVariable Variable { get; } = variable;
}
