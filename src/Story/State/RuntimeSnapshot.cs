using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.State;

/// <summary>
/// A runtime's state in the words of the saved JSON: paths instead of objects. <see cref="At"/> is
/// the flow's position (phase flow) or the taken choice (phase echo).
/// </summary>
internal sealed record RuntimeSnapshot(
    FlowPhase Phase,
    string Fingerprint,
    string? At,
    IReadOnlyList<string> Choices,
    string Text,
    IReadOnlyList<string> Tags,
    string? Path,
    IReadOnlyList<KeyValuePair<string, StoryValue>> Variables);
