namespace ChatPhone.EndToEnd.Tests;

/// <summary>
/// Bubble lines compared as the chat log keeps them: the log stores a line trimmed, so a rebuilt
/// bubble lacks the spaces the story had around the live one.
/// </summary>
public static class Transcript
{
    public static string Normal(string bubbleLine) => bubbleLine.TrimEnd();

    public static string ChatOf(string bubbleLine) => bubbleLine.Split(' ', 3)[1];

    /// <summary>The bubbles by chat, in order.</summary>
    public static Dictionary<string, List<string>> ByChat(IEnumerable<string> bubbleLines)
    {
        var chats = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var line in bubbleLines)
        {
            var chat = ChatOf(line);
            if (!chats.TryGetValue(chat, out var list))
            {
                chats[chat] = list = [];
            }

            list.Add(Normal(line));
        }

        return chats;
    }
}
