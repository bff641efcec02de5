/*
 * Checks when layout work happens and what it touches, mostly on a chat list scaled from a few
 * bubbles to a thousand. ChatList builds a clipped viewport with a reversed column whose height
 * follows its bubbles, and rebuilds it before a test starts. The tests then change something and
 * look at the layout system's counters, the placement, or the views found by range and pointer
 * lookups. The helper classes count text measurements and provoke a layout that keeps asking for
 * another pass.
 */
using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using static ChatPhone.Platform.Tests.UI.UiTestKit;

namespace ChatPhone.Platform.Tests.UI.Layout;

public class LayoutRebuildTests
{
    /// <summary>
    /// Counts the calls and passes them on to the fixed-advance measure, so a label gets normal
    /// sizes while the test sees how often it really asks.
    /// </summary>
    private sealed class CountingMeasure : ITextMeasure
    {
        public int Calls { get; private set; }

        public Vector2 Measure(string text, TextStyle style, float? maxWidth)
        {
            Calls++;
            return FixedAdvanceTextMeasure.Instance.Measure(text, style, maxWidth);
        }
    }

    /// <summary>
    /// Bubbles are inserted at index 0, so child 0 is the newest and the last child the oldest.
    /// With Reverse set, child 0 lies at the bottom. The content hangs from the viewport's top edge
    /// and takes its width, and its height is 50 times the number of bubbles.
    /// </summary>
    private static (Scene Scene, View Viewport, View Content, VerticalLayoutGroup Group) ChatList(int bubbles)
    {
        var scene = new Scene();
        var viewport = Box(scene, "viewport", null, 600, 1000);
        viewport.AddComponent<ClipRect>();
        var content = Box(scene, "content", viewport, 600, 0, new Vector2(0.5f, 1));
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.SizeOffset = Vector2.Zero;
        var group = content.AddComponent<VerticalLayoutGroup>();
        group.Reverse = true;
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        group.ForceExpandWidth = true;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < bubbles; i++)
        {
            var bubble = Item(scene, content, 600, 50, $"b{i}", 0);
            bubble.AddComponent<Image>();
        }

        Layouts.RebuildNow(content);
        return (scene, viewport, content, group);
    }

    [Fact]
    public void NothingIsRebuiltWhenNothingReallyChanged()
    {
        var (scene, _, content, group) = ChatList(10);
        var system = LayoutSystem.Of(scene);
        var label = scene.CreateView("text", content.GetChild(0)).AddComponent<Label>();
        label.Text = "same";
        // Adding the label may leave layout work pending, so it is stepped away before the counter
        // is read as the baseline.
        scene.Step(0.016);
        var rebuilds = system.RebuildCount;

        // Four assignments follow that store the value already there; a setter that marked the
        // layout dirty without comparing would fail here.
        label.Text = "same";
        group.Spacing = group.Spacing;
        group.Reverse = true;
        content.GetChild(3).GetComponent<LayoutElement>()!.PreferredHeight = 50;
        Assert.Equal(0, system.DirtyCount);
        scene.Step(0.016);
        Assert.Equal(rebuilds, system.RebuildCount);

        // A label under a view without layout has nothing to rebuild; a bubble of the list has.
        label.Text = "different";
        Assert.Equal(0, system.DirtyCount);
        content.GetChild(3).GetComponent<LayoutElement>()!.PreferredHeight = 51;
        Assert.Equal(1, system.DirtyCount);
    }

    [Fact]
    public void LabelMeasuresOncePerTextSizeAndWidth()
    {
        var scene = new Scene();
        var measure = new CountingMeasure();
        scene.SetService<ITextMeasure>(measure);
        var view = Box(scene, "text", null, 200, 10);
        var label = view.AddComponent<Label>();
        label.Text = "hello world";
        label.Measure(200);
        label.Measure(200);
        label.Measure(null);
        label.Measure(null);
        // One measurement is for width 200 and one for no limit; the repeats must come from the
        // label's cache.
        Assert.Equal(2, measure.Calls);
        // A new font size makes the cached sizes stale, so 200 is measured again, and 150 is a new
        // width: two more calls.
        label.FontSize = 10;
        label.Measure(200);
        label.Measure(150);
        Assert.Equal(4, measure.Calls);
    }

    [Fact]
    public void AChangedBubbleMovesOnlyTheBubblesAboveIt()
    {
        var (scene, _, content, _) = ChatList(5);
        // Child 4 is the first bubble made, b0, which lies at the top, and child 1 is b3, just
        // above the newest.
        var b0 = content.GetChild(4);
        var b3 = content.GetChild(1);
        var newest = content.GetChild(0);
        var before = (Cell(b0), Cell(newest));

        // Bubble index 1 (second newest) grows: the newest moves down, older ones stay.
        b3.GetComponent<LayoutElement>()!.PreferredHeight = 80;
        scene.Step(0.016);
        Assert.Equal(before.Item1, Cell(b0));
        // Four bubbles of 50 put the newest at 200 before; with one of them at 80 it moves to 230,
        // and the content grows from 250 to 280.
        Assert.Equal(before.Item2.Top + 30, Cell(newest).Top);
        Assert.Equal(280f, content.Height);
    }

    [Fact]
    public void RemovingAndReorderingKeepsThePlacementRight()
    {
        var (scene, _, content, group) = ChatList(6);
        // A removal, a move and a hidden child are combined before one step, so the rebuild has to
        // cope with the three changes together.
        content.GetChild(0).Destroy();
        content.GetChild(2).SetChildIndex(4);
        content.GetChild(1).SetActive(false);
        scene.Step(0.016);
        var tops = content.Children.Where(c => c.ActiveSelf).Select(c => Cell(c).Top).ToList();
        // Four bubbles of 50 are left. They are listed in child order, and the column is reversed,
        // so the tops run downwards from 150 to 0.
        Assert.Equal([150f, 100f, 50f, 0f], tops);
        Assert.Equal(4, group.ArrangedCount);
        Assert.Equal(200f, content.Height);
    }

    [Fact]
    public void OverlapRangeFindsTheBubblesInARectangleByBinarySearch()
    {
        var (_, viewport, content, group) = ChatList(1000);
        Assert.Equal(50_000f, content.Height);

        // Arrangement runs from the oldest (last child) at the top.
        Assert.True(group.TryGetOverlapRange(new RectF(-300, -1090, 600, 80), out var first, out var last));
        // The rectangle covers 1010 to 1090 below the content's top edge. Bubble 20 spans 1000 to
        // 1050 and bubble 21 spans 1050 to 1100, so the range is 20 to 21 with both ends included.
        Assert.Equal((20, 21), (first, last));
        Assert.Same(content.GetChild(999 - 20), group.ArrangedChild(20));

        // What the viewport shows with the list scrolled to its newest end.
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        // Position 0 is the bottom end of the list. The viewport of 1000 then shows exactly 20
        // bubbles of 50, and the next one only touches its top edge.
        scroll.VerticalNormalizedPosition = 0;
        var visible = new List<View>();
        UiCulling.CollectVisibleChildren(content, UiCulling.SceneBounds(viewport), visible);
        // In child (drawing) order; the bubble touching the top edge counts.
        Assert.Equal(Enumerable.Range(0, 21).Select(i => content.GetChild(i)), visible);
    }

    [Fact]
    public void ThePointerFindsTheBubbleUnderItInALongList()
    {
        var (scene, viewport, content, _) = ChatList(1000);
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.VerticalNormalizedPosition = 0;

        // The viewport's bottom edge is at y = -500; the newest bubble is the lowest.
        Assert.Same(content.GetChild(0), HitTester.Raycast(scene, new Vector2(0, -480)));
        // This point is 180 above the bottom edge, inside the fourth bubble from below, which
        // spans 150 to 200.
        Assert.Same(content.GetChild(3), HitTester.Raycast(scene, new Vector2(0, -320)));
        // Just below the viewport there is nothing to hit, neither list nor clip area.
        Assert.Null(HitTester.Raycast(scene, new Vector2(0, -520)));
    }

    [Fact]
    public void ALayoutThatNeverSettlesStopsWithAWarning()
    {
        var scene = new Scene();
        var view = Box(scene, "v", null, 100, 100);
        view.AddComponent<Restless>();
        using var log = ChatPhone.Platform.Logging.LogCapture.Start();
        scene.Step(0.016);
        Assert.Equal(["Layout did not settle after 8 passes"], log.Warnings);
    }

    /// <summary>
    /// Asks for another layout while it is being arranged, so the work never runs out and only the
    /// pass limit ends the step. Activation makes the first request, without which the step would
    /// have nothing to lay out.
    /// </summary>
    private sealed class Restless : Component, ILayoutController
    {
        public bool SizesSelf => true;

        public void MeasureLayout(int axis)
        {
        }

        public void ArrangeLayout(int axis)
        {
            // Only the vertical axis asks again.
            if (axis == 1)
            {
                Layouts.MarkDirty(View);
            }
        }

        protected internal override void OnActivate() => Layouts.MarkDirty(View);
    }
}
