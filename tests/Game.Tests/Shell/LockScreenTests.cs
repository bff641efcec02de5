/*
 * Checks the day skip: the lock screen appears, its dial runs up slowly, rolls fast to a target
 * and slows down again to the set time, and then the paused story is released. SetDaySkip starts
 * it and pauses the story; StoreStoryCall holds the call to make at the release. UnlockScreen may
 * cut the skip short in any phase, and the tests check that the time is then right and the story
 * is released only once. Set times are whole numbers in hour-minute form, such as 800 for 08:00,
 * and 0 means none is set.
 */
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Shell;

public class LockScreenTests
{
    /// <summary>A started phone whose day skip to Monday 08:00 has begun; <paramref name="onRelease"/> is the story call it releases.</summary>
    private static PhoneHarness SkipToMonday(Action onRelease)
    {
        var h = PhoneHarness.Standard();
        h.Start();
        h.Phone.ChatManager.SetDaySkip("Monday", 800);
        // The call can be put in place after SetDaySkip because the release comes only in a later
        // step or with an unlock.
        h.Phone.ChatManager.StoreStoryCall = () => onRelease();
        return h;
    }

    /// <summary>
    /// Steps the scene until the story is released and returns the dial's texts in order, leaving
    /// out repeats of the text just before. The limit in scene seconds keeps a skip that never ends
    /// from hanging the run; reaching it raises no failure here, so callers check the outcome
    /// themselves.
    /// </summary>
    private static List<string> RecordUntilReleased(PhoneHarness h, double max = 40)
    {
        var lockScreen = h.Phone.LockScreen;
        var shown = new List<string>();
        var end = h.Phone.Scene.Clock.Time + max;
        while (h.Phone.ChatManager.pauseStoryExecution && h.Phone.Scene.Clock.Time < end)
        {
            if (shown.Count == 0 || shown[^1] != lockScreen.LSClock!.Text)
            {
                shown.Add(lockScreen.LSClock!.Text);
            }

            h.Phone.Scene.Step(0.005);
        }

        return shown;
    }

    [Fact]
    public void ADaySkipToEightRollsTheDialAndEndsOnTheSetTime()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        h.Phone.CornerClock.SetTime(10, 30);
        h.Audio.ClearPlays();

        h.Phone.ChatManager.SetDaySkip("Monday", 800);
        var shown = RecordUntilReleased(h);

        // In the slow run-up each step adds a minute and every third one an hour as well, so ten
        // steps lead from 10:30 to 13:40.
        Assert.Equal(["10 : 30", "10 : 31", "10 : 32", "11 : 33", "11 : 34", "11 : 35", "12 : 36", "12 : 37", "12 : 38", "13 : 39", "13 : 40"], shown[..11]);
        // In the fast roll each step adds an hour and two minutes until the minutes reach the
        // target's 50; after that only the hour turns, up to 04:50.
        Assert.Equal(["14 : 42", "15 : 44", "16 : 46", "17 : 48", "18 : 50", "19 : 50"], shown[11..17]);
        Assert.Equal("04 : 50", shown[25]);
        // The last stretch is slow again, with the hour moving on every third step. The remaining
        // 3:10 takes it from 04:50 to 08:00.
        Assert.Equal(["04 : 51", "04 : 52", "05 : 53"], shown[26..29]);
        Assert.Equal("08 : 00", shown[^1]);
        Assert.Equal("08:00", h.Phone.CornerClock.timeDisplay!.Text);
        Assert.Equal("Monday", h.Phone.LockScreen.Day!.Text);
        Assert.True(h.Phone.LockScreen.Day.View.ActiveSelf);
        Assert.Equal(PhoneLook.LockClockFontSize, h.Phone.LockScreen.LSClock!.FontSize);
        Assert.Equal(["sounds/clockTicking.wav", "sounds/sudden.wav"], h.Audio.Plays.Select(p => p.Clip));
        Assert.Equal(0.7f * 0.7f, h.Audio.Plays[0].Volume, 4);
        Assert.Equal(0, h.Phone.LockScreen.currentRollingTimeTarget);
        h.Step(0.5);
        Assert.False(h.Phone.LockScreen.View.ActiveSelf);
    }

    [Theory]
    [InlineData(5, 20, 55)]
    [InlineData(305, 23, 55)]
    [InlineData(800, 4, 50)]
    [InlineData(0, 21, 51)]
    public void TheRollStopsThreeHoursTenBeforeTheSetTime(int setTime, int hour, int minute)
    {
        Assert.Equal((hour, minute), LockScreen.RollTarget(setTime, 1, 1));
    }

    [Fact]
    public void ASkipWithoutASetTimeTurnsTheDialOnceFrom0101()
    {
        using var h = PhoneHarness.Standard();
        h.Start();

        h.Phone.ChatManager.SetDaySkip("Tuesday", 0);
        var shown = RecordUntilReleased(h);

        // Without a set time the dial goes once round and must stop where it began, at the launch
        // time.
        Assert.Equal("01 : 01", shown[^1]);
        Assert.Equal("01:01", h.Phone.CornerClock.timeDisplay!.Text);
    }

    [Fact]
    public void UnlockingDuringTheRunUpSetsTheTimeAtOnceAndReleasesTheStory()
    {
        var released = 0;
        using var h = SkipToMonday(() => released++);
        var manager = h.Phone.ChatManager;
        h.Step(1.5);
        // The enlarged font proves that the run-up is under way, so the unlock below really
        // interrupts it.
        Assert.True(h.Phone.LockScreen.LSClock!.FontSize > PhoneLook.LockClockFontSize);

        h.Phone.LockScreen.UnlockScreen();

        Assert.Equal("08:00", h.Phone.CornerClock.timeDisplay!.Text);
        Assert.Equal(PhoneLook.LockClockFontSize, h.Phone.LockScreen.LSClock.FontSize);
        Assert.False(manager.pauseStoryExecution);
        Assert.Equal(1, released);
        Assert.False(h.Phone.LockScreen.Day!.View.ActiveSelf);
        h.Step(1);
        Assert.False(h.Phone.LockScreen.View.ActiveSelf);
        // The ticking has to stop with the skip; otherwise it would go on after the screen is
        // gone.
        Assert.False(h.Audio.Sources.Single(s => s.Clip == "sounds/clockTicking.wav").IsPlaying);
    }

    [Fact]
    public void ASetTimeThatIsNoTimeGivesUpAfter501StepsAndStillReleases()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        using var log = LogCapture.Start();

        // No clock ever shows minute 75, so the dial cannot meet this time. The step limit ends
        // the search, and the story must be released all the same or it would stay paused.
        h.Phone.ChatManager.SetDaySkip("Never", 875);
        RecordUntilReleased(h);

        Assert.Equal(["infinite while loop in LockScreen"], log.Errors);
        Assert.False(h.Phone.ChatManager.pauseStoryExecution);
        Assert.InRange(h.Phone.Scene.Clock.Time, 25, 35);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.005)]
    public void UnlockingAgainAfterTheReleaseDoesNotReleaseTheStoryASecondTime(double after)
    {
        var released = 0;
        using var h = SkipToMonday(() => released++);
        var manager = h.Phone.ChatManager;
        RecordUntilReleased(h);
        Assert.Equal(1, released);

        // What followed the skip: the story is waiting at choices, which block hurrying.
        var chat = h.Chat("operator");
        chat.SkipBlocked = true;
        // A new stored call stands for the story's next pause. The screen is still fading, so an
        // unlock can still arrive, but it must neither run this call nor lift the block on
        // skipping.
        manager.StoreStoryCall = () => released++;
        h.Phone.Scene.Step(after / 2);
        Assert.True(h.Phone.LockScreen.View.ActiveSelf);
        h.Phone.LockScreen.UnlockScreen();
        h.Phone.LockScreen.UnlockScreen();

        Assert.Equal(1, released);
        Assert.True(chat.SkipBlocked);
        h.Step(1);
        Assert.False(h.Phone.LockScreen.View.ActiveSelf);
    }

    [Fact]
    public void ASecondUnlockDuringTheFadeOutOfAnUnlockReleasesNothing()
    {
        var released = 0;
        using var h = SkipToMonday(() => released++);
        var manager = h.Phone.ChatManager;
        h.Step(1.5);

        h.Phone.LockScreen.UnlockScreen();
        manager.StoreStoryCall = () => released++;
        h.Phone.Scene.Step(0.05);
        h.Phone.LockScreen.UnlockScreen();

        Assert.Equal(1, released);
        // The call must also remain stored, since the story still needs it later.
        Assert.NotNull(manager.StoreStoryCall);
    }

    [Theory]
    [InlineData(875, 1.5)]
    [InlineData(2500, 1.5)]
    [InlineData(875, 0.5)]
    public void UnlockingASkipWhoseSetTimeIsNoTimeKeepsTheClocksTime(int setTime, double after)
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        h.Phone.CornerClock.SetTime(9, 30);

        h.Phone.ChatManager.SetDaySkip("Never", setTime);
        h.Step(after);
        h.Phone.LockScreen.UnlockScreen();

        Assert.Equal("09:30", h.Phone.CornerClock.timeDisplay!.Text);
        // Only the first five characters of the stored value are the time; more text follows them.
        Assert.Equal("09:30", h.Prefs.GetString("clock")[..5]);
        Assert.False(h.Phone.ChatManager.pauseStoryExecution);
    }

    [Theory]
    [InlineData(0, "09:30")]
    [InlineData(1145, "11:45")]
    public void UnlockingBeforeTheRollBeginsEndsOnThisSkipsTimeNotAnEarlierOnes(int setTime, string end)
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var manager = h.Phone.ChatManager;
        // A finished skip to 08:00 comes first, so that a leftover target would show up as a wrong
        // end time in the second skip.
        manager.SetDaySkip("Monday", 800);
        h.Step(1.5);
        h.Phone.LockScreen.UnlockScreen();
        h.Step(1);
        h.Phone.CornerClock.SetTime(9, 30);

        manager.SetDaySkip("Tuesday", setTime);
        // After half a second the roll has not begun, so the unlock has to take its time from this
        // skip's own setting: 11:45, or the clock's 09:30 when none is set.
        h.Step(0.5);
        h.Phone.LockScreen.UnlockScreen();

        Assert.Equal(end, h.Phone.CornerClock.timeDisplay!.Text);
        Assert.False(manager.pauseStoryExecution);
    }

    [Fact]
    public void EveryRollTargetIsThreeHoursTenBeforeItsTimeOnTheDial()
    {
        for (var minuteOfDay = 0; minuteOfDay < 24 * 60; minuteOfDay++)
        {
            var (hour, minute) = (minuteOfDay / 60, minuteOfDay % 60);
            // Adding 1440 before the remainder keeps the value from going negative for times
            // earlier than 03:10.
            var before = (minuteOfDay - 190 + 1440) % 1440;
            var expected = (before / 60, before % 60);

            // No set time: back from the current time; a set time: back from it, wherever the clock is.
            Assert.Equal(expected, LockScreen.RollTarget(0, hour, minute));
            // Midnight is left out because its set time would be 0, which means that none is set.
            if (minuteOfDay > 0)
            {
                // The clock time 13:37 has no bearing on the result: a set time must give the same
                // target wherever the clock stands.
                Assert.Equal(expected, LockScreen.RollTarget((hour * 100) + minute, 13, 37));
            }
        }
    }

    [Theory]
    [InlineData(3, 5, 0, "03:05")]
    [InlineData(0, 5, 0, "00:05")]
    [InlineData(23, 58, 0, "23:58")]
    [InlineData(0, 0, 0, "00:00")]
    [InlineData(23, 58, 5, "00:05")]
    [InlineData(0, 9, 2359, "23:59")]
    [InlineData(3, 9, 310, "03:10")]
    [InlineData(12, 0, 309, "03:09")]
    public void ADaySkipAcrossTheWrapsEndsOnItsTimeWithoutGivingUp(int hour, int minute, int setTime, string end)
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        h.Phone.CornerClock.SetTime(hour, minute);
        using var log = LogCapture.Start();

        h.Phone.ChatManager.SetDaySkip("Day", setTime);
        RecordUntilReleased(h);

        Assert.Equal(end, h.Phone.CornerClock.timeDisplay!.Text);
        Assert.Empty(log.Errors);
        // A skip that meets its time ends well within this range; one that runs into the step
        // limit takes 25 seconds or more.
        Assert.InRange(h.Phone.Scene.Clock.Time, 5, 12);
    }
}
