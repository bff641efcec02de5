namespace ChatPhone.Game.Scripts;

/// <summary>
/// Story days from what the clock knows: its time and the day labels of day skips ("Friday",
/// "Friday night", "Halloween"). A label's first word names its day, so "Friday night" is still
/// Friday; between two weekdays the gap is counted, so Friday to Monday is three days.
/// </summary>
public static class StoryDay
{
    private static readonly string[] Weekdays = ["Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday", "Sunday"];

    /// <summary>
    /// How many days a day skip from <paramref name="fromLabel"/> at <paramref name="hour"/>:<paramref name="minute"/>
    /// to <paramref name="toLabel"/> at <paramref name="setTime"/> (HHMM; 0 for a full turn) moves on.
    /// </summary>
    public static int DaysAdvanced(string fromLabel, string toLabel, int hour, int minute, int setTime)
    {
        // The skip only rolls forward: a set time at or before the current one is on the next day.
        var passesMidnight = setTime <= 0 || ((setTime / 100 * 60) + (setTime % 100)) <= (hour * 60) + minute;
        var from = FirstWord(fromLabel);
        var to = FirstWord(toLabel);
        var fromWeekday = Array.FindIndex(Weekdays, w => w.Equals(from, StringComparison.OrdinalIgnoreCase));
        var toWeekday = Array.FindIndex(Weekdays, w => w.Equals(to, StringComparison.OrdinalIgnoreCase));
        var gap = fromWeekday >= 0 && toWeekday >= 0
            ? (toWeekday - fromWeekday + 7) % 7
            : from.Equals(to, StringComparison.OrdinalIgnoreCase) ? 0 : 1;
        return Math.Max(gap, passesMidnight ? 1 : 0);
    }

    /// <summary>The day a label names: its first word ("Thursday night" → "Thursday"); empty for no label.</summary>
    public static string FirstWord(string? label)
    {
        var text = (label ?? string.Empty).Trim();
        var space = text.IndexOf(' ');
        return space < 0 ? text : text[..space];
    }
}
