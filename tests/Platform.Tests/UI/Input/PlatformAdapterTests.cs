/*
 * Checks the adapters that join platform services to the UI: headless input feeding the pointer,
 * and font measurement feeding labels. The first test converts canvas pixels, with y running down
 * from the top-left corner, to scene units centred on the origin. The second compares a label's
 * size with what the text measurer gives directly.
 */
using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Text;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Widgets;
using static ChatPhone.Platform.Tests.UI.UiTestKit;

namespace ChatPhone.Platform.Tests.UI.Input;

public class PlatformAdapterTests
{
    [Fact]
    public void PlatformInputDrivesThePointerInSceneUnits()
    {
        var scene = new Scene();
        var input = new HeadlessInput();
        InputPointerSource.Install(scene, input);
        var clicks = 0;
        var view = Box(scene, "corner", null, 100, 100);
        // Canvas point (50, 50) maps to (-540 + 50, 960 - 50), which is this box's centre.
        view.AnchoredPosition = new Vector2(-490, 910);
        view.AddComponent<Image>();
        view.AddComponent<Button>().onClick.Add(() => clicks++);
        var wheel = new List<float>();
        view.AddComponent<WheelProbe>().Seen = wheel;
        scene.Start();

        // The canvas's top-left corner is the scene's (-540, 960).
        input.Click(new Vector2(50, 50));
        input.SetAxis(InputAxes.MouseScrollWheel, 1);
        scene.Step(1.0 / 60);
        input.EndFrame();
        // The canvas centre maps to (0, 0), outside the box that ends at x = -440, so the click
        // count stays at 1.
        input.Click(new Vector2(540, 960));
        scene.Step(1.0 / 60);

        Assert.Equal(1, clicks);
        Assert.Equal([1f], wheel);
        Assert.Equal(new Vector2(-540, 960), CanvasSpace.ToScene(Vector2.Zero, Scene.DefaultCanvasSize));
    }

    [Fact]
    public void LabelsMeasureWithTheGameFontsThroughTheAdapter()
    {
        var fonts = FontLibrary.BuiltIn();
        var measurer = new TextMeasurer(fonts.Regular);
        var scene = new Scene();
        scene.SetService<ITextMeasure>(new FontTextMeasure(measurer, fonts));
        var label = Box(scene, "text", null, 120, 10).AddComponent<Label>();
        label.FontSize = 30;
        label.Text = "hello there, how are you";
        var expected = measurer.PreferredSize(label.Text, fonts.Regular, 30, 120);
        Assert.Equal(new Vector2(expected.Width, expected.Height), label.Measure(120));
        // At 120 wide the text has to wrap, so it is taller than the same text measured without a
        // width limit.
        Assert.True(label.Measure(120).Y > label.Measure(null).Y);
    }

    private sealed class WheelProbe : Component, IScrollHandler
    {
        /// <summary>
        /// The test puts its own list here, so it can read the scroll amounts without holding the
        /// probe.
        /// </summary>
        public List<float> Seen { get; set; } = [];

        public void OnScroll(PointerEvent pointer) => Seen.Add(pointer.ScrollDelta.Y);
    }
}
