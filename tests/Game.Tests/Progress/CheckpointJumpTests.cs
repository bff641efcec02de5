/*
 * Tests the progress screen: jumping to a reached checkpoint, the prompt that confirms the jump,
 * and the charts that hold the nodes. Most jumps go through PhoneControls.Jump, which returns
 * false and logs a reason when a node cannot be pressed; the prompt test calls CallPrompt and
 * CallbackToNode itself. A jump restarts the story at the node and empties chats but must leave
 * recorded progress alone. Tests that need lit nodes first play the small test story to its end.
 */
using ChatPhone.Game.Headless;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Tests.Progress;

public class CheckpointJumpTests
{
    /// <summary>
    /// First throws when no node has the id, so a mistyped checkpoint fails at the lookup.
    /// </summary>
    private static ProgNode NodeOf(ChatPhone.Game.Scene.PhoneScene phone, string id) => phone.Vorn.progNodeList.First(n => n.knotPath == id);

    [Fact]
    public void AJumpToAnEarlyCheckpointKeepsLaterNodesLitAndStartsTheRouteThereWithEmptyChats()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);
        Assert.All(new[] { "route1.root11", "route1.root13", "route1.end1" }, id => Assert.True(NodeOf(h.Phone, id).isOn));
        Assert.Equal("Bye", h.Phone.Vorn.serializedEndingItems[0].EndingNameField!.Text);
        // Taken after the playthrough and compared after the jump, to show that going back does
        // not rewrite the record of reached checkpoints.
        var progressLog = h.Pack.ReadDataFile("pLog.txt");
        using var log = LogCapture.Start();

        Assert.True(PhoneControls.Jump(h.Phone, "route1.root11"));

        Assert.Empty(log.Errors);
        Assert.All(new[] { "route1.root11", "route1.root13", "route1.end1" }, id => Assert.True(NodeOf(h.Phone, id).isOn));
        Assert.Equal(progressLog, h.Pack.ReadDataFile("pLog.txt"));
        Assert.Empty(h.Bubbles("jack"));
        Assert.Empty(h.Bubbles("rachel"));
        // The saved chat must go along with the bubbles, or the old conversation would still be on
        // disk after the jump.
        Assert.False(h.Pack.DataFileExists("jack.txt"));
        Assert.Equal("route1", h.Prefs.GetString("currentRoute"));
        // The story is already loaded and stands at index 0 of the checkpoint, before any chat is
        // opened.
        Assert.Equal("route1.root11.0", h.Phone.ChatManager.currentStory!.CurrentPath);
        Assert.DoesNotContain(h.Phone.Apps.Values, app => app.toggle!.IsOn);
        Assert.False(h.Phone.Vorn.nodeJumpPrompt!.View.ActiveSelf);
        Assert.Null(h.Phone.Vorn.nodeJumpPrompt.callerNode);

        // The restarted route starts at the checkpoint's first line, in its chat.
        h.Open("rachel");
        // Opening the chat and stepping is what delivers the first line; until then the window
        // stays empty, as checked above.
        Assert.True(h.StepUntilBubbles("rachel", 1));
        Assert.Equal(("MessageBubble", "Morning. "), h.Bubbles("rachel").Last());
    }

    [Fact]
    public void AJumpWhoseContactVariableIsMissingStopsWithOneLineAndStillGoesHome()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);
        // "Nobody" has no variable in the story, while "Rachel" comes first and is valid, so the
        // failure happens part of the way through the list.
        NodeOf(h.Phone, "route1.end1").chatsToSetOn = ["Rachel", "Nobody"];
        using var log = LogCapture.Start();

        // Jump still returns true: it reports that the node could be pressed and confirmed, not
        // that the contacts were all set.
        Assert.True(PhoneControls.Jump(h.Phone, "route1.end1"));

        Assert.Equal(["contact variable doesnt exist:Nobody"], log.Errors);
        // The chats are emptied and the apps closed despite the error, so the player is not left
        // on a half-finished progress screen.
        Assert.False(h.Pack.DataFileExists("jack.txt"));
        Assert.Empty(h.Bubbles("jack"));
        Assert.DoesNotContain(h.Phone.Apps.Values, app => app.toggle!.IsOn);
        Assert.False(h.Phone.Vorn.nodeJumpPrompt!.View.ActiveSelf);
    }

    [Fact]
    public void ADarkNodeCannotBePressedAndNothingChanges()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        var node = NodeOf(h.Phone, "route1.root13");
        Assert.False(node.isOn);
        // A dark node shows its state twice, by its alpha and by its cover, and both must agree
        // with isOn.
        Assert.Equal(ProgNode.DarkAlpha, node.cg!.Alpha);
        Assert.True(node.cover!.ActiveSelf);
        var stored = h.Prefs.GetString("route1");
        using var log = LogCapture.Start();

        // The two refusals have different causes: the first node exists but is unreached, the
        // second id has no node. Each returns false and adds its own log line.
        Assert.False(PhoneControls.Jump(h.Phone, "route1.root13"));
        Assert.False(PhoneControls.Jump(h.Phone, "route9.nowhere"));

        Assert.Equal(["Checkpoint route1.root13 is not reached yet: its node cannot be pressed", "No progress node for checkpoint route9.nowhere"], log.Errors);
        Assert.False(h.Phone.Vorn.nodeJumpPrompt!.View.ActiveSelf);
        // The stored route state is compared with the copy taken before the attempts, so a refused
        // jump cannot have restarted the route.
        Assert.Equal(stored, h.Prefs.GetString("route1"));
    }

    [Fact]
    public void ThePromptForgetsANodeWhenHiddenAndConfirmsTheNodeThatAskedLast()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);
        var prompt = h.Phone.Vorn.nodeJumpPrompt!;
        var early = NodeOf(h.Phone, "route1.root11");
        var later = NodeOf(h.Phone, "route1.root13");
        h.Phone.AppToggles["progress"].IsOn = true;

        early.CallPrompt();
        Assert.Same(early, prompt.callerNode);
        Assert.Equal("Monday", prompt.CaptionField!.Text);
        Assert.Equal(NodeJumpPrompt.Question, prompt.View.GetChild(0).GetChild(1).GetComponent<Label>()!.Text);
        // Hiding the prompt clears its caller, so a later confirmation cannot act on a node the
        // player has dismissed.
        prompt.View.SetActive(false);
        Assert.Null(prompt.callerNode);
        later.CallPrompt();
        // Closing the app while the prompt is up must hide the prompt too; the short step gives
        // the closing time to take effect.
        h.Phone.AppToggles["progress"].IsOn = false;
        h.Step(0.2);
        Assert.False(prompt.View.ActiveSelf);
        h.Phone.AppToggles["progress"].IsOn = true;
        later.CallPrompt();
        // Confirms with "later" as the last caller, although "early" asked first; the path below
        // must therefore lie in root13 and not in root11.
        prompt.CallbackToNode();

        Assert.Equal("route1.root13.1", h.Phone.ChatManager.currentStory!.CurrentPath);
        // The jump sets Jack in two places that must agree: the story variable that the script
        // reads and the contact the player sees.
        Assert.True(h.Phone.ChatManager.currentStory.GetVariable("Jack") is { IsBool: true, AsBool: true });
        Assert.True(h.Phone.Contacts["Jack"].ActiveSelf);
    }

    [Fact]
    public void TheHalloweenRestartSaysItAlsoEmptiesTheOperatorChat()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        h.Phone.AppToggles["progress"].IsOn = true;
        var prompt = h.Phone.Vorn.nodeJumpPrompt!;

        NodeOf(h.Phone, "routeHalloween.halloween1").CallPrompt();
        Assert.EndsWith("This also empties your chat with Iris.", prompt.NoteField!.Text, StringComparison.Ordinal);
        // This second call comes while the prompt is still up, so the note has to be rebuilt for
        // the new node and not kept from the last one.
        NodeOf(h.Phone, "route1.root11").CallPrompt();
        Assert.DoesNotContain("also empties", prompt.NoteField.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void SelectingAChartHidesTheOthersAndKeepsWhereItWasScrolled()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        var vorn = h.Phone.Vorn;
        // A distinctive offset stands for a scrolled chart; it must survive the switch to another
        // chart and back.
        vorn.RachelProgChart!.AnchoredPosition = new System.Numerics.Vector2(0, 55);

        vorn.SetProgressionChartMenuForHeroine(vorn.LisaProgChart!);
        Assert.False(vorn.RachelProgChart.ActiveSelf);
        Assert.True(vorn.LisaProgChart!.ActiveSelf);
        Assert.Same(vorn.LisaProgChart, vorn.ProgScreenScrollRect!.Content);
        vorn.SetProgressionChartMenuForHeroine(vorn.RachelProgChart);

        // Comparing the whole list of active children shows that one chart is visible and that no
        // other was left on beneath it.
        Assert.Equal([vorn.RachelProgChart], vorn.ProgScreenViewport!.Children.Where(c => c.ActiveSelf));
        Assert.Equal(55, vorn.RachelProgChart.AnchoredPosition.Y);
    }

    [Fact]
    public void NodesOfARouteWithoutAScriptNeverLightAndHaveNoTab()
    {
        using var h = ProgressPhone.Build();
        h.Start();

        var alice = NodeOf(h.Phone, "routeAlice.chat1");
        Assert.False(alice.isOn);
        Assert.False(alice.routeWritten);
        // Lighting the node directly must also have no effect, because the route has no script to
        // jump into.
        alice.SwitchNode(true);
        Assert.False(alice.isOn);
        // The opening nodes of the two written routes are lit from the start, which shows that the
        // dark node is due to its missing script.
        Assert.True(NodeOf(h.Phone, "route2.root1").isOn);
        Assert.True(NodeOf(h.Phone, "route1.root11").isOn);
        var tabs = h.Phone.Vorn.ProgScreenGO!.GetComponent<ChatPhone.Game.Scene.ChartTabs>()!;
        Assert.Equal(["route1", "route2"], tabs.Tabs.Select(t => t.Route));

        // The screen opens on the current route's chart.
        h.Prefs.SetString("currentRoute", "route2");
        // The chart is chosen when the app opens, so the preference has to be changed before this
        // toggle.
        h.Phone.AppToggles["progress"].IsOn = true;
        Assert.Same(h.Phone.Vorn.LisaProgChart, tabs.Shown);
        Assert.False(h.Phone.Vorn.RachelProgChart!.ActiveSelf);
    }
}
