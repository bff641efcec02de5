/*
 * Exercises toggles, sliders, buttons, fade groups, colours and image shapes through their public
 * state. The interactive tests install a PointerSystem, start the scene, feed pointer frames and
 * step before they assert, while the others read properties straight after setting them. Root
 * views sit around the scene's origin, so pointer positions can be read as offsets from a
 * control's centre.
 */
using ChatPhone.Platform.Mathematics;
using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Widgets;
using static ChatPhone.Platform.Tests.UI.UiTestKit;

namespace ChatPhone.Platform.Tests.UI.Widgets;

public class ControlTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>
    /// The step after the feed lets the tap take effect before the caller looks at the result.
    /// </summary>
    private static void Tap(Scene scene, PointerSystem pointer, Vector2 at)
    {
        pointer.Feed(PointerFrame.Tap(at));
        scene.Step(Frame);
    }

    [Fact]
    public void ToggleGroupKeepsOneOnAndReportsEveryChange()
    {
        var scene = new Scene();
        var pointer = PointerSystem.Install(scene);
        var group = scene.CreateView("tabs").AddComponent<ToggleGroup>();
        var changes = new List<string>();
        var toggles = new List<Toggle>();
        for (var i = 0; i < 3; i++)
        {
            var view = Box(scene, $"t{i}", null, 100, 100);
            // The toggles are 100 wide and 200 apart, so a tap at x = 0 lands on t0 alone and one
            // at x = 200 on t1 alone.
            view.AnchoredPosition = new Vector2(i * 200, 0);
            view.AddComponent<Image>();
            var toggle = view.AddComponent<Toggle>();
            toggle.Group = group;
            var name = view.Name;
            toggle.onValueChanged.Add(on => changes.Add($"{name}:{on}"));
            toggles.Add(toggle);
        }

        scene.Start();
        Tap(scene, pointer, new Vector2(0, 0));
        Tap(scene, pointer, new Vector2(200, 0));
        // A second tap on the toggle that is already on changes and reports nothing, because the
        // group may not be left with none on.
        Tap(scene, pointer, new Vector2(200, 0));

        // The toggle that goes off reports first, then the one that came on.
        Assert.Equal(["t0:True", "t0:False", "t1:True"], changes);
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));

        group.AllowSwitchOff = true;
        Tap(scene, pointer, new Vector2(200, 0));
        Assert.False(toggles[1].IsOn);
        toggles[2].SetIsOnWithoutNotify(true);
        // The fourth entry comes from switching t1 off by tap, now that the group allows it.
        // Turning t2 on without notifying adds no fifth.
        Assert.Equal(4, changes.Count);
    }

    [Fact]
    public void ToggleShowsItsCheckmarkWhileOn()
    {
        var scene = new Scene();
        var view = scene.CreateView("toggle");
        var mark = scene.CreateView("mark", view);
        var toggle = view.AddComponent<Toggle>();
        toggle.Checkmark = mark;
        scene.Start();
        // Starting the scene is enough to hide the mark of a toggle that is off; later changes of
        // IsOn show at once, without a step.
        Assert.False(mark.ActiveSelf);
        toggle.IsOn = true;
        Assert.True(mark.ActiveSelf);
    }

    [Fact]
    public void SliderFollowsPressAndDragAlongItsTrack()
    {
        var scene = new Scene();
        var pointer = PointerSystem.Install(scene);
        var view = Box(scene, "slider", null, 200, 40);
        view.AddComponent<Image>();
        var fill = scene.CreateView("fill", view);
        var slider = view.AddComponent<Slider>();
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        slider.FillRect = fill;
        var values = new List<float>();
        slider.onValueChanged.Add(values.Add);
        scene.Start();

        // The track runs from x = -100 to 100 for values 0 to 10. The press alone sets a value:
        // (-36 + 100) / 200 * 10 = 3.2, rounded to 3. The moves give 4 and 8, even though y = 30
        // is outside the slider's height, and x = 400 is held at 10. The release at the same spot
        // reports nothing more.
        pointer.Feed(PointerFrame.Press(new Vector2(-36, 0)));
        pointer.Feed(PointerFrame.Move(new Vector2(-20, 0), held: true));
        pointer.Feed(PointerFrame.Move(new Vector2(60, 30), held: true));
        pointer.Feed(PointerFrame.Move(new Vector2(400, 0), held: true));
        pointer.Feed(PointerFrame.Release(new Vector2(400, 0)));
        scene.Step(Frame);

        Assert.Equal([3f, 4f, 8f, 10f], values);
        Assert.Equal(new Vector2(1, 1), fill.AnchorMax);

        slider.NormalizedValue = 0.5f;
        Assert.Equal(5f, slider.Value);
        // The fill shows the value through its right anchor, so half the range puts the anchor at
        // 0.5.
        Assert.Equal(new Vector2(0.5f, 1), fill.AnchorMax);
    }

    [Fact]
    public void ButtonTintsItsImageByStateWithoutTouchingItsColour()
    {
        var scene = new Scene();
        var pointer = PointerSystem.Install(scene);
        var view = Box(scene, "b", null, 100, 100);
        var image = view.AddComponent<Image>();
        image.Color = Color.FromHex("#336699");
        var button = view.AddComponent<Button>();
        button.HoverColor = Color.Green;
        scene.Start();
        scene.Step(Frame);
        Assert.Equal(Color.White, image.StateTint);

        pointer.Feed(PointerFrame.Move(Vector2.Zero));
        scene.Step(Frame);
        Assert.Equal(Color.Green, image.StateTint);
        pointer.Feed(PointerFrame.Press(Vector2.Zero));
        scene.Step(Frame);
        Assert.Equal(button.PressedColor, image.StateTint);
        // The pointer must both let go and leave the button before the tint returns to white; a
        // release alone would leave it hovering.
        pointer.Feed(PointerFrame.Release(Vector2.Zero));
        pointer.Feed(PointerFrame.Move(new Vector2(500, 0)));
        scene.Step(Frame);
        Assert.Equal(Color.White, image.StateTint);
        var group = view.AddComponent<FadeGroup>();
        // No step runs between these assignments and their checks, so the tint has to follow at
        // once, whether the group or the button itself is disabled.
        group.Interactable = false;
        Assert.Equal(button.DisabledColor, image.StateTint);
        group.Interactable = true;
        Assert.Equal(Color.White, image.StateTint);
        button.Interactable = false;
        Assert.Equal(button.DisabledColor, image.StateTint);
        // The state colours go through StateTint only, and the image's own colour survives them
        // all.
        Assert.Equal(Color.FromHex("#336699"), image.Color);
    }

    [Fact]
    public void FadeGroupsMultiplyDownTheTree()
    {
        var scene = new Scene();
        var outer = scene.CreateView("outer");
        var inner = scene.CreateView("inner", outer);
        var leaf = scene.CreateView("leaf", inner);
        var a = outer.AddComponent<FadeGroup>();
        a.Alpha = 0.5f;
        var b = inner.AddComponent<FadeGroup>();
        b.Alpha = 0.4f;
        // The leaf has no group of its own and gets the product of those above it, 0.5 * 0.4 =
        // 0.2.
        Assert.Equal(0.2f, FadeGroup.EffectiveAlpha(leaf), 5);
        Assert.Equal(0.5f, FadeGroup.EffectiveAlpha(outer), 5);

        a.BlocksInput = false;
        Assert.False(FadeGroup.ReceivesInput(leaf));
        a.Interactable = false;
        Assert.False(FadeGroup.IsInteractable(leaf));

        // From here the inner group cuts off everything above it. The leaf keeps only 0.4, and the
        // outer group's blocked input and disabled state no longer reach it.
        b.IgnoreParentGroups = true;
        Assert.Equal(0.4f, FadeGroup.EffectiveAlpha(leaf), 5);
        Assert.True(FadeGroup.ReceivesInput(leaf));
        Assert.True(FadeGroup.IsInteractable(leaf));

        a.Alpha = 3;
        Assert.Equal(1f, a.Alpha);
        // Entering the views one by one from the root must give the same state as asking for the
        // leaf directly, also when a group on the way ignores its parents.
        var walked = FadeState.Root.Enter(scene.Root).Enter(outer).Enter(inner);
        Assert.Equal(FadeState.Of(leaf), walked.Enter(leaf));
    }

    [Fact]
    public void ColourBlendsAndTints()
    {
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), Color.Lerp(Color.Black, Color.White, 0.5f));
        // The blend factor is limited to 1, so 7 gives the end colour instead of overshooting.
        Assert.Equal(Color.White, Color.Lerp(Color.Black, Color.White, 7));
        Assert.Equal(new Color(0, 0.5f, 0, 0.5f), Color.Green * new Color(1, 0.5f, 1, 0.5f));
        // Bytes are divided by 255: 51 / 255 = 0.2, 102 / 255 = 0.4 and 153 / 255 = 0.6, with full
        // alpha.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1), Color.FromBytes(51, 102, 153));
    }

    [Fact]
    public void ImageShapesDecideWhereThePointerLands()
    {
        var scene = new Scene();
        var view = Box(scene, "avatar", null, 100, 100);
        var image = view.AddComponent<Image>();
        Assert.True(image.ContainsLocal(new Vector2(48, 48)));
        image.Shape = ImageShape.Circle;
        // The circle's radius is 50, and (48, 48) is about 67.9 from the centre.
        Assert.False(image.ContainsLocal(new Vector2(48, 48)));
        Assert.True(image.ContainsLocal(new Vector2(0, 49)));
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = 20;
        // The corner's arc is centred on (30, 30) with radius 20. The point (49, 49) is about 26.9
        // away from it, while (49, 0) lies beside a straight edge.
        Assert.False(image.ContainsLocal(new Vector2(49, 49)));
        Assert.True(image.ContainsLocal(new Vector2(49, 0)));
    }

    [Fact]
    public void PreservedAspectFitsThePictureInsideTheRectangle()
    {
        var scene = new Scene();
        var view = Box(scene, "photo", null, 400, 400);
        var image = view.AddComponent<Image>();
        image.Picture = new Picture("gallery/route0_1.png", 1080, 540);
        Assert.Equal(view.LocalRect, image.DrawRect);
        image.PreserveAspect = true;
        // The picture is twice as wide as high, so a width of 400 leaves a height of 200, centred
        // from y = -100 to 100.
        Assert.Equal(new ChatPhone.Platform.Scenes.RectF(-200, -100, 400, 200), image.DrawRect);
    }
}
