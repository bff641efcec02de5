namespace ChatPhone.AssetGen.Sounds;

public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>A sine with a few overtones: brighter, still soft.</summary>
    Bright,
}
