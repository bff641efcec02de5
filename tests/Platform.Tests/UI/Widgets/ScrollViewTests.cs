/*
 * Pins down how a ScrollView turns pointer frames, wheel turns and code into content movement.
 * Nearly all tests use a Fixture with a 400 high viewport and 1200 high content, so the content's
 * y runs from 0 at the top to 1200 - 400 = 800 at the bottom. They often start at position 0.5, y
 * = 400, to stay clear of both ends. Each fed frame is followed by one step, since velocity and
 * settling depend on elapsed time.
 */
using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Widgets;
using static ChatPhone.Platform.Tests.UI.UiTestKit;

namespace ChatPhone.Platform.Tests.UI.Widgets;

public class ScrollViewTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>
    /// Builds a started, once-stepped scene with a vertical scroll view and collects each value it
    /// reports. The content hangs from the viewport's top edge by its pivot and anchors, which
    /// makes ContentY the distance scrolled down.
    /// </summary>
    private sealed class Fixture
    {
        public Fixture(ScrollMovement movement = ScrollMovement.Elastic, float contentHeight = 1200)
        {
            Scene = new Scene();
            Pointer = PointerSystem.Install(Scene);
            Viewport = Box(Scene, "viewport", null, 400, 400);
            Viewport.AddComponent<Image>();
            Viewport.AddComponent<ClipRect>();
            Content = Box(Scene, "content", Viewport, 0, contentHeight, new Vector2(0.5f, 1));
            Content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
            // The anchors span the viewport's width, so an x offset of 0 makes the content exactly
            // as wide as the viewport.
            Content.SizeOffset = new Vector2(0, contentHeight);
            Scroll = Viewport.AddComponent<ScrollView>();
            Scroll.Content = Content;
            Scroll.Horizontal = false;
            Scroll.MovementType = movement;
            Scroll.onValueChanged.Add(v => Values.Add(v));
            Scene.Start();
            Scene.Step(Frame);
        }

        public Scene Scene { get; }

        public PointerSystem Pointer { get; }

        public View Viewport { get; }

        public View Content { get; }

        public ScrollView Scroll { get; }

        public List<Vector2> Values { get; } = [];

        public float ContentY => Content.AnchoredPosition.Y;

        /// <summary>
        /// Steps once per frame rather than once at the end, so a drag is spread over time and
        /// yields a realistic velocity.
        /// </summary>
        public void Frames(params PointerFrame[] frames)
        {
            foreach (var f in frames)
            {
                Pointer.Feed(f);
                Scene.Step(Frame);
            }
        }
    }

    [Fact]
    public void NormalizedPositionRunsFromBottomZeroToTopOne()
    {
        var f = new Fixture();
        Assert.Equal(1f, f.Scroll.VerticalNormalizedPosition);
        f.Scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(800f, f.ContentY);
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(400f, f.ContentY);
        Assert.Equal(0.5f, f.Scroll.VerticalNormalizedPosition);
        // By the end of the step the latest position has been reported; x is 0 because the content
        // is no wider than the viewport.
        f.Scene.Step(Frame);
        Assert.Equal(new Vector2(0, 0.5f), f.Values[^1]);
    }

    [Fact]
    public void HorizontalNormalizedPositionRunsFromLeftEndToRightEnd()
    {
        var scene = new Scene();
        var viewport = Box(scene, "viewport", null, 300, 100);
        var content = Box(scene, "strip", viewport, 1500, 100, new Vector2(0, 0.5f));
        content.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Vertical = false;
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition);
        scroll.HorizontalNormalizedPosition = 1;
        // The range is 1500 - 300 = 1200, and scrolling right moves the content left, hence the
        // negative x. Position 0.25 gives -300.
        Assert.Equal(-1200f, content.AnchoredPosition.X);
        scroll.HorizontalNormalizedPosition = 0.25f;
        Assert.Equal(-300f, content.AnchoredPosition.X);
    }

    [Fact]
    public void WheelScrollsOneSensitivityStepPerTurnOnlyUnderThePointer()
    {
        var f = new Fixture();
        f.Scroll.ScrollSensitivity = 25;
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        f.Frames(PointerFrame.Scroll(Vector2.Zero, -1));
        Assert.Equal(425f, f.ContentY);
        // Only the direction of a turn counts: 3 moves the content back by one step of 25, not by
        // 75.
        f.Frames(PointerFrame.Scroll(Vector2.Zero, 3));
        Assert.Equal(400f, f.ContentY);
        // The viewport reaches only to y = 200, so a wheel turn at y = 500 misses it.
        f.Frames(PointerFrame.Scroll(new Vector2(0, 500), -1));
        Assert.Equal(400f, f.ContentY);
    }

    [Fact]
    public void ClampedContentStopsAtItsEnds()
    {
        var f = new Fixture(ScrollMovement.Clamped);
        f.Frames(PointerFrame.Scroll(Vector2.Zero, 1));
        Assert.Equal(0f, f.ContentY);
        // The drag asks for 2000 - 20 = 1980 units, far beyond the range, and the content stops at
        // 800. Stepping for a second afterwards must not move it either.
        f.Frames(PointerFrame.Press(Vector2.Zero), PointerFrame.Move(new Vector2(0, 20), true), PointerFrame.Move(new Vector2(0, 2000), true), PointerFrame.Release(new Vector2(0, 2000)));
        Assert.Equal(800f, f.ContentY);
        f.Scene.StepFor(1);
        Assert.Equal(800f, f.ContentY);
    }

    [Fact]
    public void DraggingMovesTheContentWithThePointerPastTheThreshold()
    {
        var f = new Fixture();
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        f.Frames(PointerFrame.Press(Vector2.Zero), PointerFrame.Move(new Vector2(0, 5), true));
        Assert.False(f.Scroll.IsDragging);
        f.Frames(PointerFrame.Move(new Vector2(0, 20), true));
        Assert.True(f.Scroll.IsDragging);
        // The move that crosses the threshold starts the drag without shifting the content;
        // movement counts from y = 20.
        Assert.Equal(400f, f.ContentY);
        f.Frames(PointerFrame.Move(new Vector2(0, 50), true), PointerFrame.Move(new Vector2(0, 30), true));
        // The pointer ends 30 - 20 = 10 above where the drag began, so the content is at 410
        // whatever happened in between.
        Assert.Equal(410f, f.ContentY);
    }

    [Fact]
    public void ContentMovedByCodeDuringADragKeepsFollowingThePointerWithoutASpeedJump()
    {
        var f = new Fixture();
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        f.Frames(PointerFrame.Press(Vector2.Zero), PointerFrame.Move(new Vector2(0, 20), true));
        Assert.Equal(400f, f.ContentY);

        // 300 units grew above what is shown; moving the content by as much keeps it in place.
        f.Content.SizeOffset = new Vector2(0, 1500);
        f.Scroll.MoveContentBy(new Vector2(0, 300));
        f.Frames(PointerFrame.Move(new Vector2(0, 30), true));

        // The 300 moved by code and the 10 dragged add up: 400 + 300 + 10 = 710.
        Assert.Equal(710f, f.ContentY);
        // Only the pointer's 10 units in one frame may count as speed, at most 600 per second.
        // Counting the 300 as well would give 18600.
        Assert.InRange(f.Scroll.Velocity.Y, 0f, 10 / (float)Frame);
        f.Scroll.MoveContentBy(Vector2.Zero);
        Assert.Equal(710f, f.ContentY);
    }

    [Fact]
    public void ElasticContentPulledPastTheTopResistsAndSpringsBack()
    {
        var f = new Fixture();
        f.Frames(PointerFrame.Press(Vector2.Zero), PointerFrame.Move(new Vector2(0, -10), true), PointerFrame.Move(new Vector2(0, -210), true));

        // 200 units of pull show as less than 200.
        var pulled = -f.ContentY;
        Assert.InRange(pulled, 1f, 199f);
        // The drag begins at y = -10, which leaves 200 units of pull, damped in relation to the
        // viewport's 400.
        Assert.Equal(ScrollMath.RubberDelta(200, 400), pulled, 3);

        f.Frames(PointerFrame.Release(new Vector2(0, -210)));
        // The spring must come to a full stop within two seconds, with the velocity exactly zero.
        // After that neither the position nor the number of reported values may change.
        Assert.True(f.Scene.StepUntil(() => Math.Abs(f.ContentY) < 0.01f && f.Scroll.Velocity == Vector2.Zero, 2));
        var settled = f.ContentY;
        var changes = f.Values.Count;
        f.Scene.StepFor(0.5);
        Assert.Equal(settled, f.ContentY);
        Assert.Equal(changes, f.Values.Count);
        Assert.Equal(1f, f.Scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void AFlickGlidesOnDeceleratingAndStopMovementHaltsIt()
    {
        var f = new Fixture();
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        f.Frames(
            PointerFrame.Press(Vector2.Zero),
            PointerFrame.Move(new Vector2(0, 20), true),
            PointerFrame.Move(new Vector2(0, 40), true),
            PointerFrame.Move(new Vector2(0, 60), true),
            PointerFrame.Release(new Vector2(0, 60)));
        var atRelease = f.ContentY;
        var speed = f.Scroll.Velocity.Y;
        Assert.True(speed > 0);
        // With the pointer released, the first step still carries the content on, but more slowly.
        f.Scene.Step(Frame);
        Assert.True(f.ContentY > atRelease);
        Assert.True(f.Scroll.Velocity.Y < speed);

        f.Scroll.StopMovement();
        var stopped = f.ContentY;
        f.Scene.StepFor(0.5);
        Assert.Equal(stopped, f.ContentY);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
    }

    [Fact]
    public void WithoutInertiaTheContentStaysWhereTheDragLeftIt()
    {
        var f = new Fixture();
        f.Scroll.Inertia = false;
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        f.Frames(PointerFrame.Press(Vector2.Zero), PointerFrame.Move(new Vector2(0, 20), true), PointerFrame.Move(new Vector2(0, 80), true), PointerFrame.Release(new Vector2(0, 80)));
        var left = f.ContentY;
        f.Scene.StepFor(0.5);
        Assert.Equal(left, f.ContentY);
    }

    [Fact]
    public void DraggingOnAButtonInTheListScrollsAndCancelsTheClick()
    {
        var f = new Fixture();
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        var clicks = 0;
        var item = Box(f.Scene, "item", f.Content, 300, 100);
        // The content's centre sits at the scene's origin at position 0.5.
        item.AddComponent<Image>();
        var button = item.AddComponent<Button>();
        button.onClick.Add(() => clicks++);
        f.Scene.Step(Frame);

        // A move of 5 units stays below the drag threshold, so the press still ends as a click.
        f.Frames(PointerFrame.Press(Vector2.Zero), PointerFrame.Move(new Vector2(0, 5), true), PointerFrame.Release(new Vector2(0, 5)));
        Assert.Equal(1, clicks);

        f.Frames(PointerFrame.Press(Vector2.Zero), PointerFrame.Move(new Vector2(0, 15), true));
        // The button loses its press as soon as the drag starts, not at the release, so letting go
        // over it adds no click.
        Assert.False(button.IsPressed);
        f.Frames(PointerFrame.Move(new Vector2(0, 45), true), PointerFrame.Release(new Vector2(0, 45)));
        Assert.Equal(1, clicks);
        // The content may still glide after the release, so only the direction is checked and not
        // an exact position.
        Assert.True(f.ContentY > 400f);
    }
}
