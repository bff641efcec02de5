/*
 * Checks, through the harness's recording application, what the phone asks of its host: quitting
 * on Escape and opening web addresses.
 */
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Services;

namespace ChatPhone.Game.Tests.Shell;

public class QuitKeyTests
{
    [Fact]
    public void EscapeQuitsAndOtherKeysDoNot()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var input = (HeadlessInput)h.Phone.Platform.Input;

        input.PressKey('A');
        h.Phone.Scene.Step(PhoneHarness.Frame);
        // Ends the input frame so that the press of A does not carry over into the Escape step.
        input.EndFrame();
        Assert.False(h.Application.QuitRequested);
        input.PressKey(KeyCodes.Escape);
        h.Phone.Scene.Step(PhoneHarness.Frame);

        Assert.True(h.Application.QuitRequested);
        Assert.Equal(1, h.Application.QuitCount);
    }

    [Fact]
    public void ALinkOpensOnlyAPlainWebAddress()
    {
        using var h = PhoneHarness.Standard();
        h.Start();

        h.Phone.Home.OpenURL("https://example.org/chatphone");
        // A file address is dropped silently, so the list below holds the web address alone.
        h.Phone.Home.OpenURL("file:///etc/passwd");

        Assert.Equal(["https://example.org/chatphone"], h.Application.OpenedUrls);
    }
}
