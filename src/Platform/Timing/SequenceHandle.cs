namespace ChatPhone.Platform.Timing;

/// <summary>
/// The handle of a started timed sequence: its owner keeps it to stop the sequence later.
/// </summary>
public sealed class SequenceHandle
{
    private readonly SequenceScheduler _scheduler;

    internal SequenceHandle(SequenceScheduler scheduler, IEnumerator<Wait?> routine, object? owner, string name)
    {
        _scheduler = scheduler;
        Routine = routine;
        Owner = owner;
        Name = name;
    }

    /// <summary>A label for log lines (the routine's method name where known).</summary>
    public string Name { get; }

    /// <summary>True until the sequence finishes, is stopped, or its owner goes inactive.</summary>
    public bool IsRunning { get; private set; } = true;

    internal object? Owner { get; }

    internal IEnumerator<Wait?> Routine { get; }

    internal Wait? Pending { get; set; }

    internal double ResumeAt { get; set; }

    internal long ResumeAfterFrame { get; set; }

    internal long ResumeAfterFixedTick { get; set; }

    /// <summary>Ends the sequence; it never resumes. Stopping an ended sequence does nothing.</summary>
    public void Stop() => _scheduler.Stop(this);

    internal void MarkEnded()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        try
        {
            Routine.Dispose();
        }
        catch (Exception)
        {
            // Disposing runs the routine's finally blocks; a fault there must not spread.
        }
    }
}
