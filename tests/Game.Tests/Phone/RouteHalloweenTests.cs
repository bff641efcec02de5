using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Game.Tests.Headless;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Phone;

/// <summary>
/// The Halloween night on the shipped content: each ending played by the bot from 19:30, the
/// clock against what people say at each hour, and the tutorial's operator chat that the night
/// plays in too.
/// </summary>
public sealed class RouteHalloweenTests : IDisposable
{
    private const string Route = "routeHalloween";
    private const string Start = "routeHalloween.halloween1";
    private const string AllFirst = "0,0,0,0,0,0,0,0,0,0,0,0,0,0,0";

    private static readonly string[] Cast = ["OperatorContact", "Lizette", "Alyssa", "Cuckerson", "Raquela", "Chaela", "Rachaela", "Mea"];

    private readonly HeroineRoutePlaythroughs _runs = new();

    public void Dispose() => _runs.Dispose();

    [Theory]
    // Every clue found: the note, the album photo; the street lights the lanterns.
    [InlineData(AllFirst, "Lanterns for Hallie", "routeHalloween.goodend")]
    // No note, no photo, the lantern moved inside; Iris traced the line and he owned up to a kind lookout.
    [InlineData("0,1,0,0,1,0,1,1,1,1,1,0,0,1,0", "Lanterns for Hallie", "routeHalloween.goodend")]
    // The lookout knows, but has nothing to show Lizette.
    [InlineData("0,0,0,0,0,0,0,0,0,1,0,0,1,0,0", "Two lanterns on Larch Row", "routeHalloween.quietend")]
    // Alyssa calls the police.
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0,0,1", "Porch light off", "routeHalloween.badend")]
    [InlineData("1,1,1,1,1,1,1,1,1,1,1,1,1,1,1", "Porch light off", "routeHalloween.badend")]
    public void Each_ending_plays_without_an_error_line(string choices, string ending, string checkpoint)
    {
        var picks = choices.Split(',').Select(int.Parse).ToArray();

        var (phone, errors, made) = _runs.Play(Route, Start, picks);

        Assert.Empty(errors);
        Assert.True(phone.ChatManager.CheckIfStoryEnded(Route));
        Assert.Equal(picks.Length, made);
        Assert.True(HeroineRoutePlaythroughs.EndingReached(phone, ending));
        Assert.Contains(checkpoint, File.ReadAllLines(Path.Combine(_runs.DataDirectory, BacklogManager.ProgressLogName)));
        Assert.All(Cast, name => Assert.True(phone.Contacts[name].ActiveSelf, name));
        // The bad end disconnects the Hall Operator's line.
        Assert.Equal(ending != "Porch light off", phone.Contacts["HallOperator"].ActiveSelf);
        var gallery = File.ReadAllLines(Path.Combine(_runs.DataDirectory, BacklogManager.GalleryLogName));
        Assert.Equal(ending == "Porch light off", gallery.Contains("badend_5"));
        if (choices == AllFirst)
        {
            Assert.All(Enumerable.Range(0, 9), i => Assert.Contains("halloween0_" + i, gallery));
        }
    }

    [Theory]
    // From ten o'clock the note and the album are out of reach; naming the Hall's job, asking him
    // straight out and asking him over is still enough for Lizette.
    [InlineData("routeHalloween.halloween4", "0,0,0,0,0", "Lanterns for Hallie")]
    [InlineData("routeHalloween.halloween4", "1,0,0,0,0", "Two lanterns on Larch Row")]
    [InlineData("routeHalloween.halloween3", "0,0,0,0,0,0,0,0", "Lanterns for Hallie")]
    public void A_restart_from_a_later_hour_can_still_light_the_lanterns(string checkpoint, string choices, string ending)
    {
        var picks = choices.Split(',').Select(int.Parse).ToArray();

        var (phone, errors, made) = _runs.Play(Route, checkpoint, picks);

        Assert.Empty(errors);
        Assert.Equal(picks.Length, made);
        Assert.True(HeroineRoutePlaythroughs.EndingReached(phone, ending));
    }

    [Theory]
    // The hour markers and the first message of each half hour, as the script's stitches say.
    [InlineData(AllFirst, "Halloween", "19:30")]
    [InlineData(AllFirst, "DARLING.", "19:40")]
    [InlineData(AllFirst, "NUMBER TWELVE. STOP. YOU ARE AT YOUR WINDOW. STOP.", "19:50")]
    [InlineData(AllFirst, "Eight o'clock", "20:00")]
    [InlineData(AllFirst, "AGENT MEA REPORTING", "20:20")]
    [InlineData(AllFirst, "Dear Number Twelve,", "20:40")]
    [InlineData(AllFirst, "Confession. I'm hiding on my own porch.", "20:50")]
    [InlineData(AllFirst, "Nine o'clock", "21:00")]
    [InlineData(AllFirst, "ok so u know the gate. lizettes gate", "21:20")]
    [InlineData(AllFirst, "Attend, Number Twelve. The moon is up and I have found a relic.", "21:40")]
    [InlineData(AllFirst, "HQ. Agent Mea at the end of the street.", "21:50")]
    [InlineData(AllFirst, "Ten o'clock", "22:00")]
    [InlineData(AllFirst, "update. marco texted me back.", "22:10")]
    [InlineData(AllFirst, "NUMBER TWELVE. STOP.", "22:20")]
    [InlineData(AllFirst, "Dear Number Twelve, forgive me for writing twice in one evening.", "22:40")]
    [InlineData(AllFirst, "Eleven o'clock", "23:00")]
    [InlineData(AllFirst, "A quarter to twelve", "23:45")]
    [InlineData(AllFirst, "Midnight", "00:01")]
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0,0,1", "Half eleven", "23:30")]
    [InlineData("0,0,0,0,0,0,0,0,0,1,0,0,1,0,0", "The party goes on", "23:30")]
    [InlineData("0,0,0,0,0,0,0,0,0,1,0,0,1,0,0", "Midnight", "00:00")]
    public void The_clock_agrees_with_what_is_said(string choices, string bubble, string time)
    {
        var seen = new List<(string Text, int Minutes)>();
        PhoneScene? playing = null;
        var observer = new RecordingObserver
        {
            OnBubbleSeen = (_, text) =>
            {
                var clock = playing!.CornerClock.GetTime();
                seen.Add((text, clock[0] * 60 + clock[1]));
            },
        };

        _runs.Play(Route, Start, choices.Split(',').Select(int.Parse).ToArray(), phone =>
        {
            playing = phone;
            phone.Scene.SetService<IPhoneObserver>(observer);
        });

        // The clock read at the next bubble: a marker that opens a day skip prints before the lock screen rolls.
        var index = seen.FindIndex(s => s.Text.Trim() == bubble);
        index = index >= 0 ? index : seen.FindIndex(s => s.Text.StartsWith(bubble, StringComparison.Ordinal));
        var at = seen[index + 1];
        var expected = int.Parse(time[..2]) * 60 + int.Parse(time[3..]);
        // Minutes apart around the clock face, so 23:59 and 00:01 are two minutes apart.
        var apart = Math.Abs(at.Minutes - expected);
        apart = Math.Min(apart, 24 * 60 - apart);
        Assert.True(apart <= 2, $"\"{bubble}\" shows at {at.Minutes / 60:00}:{at.Minutes % 60:00}, the story says {time}");
    }

    [Fact]
    public void At_eleven_the_street_texts_in_popups_while_the_player_stays_with_Lizette()
    {
        using var log = LogCapture.Start();
        var content = ShippedContent.Folder;
        var phone = PhoneSceneBuilder.Build(content, PhoneServices.Headless(Path.Combine(_runs.DataDirectory, "popups")));
        phone.Prefs.SetInt(ChatManager.TutorialKey, 0);
        phone.Start();
        var observer = new RecordingObserver();
        phone.Scene.SetService<IPhoneObserver>(observer);
        const string eleven = "routeHalloween.halloween5";
        var node = phone.Pack.Manifest.Progress.SelectMany(c => c.Nodes).Single(n => n.Checkpoint == eleven);
        phone.ChatManager.LoadSaveState(Route, eleven, node.ChatsToSetOn);
        phone.Chats["lizette"].CallFromContactList();

        // A minute and a half of the night with the Lizette chat open and nothing pressed.
        for (var i = 0; i < 90 * 60; i++)
        {
            phone.Scene.Step(1.0 / 60);
        }

        var popups = observer.Events.Where(e => e.StartsWith("popup message ", StringComparison.Ordinal)).Select(e => e.Split(' ')[2]).ToList();
        Assert.Equal(["Alyssa", "Alyssa", "Raquela", "Chaela", "Rachaela", "Mea"], popups);
        Assert.True(phone.Chats["lizette"].CurrentlyDisplayed);
        // The night waits for the lookout's answer, in Lizette's chat.
        Assert.Same(phone.Chats["lizette"], phone.ChatManager.activeChat);
        Assert.Contains(observer.Events, e => e == "bubble lizette speaker What is he doing? Tell me what you see. ");
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_operator_chat_plays_the_tutorial_while_it_runs_and_the_night_after()
    {
        var data = Path.Combine(_runs.DataDirectory, "shared");
        using var log = LogCapture.Start();
        var content = ShippedContent.Folder;

        // A new phone: the tutorial runs in the operator chat.
        var phone = PhoneSceneBuilder.Build(content, PhoneServices.Headless(data));
        phone.Start();
        var operatorChat = phone.Chats["operator"];
        Assert.Equal(ChatManager.TutorialRoute, phone.ChatManager.RouteOfChat(operatorChat));
        phone.ChatManager.ProcesssCurrentChat(operatorChat);
        Assert.Equal(ChatManager.TutorialRoute, phone.ChatManager.currentActiveRoute);

        // After the tutorial, with the night begun and the phone started again (no route loaded).
        phone.Prefs.SetInt(ChatManager.TutorialKey, 0);
        var node = phone.Pack.Manifest.Progress.SelectMany(c => c.Nodes).Single(n => n.Checkpoint == Start);
        phone.ChatManager.LoadSaveState(Route, Start, node.ChatsToSetOn);
        phone.ChatManager.SetContactList(false);
        Assert.Equal(string.Empty, phone.ChatManager.currentActiveRoute);
        Assert.True(phone.Contacts["OperatorContact"].ActiveSelf);

        phone.ChatManager.ProcesssCurrentChat(operatorChat);

        Assert.Equal(Route, phone.ChatManager.currentActiveRoute);
        Assert.Same(operatorChat, phone.ChatManager.activeChat);
        // With another route current, the chat is the tutorial's again.
        phone.ChatManager.SetContactList(false);
        CurrentRoute.Store(phone.Scene, "route1");
        Assert.Equal(ChatManager.TutorialRoute, phone.ChatManager.RouteOfChat(operatorChat));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_nights_restart_prompt_says_it_empties_the_chat_with_Iris()
    {
        var (phone, _, _) = _runs.Play(Route, Start, AllFirst.Split(',').Select(int.Parse).ToArray());
        var prompt = phone.Vorn.nodeJumpPrompt!;
        phone.AppToggles["progress"].IsOn = true;

        phone.Vorn.progNodeList.First(n => n.knotPath == "routeHalloween.halloween3").CallPrompt();

        Assert.EndsWith("This also empties your chat with Iris · PhoneLink.", prompt.NoteField!.Text, StringComparison.Ordinal);
        phone.Vorn.progNodeList.First(n => n.knotPath == "routeAshley.chat1").CallPrompt();
        Assert.DoesNotContain("Iris", prompt.NoteField.Text, StringComparison.Ordinal);
    }
}
