/*
 * Exercises the reading side of a chat: the scroll position and its new-message chip, unread
 * badges on the contact rows, the typing dots, photo previews, and the input bar with its growing
 * text. Tests drive a harness story with the scene clock and read the state of the components
 * attached to the chat. Unread counts also go through the stored preferences, so those tests
 * restart the phone or plant damaged data before Start. Most checks follow a short extra Step,
 * because the components settle as frames run rather than at the call itself.
 */
using System.Numerics;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.UI.Widgets;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Tests.Chats;

/// <summary>A chat reads like a messenger's: newest first in view, a chip for what came while scrolled up, unread badges, live dots.</summary>
public class ChatReadingTests
{
    /// <summary>
    /// More lines than the 18 to 20 bubbles the scrolling tests wait for, so the list overflows its
    /// view and messages are still to come.
    /// </summary>
    private static readonly string[] Chatter =
        Enumerable.Range(1, 24).Select(i => $"Line number {i} of a long talk. #sp: speaker").ToArray();

    private static PhoneHarness Lines(params string[] lines) =>
        PhoneHarness.Standard(route0: Stories.Lines("operator,jack", "operator", lines));

    private static NewMessagesChip ChipOf(ChatHandler chat) => chat.GetComponent<NewMessagesChip>()!;

    private static View ChipView(ChatHandler chat) => ChipOf(chat).chip!;

    private static void AssertAtTheNewestWithoutAChip(ChatHandler chat)
    {
        // Compared to one decimal place, as the scroll offset is a computed float.
        Assert.Equal(0, ChipOf(chat).HiddenBelow, 1);
        Assert.False(ChipView(chat).ActiveSelf);
    }

    /// <summary>Opens the operator chat and lets <paramref name="count"/> bubbles arrive.</summary>
    private static ChatHandler OpenWith(PhoneHarness h, int count)
    {
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", count, 120));
        h.Step(0.1);
        return chat;
    }

    [Fact]
    public void AReopenedChatShowsItsNewestMessage()
    {
        using var h = Lines(Chatter);
        var chat = OpenWith(h, 20);
        // Position 1 is the top of the list, where the oldest messages are; the newest lie at the
        // other end.
        chat.scrlRect!.VerticalNormalizedPosition = 1;
        h.Step(0.1);
        // Makes sure the chat really was far from its newest message, or the check after reopening
        // would prove nothing.
        Assert.True(ChipOf(chat).HiddenBelow > 500);

        chat.AppAnimationReference!.DisableAnimation();
        h.Step(0.3);
        chat.CallFromContactList();
        h.Step(0.1);

        AssertAtTheNewestWithoutAChip(chat);
    }

    [Fact]
    public void AMessageArrivingWhileScrolledUpHoldsTheViewAndRaisesTheChipWhichScrollsDown()
    {
        using var h = Lines(Chatter);
        var chat = OpenWith(h, 18);
        chat.scrlRect!.VerticalNormalizedPosition = 1;
        h.Step(0.1);
        // The newest bubble is child 0, so the oldest is the last child.
        var oldest = chat.ChatWindow!.GetChild(chat.ChatWindow.ChildCount - 1);
        var oldestY = oldest.ScenePosition.Y;
        // Scrolling up does not raise the chip by itself; it takes a message that arrives
        // meanwhile.
        Assert.False(ChipView(chat).ActiveSelf);

        Assert.True(h.StepUntilBubbles("operator", 19));
        h.Step(0.05);

        Assert.True(ChipView(chat).ActiveSelf);
        // The list has grown by a bubble at the bottom, yet the one being read must stay at the
        // same height on screen.
        Assert.Equal(oldestY, oldest.ScenePosition.Y, 1);

        ChipOf(chat).JumpToNewest();
        h.Step(0.05);
        AssertAtTheNewestWithoutAChip(chat);
    }

    [Fact]
    public void AtTheBottomNewMessagesScrollIntoViewWithoutAChip()
    {
        using var h = Lines(Chatter);
        var chat = OpenWith(h, 18);

        Assert.True(h.StepUntilBubbles("operator", 20));
        h.Step(0.05);

        AssertAtTheNewestWithoutAChip(chat);
    }

    [Fact]
    public void MessagesInAClosedChatCountOnItsRowAndTheIconUntilItOpensAndTheCountsSurviveARestart()
    {
        using var h = Lines("One. #sp: speaker", "Two. #sp: speaker", "Three. #sp: speaker", "End. #sp: mc");
        h.Start();
        // The row shows the time of the phone's clock at the last message, so a fixed time makes
        // the label predictable.
        h.Phone.CornerClock.SetTime(21, 4);
        h.Phone.ChatManager.LoadSaveState("route0", "route0.start", []);
        Assert.True(h.StepUntilBubbles("operator", 3));
        h.Step(0.1);
        var row = h.Phone.Contacts["OperatorContact"];
        var badges = h.Phone.Scene.Root.GetComponentInChildren<ContactBadges>()!;
        // The local function reads the variable row at each call, so once row is reassigned after
        // the restart it looks at the new phone's row.
        Label Text(string child) => row.FindDescendant(child)!.GetComponent<Label>()!;

        Assert.True(row.FindChild("Badge")!.ActiveSelf);
        Assert.Equal("3", Text("Count").Text);
        Assert.Equal("21:04", Text("Time").Text);
        Assert.Equal(3, badges.TotalUnread);
        Assert.Equal("3", badges.appCount!.Text);
        Assert.True(badges.appBadge!.ActiveSelf);

        h.Restart();
        // The restart builds a new scene, so the row and the badges have to be fetched again; the
        // old references would show the old phone.
        row = h.Phone.Contacts["OperatorContact"];
        badges = h.Phone.Scene.Root.GetComponentInChildren<ContactBadges>()!;
        Assert.Equal("3", Text("Count").Text);
        Assert.Equal("21:04", Text("Time").Text);

        h.Open("operator");
        h.Step(0.1);
        Assert.False(row.FindChild("Badge")!.ActiveSelf);
        Assert.False(badges.appBadge!.ActiveSelf);
        // Opening the chat must clear the stored count too, which a second restart shows.
        h.Restart();
        Assert.Equal(0, h.Phone.Scene.Root.GetComponentInChildren<ContactBadges>()!.TotalUnread);
    }

    /// <summary>
    /// The stored texts fail in different ways: broken syntax, an array where an object is
    /// expected, a word for a number, and a number above the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"OperatorContact\": {\"unread\": \"many\"}}")]
    [InlineData("{\"OperatorContact\": {\"unread\": 99999999999}}")]
    public void MessagesReadAsTheyArriveLeaveNoBadgeAndDamagedCountsAreDropped(string stored)
    {
        using var h = Lines("One. #sp: speaker", "Two. #sp: speaker", "End. #sp: mc");
        h.Prefs.SetString(ContactBadges.Key, stored);
        // Capturing has to begin before Start, since that is when the stored counts are read.
        using var log = LogCapture.Start();
        h.Start();
        Assert.Contains("Stored unread counts do not read; the contact rows start without them", log.Errors);
        h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 2));
        h.Step(0.1);

        Assert.False(h.Phone.Contacts["OperatorContact"].FindChild("Badge")!.ActiveSelf);
        // The row gets the time of a message even when it is read on arrival; just the badge stays
        // off.
        Assert.Equal("01:01", h.Phone.Contacts["OperatorContact"].FindChild("Time")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void TheTypingDotsPulseOneAfterAnother()
    {
        Assert.Equal(0, TypingDots.Pulse(-0.1));
        // The pulse is 0 before its start, peaks at 1 after a sixth of the period, is back at 0 by
        // the half, and repeats after a full period.
        Assert.Equal(1, TypingDots.Pulse(TypingDots.Period / 6), 3);
        Assert.Equal(0, TypingDots.Pulse(TypingDots.Period / 2));
        Assert.Equal(TypingDots.Pulse(0.1), TypingDots.Pulse(0.1 + TypingDots.Period), 3);

        using var h = Lines("Hello. #sp: speaker", "End. #sp: mc");
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.typingIndicator!.ActiveSelf));
        h.Step(0.15);
        var dots = chat.typingIndicator!.GetComponent<TypingDots>()!.dots;

        // At this moment the first dot leads in opacity and size; 0.2 seconds later the second has
        // overtaken it, which shows that the pulses are staggered.
        Assert.True(dots[0].Color.A > dots[1].Color.A);
        Assert.True(dots[0].View.LocalScale.X > dots[2].View.LocalScale.X);
        h.Step(0.2);
        Assert.True(dots[1].Color.A > dots[0].Color.A);
    }

    [Fact]
    public void APendingPhotoShowsItsPictureInTheInputField()
    {
        using var h = Lines("route0_2 #ph: mc", "Nice. #sp: speaker");
        h.Start();
        var chat = h.Open("operator");
        h.Step(0.1);
        var thumb = chat.GetComponent<PendingPhotoThumb>()!.thumb!;

        Assert.Equal(ChatHandler.PendingPhotoText, chat.InputField!.Text);
        Assert.True(thumb.View.ActiveSelf);
        Assert.Same(h.Phone.Gallery.route0[2].sprite, thumb.Picture);
        // The text gives up at least 100 units of its parent's width, which leaves room beside it
        // for the thumbnail.
        Assert.True(chat.InputField.View.LocalRect.Width < thumb.View.Parent!.LocalRect.Width - 100);

        chat.InputContinueCall();
        h.Step(0.1);
        Assert.False(thumb.View.ActiveSelf);
    }

    [Fact]
    public void TheCameraShakeMovesOnlyTheCameraButton()
    {
        using var h = Lines("route0_2 #ph: photo", "Nice. #sp: speaker");
        h.Start();
        var chat = h.Open("operator");
        var phone = h.Phone.Scene.Root.GetChild(0);
        var rest = phone.AnchoredPosition;
        var angles = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            h.Phone.Scene.Step(PhoneHarness.Frame);
            angles.Add(chat.CamButtonImage!.View.Rotation);
            // Checked in each of the 30 frames, because a shake that moved the phone could be back
            // at rest by the last one.
            Assert.Equal(rest, phone.AnchoredPosition);
            Assert.Equal(0, phone.Rotation);
        }

        // Without a swing beyond 2 degrees in some frame, the stillness of the phone would be no
        // evidence.
        Assert.Contains(angles, a => Math.Abs(a) > 2);
        h.Phone.Camera.ShootCamera();
        h.Step(0.1);
        Assert.Equal(0, chat.CamButtonImage!.View.Rotation);
    }
}

/// <summary>The input bar shows the whole pending reply: it grows for a few lines, then the text scrolls; previews end in "…".</summary>
public class InputBarTests
{
    /// <summary>
    /// Too wide for a contact row's preview when used once, and too long for the four-line input
    /// bar when used twice.
    /// </summary>
    private const string Long = "I'm sorry, I think you have the wrong number, this is my new number, same as the one before it, since last week, when I moved here.";

    private static PhoneHarness Lines(params string[] lines) =>
        PhoneHarness.Standard(route0: Stories.Lines("operator,jack", "operator", lines));

    [Theory]
    [InlineData("Short.", 1)]
    [InlineData("A reply of two lines or so, a little longer than the bar is wide.", 2)]
    [InlineData(Long + " " + Long, 4)]
    public void TheBarGrowsWithThePendingReplyUpToFourLines(string reply, int shown)
    {
        using var h = Lines(reply + " #sp: mc", "Ok. #sp: speaker");
        h.Start();
        var chat = h.Open("operator");
        h.Step(0.1);
        var growth = chat.GetComponent<InputBarGrowth>()!;
        var bar = chat.View.FindChild("InputBar")!;
        // Measured without a width the text does not wrap, so this is the height of a single line.
        var line = chat.InputField!.Measure(null).Y;

        Assert.Equal(reply + " ", chat.InputField.Text);
        Assert.Equal(shown, growth.ShownLines);
        Assert.Equal(136 + ((shown - 1) * line), bar.Height, 2);
        // The list gives up what the bar takes, plus a fixed 128: with a one-line bar the offset
        // is -264.
        Assert.Equal(-(128 + bar.Height), chat.Viewport!.SizeOffset.Y, 2);
        var textView = chat.InputField.View;
        var viewport = textView.Parent!;
        // At four lines the bar stops growing, and the text has to be taller than its viewport to
        // scroll; below that it fits.
        Assert.Equal(shown == 4, textView.Height > viewport.Height + 1);

        chat.InputContinueCall();
        h.Step(0.1);
        // Sending empties the field, so both the bar and the list return to their one-line sizes.
        Assert.Equal(1, growth.ShownLines);
        Assert.Equal(136, bar.Height, 2);
        Assert.Equal(-(128 + 136), chat.Viewport.SizeOffset.Y, 2);
    }

    [Fact]
    public void ALongPreviewEndsInAnEllipsisAtAClusterBoundary()
    {
        using var h = Lines(Long + " 👍🏽👍🏽 #sp: speaker", "End. #sp: mc");
        h.Start();
        h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
        var preview = h.Phone.Contacts["OperatorContact"].FindChild("LastMessage")!.GetComponent<Label>()!;

        var shown = preview.ShownText;

        Assert.EndsWith("…", shown, StringComparison.Ordinal);
        // The ellipsis is a single character, so dropping the last one leaves the kept text, which
        // must be an unchanged beginning of the full message.
        Assert.StartsWith(shown[..^1], preview.Text, StringComparison.Ordinal);
        // Confirms that the full text is too wide for the row, so the cut was needed; the next
        // check includes the ellipsis in the width that has to fit.
        Assert.True(preview.Measure(null).X > preview.View.Width);
        Assert.True(((ChatPhone.Platform.UI.ITextMeasure)ChatPhone.Platform.UI.FixedAdvanceTextMeasure.Instance).MeasureLineUncached(shown, preview.Style) <= preview.View.Width);
    }
}
