/*
 * Checks which view receives the pointer and which handlers run as a result. A test lays out views
 * around the scene's origin, feeds pointer frames to the PointerSystem and steps the scene, and
 * only then reads the results. Buttons report by adding their name to a shared click list, while
 * Recorder notes the order of the raw pointer events on its view. Expected hits follow from the
 * boxes being centred on their position: a box 200 wide reaches from -100 to 100.
 */
using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Widgets;
using static ChatPhone.Platform.Tests.UI.UiTestKit;

namespace ChatPhone.Platform.Tests.UI.Input;

public class PointerRoutingTests
{
    private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Events.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Events.Add("click");
    }

    /// <summary>
    /// The pointer system is installed before the scene starts; tests add their views to the
    /// running scene afterwards.
    /// </summary>
    private static (Scene Scene, PointerSystem Pointer) NewScene()
    {
        var scene = new Scene();
        var pointer = PointerSystem.Install(scene);
        scene.Start();
        return (scene, pointer);
    }

    /// <summary>
    /// The Image makes the view a target for the pointer, and the Button turns a tap on it into an
    /// entry in clicks. Of two buttons at the same place, the one added later lies on top.
    /// </summary>
    private static Button AddButton(Scene scene, string name, View? parent, float w, float h, List<string> clicks)
    {
        var view = Box(scene, name, parent, w, h);
        view.AddComponent<Image>();
        var button = view.AddComponent<Button>();
        button.onClick.Add(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// Feed only hands the frame over; the checks rely on the step that follows to have it handled.
    /// </summary>
    private static void Tap(Scene scene, PointerSystem pointer, float x, float y)
    {
        pointer.Feed(PointerFrame.Tap(new Vector2(x, y)));
        scene.Step(1.0 / 60);
    }

    [Fact]
    public void TheTopmostViewWinsAndPassThroughViewsLetTheOneBelowWin()
    {
        var (scene, pointer) = NewScene();
        var clicks = new List<string>();
        AddButton(scene, "below", null, 200, 200, clicks);
        var above = AddButton(scene, "above", null, 200, 200, clicks);

        Tap(scene, pointer, 10, 10);
        Assert.Equal(["above"], clicks);

        // Three ways to let a tap through are tried in turn: an inactive view, a group that does
        // not block input, and an image that does not receive the pointer. Each is undone before
        // the next, so a tap that reaches "below" has a single cause.
        above.View.SetActive(false);
        Tap(scene, pointer, 10, 10);
        above.View.SetActive(true);
        var group = above.View.AddComponent<FadeGroup>();
        group.BlocksInput = false;
        Tap(scene, pointer, 10, 10);
        group.BlocksInput = true;
        above.View.GetComponent<Image>()!.ReceivesPointer = false;
        Tap(scene, pointer, 10, 10);
        Assert.Equal(["above", "below", "below", "below"], clicks);

        // Outside both: nothing.
        Tap(scene, pointer, 300, 10);
        Assert.Equal(4, clicks.Count);
    }

    [Fact]
    public void ANonInteractableButtonCatchesThePointerButDoesNothing()
    {
        var (scene, pointer) = NewScene();
        var clicks = new List<string>();
        AddButton(scene, "below", null, 200, 200, clicks);
        var above = AddButton(scene, "above", null, 200, 200, clicks);
        // The button's own flag is tried first, then the flag of a group on its view. In both
        // cases the button still covers "below", so neither of the two may be clicked.
        above.Interactable = false;
        Tap(scene, pointer, 0, 0);
        above.Interactable = true;
        above.View.AddComponent<FadeGroup>().Interactable = false;
        Tap(scene, pointer, 0, 0);
        Assert.Empty(clicks);
        // The button's own flag is true again here, so the Disabled state comes from the group
        // alone.
        Assert.Equal(SelectionState.Disabled, above.State);
    }

    [Fact]
    public void AViewClippedOutOfItsViewportIsNotHit()
    {
        var (scene, pointer) = NewScene();
        var clicks = new List<string>();
        var viewport = Box(scene, "viewport", null, 200, 200);
        viewport.AddComponent<ClipRect>();
        var inside = AddButton(scene, "inside", viewport, 100, 100, clicks);
        var outside = AddButton(scene, "outside", viewport, 100, 100, clicks);
        // The button now spans y 250 to 350 while the viewport ends at 100. The tap at (0, 300) is
        // inside the button's own area and can only miss because of the clipping.
        outside.View.AnchoredPosition = new Vector2(0, 300);
        inside.View.AnchoredPosition = new Vector2(0, 0);

        Tap(scene, pointer, 0, 300);
        Tap(scene, pointer, 0, 0);
        Assert.Equal(["inside"], clicks);
    }

    /// <summary>
    /// Turned by 90 degrees, the 200 by 50 button reaches 25 sideways and 100 up and down. So (0,
    /// 90) hits and (90, 0) misses, the reverse of the unrotated button.
    /// </summary>
    [Theory]
    [InlineData(0, 90, true)]
    [InlineData(90, 0, false)]
    public void RotationTurnsTheHitArea(float x, float y, bool hit)
    {
        var (scene, pointer) = NewScene();
        var clicks = new List<string>();
        var button = AddButton(scene, "b", null, 200, 50, clicks);
        button.View.Rotation = 90;
        Tap(scene, pointer, x, y);
        Assert.Equal(hit, clicks.Count == 1);
    }

    /// <summary>
    /// A parent scale of 2 makes the 100 wide button cover 200, from -100 to 100, so 90 is inside
    /// and 110 outside. The holder's own size of 10 does not limit the hit area, since it has no
    /// clip.
    /// </summary>
    [Theory]
    [InlineData(90, 0, true)]
    [InlineData(110, 0, false)]
    public void ScaleOfAParentGrowsTheHitArea(float x, float y, bool hit)
    {
        var (scene, pointer) = NewScene();
        var clicks = new List<string>();
        var holder = Box(scene, "holder", null, 10, 10);
        holder.LocalScale = new Vector3(2, 2, 1);
        AddButton(scene, "b", holder, 100, 100, clicks);
        Tap(scene, pointer, x, y);
        Assert.Equal(hit, clicks.Count == 1);
    }

    [Fact]
    public void ClickBubblesFromAChildToTheNearestHandler()
    {
        var (scene, pointer) = NewScene();
        var clicks = new List<string>();
        var button = AddButton(scene, "button", null, 300, 100, clicks);
        var text = Box(scene, "text", button.View, 200, 50);
        // The label must receive the pointer itself, otherwise the button's image would be hit
        // directly and nothing would bubble.
        text.AddComponent<Label>().ReceivesPointer = true;
        Tap(scene, pointer, 0, 0);
        Assert.Equal(["button"], clicks);
        Assert.Same(text, pointer.Hovered);
    }

    [Fact]
    public void ClickNeedsDownAndUpOverTheSameView()
    {
        var (scene, pointer) = NewScene();
        var a = Box(scene, "a", null, 100, 100);
        a.AddComponent<Image>();
        var ra = a.AddComponent<Recorder>();
        var b = Box(scene, "b", null, 100, 100);
        b.AnchoredPosition = new Vector2(300, 0);
        b.AddComponent<Image>();
        var rb = b.AddComponent<Recorder>();

        // The three frames are queued before one step and must be handled one by one in this
        // order; merging them would lose the drag from a to b.
        pointer.Feed(PointerFrame.Press(Vector2.Zero));
        pointer.Feed(PointerFrame.Move(new Vector2(300, 0), held: true));
        pointer.Feed(PointerFrame.Release(new Vector2(300, 0)));
        scene.Step(1.0 / 60);
        // The release goes to the view that was pressed, although the pointer has already left it
        // for b. Neither view gets a click, and b sees no "up" because it was never pressed.
        Assert.Equal(["enter", "down", "exit", "up"], ra.Events);
        Assert.Equal(["enter"], rb.Events);
    }

    [Fact]
    public void HoverEntersAndExitsAlongThePathToTheRoot()
    {
        var (scene, pointer) = NewScene();
        var parent = Box(scene, "parent", null, 400, 400);
        parent.AddComponent<Image>();
        var pr = parent.AddComponent<Recorder>();
        var child = Box(scene, "child", parent, 100, 100);
        child.AddComponent<Image>();
        var cr = child.AddComponent<Recorder>();

        // The pointer goes from parent to child, back to the parent and then out. At (150, 150) it
        // is outside the child, which reaches to 50, but inside the parent, which reaches to 200.
        pointer.Feed(PointerFrame.Move(new Vector2(150, 150)));
        pointer.Feed(PointerFrame.Move(Vector2.Zero));
        pointer.Feed(PointerFrame.Move(new Vector2(150, 150)));
        pointer.Feed(PointerFrame.Move(new Vector2(900, 900)));
        scene.Step(1.0 / 60);

        // The parent lies on the child's path to the root, so moving onto the child and back must
        // not raise an exit or a second enter on it.
        Assert.Equal(["enter", "exit"], pr.Events);
        Assert.Equal(["enter", "exit"], cr.Events);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheOthersStillRun()
    {
        var (scene, pointer) = NewScene();
        var clicks = new List<string>();
        var button = AddButton(scene, "b", null, 100, 100, clicks);
        // This drops the handler that AddButton registered, so that only the two below decide what
        // ends up in clicks.
        button.onClick.RemoveAll();
        button.onClick.Add(() => throw new InvalidOperationException("boom"));
        button.onClick.Add(() => clicks.Add("second"));
        using var log = ChatPhone.Platform.Logging.LogCapture.Start();
        Tap(scene, pointer, 0, 0);
        Assert.Equal(["second"], clicks);
        Assert.Single(log.Errors);
        Assert.Contains("boom", log.Errors[0]);
    }
}
