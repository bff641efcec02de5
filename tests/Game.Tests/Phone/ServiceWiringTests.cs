/*
 * Checks what a phone does when its host leaves services out, against one that has them. The
 * theory builds a phone with one or two services set to null and expects a refusal, one logged
 * error and an untouched data folder. The second test asks a bare scene for preferences and gets a
 * shared substitute, and the last starts a fully wired phone as the control. Errors are read
 * through a log capture opened just before the calls under test.
 */
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Game.Tests.Phone;

/// <summary>A host that leaves a service out gets one error line and a phone that does not start.</summary>
public class ServiceWiringTests
{
    public static TheoryData<string, string> MissingServices => new()
    {
        { "prefs", "The phone does not start: its host gave it no preference store" },
        { "data", "The phone does not start: its host gave it no data directory" },
        { "audio", "The phone does not start: its host gave it no audio system" },
        { "both", "The phone does not start: its host gave it no preference store, no application" },
    };

    [Theory]
    [MemberData(nameof(MissingServices))]
    public void APhoneMissingAServiceRefusesToStartWithOneErrorLine(string missing, string message)
    {
        using var h = PhoneHarness.Standard();
        var platform = PlatformServices.Headless();
        // The null! only quiets the compiler; a real null reaches PhoneServices, which is the case
        // under test.
        var prefs = missing is "prefs" or "both" ? null! : PrefsStore.InMemory();
        var data = missing == "data" ? null! : new DataDirectory(h.Pack.DataDirectory);
        if (missing == "audio")
        {
            // The with expression copies the headless services and changes just this member.
            platform = platform with { Audio = null! };
        }

        if (missing == "both")
        {
            platform = platform with { Application = null! };
        }

        var phone = PhoneSceneBuilder.Build(h.Pack.ContentDirectory, new PhoneServices(platform, prefs, data));
        using var log = LogCapture.Start();

        // Reading CanStart and then calling Start must still give one error line between them, as
        // the exact list below requires.
        Assert.False(phone.CanStart);
        Assert.False(phone.Start());

        Assert.Equal([message], log.Errors);
        Assert.False(phone.Scene.IsStarted);
        // A refused start must not leave files behind, even in the rows where the data directory
        // was supplied.
        Assert.Empty(Directory.GetFiles(h.Pack.DataDirectory));
    }

    [Fact]
    public void AComponentOfAnUnwiredSceneSaysItsStandInIsForThisRunOnly()
    {
        var scene = new ChatPhone.Platform.Scenes.Scene();
        using var log = LogCapture.Start();

        var first = GameServices.Prefs(scene);
        var again = GameServices.Prefs(scene);

        // The substitute is kept for the scene, so values written through one call are seen by the
        // next, and the error is logged on the first request only.
        Assert.Same(first, again);
        Assert.Equal(["The scene has no preference store; a stand-in keeps this run's part of it only until the run ends"], log.Errors);
    }

    [Fact]
    public void AWiredPhoneStarts()
    {
        using var h = PhoneHarness.Standard();
        using var log = LogCapture.Start();

        h.Start();

        Assert.True(h.Phone.CanStart);
        Assert.True(h.Phone.Scene.IsStarted);
        Assert.Empty(log.Errors);
    }
}
