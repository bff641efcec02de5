namespace ChatPhone.AssetGen.Sounds;

/// <summary>
/// "clockTicking": one second of tick and tock that loops without a seam. Everything is rendered
/// onto a circular buffer, so the tail of the tock rings on into the start of the next tick.
/// </summary>
public sealed class ClockTickingSound : ISound
{
    public float[] Render()
    {
        var buffer = Synth.Silence(1.0f);
        Click(buffer, 0.0f, 3100f, 2400f, 1f, seed: 31);
        Click(buffer, 0.5f, 2200f, 1700f, 0.85f, seed: 32);
        return Synth.Normalise(buffer, 0.6f);
    }

    private static void Click(float[] buffer, float at, float noiseHz, float toneHz, float level, ulong seed)
    {
        Synth.Noise(buffer, at, 0.08f, Biquad.BandPass(noiseHz, 4f), 0.001f, 0.008f, level, seed, wrap: true);
        Synth.Tone(buffer, at, 0.12f, toneHz, toneHz, Waveform.Sine, 0.001f, 0.02f, level * 0.35f, wrap: true);
        Synth.Tone(buffer, at, 0.06f, toneHz / 4, toneHz / 4, Waveform.Sine, 0.002f, 0.01f, level * 0.25f, wrap: true);
    }
}
