/*
 * Ties an already resolved variable to the expression for its new value, so no name lookup
 * remains.
 */
namespace ChatPhone.Story.Model;

/// <summary><c>~ name = expression</c>.</summary>
internal sealed class AssignStatement(int line, int column, StoryVariable variable, StoryExpression value) : StoryStatement(line, column)
{
    public StoryVariable Variable { get; } = variable;

    public StoryExpression Value { get; } = value;
}
