namespace ChatPhone.Platform.Timing;

/// <summary>
/// The one clock of a scene: frame time, frame delta and the fixed-rate ticks. The desktop advances
/// it from real time; tests and the headless player step it by exact amounts. Nothing else in the
/// game reads time.
/// </summary>
public sealed class FrameClock
{
    /// <summary>Fixed ticks per second.</summary>
    public const int FixedRate = 50;

    /// <summary>Seconds between two fixed ticks.</summary>
    public const double FixedStep = 1.0 / FixedRate;

    /// <summary>Seconds since the scene started, at the current frame.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds the current frame covers (0 before the first frame).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Frames run so far; the first frame is number 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Fixed ticks run so far.</summary>
    public long FixedTickCount { get; private set; }

    /// <summary>Time of the last fixed tick run.</summary>
    public double FixedTime => FixedTickCount * FixedStep;

    /// <summary>
    /// Starts a new frame <paramref name="delta"/> seconds after the last one and returns how many
    /// fixed ticks fall due in it. Ticks are counted against the total time, so their rate does not
    /// depend on the frame rate.
    /// </summary>
    public int BeginFrame(double delta)
    {
        if (double.IsNaN(delta) || delta < 0)
        {
            delta = 0;
        }

        Time += delta;
        DeltaTime = (float)delta;
        FrameCount++;
        var dueTicks = (long)Math.Floor((Time + 1e-9) / FixedStep);
        var count = (int)Math.Max(0, dueTicks - FixedTickCount);
        return count;
    }

    /// <summary>Records that one more fixed tick has run.</summary>
    internal void CompleteFixedTick() => FixedTickCount++;
}
