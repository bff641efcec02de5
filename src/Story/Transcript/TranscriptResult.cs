namespace ChatPhone.Story.Transcript;

/// <summary>The transcript lines, and faults found on the way (a round trip that did not hold).</summary>
public sealed record TranscriptResult(IReadOnlyList<string> Lines, IReadOnlyList<string> Faults);
