using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Timing;

/// <summary>
/// Runs timed sequences across frames. A started sequence runs its first part at once; each
/// later part runs when what it waits for has come: the next frame, a time reached, the next
/// fixed tick. Sequences interleave only between frames, on the one main thread.
/// </summary>
public sealed class SequenceScheduler
{
    private readonly FrameClock _clock;
    private readonly List<SequenceHandle> _frameWaiters = [];
    private readonly List<SequenceHandle> _fixedWaiters = [];
    private readonly List<SequenceHandle> _scratch = [];

    public SequenceScheduler(FrameClock clock)
    {
        _clock = clock;
    }

    /// <summary>Sequences that have not ended.</summary>
    public int RunningCount => _frameWaiters.Count(h => h.IsRunning) + _fixedWaiters.Count(h => h.IsRunning);

    /// <summary>
    /// Starts <paramref name="routine"/>, running it up to its first wait before returning.
    /// <paramref name="owner"/> lets the scene end all sequences of one component at once.
    /// </summary>
    public SequenceHandle Start(IEnumerator<Wait?> routine, object? owner = null, string? name = null)
    {
        var handle = new SequenceHandle(this, routine, owner, name ?? routine.GetType().Name);
        Advance(handle);
        return handle;
    }

    public void Stop(SequenceHandle handle)
    {
        handle.MarkEnded();
    }

    /// <summary>Ends every sequence started with this owner.</summary>
    public void StopAllOwnedBy(object owner)
    {
        foreach (var handle in _frameWaiters)
        {
            if (ReferenceEquals(handle.Owner, owner))
            {
                handle.MarkEnded();
            }
        }

        foreach (var handle in _fixedWaiters)
        {
            if (ReferenceEquals(handle.Owner, owner))
            {
                handle.MarkEnded();
            }
        }
    }

    /// <summary>Resumes the sequences waiting for a fixed tick; called once per fixed tick.</summary>
    public void RunFixedTick()
    {
        var tick = _clock.FixedTickCount;
        _scratch.Clear();
        _scratch.AddRange(_fixedWaiters);
        _fixedWaiters.Clear();
        foreach (var handle in _scratch)
        {
            if (!handle.IsRunning)
            {
                continue;
            }

            if (handle.ResumeAfterFixedTick > tick)
            {
                _fixedWaiters.Add(handle);
                continue;
            }

            Advance(handle);
        }

        _scratch.Clear();
    }

    /// <summary>Resumes the sequences whose frame, time or condition has come; called once per frame.</summary>
    public void RunFrame()
    {
        _scratch.Clear();
        _scratch.AddRange(_frameWaiters);
        _frameWaiters.Clear();
        var frame = _clock.FrameCount;
        var now = _clock.Time;
        foreach (var handle in _scratch)
        {
            if (!handle.IsRunning)
            {
                continue;
            }

            if (frame <= handle.ResumeAfterFrame || !IsDue(handle, now))
            {
                _frameWaiters.Add(handle);
                continue;
            }

            Advance(handle);
        }

        _scratch.Clear();
    }

    private static bool IsDue(SequenceHandle handle, double now)
    {
        switch (handle.Pending)
        {
            case Wait.SecondsWait:
                // A small tolerance keeps 0.1 + 0.2 style sums from missing their frame.
                return now + 1e-9 >= handle.ResumeAt;
            case Wait.SequenceWait wait:
                return !wait.Sequence.IsRunning;
            case Wait.ConditionWait wait:
                try
                {
                    return wait.Condition();
                }
                catch (Exception ex)
                {
                    Log.Error($"Timed sequence {handle.Name} failed in its wait condition: {ex.Message}");
                    handle.MarkEnded();
                    return false;
                }

            default:
                return true;
        }
    }

    private void Advance(SequenceHandle handle)
    {
        bool more;
        try
        {
            more = handle.IsRunning && handle.Routine.MoveNext();
        }
        catch (Exception ex)
        {
            Log.Error($"Timed sequence {handle.Name} failed: {ex.GetType().Name}: {ex.Message}");
            more = false;
        }

        if (!more || !handle.IsRunning)
        {
            handle.MarkEnded();
            return;
        }

        var wait = handle.Routine.Current;
        handle.Pending = wait;
        handle.ResumeAfterFrame = _clock.FrameCount;
        switch (wait)
        {
            case Wait.FixedTickWait:
                handle.ResumeAfterFixedTick = _clock.FixedTickCount + 1;
                _fixedWaiters.Add(handle);
                break;
            case Wait.SecondsWait seconds:
                handle.ResumeAt = _clock.Time + Math.Max(0, seconds.Duration);
                _frameWaiters.Add(handle);
                break;
            default:
                _frameWaiters.Add(handle);
                break;
        }
    }
}
