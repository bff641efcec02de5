using System.Numerics;
using BenchmarkDotNet.Attributes;
using ChatPhone.Desktop.Display;
using ChatPhone.Desktop.Rendering;
using ChatPhone.Desktop.Showcase;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Text;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Bench;

/// <summary>
/// One frame of a chat being scrolled, as the window runs it: the scene's step (scroll view,
/// layout) and the drawing pass (culling, shapes, text layout lookups) on a surface that counts
/// instead of drawing, so the figure is the CPU's work per frame. A chat of 5,000 bubbles should
/// cost about what one of 50 costs.
/// </summary>
[MemoryDiagnoser]
public class ChatScrollBenchmark
{
    private const float StepPerFrame = 37;
    private Scene _scene = null!;
    private ScrollView _scroll = null!;
    private SceneDrawer _drawer = null!;
    private CountingSurface _surface = null!;
    private CanvasMapping _mapping;
    private float _offset;

    [Params(50, 5000)]
    public int Bubbles { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var fonts = FontLibrary.Load(ContentLocator.Find());
        var measure = new FontTextMeasure(new TextMeasurer(fonts.Regular), fonts);
        _scene = new Scene();
        _scene.SetService<ITextMeasure>(measure);
        _scroll = ShowcaseScene.Chat(_scene, measure, Bubbles, new RectF(-540, -960, 1080, 1920));
        _scene.Start();
        _scene.Step(1.0 / 60);
        _surface = new CountingSurface();
        _drawer = new SceneDrawer(_surface, measure);
        _mapping = new CanvasMapping(new RectF(0, 0, 540, 960), _scene.Root.Size);
        _drawer.Draw(_scene, _mapping);
        // The same for both chats when culling works.
        Console.WriteLine($"// {Bubbles} bubbles: {_drawer.ItemsDrawn} images and labels drawn per frame");
    }

    [Benchmark]
    public int ScrollOneFrame()
    {
        var content = _scroll.Content!;
        var room = content.Height - _scroll.ViewRect.Height;
        _offset = (_offset + StepPerFrame) % Math.Max(1, room);
        _scroll.VerticalNormalizedPosition = 1 - (_offset / Math.Max(1, room));
        _scene.Step(1.0 / 60);
        _surface.Reset();
        _drawer.Draw(_scene, _mapping);
        return _surface.Texts;
    }
}
