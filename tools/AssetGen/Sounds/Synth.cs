using ChatPhone.AssetGen.Raster;

namespace ChatPhone.AssetGen.Sounds;

/// <summary>Building blocks for the short interface sounds: enveloped tones, filtered noise, levels.</summary>
public static class Synth
{
    public const int SampleRate = 44100;

    public static float[] Silence(float seconds) => new float[(int)MathF.Round(seconds * SampleRate)];

    public static int Index(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>
    /// Adds a tone starting at <paramref name="start"/>: pitch glides from <paramref name="fromHz"/> to
    /// <paramref name="toHz"/>, loudness rises over <paramref name="attack"/> then decays exponentially
    /// with time constant <paramref name="decay"/>. With <paramref name="wrap"/> a tail past the end
    /// continues at the start, which keeps loops seamless.
    /// </summary>
    public static void Tone(float[] buffer, float start, float length, float fromHz, float toHz, Waveform wave,
        float attack, float decay, float level, bool wrap = false)
    {
        var first = Index(start);
        var count = Index(length);
        double phase = 0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var progress = i / (float)count;
            var hz = fromHz * MathF.Pow(toHz / fromHz, progress);
            phase += hz / SampleRate;
            var envelope = Envelope(t, length, attack, decay);
            Mix(buffer, first + i, Oscillator(wave, phase) * envelope * level, wrap);
        }
    }

    /// <summary>Adds a burst of noise through <paramref name="filter"/>, enveloped like <see cref="Tone"/>.</summary>
    public static void Noise(float[] buffer, float start, float length, Biquad filter, float attack, float decay,
        float level, ulong seed, bool wrap = false)
    {
        var random = new Prng(seed);
        var first = Index(start);
        var count = Index(length);
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var sample = filter.Process(random.Range(-1f, 1f));
            Mix(buffer, first + i, sample * Envelope(t, length, attack, decay) * level, wrap);
        }
    }

    /// <summary>Scales so the loudest sample sits at <paramref name="peak"/>.</summary>
    public static float[] Normalise(float[] buffer, float peak)
    {
        var max = buffer.Max(MathF.Abs);
        if (max > 0)
        {
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= peak / max;
            }
        }

        return buffer;
    }

    /// <summary>Ramps the first and last few milliseconds so playback never starts or stops on a click.</summary>
    public static float[] SoftEdges(float[] buffer, float seconds = 0.004f)
    {
        var ramp = Math.Min(Index(seconds), buffer.Length / 2);
        for (var i = 0; i < ramp; i++)
        {
            var k = i / (float)ramp;
            buffer[i] *= k;
            buffer[^(i + 1)] *= k;
        }

        return buffer;
    }

    private static float Envelope(float t, float length, float attack, float decay)
    {
        var rise = attack > 0 ? MathF.Min(1, t / attack) : 1;
        var fall = MathF.Exp(-MathF.Max(0, t - attack) / decay);
        // The last 10 % fades to silence so a tone never ends on a step.
        var tail = MathF.Min(1, (length - t) / (length * 0.1f));
        return rise * fall * MathF.Max(0, tail);
    }

    private static float Oscillator(Waveform wave, double phase)
    {
        var p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Triangle => 1 - 4 * MathF.Abs(p - 0.5f),
            Waveform.Bright => 0.7f * MathF.Sin(MathF.Tau * p) + 0.2f * MathF.Sin(2 * MathF.Tau * p) + 0.1f * MathF.Sin(3 * MathF.Tau * p),
            _ => MathF.Sin(MathF.Tau * p),
        };
    }

    private static void Mix(float[] buffer, int index, float value, bool wrap)
    {
        if (wrap)
        {
            index %= buffer.Length;
        }

        if (index >= 0 && index < buffer.Length)
        {
            buffer[index] += value;
        }
    }
}
