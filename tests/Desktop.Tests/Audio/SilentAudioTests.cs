/*
 * Exercises the audio system with no device opened, where nothing is heard but sources must still
 * keep their volume, group and playing state. Each test reads time from a field that it moves
 * forward by hand, so clip lengths are checked without waiting. The clip is a small WAV file
 * written to a temp content folder before each test and deleted afterwards, since xUnit builds a
 * new instance of the class per test.
 */
using System.Text;
using ChatPhone.Desktop.Audio;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Desktop.Tests.Audio;

public sealed class SilentAudioTests : IDisposable
{
    private readonly string _content = Path.Combine(Path.GetTempPath(), "chatphone-audio-" + Guid.NewGuid().ToString("N")[..12]);
    /// <summary>
    /// The clock in seconds. The audio system gets a lambda that reads this field, so adding to it
    /// moves time on for sources that are already playing.
    /// </summary>
    private double _now;

    public SilentAudioTests()
    {
        Directory.CreateDirectory(Path.Combine(_content, "sounds"));
        // Stereo, so a length counted in samples instead of frames would come out twice as long.
        WriteWav(Path.Combine(_content, "sounds", "msg.wav"), seconds: 0.5, sampleRate: 22050, channels: 2);
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void WithoutDeviceOneWarningAndSourcesKeepTheirState()
    {
        using var log = LogCapture.Start();
        using var audio = new RaylibAudioSystem(_content, () => _now, openDevice: false);
        var msg = audio.CreateSource("msg");
        var other = audio.CreateSource("msg");
        // Two sources exist by now, yet the missing device is reported only once.
        Assert.Equal(["No audio device: sounds are silent"], log.Warnings);

        msg.Volume = 0.7f;
        other.Volume = 1.5f;
        msg.MixerGroup = "SFX";
        Assert.Equal(0.7f, msg.Volume);
        // A volume above the range is cut to 1, so 1.5 reads back as 1.
        Assert.Equal(1f, other.Volume);
        Assert.Equal("SFX", msg.MixerGroup);
        Assert.False(msg.IsPlaying);

        msg.Play();
        _now += 0.4;
        Assert.True(msg.IsPlaying);
        Assert.False(other.IsPlaying);
        // The play is now 0.6 seconds old and the clip lasts 0.5, so it has ended without any call
        // to Stop or Update.
        _now += 0.2;
        Assert.False(msg.IsPlaying);

        // Playing again starts from the beginning of the clip.
        msg.Play();
        // Only 0.4 seconds into the second play. Had the first start time been kept, the age would
        // be 1.0 and the source would count as finished.
        _now += 0.4;
        Assert.True(msg.IsPlaying);
        msg.Stop();
        Assert.False(msg.IsPlaying);
        Assert.Equal(0.7f, msg.Volume);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void ASavedClipIsReadAgainAndALoopingSourcePlaysOn()
    {
        using var audio = new RaylibAudioSystem(_content, () => _now, openDevice: false);
        var once = audio.CreateSource("msg");
        var ticking = audio.CreateSource("msg");
        ticking.Loop = true;
        ticking.Play();

        WriteWav(Path.Combine(_content, "sounds", "msg.wav"), seconds: 2, sampleRate: 22050, channels: 2);
        audio.Reload("sounds/msg.wav");
        // Reloading a clip that no source uses must pass without an exception.
        audio.Reload("sounds/unknown.wav");

        Assert.True(ticking.IsPlaying);
        // The new file is two seconds long: a play of it outlasts the old half second.
        once.Play();
        // 1.5 seconds lies between the old length of 0.5 and the new one of 2, so only a source
        // using the reloaded length is still playing.
        _now += 1.5;
        Assert.True(once.IsPlaying);
    }

    [Fact]
    public void LoopingSilentSourcePlaysUntilStopped()
    {
        using var audio = new RaylibAudioSystem(_content, () => _now, openDevice: false);
        var ticking = audio.CreateSource("msg");
        ticking.Loop = true;
        ticking.Play();
        // Twenty clip lengths pass, so only looping can keep the source playing.
        _now += 10;
        audio.Update();
        Assert.True(ticking.IsPlaying);
        ticking.Stop();
        Assert.False(ticking.IsPlaying);
    }

    [Theory]
    [InlineData("nope")]
    [InlineData("../../../etc/passwd")]
    [InlineData("../outside.wav")]
    public void ClipWithoutFileInTheContentIsAWarningAndASilentSource(string clip)
    {
        File.WriteAllBytes(Path.Combine(Path.GetDirectoryName(_content)!, "outside.wav"), []);
        using var log = LogCapture.Start();
        using var audio = new RaylibAudioSystem(_content, () => _now, openDevice: false);
        var source = audio.CreateSource(clip);
        Assert.Contains($"Sound clip not found: {clip}", log.Warnings);
        source.Volume = 0.3f;
        source.Play();
        Assert.Equal(0.3f, source.Volume);
        Assert.Equal(clip, source.Clip);
        Assert.Empty(log.Errors);
    }

    private static void WriteWav(string path, double seconds, int sampleRate, int channels)
    {
        // A frame holds one sample per channel: half a second at 22050 Hz is 11025 frames, and
        // with two channels of two bytes each that makes 44100 data bytes.
        var frames = (int)(seconds * sampleRate);
        var dataBytes = frames * channels * 2;
        using var w = new BinaryWriter(File.Create(path));
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size counts what follows its own eight leading bytes: 36 bytes of remaining
        // header plus the data.
        w.Write(36 + dataBytes);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(dataBytes);
        for (var i = 0; i < frames * channels; i++)
        {
            w.Write((short)(Math.Sin(i * 0.05) * 8000));
        }
    }
}
