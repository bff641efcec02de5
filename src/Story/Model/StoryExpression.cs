namespace ChatPhone.Story.Model;

/// <summary>An expression of a condition or an assignment, with where it starts for messages.</summary>
internal abstract class StoryExpression(int column)
{
    public int Column { get; } = column;
}
