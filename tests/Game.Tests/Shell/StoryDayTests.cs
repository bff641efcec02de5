/*
 * Checks the count of story days, first as plain rules and then in a running phone.
 * StoryDay.DaysAdvanced says how many days a skip adds, and ContactBadges.TimeText turns a
 * message's day and today's count into the text of a row. The phone tests join the two: the clock
 * moves its storyDay over midnight or on a skip, and contact rows are compared with it, also after
 * a restart.
 */
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Tests.Shell;

/// <summary>The clock's story day, and contact rows that show the day of a message from an earlier one.</summary>
public class StoryDayTests
{
    private static PhoneHarness Lines(params string[] lines) =>
        PhoneHarness.Standard(route0: Stories.Lines("operator,jack", "operator", lines));

    /// <summary>
    /// Finds the row through h.Phone on each call, so it also reads the right label after a
    /// restart.
    /// </summary>
    private static string RowTime(PhoneHarness h, string contact) =>
        h.Phone.Contacts[contact].FindDescendant("Time")!.GetComponent<Label>()!.Text;

    /// <summary>
    /// setTime is hours and minutes in one number: 930 is 09:30, 1 is 00:01 and 0 is midnight.
    /// Between two weekday names the days are counted forward, ignoring case and words such as
    /// "night", so Thursday to Monday is 4. With equal labels, an earlier target time means the
    /// next day.
    /// </summary>
    [Theory]
    [InlineData("", "Monday", 1, 5, 1830, 1)]                     // the tutorial's night, then Monday evening
    [InlineData("Friday", "Friday night", 18, 0, 2158, 0)]         // later the same day
    [InlineData("Friday", "Saturday", 23, 25, 930, 1)]             // over midnight
    [InlineData("Friday", "Monday", 18, 0, 1830, 3)]               // a weekend later
    [InlineData("Thursday", "Monday", 21, 30, 530, 4)]
    [InlineData("Saturday evening", "saturday night", 20, 28, 2333, 0)]
    [InlineData("Halloween", "Halloween", 19, 30, 2000, 0)]        // an hour on, same night
    [InlineData("Halloween", "Halloween", 23, 45, 1, 1)]           // past midnight, same label
    [InlineData("Sunday", "Sunday", 10, 0, 0, 1)]                  // a full turn
    [InlineData("Halloween", "Sunday", 8, 0, 1010, 1)]             // labels that are not both weekdays
    public void ADaySkipMovesOnTheDaysItsLabelsAndTimesSay(string from, string to, int hour, int minute, int setTime, int days)
    {
        Assert.Equal(days, StoryDay.DaysAdvanced(from, to, hour, minute, setTime));
    }

    /// <summary>
    /// The message's day is compared with today: the same day gives the time, one day back gives
    /// "Yesterday", and further back the weekday from its label, or "Earlier" if it has none. An
    /// empty time stays empty whatever the day.
    /// </summary>
    [Theory]
    [InlineData("21:02", 3, "Friday", 3, "21:02")]
    [InlineData("21:02", 2, "Friday", 3, "Yesterday")]
    [InlineData("21:02", 1, "Thursday night", 3, "Thursday")]
    [InlineData("01:05", 0, "", 3, "Earlier")]
    [InlineData("21:02", 5, "Friday", 3, "21:02")]                 // a day ahead of the clock (after a reset): its time
    [InlineData("", 0, "", 3, "")]
    public void ARowShowsTheTimeOfTodayAndTheDayOfAnEarlierMessage(string time, int day, string label, int today, string shown)
    {
        Assert.Equal(shown, ContactBadges.TimeText(time, day, label, today));
    }

    [Fact]
    public void TheClockCountsDaysOverMidnightAndKeepsThemOverARestart()
    {
        using var h = Lines("Hello. #sp: speaker");
        h.Start();
        var clock = h.Phone.CornerClock;
        Assert.Equal(0, clock.storyDay);
        // A clock that has not passed a day writes no count to the store.
        Assert.DoesNotContain(Clock.StoryDayKey, h.Prefs.Keys);

        clock.SetTime(23, 55);
        // 23:55 plus 6 minutes is 00:01, one midnight passed.
        clock.ProgressTime(6);
        Assert.Equal(1, clock.storyDay);
        // A full 24 hours ends on the same 00:01, so only a count of midnights, not a comparison
        // of times, shows the new day.
        clock.ProgressTime(24 * 60);
        h.Step(2);
        Assert.Equal(2, clock.storyDay);
        Assert.Equal("00:01", clock.timeDisplay!.Text);

        // While a skip rolls, what comes belongs to the day and time it ends on.
        clock.SkipDay("Friday", 2130);
        Assert.Equal(3, clock.storyDay);
        // No step has run since the skip, yet the stamp already gives the target time.
        Assert.Equal((21, 30), clock.StampTime);
        // Sets the clock to the target, after which stamps follow the running time again: 21:30
        // plus 2 is 21:32.
        clock.SetTime(21, 30);
        clock.ProgressTime(2);
        Assert.Equal((21, 32), clock.StampTime);

        h.Restart();
        Assert.Equal(3, h.Phone.CornerClock.storyDay);
        Assert.Equal("Friday", h.Phone.CornerClock.day);
    }

    [Fact]
    public void AfterADaySkipTheOtherRowSaysYesterdayAndBothSurviveARestart()
    {
        using var h = Lines(
            "Late one. #sp: speaker",
            "Ping. #chat: jack #sp: speaker",
            "Saturday #dayskip: Saturday_1224 #sp: pause",
            "Morning. #sp: speaker");
        h.Start();
        h.Phone.CornerClock.SetTime(21, 2);
        h.Phone.ChatManager.LoadSaveState("route0", "route0.start", []);
        // Waits for the bubble that follows the skip, so the clock has reached Saturday when the
        // rows are read.
        Assert.True(h.StepUntil(() => h.Bubbles("jack").Any(b => b.Text.StartsWith("Morning", StringComparison.Ordinal)), 60));
        h.Step(0.1);
        var clock = h.Phone.CornerClock;

        Assert.Equal(1, clock.storyDay);
        Assert.Equal("Saturday", clock.day);
        Assert.Equal("Yesterday", RowTime(h, "OperatorContact"));
        // Only the start is compared, because the clock may have gone on a few minutes from 12:24.
        Assert.StartsWith("12:2", RowTime(h, "Jack"), StringComparison.Ordinal);
        // The exact text is kept, so the restart has to bring back the very same minute.
        var jack = RowTime(h, "Jack");

        h.Restart();

        Assert.Equal(1, h.Phone.CornerClock.storyDay);
        Assert.Equal("Yesterday", RowTime(h, "OperatorContact"));
        Assert.Equal(jack, RowTime(h, "Jack"));
    }

    [Fact]
    public void AMessageSentJustBeforeADaySkipKeepsItsOwnDay()
    {
        using var h = Lines(
            "Night. #sp: speaker",
            "Goodnight. #sp: mc",
            "Saturday #chat: jack #dayskip: Saturday_0900 #sp: pause",
            "Morning. #sp: speaker");
        h.Start();
        h.Phone.CornerClock.SetTime(21, 2);
        var chat = h.Open("operator");
        // The second line is the player's, so the story stands still until input is enabled and
        // the continue call sends it.
        Assert.True(h.StepUntil(() => chat.inputEnabled));
        chat.InputContinueCall();
        Assert.True(h.StepUntil(() => h.Bubbles("jack").Any(b => b.Text.StartsWith("Morning", StringComparison.Ordinal)), 60));
        h.Step(0.1);

        // The message went out right before the skip, and must carry Friday-side time: the day
        // before the skip, not the one it leads to.
        Assert.Equal("Yesterday", RowTime(h, "OperatorContact"));
        Assert.StartsWith("09:0", RowTime(h, "Jack"), StringComparison.Ordinal);
    }

    [Fact]
    public void AStoredTimeWithoutItsDayIsTodaysUntilTheNextDaySkip()
    {
        using var h = Lines("Hello. #sp: speaker");
        h.Prefs.SetString(StoredClock.Key, "21:05|Friday");
        h.Prefs.SetInt(Clock.StoryDayKey, 2);
        // The stored row has a time but no day, while the clock stands at day 2 with the label
        // Friday. Everything is stored before Start, which reads it.
        h.Prefs.SetString(ContactBadges.Key, "{\"OperatorContact\": {\"unread\": 1, \"time\": \"21:02\"}}");
        h.Start();
        h.Step(0.1);

        Assert.Equal("21:02", RowTime(h, "OperatorContact"));

        h.Phone.CornerClock.SkipDay("Saturday", 930);
        h.Step(0.1);
        // The row was taken as day 2 and the skip leads to day 3, one day on.
        Assert.Equal("Yesterday", RowTime(h, "OperatorContact"));
        h.Phone.CornerClock.SkipDay("Monday", 800);
        h.Step(0.1);
        // Saturday to Monday adds two more days, so the message is three days old and shows its
        // weekday, Friday, which can only have come from the clock's label.
        Assert.Equal("Friday", RowTime(h, "OperatorContact"));
    }
}
