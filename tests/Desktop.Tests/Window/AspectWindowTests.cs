/*
 * Compares screenshots of the running program with the strips that the layout code computes for
 * the same window size. DesktopRun starts the program and returns its screenshot, and
 * ExpectedStrips runs the AspectRatioEnforcer on a FixedDisplay inside the test process.
 * AssertStrips then compares the two pixel by pixel. This works only while the phone's own picture
 * has no pixel in exactly the mask colour.
 */
using ChatPhone.Desktop.Display;
using ChatPhone.Desktop.Host;
using ChatPhone.Desktop.Tests.Display;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Tests.Window;

// The expected layout comes from an enforcer, which shares its strip texture with the display tests.
[Collection(DisplayCollection.Name)]
public class AspectWindowTests
{
    /// <summary>
    /// Converted to bytes because IsMask compares for equality with the 8-bit channels of the
    /// screenshot.
    /// </summary>
    private static readonly (byte R, byte G, byte B) Mask = (
        ColorBytes.Channel(PhoneCamera.MaskColor.R),
        ColorBytes.Channel(PhoneCamera.MaskColor.G),
        ColorBytes.Channel(PhoneCamera.MaskColor.B));

    [WindowFact]
    public void PhoneShapedWindowHasNoStrips()
    {
        using var run = DesktopRun.Start("--window", "540x960", "--screenshot", "shot.png", "--frames", "3");
        var png = run.FinishWithScreenshot();
        run.KeepScreenshot("window-540x960");
        Assert.Equal((540, 960), (png.Width, png.Height));
        // Reading the outermost rows and columns is enough, since a strip would lie along the
        // window's edge.
        for (var x = 0; x < png.Width; x++)
        {
            Assert.False(IsMask(png, x, 0), $"mask colour at ({x}, 0)");
            Assert.False(IsMask(png, x, png.Height - 1), $"mask colour at ({x}, {png.Height - 1})");
        }

        for (var y = 0; y < png.Height; y++)
        {
            Assert.False(IsMask(png, 0, y), $"mask colour at (0, {y})");
            Assert.False(IsMask(png, png.Width - 1, y), $"mask colour at ({png.Width - 1}, {y})");
        }
    }

    /// <summary>
    /// The phone's shape is 540/960 = 0.5625. One window is wider than that (1.0) and the other
    /// narrower (0.4), so both directions of misfit are covered.
    /// </summary>
    [WindowTheory]
    [InlineData(1000, 1000)]
    [InlineData(400, 1000)]
    public void OtherShapesGetStripsAsWideAsTheLayoutSays(int width, int height)
    {
        using var run = DesktopRun.Start("--window", $"{width}x{height}", "--screenshot", "shot.png", "--frames", "3");
        var png = run.FinishWithScreenshot();
        run.KeepScreenshot($"window-{width}x{height}");
        AssertStrips(png, width, height);
    }

    [WindowFact]
    public void ResizedWindowGetsItsStripsAtOnce()
    {
        using var run = DesktopRun.Start("--window", "540x960", "--screenshot", "shot.png", "--frames", "120");
        run.WaitUntilReady();
        // xdotool waits with --sync until the window exists, and %1 refers to the window it found.
        // The run needs enough frames to be still going when the new size arrives.
        run.RunOnDisplay("xdotool", "search", "--sync", "--name", "^ChatPhone$", "windowsize", "%1", "900", "600");
        var png = run.FinishWithScreenshot();
        run.KeepScreenshot("window-resized-900x600");
        AssertStrips(png, 900, 600);
    }

    private static void AssertStrips(PngImage png, int width, int height)
    {
        var (mask1, mask2) = ExpectedStrips(width, height);
        // Checked before the pixels, so a resize that never took effect fails here, and the loops
        // below stay inside the image.
        Assert.Equal((width, height), (png.Width, png.Height));

        // A pixel is painted when its centre lies inside a strip.
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var centreX = x + 0.5f;
                var centreY = y + 0.5f;
                var inStrip = Inside(mask1, centreX, centreY) || Inside(mask2, centreX, centreY);
                // Fails both ways: on a strip pixel without the mask colour and on a phone pixel
                // that has it.
                if (inStrip != IsMask(png, x, y))
                {
                    Assert.Fail($"pixel ({x}, {y}) is {png[x, y]}, expected {(inStrip ? "the mask colour" : "the phone")}; strips {mask1} and {mask2}");
                }
            }
        }
    }

    private static (RectF, RectF) ExpectedStrips(int width, int height)
    {
        var scene = new Scene();
        var camera = PhoneCamera.Add(scene, new FixedDisplay(width, height));
        scene.Start();
        var enforcer = camera.GetComponent<AspectRatioEnforcer>()!;
        enforcer.OnImmediateDraw();
        // An empty strip would contain no pixel and make the comparison pass for a window without
        // strips.
        Assert.True(enforcer.Mask.Mask1.Width > 0);
        return (enforcer.Mask.Mask1, enforcer.Mask.Mask2);
    }

    /// <summary>
    /// Left and top edges belong to the rectangle, right and bottom edges do not. With a right edge
    /// at 218.75, pixel 218 (centre 218.5) is inside and pixel 219 (centre 219.5) is outside.
    /// </summary>
    private static bool Inside(RectF r, float x, float y) => x >= r.X && x < r.XMax && y >= r.Y && y < r.YMax;

    private static bool IsMask(PngImage png, int x, int y)
    {
        var p = png[x, y];
        return (p.R, p.G, p.B) == Mask;
    }
}
