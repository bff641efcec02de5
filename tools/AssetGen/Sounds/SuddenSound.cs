namespace ChatPhone.AssetGen.Sounds;

/// <summary>"sudden": a bright major chord struck hard, with a noise attack, ringing out.</summary>
public sealed class SuddenSound : ISound
{
    public float[] Render()
    {
        var buffer = Synth.Silence(0.8f);
        float[] chord = [523.25f, 659.25f, 783.99f, 1046.5f, 1318.5f];
        foreach (var hz in chord)
        {
            // Two slightly detuned voices per note make it shimmer.
            Synth.Tone(buffer, 0, 0.8f, hz * 0.997f, hz * 0.997f, Waveform.Bright, 0.004f, 0.28f, 0.5f);
            Synth.Tone(buffer, 0, 0.8f, hz * 1.003f, hz * 1.003f, Waveform.Triangle, 0.004f, 0.22f, 0.35f);
        }

        Synth.Tone(buffer, 0, 0.5f, 130.8f, 128f, Waveform.Sine, 0.003f, 0.18f, 1.2f);
        Synth.Noise(buffer, 0, 0.12f, Biquad.HighPass(2500f), 0.001f, 0.03f, 1.2f, seed: 41);
        return Synth.SoftEdges(Synth.Normalise(buffer, 0.85f));
    }
}
