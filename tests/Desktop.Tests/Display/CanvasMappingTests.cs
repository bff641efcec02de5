/*
 * Checks CanvasMapping, which converts between window pixels, counted down from the top left, and
 * scene units, counted up from the centre of a 1080 × 1920 canvas. Points are mapped in both
 * directions, and a view's matrix is carried through to pixels.
 */
using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Tests.Display;

public class CanvasMappingTests
{
    private static readonly Vector2 Canvas = new(1080, 1920);

    [Theory]
    // 540 × 960 window, no strips: half a pixel per unit.
    [InlineData(0, 0, 540, 960, 270, 480, 0, 0)]
    [InlineData(0, 0, 540, 960, 0, 0, -540, 960)]
    [InlineData(0, 0, 540, 960, 540, 960, 540, -960)]
    // 1000 × 1000 window: the phone sits between strips of 218.75 pixels.
    [InlineData(218.75f, 0, 562.5f, 1000, 218.75f, 1000, -540, -960)]
    [InlineData(218.75f, 0, 562.5f, 1000, 500, 500, 0, 0)]
    // Outside the viewport maps outside the canvas.
    [InlineData(218.75f, 0, 562.5f, 1000, 0, 500, -960, 0)]
    public void WindowPixelsMapToSceneUnitsAndBack(float vx, float vy, float vw, float vh, float px, float py, float sx, float sy)
    {
        // In the square window one unit is 562.5 / 1080, about 0.521 pixels. Pixel x = 0 lies 500
        // pixels left of the viewport's centre and so maps to -960, beyond the canvas edge at
        // -540.
        var mapping = new CanvasMapping(new RectF(vx, vy, vw, vh), Canvas);
        var scene = mapping.ScreenToScene(new Vector2(px, py));
        Assert.Equal(sx, scene.X, 0.01f);
        Assert.Equal(sy, scene.Y, 0.01f);
        var back = mapping.SceneToScreen(scene);
        Assert.Equal(px, back.X, 0.001f);
        Assert.Equal(py, back.Y, 0.001f);
    }

    [Fact]
    public void ViewMatrixLandsCornersOnTheirPixels()
    {
        var scene = new Scene();
        var view = scene.CreateView("v");
        // The view is 200 × 100 units around (-440, 910), so its top left is (-540, 960), the
        // canvas corner. At half a pixel per unit it covers 100 × 50 pixels.
        view.SizeOffset = new Vector2(200, 100);
        view.LocalPosition = new Vector3(-440, 910, 0);
        var mapping = new CanvasMapping(new RectF(0, 0, 540, 960), Canvas);
        var m = mapping.ToScreen(view.SceneMatrix);
        var rect = view.LocalRect;
        // The top edge is YMax because scene y grows upward while pixel y grows downward.
        Assert.Equal(new Vector2(0, 0), Vector2.Transform(new Vector2(rect.X, rect.YMax), m));
        Assert.Equal(new Vector2(100, 50), Vector2.Transform(new Vector2(rect.XMax, rect.Y), m));
    }

    [Fact]
    public void EmptyViewportMapsToTheOrigin()
    {
        // A viewport of no size gives a scale of zero, and dividing by it would yield infinity or
        // NaN instead of a point.
        var mapping = new CanvasMapping(new RectF(0, 0, 0, 0), Canvas);
        Assert.Equal(Vector2.Zero, mapping.ScreenToScene(new Vector2(10, 10)));
    }
}
