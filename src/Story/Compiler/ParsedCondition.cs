using ChatPhone.Story.Model;

namespace ChatPhone.Story.Compiler;

/// <summary>A condition read from <c>{...}</c>: its expression (none after an error) and where the line goes on.</summary>
internal readonly record struct ParsedCondition(StoryExpression? Expression, int After);
