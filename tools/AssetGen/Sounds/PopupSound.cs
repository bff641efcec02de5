namespace ChatPhone.AssetGen.Sounds;

/// <summary>"popup": a bubble pop, a quick upward pitch sweep with a tiny click.</summary>
public sealed class PopupSound : ISound
{
    public float[] Render()
    {
        var buffer = Synth.Silence(0.12f);
        Synth.Tone(buffer, 0, 0.11f, 320f, 1100f, Waveform.Sine, 0.003f, 0.03f, 1f);
        Synth.Noise(buffer, 0, 0.02f, Biquad.BandPass(3000f, 1.5f), 0.0005f, 0.004f, 0.35f, seed: 11);
        return Synth.SoftEdges(Synth.Normalise(buffer, 0.6f));
    }
}
