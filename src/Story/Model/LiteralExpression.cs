/*
 * Evaluates to its stored value, without reading variables.
 */
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Model;

internal sealed class LiteralExpression(int column, StoryValue value) : StoryExpression(column)
{
    public StoryValue Value { get; } = value;
}
