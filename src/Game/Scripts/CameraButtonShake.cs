using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// While the phone's animator is in the camera-shake state and this chat waits for its photo,
/// the chat's camera button wiggles (a few quick turns, then a rest) to say "take the photo";
/// nothing else on screen moves. Reduced motion keeps it still.
/// </summary>
public sealed class CameraButtonShake : Component
{
    public const double Period = 1.1;
    public const double WiggleSeconds = 0.45;
    public const float Degrees = 9;

    public ChatHandler? chat;

    protected override void OnFrame()
    {
        var animator = ServerLocator.InstanceOf(Scene)?.AC;
        var asked = animator?.CurrentState == PhoneCamera.ShakeState
            && chat?.CamButtonImage?.ReceivesPointer == true
            && !PlayerOptions.ReducedMotion(Scene);
        View.Rotation = asked ? Angle(Scene.Clock.Time) : 0;
    }

    /// <summary>The button's turn at <paramref name="time"/>: a fading wiggle at the start of each period.</summary>
    public static float Angle(double time)
    {
        var t = time % Period;
        if (t >= WiggleSeconds)
        {
            return 0;
        }

        var fade = 1 - (t / WiggleSeconds);
        return (float)(Degrees * fade * Math.Sin(t / WiggleSeconds * 6 * Math.PI));
    }
}
