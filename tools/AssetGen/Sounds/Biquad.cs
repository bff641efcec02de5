/*
 * Filters a signal one sample at a time, using the two previous inputs and outputs. The factory
 * methods turn a frequency and q into coefficients through Terms, and the constructor divides them
 * by a0 so that Process needs no division. An instance carries its history from call to call, so
 * samples must arrive in order and separate signals need separate instances.
 */
namespace ChatPhone.AssetGen.Sounds;

/// <summary>A second-order filter (the common cookbook forms) for shaping noise.</summary>
public sealed class Biquad
{
    private readonly float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    private Biquad(float b0, float b1, float b2, float a0, float a1, float a2)
    {
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = a1 / a0;
        _a2 = a2 / a0;
    }

    /// <summary>
    /// Passes the centre frequency at gain 1 and blocks a constant level, as its b terms sum to
    /// zero; a higher q narrows the band.
    /// </summary>
    public static Biquad BandPass(float frequency, float q, int sampleRate = Synth.SampleRate)
    {
        var (_, alpha, cos) = Terms(frequency, q, sampleRate);
        return new Biquad(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad LowPass(float frequency, float q = 0.707f, int sampleRate = Synth.SampleRate)
    {
        var (_, alpha, cos) = Terms(frequency, q, sampleRate);
        return new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(float frequency, float q = 0.707f, int sampleRate = Synth.SampleRate)
    {
        var (_, alpha, cos) = Terms(frequency, q, sampleRate);
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // The older values must be moved before the newer ones overwrite them.
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    private static (float W, float Alpha, float Cos) Terms(float frequency, float q, int sampleRate)
    {
        var w = MathF.Tau * frequency / sampleRate;
        return (w, MathF.Sin(w) / (2 * q), MathF.Cos(w));
    }
}
