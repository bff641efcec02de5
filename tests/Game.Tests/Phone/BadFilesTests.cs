/*
 * Damages one input at a time, such as preferences, a saved story, a script or the manifest, and
 * checks that the phone still starts and what it logs. The damage is done before h.Start, since
 * that is when the phone reads these inputs. The log capture also starts before it, so errors from
 * loading are counted.
 */
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Game.Tests.Phone;

/// <summary>Damaged files give an error line and the safe path; the game always starts.</summary>
public class BadFilesTests
{
    [Fact]
    public void APreferenceFileOfGarbageStartsAsAFirstRun()
    {
        using var h = PhoneHarness.Standard();
        var path = Path.Combine(h.Pack.DataDirectory, "prefs.json");
        File.WriteAllBytes(path, [0x7B, 0xFF, 0x00, 0x13, 0x37, 0x22]);
        using var log = LogCapture.Start();
        // The store opens after the garbage is written and replaces the harness's own before the
        // start, so the phone runs on the damaged file.
        h.Prefs = PrefsStore.Open(path);

        h.Start();

        Assert.Single(log.Errors);
        Assert.Equal(1, h.Prefs.GetInt("tutorial"));
        Assert.True(h.Phone.Contacts["OperatorContact"].ActiveSelf);
        h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
    }

    [Fact]
    public void ASavedStateThatNoLongerLoadsRestartsItsRouteWithOneErrorLine()
    {
        using var h = PhoneHarness.Standard();
        h.Prefs.SetInt("tutorial", 1);
        // This is well-formed JSON but no story state, so the failure comes from loading the story
        // and not from reading the preferences.
        h.Prefs.SetString("route0", "{\"not\": \"a story state\"}");
        using var log = LogCapture.Start();

        h.Start();
        var chat = h.Open("operator");

        Assert.Equal(["Saved story of route0 does not load; route0 starts again from its beginning"], log.Errors);
        Assert.Single(log.Warnings);
        Assert.True(h.StepUntilBubbles("operator", 1));
        Assert.Equal("Hi, I'm Iris. ", h.Bubbles("operator")[0].Text);
        Assert.True(h.Phone.ChatManager.currentStory!.CanContinue);
        h.Restart();
        h.Open("operator");
        // The same capture is still running, so a second report of the bad state after the restart
        // would make two errors.
        Assert.Single(log.Errors);
    }

    [Fact]
    public void AScriptWithErrorsLeavesItsRouteOutAndTheRestPlays()
    {
        // The script diverts to a knot that does not exist, so route1 cannot be compiled.
        using var h = PhoneHarness.Standard(route1: "== route1 ==\n-> nowhere\n");
        using var log = LogCapture.Start();

        h.Start();

        Assert.Contains("The script of route route1 has errors; left out", log.Errors);
        Assert.DoesNotContain(h.Phone.ChatManager.serializedRouteList, r => r.name == "route1");
        // Clearing here leaves only the error that opening the chat of the missing route adds.
        log.Clear();
        h.Open("rachel");
        Assert.Equal(["No story script for route route1"], log.Errors);
        h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
    }

    [Fact]
    public void ADamagedManifestStillGivesAPhone()
    {
        using var h = PhoneHarness.Standard();
        File.WriteAllText(Path.Combine(h.Pack.ContentDirectory, "manifest.json"), "{ \"routes\": [ ");
        using var log = LogCapture.Start();

        h.Start();

        Assert.NotEmpty(log.Errors);
        Assert.Empty(h.Phone.Chats);
        // Nothing is asserted after this; an exception while stepping the empty phone would fail
        // the test.
        h.Step(1);
    }
}
