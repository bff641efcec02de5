using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>One contact row's unread badge and last-message time, and the chats that feed it.</summary>
public sealed class ContactBadge
{
    public required string rowName;
    public View? row;
    public List<ChatHandler> chats = [];
    public View? badge;
    public Label? count;
    public Label? time;
    public int unread;
    public string lastTime = string.Empty;
    /// <summary>The story day and the clock's day label when the last message came.</summary>
    public int lastDay;
    public string lastDayLabel = string.Empty;
    public readonly List<NewestBubbleWatch> watches = [];
}
