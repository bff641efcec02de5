using System.Numerics;

namespace ChatPhone.Platform.UI;

/// <summary>
/// Between the scene's units (origin at the root canvas's centre, y up) and the canvas's as the
/// platform input and drawing count them (origin at the top-left corner, y down).
/// </summary>
public static class CanvasSpace
{
    public static Vector2 ToScene(Vector2 canvasPoint, Vector2 canvasSize) =>
        new(canvasPoint.X - (canvasSize.X / 2), (canvasSize.Y / 2) - canvasPoint.Y);

    public static Vector2 ToCanvas(Vector2 scenePoint, Vector2 canvasSize) =>
        new(scenePoint.X + (canvasSize.X / 2), (canvasSize.Y / 2) - scenePoint.Y);
}
