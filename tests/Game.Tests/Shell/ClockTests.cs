/*
 * Checks the corner clock: its start time, its answer to an unreadable stored value, and how
 * ProgressTime moves it. Short advances change the label at once, while longer ones roll it minute
 * by minute for about a second with an enlarged font. GetTime reports the end time as soon as a
 * roll starts, so only the label lags behind. The roll depends on scene time, which the tests
 * drive with Step and StepFor.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Tests.Shell;

public class ClockTests
{
    private readonly PlatformScene _scene = new();
    private readonly Clock _clock;
    private readonly Label _label;

    /// <summary>
    /// xUnit creates a new instance for each case, so each one starts with its own scene at 01:01.
    /// The font size is set before the scene starts, and 36 is the size a finished roll must
    /// restore.
    /// </summary>
    public ClockTests()
    {
        var view = _scene.CreateView("Clock");
        _label = view.AddComponent<Label>();
        _label.FontSize = 36;
        _clock = view.AddComponent<Clock>();
        _scene.Start();
    }

    [Fact]
    public void ALaunchStartsAt0101()
    {
        Assert.Equal("01:01", _label.Text);
        Assert.Equal([1, 1], _clock.GetTime());
    }

    [Fact]
    public void AStoredClockThatIsNoTimeIsQuotedOnOneSafeLine()
    {
        var prefs = PrefsStore.InMemory();
        // An hour of 25, a control character and 300 more letters test three things at once: the
        // value is rejected, the character is written as an escape, and the quoted text is cut off
        // with an ellipsis.
        prefs.SetString(StoredClock.Key, "25:00|\u001b[2J" + new string('x', 300));
        using var log = LogCapture.Start();

        Assert.Null(StoredClock.Read(prefs));

        var error = Assert.Single(log.Errors);
        Assert.StartsWith("Stored clock \"25:00|\\u001B[2J", error, StringComparison.Ordinal);
        Assert.EndsWith("…\" is not a time; the clock starts at 01:01", error, StringComparison.Ordinal);
        Assert.DoesNotContain('\u001b', error);
    }

    [Theory]
    [InlineData(23, 59, 1, "00:00")]
    [InlineData(10, 58, 5, "11:03")]
    [InlineData(9, 5, 11, "09:16")]
    public void ShortAdvancesShowAtOnce(int hour, int minute, int by, string shown)
    {
        _clock.SetTime(hour, minute);

        _clock.ProgressTime(by);

        Assert.Equal(shown, _label.Text);
    }

    [Fact]
    public void ALongAdvanceRollsToItsEndTimeInAboutASecond()
    {
        _clock.SetTime(10, 50);
        var shown = new List<string>();

        _clock.ProgressTime(30);
        // The end time is already set although the label has only begun to roll.
        Assert.Equal([11, 20], _clock.GetTime());
        while (_clock.ProgressTimeRef!.IsRunning)
        {
            if (shown.Count == 0 || shown[^1] != _label.Text)
            {
                shown.Add(_label.Text);
            }

            _scene.Step(0.005);
        }

        // The first minute is shown by ProgressTime itself, so the record starts at 10:51: nine
        // values up to 10:59 and 21 from 11:00 to 11:20, with none of the thirty skipped.
        Assert.Equal(Enumerable.Range(51, 9).Select(m => $"10:{m}").Concat(Enumerable.Range(0, 21).Select(m => $"11:{m:00}")), shown);
        Assert.Equal("11:20", _label.Text);
        Assert.Equal(36, _label.FontSize);
        Assert.InRange(_scene.Clock.Time, 0.95, 1.1);
    }

    [Theory]
    [InlineData(-30, "10:50")]
    [InlineData(0, "10:50")]
    [InlineData(int.MaxValue, "12:57")]
    [InlineData(1440 + 30, "11:20")]
    public void AnAdvanceBackwardsIsNoneAndOneOfDaysEndsOnItsTimeWithinASecond(int by, string end)
    {
        _clock.SetTime(10, 50);

        _clock.ProgressTime(by);
        _scene.StepFor(1.2, 0.005);

        Assert.Equal(end, _label.Text);
        Assert.False(_clock.ProgressTimeRef?.IsRunning ?? false);
        Assert.Equal(36, _label.FontSize);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(1440 + 30, 1)]
    [InlineData((3 * 1440) + 30, 3)]
    [InlineData((3 * 1440) + 800, 4)]
    public void EveryDayOfAnAdvanceCountsAsAStoryDay(int by, int days)
    {
        _clock.SetTime(10, 50);

        _clock.ProgressTime(by);
        _scene.StepFor(1.2, 0.005);

        Assert.Equal(days, _clock.storyDay);
    }

    [Fact]
    public void ARollPastMidnightWrapsTheHour()
    {
        _clock.SetTime(23, 50);

        _clock.ProgressTime(20);
        _scene.StepFor(1.2, 0.005);

        Assert.Equal("00:10", _label.Text);
        Assert.Equal([0, 10], _clock.GetTime());
    }

    [Fact]
    public void ASecondLongAdvanceStopsTheFirstAndStartsFromItsEndTime()
    {
        _clock.SetTime(10, 0);
        _clock.ProgressTime(20);
        _scene.StepFor(0.3, 0.005);
        Assert.True(_label.FontSize > 36);

        _clock.ProgressTime(15);

        // The interrupted roll jumps to its end, 10:20, and the new one shows its first minute at
        // once. No time is lost, and the enlarged font must not become the size restored at the
        // end.
        Assert.Equal("10:21", _label.Text);
        Assert.Equal([10, 35], _clock.GetTime());
        _scene.StepFor(1.2, 0.005);
        Assert.Equal("10:35", _label.Text);
        Assert.Equal(36, _label.FontSize);
    }

    [Theory]
    [InlineData(12, 60)]
    [InlineData(12, 144)]
    [InlineData(600, 60)]
    [InlineData(600, 30)]
    [InlineData(1439, 60)]
    public void ALongRollTakesOneSecondAtAnyFrameRate(int minutes, int framesPerSecond)
    {
        _clock.SetTime(10, 0);
        var frame = 1.0 / framesPerSecond;

        _clock.ProgressTime(minutes);
        var start = _scene.Clock.Time;
        while (_clock.ProgressTimeRef!.IsRunning)
        {
            _scene.Step(frame);
        }

        // It ends on the first frame at or after one second, not a frame per step later.
        Assert.InRange(_scene.Clock.Time - start, 1.0 - 1e-6, 1.0 + frame + 1e-6);
        var end = (600 + minutes) % 1440;
        Assert.Equal($"{end / 60:00}:{end % 60:00}", _label.Text);
        Assert.Equal(36, _label.FontSize);
    }
}
