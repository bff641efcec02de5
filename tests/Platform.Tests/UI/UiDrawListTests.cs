/*
 * Checks which views the draw list collects, with their alpha, clip and position, and what a
 * component sees when it shares a view with a scroll view. Both tests build a small tree with the
 * UiTestKit builders, step the scene so that layout and input take effect, and then read the
 * results. Coordinates are centred on the scene's origin, with y growing up.
 */
using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using static ChatPhone.Platform.Tests.UI.UiTestKit;

namespace ChatPhone.Platform.Tests.UI;

public class UiDrawListTests
{
    /// <summary>
    /// Records the scroll position at the moment each callback runs, which shows whether the
    /// ScrollView on the same view has moved its content by then. It needs that ScrollView beside
    /// it.
    /// </summary>
    private sealed class DragWatcher : Component, IBeginDragHandler, IEndDragHandler
    {
        public List<float> Positions { get; } = [];

        public void OnBeginDrag(PointerEvent pointer) => Positions.Add(GetComponent<ScrollView>()!.HorizontalNormalizedPosition);

        public void OnEndDrag(PointerEvent pointer) => Positions.Add(GetComponent<ScrollView>()!.HorizontalNormalizedPosition);
    }

    [Fact]
    public void TheDrawListFollowsTreeOrderWithAlphaClipAndCulling()
    {
        var scene = new Scene();
        var panel = Box(scene, "panel", null, 400, 400);
        panel.AddComponent<Image>();
        panel.AddComponent<FadeGroup>().Alpha = 0.5f;
        var viewport = Box(scene, "viewport", panel, 300, 200);
        viewport.AddComponent<ClipRect>();
        var content = Box(scene, "content", viewport, 300, 0, new Vector2(0.5f, 1));
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.SizeOffset = Vector2.Zero;
        var group = content.AddComponent<VerticalLayoutGroup>();
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 100; i++)
        {
            Item(scene, content, 300, 50, $"b{i}").AddComponent<Image>();
        }

        // Neither of the next two views may reach the list: one is inactive, the other is active
        // but has an alpha of 0.
        var hidden = Box(scene, "hidden", panel, 10, 10);
        hidden.AddComponent<Image>();
        hidden.SetActive(false);
        var invisible = Box(scene, "invisible", null, 10, 10);
        invisible.AddComponent<Label>();
        invisible.AddComponent<FadeGroup>().Alpha = 0;
        var top = Box(scene, "top", null, 10, 10);
        top.AddComponent<Label>();
        scene.Step(0.016);

        var items = new List<UiDrawItem>();
        UiDrawList.Collect(scene, items);

        // The viewport shows bubbles 0 to 3; bubble 4 touches its bottom edge.
        Assert.Equal(["panel", "b0", "b1", "b2", "b3", "b4", "top"], items.Select(i => i.View.Name));
        // The first six are the panel and b0 to b4, which inherit 0.5 from the panel's group; top
        // stands outside it.
        Assert.All(items.Take(6), i => Assert.Equal(0.5f, i.Alpha));
        Assert.Null(items[0].Clip);
        Assert.Equal(new RectF(-150, -100, 300, 200), items[1].Clip);
        // b0 is 50 high and starts at the viewport's top edge, y = 100, so its centre lies at 100
        // - 25 = 75.
        Assert.Equal(new Vector2(0, 75), Vector2.Transform(Vector2.Zero, items[1].SceneMatrix));
    }

    [Fact]
    public void AComponentBesideTheScrollViewSeesItsDrags()
    {
        var scene = new Scene();
        var pointer = PointerSystem.Install(scene);
        var strip = Box(scene, "strip", null, 300, 100);
        strip.AddComponent<Image>();
        var content = Box(scene, "tabs", strip, 1500, 100, new Vector2(0, 0.5f));
        content.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        var scroll = strip.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Vertical = false;
        var watcher = strip.AddComponent<DragWatcher>();
        scene.Start();

        pointer.Feed(PointerFrame.Press(Vector2.Zero));
        pointer.Feed(PointerFrame.Move(new Vector2(-20, 0), held: true));
        pointer.Feed(PointerFrame.Move(new Vector2(-320, 0), held: true));
        pointer.Feed(PointerFrame.Release(new Vector2(-320, 0)));
        scene.Step(1.0 / 60);

        // The content can travel 1500 - 300 = 1200. The drag begins at x = -20 with the content
        // still at 0, and the next move carries it 300 to the left, so the end reads 300 / 1200 =
        // 0.25.
        Assert.Equal([0f, 0.25f], watcher.Positions);
    }
}
