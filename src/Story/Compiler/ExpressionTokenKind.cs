/*
 * Sorts expression tokens into values, names, operators, parentheses and an end.
 */
namespace ChatPhone.Story.Compiler;

internal enum ExpressionTokenKind
{
    Number,
    Text,
    Name,
    Operator,
    OpenParen,
    CloseParen,
    End,
}
