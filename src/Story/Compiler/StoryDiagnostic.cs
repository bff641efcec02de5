namespace ChatPhone.Story.Compiler;

/// <summary>One finding of the compiler or the checker, at a 1-based line and column of a file.</summary>
public sealed record StoryDiagnostic(
    StoryDiagnosticCode Code,
    StoryDiagnosticSeverity Severity,
    string FileName,
    int Line,
    int Column,
    string Message)
{
    public bool IsError => Severity == StoryDiagnosticSeverity.Error;

    /// <summary><c>FILE:LINE:COLUMN: error: MESSAGE</c> (or <c>warning:</c>), the form editors jump to.</summary>
    public override string ToString() =>
        $"{FileName}:{Line}:{Column}: {(IsError ? "error" : "warning")}: {Message}";
}
