using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Display;

/// <summary>
/// Between scene units (the root canvas's units, y up, origin at its centre) and window pixels
/// (y down, origin at the top-left), for a canvas stretched over the camera's pixel viewport.
/// </summary>
public readonly struct CanvasMapping
{
    public CanvasMapping(RectF pixelViewport, Vector2 canvasSize)
    {
        Viewport = pixelViewport;
        CanvasSize = canvasSize;
        Scale = new Vector2(
            canvasSize.X > 0 ? pixelViewport.Width / canvasSize.X : 0,
            canvasSize.Y > 0 ? pixelViewport.Height / canvasSize.Y : 0);
    }

    /// <summary>The viewport in window pixels, origin at the top-left.</summary>
    public RectF Viewport { get; }

    public Vector2 CanvasSize { get; }

    /// <summary>Pixels per scene unit along x and y (equal when the viewport keeps the canvas's ratio).</summary>
    public Vector2 Scale { get; }

    /// <summary>The viewport's centre in window pixels: where the scene's origin is drawn.</summary>
    public Vector2 Origin => new(Viewport.X + (Viewport.Width / 2), Viewport.Y + (Viewport.Height / 2));

    public Vector2 SceneToScreen(Vector2 scene) => Origin + new Vector2(scene.X * Scale.X, -scene.Y * Scale.Y);

    /// <summary>A window pixel in scene units; a viewport of no size maps everything to the origin.</summary>
    public Vector2 ScreenToScene(Vector2 screen)
    {
        var d = screen - Origin;
        return new Vector2(
            Scale.X > 0 ? d.X / Scale.X : 0,
            Scale.Y > 0 ? -d.Y / Scale.Y : 0);
    }

    /// <summary>
    /// From a view's own space to window pixels: the view's scene matrix, then the flip and scale
    /// of the viewport.
    /// </summary>
    public Matrix3x2 ToScreen(Matrix3x2 sceneMatrix)
    {
        var origin = Origin;
        return sceneMatrix * Matrix3x2.CreateScale(Scale.X, -Scale.Y) * Matrix3x2.CreateTranslation(origin.X, origin.Y);
    }
}
