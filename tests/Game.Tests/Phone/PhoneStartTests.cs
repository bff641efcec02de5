/*
 * Pins the state of a phone started without saved data: the tutorial flag is set, only the
 * operator can be contacted, the chat windows are empty and the clock is at its launch time.
 */
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Phone;

public class PhoneStartTests
{
    [Fact]
    public void AFirstStartShowsOnlyTheOperatorAndProducesNoLine()
    {
        using var h = PhoneHarness.Standard();
        using var log = LogCapture.Start();

        var phone = h.Start();

        Assert.Empty(log.Errors);
        Assert.Equal(1, h.Prefs.GetInt("tutorial"));
        Assert.True(phone.Contacts["OperatorContact"].ActiveSelf);
        Assert.False(phone.Contacts["Jack"].ActiveSelf);
        Assert.Equal(string.Empty, phone.ChatManager.currentActiveRoute);
        // No chat has been opened and no time stepped, so no window may hold a bubble.
        Assert.All(phone.Chats.Values, c => Assert.Equal(0, c.ChatWindow!.ChildCount));
        Assert.Equal("01:01", phone.CornerClock.timeDisplay!.Text);
    }
}
