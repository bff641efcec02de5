/*
 * Drives the touch widgets in a real scene without a window or a pointer device. Most tests build
 * a strip of tabs, bring it to rest on one of them, then drag or select and step the scene frame
 * by frame until the content settles. Scroll positions are normalized from 0 to 1, so the tabs sit
 * at multiples of 1 / (tabs - 1). Selection is reported when a target is chosen and snapping when
 * the content arrives, and the strip records the two separately. The last tests cover the size
 * fitter and the hover tint.
 */
using System.Numerics;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using static ChatPhone.Platform.Tests.UI.UiTestKit;

namespace ChatPhone.Platform.Tests.UI.Widgets;

public class TouchWidgetTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>A 400-wide strip of tabs, each as wide as the strip.</summary>
    private sealed class Strip
    {
        public Strip(int tabs)
        {
            Scene = new Scene();
            var viewport = Box(Scene, "viewport", null, 400, 300);
            viewport.AddComponent<Image>();
            // The content is pinned to the viewport's left edge and is as wide as all its tabs, so
            // with five tabs it has 1600 of its 2000 units to scroll through.
            Content = Box(Scene, "content", viewport, 400 * tabs, 300, new Vector2(0, 0.5f));
            Content.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
            var row = Content.AddComponent<HorizontalLayoutGroup>();
            row.ControlChildWidth = true;
            row.ControlChildHeight = true;
            for (var i = 0; i < tabs; i++)
            {
                Item(Scene, Content, 400, 300);
            }

            Scroll = viewport.AddComponent<ScrollView>();
            Scroll.Content = Content;
            Scroll.Vertical = false;
            // Without inertia, only the snap moves the content after a release, so the positions
            // depend on nothing else.
            Scroll.Inertia = false;
            Snap = viewport.AddComponent<SwipeSnap>();
            Snap.ContentTransform = Content;
            Snap.scrollRect = Scroll;
            // Both lists are attached before the scene starts, so the initial selection of tab 0
            // is recorded too.
            Snap.TabSelected.Add(Selected.Add);
            Snap.TabSnapped.Add(Snapped.Add);
            Scene.Start();
            // One step lets the layout and the widgets run once before a test reads positions.
            Scene.Step(Frame);
        }

        public Scene Scene { get; }

        public View Content { get; }

        public ScrollView Scroll { get; }

        public SwipeSnap Snap { get; }

        public List<int> Selected { get; } = [];

        public List<int> Snapped { get; } = [];

        /// <summary>
        /// Waits for the snap to finish and then empties both lists, so a test sees only the events
        /// it causes itself afterwards.
        /// </summary>
        public void RestOn(int tab)
        {
            Snap.SelectTab(tab);
            Scene.StepUntil(() => !Snap.isSnapping, 5, Frame);
            Selected.Clear();
            Snapped.Clear();
        }

        /// <summary>A drag from where the strip rests to <paramref name="end"/> taking <paramref name="seconds"/>.</summary>
        public void Drag(float end, double seconds)
        {
            // The handlers are called directly, with scene time passing between them. The position
            // jumps to the end just before the release, so only the start, the end and the
            // duration count, not the path between.
            Snap.OnBeginDrag(new PointerEvent());
            Scene.StepFor(seconds, Frame);
            Scroll.HorizontalNormalizedPosition = end;
            Snap.OnEndDrag(new PointerEvent());
        }
    }

    [Fact]
    public void FiveTabsSitAtQuarterSteps()
    {
        var strip = new Strip(5);

        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], strip.Snap.ItemPositions);
        // The distance between neighbouring tabs, 1 / (5 - 1), not a tab's share of the content,
        // which would be 0.2.
        Assert.Equal(0.25f, strip.Snap.ItemSizeNormalized);
        Assert.Equal([0], strip.Selected);
    }

    [Fact]
    public void AFlickMovesToTheNextTabAndSnapsThere()
    {
        var strip = new Strip(5);
        strip.RestOn(2);

        // From 0.5 to 0.6 the nearest tab is still 2, 0.1 away against 0.15 to tab 3, so it is the
        // flick that carries it on.
        strip.Drag(0.6f, 0.2);

        Assert.Equal([3], strip.Selected);
        // The release has only chosen the tab; the snap is reported later, once the content gets
        // there.
        Assert.Empty(strip.Snapped);
        Assert.True(strip.Scene.StepUntil(() => strip.Snapped.Count > 0, 5, Frame));
        Assert.Equal([3], strip.Snapped);
        Assert.InRange(strip.Scroll.HorizontalNormalizedPosition, 0.75f - 0.0001f, 0.75f + 0.0001f);
        Assert.False(strip.Snap.isSnapping);
    }

    /// <summary>
    /// Slow drags end on the nearest tab, quick ones on the next in their direction. The backwards
    /// flick stops at 0.70, still nearest to tab 3 at 0.75, yet goes to tab 2.
    /// </summary>
    [Theory]
    [InlineData(4, 0.95f, 0.1, 4)] // a flick past the last tab falls back to the nearest
    [InlineData(0, 0.37f, 2.0, 1)] // slow: 0.12 from tab 1 against 0.13 from tab 2
    [InlineData(0, 0.375f, 2.0, 1)] // halfway: the lower tab
    [InlineData(3, 0.70f, 0.05, 2)] // a flick backwards
    public void ADragEndsOnTheTabItsSpeedOrPlaceGives(int from, float end, double seconds, int expected)
    {
        var strip = new Strip(5);
        strip.RestOn(from);
        // At rest on the last tab the position is 1, so a drag ending at 0.95 would count as a
        // backwards one.
        if (from == 4)
        {
            // Moving forward past the end: the drag starts a little before the last tab.
            strip.Scroll.HorizontalNormalizedPosition = 0.9f;
        }

        strip.Drag(end, seconds);

        // The selection is reported even when the drag ends on the tab it came from, as in the row
        // from 4 to 4.
        Assert.Equal([expected], strip.Selected);
    }

    [Fact]
    public void SlidingPastEitherEndDoesNothing()
    {
        var strip = new Strip(5);
        strip.RestOn(0);
        strip.Snap.SlidePrevious();
        strip.RestOn(4);
        strip.Snap.SlideNext();

        Assert.Empty(strip.Selected);
        Assert.False(strip.Snap.isSnapping);
        Assert.Equal(4, strip.Snap.SelectedTabIndex);
    }

    [Fact]
    public void OneTabIsSelectedButNeverSnaps()
    {
        var strip = new Strip(1);
        strip.Selected.Clear();

        // A single tab is as wide as the viewport, so there is no distance to snap over, but the
        // choice must still be reported.
        strip.Snap.SelectTab(0);
        strip.Scene.StepFor(1, Frame);

        Assert.Equal([0], strip.Selected);
        Assert.Empty(strip.Snapped);
        Assert.False(strip.Snap.isSnapping);
    }

    [Fact]
    public void HiddenChildrenAreNoTabs()
    {
        var strip = new Strip(5);
        strip.Content.GetChild(3).SetActive(false);

        // The positions are worked out again after the child is hidden; four visible tabs leave
        // three gaps of 1/3.
        strip.Snap.RecalculatePivot();

        Assert.Equal(4, strip.Snap.ItemPositions.Count);
        Assert.Equal(1f / 3, strip.Snap.ItemSizeNormalized);
    }

    [Fact]
    public void SnappingClosesAQuarterOfTheGapPerFrameAtSixtyFrames()
    {
        var strip = new Strip(5);
        strip.RestOn(0);

        strip.Snap.SelectTab(4);
        strip.Scene.Step(Frame);

        // The gap from tab 0 to tab 4 is 1, so the first frame covers 0.25. That this is also tab
        // 1's place is a coincidence of the numbers.
        Assert.Equal(0.25f, strip.Scroll.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void TheFitterKeepsItsSizeWithinItsBounds()
    {
        var scene = new Scene();
        var parent = Box(scene, "parent", null, 1000, 1000);
        var wide = Item(scene, parent, 420, 50);
        var fitter = wide.AddComponent<ContentSizeFitterEx>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        fitter.sizeMax = new Vector2(300, 1080);
        fitter.sizeMin = new Vector2(0, 80);
        scene.Start();

        Layouts.RebuildNow(wide);

        // The preferred size is 420 by 50: the width is cut to the maximum of 300 and the height
        // raised to the minimum of 80.
        Assert.Equal(new Vector2(300, 80), wide.Size);
        Assert.Equal(new Vector2(0, 0), new ContentSizeFitterEx().sizeMin);
        Assert.Equal(new Vector2(1920, 1080), new ContentSizeFitterEx().sizeMax);
    }

    [Fact]
    public void HoverTintsGreenAndLeavingRestoresTheFirstColour()
    {
        var scene = new Scene();
        var view = Box(scene, "button", null, 100, 40);
        var image = view.AddComponent<Image>();
        image.Color = new Color(0.2f, 0.3f, 0.4f, 1);
        var hover = view.AddComponent<ButtonInteraction>();
        scene.Start();
        // The scene starts and steps with the image already coloured, so the widget meets that
        // colour before the pointer enters.
        scene.Step(Frame);

        hover.OnPointerEnter(new PointerEvent());
        Assert.Equal(new Color(0, 1, 0, 1), image.Color);
        hover.OnPointerExit(new PointerEvent());
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f, 1), image.Color);
        // The test never assigns the image: the widget found the one on its own view.
        Assert.Same(image, hover.image);
    }
}
