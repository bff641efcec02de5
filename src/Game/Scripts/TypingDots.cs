using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The typing indicator's three dots pulse one after another while it shows: each brightens and
/// swells in turn. With reduced motion they only brighten.
/// </summary>
public sealed class TypingDots : Component
{
    public const double Period = 1.2;
    public const double Stagger = 0.18;
    public const float RestAlpha = 0.35f;
    public const float PulseScale = 0.3f;

    public Image[] dots = [];

    private double _shownAt = -1;

    protected override void OnActivate() => _shownAt = Scene.Clock.Time;

    protected override void OnFrame()
    {
        var still = PlayerOptions.ReducedMotion(Scene);
        var t = Scene.Clock.Time - _shownAt;
        for (var i = 0; i < dots.Length; i++)
        {
            var pulse = Pulse(t - (i * Stagger));
            var dot = dots[i];
            dot.Color = dot.Color with { A = RestAlpha + ((1 - RestAlpha) * pulse) };
            var scale = still ? 1 : 1 + (PulseScale * pulse);
            dot.View.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>0 at rest, rising to 1 and back over the first third of each period.</summary>
    public static float Pulse(double time)
    {
        if (time < 0)
        {
            return 0;
        }

        var phase = time % Period / Period;
        return phase < 1.0 / 3 ? (float)Math.Sin(phase * 3 * Math.PI) : 0;
    }
}
