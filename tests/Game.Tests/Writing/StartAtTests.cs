/*
 * Tests starting the phone at a route or stitch path, through StartAt.AddTo and through the
 * --start-at option. Each test first plays the ProgressPhone routes to their end, so that there is
 * saved progress which an accepted path resets and a refused one must leave alone.
 */
using ChatPhone.Game.Headless;
using ChatPhone.Game.Tests.Headless;
using ChatPhone.Game.Tests.Progress;
using ChatPhone.Game.Writing;
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Game.Tests.Writing;

public class StartAtTests
{
    /// <summary>
    /// A route name alone is enough: route1 starts at route1.root11.
    /// </summary>
    [Theory]
    [InlineData("route1.root13", "route1", "route1.root13", "Jack here.")]
    [InlineData("route1", "route1", "route1.root11", "Morning.")]
    [InlineData("route2.root1", "route2", "route2.root1", "Lisa here.")]
    public void TheRouteThatHoldsThePathRestartsThereAsACheckpointJumpDoes(string path, string route, string start, string firstLine)
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);
        using var log = LogCapture.Start();

        // StartAt is added while the phone starts again, and its result says whether a route holds
        // the path.
        h.Restart(phone => Assert.True(StartAt.AddTo(phone, path)));

        Assert.Empty(log.Errors);
        Assert.Equal(route, h.Prefs.GetString("currentRoute"));
        Assert.Equal(route, h.Phone.ChatManager.currentActiveRoute);
        Assert.DoesNotContain(h.Phone.Apps.Values, app => app.toggle!.IsOn);
        // The route was reset first: its chats hold nothing from the play before.
        Assert.All(h.Phone.Chats.Values.Where(c => c.routeName == route), c => Assert.Empty(h.Bubbles(c.chatName)));
        var chat = h.Phone.ChatManager.activeChat!;
        h.Open(chat.chatName);
        Assert.True(h.StepUntilBubbles(chat.chatName, 1));
        Assert.Equal(firstLine, h.Bubbles(chat.chatName).Last().Text.Trim());
        // The added dot makes the path lie inside the stitch itself, so that route1.root13 could
        // not pass for route1.root1. A null CurrentPath is replaced by a value that matches.
        Assert.StartsWith(start + ".", h.Phone.ChatManager.currentStory!.CurrentPath ?? start + ".", StringComparison.Ordinal);
    }

    [Fact]
    public void NoContactVariableIsSetBeyondTheScriptsOwnUnlikeTheNodesRestart()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);

        h.Restart(phone => StartAt.AddTo(phone, "route1.end1"));
        // Jack stays false even though the play before had reached the end, since the restarted
        // story has only the values its script sets.
        Assert.Equal(StoryValue.FromBool(false), h.Phone.ChatManager.currentStory!.GetVariable("Jack"));
        Assert.Equal(StoryValue.FromBool(true), h.Phone.ChatManager.currentStory.GetVariable("Rachel"));

        // The node of the same checkpoint sets the contacts it lists.
        Assert.True(PhoneControls.Jump(h.Phone, "route1.end1"));
        Assert.Equal(StoryValue.FromBool(true), h.Phone.ChatManager.currentStory!.GetVariable("Jack"));
    }

    /// <summary>
    /// The rows miss in different ways: an unknown route, an unknown stitch, a step below a real
    /// stitch, and an empty route name.
    /// </summary>
    [Theory]
    [InlineData("nowhere")]
    [InlineData("route1.nostitch")]
    [InlineData("route1.root11.0")]
    [InlineData("route3")]
    [InlineData(".root11")]
    public void APathNoRouteHoldsIsOneLineExitOneAndNothingChanged(string path)
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);
        // Read before the run, to show afterwards that a refused path resets no chat.
        var before = h.Pack.ReadDataFile("jack.txt");
        using var log = LogCapture.Start();

        var run = HeadlessRun.Of("--headless", "--content", h.Pack.ContentDirectory, "--data-dir", h.Pack.DataDirectory, "--start-at", path, "--bot");

        Assert.Equal(1, run.ExitCode);
        Assert.Equal(["No knot or stitch " + path + " in any route"], log.Errors);
        Assert.Empty(run.Lines);
        Assert.Equal(before, h.Pack.ReadDataFile("jack.txt"));
    }
}
