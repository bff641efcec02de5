using ChatPhone.Game.Headless;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Phone;

/// <summary>
/// Plays a shipped heroine route from one of its checkpoints, as a chart node starts it, with the
/// bot making the given choices; the run ends at the route's end.
/// </summary>
internal sealed class HeroineRoutePlaythroughs : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "chatphone-heroine-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, recursive: true);
        }
    }

    public string DataDirectory => _data;

    /// <summary>
    /// Plays the route from its checkpoint; the phone at the end and the error lines logged.
    /// <paramref name="watch"/> sees the started phone before the route begins (to hang an observer on it).
    /// </summary>
    public (PhoneScene Phone, IReadOnlyList<string> Errors, int Choices) Play(string route, string checkpoint, int[] choices, Action<PhoneScene>? watch = null)
    {
        using var log = LogCapture.Start();
        var services = PhoneServices.Headless(_data);
        services.Prefs.SetInt("tutorial", 0);
        var content = ShippedContent.Folder;
        var phone = PhoneSceneBuilder.Build(content, services);
        phone.Start();
        watch?.Invoke(phone);
        var node = phone.Pack.Manifest.Progress.SelectMany(c => c.Nodes).Single(n => n.Checkpoint == checkpoint);
        phone.ChatManager.LoadSaveState(route, checkpoint, node.ChatsToSetOn);

        var bot = new PhoneBot(phone, choices);
        var ended = bot.PlayUntil(() => PhoneBot.RouteEnded(phone) && !phone.ChatManager.pauseStoryExecution, 7200);
        if (!ended)
        {
            throw new InvalidOperationException($"{route} from {checkpoint} did not end");
        }

        return (phone, log.Errors.ToList(), bot.ChoicesMade);
    }

    /// <summary>Plays the route from its start; every printed bubble's line with the corner clock's minute of the day then.</summary>
    public IReadOnlyList<(string Line, int Minutes)> PlayRecordingClock(string route, string checkpoint, int[] choices)
    {
        var services = PhoneServices.Headless(_data);
        services.Prefs.SetInt("tutorial", 0);
        var content = ShippedContent.Folder;
        var phone = PhoneSceneBuilder.Build(content, services);
        phone.Start();
        var node = phone.Pack.Manifest.Progress.SelectMany(c => c.Nodes).Single(n => n.Checkpoint == checkpoint);
        phone.ChatManager.LoadSaveState(route, checkpoint, node.ChatsToSetOn);

        var bot = new PhoneBot(phone, choices);
        var printed = new List<(string, int)>();
        var logged = new Dictionary<string, int>();
        var bubbles = 0;
        var end = phone.Scene.Clock.Time + 7200;
        while (!(PhoneBot.RouteEnded(phone) && !phone.ChatManager.pauseStoryExecution) && phone.Scene.Clock.Time < end)
        {
            bot.Act();
            phone.Scene.Step(PhoneBot.Frame);
            // A chat's log grows by one line for each bubble it prints.
            var now = phone.Chats.Values.Sum(c => c.ChatWindow!.ChildCount);
            if (now == bubbles)
            {
                continue;
            }

            bubbles = now;
            foreach (var name in phone.Chats.Keys)
            {
                var file = Path.Combine(_data, name + ".txt");
                var lines = File.Exists(file) ? File.ReadAllLines(file) : [];
                for (var i = logged.GetValueOrDefault(name); i < lines.Length; i++)
                {
                    printed.Add((lines[i].Split('#')[0], phone.CornerClock.hour * 60 + phone.CornerClock.minute));
                }

                logged[name] = lines.Length;
            }
        }

        return printed;
    }

    /// <summary>The ending tile of that name, its cover off when the ending was reached.</summary>
    public static bool EndingReached(PhoneScene phone, string name)
    {
        var tile = phone.Vorn.serializedEndingItems.Single(t => t.UnlockedEndingName == name);
        return tile.edNode?.isOn == true && tile.Cover is { ActiveSelf: false };
    }
}
