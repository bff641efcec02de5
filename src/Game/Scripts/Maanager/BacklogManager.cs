using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Storage;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// The plain text logs from which the phone's history is rebuilt at start: one chat log per chat
/// (its name + ".txt"), the gallery log and the progress log, all in the data directory. Lines
/// are appended one at a time, each on disk when the call returns. Created after the chat windows
/// and the gallery catalogue, which it refills from the logs.
/// </summary>
public sealed class BacklogManager : Component
{
    public const string GalleryLogName = "gLog.txt";
    public const string ProgressLogName = "pLog.txt";
    public const string ChatLogSuffix = ".txt";

    private DataDirectory? _data;

    public string backlogPath { get; private set; } = string.Empty;

    public string galleryFilePath { get; private set; } = string.Empty;

    public string progressFilePath { get; private set; } = string.Empty;

    /// <summary>The story controller's own chat list (not a copy); its order is the order logs are read and cleared.</summary>
    public List<ChatHandler> ChatList { get; private set; } = [];

    public GalleryManager? gMan { get; private set; }

    /// <summary>
    /// True when the preferences lost values at start: the story may then begin afresh only
    /// because its saved state was lost, so a story tag must not wipe a chat's history
    /// (<see cref="ClearChatLogForStory"/>). A reset the player asks for still clears.
    /// </summary>
    public bool KeepChatLogs { get; private set; }

    public override int CreationOrder => CreationOrders.Backlog;

    private DataDirectory Data => _data ??= GameServices.Data(Scene);

    protected override void OnCreate()
    {
        backlogPath = Data.DirectoryPath + "/";
        galleryFilePath = backlogPath + GalleryLogName;
        progressFilePath = backlogPath + ProgressLogName;
        var locator = ServerLocator.InstanceOf(Scene);
        ChatList = locator?.ChatManager?.GetChatList() ?? [];
        gMan = locator?.GalleryManager;
        KeepChatLogs = GameServices.Prefs(Scene).LostValues;
        FillGalleryFromBacklogs();
        FillChatsFromBacklogs();
    }

    public void WriteBacklogLine(string _chatName, string _text) => Data.AppendLine(ChatLogName(_chatName), _text);

    public void WriteGalleryLogLine(string routeID) => Data.AppendLine(GalleryLogName, routeID);

    public void WriteProgressNodeLine(string ID) => Data.AppendLine(ProgressLogName, ID);

    /// <summary>Locks the gallery, unlocks what the gallery log names (line number = unlock order) and fills the grid.</summary>
    public void FillGalleryFromBacklogs()
    {
        if (gMan is null)
        {
            return;
        }

        gMan.GalleryReset();
        if (Data.Exists(GalleryLogName))
        {
            var n = 0;
            foreach (var line in Data.ReadLines(GalleryLogName))
            {
                gMan.GRebuildFromBacklog(line, n);
                n++;
            }
        }

        gMan.LoadGallery();
    }

    /// <summary>
    /// Hands every line of each chat's log, oldest first, to that chat, then has it lay out its
    /// bubbles once; a chat without a log stays as authored.
    /// </summary>
    public void FillChatsFromBacklogs()
    {
        foreach (var chat in ChatList)
        {
            var name = ChatLogName(chat.chatName);
            if (!Data.Exists(name))
            {
                continue;
            }

            foreach (var line in Data.ReadLines(name))
            {
                chat.RebuildFromBacklog(line);
            }

            chat.ShowRebuiltHistory();
        }
    }

    /// <summary>Every line of the progress log, or null when there is no progress log.</summary>
    public string[]? GetProgressLog() =>
        Data.Exists(ProgressLogName) ? Data.ReadLines(ProgressLogName).ToArray() : null;

    /// <summary>Deletes one chat's log and empties its window; a chat without a log is left untouched.</summary>
    public void ClearChatLog(ChatHandler _chat)
    {
        var name = ChatLogName(_chat.chatName);
        if (!Data.Exists(name))
        {
            return;
        }

        Data.Delete(name);
        _chat.ClearHistory();
        _chat.ResetChat();
    }

    /// <summary>A story tag's clear: as <see cref="ClearChatLog"/>, but the log is kept when the preferences lost values at start.</summary>
    public void ClearChatLogForStory(ChatHandler _chat)
    {
        var name = ChatLogName(_chat.chatName);
        if (KeepChatLogs && Data.Exists(name))
        {
            Log.Warning($"Kept chat log {name}: the preferences could not be read at start, so this fresh start may not be one");
            return;
        }

        ClearChatLog(_chat);
    }

    public void ClearAllChatBacklogs()
    {
        foreach (var chat in ChatList.ToArray())
        {
            ClearChatLog(chat);
        }
    }

    /// <summary>Deletes the gallery log and locks the gallery; it is filled again only at the next start.</summary>
    public void ClearGalleryLog()
    {
        Data.Delete(GalleryLogName);
        gMan?.GalleryReset();
    }

    public void ClearProgressLog()
    {
        Data.Delete(ProgressLogName);
        ServerLocator.InstanceOf(Scene)?.VornManager?.SetProgressNodes();
    }

    private static string ChatLogName(string chatName) => chatName + ChatLogSuffix;
}
