/*
 * Checks which contact entries and chat windows are shown after a start, a restart, a route switch
 * or a direct call. What a start restores depends on the stored tutorial and currentRoute prefs
 * and on the state stored under the route's name, so tests that need a certain case set the prefs
 * before Start. Restart keeps the prefs and data files, which lets a test store state by playing
 * and then see what comes back.
 */
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Chats;

public class ContactsTests
{
    [Fact]
    public void DuringTheTutorialTheStoredTutorialStateRestoresContactsAndChats()
    {
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator,jack", "operator", "x #contact: Jack_1 #sp: speaker", "y #sp: mc"));
        h.Start();
        h.Open("operator");
        Assert.True(h.StepUntil(() => h.Chat("operator").inputEnabled));

        h.Restart();

        Assert.True(h.Phone.Contacts["OperatorContact"].ActiveSelf);
        // The contact tag showed Jack only for the running session; the restart hides the entry
        // again. Jack's window is still shown, being one of the route's chats, while rachel's is
        // not.
        Assert.False(h.Phone.Contacts["Jack"].ActiveSelf);
        Assert.True(h.Chat("operator").View.ActiveSelf);
        Assert.True(h.Chat("jack").View.ActiveSelf);
        Assert.False(h.Chat("rachel").View.ActiveSelf);
        Assert.Same(h.Chat("operator"), h.Phone.ChatManager.activeChat);
        // The start restores the window but leaves no route loaded. The story is loaded from its
        // stored state when the chat is opened.
        Assert.Equal(string.Empty, h.Phone.ChatManager.currentActiveRoute);
        Assert.Null(h.Phone.ChatManager.currentStory);
    }

    [Fact]
    public void AfterTheTutorialTheCurrentRouteIsRestoredAndTheFiveCheckpointsAreLoggedOnce()
    {
        using var h = PhoneHarness.Standard();
        h.Prefs.SetInt("tutorial", 0);
        h.Prefs.SetString("currentRoute", "route1");
        h.Start();
        // Opening the chat stores a state for route1. Without it the restarts would have nothing
        // to restore, as the next test shows.
        h.Open("rachel");
        Assert.True(h.StepUntilBubbles("rachel", 1));

        h.Restart();
        h.Restart();

        Assert.True(h.Phone.Contacts["Rachel"].ActiveSelf);
        Assert.True(h.Phone.Contacts["Jack"].ActiveSelf);
        Assert.False(h.Phone.Contacts["Mia"].ActiveSelf);
        Assert.False(h.Phone.Contacts["OperatorContact"].ActiveSelf);
        // Every start lights them again, but the log holds them once: it would otherwise grow at each start, reset and jump.
        Assert.Equal(ChatManager.StartingCheckpoints, h.Pack.ReadDataFile("pLog.txt"));
    }

    [Fact]
    public void ACurrentRouteWithoutStoredStateLeavesEveryEntryHidden()
    {
        using var h = PhoneHarness.Standard();
        h.Prefs.SetInt("tutorial", 0);
        // Names a route for which no state is stored under the key route1, so the start finds no
        // contacts and no active chat to bring back.
        h.Prefs.SetString("currentRoute", "route1");

        h.Start();

        Assert.All(h.Phone.Contacts.Values, c => Assert.False(c.ActiveSelf));
        Assert.Null(h.Phone.ChatManager.activeChat);
    }

    [Fact]
    public void TheRouteSwitchPopupNamesTheRestoredChatOnlyWhenThereIsAState()
    {
        using var h = PhoneHarness.Standard();
        h.Prefs.SetInt("tutorial", 0);
        h.Prefs.SetString("currentRoute", "route1");
        h.Start();

        h.Phone.ChatManager.SetContactList(true);
        Assert.Null(h.Phone.Locator.ActivePopup);

        // Playing one line stores a state for route1, so the second, identical call has a chat to
        // restore and name in its popup.
        h.Open("rachel");
        Assert.True(h.StepUntilBubbles("rachel", 1));
        h.Chat("rachel").AppAnimationReference!.DisableAnimation();
        h.Phone.ChatManager.SetContactList(true);

        Assert.Equal("Contact Rachel", h.Phone.Locator.ActivePopup!.Name!.Text);
        Assert.Same(h.Chat("rachel"), h.Phone.Locator.ActivePopup.Chat);
        // The switch leaves no route marked as loaded, even though a chat is restored.
        Assert.Equal(string.Empty, h.Phone.ChatManager.currentActiveRoute);
    }

    [Fact]
    public void AnEntryWhoseVariableTheRouteLacksIsHidden()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        h.Open("operator");
        var manager = h.Phone.ChatManager;
        // Everything is shown first, so an entry that ends up hidden was hidden by the call below
        // and not by the start.
        manager.SetAllContact(true);

        manager.SetContactsFromCurrentStory();

        Assert.True(h.Phone.Contacts["OperatorContact"].ActiveSelf);
        Assert.False(h.Phone.Contacts["Jack"].ActiveSelf);
        Assert.False(h.Phone.Contacts["Rachel"].ActiveSelf);
    }

    [Fact]
    public void ContactsByPositionAndByNameOutsideTheListAreReported()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        using var log = LogCapture.Start();

        h.Phone.ChatManager.SetContact(true, 9);
        h.Phone.ChatManager.SetContact(true, "Nobody");
        // A valid position after two bad ones: each bad call only logs its error and doesn't stop
        // later calls from working.
        h.Phone.ChatManager.SetContact(true, 3);

        Assert.Equal(["No contact entry at position 9", "No contact entry named Nobody"], log.Errors);
        Assert.True(h.Phone.Contacts["Mia"].ActiveSelf);
    }

    /// <summary>
    /// The list is split at the commas without trimming, so the second name is jack with a leading
    /// space and matches no window. The space can be seen inside the brackets of the message.
    /// </summary>
    [Fact]
    public void AChatsValueWithASpaceNamesNoWindow()
    {
        using var h = PhoneHarness.Standard(route0: Stories.Lines("operator, jack", "operator", "x #sp: speaker"));
        h.Start();
        using var log = LogCapture.Start();

        h.Open("operator");

        Assert.Equal(["chat tag and chat name don't match ( jack)"], log.Errors);
        Assert.False(h.Chat("jack").View.ActiveSelf);
    }

    /// <summary>
    /// With two start tags the error is logged but a chat still becomes active; with no tag or an
    /// unknown name there is no active chat at all.
    /// </summary>
    [Theory]
    [InlineData("# chat: operator\n# chat: jack\n", "more that one chat found", false)]
    [InlineData("# mood: calm\n", "Chat tag not found", true)]
    [InlineData("# chat: nobody\n", "chat tag and chat name don't match (nobody)", true)]
    public void StitchStartTagsThatNameNoSingleWindowAreReported(string startTags, string message, bool noWindow)
    {
        // Written out by hand because the cases need start tags that are doubled, missing or
        // wrong.
        var script = "# chats: operator,jack\n\n== route0 ==\n= start\n" + startTags + "Hello. #sp: speaker\n-> END\n";
        using var h = PhoneHarness.Standard(route0: script);
        h.Start();
        using var log = LogCapture.Start();

        h.Open("operator");

        Assert.Contains(message, log.Errors);
        Assert.Equal(noWindow, h.Phone.ChatManager.activeChat is null);
    }
}
