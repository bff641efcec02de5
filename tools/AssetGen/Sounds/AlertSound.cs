namespace ChatPhone.AssetGen.Sounds;

/// <summary>"alert": two rising tones, the second a fourth above the first.</summary>
public sealed class AlertSound : ISound
{
    public float[] Render()
    {
        var buffer = Synth.Silence(0.4f);
        Synth.Tone(buffer, 0, 0.19f, 660f, 700f, Waveform.Bright, 0.006f, 0.12f, 0.9f);
        Synth.Tone(buffer, 0.2f, 0.2f, 880f, 935f, Waveform.Bright, 0.006f, 0.14f, 1f);
        return Synth.SoftEdges(Synth.Normalise(buffer, 0.7f));
    }
}
