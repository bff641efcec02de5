using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The rebuild of a chat window from its log at start: every line becomes its bubble again,
/// without sound, popup, new log line or story step.
/// </summary>
public sealed partial class ChatHandler
{
    /// <summary>Rebuilds one chat-log line; called for each line in file order.</summary>
    public void RebuildFromBacklog(string line)
    {
        var entry = ChatLogLine.Read(line);
        if (entry is not { } read)
        {
            return;
        }

        switch (read.Kind)
        {
            case ChatLogLine.MessageKind:
                PrintMessageFromBacklog(read.Text, read.Speaker);
                break;
            case ChatLogLine.PhotoKind:
                PrintPhotoFromBacklog(read.Text, read.Speaker);
                break;
        }
    }

    private void PrintMessageFromBacklog(string message, string speaker)
    {
        var template = speaker switch
        {
            ChatLogLine.PlayerSpeaker => mcMsgTemplate,
            ChatLogLine.OtherSpeaker => msgTemplate,
            ChatLogLine.PauseSpeaker => timePassedTemplate,
            _ => null,
        };
        if (speaker is not (ChatLogLine.PlayerSpeaker or ChatLogLine.OtherSpeaker or ChatLogLine.PauseSpeaker))
        {
            Log.Error("wrong speaker ID (backlog)");
            return;
        }

        var shown = FixRedactedProblemsWithText(message);
        if (lastMessage is not null)
        {
            lastMessage.Text = shown;
        }

        if (CreateBubble(template)?.GetComponentInChildren<Label>() is { } label)
        {
            label.Text = shown;
        }
    }

    private void PrintPhotoFromBacklog(string photourl, string speaker)
    {
        var template = speaker switch
        {
            ChatLogLine.PlayerSpeaker => mcPhotoTemplate,
            ChatLogLine.OtherSpeaker => photoTemplate,
            _ => null,
        };
        if (template is null && speaker is not (ChatLogLine.PlayerSpeaker or ChatLogLine.OtherSpeaker))
        {
            Log.Error("wrong speaker ID (backlog photo)");
            return;
        }

        if (!GalleryManager.TryParseId(photourl, out var key, out var position))
        {
            Log.Error("Wrong backlog photo:" + photourl);
            return;
        }

        var item = gMan?.GetGalleryItem(key, position, false);
        if (item is null)
        {
            return;
        }

        if (lastMessage is not null)
        {
            lastMessage.Text = PhotoPreviewText;
        }

        CreateBubble(template)?.GetComponentInChildren<ChatPhoto>()?.SetChatPhoto(item);
    }
}
