using ChatPhone.Game.History;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Tests.Fixtures;

/// <summary>
/// A phone on a fixture content pack, driven by stepping its clock. A restart builds a new scene
/// on the same preference store and data directory, as a new launch of the app would.
/// </summary>
public sealed class PhoneHarness : IDisposable
{
    public const double Frame = 1.0 / 60;

    private PhoneHarness(FixturePack pack)
    {
        Pack = pack;
        Prefs = PrefsStore.InMemory();
    }

    public FixturePack Pack { get; }

    public PrefsStore Prefs { get; set; }

    public PhoneScene Phone { get; private set; } = null!;

    public HeadlessAudioSystem Audio => (HeadlessAudioSystem)Phone.Platform.Audio;

    public HeadlessApplication Application => (HeadlessApplication)Phone.Platform.Application;

    /// <summary>
    /// The standard pack: contacts OperatorContact, Jack, Rachel, Mia; chats operator (route0),
    /// rachel and jack (route1); gallery lists route0 (5, landscape at 1, 2, 4) and route1 (3).
    /// </summary>
    public static PhoneHarness Standard(string route0 = Stories.Tutorial, string route1 = Stories.RouteOne, Action<FixturePack>? more = null)
    {
        var pack = new FixturePack()
            .Route("route0", route0)
            .Route("route1", route1)
            .Contact("OperatorContact", "Iris")
            .Contact("Jack")
            .Contact("Rachel")
            .Contact("Mia")
            .Chat("operator", "route0", "OperatorContact")
            .Chat("rachel", "route1", "Rachel")
            .Chat("jack", "route1", "Jack")
            .Gallery("route0", 5, 1, 2, 4)
            .Gallery("route1", 3);
        more?.Invoke(pack);
        pack.Write();
        return new PhoneHarness(pack);
    }

    public static PhoneHarness With(FixturePack pack)
    {
        pack.Write();
        return new PhoneHarness(pack);
    }

    /// <summary>Builds the phone, lets <paramref name="beforeStart"/> add to it, runs start-up and one frame.</summary>
    public PhoneScene Start(Action<PhoneScene>? beforeStart = null)
    {
        Phone = PhoneSceneBuilder.Build(Pack.ContentDirectory, new PhoneServices(PlatformServices.Headless(), Prefs, new DataDirectory(Pack.DataDirectory)));
        beforeStart?.Invoke(Phone);
        Phone.Start();
        Phone.Scene.Step(Frame);
        return Phone;
    }

    /// <summary>A new launch on the same store and files; the old scene is dropped.</summary>
    public PhoneScene Restart(Action<PhoneScene>? beforeStart = null) => Start(beforeStart);

    public ChatHandler Chat(string name) => Phone.Chats[name];

    /// <summary>Opens a chat as its contact entry does.</summary>
    public ChatHandler Open(string name)
    {
        var chat = Chat(name);
        chat.CallFromContactList();
        return chat;
    }

    /// <summary>The home screen shows again: <paramref name="chat"/> closed, the messenger hidden, no app toggled on.</summary>
    public void AssertBackHomeFrom(ChatHandler chat)
    {
        Assert.False(chat.CurrentlyDisplayed);
        Assert.False(Phone.Apps["messenger"].View.ActiveSelf);
        Assert.All(Phone.AppToggles.Values, t => Assert.False(t.IsOn));
    }

    public void Step(double seconds) => Phone.Scene.StepFor(seconds, Frame);

    public bool StepUntil(Func<bool> condition, double maxSeconds = 10) => Phone.Scene.StepUntil(condition, maxSeconds, Frame);

    /// <summary>
    /// The chat's bubbles, newest first, with or without views yet: the template's name and the
    /// text shown (or the photo's id).
    /// </summary>
    public List<(string Kind, string Text)> Bubbles(string chat)
    {
        var all = Chat(chat).History().Select(e => (KindName(e.Kind), e.Text)).ToList();
        all.Reverse();
        return all;
    }

    /// <summary>The bubble views of the chat, newest first, as <see cref="Bubbles"/> describes them.</summary>
    public List<(string Kind, string Text)> BubbleViews(string chat)
    {
        var window = Chat(chat).ChatWindow!;
        return window.Children.Select(b =>
        {
            var photo = b.GetComponent<ChatPhoto>();
            var text = photo is not null ? photo.giso?.Id ?? string.Empty : b.GetComponentInChildren<Label>()?.Text ?? string.Empty;
            return (b.Name, text);
        }).ToList();
    }

    /// <summary>The name of the template of a bubble kind.</summary>
    public static string KindName(BubbleKind kind) => kind switch
    {
        BubbleKind.PlayerMessage => "PlayerMessageBubble",
        BubbleKind.OtherMessage => "MessageBubble",
        BubbleKind.TimePassed => "TimePassedBubble",
        BubbleKind.PlayerPhoto => "PlayerPhotoBubble",
        _ => "PhotoBubble",
    };

    /// <summary>Steps until the chat shows <paramref name="count"/> bubbles.</summary>
    public bool StepUntilBubbles(string chat, int count, double maxSeconds = 20) =>
        StepUntil(() => Chat(chat).ChatWindow!.ChildCount >= count, maxSeconds);

    public string[] ChatLog(string chat) => Pack.ReadDataFile(chat + ".txt");

    public void Dispose() => Pack.Dispose();
}
