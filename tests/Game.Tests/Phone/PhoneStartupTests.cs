/*
 * Builds phones through PhoneStartup.Create from command-line arguments and checks which folders,
 * chats and screens result. Create only assembles the phone; the tests then call Start and, where
 * an option acts later, step the scene before looking. Headless platform services stand in for a
 * real window, and the harness supplies the content and data folders whose paths go into the
 * arguments. LogCapture is opened before Create, so errors from parsing options and from running
 * them land in the same list.
 */
using ChatPhone.Game.Scene;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;

namespace ChatPhone.Game.Tests.Phone;

public class PhoneStartupTests
{
    [Fact]
    public void TheContentOptionAndTheDataOptionChooseTheFolders()
    {
        using var h = PhoneHarness.Standard();

        var phone = PhoneStartup.Create(["--content", h.Pack.ContentDirectory, "--data-dir", h.Pack.DataDirectory], AppContext.BaseDirectory, PlatformServices.Headless());
        phone.Start();
        phone.Chats["operator"].CallFromContactList();

        Assert.Equal(h.Pack.ContentDirectory, phone.Pack.Directory);
        Assert.Equal(h.Pack.DataDirectory, phone.Data.DirectoryPath);
        // Shows that the data option governs where preferences are written, not just the path the
        // phone reports.
        Assert.True(File.Exists(Path.Combine(h.Pack.DataDirectory, "prefs.json")));
        Assert.Equal(["operator", "rachel", "jack"], phone.Chats.Keys);
    }

    [Fact]
    public void WithoutContentThePhoneStartsEmptyAndSaysWhy()
    {
        using var h = PhoneHarness.Standard();
        using var log = LogCapture.Start();

        // No --content is given and the base directory is the temp folder, so neither argument
        // points at the harness's content.
        var phone = PhoneStartup.Create(["--data-dir", h.Pack.DataDirectory], Path.GetTempPath(), PlatformServices.Headless());
        phone.Start();
        phone.Scene.StepFor(1);

        Assert.Contains("Starting without content", log.Errors);
        Assert.Empty(phone.Chats);
    }

    [Fact]
    public void ScreenshotToolsOpenAChatPlayAFewMovesAndShowTheLockScreen()
    {
        using var h = PhoneHarness.Standard();
        using var log = LogCapture.Start();

        var phone = PhoneStartup.Create(["--content", h.Pack.ContentDirectory, "--data-dir", h.Pack.DataDirectory, "--open-chat", "operator", "--autoplay", "1", "--show", "lock"], AppContext.BaseDirectory, PlatformServices.Headless());
        phone.Start();
        phone.Scene.StepFor(20);

        var pose = phone.Scene.Root.FindChild("ScreenshotPose")!.GetComponent<ScreenshotPose>()!;
        // The count stays at the 1 asked for by --autoplay, although the scene ran on well after
        // that move.
        Assert.Equal(1, pose.ActionsTaken);
        // The lock screen does not close the chat: both are expected to be active at once.
        Assert.True(phone.Chats["operator"].CurrentlyDisplayed);
        Assert.True(phone.LockScreen.View.ActiveSelf);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void ScreenshotToolsTakeTheOptionEqualsValueFormAndTheLastValueAsTheOptionTableDoes()
    {
        using var h = PhoneHarness.Standard();
        using var log = LogCapture.Start();

        // The repeated option carries a bad value first. Trying "nobody" would log "No chat named
        // nobody", so the empty error list below proves that only the last value, "operator", was
        // used.
        var phone = PhoneStartup.Create(["--content", h.Pack.ContentDirectory, "--data-dir", h.Pack.DataDirectory, "--open-chat=nobody", "--open-chat=operator", "--show=lock"], AppContext.BaseDirectory, PlatformServices.Headless());
        phone.Start();
        phone.Scene.StepFor(20);

        Assert.True(phone.Chats["operator"].CurrentlyDisplayed);
        Assert.True(phone.LockScreen.View.ActiveSelf);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The rows cover a value of the wrong type, two names that are not found and a word outside a
    /// fixed set. The last message lists the accepted words, so adding a --show mode means changing
    /// that row too.
    /// </summary>
    [Theory]
    [InlineData("--autoplay", "many", "Option --autoplay needs a whole number, got: many")]
    [InlineData("--open-chat", "nobody", "No chat named nobody")]
    [InlineData("--open-app", "radio", "No app named radio")]
    [InlineData("--show", "moon", "Option --show takes lock, popup, photo, jump, swipe, heroine-gallery or reset, got: moon")]
    public void ABadScreenshotToolIsOneErrorLine(string option, string value, string error)
    {
        using var h = PhoneHarness.Standard();
        using var log = LogCapture.Start();

        var phone = PhoneStartup.Create(["--content", h.Pack.ContentDirectory, "--data-dir", h.Pack.DataDirectory, option, value], AppContext.BaseDirectory, PlatformServices.Headless());
        phone.Start();
        // Gives options that are carried out only once the scene runs the time to report their
        // error.
        phone.Scene.StepFor(1);

        // Comparing the whole list also rules out a repeat of the error on later frames.
        Assert.Equal([error], log.Errors);
    }
}
