namespace ChatPhone.Platform.Timing;

/// <summary>
/// What a timed sequence waits for between two of its parts. A sequence is an iterator that
/// yields these; yielding null is the same as <see cref="Frame"/>.
/// </summary>
public abstract class Wait
{
    private Wait()
    {
    }

    /// <summary>Resumes at the next frame.</summary>
    public static Wait Frame { get; } = new FrameWait();

    /// <summary>Resumes at the next fixed tick.</summary>
    public static Wait FixedTick { get; } = new FixedTickWait();

    /// <summary>
    /// Resumes at the first frame whose time has reached now + <paramref name="seconds"/>;
    /// a wait of 0 (or less) resumes at the next frame, never in the same one.
    /// </summary>
    public static Wait Seconds(double seconds) => new SecondsWait(seconds);

    /// <summary>Resumes at the first frame after <paramref name="sequence"/> has ended.</summary>
    public static Wait For(SequenceHandle sequence) => new SequenceWait(sequence);

    /// <summary>Resumes at the first frame at which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    internal sealed class FrameWait : Wait
    {
    }

    internal sealed class FixedTickWait : Wait
    {
    }

    internal sealed class SecondsWait(double seconds) : Wait
    {
        public double Duration { get; } = seconds;
    }

    internal sealed class SequenceWait(SequenceHandle sequence) : Wait
    {
        public SequenceHandle Sequence { get; } = sequence;
    }

    internal sealed class ConditionWait(Func<bool> condition) : Wait
    {
        public Func<bool> Condition { get; } = condition;
    }
}
