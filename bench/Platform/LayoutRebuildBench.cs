using System.Numerics;
using BenchmarkDotNet.Attributes;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Bench.Platform;

/// <summary>
/// What printing one more bubble costs the chat list's layout: a column of wrapped labels,
/// newest first and shown at the bottom, sized by a fitter, rebuilt at once after the bubble is
/// put in at index 0. The cost must not grow with the chat's length (50 against 5,000). Each
/// operation takes the bubble out again (and rebuilds) so every invocation sees the same list.
/// </summary>
[MemoryDiagnoser]
public class LayoutRebuildBench
{
    private Scene _scene = null!;
    private View _content = null!;
    private View _parking = null!;
    private View _bubble = null!;
    private View _template = null!;

    [Params(50, 5000)]
    public int Bubbles { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _scene = new Scene();
        var viewport = _scene.CreateView("viewport");
        viewport.SizeOffset = new Vector2(1080, 1777);
        viewport.AddComponent<ClipRect>();
        _content = _scene.CreateView("ChatWindow", viewport);
        _content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        _content.Pivot = new Vector2(0.5f, 1);
        _content.SizeOffset = Vector2.Zero;
        var group = _content.AddComponent<VerticalLayoutGroup>();
        group.Reverse = true;
        group.Spacing = 12;
        group.Padding = Padding.All(20);
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        group.ForceExpandWidth = true;
        _content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        _parking = _scene.CreateView("parking");
        _parking.SetActive(false);
        for (var i = 0; i < Bubbles; i++)
        {
            var bubble = Bubble(_scene, $"Line {i}: see you at the station at eight, don't be late this time");
            bubble.SetParent(_content, 0);
        }

        _bubble = Bubble(_scene, "The newest line, just printed");
        _bubble.SetParent(_parking);
        _template = _scene.CreateTemplate("msgTemplate");
        _template.AddComponent<Label>().Text = "A line printed from the template";
        _scene.Start();
        Layouts.RebuildNow(_content);
    }

    [Benchmark(Description = "bubble in at index 0, rebuild; out, rebuild")]
    public float AddNewestAndRebuild()
    {
        _bubble.SetParent(_content, 0);
        Layouts.RebuildNow(_content);
        var height = _content.Height;
        _bubble.SetParent(_parking);
        Layouts.RebuildNow(_content);
        return height;
    }

    [Benchmark(Description = "copy template under list, first child, rebuild; destroy, rebuild")]
    public float InstantiateNewestAndRebuild()
    {
        var bubble = _scene.Instantiate(_template, _content);
        bubble.SetAsFirstChild();
        Layouts.RebuildNow(_content);
        var height = _content.Height;
        bubble.Destroy();
        Layouts.RebuildNow(_content);
        return height;
    }

    private static View Bubble(Scene scene, string text)
    {
        var view = scene.CreateView("bubble");
        var label = view.AddComponent<Label>();
        label.FontSize = 36;
        label.Text = text;
        return view;
    }
}
