/*
 * Turns an operator back into its script spelling for the evaluator's failure messages.
 */
namespace ChatPhone.Story.Model;

/// <summary>How each operator is written, for messages.</summary>
internal static class StoryOperatorNames
{
    /// <summary>
    /// The last arm serves Subtract, which shares '-' with Negate. A new operator would also fall
    /// into it and print as '-', so give it its own arm.
    /// </summary>
    public static string Of(StoryOperator op) => op switch
    {
        StoryOperator.Not => "not",
        StoryOperator.Negate => "-",
        StoryOperator.And => "and",
        StoryOperator.Or => "or",
        StoryOperator.Equal => "==",
        StoryOperator.NotEqual => "!=",
        StoryOperator.Less => "<",
        StoryOperator.Greater => ">",
        StoryOperator.LessOrEqual => "<=",
        StoryOperator.GreaterOrEqual => ">=",
        StoryOperator.Add => "+",
        _ => "-",
    };
}
