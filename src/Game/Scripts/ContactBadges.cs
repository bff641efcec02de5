using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The unread counts and last-message times of the contact rows, and the count on the
/// messenger's icon. A message that arrives while its chat is not on screen counts; opening the
/// chat clears its row. A row shows the time of a message of the clock's story day, "Yesterday"
/// for one of the day before, and the day's label for an older one. Counts, times and days are
/// kept in the preference store under <see cref="Key"/> (written at most once a frame) and come
/// back at start; a stored time without its day reads as today. The list keeps its authored order.
/// </summary>
public sealed class ContactBadges : Component
{
    public const string Key = "unread";
    public const int MaxShown = 99;
    public const string YesterdayText = "Yesterday";
    public const string EarlierText = "Earlier";

    public List<ContactBadge> rows = [];
    public View? appBadge;
    public Label? appCount;

    private bool _dirty;
    private int _shownTotal;
    private int _shownDay;

    protected override void OnFirstActivate()
    {
        Restore();
        Show();
    }

    protected override void OnFrame()
    {
        var clock = ServerLocator.InstanceOf(Scene)?.CornerClock;
        var changed = false;
        foreach (var row in rows)
        {
            for (var i = 0; i < row.chats.Count; i++)
            {
                var chat = row.chats[i];
                var added = row.watches[i].TakeAdded(chat.ChatWindow);
                if (row.watches[i].Emptied && (row.unread > 0 || row.lastTime.Length > 0))
                {
                    // The chat was emptied: nothing of it is left unread.
                    row.unread = 0;
                    row.lastTime = string.Empty;
                    changed = true;
                }

                if (added > 0)
                {
                    // The stamp the chat took as its newest message showed: a day skip begun later
                    // in the same frame does not move it to the next day.
                    var stamp = chat.newestStamp ?? (clock is null ? null : MessageStamp.Of(clock));
                    chat.newestStamp = null;
                    if (stamp is { } at)
                    {
                        row.lastTime = at.Time;
                        row.lastDay = at.Day;
                        row.lastDayLabel = at.DayLabel;
                    }
                    if (!chat.CurrentlyDisplayed)
                    {
                        row.unread += added;
                    }

                    changed = true;
                }

                if (chat.CurrentlyDisplayed && row.unread > 0)
                {
                    row.unread = 0;
                    changed = true;
                }
            }
        }

        var total = TotalUnread;
        if (changed || total != _shownTotal || (clock?.storyDay ?? 0) != _shownDay)
        {
            Show();
            _dirty |= changed;
        }

        if (_dirty)
        {
            _dirty = false;
            Store();
        }
    }

    /// <summary>
    /// Forgets the counts and times of the rows these chats feed, on screen and in the store at
    /// once: a reset can empty and refill a chat before a frame ever sees it empty.
    /// </summary>
    public void Clear(IReadOnlyCollection<ChatHandler> chats)
    {
        var changed = false;
        foreach (var row in rows.Where(r => r.chats.Any(chats.Contains) && (r.unread > 0 || r.lastTime.Length > 0)))
        {
            row.unread = 0;
            row.lastTime = string.Empty;
            changed = true;
        }

        if (changed)
        {
            Show();
            Store();
        }
    }

    /// <summary>The total of the rows on the list (a hidden contact's count waits), as the app icon shows it.</summary>
    public int TotalUnread
    {
        get
        {
            var total = 0;
            foreach (var row in rows)
            {
                total += row.row?.ActiveSelf == false ? 0 : row.unread;
            }

            return total;
        }
    }

    /// <summary>What a row shows for its last message: its time on <paramref name="today"/>, else the day it came.</summary>
    public static string TimeText(string time, int day, string dayLabel, int today)
    {
        if (time.Length == 0 || day >= today)
        {
            return time;
        }

        if (day == today - 1)
        {
            return YesterdayText;
        }

        var named = StoryDay.FirstWord(dayLabel);
        return named.Length > 0 ? named : EarlierText;
    }

    private int Today => ServerLocator.InstanceOf(Scene)?.CornerClock?.storyDay ?? 0;

    private void Show()
    {
        var today = Today;
        _shownDay = today;
        foreach (var row in rows)
        {
            row.badge?.SetActive(row.unread > 0);
            row.count?.Text = CountText(row.unread);
            row.time?.Text = TimeText(row.lastTime, row.lastDay, row.lastDayLabel, today);
        }

        var total = TotalUnread;
        _shownTotal = total;
        appBadge?.SetActive(total > 0);
        appCount?.Text = CountText(total);
    }

    private static string CountText(int n) => n > MaxShown ? MaxShown + "+" : n.ToString(CultureInfo.InvariantCulture);

    private void Store()
    {
        var json = new JsonObject();
        foreach (var row in rows)
        {
            if (row.unread > 0 || row.lastTime.Length > 0)
            {
                json[row.rowName] = new JsonObject { ["unread"] = row.unread, ["time"] = row.lastTime, ["day"] = row.lastDay, ["dayLabel"] = row.lastDayLabel };
            }
        }

        var prefs = GameServices.Prefs(Scene);
        if (json.Count == 0)
        {
            prefs.DeleteKey(Key);
        }
        else
        {
            prefs.SetString(Key, json.ToJsonString());
        }
    }

    private void Restore()
    {
        var prefs = GameServices.Prefs(Scene);
        if (!prefs.HasKey(Key))
        {
            return;
        }

        var clock = ServerLocator.InstanceOf(Scene)?.CornerClock;
        try
        {
            if (JsonNode.Parse(prefs.GetString(Key)) is not JsonObject json)
            {
                throw new JsonException("not an object");
            }

            foreach (var row in rows)
            {
                if (json[row.rowName] is JsonObject entry)
                {
                    row.unread = Math.Max(0, entry["unread"]?.GetValue<int>() ?? 0);
                    var time = entry["time"]?.GetValue<string>() ?? string.Empty;
                    row.lastTime = time.Length <= 5 ? time : string.Empty;
                    // Kept before rows knew their day: such a time is today's.
                    row.lastDay = entry["day"]?.GetValue<int>() ?? clock?.storyDay ?? 0;
                    row.lastDayLabel = entry["dayLabel"]?.GetValue<string>() ?? clock?.day ?? string.Empty;
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            Log.Error("Stored unread counts do not read; the contact rows start without them");
            foreach (var row in rows)
            {
                row.unread = 0;
                row.lastTime = string.Empty;
                row.lastDay = 0;
                row.lastDayLabel = string.Empty;
            }
        }
    }
}
