namespace ChatPhone.Platform.Services;

/// <summary>The one rule for a source's volume, shared by every audio backend.</summary>
public static class AudioVolume
{
    /// <summary>Clamps to 0..1; NaN is silence.</summary>
    public static float Clamp(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
}
