/*
 * Checks the headless audio system, which records each start of a sound with the settings its
 * source had at that moment, and whose sources count as playing until they are stopped or
 * finished.
 */
using ChatPhone.Platform.Services;

namespace ChatPhone.Platform.Tests.Services;

public sealed class HeadlessAudioTests
{
    [Fact]
    public void PlaysAreRecordedWithTheVolumeAtTheStart()
    {
        var audio = new HeadlessAudioSystem();
        var msg = audio.CreateSource("Sounds/msg.wav");
        msg.MixerGroup = "SFX";
        msg.Volume = 0.7f;

        msg.Play();
        // Changing the volume after Play must not alter the entry already recorded; only the
        // second play gets 0.2.
        msg.Volume = 0.2f;
        msg.Play();

        Assert.Equal(
            [new AudioPlay("Sounds/msg.wav", 0.7f, false, "SFX"), new AudioPlay("Sounds/msg.wav", 0.2f, false, "SFX")],
            audio.Plays);
        Assert.Same(msg, Assert.Single(audio.Sources));
    }

    [Fact]
    public void ASourcePlaysUntilItIsStoppedOrFinishes()
    {
        var source = (HeadlessAudioSource)new HeadlessAudioSystem().CreateSource("clockTicking");
        Assert.False(source.IsPlaying);
        Assert.Equal(1f, source.Volume);

        source.Loop = true;
        source.Play();
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
        source.Play();
        // Finish ends the playback without counting as a stop, hence two plays but one stop.
        source.Finish();
        Assert.False(source.IsPlaying);
        Assert.Equal((2, 1), (source.PlayCount, source.StopCount));
    }

    /// <summary>
    /// The range is 0 to 1. NaN needs care, because Math.Clamp would hand it back unchanged, while
    /// here it must become 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.03f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void TheVolumeIsClamped(float given, float kept)
    {
        var source = new HeadlessAudioSystem().CreateSource("msg");

        source.Volume = given;

        Assert.Equal(kept, source.Volume);
    }
}
