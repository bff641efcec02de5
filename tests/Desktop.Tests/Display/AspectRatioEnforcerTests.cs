/*
 * Exercises AspectRatioEnforcer, which fits a camera to a fixed width-to-height ratio and covers
 * the rest of the window with two strips. The usual path is to set the size of the
 * RecordingDisplay, call RunImmediatePass on the camera, and then read the enforcer's Mask, the
 * camera's Rect and the recorded boxes. Strips are in window pixels, whereas Viewport and Rect are
 * fractions of the window. The strip texture is static, so setup and teardown both release it.
 */
using ChatPhone.Platform.Mathematics;
using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Tests.Display;

// The strip texture is shared by every enforcer, so these tests run one after another.
[Collection(DisplayCollection.Name)]
public sealed class AspectRatioEnforcerTests : IDisposable
{
    private const float Tolerance = 1e-5f;
    private readonly RecordingDisplay _display;
    private readonly Scene _scene = new();
    private readonly Camera _camera;
    private readonly AspectRatioEnforcer _enforcer;

    public AspectRatioEnforcerTests()
    {
        // Drops any texture left from an earlier test, so this one paints into a texture from its
        // own display.
        AspectRatioEnforcer.ReleaseSharedResources();
        _display = new RecordingDisplay(1080, 1920);
        var view = _scene.CreateView("Main Camera");
        _camera = view.AddComponent<Camera>();
        _camera.Display = _display;
        _enforcer = view.AddComponent<AspectRatioEnforcer>();
        // 0.5625 is 1080 / 1920, the same ratio as the starting window, so no strips are due until
        // a test resizes it.
        _enforcer.AspectRatio = 0.5625f;
        _scene.Start();
    }

    public void Dispose()
    {
        // Disposing the display marks its textures destroyed, and the release then drops the
        // static reference so no later test meets a dead texture.
        _display.Dispose();
        AspectRatioEnforcer.ReleaseSharedResources();
    }

    /// <summary>
    /// Columns are window size, first strip, second strip and viewport. At 1080 × 2400 the picture
    /// is 1080 / 0.5625 = 1920 high, leaving 480 pixels, or 240 per strip, and the viewport starts
    /// at 240 / 2400 = 0.1.
    /// </summary>
    public static TheoryData<int, int, RectF, RectF, RectF> Layouts => new()
    {
        // Too tall: letterbox, strips above and below.
        { 1080, 2400, new RectF(0, 0, 1080, 240), new RectF(0, 2160, 1080, 240), new RectF(0, 0.1f, 1, 0.8f) },
        // Too wide: pillarbox, strips left and right.
        { 1536, 2048, new RectF(0, 0, 192, 2048), new RectF(1344, 0, 192, 2048), new RectF(0.125f, 0, 0.75f, 1) },
        // A square window: the phone is 562.5 pixels wide between two strips of 218.75.
        { 1000, 1000, new RectF(0, 0, 218.75f, 1000), new RectF(781.25f, 0, 218.75f, 1000), new RectF(0.21875f, 0, 0.5625f, 1) },
        // The authored ratio exactly: no strips.
        { 1080, 1920, new RectF(0, 0, 0, 0), new RectF(0, 0, 0, 0), new RectF(0, 0, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void PassLaysOutStripsAndViewport(int width, int height, RectF mask1, RectF mask2, RectF viewport)
    {
        _display.Width = width;
        _display.Height = height;
        _camera.RunImmediatePass();

        AssertRect(mask1, _enforcer.Mask.Mask1);
        AssertRect(mask2, _enforcer.Mask.Mask2);
        AssertRect(viewport, _enforcer.Mask.Viewport);
        Assert.Equal(_enforcer.Mask.Viewport, _camera.Rect);
        // With no strips to show, nothing may be drawn at all, not even boxes of zero size.
        var expectedBoxes = mask1.Width > 0 ? new[] { mask1, mask2 } : [];
        Assert.Equal(expectedBoxes.Length, _display.Boxes.Count);
        for (var i = 0; i < expectedBoxes.Length; i++)
        {
            AssertRect(expectedBoxes[i], _display.Boxes[i].Rect);
        }
    }

    [Fact]
    public void RatiosAndPixelViewportFollowTheScreen()
    {
        _display.Width = 1000;
        _display.Height = 1000;
        // Both ratios are read before a pass has run at this size, so they must follow the display
        // directly. The inset comes to about -0.778: it goes negative when the window is wider
        // than the ratio.
        Assert.Equal(1f, _enforcer.ScreenRatio);
        Assert.Equal(1 - (1 / 0.5625f), _enforcer.ViewportInset, Tolerance);

        _camera.RunImmediatePass();
        AssertRect(new RectF(218.75f, 0, 562.5f, 1000), _camera.PixelRect, 1e-3f);

        // A resize takes effect on the very next pass.
        _display.Width = 1080;
        _display.Height = 2400;
        _camera.RunImmediatePass();
        AssertRect(new RectF(0, 240, 1080, 1920), _camera.PixelRect, 1e-3f);
    }

    /// <summary>
    /// NaN has its own row because it compares false with everything, so a plain test for less than
    /// zero would let it through.
    /// </summary>
    [Theory]
    [InlineData(-2f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.5625f, 0.5625f)]
    public void AspectRatioIsNeverNegative(float written, float stored)
    {
        _enforcer.AspectRatio = written;
        Assert.Equal(stored, _enforcer.AspectRatio);
    }

    [Fact]
    public void ZeroRatioMasksTheWholeScreenWithoutFailing()
    {
        // The -2 is stored as 0, which leaves a viewport of no width at the centre. The strips
        // then meet at x = 500 and cover the whole window.
        _enforcer.AspectRatio = -2;
        _display.Width = 1000;
        _display.Height = 500;
        _camera.RunImmediatePass();
        AssertRect(new RectF(0, 0, 500, 500), _enforcer.Mask.Mask1);
        AssertRect(new RectF(500, 0, 500, 500), _enforcer.Mask.Mask2);
        AssertRect(new RectF(0.5f, 0, 0, 1), _camera.Rect);
    }

    [Fact]
    public void ChangedMaskColorRepaintsTheStripsOnTheNextPass()
    {
        _display.Width = 1000;
        _display.Height = 1000;
        _camera.RunImmediatePass();
        Assert.All(_display.Boxes, b => Assert.Equal(new Color(0, 0, 0, 1), b.Color));
        // Taken after the first paint, so the later checks count only the writes that follow. The
        // alpha used next, 1 - 1e-7f, is still a different float from 1, so exact comparison would
        // cause a repaint.
        var writes = _display.PixelWrites;

        // A colour within rounding of the last one is not written again.
        _enforcer.MaskColor = new Color(0, 0, 0, 1 - 1e-7f);
        _camera.RunImmediatePass();
        Assert.Equal(writes, _display.PixelWrites);

        var red = new Color(1, 0, 0, 1);
        _enforcer.MaskColor = red;
        // Boxes pile up over passes, and the black ones from the earlier passes would fail the
        // check for red.
        _display.Boxes.Clear();
        _camera.RunImmediatePass();
        Assert.Equal(2, _display.Boxes.Count);
        Assert.All(_display.Boxes, b => Assert.Equal(red, b.Color));
        // Two strips but one more write: both are drawn from the same texture, painted with a
        // single pixel.
        Assert.Equal(writes + 1, _display.PixelWrites);
    }

    [Fact]
    public void DestroyedTextureIsCreatedAgainWithTheCurrentColour()
    {
        _display.Width = 1000;
        _display.Height = 1000;
        _enforcer.MaskColor = new Color(0, 0, 1, 1);
        _camera.RunImmediatePass();
        var first = AspectRatioEnforcer.SharedMaskTexture;

        using var second = new RecordingDisplay(1000, 1000);
        // Marks the shared texture destroyed while the enforcer still refers to it. The colour has
        // not changed since the last pass, so a repaint triggered only by a new colour would leave
        // the replacement texture unpainted.
        _display.Dispose();
        _camera.Display = second;
        _camera.RunImmediatePass();
        Assert.NotSame(first, AspectRatioEnforcer.SharedMaskTexture);
        Assert.All(second.Boxes, b => Assert.Equal(new Color(0, 0, 1, 1), b.Color));
    }

    [Fact]
    public void DeactivatingRestoresTheWholeScreenAndDrawsNoStrips()
    {
        _display.Width = 1000;
        _display.Height = 1000;
        _camera.RunImmediatePass();
        Assert.NotEqual(new RectF(0, 0, 1, 1), _camera.Rect);

        _enforcer.View.SetActive(false);
        // The camera is checked before another pass, so deactivation itself must restore it.
        Assert.Equal(new RectF(0, 0, 1, 1), _camera.Rect);
        Assert.Equal(new RectF(0, 0, 0, 0), _enforcer.Mask.Mask1);
        _display.Boxes.Clear();
        _camera.RunImmediatePass();
        Assert.Empty(_display.Boxes);
    }

    /// <summary>
    /// Strips appear when either playing or previewing. RecordingDisplay starts with IsPlaying
    /// true, which is why the other tests see strips without touching the preview setting.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void OutsidePlayTheMasksFollowThePreviewSetting(bool preview, bool playing, bool masked)
    {
        _display.Width = 1000;
        _display.Height = 1000;
        _display.IsPlaying = playing;
        _enforcer.PreviewInEditMode = preview;
        _camera.RunImmediatePass();
        Assert.Equal(masked, _enforcer.Mask.Mask1.Width > 0);
        Assert.Equal(masked ? 2 : 0, _display.Boxes.Count);
    }

    [Fact]
    public void ResetCameraGivesTheWholeScreen()
    {
        _display.Width = 1080;
        _display.Height = 2400;
        _camera.RunImmediatePass();
        // No pass follows, so the reset must take effect at once on both camera and mask.
        _enforcer.ResetCamera();
        Assert.Equal(new RectF(0, 0, 1, 1), _camera.Rect);
        Assert.Equal(new RectF(0, 0, 0, 0), _enforcer.Mask.Mask2);
    }

    /// <summary>
    /// The tolerance is absolute. The default of 1e-5 suits viewport fractions, but from 128 upward
    /// neighbouring floats lie further apart than that, so pixel values must match exactly.
    /// Computed pixel rectangles therefore pass 1e-3.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual, float tolerance = Tolerance)
    {
        Assert.Equal(expected.X, actual.X, tolerance);
        Assert.Equal(expected.Y, actual.Y, tolerance);
        Assert.Equal(expected.Width, actual.Width, tolerance);
        Assert.Equal(expected.Height, actual.Height, tolerance);
    }
}
