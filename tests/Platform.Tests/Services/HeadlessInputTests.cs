/*
 * Checks the two kinds of state in the headless input. Presses, releases, key presses and axis
 * values last until EndFrame clears them, while a held button and the pointer position carry over
 * from frame to frame.
 */
using System.Numerics;
using ChatPhone.Platform.Services;

namespace ChatPhone.Platform.Tests.Services;

public sealed class HeadlessInputTests
{
    [Fact]
    public void APressLastsOneFrameAndTheHoldUntilRelease()
    {
        var input = new HeadlessInput { PointerPosition = new Vector2(120, 640) };

        input.Press(PointerButton.Left);
        Assert.True(input.WasButtonPressed(PointerButton.Left));
        Assert.True(input.IsButtonDown(PointerButton.Left));
        Assert.False(input.IsButtonDown(PointerButton.Right));

        // Ends the press but not the hold, which lasts until Release.
        input.EndFrame();
        Assert.False(input.WasButtonPressed(PointerButton.Left));
        Assert.True(input.IsButtonDown(PointerButton.Left));

        input.Release(PointerButton.Left);
        Assert.True(input.WasButtonReleased(PointerButton.Left));
        Assert.False(input.IsButtonDown(PointerButton.Left));
        input.EndFrame();
        Assert.False(input.WasButtonReleased(PointerButton.Left));
        Assert.Equal(new Vector2(120, 640), input.PointerPosition);
    }

    [Fact]
    public void AClickIsAPressAndAReleaseInOneFrame()
    {
        var input = new HeadlessInput();

        // Both the press and the release stay visible although the button is already up, so code
        // that polls once per frame does not miss the click.
        input.Click(new Vector2(10, 20));

        Assert.True(input.WasButtonPressed(PointerButton.Left));
        Assert.True(input.WasButtonReleased(PointerButton.Left));
        Assert.False(input.IsButtonDown(PointerButton.Left));
        Assert.Equal(new Vector2(10, 20), input.PointerPosition);
    }

    [Fact]
    public void TheWheelAndKeysHoldForOneFrame()
    {
        var input = new HeadlessInput();

        input.SetAxis(InputAxes.MouseScrollWheel, -1f);
        input.PressKey(KeyCodes.Escape);
        Assert.Equal(-1f, input.GetAxis("Mouse ScrollWheel"));
        // Axis names are compared with their exact case, and a name that does not match reads as 0
        // instead of throwing.
        Assert.Equal(0f, input.GetAxis("mouse scrollwheel"));
        Assert.True(input.GetKeyDown(27));
        Assert.False(input.GetKeyDown(13));

        input.EndFrame();
        Assert.Equal(0f, input.GetAxis(InputAxes.MouseScrollWheel));
        Assert.False(input.GetKeyDown(KeyCodes.Escape));
    }
}
