using ChatPhone.Platform.Mathematics;
using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// The camera that shows the phone's canvas in the window, with the enforcer that keeps it at the
/// canvas's ratio. Added by the program after the scene has been built.
/// </summary>
public static class PhoneCamera
{
    /// <summary>The strips beside or above the phone: a dark slate that reads as the phone's surround.</summary>
    public static readonly Color MaskColor = new(16 / 255f, 16 / 255f, 20 / 255f, 1);

    public static Camera Add(Scene scene, IDisplay display)
    {
        var view = scene.CreateView("Main Camera");
        var camera = view.AddComponent<Camera>();
        camera.Display = display;
        var enforcer = view.AddComponent<AspectRatioEnforcer>();
        var canvas = scene.Root.Size;
        enforcer.AspectRatio = canvas.Y > 0 ? canvas.X / canvas.Y : 0;
        enforcer.MaskColor = MaskColor;
        return camera;
    }
}
