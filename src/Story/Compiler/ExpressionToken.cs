namespace ChatPhone.Story.Compiler;

/// <summary>A token of an expression; <see cref="Column"/> is 1-based in the script line.</summary>
internal readonly record struct ExpressionToken(ExpressionTokenKind Kind, string Value, int Column);
