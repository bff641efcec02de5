/*
 * Renders each sound and checks its samples for clicks, loudness and headroom, without playing
 * anything.
 */
using ChatPhone.AssetGen.Sounds;

namespace ChatPhone.AssetGen.Tests.Sounds;

public class SoundTests
{
    [Fact]
    public void Clock_loop_joins_without_a_step()
    {
        var samples = new ClockTickingSound().Render();

        Assert.Equal(44100, samples.Length);
        // On repeat the last sample is followed directly by the first, so a large difference
        // between them would be heard as a click.
        var join = MathF.Abs(samples[0] - samples[^1]);
        Assert.True(join < 0.01f, $"step at the loop point: {join}");
        // The tick and the tock are both there: loud near 0 s and near 0.5 s.
        Assert.True(samples.Take(2000).Max(MathF.Abs) > 0.3f);
        Assert.True(samples.Skip(22050).Take(2000).Max(MathF.Abs) > 0.3f);
    }

    [Theory]
    [InlineData(typeof(MessageSound))]
    [InlineData(typeof(PopupSound))]
    [InlineData(typeof(AlertSound))]
    [InlineData(typeof(ShutterSound))]
    [InlineData(typeof(SuddenSound))]
    public void One_shot_sounds_start_and_end_silent_and_never_clip(Type soundType)
    {
        // Attribute arguments must be constants, so the rows carry types and each is built through
        // its parameterless constructor.
        var samples = ((ISound)Activator.CreateInstance(soundType)!).Render();

        Assert.True(MathF.Abs(samples[0]) < 0.001f && MathF.Abs(samples[^1]) < 0.001f);
        // The lower bound catches a sound that is nearly silent, the upper one keeps the peak
        // below full scale at 1.
        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.95f);
    }
}
