/*
 * Checks the geometry between scene and window: ScreenFrame, which splits a view's screen matrix
 * into position, turn and scale, and RoundedCoverage, which gives the opacity of a rounded
 * corner's pixels. The frame tests map a view's SceneMatrix through a half-scale CanvasMapping and
 * compare the result with values worked out by hand. Scene y points up from the canvas centre,
 * while window y points down from the top left corner.
 */
using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Desktop.Rendering;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Tests.Rendering;

public class ScreenFrameTests
{
    private static readonly CanvasMapping HalfScale = new(new RectF(0, 0, 540, 960), new Vector2(1080, 1920));

    [Fact]
    public void UprightViewMapsItsRectangleToWindowPixels()
    {
        var scene = new Scene();
        var view = scene.CreateView("bubble");
        view.SizeOffset = new Vector2(400, 100);
        // The position is the view's centre: its left edge is -340 - 200 = -540 and its top edge
        // 910 + 50 = 960, the canvas's top left corner. That maps to window pixel (0, 0).
        view.LocalPosition = new Vector3(-340, 910, 0);
        var frame = ScreenFrame.From(HalfScale.ToScreen(view.SceneMatrix));
        Assert.True(frame.IsUpright);
        Assert.Equal(0.5f, frame.Scale, 1e-5f);
        Assert.Equal(new RectF(0, 0, 200, 50), frame.Bounds(view.LocalRect));
    }

    [Fact]
    public void TurnedAndScaledViewKeepsItsTurnAndScale()
    {
        var scene = new Scene();
        var view = scene.CreateView("photo");
        view.SizeOffset = new Vector2(200, 100);
        view.Rotation = 90;
        view.LocalScale = new Vector3(2, 2, 1);
        var frame = ScreenFrame.From(HalfScale.ToScreen(view.SceneMatrix));
        // Counter-clockwise in the scene is counter-clockwise on screen: −90° with y down.
        Assert.Equal(-90f, frame.Angle, 1e-3f);
        // The view's scale of 2 times the window's scale of 0.5 gives 1.
        Assert.Equal(1f, frame.ScaleX, 1e-5f);
        Assert.Equal(1f, frame.ScaleY, 1e-5f);
        var bounds = frame.Bounds(view.LocalRect);
        // The 200x100 view, turned by 90 degrees, covers 100x200 pixels around the window's centre
        // (270, 480), so its corner is at (220, 380).
        Assert.Equal(270 - 50, bounds.X, 1e-3f);
        Assert.Equal(480 - 100, bounds.Y, 1e-3f);
        Assert.Equal(100, bounds.Width, 1e-3f);
        Assert.Equal(200, bounds.Height, 1e-3f);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(1)]
    [InlineData(0)]
    public void CornerTextureIsOpaqueInsideClearOutsideAndSmoothOnTheArc(int radius)
    {
        var side = RoundedCoverage.Side(radius);
        Assert.Equal(1f, RoundedCoverage.At(radius, side / 2, side / 2));
        // Straight edges end on the texture's border, fully covered: no soft line along a bubble's side.
        Assert.Equal(1f, RoundedCoverage.At(radius, side / 2, 0));
        Assert.Equal(1f, RoundedCoverage.At(radius, 0, side / 2));
        // The corner checks are left out for radii 0 and 1, where the corner is too small to hold
        // a clear pixel and a soft arc.
        if (radius >= 4)
        {
            Assert.Equal(0f, RoundedCoverage.At(radius, 0, 0));
            var partial = Enumerable.Range(0, side).Select(x => RoundedCoverage.At(radius, x, 1)).Count(a => a is > 0 and < 1);
            Assert.True(partial >= 2, "the arc has anti-aliased pixels");
        }
    }
}
