using System.Globalization;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The story clock as kept in the preference store under <see cref="Key"/>: "HH:MM" and, after a
/// "|", the day label the last day skip showed ("21:05|Friday night"). A store without the key
/// (made before the clock was kept) reads as nothing, so the clock starts as it always did.
/// </summary>
public readonly record struct StoredClock(int Hour, int Minute, string Day)
{
    public const string Key = "clock";

    public static StoredClock? Read(PrefsStore prefs)
    {
        if (!prefs.HasKey(Key))
        {
            return null;
        }

        var text = prefs.GetString(Key);
        var bar = text.IndexOf('|');
        var time = bar < 0 ? text : text[..bar];
        var day = bar < 0 ? string.Empty : text[(bar + 1)..];
        var colon = time.IndexOf(':');
        if (colon > 0
            && int.TryParse(time.AsSpan(0, colon), NumberStyles.None, CultureInfo.InvariantCulture, out var hour)
            && int.TryParse(time.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var minute)
            && hour < 24 && minute < 60)
        {
            return new StoredClock(hour, minute, day);
        }

        Log.Error("Stored clock \"" + LogQuote.Cut(text) + "\" is not a time; the clock starts at 01:01");
        return null;
    }

    public void Write(PrefsStore prefs) => prefs.SetString(Key, Clock.TwoDigits(Hour) + ":" + Clock.TwoDigits(Minute) + "|" + Day);
}
