using BenchmarkDotNet.Attributes;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.UI.Layout;

namespace ChatPhone.Bench.Game;

/// <summary>
/// Printing one more message into a chat: the whole print path of the chat window (bubble from
/// its template at index 0, sound, layout rebuild, line appended to the chat log in a temp data
/// directory, hand-back to the story). Into an empty chat, into a chat rebuilt from a 5,000-line
/// log, and into one whose 5,000 bubbles all have views (the player scrolled back through it).
/// Each operation takes the new bubble out again so every invocation sees the same chat.
/// </summary>
[MemoryDiagnoser]
public class PrintMessageBench
{
    private BenchPack _pack = null!;
    private PhoneScene _phone = null!;
    private ChatHandler _chat = null!;
    private HeadlessAudioSystem _audio = null!;

    [Params("empty", "5000 rebuilt", "5000 shown")]
    public string Chat { get; set; } = "empty";

    [GlobalSetup]
    public void Setup()
    {
        _pack = new BenchPack();
        if (Chat != "empty")
        {
            _pack.WriteLogs(1, 5000);
        }

        _phone = _pack.StartPhone();
        _chat = _phone.Chats[BenchPack.ChatName(0)];
        if (Chat == "5000 shown")
        {
            while (_chat.ShowOlderHistory() > 0)
            {
            }
        }

        _chat.CurrentlyDisplayed = true;
        _audio = (HeadlessAudioSystem)_phone.Platform.Audio;
    }

    [GlobalCleanup]
    public void Cleanup() => _pack.Dispose();

    [Benchmark(Description = "print one message (then take it out)")]
    public int PrintOne()
    {
        _chat.PrintCallAfterChoice("One more line, printed just now");
        var window = _chat.ChatWindow!;
        window.GetChild(0).Destroy();
        Layouts.RebuildNow(window);
        _audio.ClearPlays();
        return window.ChildCount;
    }
}
