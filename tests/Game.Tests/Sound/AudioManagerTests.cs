/*
 * Tests AudioManager against an in-memory preference store and an audio system that records
 * sources and plays. Build registers both services, configures two sounds and starts the scene,
 * which makes the manager create its sources. Any stored volume must therefore be set before Build
 * is called. Fades advance only when the scene is stepped, so their timing can be checked without
 * waiting.
 */
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Tests.Sound;

public class AudioManagerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so these stores begin empty
    /// every time.
    /// </summary>
    private readonly PrefsStore _prefs = PrefsStore.InMemory();
    private readonly HeadlessAudioSystem _audio = new();
    private readonly PlatformScene _scene = new();

    private AudioManager Build()
    {
        _scene.SetService(_prefs);
        _scene.SetService<IAudioSystem>(_audio);
        var manager = _scene.CreateView("Audio").AddComponent<AudioManager>();
        manager.mixerGroup = "sfx";
        // The sounds are assigned before Start because creation makes one source for each. The
        // second entry names its own mixer group to show that the manager's group wins.
        manager.sounds =
        [
            new() { name = "msg", clip = "sounds/msg.wav" },
            new() { name = "clockTicking", clip = "sounds/tick.wav", loop = true, mixerGroup = "ignored" },
        ];
        _scene.Start();
        return manager;
    }

    [Fact]
    public void CreationMakesOneSourcePerSoundAndStoresTheDefaultVolume()
    {
        var manager = Build();

        Assert.Equal(0.7f, _prefs.GetFloat("sfxVolume"));
        Assert.Equal(0.7f, manager.cVolume);
        Assert.Equal(2, _audio.Sources.Count);
        Assert.True(_audio.Sources[1].Loop);
        Assert.All(_audio.Sources, s => Assert.Equal("sfx", s.MixerGroup));
        Assert.Empty(_audio.Plays);
    }

    /// <summary>
    /// The last row stores 0, which must count as a real setting and not be replaced by the default
    /// 0.7. The first row gives 0.5 * 0.4 = 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.4f, 0.2f)]
    [InlineData(0.7f, 1f, 0.7f)]
    [InlineData(0f, 1f, 0f)]
    public void PlayUsesTheStoredVolumeTimesTheFactor(float stored, float factor, float expected)
    {
        _prefs.SetFloat("sfxVolume", stored);
        var manager = Build();

        manager.Play("msg", factor);

        var play = Assert.Single(_audio.Plays);
        Assert.Equal("sounds/msg.wav", play.Clip);
        Assert.Equal(expected, play.Volume, 5);
    }

    [Fact]
    public void AnUnknownSoundIsOneWarning()
    {
        var manager = Build();
        using var log = LogCapture.Start();

        // The sound is registered as "msg", so the capital letter alone makes the lookup fail.
        manager.Play("Msg", 1);

        Assert.Equal(["Sound: Msg not found!"], log.Warnings);
        Assert.Empty(_audio.Plays);
    }

    [Fact]
    public void FadeLowersEveryTenthOfASecondThenStops()
    {
        var manager = Build();
        // 0.49 is seven steps of 0.07. The first step is taken at once and gives 0.42; five more
        // within 0.55 seconds leave 0.07.
        manager.UpdateVolume(0.49f);
        manager.Play("clockTicking", 1);
        var source = _audio.Sources[1];

        manager.StopPlayingSound("clockTicking", 0.07f);
        Assert.Equal(0.42f, source.Volume, 4);
        _scene.StepFor(0.55, 0.01);
        Assert.Equal(0.07f, source.Volume, 4);
        Assert.True(source.IsPlaying);

        Assert.True(_scene.StepUntil(() => !source.IsPlaying, 1.0, 0.01));
        Assert.Equal(0f, source.Volume);
        // Steps come every 0.1 seconds, so this window places the stop at about the seventh or
        // eighth tick after the call.
        Assert.InRange(_scene.Clock.Time, 0.69, 0.81);
        Assert.Equal(1, source.StopCount);
    }

    [Fact]
    public void FadeOfAnUnknownSoundDoesNothing()
    {
        var manager = Build();
        using var log = LogCapture.Start();

        manager.StopPlayingSound("nothing", 0.1f);
        _scene.StepFor(0.5);

        // Unlike Play, a fade of an unknown name logs nothing at all.
        Assert.Empty(log.Entries);
    }
}
