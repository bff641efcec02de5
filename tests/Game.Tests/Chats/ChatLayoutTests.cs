/*
 * Measures where bubbles, markers, choice buttons and the message list end up on the canvas once a
 * short story has played. Each test feeds story lines to a harness, opens the operator chat, steps
 * the clock until the chat waits for the player, and then compares rectangles from SceneRect. That
 * helper brings views with different parents into one coordinate space, without which their edges
 * could not be compared. In the chat window child 0 is the newest bubble, so indexes run against
 * the order of the story.
 */
using System.Numerics;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;

namespace ChatPhone.Game.Tests.Chats;

/// <summary>Where the bubbles of an open chat sit on screen.</summary>
public class ChatLayoutTests
{
    private static PhoneHarness Lines(params string[] lines) =>
        PhoneHarness.Standard(route0: Stories.Lines("operator,jack", "operator", lines));

    /// <summary>A view's rectangle in the canvas's units.</summary>
    private static RectF SceneRect(View view)
    {
        // Two opposite corners are enough while the matrix only moves, scales or mirrors; Min and
        // Max put them back in order after a mirrored axis. A rotated view would need its four
        // corners.
        var r = view.LocalRect;
        var a = Vector2.Transform(new Vector2(r.X, r.Y), view.SceneMatrix);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMax), view.SceneMatrix);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    [Fact]
    public void ThePlayerSpeaksOnTheRightTheOtherOnTheLeftAndMarkersInTheMiddle()
    {
        using var h = Lines("Hello there. #sp: speaker", "Later #sp: pause", "Hi! #sp: speaker", "Me. #sp: mc");
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.inputEnabled, 10));
        // The player's line waits in the input field until this call sends it. Afterwards child 0
        // is "Me.", child 1 "Hi!" and child 2 the "Later" marker.
        chat.InputContinueCall();
        h.Step(0.5);

        var window = chat.ChatWindow!;
        var list = SceneRect(chat.Viewport!);
        var mine = SceneRect(window.GetChild(0).FindChild("Bubble")!);
        var theirs = SceneRect(window.GetChild(1).FindChild("Bubble")!);
        var marker = SceneRect(window.GetChild(2).FindChild("Pill")!);

        Assert.Equal(list.XMax - PhoneLook.BubbleListPadding, mine.XMax, 1);
        Assert.Equal(list.X + PhoneLook.BubbleListPadding, theirs.X, 1);
        // The 100 units allow a short bubble to reach a little past the middle of the list.
        Assert.True(theirs.XMax < list.Center.X + 100, "a short line of the other party stays on the left");
        Assert.Equal(list.Center.X, marker.Center.X, 1);
    }

    [Fact]
    public void TheNewestBubbleSitsAtTheBottomOfTheListAboveTheTypingRoom()
    {
        using var h = Lines("One. #sp: speaker", "Two. #sp: speaker", "Three. #sp: speaker", "Me. #sp: mc");
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.inputEnabled, 10));
        // The player's line is left unsent here, so child 0 is "Three." and child 1 is "Two.".
        h.Step(0.5);

        var list = SceneRect(chat.Viewport!);
        var newest = SceneRect(chat.ChatWindow!.GetChild(0));
        var older = SceneRect(chat.ChatWindow!.GetChild(1));

        // Canvas y grows upwards: the newest is below the older one, just above the room left for the typing bubble.
        Assert.True(newest.YMax <= older.Y);
        Assert.Equal(list.Y + PhoneLook.BubbleListBottomPadding, newest.Y, 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AChoiceButtonGrowsToItsTextAndThePanelAndTheListMakeRoomAtEveryTextSize(int size)
    {
        using var h = Lines("Do I open it? #sp: speaker", "* Open it. Whatever it says, you're not reading it alone. Together, whatever it is, tonight. #sp: mc", "* Keep it. #sp: mc", "- Ok. #sp: speaker");
        // Stored before Start, so the phone comes up with this text size.
        h.Prefs.SetInt(ChatPhone.Game.Scripts.PlayerOptions.TextSizeKey, size);
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntil(() => chat.choiceMenuIsOn));
        h.Step(0.1);

        var panel = SceneRect(chat.ChoiceUI!);
        var list = SceneRect(chat.Viewport!);
        foreach (var label in new[] { chat.Choice1!, chat.Choice2! })
        {
            var button = SceneRect(label.View.Parent!);
            // Measures the text wrapped at the label's own width: its height has to fit the label,
            // or lines would be cut off.
            Assert.True(label.Measure(label.View.Size.X).Y <= label.View.Size.Y, $"text {label.Measure(label.View.Size.X).Y} in {label.View.Size.Y}");
            // Half a unit of tolerance on both edges absorbs rounding in the layout.
            Assert.True(button.Y >= panel.Y - 0.5f && button.YMax <= panel.YMax + 0.5f, $"button {button} in panel {panel}");
        }

        // The list ends where the panel begins: no bubble hides behind it.
        Assert.True(Math.Abs(list.YMax - panel.Y) < 0.5f || Math.Abs(list.Y - panel.YMax) < 0.5f, $"list {list}, panel {panel}");
        // The long first choice may not be shorter than the brief second one; equal heights pass.
        Assert.True(SceneRect(chat.Choice1!.View.Parent!).Height > SceneRect(chat.Choice2!.View.Parent!).Height - 0.5f);
    }
}
