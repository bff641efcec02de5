/*
 * Plays the shipped content through the headless program and checks that what a run prints agrees
 * with what it saves. A bot run plays the story and leaves its state in a data directory; a dump
 * on the same directory prints that state without playing on, so the two outputs can be compared.
 * Giving two runs the same directory continues one game, and different directories keep games
 * independent. The last tests cover command lines that are refused before anything is played.
 */
using ChatPhone.Game.Headless;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Headless;

/// <summary>The headless program on the shipped content: the bot's run, the dump, and the options.</summary>
public sealed class HeadlessProgramTests : IDisposable
{
    // The shipped manifest has no progress chart or ending tiles yet; these lines name what it lacks.

    private static readonly string[] Chats = ["operator", "rachel", "jack", "mia"];

    /// <summary>
    /// xUnit creates a new instance for each test case, so every case, each theory row included,
    /// gets its own folder.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "chatphone-headless-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Cases whose options are refused never create the folder, and deleting a missing directory
    /// would throw.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    private static string Content() =>
        ShippedContent.Folder;

    /// <summary>
    /// Only composes the path and creates nothing, which lets a test check that a refused run left
    /// no directory behind.
    /// </summary>
    private string Data(string name = "data") => Path.Combine(_root, name);

    private HeadlessRun Bot(string data, params string[] more) =>
        HeadlessRun.Of(["--headless", "--content", Content(), "--data-dir", data, "--bot", .. more]);

    private HeadlessRun Dump(string data) => HeadlessRun.Of("--headless", "--content", Content(), "--data-dir", data, "--dump");

    [Fact]
    public void TheBotPlaysTheTutorialIntoRouteOneAndTheDumpShowsEveryPrintedBubble()
    {
        using var log = LogCapture.Start();

        var run = Bot(Data(), "--seed", "3");

        Assert.Equal(0, run.ExitCode);
        Assert.Empty(log.Errors);
        Assert.Equal("end", run.Lines[^1]);
        Assert.All(run.Lines, l => Assert.Matches(@"^(bubble \S+ (mc|speaker|pause|photo-mc|photo-speaker) .*|choices \S+ .* \| .*|choose \S+ [01]|popup (message|alert|generic|timeskip|ending) .+|contact \S+ (on|off)|gallery \S+_\d+|node \S+ (on|off)|ending \d+ .+|route \S+|end)$", l));
        Assert.StartsWith("bubble operator speaker Hi there", run.Bubbles[0], StringComparison.Ordinal);
        Assert.Contains(run.Bubbles, b => b.StartsWith("bubble rachel ", StringComparison.Ordinal));
        Assert.Contains("bubble operator photo-mc route0_2", run.Bubbles);
        // The chat has one skip button, and the tutorial says so.
        Assert.Contains(run.Bubbles, b => b.Contains("the chat's skip button will hurry me along", StringComparison.Ordinal));
        var jackShown = Array.IndexOf(run.Lines, "contact Jack on");
        // The contact must appear directly before the bubble that introduces him. Were the contact
        // line missing, the index would be -1 + 1 = 0, and the first line cannot match because the
        // first bubble is the greeting.
        Assert.StartsWith("bubble operator speaker Meet Jack!", run.Lines[jackShown + 1], StringComparison.Ordinal);

        var dump = Dump(Data());

        Assert.Equal(0, dump.ExitCode);
        // Compared chat by chat, so the order in which the dump lists the chats does not matter,
        // only the order inside each.
        Assert.All(Chats, chat => Assert.Equal(run.BubblesOf(chat), dump.BubblesOf(chat)));
        // The dump is read as consecutive sections: bubbles, contacts, preferences, then progress.
        // Each step skips one section, so a line printed out of its section breaks a later check.
        var rest = dump.Lines.SkipWhile(l => l.StartsWith("bubble ", StringComparison.Ordinal)).ToArray();
        var contacts = rest.TakeWhile(l => l.StartsWith("contact ", StringComparison.Ordinal)).ToArray();
        Assert.Contains("contact Rachel on", contacts);
        Assert.DoesNotContain("contact OperatorContact on", contacts);
        Assert.All(contacts, c => Assert.EndsWith(" on", c, StringComparison.Ordinal));
        var prefs = rest.SkipWhile(l => l.StartsWith("contact ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(["pref clock", "pref currentRoute", "pref route0", "pref route1", "pref sfxVolume", "pref storyDay", "pref tutorial", "pref unread"], prefs.TakeWhile(l => l.StartsWith("pref ", StringComparison.Ordinal)));
        var progress = prefs.SkipWhile(l => l.StartsWith("pref ", StringComparison.Ordinal)).ToArray();
        Assert.Equal("route route1", progress[0]);
        Assert.Equal(run.Lines.Where(l => l.StartsWith("gallery ", StringComparison.Ordinal)), progress.Where(l => l.StartsWith("gallery ", StringComparison.Ordinal)));
        // Cutting three characters turns "node x on" into the dump's "node x". An "off" line would
        // keep a trailing space and fail to match. Both sides are sorted, as nodes may light in
        // another order than the dump lists them.
        Assert.Equal(run.Lines.Where(l => l.StartsWith("node ", StringComparison.Ordinal)).Select(l => l[..^3]).Order(), progress.Where(l => l.StartsWith("node ", StringComparison.Ordinal)).Order());
        var cards = progress.Where(l => l.StartsWith("card ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(["rachel", "lisa", "alice", "halloween", "ashley"], cards.Select(l => l.Split(' ')[1]));
        Assert.StartsWith("card rachel Current assignment ", cards[0], StringComparison.Ordinal);
        Assert.Equal("wallpaper route0_3", progress[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(42)]
    public void ASeedPlaysTheSameWayEveryTime(int seed)
    {
        var first = Bot(Data("a"), "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Needs its own directory: on the first one it would continue the saved game instead of
        // playing from the start.
        var second = Bot(Data("b"), "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(first.Lines, second.Lines);
        // Equal output would say little about the seed if the run had never come to a choice.
        Assert.Contains(first.Lines, l => l.StartsWith("choose ", StringComparison.Ordinal));
    }

    [Fact]
    public void GivenChoicesComeFirstAndTheSeedPicksTheRest()
    {
        // The comma is replaced to name a folder for each list, for example "1,0" plays in "1_0",
        // so both games start fresh.
        var picks = new[] { "1,0", "0,1" }.Select(given => Bot(Data(given.Replace(',', '_')), "--choices", given, "--seed", "5")).ToArray();

        Assert.Equal(["choose operator 1", "choose rachel 0"], picks[0].Lines.Where(l => l.StartsWith("choose ", StringComparison.Ordinal)).Take(2));
        Assert.Contains("bubble operator mc Tea, please.", picks[0].Bubbles);
        Assert.Equal(["choose operator 0", "choose rachel 1"], picks[1].Lines.Where(l => l.StartsWith("choose ", StringComparison.Ordinal)).Take(2));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void StepsStopTheBotAfterThatManyStoryLines(int steps)
    {
        var run = Bot(Data(), "--steps", steps.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(0, run.ExitCode);
        // Only bubbles count as steps; choices, popups and the closing "end" are printed on top of
        // the limit.
        Assert.Equal(steps, run.Bubbles.Length);
        Assert.Equal("end", run.Lines[^1]);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(13)]
    [InlineData(41)]
    [InlineData(60)]
    public void AStoppedRunGoesOnWhereItStoppedShowingAtMostTheLastLineAgain(int steps)
    {
        // Fixes the choices so the stopped game and the whole one take the same path. The resumed
        // run reads its list from the beginning again, which is harmless only because all entries
        // are equal.
        var zeros = string.Join(',', Enumerable.Repeat("0", 100));
        var whole = Bot(Data("whole"), "--choices", zeros).Bubbles;

        var first = Bot(Data(), "--choices", zeros, "--steps", steps.ToString(System.Globalization.CultureInfo.InvariantCulture)).Bubbles;
        var second = Bot(Data(), "--choices", zeros).Bubbles;

        var joined = second.Length > 0 && second[0].TrimEnd() == first[^1].TrimEnd() ? first.Concat(second.Skip(1)) : first.Concat(second);
        Assert.Equal(HeadlessRun.Trimmed(whole), HeadlessRun.Trimmed(joined));
    }

    /// <summary>
    /// Each row is appended to an otherwise valid bot command line; the last one is an option that
    /// lacks its value.
    /// </summary>
    [Theory]
    [InlineData("--seed", "x")]
    [InlineData("--steps", "0")]
    [InlineData("--steps", "-3")]
    [InlineData("--speed", "0")]
    [InlineData("--speed", "fast")]
    [InlineData("--choices", "0,,1")]
    [InlineData("--choices", "-1")]
    [InlineData("--loud", "1")]
    [InlineData("--seed")]
    public void ABadOptionIsOneErrorLineAndExitCodeTwo(params string[] bad)
    {
        using var log = LogCapture.Start();

        var run = HeadlessRun.Of(["--headless", "--data-dir", Data(), "--bot", .. bad]);

        Assert.Equal(HeadlessProgram.BadOptions, run.ExitCode);
        Assert.Single(log.Errors);
        Assert.Empty(run.Lines);
        // Options are checked before anything touches the disk, so a mistyped command cannot alter
        // a saved game.
        Assert.False(Directory.Exists(Data()));
    }

    /// <summary>
    /// The rows give no mode, both modes at once, and a mode without a data directory.
    /// </summary>
    [Theory]
    [InlineData("--headless", "--data-dir", "d")]
    [InlineData("--headless", "--data-dir", "d", "--bot", "--dump")]
    [InlineData("--headless", "--bot")]
    public void TheModeAndTheDataDirectoryMustBeGiven(params string[] args)
    {
        using var log = LogCapture.Start();

        Assert.Equal(HeadlessProgram.BadOptions, HeadlessRun.Of(args).ExitCode);
        Assert.Single(log.Errors);
    }
}
