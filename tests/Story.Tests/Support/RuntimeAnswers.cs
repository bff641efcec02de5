/*
 * Flattens what a runtime reports into strings, so that record equality compares two runtimes by
 * content; tags or choices kept as collections would be compared by reference.
 */
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Tests.Support;

/// <summary>Everything a runtime answers, as one comparable value.</summary>
internal sealed record RuntimeAnswers(
    bool CanContinue,
    string Text,
    string Tags,
    string? Path,
    string Choices,
    string Variables)
{
    /// <summary>
    /// Variable names come from the script, which gives both compared runtimes the same list and
    /// order.
    /// </summary>
    public static RuntimeAnswers Of(StoryRuntime runtime, StoryScript script) => new(
        runtime.CanContinue,
        runtime.CurrentText,
        string.Join("|", runtime.CurrentTags),
        runtime.CurrentPath,
        string.Join("|", runtime.CurrentChoices.Select(c => $"{c.Text}[{string.Join(",", c.Tags)}]@{c.SourcePath}")),
        string.Join("|", script.VariableNames.Select(n => $"{n}={runtime.GetVariable(n)?.ToLiteral()}")));
}
