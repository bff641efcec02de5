using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Compiler;

/// <summary>An expression and the kind of value it gives, when that is known (not after a mismatch).</summary>
internal readonly record struct TypedExpression(StoryExpression Expression, StoryValueKind? Kind);
