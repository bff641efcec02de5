using BenchmarkDotNet.Attributes;
using ChatPhone.Game.Scene;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Bench.Platform;

/// <summary>
/// One copy of a chat bubble template (the phone's own message and photo bubbles) into a
/// started scene, destroyed again so every invocation copies into the same list.
/// </summary>
[MemoryDiagnoser]
public class TemplateCopyBench
{
    private Scene _scene = null!;
    private View _list = null!;
    private View _message = null!;
    private View _photo = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new Scene();
        _list = _scene.CreateView("list");
        var templates = new TemplateBuilder(_scene);
        _message = templates.MessageBubble("MessageBubble", player: false);
        _photo = templates.PhotoBubble("PhotoBubble", player: true);
        _scene.Start();
    }

    [Benchmark(Description = "copy a message bubble (then destroy it)")]
    public int CopyMessage() => CopyAndDestroy(_message);

    [Benchmark(Description = "copy a photo bubble (then destroy it)")]
    public int CopyPhoto() => CopyAndDestroy(_photo);

    private int CopyAndDestroy(View template)
    {
        var copy = _scene.Instantiate(template, _list, 0);
        var n = _list.ChildCount;
        copy.Destroy();
        return n;
    }
}
