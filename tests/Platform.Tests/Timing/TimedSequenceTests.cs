/*
 * Checks when sequences, which are iterators yielding Wait values, start, resume and end. A
 * sequence belongs to a component and is driven by its scene: StartSequence runs the part up to
 * the first yield, and later parts run inside scene.Step once the wait is over. Time moves only
 * through Step and StepFor, so each test controls frames and fixed ticks exactly. A sequence ends
 * when it finishes, throws or is stopped, or when its view is deactivated or destroyed, and its
 * handle's IsRunning shows this.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Timing;

namespace ChatPhone.Platform.Tests.Timing;

public class TimedSequenceTests
{
    /// <summary>
    /// Adds nothing to Component; it exists because sequences are started on a component.
    /// </summary>
    private sealed class Probe : Component
    {
    }

    /// <summary>
    /// Returns a scene that is already started but not yet stepped, so its clock stands at 0.
    /// </summary>
    private static (Scene Scene, Probe Probe) NewScene()
    {
        var scene = new Scene();
        var probe = scene.CreateView("probe").AddComponent<Probe>();
        scene.Start();
        return (scene, probe);
    }

    /// <summary>
    /// Nothing here runs when Record is called, since an iterator body begins with the first
    /// MoveNext. The "start@" entry therefore marks when the sequence really began. The time comes
    /// in as a delegate so that it is read afresh for every entry.
    /// </summary>
    private static IEnumerator<Wait?> Record(List<string> log, Func<double> now, params Wait?[] waits)
    {
        log.Add($"start@{now():0.###}");
        foreach (var wait in waits)
        {
            yield return wait;
            log.Add($"resume@{now():0.###}");
        }
    }

    [Fact]
    public void StartedSequenceRunsItsFirstPartAtOnce()
    {
        var (scene, probe) = NewScene();
        var log = new List<string>();
        probe.StartSequence(Record(log, () => scene.Clock.Time, Wait.Frame));
        // The scene was never stepped, so the entry comes from StartSequence itself, and the frame
        // wait has not resumed yet.
        Assert.Equal(["start@0"], log);
    }

    [Fact]
    public void ZeroSecondWaitResumesOnTheNextFrameNotTheSameOne()
    {
        var (scene, probe) = NewScene();
        // Brings the frame count to 1, so the sequence starts in frame 1 and must resume in frame
        // 2.
        scene.Step(0.016);
        var frames = new List<long>();
        IEnumerator<Wait?> Routine()
        {
            frames.Add(scene.Clock.FrameCount);
            yield return Wait.Seconds(0);
            frames.Add(scene.Clock.FrameCount);
        }

        probe.StartSequence(Routine());
        Assert.Equal([1L], frames);
        scene.Step(0.016);
        Assert.Equal([1L, 2L], frames);
    }

    /// <summary>
    /// The expected time is the first multiple of the frame length that reaches one second: 4 *
    /// 0.25 = 1.0, 4 * 0.3 = 1.2, 60 / 60 = 1.0 and 2 * 0.7 = 1.4.
    /// </summary>
    [Theory]
    [InlineData(0.25, 1.0)]
    [InlineData(0.3, 1.2)]
    [InlineData(1.0 / 60, 1.0)]
    [InlineData(0.7, 1.4)]
    public void OneSecondWaitResumesAtTheFirstFrameAtOrAfterOneSecond(double delta, double expectedResume)
    {
        var (scene, probe) = NewScene();
        double? resumedAt = null;
        IEnumerator<Wait?> Routine()
        {
            yield return Wait.Seconds(1);
            resumedAt = scene.Clock.Time;
        }

        probe.StartSequence(Routine());
        while (scene.Clock.Time < 3)
        {
            scene.Step(delta);
            if (resumedAt is null)
            {
                // As long as the sequence is still waiting, the clock must be short of one second.
                // The 1e-9 allows for rounding in the summed frame times.
                Assert.True(scene.Clock.Time < 1 - 1e-9 || resumedAt is not null);
            }
        }

        Assert.NotNull(resumedAt);
        Assert.Equal(expectedResume, resumedAt!.Value, 6);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void FixedTickWaitsAdvanceAtFiftyASecondWhateverTheFrameRate(int fps)
    {
        var (scene, probe) = NewScene();
        var ticksSeen = new List<long>();
        IEnumerator<Wait?> Routine()
        {
            while (true)
            {
                // At 30 frames a second a frame spans one or two ticks of 0.02 s, so the sequence
                // may have to resume twice within one Step. At 144 many frames hold no tick and
                // must not resume it.
                yield return Wait.FixedTick;
                ticksSeen.Add(scene.Clock.FixedTickCount);
            }
        }

        probe.StartSequence(Routine());
        for (var i = 0; i < fps * 2; i++)
        {
            scene.Step(1.0 / fps);
        }

        // Two seconds hold 100 fixed ticks, and the sequence resumed at each of them in turn.
        Assert.InRange(ticksSeen.Count, 99, 100);
        // The values 1, 2, 3 and so on show that no tick was skipped, and that the count read on
        // resuming is that of the current tick, not of the frame's last one.
        Assert.Equal(Enumerable.Range(1, ticksSeen.Count).Select(i => (long)i), ticksSeen);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void FixedTickWaitResumesAtTheNextFixedTick(int fps)
    {
        var (scene, probe) = NewScene();
        // Seven frames put the start between two ticks. At 30 frames a second that is 0.233 s,
        // past tick 11 at 0.22 and before tick 12 at 0.24; at 144 it is 0.049 s, between ticks 2
        // and 3.
        for (var i = 0; i < 7; i++)
        {
            scene.Step(1.0 / fps);
        }

        var startedAtTick = scene.Clock.FixedTickCount;
        long? resumedAtTick = null;
        IEnumerator<Wait?> Routine()
        {
            yield return Wait.FixedTick;
            resumedAtTick = scene.Clock.FixedTickCount;
        }

        probe.StartSequence(Routine());
        double? resumeFrameTime = null;
        var previousFrameTime = scene.Clock.Time;
        while (resumedAtTick is null)
        {
            // Read before the step, so that after the loop it holds the time of the last frame in
            // which the sequence was still waiting.
            previousFrameTime = scene.Clock.Time;
            scene.Step(1.0 / fps);
            resumeFrameTime = scene.Clock.Time;
        }

        Assert.Equal(startedAtTick + 1, resumedAtTick);

        // It resumed in the first frame whose time reached the next tick, not earlier, not later.
        var nextTickTime = (startedAtTick + 1) * FrameClock.FixedStep;
        Assert.True(resumeFrameTime + 1e-9 >= nextTickTime);
        Assert.True(previousFrameTime < nextTickTime);
    }

    [Fact]
    public void DeactivatingTheViewEndsItsSequencesAndReactivatingDoesNotBringThemBack()
    {
        var (scene, probe) = NewScene();
        var resumed = 0;
        IEnumerator<Wait?> Routine()
        {
            while (true)
            {
                yield return Wait.Frame;
                resumed++;
            }
        }

        var a = probe.StartSequence(Routine());
        var b = probe.StartSequence(Routine());
        scene.Step(0.1);
        Assert.Equal(2, resumed);

        probe.View.SetActive(false);
        // No step comes between, so the handles must report the end as soon as SetActive returns.
        Assert.False(a.IsRunning);
        Assert.False(b.IsRunning);
        probe.View.SetActive(true);
        scene.Step(0.1);
        scene.Step(0.1);
        Assert.Equal(2, resumed);
    }

    [Fact]
    public void DeactivatingAnAncestorOrDestroyingEndsSequences()
    {
        var scene = new Scene();
        var parent = scene.CreateView("parent");
        var child = scene.CreateView("child", parent).AddComponent<Probe>();
        var other = scene.CreateView("other").AddComponent<Probe>();
        scene.Start();
        var h1 = child.StartSequence(Forever());
        var h2 = other.StartSequence(Forever());
        // Reaches the child through its parent. The other view is not below that parent, so its
        // sequence goes on until its own view is destroyed.
        parent.SetActive(false);
        Assert.False(h1.IsRunning);
        Assert.True(h2.IsRunning);
        other.View.Destroy();
        Assert.False(h2.IsRunning);
    }

    [Fact]
    public void StoppedByHandleNeverResumesAndOthersGoOn()
    {
        var (scene, probe) = NewScene();
        var counts = new int[2];
        IEnumerator<Wait?> Count(int i)
        {
            while (true)
            {
                yield return Wait.Seconds(0.1);
                counts[i]++;
            }
        }

        var first = probe.StartSequence(Count(0));
        probe.StartSequence(Count(1));
        scene.StepFor(0.5, 0.05);
        probe.StopSequence(first);
        // Stopping a sequence that has already ended must do no harm.
        probe.StopSequence(first);
        var frozen = counts[0];
        scene.StepFor(0.5, 0.05);
        Assert.Equal(frozen, counts[0]);
        // The second sequence kept counting, so the first one stood still because it was stopped
        // and not because the scene did.
        Assert.True(counts[1] > frozen);
    }

    [Fact]
    public void SequenceStartedFromAnotherRunsItsFirstPartAtOnceAndCanBeAwaited()
    {
        var (scene, probe) = NewScene();
        var log = new List<string>();
        IEnumerator<Wait?> Inner()
        {
            log.Add("inner start");
            yield return Wait.Seconds(0.5);
            log.Add("inner end");
        }

        IEnumerator<Wait?> Outer()
        {
            log.Add("outer start");
            var inner = probe.StartSequence(Inner());
            log.Add("outer after start");
            // Waiting on a handle lasts until that sequence has ended, which puts "inner end"
            // before "outer end".
            yield return Wait.For(inner);
            log.Add("outer end");
        }

        probe.StartSequence(Outer());
        // The inner sequence runs up to its first yield inside the StartSequence call, so its
        // entry lands before the outer one continues.
        Assert.Equal(["outer start", "inner start", "outer after start"], log);
        scene.StepFor(1, 0.1);
        Assert.Equal(["outer start", "inner start", "outer after start", "inner end", "outer end"], log);
    }

    [Fact]
    public void FaultingSequenceIsLoggedAndEndsWithoutStoppingTheFrame()
    {
        var (scene, probe) = NewScene();
        using var log = LogCapture.Start();
        IEnumerator<Wait?> Faulty()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("boom");
        }

        var ran = false;
        IEnumerator<Wait?> Fine()
        {
            yield return Wait.Frame;
            ran = true;
        }

        // Both sequences wait for the same frame. An exception escaping from Step would fail the
        // test here, and the flag shows that the second sequence still got its turn.
        var h = probe.StartSequence(Faulty());
        probe.StartSequence(Fine());
        scene.Step(0.1);
        Assert.False(h.IsRunning);
        Assert.True(ran);
        Assert.Single(log.Errors, e => e.Contains("boom"));
    }

    [Fact]
    public void StartingOnAnInactiveComponentLogsAndRunsNothing()
    {
        var (_, probe) = NewScene();
        probe.View.SetActive(false);
        using var log = LogCapture.Start();
        var ran = false;
        IEnumerator<Wait?> Routine()
        {
            ran = true;
            yield break;
        }

        // A refused start still returns a handle, one that is not running, so the caller has
        // something to query. The flag is set before any yield and would reveal even a first part
        // that ran.
        var h = probe.StartSequence(Routine());
        Assert.False(ran);
        Assert.False(h.IsRunning);
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// Cannot finish by itself, so a handle that stops running proves the sequence was ended from
    /// outside.
    /// </summary>
    private static IEnumerator<Wait?> Forever()
    {
        while (true)
        {
            yield return Wait.Frame;
        }
    }
}
