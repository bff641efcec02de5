/*
 * Checks what a full reset, a route reset and a route jump remove from a phone and what they
 * leave, and how the settings app confirms a reset and opens credits links. Most reset tests first
 * play route1 to its end, so that chat logs, progress and preferences exist to be removed. They
 * then reset through Settings, PhoneControls or RouteJump and compare the stored files and
 * preferences with what the phone shows. Log capture starts just before the action under test,
 * which keeps messages from the playthrough out of the assertions.
 */
using ChatPhone.Game.Headless;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Progress;

public class ResetTests
{
    [Fact]
    public void AFullResetLeavesAFirstStart()
    {
        // The persistent node and its ending come on top of the standard "Bye" ending, so the
        // reset has one ending to hide and one to keep.
        using var h = ProgressPhone.Build(more: p => p.Node("Rachel", "route1.always", "Always", persistent: true).Ending("Always", "route1.always"));
        h.Start();
        ProgressPhone.PlayToEnd(h);
        // Both logs must exist here, or the later check that they are gone would pass without the
        // reset doing anything.
        Assert.True(h.Pack.DataFileExists("jack.txt"));
        Assert.True(h.Pack.DataFileExists("pLog.txt"));
        using var log = LogCapture.Start();

        Assert.True(PhoneControls.FullReset(h.Phone));

        Assert.Empty(log.Errors);
        Assert.Equal(["tutorial", "wallpaper"], h.Prefs.Keys.Order(StringComparer.Ordinal));
        // ProgressPhone stores 0 for a finished tutorial, so 1 shows that the tutorial is due
        // again.
        Assert.Equal(1, h.Prefs.GetInt("tutorial"));
        Assert.Equal("route0_3", h.Prefs.GetString("wallpaper"));
        Assert.All(new[] { "gLog.txt", "pLog.txt", "operator.txt", "rachel.txt", "jack.txt" }, f => Assert.False(h.Pack.DataFileExists(f), f));
        Assert.Equal(["OperatorContact"], h.Phone.Contacts.Where(c => c.Value.ActiveSelf).Select(c => c.Key));
        // Tiles follow the order in which the endings were added: index 0 is "Bye", covered and
        // nameless again, and index 1 is "Always", whose persistent node keeps its name readable.
        var tiles = h.Phone.Vorn.serializedEndingItems;
        Assert.Equal("???", tiles[0].EndingNameField!.Text);
        Assert.True(tiles[0].Cover!.ActiveSelf);
        Assert.Equal("Always", tiles[1].EndingNameField!.Text);
        Assert.Empty(h.Bubbles("jack"));
        Assert.DoesNotContain(h.Phone.Gallery.routeRef.Values.SelectMany(l => l), g => g.unlockStatus);
        Assert.True(h.Phone.Settings.fullResetPromptGO!.ActiveSelf is false);
    }

    [Fact]
    public void ARouteResetEmptiesItsChatsAndLeavesTheChartTheTutorialAndTheCurrentRoute()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);
        // The text is kept to compare after the reset: a route reset empties chats, but the
        // progress chart must come through unchanged.
        var progressLog = h.Pack.ReadDataFile("pLog.txt");
        // An open popup in a chat about to be emptied must not stay registered as the active one.
        PopupMessage.CreateAlert(h.Chat("rachel"), null, "Rachel");
        Assert.NotNull(h.Phone.Locator.ActivePopup);

        // The blanks around the name are deliberate input: the route is still found, so the name
        // is trimmed before the lookup.
        h.Phone.Settings.ResetRoute("  route1 ");

        Assert.False(h.Prefs.HasKey("route1"));
        Assert.Equal("route1", h.Prefs.GetString("currentRoute"));
        Assert.Equal(0, h.Prefs.GetInt("tutorial"));
        Assert.False(h.Pack.DataFileExists("rachel.txt"));
        Assert.False(h.Pack.DataFileExists("jack.txt"));
        Assert.Empty(h.Bubbles("rachel"));
        Assert.Equal(progressLog, h.Pack.ReadDataFile("pLog.txt"));
        Assert.True(h.Phone.Vorn.progNodeList.First(n => n.knotPath == "route1.end1").isOn);
        // The current route has no stored state any more: no entry is shown.
        Assert.DoesNotContain(h.Phone.Contacts.Values, c => c.ActiveSelf);
        // The popup is checked only after time has passed, since its removal need not be complete
        // when ResetRoute returns.
        h.Step(0.1);
        Assert.Null(h.Phone.Locator.ActivePopup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARouteResetOrJumpClearsTheUnreadCountsAndTimesOfTheChatsItEmpties(bool jump)
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);
        h.Phone.CornerClock.SetTime(22, 30);
        // Lisa's chat belongs to route2, so her message gives the store an entry that clearing
        // route1 must keep.
        h.Phone.ChatManager.LoadSaveState("route2", "route2.root1", []);
        Assert.True(h.StepUntilBubbles("lisa", 1));
        h.Step(0.1);
        Assert.Contains("\"Jack\"", h.Prefs.GetString(ContactBadges.Key));
        // A later run: the rows come back from the store, not from what the run saw.
        h.Restart();

        if (jump)
        {
            // The jump goes to the start of route1, so it clears the same chats as the reset and
            // then plays the first lines again.
            RouteJump.Run(h.Phone.Scene, "route1", "route1.root11", ["Rachel"]);
        }
        else
        {
            h.Phone.Settings.ResetRoute("route1");
        }

        h.Step(0.1);
        // The stored text and the visible row are checked separately, because clearing only one
        // would let the old count return at the next start or stay on screen until then.
        var stored = h.Prefs.GetString(ContactBadges.Key);
        Assert.DoesNotContain("\"Jack\"", stored);
        Assert.Contains("\"Lisa\"", stored);
        var badges = h.Phone.Scene.Root.GetComponentInChildren<ContactBadges>()!;
        var jack = badges.rows.Single(r => r.rowName == "Jack");
        Assert.Equal((0, string.Empty, false), (jack.unread, jack.time!.Text, jack.badge!.ActiveSelf));
        if (!jump)
        {
            // The jump's own first lines arrive in rachel; a reset alone leaves the row empty.
            Assert.Equal(string.Empty, badges.rows.Single(r => r.rowName == "Rachel").time!.Text);
            Assert.DoesNotContain("\"Rachel\"", stored);
        }
    }

    [Fact]
    public void ARouteResetOfAChatWithoutALogLeavesItsWindowAsItIs()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);
        var bubbles = h.Bubbles("rachel");
        // Only the file goes; the bubbles stay in the window. The reset empties a window only when
        // its chat has a log, so rachel keeps her bubbles while jack, whose log exists, loses his.
        File.Delete(Path.Combine(h.Pack.DataDirectory, "rachel.txt"));

        h.Phone.Settings.ResetRoute("route1");

        Assert.Equal(bubbles, h.Bubbles("rachel"));
        Assert.Empty(h.Bubbles("jack"));
        Assert.False(h.Prefs.HasKey("route1"));
    }

    [Fact]
    public void ARouteNoRowNamesChangesNothingButTheContactList()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        ProgressPhone.PlayToEnd(h);
        // Sorted key names are compared, not their values, so this shows that no preference was
        // added or removed.
        var keys = h.Prefs.Keys.Order(StringComparer.Ordinal).ToList();
        using var log = LogCapture.Start();

        h.Phone.Settings.ResetRoute("route0");
        h.Phone.Settings.ResetRoute("nowhere");

        // Checked before the PhoneControls call below. Settings ignores an unknown route silently,
        // while PhoneControls returns false and logs the error, so the single error at the end is
        // its own.
        Assert.Empty(log.Errors);
        Assert.Equal(keys, h.Prefs.Keys.Order(StringComparer.Ordinal));
        Assert.True(h.Pack.DataFileExists("jack.txt"));
        Assert.False(PhoneControls.ResetRoute(h.Phone, "nowhere"));
        Assert.Equal(["No route nowhere to reset"], log.Errors);
    }

    [Theory]
    [InlineData("routeAlice", "operatorAlice,alice,daniel")]
    [InlineData("routeHalloween", "operator,cuckerson,lizette,alyssa,halloperator,raquela,chaela,rachaela,mea")]
    [InlineData("route2", "ryan,lisa,alex,extra")]
    [InlineData(" route1", "rachel,jack")]
    public void EachRouteClearsItsTableChatsInOrderThenTheOthersTheContentGivesIt(string route, string chats)
    {
        var names = new[] { "operatorAlice", "alice", "daniel", "cuckerson", "lizette", "alyssa", "halloperator", "raquela", "chaela", "rachaela", "mea", "ryan", "lisa", "alex", "extra" };
        using var h = PhoneHarness.Standard(more: p =>
        {
            foreach (var name in names)
            {
                // Only "extra" is assigned to route2 by the content. The others get a route that
                // no case asks for, so they can be found only through the built-in table, and
                // "extra" has to come after the table's chats.
                p.Chat(name, name == "extra" ? "route2" : "somewhere", "Jack");
            }
        });
        h.Start();

        // ChatsOf is given a trimmed name, which is why the " route1" case can expect rachel and
        // jack.
        var cleared = Settings.ChatsOf(route.Trim(), h.Phone.ChatManager)!;

        Assert.Equal(chats.Split(','), cleared.Select(c => c.chatName));
    }

    [Fact]
    public void TheResetControlAsksFirstAndSaysItIsDone()
    {
        using var h = ProgressPhone.Build();
        h.Start();
        PhoneControls.OpenApp(h.Phone, "settings");
        var settings = h.Phone.Settings;

        settings.fullResetButton!.Press();
        Assert.True(settings.fullResetPromptGO!.ActiveSelf);
        // The first press only opens the prompt; a route still being stored proves that nothing
        // has been reset yet.
        Assert.True(h.Prefs.HasKey("currentRoute"));
        // Enabling the settings app again closes an unanswered prompt, so the button must be
        // pressed a second time before confirming.
        settings.OnEnableSim();
        Assert.False(settings.fullResetPromptGO.ActiveSelf);
        settings.fullResetButton.Press();
        settings.fullResetConfirm!.Press();

        Assert.False(settings.fullResetPromptGO.ActiveSelf);
        Assert.False(h.Prefs.HasKey("currentRoute"));
        // The notice is a child of the button's own view and is not registered as the active
        // popup, which is why it is looked up here and ActivePopup stays null.
        var said = settings.fullResetButton.View.GetComponentInChildren<PopupMessage>();
        Assert.Equal("Progress reset", said!.Text!.Text);
        Assert.Null(h.Phone.Locator.ActivePopup);
    }

    [Fact]
    public void ACreditsLinkOpensItsAddressInTheBrowser()
    {
        using var h = ProgressPhone.Build(more: p => p.Link("Project", "https://example.org/chatphone").Link("Bad", "javascript:alert(1)"));
        h.Start();
        PhoneControls.OpenApp(h.Phone, "settings");
        // Credits buttons are recognised by the "Link " prefix of their view names; other buttons
        // in the settings app are left out.
        var buttons = h.Phone.Settings.View.GetComponentsInChildren<ChatPhone.Platform.UI.Widgets.Button>().Where(b => b.View.Name.StartsWith("Link ", StringComparison.Ordinal)).ToList();
        using var log = LogCapture.Start();

        buttons.ForEach(b => b.Press());

        // Both links were pressed, yet only the https one reaches the browser. The javascript one
        // is refused and accounts for the single logged error.
        Assert.Equal(["https://example.org/chatphone"], h.Application.OpenedUrls);
        Assert.Single(log.Errors);
        var said = buttons[0].View.GetComponentInChildren<PopupMessage>()!;
        Assert.Equal(("Opening your browser", "https://example.org/chatphone"), (said.Name!.Text, said.Text!.Text));
        // The phone speaks here, not a contact: no empty avatar circle.
        Assert.Null(said.Pic);
    }

    [Fact]
    public void ACreditsLinkWithoutABrowserSaysSoAndShowsTheAddress()
    {
        using var h = ProgressPhone.Build(more: p => p.Link("Font licence", "https://example.org/licence"));
        h.Start();
        // With no browser the press must still end in a visible answer: no address is recorded as
        // opened, the failure is logged, and the popup carries the address as its text.
        h.Application.BrowserAvailable = false;
        PhoneControls.OpenApp(h.Phone, "settings");
        var link = h.Phone.Settings.View.GetComponentsInChildren<ChatPhone.Platform.UI.Widgets.Button>().Single(b => b.View.Name == "Link Font licence");
        using var log = LogCapture.Start();

        link.Press();

        Assert.Empty(h.Application.OpenedUrls);
        Assert.Equal(["Could not open the browser for https://example.org/licence"], log.Errors);
        var said = link.View.GetComponentInChildren<PopupMessage>()!;
        Assert.Equal(("Could not open the browser", "https://example.org/licence"), (said.Name!.Text, said.Text!.Text));
    }
}
