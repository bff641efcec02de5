/*
 * Checks which phone events reach an IPhoneObserver and in what order. Started builds a standard
 * phone with a RecordingObserver registered as a scene service, and each test then drives the
 * phone and compares the recorded event lines. Contact lines may already be recorded when Started
 * returns, so tests skip them or clear the list before the part they check. The caller disposes
 * the returned harness.
 */
using ChatPhone.Game.Headless;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;

namespace ChatPhone.Game.Tests.Headless;

/// <summary>What the observer hears: live output only, after its log line, and real contact changes.</summary>
public class PhoneObserverTests
{
    private static (PhoneHarness Harness, RecordingObserver Observer) Started(Action<PhoneHarness>? before = null)
    {
        var h = PhoneHarness.Standard();
        // The hook runs before the phone starts, so a log file it writes is there to be rebuilt
        // from.
        before?.Invoke(h);
        var observer = new RecordingObserver();
        h.Start(phone => phone.Scene.SetService<IPhoneObserver>(observer));
        return (h, observer);
    }

    [Fact]
    public void EveryBubbleIsHeardOnlyOnceItsLogLineIsOnDisk()
    {
        var (h, observer) = Started();
        using var _ = h;
        var logged = new List<bool>();
        // This runs inside the bubble event, so it sees the log file as it is at that moment. An
        // empty log gives null, which compares as false and fails the test.
        observer.OnBubbleSeen = (chat, text) => logged.Add(h.ChatLog(chat).LastOrDefault()?.StartsWith(text.Trim() + "#", StringComparison.Ordinal) == true);
        h.Open("operator");

        Assert.True(new PhoneBot(h.Phone, [1]).PlayUntil(() => PhoneBot.RouteEnded(h.Phone) && h.Chat("operator").ChatWindow!.ChildCount == 8, 60));

        Assert.Equal(8, logged.Count);
        Assert.All(logged, Assert.True);
        // Ten events come from eight bubbles, because the offer and the pick have lines of their
        // own. Index 1 is the second option, which then appears as an mc bubble.
        Assert.Equal(
            [
                "bubble operator speaker Hi, I'm Iris. ", "bubble operator speaker Welcome to your phone. ", "bubble operator mc Hello Iris! ",
                "bubble operator speaker Ready? ", "choices operator Yes!  | Not yet ", "choose operator 1", "bubble operator mc Not yet ",
                "bubble operator speaker Take your time. ", "bubble operator pause An hour later ", "bubble operator speaker Done. ",
            ],
            observer.Events.SkipWhile(e => e.StartsWith("contact ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ABubbleOfAClosedChatIsHeardAfterItsMessagePopup()
    {
        var (h, observer) = Started();
        using var _ = h;
        // The chat is closed before its first bubble is stepped out, so that bubble has to be
        // announced by a popup.
        h.Open("operator").AppAnimationReference!.DisableNoAnimation();
        observer.Events.Clear();

        Assert.True(h.StepUntil(() => observer.Events.Count >= 2));

        Assert.Equal(["popup message Iris Hi, I'm Iris. ", "bubble operator speaker Hi, I'm Iris. "], observer.Events.Take(2));
    }

    [Fact]
    public void TheRebuildFromTheLogIsNotHeardAndContactsOnlyWhenTheyChange()
    {
        var (h, observer) = Started(h => h.Pack.WriteDataFile("operator.txt", "Old line#sp:speaker"));
        using var _ = h;
        Assert.Single(h.Bubbles("operator"));
        Assert.DoesNotContain(observer.Events, e => e.StartsWith("bubble ", StringComparison.Ordinal));
        observer.Events.Clear();

        h.Phone.ChatManager.SetContact(true, "Jack");
        h.Phone.ChatManager.SetContact(true, "Jack");
        h.Phone.ChatManager.SetContact(true, "OperatorContact");
        h.Phone.ChatManager.SetAllContact(false);

        // Four calls give three lines: the repeated Jack call changes nothing, and OperatorContact
        // was already on, so it is heard only when it goes off.
        Assert.Equal(["contact Jack on", "contact OperatorContact off", "contact Jack off"], observer.Events);
    }
}
