using System.Numerics;

namespace ChatPhone.Desktop.Input;

/// <summary>The units the input reports the pointer in: canvas units from the canvas's top-left corner, y down.</summary>
internal static class PointerSpace
{
    /// <summary>From scene units (y up, origin at the canvas's centre).</summary>
    public static Vector2 FromScene(Vector2 scene, Vector2 canvasSize) =>
        new(scene.X + (canvasSize.X / 2), (canvasSize.Y / 2) - scene.Y);
}
