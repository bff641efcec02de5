using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;

namespace ChatPhone.Platform.UI.Input;

/// <summary>
/// Reads the pointer from the platform input each frame: the primary button and the wheel.
/// The input counts from the canvas's top-left corner with y down; the scene counts from the
/// root canvas's centre with y up.
/// </summary>
public static class InputPointerSource
{
    /// <summary>A pointer source for <see cref="PointerSystem.Source"/> reading <paramref name="input"/>.</summary>
    public static Func<PointerFrame?> From(IInput input, Scene scene) => () => Read(input, scene);

    /// <summary>Installs the scene's pointer system reading <paramref name="input"/>.</summary>
    public static PointerSystem Install(Scene scene, IInput input) => PointerSystem.Install(scene, From(input, scene));

    public static PointerFrame Read(IInput input, Scene scene) => new(
        CanvasSpace.ToScene(input.PointerPosition, scene.Root.Size),
        Held: input.IsButtonDown(PointerButton.Left),
        Pressed: input.WasButtonPressed(PointerButton.Left),
        Released: input.WasButtonReleased(PointerButton.Left),
        Wheel: input.GetAxis(InputAxes.MouseScrollWheel));
}
