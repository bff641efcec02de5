using System.Globalization;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Timing;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The in-story clock of the status bar. Its time and the last day label are kept in the
/// preference store (<see cref="StoredClock"/>) and come back at start; a first launch starts at
/// 01:01. Short advances show at once; from <see cref="RollThreshold"/> minutes on, the label rolls
/// through the minutes in one second.
/// </summary>
public sealed class Clock : Component
{
    public const int RollThreshold = 12;
    public const int MinutesPerDay = 24 * 60;

    public Label? timeDisplay;
    public int hour;
    public int minute;
    public string hourText = string.Empty;
    public string minuteText = string.Empty;
    public SequenceHandle? ProgressTimeRef;
    public int BaseClockSize = 36;

    /// <summary>The day label of the last day skip ("Friday night"); empty until one ran.</summary>
    public string day = string.Empty;

    /// <summary>
    /// The story day: 0 at a first launch, one more each time the clock passes midnight, and as
    /// many as a day skip moves on (<see cref="StoryDay.DaysAdvanced"/>). Kept under <see cref="StoryDayKey"/>.
    /// </summary>
    public int storyDay;

    public const string StoryDayKey = "storyDay";

    // While a day skip rolls, the minute of the day it ends on; -1 otherwise.
    private int _skipTo = -1;

    public override int CreationOrder => CreationOrders.Views;

    protected override void OnCreate()
    {
        timeDisplay = GetComponent<Label>();
        hour = 1;
        minute = 1;
        if (StoredClock.Read(GameServices.Prefs(Scene)) is { } stored)
        {
            hour = stored.Hour;
            minute = stored.Minute;
            day = stored.Day;
        }

        // A store from before story days were kept reads as day 0, as a first launch.
        storyDay = Math.Max(0, GameServices.Prefs(Scene).GetInt(StoryDayKey));

        DisplayTime();
    }

    public void SetTime(int _hour, int _minute)
    {
        _skipTo = -1;
        hour = _hour;
        minute = _minute;
        DisplayTime();
        Store();
    }

    /// <summary>Back to a first launch's 01:01 with no day, and nothing stored (a full reset).</summary>
    public void ResetToStart()
    {
        StopSequence(ProgressTimeRef);
        if (timeDisplay is not null)
        {
            timeDisplay.FontSize = BaseClockSize;
        }

        hour = 1;
        minute = 1;
        day = string.Empty;
        storyDay = 0;
        _skipTo = -1;
        DisplayTime();
        GameServices.Prefs(Scene).DeleteKey(StoredClock.Key);
        GameServices.Prefs(Scene).DeleteKey(StoryDayKey);
    }

    /// <summary>Keeps the day label the lock screen shows with the time.</summary>
    public void SetDay(string _day)
    {
        day = _day ?? string.Empty;
        Store();
    }

    /// <summary>A day skip begins: the new day's label, and the story days it moves on from the clock's time to <paramref name="setTime"/> (HHMM; 0 for a full turn).</summary>
    public void SkipDay(string _day, int setTime)
    {
        storyDay += StoryDay.DaysAdvanced(day, _day ?? string.Empty, hour, minute, setTime);
        _skipTo = setTime > 0 ? ((setTime / 100 * 60) + (setTime % 100)) % MinutesPerDay : (hour * 60) + minute;
        SetDay(_day ?? string.Empty);
    }

    /// <summary>
    /// The time a message that comes now belongs to: the clock's, or while a day skip rolls, the
    /// time the skip ends on (its day is already the new one).
    /// </summary>
    public (int Hour, int Minute) StampTime => _skipTo >= 0 ? (_skipTo / 60, _skipTo % 60) : (hour, minute);

    public void ProgressTime(int _minutes)
    {
        // The clock only goes forward; an advance of more than a day rolls one day and the rest,
        // which ends on the same time without millions of roll steps or an overflow.
        if (_minutes <= 0)
        {
            return;
        }

        _skipTo = -1;

        if (_minutes > MinutesPerDay)
        {
            // The whole days the roll leaves out still pass for the story's day count.
            var folded = MinutesPerDay + (_minutes % MinutesPerDay);
            storyDay += (_minutes - folded) / MinutesPerDay;
            _minutes = folded;
        }

        if (_minutes < RollThreshold)
        {
            minute += _minutes;
            if (minute >= 60)
            {
                hour += 1;
                minute -= 60;
            }

            if (hour > 23)
            {
                hour = 0;
                storyDay++;
            }

            DisplayTime();
            Store();
            return;
        }

        if (ProgressTimeRef is not null)
        {
            StopSequence(ProgressTimeRef);
            if (timeDisplay is not null)
            {
                timeDisplay.FontSize = BaseClockSize;
            }

            DisplayTime();
        }

        if (!IsActive)
        {
            // A hidden clock cannot roll; it takes the new time at once.
            SetEndTime(_minutes);
            DisplayTime();
            Store();
            return;
        }

        ProgressTimeRef = StartSequence(ProgressTimeC(_minutes), nameof(ProgressTimeC));
    }

    public void DisplayTime()
    {
        hourText = TwoDigits(hour);
        minuteText = TwoDigits(minute);
        if (timeDisplay is not null)
        {
            timeDisplay.Text = hourText + ":" + minuteText;
        }
    }

    /// <summary>{hour, minute}.</summary>
    public int[] GetTime() => [hour, minute];

    /// <summary>The roll: the clock holds the end time at once, the label steps there minute by minute.</summary>
    public IEnumerator<Wait?> ProgressTimeC(int _min)
    {
        var currentHour = hour;
        var currentMinute = minute;
        SetEndTime(_min);
        Store();

        // Each step is due at a fixed time from the start and runs on the first frame at or
        // after it, so several steps share a frame when they are shorter than one: the roll
        // takes one second whatever the frame rate and the number of steps.
        var start = Scene.Clock.Time;
        var wait = 1.0 / _min;
        for (var i = 1; i <= _min; i++)
        {
            currentMinute += 1;
            if (currentMinute == 60)
            {
                currentHour += 1;
                currentMinute = 0;
                if (currentHour > 23)
                {
                    currentHour = 0;
                }
            }

            if (timeDisplay is not null)
            {
                timeDisplay.Text = TwoDigits(currentHour) + ":" + TwoDigits(currentMinute);
                if (i < 5)
                {
                    timeDisplay.FontSize += 1;
                }
                else if (i > _min - 4)
                {
                    timeDisplay.FontSize -= 1;
                }
            }

            var left = start + (i * wait) - Scene.Clock.Time;
            if (left > 1e-9)
            {
                yield return Wait.Seconds(left);
            }
        }

        DisplayTime();
    }

    private void Store()
    {
        var prefs = GameServices.Prefs(Scene);
        new StoredClock(hour, minute, day).Write(prefs);
        if (storyDay != 0 || prefs.HasKey(StoryDayKey))
        {
            prefs.SetInt(StoryDayKey, storyDay);
        }
    }

    internal static string TwoDigits(int value) => value.ToString(CultureInfo.InvariantCulture).PadLeft(2, '0');

    private void SetEndTime(int minutes)
    {
        var total = (hour * 60) + minute + minutes;
        storyDay += total / MinutesPerDay;
        hour = total / 60 % 24;
        minute = total % 60;
    }
}
