/*
 * Mixes two sine notes that overlap by 15 ms, then sets the peak and softens the ends.
 */
namespace ChatPhone.AssetGen.Sounds;

/// <summary>"msg": a soft two-note blip, a fifth upwards.</summary>
public sealed class MessageSound : ISound
{
    public float[] Render()
    {
        var buffer = Synth.Silence(0.15f);
        Synth.Tone(buffer, 0, 0.07f, 1174.7f, 1174.7f, Waveform.Sine, 0.004f, 0.03f, 0.8f);
        Synth.Tone(buffer, 0.055f, 0.095f, 1760f, 1760f, Waveform.Sine, 0.004f, 0.035f, 0.9f);
        // A faint octave above the second note, with a shorter decay, brightens its start.
        Synth.Tone(buffer, 0.055f, 0.095f, 3520f, 3520f, Waveform.Sine, 0.002f, 0.015f, 0.08f);
        return Synth.SoftEdges(Synth.Normalise(buffer, 0.6f));
    }
}
