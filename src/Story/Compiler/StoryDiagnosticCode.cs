namespace ChatPhone.Story.Compiler;

/// <summary>What a finding is about; tests and tools match on these rather than on message texts.</summary>
public enum StoryDiagnosticCode
{
    // Errors of the language.
    ContentBeforeFirstKnot,
    StitchOutsideKnot,
    VariableAfterFirstKnot,
    InvalidDeclaration,
    InvalidValue,
    DuplicateVariable,
    InvalidName,
    ReservedName,
    InvalidHeader,
    DuplicateKnot,
    DuplicateStitch,
    InvalidDivert,
    UnknownDivertTarget,
    InvalidAssignment,
    UndeclaredVariable,
    InvalidExpression,
    InvalidCondition,
    ChoiceDepth,
    EmptyChoice,
    InvalidGather,
    UnreadableFile,

    // Warnings of the language.
    RunsOffEnd,
    ChoiceCount,
    NeverDivertedTo,
    TypeMismatch,
    TagsBelongToNoLine,
    DivertInText,

    // The phone's conventions.
    NoChatsTag,
    StitchChatTag,
    UnknownChat,
    LineKindTag,
    UnknownTagKey,
    TagForm,
    TagValue,
    UnknownGalleryItem,
    KnotTopContent,
}
