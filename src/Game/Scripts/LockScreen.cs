using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Timing;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The lock screen of a day skip: it fades in, rolls its large clock forward with a ticking sound
/// to the set time (or through a full day), shows the new day's label, gives the corner clock the
/// new time and releases the story. Unlocking ends the skip at once.
/// </summary>
public sealed class LockScreen : Component
{
    /// <summary>Roll steps after which the roll gives up on a target it cannot reach.</summary>
    public const int MaxRollSteps = 501;

    public Label? LSClock;
    public Label? Day;
    public SequenceHandle? TimeSkipRolling;
    public int BaseFontSize = 100;
    public bool loadedIn;
    public int currentRollingTimeTarget;

    // The running day skip holds the story's pause until the roll ends or the player unlocks:
    // whichever comes first releases it, once.
    private bool _holdsPause;
    private SequenceHandle? _fadeOut;

    public Clock? clock { get; private set; }

    public FadeGroup? canvasGroup { get; private set; }

    public override int CreationOrder => CreationOrders.Views;

    private ServerLocator? Locator => ServerLocator.InstanceOf(Scene);

    protected override void OnCreate()
    {
        clock = Locator?.CornerClock;
        canvasGroup = GetComponent<FadeGroup>();
    }

    protected override void OnActivate()
    {
        var time = clock?.GetTime() ?? [0, 0];
        ShowTime(time[0], time[1]);
        // Until a skip names one, the day of the last skip (kept with the clock) is shown.
        if (Day is not null && Day.Text.Length == 0 && clock is not null)
        {
            Day.Text = clock.day;
        }

        if (loadedIn)
        {
            StartSequence(ApperanceAnimationC());
        }
        else
        {
            loadedIn = true;
        }
    }

    /// <summary>Starts a day skip to the set time <paramref name="_setTime"/> (HHMM; 0 for a full turn).</summary>
    public void SkipDay(int _setTime, string _day)
    {
        Day?.View.SetActive(false);
        if (IsActive)
        {
            StopSequence(_fadeOut);
            _holdsPause = true;

            // An unlock before the roll begins ends on this skip's time, never on an earlier one's,
            // and on its day: the clock takes the new day at once.
            currentRollingTimeTarget = _setTime;
            clock?.SkipDay(_day, _setTime);
            TimeSkipRolling = StartSequence(SkipDayC(_setTime, _day));
        }
    }

    /// <summary>The unlock control: ends a running skip at its set time and releases the story.</summary>
    public void UnlockScreen()
    {
        if (!_holdsPause)
        {
            // No skip is waiting (a press during the fade-out after it): the story was released
            // already, and a second release would clear the blocks of whatever came next.
            if (IsActive && _fadeOut?.IsRunning != true)
            {
                _fadeOut = StartSequence(DisapperanceAnimationC());
            }

            return;
        }

        _holdsPause = false;
        if (TimeSkipRolling is not null)
        {
            StopSequence(TimeSkipRolling);
            if (LSClock is not null)
            {
                LSClock.FontSize = BaseFontSize;
            }

            // A set time that is no time (875, 2500) leaves the clock as it is rather than storing one that does not load.
            var (hour, minute) = (currentRollingTimeTarget / 100, currentRollingTimeTarget % 100);
            if (currentRollingTimeTarget >= 1 && hour < 24 && minute < 60)
            {
                clock?.SetTime(hour, minute);
            }

            currentRollingTimeTarget = 0;
        }

        Locator?.AudioManager?.StopPlayingSound("clockTicking", 0.07f);
        if (IsActive)
        {
            _fadeOut = StartSequence(DisapperanceAnimationC());
        }

        Locator?.ChatManager?.ReleaseStoryPause();
    }

    public IEnumerator<Wait?> ApperanceAnimationC()
    {
        SetAlpha(0f);
        yield return Wait.Seconds(1);
        for (var i = 0; i < 20; i++)
        {
            SetAlpha(i * 0.05f);
            yield return Wait.Seconds(0.01);
        }

        SetAlpha(1f);
    }

    public IEnumerator<Wait?> DisapperanceAnimationC()
    {
        SetAlpha(1f);
        for (var i = 20; i >= 1; i--)
        {
            SetAlpha(i * 0.05f);
            yield return Wait.Seconds(0.01);
        }

        SetAlpha(0f);
        // Deactivating the view lets the next SetActive(true) run OnActivate again, and with it
        // the fade-in.
        View.SetActive(false);
    }

    public IEnumerator<Wait?> SkipDayC(int _setTime, string _day)
    {
        yield return Wait.Seconds(1);
        if (Day is not null)
        {
            Day.Text = _day;
        }

        var audio = Locator?.AudioManager;
        audio?.Play("clockTicking", 0.7f);
        var now = clock?.GetTime() ?? [0, 0];
        var hour = now[0];
        var minute = now[1];
        currentRollingTimeTarget = _setTime;
        var (targetHour, targetMinute) = RollTarget(_setTime, hour, minute);

        for (var i = 1; i <= 10; i++)
        {
            DialStep(i, ref hour, ref minute);
            GrowClock(1);
            yield return Wait.Seconds(0.4 / i);
        }

        const double rollLength = 0.05;
        var safeCounter = 0;
        while (hour != targetHour || minute != targetMinute)
        {
            if (hour != targetHour)
            {
                hour = (hour + 1) % 24;
            }

            if (minute != targetMinute)
            {
                minute = (minute + 1) % 60;
                if (minute != targetMinute)
                {
                    minute = (minute + 1) % 60;
                }
            }

            ShowTime(hour, minute);
            yield return Wait.Seconds(rollLength);
            safeCounter++;
            if (safeCounter >= MaxRollSteps)
            {
                Log.Error("infinite while loop in LockScreen");
                break;
            }
        }

        audio?.StopPlayingSound("clockTicking", 0.03f);
        for (var i = 1; i <= 10; i++)
        {
            DialStep(i, ref hour, ref minute);
            GrowClock(-1);
            yield return Wait.Seconds(i / 30.0);
        }

        clock?.SetTime(hour, minute);
        currentRollingTimeTarget = 0;
        Day?.View.SetActive(true);
        audio?.Play("sudden", 1f);
        yield return Wait.Seconds(3);
        _holdsPause = false;
        _fadeOut = StartSequence(DisapperanceAnimationC());
        Locator?.ChatManager?.ReleaseStoryPause();
    }

    /// <summary>
    /// Where the roll stops: 3 hours 10 minutes before the set time, or before the current time
    /// when there is none, so that the ten run-out dial steps land on it.
    /// </summary>
    public static (int Hour, int Minute) RollTarget(int setTime, int hour, int minute)
    {
        int targetHour;
        int targetMinute;
        if (setTime != 0)
        {
            var h = setTime / 100;
            var m = setTime % 100;
            // Before 03:00 the subtraction crosses midnight, so 200 gives hour 23.
            targetHour = setTime >= 300 ? h - 3 : h + 21;
            targetMinute = m - 10;
            // Borrows an hour when the minutes cannot give up ten: 800 becomes 4:50, and 300 first
            // gives hour 0, then 23:50.
            if (m <= 9)
            {
                targetMinute = m + 50;
                targetHour = targetHour <= 0 ? targetHour + 23 : targetHour - 1;
            }
        }
        else
        {
            targetHour = hour - 3;
            if (targetHour < 0)
            {
                targetHour = hour + 21;
            }

            targetMinute = minute - 10;
            if (targetMinute < 0)
            {
                targetMinute = minute + 50;
                var previous = targetHour;
                targetHour -= 1;
                if (targetHour < 0)
                {
                    targetHour = previous + 23;
                }
            }
        }

        return (targetHour, targetMinute);
    }

    /// <summary>The lock screen's own time format: "08 : 00".</summary>
    public static string Format(int hour, int minute) => Clock.TwoDigits(hour) + " : " + Clock.TwoDigits(minute);

    /// <summary>
    /// Ten calls with i from 1 to 10 add ten minutes, plus an hour at 3, 6 and 9: the 3:10 that
    /// RollTarget subtracts. Changing the step count or the i % 3 rule means changing RollTarget
    /// too.
    /// </summary>
    private void DialStep(int i, ref int hour, ref int minute)
    {
        minute += 1;
        if (minute == 60)
        {
            minute = 0;
            hour += 1;
        }

        if (i % 3 == 0)
        {
            hour += 1;
        }

        hour %= 24;
        ShowTime(hour, minute);
    }

    private void ShowTime(int hour, int minute)
    {
        if (LSClock is not null)
        {
            LSClock.Text = Format(hour, minute);
        }
    }

    private void GrowClock(int by)
    {
        if (LSClock is not null)
        {
            LSClock.FontSize += by;
        }
    }

    private void SetAlpha(float alpha)
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = alpha;
        }
    }
}
