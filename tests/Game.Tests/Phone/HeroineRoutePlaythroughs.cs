using ChatPhone.Game.Content;
using ChatPhone.Game.Headless;
using ChatPhone.Game.Scene;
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
        var content = ContentFolder.FindShipped(AppContext.BaseDirectory) ?? throw new InvalidOperationException("no shipped content above the test folder");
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

    /// <summary>The ending tile of that name, its cover off when the ending was reached.</summary>
    public static bool EndingReached(PhoneScene phone, string name)
    {
        var tile = phone.Vorn.serializedEndingItems.Single(t => t.UnlockedEndingName == name);
        return tile.edNode?.isOn == true && tile.Cover is { ActiveSelf: false };
    }
}
