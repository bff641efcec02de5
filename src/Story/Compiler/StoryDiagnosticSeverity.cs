/*
 * Sets whether a finding counts and prints as an error.
 */
namespace ChatPhone.Story.Compiler;

public enum StoryDiagnosticSeverity
{
    Warning,
    Error,
}
