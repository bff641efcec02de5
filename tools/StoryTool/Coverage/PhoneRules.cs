using System.Text.Json;
using ChatPhone.Game.Story;
using ChatPhone.Story.Runtime;

namespace ChatPhone.StoryTool.Coverage;

/// <summary>
/// The phone's handling of a line's tags, without a screen: the chat window a line goes to, the
/// contact list, checkpoints, endings and the tutorial's hand-over; and the lines the phone can
/// not show, where its story stops. Tags are split by the game's own parser.
/// </summary>
internal sealed class PhoneRules
{
    public const string Tutorial = "route0";
    public const string HandOverRoute = "route1";

    private readonly IReadOnlyList<string> _contacts;
    private readonly HashSet<string> _manifestChats;
    private readonly HashSet<string> _routeChats;
    private readonly Dictionary<string, StoryTag> _parsed = new(StringComparer.Ordinal);

    public PhoneRules(IReadOnlyList<string> contacts, IEnumerable<string> manifestChats, StoryScript script)
    {
        _contacts = contacts;
        _manifestChats = new HashSet<string>(manifestChats, StringComparer.Ordinal);
        _routeChats = new HashSet<string>(StringComparer.Ordinal);
        foreach (var tag in script.GlobalTags)
        {
            var parsed = Parse(tag);
            if (parsed.Key == PhoneTags.Chats)
            {
                _routeChats.UnionWith(parsed.Value.Split(','));
            }
        }
    }

    /// <summary>The chat named at the start of the stitch the story stands in (or offers its choices from); none without one.</summary>
    public string? StitchChat(StoryRuntime runtime)
    {
        string? chat = null;
        foreach (var tag in runtime.TagsAtPath(StoryPosition.CurrentStitch(runtime)))
        {
            var parsed = Parse(tag);
            if (parsed.Key == PhoneTags.Chat)
            {
                chat = parsed.Value;
            }
        }

        return chat is not null && _manifestChats.Contains(chat) ? chat : null;
    }

    /// <summary>The contacts a restart shows: those whose true/false variable of the same name is true.</summary>
    public IEnumerable<string> ContactsFromVariables(StoryRuntime runtime) =>
        _contacts.Where(c => runtime.GetVariable(c) is { IsBool: true, AsBool: true });

    /// <summary>
    /// The path of the line just produced. The runtime hides it while choices are offered (the
    /// phone then goes by the first choice); the saved state still names it.
    /// </summary>
    public static string? LinePath(StoryRuntime runtime)
    {
        if (runtime.CurrentPath is { } path)
        {
            return path;
        }

        using var state = JsonDocument.Parse(runtime.SaveState());
        return state.RootElement.TryGetProperty("path", out var saved) && saved.ValueKind == JsonValueKind.String ? saved.GetString() : null;
    }

    /// <summary>Acts on the current line's tags in the order written, as its chat window would.</summary>
    public LineResult Apply(StoryRuntime runtime, PhoneSide phone, Trail trail, RouteCoverage result)
    {
        var chain = new HashSet<string>(StringComparer.Ordinal);
        while (true)
        {
            if (phone.Chat is null)
            {
                return LineResult.Stall("no chat window takes this line (its stitch has no chat tag naming a chat)");
            }

            if (!_routeChats.Contains(phone.Chat))
            {
                return LineResult.Stall($"chat {phone.Chat} is not in the route's chats tag: its window is off and the line never arrives");
            }

            var moved = false;
            var bubbles = 0;
            var endings = new List<int>(0);
            foreach (var raw in runtime.CurrentTags)
            {
                var tag = Parse(raw);
                switch (tag.Key)
                {
                    case PhoneTags.Speaker when PhoneTags.SpeakerValues.Contains(tag.Value):
                    case PhoneTags.Image when PhoneTags.ImageValues.Contains(tag.Value):
                        bubbles++;
                        break;
                    case PhoneTags.Chat when tag.Value != phone.Chat:
                        chain.Add(phone.Chat!);
                        if (chain.Contains(tag.Value))
                        {
                            return LineResult.Stall($"the line's chat tags lead back to chat {tag.Value}");
                        }

                        if (!_manifestChats.Contains(tag.Value))
                        {
                            return LineResult.Stall($"chat {tag.Value} names no chat window");
                        }

                        phone.Chat = tag.Value;
                        moved = true;
                        break;
                    case PhoneTags.Tutorial when tag.Value == PhoneTags.TutorialFinish:
                        HandOver(phone, trail, result);
                        return new LineResult(0, LineStop.HandOver);
                    case PhoneTags.Contact:
                        Contact(tag.Value, phone);
                        break;
                    case PhoneTags.Ending when TagParser.TryNumber(tag.Value, out var ending):
                        phone.LastEnding = ending;
                        endings.Add(ending);
                        break;
                    case PhoneTags.Progress:
                        result.Recorded.Add(StoryPosition.CurrentStitch(runtime));
                        break;
                }

                if (moved)
                {
                    break;
                }
            }

            if (moved)
            {
                // The line is handled again, from its first tag, in the chat it moved to.
                continue;
            }

            // The ending line itself counts among the bubbles of the way to it.
            foreach (var ending in endings)
            {
                result.Endings.TryAdd(ending, trail.Plus(bubbles));
            }

            return bubbles == 0
                ? LineResult.Stall("a line with neither sp nor ph is never shown, and the story stops there")
                : new LineResult(bubbles);
        }
    }

    private void HandOver(PhoneSide phone, Trail trail, RouteCoverage result)
    {
        if (_contacts.Count > 0)
        {
            phone.Show(_contacts[0], false);
        }

        if (_contacts.Count > 2)
        {
            phone.Show(_contacts[2], true);
        }

        result.HandOver ??= (trail, phone.Contacts.ToArray());
    }

    private void Contact(string value, PhoneSide phone)
    {
        if (value == PhoneTags.ContactClear)
        {
            phone.HideAll();
            return;
        }

        var (name, flag) = TagParser.SplitPair(value);
        if (flag is not null && TagParser.TryNumber(flag, out var number) && _contacts.Contains(name))
        {
            phone.Show(name, number != 0);
        }
    }

    /// <summary>The game's split of a tag, once per distinct tag text (a malformed tag is logged once, not at every pass).</summary>
    public StoryTag Parse(string raw)
    {
        if (!_parsed.TryGetValue(raw, out var tag))
        {
            tag = TagParser.Parse(raw);
            _parsed[raw] = tag;
        }

        return tag;
    }
}
