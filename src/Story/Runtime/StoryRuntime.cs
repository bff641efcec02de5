namespace ChatPhone.Story.Runtime;

/// <summary>
/// The running story of one route. Create one with <see cref="StoryScript.CreateRuntime"/>; it
/// starts before the script (no line, no choices, <see cref="CanContinue"/> false) and is moved
/// with <see cref="JumpToPath"/>. It never throws for bad input: a bad call logs one line and
/// changes nothing. It knows nothing of time; it hands out a line or choices and waits.
/// </summary>
public abstract class StoryRuntime
{
    /// <summary>True while at least one more line can be produced before the next choice group or the end.</summary>
    public abstract bool CanContinue { get; }

    /// <summary>The text of the last line produced; the empty text before the first and after a jump.</summary>
    public abstract string CurrentText { get; }

    /// <summary>The tags of the last line produced, in written order.</summary>
    public abstract IReadOnlyList<string> CurrentTags { get; }

    /// <summary>The choices offered now, in written order; empty when none.</summary>
    public abstract IReadOnlyList<StoryChoice> CurrentChoices { get; }

    /// <summary>
    /// The path of the last line produced (an echo has its choice line's path), or <c>p.0</c> after
    /// <c>JumpToPath(p)</c>; none before the first jump and while choices are offered.
    /// </summary>
    public abstract string? CurrentPath { get; }

    /// <summary>
    /// True after a <see cref="LoadState"/> of a state saved by another version of the script,
    /// until the next line or jump: the current line is the old version's and may no longer be in
    /// the script (the flow itself already stands at the start of its stitch).
    /// </summary>
    public virtual bool LineFromOtherVersion => false;

    /// <summary>The tags written before the first knot.</summary>
    public abstract IReadOnlyList<string> GlobalTags { get; }

    /// <summary>
    /// Produces the next line and returns its text; afterwards <see cref="CurrentText"/>,
    /// <see cref="CurrentTags"/> and <see cref="CurrentPath"/> are that line's. When a choice group
    /// follows the line, its choices are offered at once. Without a line to produce it logs an
    /// error and returns the empty text.
    /// </summary>
    public abstract string Continue();

    /// <summary>
    /// Takes choice <paramref name="index"/> of <see cref="CurrentChoices"/>; the next
    /// <see cref="Continue"/> produces its echo. An index out of range logs an error and changes nothing.
    /// </summary>
    public abstract void ChooseChoice(int index);

    /// <summary>
    /// Moves the flow to the start of a knot (<c>knot</c>) or stitch (<c>knot.stitch</c>), clearing the
    /// choices and the current line; variables are kept. When the knot or stitch opens with choices, they
    /// are offered at once. An unknown path logs an error and changes nothing.
    /// </summary>
    public abstract void JumpToPath(string path);

    /// <summary>A knot's or stitch's start tags, a statement's tags, or an empty list for anything else.</summary>
    public abstract IReadOnlyList<string> TagsAtPath(string path);

    /// <summary>The variable's value, or none when the script declares no such variable.</summary>
    public abstract StoryValue? GetVariable(string name);

    /// <summary>
    /// Sets a declared variable. An undeclared name, or a value of another kind than the variable
    /// holds, logs a warning and changes nothing.
    /// </summary>
    public abstract void SetVariable(string name, StoryValue value);

    /// <summary>The whole state as a small JSON text; the same state always gives the same text.</summary>
    public abstract string SaveState();

    /// <summary>
    /// Restores a state written by <see cref="SaveState"/>. On failure it logs why, leaves the runtime
    /// exactly as it was and returns false. A state of an edited version of the same script resumes
    /// at the start of its stitch (with a warning) when that stitch still exists.
    /// </summary>
    public abstract bool LoadState(string json);

    /// <summary>
    /// <see cref="LoadState(string)"/>, without the warning for a state of another version when
    /// <paramref name="reportOtherVersion"/> is false (a caller that reported that state once already).
    /// </summary>
    public virtual bool LoadState(string json, bool reportOtherVersion) => LoadState(json);
}
