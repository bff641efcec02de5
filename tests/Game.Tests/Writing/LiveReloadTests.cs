/*
 * Drives LiveReload on a phone whose clock moves only when stepped: a test writes a content file,
 * hands its path to the reload and steps past the quiet period. What happened is then read from
 * the event lines in _output, the captured log, the banner and the phone's own stories. Start has
 * to run before Save, because it creates the reload. Route 1 is the one playing, and route 2
 * serves for saves to a route that is not.
 */
using ChatPhone.Game.Headless;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Game.Writing;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;

namespace ChatPhone.Game.Tests.Writing;

/// <summary>
/// A writer's saves while the phone runs, handed to the reload as the folder watcher would hand
/// them, with the phone's clock stepped: checked as the story tool checks, taken or refused.
/// </summary>
public sealed class LiveReloadTests : IDisposable
{
    private readonly StringWriter _output = new();
    private readonly PhoneHarness _h;
    /// <summary>
    /// Null until Start has run, since the reload is added to a phone that is starting up.
    /// </summary>
    private LiveReload _reload = null!;

    public LiveReloadTests()
    {
        _h = PhoneHarness.Standard(route1: Rachel("One.", "Two.", "Three.", "Four."), more: pack => pack
            .Route("route2", Stories.RouteTwo)
            .Contact("Lisa")
            .Chat("lisa", "route2", "Lisa"));
        // Set before the phone starts, so that route1 is the current route when a test begins.
        _h.Prefs.SetInt("tutorial", 0);
        _h.Prefs.SetString("currentRoute", "route1");
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Splits the whole output afresh at each use, so a later look also sees the lines written
    /// since.
    /// </summary>
    private string[] Lines => _output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Route 1: one stitch of Rachel's lines, then a short second one.</summary>
    private static string Rachel(params string[] lines) =>
        "# chats: rachel,jack\nVAR Rachel = true\nVAR Jack = false\nVAR Mia = false\n\n== route1 ==\n= morning\n# chat: rachel\n"
        + string.Concat(lines.Select(l => l + " #sp: speaker\n"))
        + "-> evening\n\n= evening\n# chat: rachel\nNight. #sp: speaker\n-> END\n";

    private void Start()
    {
        _h.Start(phone =>
        {
            // Without folder watching the reload hears only of the paths that Save hands it, so
            // its timing rests on the stepped clock alone.
            phone.Scene.SetService<IPhoneObserver>(new PhoneEventWriter(_output));
            _reload = LiveReload.AddTo(phone, watchFolder: false);
        });
    }

    private string Save(string name, string text)
    {
        var path = Path.Combine(_h.Pack.ContentDirectory, name);
        // Written before the reload is told, so that the new text is on disk when the file is
        // read.
        File.WriteAllText(path, text);
        _reload.Changed(path);
        return path;
    }

    /// <summary>
    /// Finds the first output line equal to the given one and takes the fourth field of each bubble
    /// line after it. The limit of 4 in the split keeps the spaces inside a bubble's text. If the
    /// line is not there, the result is empty.
    /// </summary>
    private string[] BubblesAfter(string line) =>
        Lines.SkipWhile(l => l != line).Where(l => l.StartsWith("bubble ", StringComparison.Ordinal)).Select(l => l.Split(' ', 4)[3].Trim()).ToArray();

    [Fact]
    public void AGoodSaveResumesTheCurrentRouteAtItsStitchStartAndTheChatKeepsItsBubbles()
    {
        Start();
        _h.Open("rachel");
        Assert.True(_h.StepUntilBubbles("rachel", 1));
        // Kept so that the checks below can tell by reference whether the story was replaced.
        var before = _h.Phone.ChatManager.CurrentStoryJSON;
        using var log = LogCapture.Start();

        // The new text keeps the stitch name morning, which gives the reload a place to resume.
        Save("stories/route1.story", Rachel("Uno.", "Dos.", "Tres.", "Cuatro."));
        // At 0.1 after the save the quiet period is still running and nothing is reloaded; the
        // next step brings it to 0.4, which is past its end.
        _h.Step(0.1);
        Assert.Equal(0, _reload.Reloads);
        _h.Step(0.3);

        Assert.Equal(1, _reload.Reloads);
        Assert.Contains("reload stories/route1.story ok", Lines);
        Assert.Empty(log.Errors);
        Assert.Contains(log.Warnings, w => w.Contains("resuming at the start of route1.morning", StringComparison.Ordinal));
        Assert.NotSame(before, _h.Phone.ChatManager.CurrentStoryJSON);
        Assert.True(_reload.Banner.IsActive);
        Assert.False(_reload.Banner.ShowsError);
        Assert.Equal("Reloaded route1.story", _reload.Banner.Title!.Text);

        Assert.True(_h.StepUntil(() => BubblesAfter("reload stories/route1.story ok").Length >= 2, 30));
        // The stitch plays again from its first line, although One. had already been shown.
        Assert.Equal(["Uno.", "Dos."], BubblesAfter("reload stories/route1.story ok").Take(2));
        // Last still gives One. after Uno. and Dos. were printed, so it reaches the oldest bubble:
        // the reload kept what the chat held.
        Assert.Equal("One.", _h.Bubbles("rachel").Last().Text.Trim());
        _h.Step(ReloadBanner.ReloadedSeconds);
        Assert.False(_reload.Banner.IsActive);
    }

    [Fact]
    public void ABrokenSaveLeavesTheStoryRunningShowsItsFirstFindingAndTheNextGoodSaveClearsIt()
    {
        Start();
        _h.Open("rachel");
        Assert.True(_h.StepUntilBubbles("rachel", 1));
        var before = _h.Phone.ChatManager.CurrentStoryJSON;
        using var log = LogCapture.Start();

        // Only the divert is replaced, not the heading "= evening", so the script now points at a
        // name that it does not define.
        Save("stories/route1.story", Rachel("Uno.", "Dos.").Replace("-> evening", "-> nowhere", StringComparison.Ordinal));
        _h.Step(0.4);

        Assert.Contains("reload stories/route1.story error", Lines);
        var finding = Assert.Single(log.Errors);
        Assert.Matches(@"^stories/route1\.story:\d+:\d+: error CP\d{4}: ", finding);
        Assert.Same(before, _h.Phone.ChatManager.CurrentStoryJSON);
        Assert.True(_reload.Banner.ShowsError);
        // Builds the expected title from the logged finding: "stories/route1.story:9:4: error
        // CP0123: ..." becomes "stories/route1.story:9:4 CP0123". The third word carries a colon,
        // which is trimmed.
        var where = finding[..finding.IndexOf(": error", StringComparison.Ordinal)] + " " + finding.Split(' ')[2].TrimEnd(':');
        Assert.Equal(where, _reload.Banner.Title!.Text);

        // The old script plays on; the banner stays.
        Assert.True(_h.StepUntil(() => _h.Bubbles("rachel").Any(b => b.Text.Trim() == "Three."), 30));
        // An error banner outlasts the play of further lines, whereas the one for a good reload
        // goes after ReloadedSeconds.
        Assert.True(_reload.Banner.ShowsError && _reload.Banner.IsActive);

        Save("stories/route1.story", Rachel("One.", "Two.", "Three.", "Four.", "Five."));
        _h.Step(0.4);
        Assert.Contains("reload stories/route1.story ok", Lines);
        Assert.False(_reload.Banner.ShowsError);
        Assert.Equal("Reloaded route1.story", _reload.Banner.Title!.Text);
    }

    /// <summary>
    /// Each save starts the quiet period anew. At 0.2 apart the third save comes 0.4 after the
    /// first, long enough for a reload in the other tests, yet there is one reload in all. At 0.6
    /// apart the period runs out after each save, which makes three.
    /// </summary>
    [Theory]
    [InlineData(0.05, 1)]
    [InlineData(0.2, 1)]
    [InlineData(0.6, 3)]
    public void ABurstOfSavesIsOneReload(double apart, int reloads)
    {
        Start();
        for (var i = 0; i < 3; i++)
        {
            Save("stories/route1.story", Rachel("One.", "Save " + i + "."));
            _h.Step(apart);
        }

        // Gives the last save its full quiet period, with 0.1 to carry the clock past the end.
        _h.Step(LiveReload.QuietSeconds + 0.1);

        Assert.Equal(reloads, _reload.Reloads);
        Assert.Equal(reloads, Lines.Count(l => l == "reload stories/route1.story ok"));
    }

    [Fact]
    public void ASaveOfARouteThatIsNotCurrentIsTakenWhenThatRouteIsNextLoaded()
    {
        Start();
        _h.Open("rachel");
        Assert.True(_h.StepUntilBubbles("rachel", 1));
        var story = _h.Phone.ChatManager.currentStory;

        // Relies on RouteTwo holding the words "Lisa here."; without them the script would be
        // saved unchanged and the last check would fail.
        Save("stories/route2.story", Stories.RouteTwo.Replace("Lisa here.", "Lisa, edited.", StringComparison.Ordinal));
        _h.Step(0.4);

        Assert.Contains("reload stories/route2.story ok", Lines);
        // The reload succeeded, but the story that is playing must stay the same object.
        Assert.Same(story, _h.Phone.ChatManager.currentStory);
        Assert.Equal("route1", _h.Phone.ChatManager.currentActiveRoute);
        // Changing the route loads route2, and only then does the edited text show.
        _h.Phone.ChatManager.ChangeRoute("route2");
        _h.Open("lisa");
        Assert.True(_h.StepUntilBubbles("lisa", 1));
        Assert.Equal("Lisa, edited.", _h.Bubbles("lisa").Last().Text.Trim());
    }

    [Fact]
    public void ABrokenManifestHoldsEveryScriptUntilItIsMended()
    {
        Start();
        // Kept so that the last save can put back the manifest the phone started with.
        var manifest = File.ReadAllText(Path.Combine(_h.Pack.ContentDirectory, "manifest.json"));
        var before = _h.Phone.ChatManager.routeDictionary["route1"];
        using var log = LogCapture.Start();

        Save("manifest.json", "{ \"routes\": [");
        _h.Step(0.4);
        // This script is sound; it is refused because the manifest on disk is still broken.
        Save("stories/route1.story", Rachel("Uno."));
        _h.Step(0.4);

        Assert.Equal(["reload manifest.json error", "reload stories/route1.story error"], Lines.Where(l => l.StartsWith("reload ", StringComparison.Ordinal)));
        // Both saves log the manifest's finding, also the one whose reload line names the script.
        Assert.All(log.Errors, e => Assert.StartsWith("manifest.json:1:1: error CP0155: ", e));
        Assert.StartsWith("manifest.json:1:1 CP0155", _reload.Banner.Title!.Text, StringComparison.Ordinal);
        Assert.Same(before, _h.Phone.ChatManager.routeDictionary["route1"]);

        Save("manifest.json", manifest);
        _h.Step(0.4);
        Assert.Equal("reload manifest.json ok", Lines[^1]);
        // Only the manifest was saved again, yet route1 is a new object: mending it also takes in
        // the scripts.
        Assert.NotSame(before, _h.Phone.ChatManager.routeDictionary["route1"]);
        Assert.False(_reload.Banner.ShowsError);
    }

    [Fact]
    public void PicturesAndSoundsThePhoneUsesAreReadAgainAndOtherFilesAreLeftAlone()
    {
        Start();
        // The first two are files the phone uses; the text file and the editor's swap file must be
        // passed over, even though the latter lies in the stories folder.
        foreach (var name in (string[])["pictures/gallery/route1_0.png", "sounds/msg.wav", "notes.txt", "stories/.route1.story.swp"])
        {
            // WriteAllText does not create missing folders.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_h.Pack.ContentDirectory, name))!);
            Save(name, "x");
        }

        _h.Step(0.4);

        // All four saves fall into one quiet period. Renderer and audio get the same list, so each
        // is also handed the file of the other's type.
        Assert.Equal(["pictures/gallery/route1_0.png", "sounds/msg.wav"], ((NullRenderer)_h.Phone.Platform.Renderer).ReloadedFiles);
        Assert.Equal(["pictures/gallery/route1_0.png", "sounds/msg.wav"], _h.Audio.ReloadedFiles);
        Assert.DoesNotContain(Lines, l => l.StartsWith("reload ", StringComparison.Ordinal));
        Assert.False(_reload.Banner.IsActive);
    }
}
