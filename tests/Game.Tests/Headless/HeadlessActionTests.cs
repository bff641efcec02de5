/*
 * Runs the headless program in process against small fixture packs and checks the exit code, the
 * printed lines and the logged errors of the options that press cards, checkpoint nodes and
 * resets. The harness supplies the content and data folders, and the program builds what it needs
 * from those paths alone. Runs inside one test share the data directory, so each starts from what
 * the earlier ones saved and their order matters.
 */
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Game.Tests.Progress;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Game.Tests.Headless;

/// <summary>The headless player's actions on a fixture pack: each presses the player's controls, or stops with one line.</summary>
public class HeadlessActionTests
{
    private static HeadlessRun Run(PhoneHarness h, params string[] more) =>
        HeadlessRun.Of(["--headless", "--content", h.Pack.ContentDirectory, "--data-dir", h.Pack.DataDirectory, .. more]);

    /// <summary>
    /// Writes through the preference file in the data directory, because the harness's own store is
    /// in memory and a run that is given only paths would not see it.
    /// </summary>
    private static void Store(PhoneHarness h, Action<PrefsStore> write) =>
        write(PrefsStore.Open(new DataDirectory(h.Pack.DataDirectory).PrefsFilePath));

    [Fact]
    public void AGreyedCardOrADarkNodeIsOneLineAndExitCodeOne()
    {
        using var h = ProgressPhone.Build();
        using var log = LogCapture.Start();

        var begin = Run(h, "--begin", "rachel");
        var jump = Run(h, "--jump", "route1.root13", "--dump");
        var reset = Run(h, "--reset-route", "route7");

        Assert.Equal([1, 1, 1], new[] { begin.ExitCode, jump.ExitCode, reset.ExitCode });
        Assert.Equal(["The rachel card's button is greyed: Complete tutorial", "Checkpoint route1.root13 is not reached yet: its node cannot be pressed", "No route route7 to reset"], log.Errors);
        // The jump was refused before the dump was reached, so a failed action prints no state
        // that could be taken for its result.
        Assert.Empty(jump.Lines);
        // With neither --bot nor --dump the command line itself is wrong, which is exit code 2,
        // apart from the 1 of a control that cannot be pressed.
        Assert.Equal(2, HeadlessRun.Of("--headless", "--data-dir", h.Pack.DataDirectory).ExitCode);
    }

    [Fact]
    public void BeginThenTheBotPrintsTheRouteTheNodesAndTheEnding()
    {
        using var h = ProgressPhone.Build();
        // Without this value the rachel card stays greyed with "Complete tutorial", as in the test
        // above, and --begin would stop with exit code 1.
        Store(h, p => p.SetInt("tutorial", 0));
        using var log = LogCapture.Start();

        var run = Run(h, "--begin", "rachel", "--bot");

        Assert.Equal(0, run.ExitCode);
        Assert.Empty(log.Errors);
        Assert.Equal("route route1", run.Lines.First(l => l.StartsWith("route ", StringComparison.Ordinal)));
        // Looks only at the lines before the first bubble: beginning the route has to show Rachel,
        // and nobody else, before anything is said.
        Assert.Equal(["contact Rachel on"], run.Lines.TakeWhile(l => !l.StartsWith("bubble ", StringComparison.Ordinal)).Where(l => l.StartsWith("contact ", StringComparison.Ordinal)));
        Assert.Contains("node route1.root13 on", run.Lines);
        Assert.Contains("node route1.end1 on", run.Lines);
        Assert.Contains("ending 0 Bye", run.Lines);
        // The node lights before its ending is announced. Both lines are known to be present from
        // the checks above, so neither index can be -1.
        Assert.True(Array.IndexOf(run.Lines, "node route1.end1 on") < Array.IndexOf(run.Lines, "ending 0 Bye"));

        // A later run starts quiet: what was lit or shown before is no change.
        var again = Run(h, "--bot", "--steps", "1");
        Assert.DoesNotContain(again.Lines, l => l.StartsWith("node ", StringComparison.Ordinal) || l.StartsWith("ending ", StringComparison.Ordinal) || l.StartsWith("contact ", StringComparison.Ordinal));
        // A jump rebuilds the list, but only what ends up shown otherwise is a line.
        var jumped = Run(h, "--jump", "route1.root11", "--bot", "--steps", "1");
        Assert.Equal(["contact Jack off"], jumped.Lines.Where(l => l.StartsWith("contact ", StringComparison.Ordinal)));

        var dump = Run(h, "--jump", "route1.root13", "--dump");

        Assert.Equal(0, dump.ExitCode);
        Assert.Empty(dump.BubblesOf("jack"));
        // A dump names the lit nodes without the "on" that a run's events carry. route1.end1 and
        // its ending, reached in the first run, are still listed after two jumps.
        Assert.Equal(["node route1.root11", "node route1.root13", "node route1.end1", "node route2.root1"], dump.Lines.Where(l => l.StartsWith("node ", StringComparison.Ordinal)));
        Assert.Contains("ending 0 Bye", dump.Lines);
        Assert.Contains("card rachel Current assignment 0/3", dump.Lines);
        Assert.Contains("card lisa Begin assignment 0/0", dump.Lines);
        Assert.Contains("card alice Coming soon 0/0", dump.Lines);
    }

    [Fact]
    public void AFullResetFromTheCommandLineLeavesAFirstStart()
    {
        using var h = ProgressPhone.Build();
        Store(h, p => p.SetInt("tutorial", 0));
        // Plays first so that there is progress to wipe; on an untouched directory the reset would
        // prove nothing.
        Assert.Equal(0, Run(h, "--begin", "rachel", "--bot").ExitCode);

        var dump = Run(h, "--full-reset", "--dump");

        Assert.Equal(0, dump.ExitCode);
        Assert.Empty(dump.Bubbles);
        // Compares the whole output, so any leftover route, node, ending or gallery line fails.
        // Preferences are printed by key only: tutorial is still a key here, yet the cards ask for
        // the tutorial again.
        Assert.Equal(["contact OperatorContact on", "pref tutorial", "pref wallpaper", "card rachel Complete tutorial 0/3", "card lisa Complete tutorial 0/0", "card alice Complete tutorial 0/0", "card halloween Complete tutorial 0/0", "card ashley Complete tutorial 0/0", "wallpaper route0_3"], dump.Lines);
    }

    [Fact]
    public void ContentWithoutTheAppHasNoControlToPress()
    {
        // The standard pack does not call AllApps, so its manifest lists no heroines app and
        // --begin fails for want of the app, not because of the card.
        using var h = PhoneHarness.Standard();
        using var log = LogCapture.Start();

        var run = Run(h, "--begin", "rachel");

        Assert.Equal(1, run.ExitCode);
        Assert.Equal(["This content has no heroines app, so its controls cannot be pressed"], log.Errors);
    }
}
