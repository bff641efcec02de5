namespace ChatPhone.Story.Runtime;

/// <summary>The three kinds of value a story variable can hold.</summary>
public enum StoryValueKind
{
    Bool,
    Int,
    Text,
}
