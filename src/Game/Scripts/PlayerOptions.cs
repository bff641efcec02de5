using ChatPhone.Platform.Storage;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The player's reading and motion settings, as kept in the preference store. An absent key is
/// the middle step, so a store from before these settings plays as it always did.
/// </summary>
public static class PlayerOptions
{
    public const string TextSizeKey = "textSize";
    public const string MessageSpeedKey = "messageSpeed";
    public const string ReducedMotionKey = "reducedMotion";

    /// <summary>Small, normal, large: the factor on the chat's and the lists' font sizes.</summary>
    public static readonly float[] TextScales = [0.85f, 1f, 1.2f];

    public static readonly string[] TextSizeNames = ["Small", "Normal", "Large"];

    /// <summary>Relaxed, normal, instant: the factor on typing delays (instant prints at once).</summary>
    public static readonly float[] SpeedFactors = [1.6f, 1f, 0f];

    public static readonly string[] SpeedNames = ["Relaxed", "Normal", "Instant"];

    public const int Normal = 1;

    public static int TextSize(PlatformScene scene) => Step(GameServices.Prefs(scene), TextSizeKey);

    public static float TextScale(PlatformScene scene) => TextScales[TextSize(scene)];

    public static int MessageSpeed(PlatformScene scene) => Step(GameServices.Prefs(scene), MessageSpeedKey);

    /// <summary>The factor on typing waits: 0 when the player reads at once.</summary>
    public static float SpeedFactor(PlatformScene scene) => SpeedFactors[MessageSpeed(scene)];

    public static bool ReducedMotion(PlatformScene scene) => GameServices.Prefs(scene).GetInt(ReducedMotionKey) == 1;

    /// <summary>A stored step of 0..2; anything else (absent, damaged) is the middle one.</summary>
    private static int Step(PrefsStore prefs, string key) =>
        prefs.HasKey(key) && prefs.GetInt(key, Normal) is var step && step is >= 0 and <= 2 ? step : Normal;
}
