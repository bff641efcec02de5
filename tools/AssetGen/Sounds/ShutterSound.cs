namespace ChatPhone.AssetGen.Sounds;

/// <summary>"shutter": the open and close clicks of a camera, filtered noise over a small thump.</summary>
public sealed class ShutterSound : ISound
{
    public float[] Render()
    {
        var buffer = Synth.Silence(0.2f);
        Synth.Noise(buffer, 0, 0.06f, Biquad.BandPass(2400f, 0.9f), 0.0008f, 0.012f, 1f, seed: 21);
        Synth.Tone(buffer, 0, 0.05f, 180f, 90f, Waveform.Sine, 0.001f, 0.012f, 0.5f);
        Synth.Noise(buffer, 0.085f, 0.11f, Biquad.BandPass(3200f, 1.1f), 0.0008f, 0.018f, 0.8f, seed: 22);
        Synth.Noise(buffer, 0.085f, 0.11f, Biquad.LowPass(900f), 0.001f, 0.02f, 0.5f, seed: 23);
        return Synth.SoftEdges(Synth.Normalise(buffer, 0.75f));
    }
}
