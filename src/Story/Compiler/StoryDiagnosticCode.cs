namespace ChatPhone.Story.Compiler;

/// <summary>
/// What a finding is about; tests and tools match on these rather than on message texts. The
/// numbers are the stable codes the tool prints (<c>CP0013</c>): never renumber one, only add.
/// </summary>
public enum StoryDiagnosticCode
{
    // Errors of the language.
    ContentBeforeFirstKnot = 1,
    StitchOutsideKnot = 2,
    VariableAfterFirstKnot = 3,
    InvalidDeclaration = 4,
    InvalidValue = 5,
    DuplicateVariable = 6,
    InvalidName = 7,
    ReservedName = 8,
    InvalidHeader = 9,
    DuplicateKnot = 10,
    DuplicateStitch = 11,
    InvalidDivert = 12,
    UnknownDivertTarget = 13,
    InvalidAssignment = 14,
    UndeclaredVariable = 15,
    InvalidExpression = 16,
    InvalidCondition = 17,
    ChoiceDepth = 18,
    EmptyChoice = 19,
    InvalidGather = 20,
    UnreadableFile = 21,

    // Warnings of the language.
    RunsOffEnd = 22,
    ChoiceCount = 23,
    NeverDivertedTo = 24,
    TypeMismatch = 25,
    TagsBelongToNoLine = 26,
    DivertInText = 27,
}
