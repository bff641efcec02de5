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
/// chat clears its row. Counts and times are kept in the preference store under <see cref="Key"/>
/// (written at most once a frame) and come back at start. The list keeps its authored order.
/// </summary>
public sealed class ContactBadges : Component
{
    public const string Key = "unread";
    public const int MaxShown = 99;

    public List<ContactBadge> rows = [];
    public View? appBadge;
    public Label? appCount;

    private bool _dirty;
    private int _shownTotal;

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
                    row.lastTime = clock is null ? row.lastTime : Clock.TwoDigits(clock.hour) + ":" + Clock.TwoDigits(clock.minute);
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
        if (changed || total != _shownTotal)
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

    private void Show()
    {
        foreach (var row in rows)
        {
            row.badge?.SetActive(row.unread > 0);
            row.count?.Text = CountText(row.unread);
            row.time?.Text = row.lastTime;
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
                json[row.rowName] = new JsonObject { ["unread"] = row.unread, ["time"] = row.lastTime };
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
            }
        }
    }
}
