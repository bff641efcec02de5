namespace ChatPhone.Game.Scripts;

/// <summary>When a message came, as its contact row shows it: the clock's "HH:MM", story day and day label.</summary>
public readonly record struct MessageStamp(string Time, int Day, string DayLabel)
{
    public static MessageStamp Of(Clock clock)
    {
        var (hour, minute) = clock.StampTime;
        return new MessageStamp(Clock.TwoDigits(hour) + ":" + Clock.TwoDigits(minute), clock.storyDay, clock.day);
    }
}
