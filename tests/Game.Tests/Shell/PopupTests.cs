/*
 * Checks the life of a popup on the phone harness: how it moves, who may replace it and what a tap
 * does. Each test starts the phone, creates popups through the static PopupMessage methods and
 * compares the result with the locator's ActivePopup. Time passes only when the harness steps, so
 * the slide and rest times are exact up to the step size.
 */
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;

namespace ChatPhone.Game.Tests.Shell;

public class PopupTests
{
    [Fact]
    public void AMessagePopupSlidesInRestsAndSlidesOut()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Chat("operator");

        var popup = PopupMessage.Create(chat, null, "Iris", "Hello")!;

        Assert.Same(popup, h.Phone.Locator.ActivePopup);
        Assert.Equal(popup.StartPoint.Y, popup.View.LocalPosition.Y);
        Assert.True(h.StepUntil(() => popup.View.LocalPosition.Y == popup.EndPoint.Y, 2));
        h.Step(2.25);
        Assert.Equal(popup.EndPoint.Y, popup.View.LocalPosition.Y);
        h.Step(0.1);
        // The popup still rests after 2.25 seconds and has begun to leave 0.1 seconds later, so
        // the rest must end between these two steps.
        Assert.True(popup.View.LocalPosition.Y > popup.EndPoint.Y);
        Assert.True(h.StepUntil(() => popup.View.IsDestroyed, 2));
        Assert.True(popup.View.IsDestroyed);
        Assert.Null(h.Phone.Locator.ActivePopup);
        // The alert is accepted here because ActivePopup has gone back to null; with a popup on
        // screen CreateAlert returns null.
        Assert.NotNull(PopupMessage.CreateAlert(chat, null, "Iris"));
    }

    [Fact]
    public void AnAlertIsRefusedWhileAPopupIsOnScreenAndAMessagePushesTheOtherAside()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Chat("operator");
        var ending = PopupMessage.CreateEnding(h.Phone.Scene, null, "The end")!;

        Assert.Null(PopupMessage.CreateAlert(chat, null, "Iris"));
        var message = PopupMessage.Create(chat, null, "Iris", "Hi")!;

        Assert.True(ending.View.IsDestroyed);
        Assert.Same(message, h.Phone.Locator.ActivePopup);
        Assert.Equal(1, h.Phone.PopupLayer.ChildCount);
        // Three create calls leave two plays, so the refused alert makes no sound.
        Assert.Equal(["sounds/alert.wav", "sounds/popup.wav"], h.Audio.Plays.Select(p => p.Clip));
    }

    [Fact]
    public void TappingAMessagePopupOpensItsChat()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Chat("operator");
        var popup = PopupMessage.Create(chat, null, "Iris", "Hi")!;

        popup.OnClick();

        Assert.True(chat.CurrentlyDisplayed);
        Assert.True(popup.View.IsDestroyed);
        Assert.True(h.Phone.AppToggles["messenger"].IsOn);
        Assert.Equal("route0", h.Phone.ChatManager.currentActiveRoute);
    }

    [Fact]
    public void TappingAPopupWhoseChatIsUnavailableDoesNothing()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        // With the operator chat open, Rachel's view is inactive, which is the state that makes
        // the tap below have no effect.
        h.Open("operator");
        var rachel = h.Chat("rachel");
        Assert.False(rachel.View.ActiveSelf);
        var popup = PopupMessage.Create(rachel, null, "Rachel", "Hi")!;

        popup.OnClick();

        Assert.False(popup.View.IsDestroyed);
        Assert.False(rachel.CurrentlyDisplayed);
    }
}
