/*
 * Lists the unary and binary operators that ExpressionEvaluator handles.
 */
namespace ChatPhone.Story.Model;

internal enum StoryOperator
{
    Not,
    Negate,
    And,
    Or,
    Equal,
    NotEqual,
    Less,
    Greater,
    LessOrEqual,
    GreaterOrEqual,
    Add,
    Subtract,
}
