/*
 * Plays the shipped content from end to end with a bot and checks what the phone records about it.
 * Each playing test builds a headless phone on its own temporary data folder, opens a chat, and
 * lets PlayUntil run until a story condition holds. It then compares the log, progress nodes,
 * ending tiles, gallery and files on disk. The last test plays nothing: it reads the story scripts
 * as text and checks their checkpoints against the manifest.
 */
using ChatPhone.Game.Content;
using ChatPhone.Game.Headless;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Phone;

/// <summary>The phone on the content it ships with, played headless by a bot.</summary>
public sealed class ShippedContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory row, so the random name keeps saved
    /// progress from leaking between playthroughs.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "chatphone-shipped-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and the manifest test never builds a phone
        // that could create one.
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, recursive: true);
        }
    }

    // The shipped phone with its tutorial done, started, Rachel's chat open.
    private PhoneScene RachelOpenPastTheTutorial()
    {
        var services = PhoneServices.Headless(_data);
        // Zero means the tutorial is done, the same value the tutorial test expects after playing
        // it. It is set before the build so that the phone starts past the tutorial.
        services.Prefs.SetInt("tutorial", 0);
        var phone = PhoneSceneBuilder.Build(ShippedContent.Folder, services);
        phone.Start();
        phone.Chats["rachel"].CallFromContactList();
        return phone;
    }

    [Fact]
    public void TheTutorialPlaysThroughAndHandsOverToRouteOne()
    {
        using var log = LogCapture.Start();
        var phone = PhoneSceneBuilder.Build(ShippedContent.Folder, PhoneServices.Headless(_data));
        phone.Start();
        Assert.Empty(log.Errors);
        phone.Chats["operator"].CallFromContactList();

        var bot = new PhoneBot(phone);
        // PlayUntil returns false if the condition is not met within its limit, so a stuck story
        // fails here and not in a later assertion.
        Assert.True(bot.PlayUntil(() => phone.ChatManager.currentActiveRoute == "route1", 600));

        Assert.Equal(0, phone.Prefs.GetInt("tutorial"));
        Assert.Equal("route1", phone.Prefs.GetString("currentRoute"));
        Assert.Empty(log.Errors);
        Assert.NotEmpty(phone.Chats["operator"].ChatWindow!.Children);
        Assert.Contains(phone.Gallery.route0, item => item.unlockStatus);
    }

    [Fact]
    public void RouteOnePlaysToItsEndAcrossItsChatsAndDaySkips()
    {
        using var log = LogCapture.Start();
        var phone = RachelOpenPastTheTutorial();

        var bot = new PhoneBot(phone);
        // The end of the route alone is not enough: the loop also waits until story execution is
        // no longer paused, so the checks below see a settled phone.
        Assert.True(bot.PlayUntil(() => PhoneBot.RouteEnded(phone) && !phone.ChatManager.pauseStoryExecution, 3600));

        Assert.True(phone.ChatManager.CheckIfStoryEnded("route1"));
        Assert.True(bot.ChoicesMade > 0);
        Assert.Empty(log.Errors);
        var bubbles = phone.Chats.Values.Sum(c => c.ChatWindow!.ChildCount);
        // The phone keeps one line per bubble in a text file named after the chat. A chat that was
        // never written to has no file and counts as zero, so the two sums match only if no bubble
        // was lost or logged twice.
        var logged = phone.Chats.Keys.Sum(name => File.Exists(Path.Combine(_data, name + ".txt")) ? File.ReadAllLines(Path.Combine(_data, name + ".txt")).Length : 0);
        Assert.Equal(logged, bubbles);
    }

    [Fact]
    public void TurningMiaAwayReachesTheBadEndingItsNodeAndItsTile()
    {
        using var log = LogCapture.Start();
        var phone = RachelOpenPastTheTutorial();

        // Going to the concert, the cheese, then turning Mia away.
        var bot = new PhoneBot(phone, [0, 0, 1]);
        Assert.True(bot.PlayUntil(() => PhoneBot.RouteEnded(phone) && !phone.ChatManager.pauseStoryExecution, 3600));

        Assert.Empty(log.Errors);
        Assert.True(phone.Vorn.progNodeList.Single(n => n.knotPath == "route1.badend1").isOn);
        // Assert.Single returns the one matching tile and fails on none or several, so the checks
        // below cannot look at a duplicate.
        var tile = Assert.Single(phone.Vorn.serializedEndingItems, t => t.edNode?.knotPath == "route1.badend1");
        Assert.Equal("Left on read", tile.EndingNameField!.Text);
        Assert.False(tile.Cover!.ActiveSelf);
        // Reaching one ending must uncover its own tile only; a cover lifted elsewhere would give
        // away an ending not yet played.
        Assert.All(phone.Vorn.serializedEndingItems.Where(t => t != tile), other => Assert.True(other.Cover!.ActiveSelf));
        Assert.Contains("route1.badend1", File.ReadAllLines(Path.Combine(_data, "pLog.txt")));
    }

    // Rachel's two endings after the coast: choices from Monday's first reply on.
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, "route1.goodend1", "The yellow door")]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 1, 0, 1, 0, 0, 0 }, "route1.goodend1", "The yellow door")]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 1, 0, 1, 0, 1 }, "route1.badend2jack", "The empty seat")]
    public void RachelsRoutePlaysToEachOfItsEndings(int[] choices, string checkpoint, string ending)
    {
        using var log = LogCapture.Start();
        var phone = RachelOpenPastTheTutorial();

        var bot = new PhoneBot(phone, choices);
        // This route is much longer than the run to the first ending, hence the far higher limit.
        Assert.True(bot.PlayUntil(() => PhoneBot.RouteEnded(phone) && !phone.ChatManager.pauseStoryExecution, 20000));

        Assert.Empty(log.Errors);
        Assert.True(phone.Vorn.progNodeList.Single(n => n.knotPath == checkpoint).isOn);
        var tile = Assert.Single(phone.Vorn.serializedEndingItems, t => t.EndingNameField!.Text == ending);
        Assert.False(tile.Cover!.ActiveSelf);
        // The day's pictures and the ending's own list are all in the gallery.
        Assert.All(phone.Gallery.ListOf("route1A"), item => Assert.True(item.unlockStatus));
        // The gallery list depends on the ending: "The empty seat" must fill route1D, while "The
        // yellow door" must fill route1C.
        Assert.All(phone.Gallery.ListOf(ending == "The empty seat" ? "route1D" : "route1C"), item => Assert.True(item.unlockStatus));
    }

    [Fact]
    public void EveryCheckpointTheStoriesRecordHasANodeAndEveryEndingATile()
    {
        var pack = ContentPack.Load(ShippedContent.Folder);
        // Flattens the nodes of the charts into one set of checkpoint ids, in the knot.stitch form
        // that the scan below rebuilds.
        var nodes = pack.Manifest.Progress.SelectMany(c => c.Nodes).Select(n => n.Checkpoint).ToHashSet();
        foreach (var start in ChatPhone.Game.Scripts.Maanager.ChatManager.StartingCheckpoints)
        {
            Assert.Contains(start, nodes);
        }

        // Every stitch that records a checkpoint with a "prog" tag.
        foreach (var route in pack.Manifest.Routes)
        {
            // Both names are cleared for each script, so a checkpoint cannot be paired with a knot
            // from the previous route.
            string knot = "", stitch = "";
            foreach (var raw in File.ReadLines(Path.Combine(pack.Directory, route.Script)))
            {
                var line = raw.Trim();
                // The double sign must be tested first, because a knot line also starts with a
                // single one. For example "== route1 ==" gives knot "route1" and "= badend1" gives
                // stitch "badend1", so a tag below them asks for "route1.badend1".
                if (line.StartsWith("=="))
                {
                    knot = line.Trim('=', ' ');
                }
                else if (line.StartsWith('='))
                {
                    stitch = line.TrimStart('=').Trim();
                }
                else if (!line.StartsWith("//") && line.Contains("#prog"))
                {
                    // Commented-out lines are skipped above, so a disabled tag does not demand a
                    // node.
                    Assert.Contains(knot + "." + stitch, nodes);
                }
            }
        }

        // An ending whose checkpoint has no node could not be matched to the progress chart.
        Assert.All(pack.Manifest.Endings, e => Assert.Contains(e.Checkpoint, nodes));
    }
}
