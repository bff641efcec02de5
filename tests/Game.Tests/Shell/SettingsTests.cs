/*
 * Changes text size, message speed, motion and volume by direct calls or by taps on the settings
 * screen, then checks the stored preference and what the running phone does with it. Size and
 * speed are steps from 0 to 2 with 1 as the default, while reduced motion is stored as 1 when on.
 * Tests that need bubbles, typing or a photo request pass a short story to Lines; the rest use the
 * standard phone.
 */
using System.Numerics;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Tests.Shell;

/// <summary>Each setting is stored at once, applied at once and applied again at the next start.</summary>
public class SettingsTests
{
    private static PhoneHarness Lines(params string[] lines) =>
        PhoneHarness.Standard(route0: Stories.Lines("operator,jack", "operator", lines));

    /// <summary>
    /// Reads the first label of the first bubble, so the operator chat must already hold a bubble
    /// when this is called.
    /// </summary>
    private static float BubbleFont(PhoneHarness h) =>
        h.Chat("operator").ChatWindow!.GetChild(0).GetComponentInChildren<Label>()!.FontSize;

    /// <summary>
    /// The sizes are base sizes times the scale: a bubble of 36 becomes 30.6 at step 0, stays 36 at
    /// step 1 and becomes 43.2 at step 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.85f)]
    [InlineData(1, 1f)]
    [InlineData(2, 1.2f)]
    public void TextSizeRescalesBubblesTheInputBarAndTheListAndComesBackAtStart(int step, float scale)
    {
        using var h = Lines("Hello there. #sp: speaker", "Hi! #sp: mc", "More. #sp: speaker");
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
        // Taken at the default size, as the reference for the height check below.
        var before = chat.ChatWindow!.GetChild(0).Height;

        h.Phone.Settings.SetTextSize(step);
        // One short step lets the layout run, since the bubble's height follows from its new font.
        h.Step(0.05);

        Assert.Equal(step, h.Prefs.GetInt(PlayerOptions.TextSizeKey));
        Assert.Equal(36 * scale, BubbleFont(h), 3);
        Assert.Equal(36 * scale, chat.InputField!.FontSize, 3);
        Assert.Equal(38 * scale, h.Phone.Contacts["OperatorContact"].FindChild("Name")!.GetComponent<Label>()!.FontSize, 3);
        Assert.Equal(34 * scale, chat.Choice1!.FontSize, 3);
        // The middle step must leave the height alone, and the other two must change it by at
        // least half a unit, so a font that grows without its bubble fails.
        Assert.Equal(step == 1, Math.Abs(chat.ChatWindow.GetChild(0).Height - before) < 0.5f);

        // A later bubble is copied from a template that follows the setting, and so is a restart.
        chat.InputContinueCall();
        // The second line is the player's and waits for the continue call, so three bubbles mean
        // that it was sent and the next one arrived.
        Assert.True(h.StepUntilBubbles("operator", 3));
        Assert.Equal(36 * scale, BubbleFont(h), 3);
        // After a restart the chat is opened anew and its input field taken from the new handler.
        h.Restart();
        var again = h.Open("operator");
        h.Step(0.05);
        Assert.Equal(36 * scale, BubbleFont(h), 3);
        Assert.Equal(36 * scale, again.InputField!.FontSize, 3);
    }

    /// <summary>
    /// Bounds for the wait before the first bubble: about 2.25 at the slow step, about 1.4 at the
    /// middle one, and at most 0.1 at the instant one, where the typing indicator must not show at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(0, 2.2, 2.3)]
    [InlineData(1, 1.35, 1.45)]
    [InlineData(2, 0, 0.1)]
    public void MessageSpeedStretchesOrDropsTheTypingDelay(int step, double earliest, double latest)
    {
        using var h = Lines("Hello. #sp: speaker", "End. #sp: mc");
        h.Start();
        // The speed is set before the chat is opened, so the whole wait for the first line runs at
        // the chosen step.
        h.Phone.Settings.SetMessageSpeed(step);
        Assert.Equal(step, h.Prefs.GetInt(PlayerOptions.MessageSpeedKey));
        var chat = h.Open("operator");
        var typingSeen = false;
        var waited = 0.0;
        // Single frames keep the measured wait exact to one frame and sample the indicator on
        // each. The limit of 5 ends the loop if no bubble comes, and the range check then fails.
        while (chat.ChatWindow!.ChildCount == 0 && waited < 5)
        {
            h.Phone.Scene.Step(PhoneHarness.Frame);
            waited += PhoneHarness.Frame;
            typingSeen |= chat.typingIndicator!.ActiveSelf;
        }

        Assert.InRange(waited, earliest, latest);
        Assert.Equal(step != 2, typingSeen);
    }

    [Fact]
    public void ReducedMotionFadesAppsAndPopupsInPlaceAndStillsTheCameraButton()
    {
        using var h = Lines("route0_2 #ph: photo", "Nice. #sp: speaker");
        h.Start();
        h.Phone.Settings.SetReducedMotion(true);
        Assert.Equal(1, h.Prefs.GetInt(PlayerOptions.ReducedMotionKey));

        var gallery = h.Phone.Apps["gallery"];
        h.Phone.AppToggles["gallery"].IsOn = true;
        var alphas = new List<float>();
        // Each value is read before its step, so the first is the alpha right after switching on.
        for (var i = 0; i < 6; i++)
        {
            Assert.Equal(Vector3.One, gallery.View.LocalScale);
            alphas.Add(gallery.View.GetComponent<FadeGroup>()!.Alpha);
            h.Phone.Scene.Step(0.02);
        }

        // The fade starts at 0.3 and gains 0.15 per step of 0.02; the sixth value would be 1.05
        // and is capped at 1.
        Assert.Equal([0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 1f], alphas, new Near());
        h.Phone.AppToggles["gallery"].IsOn = false;
        h.Step(0.2);
        Assert.False(gallery.View.ActiveSelf);
        // Closing fades the window out, but its alpha has to be back at 1 once it is hidden.
        Assert.Equal(1, gallery.View.GetComponent<FadeGroup>()!.Alpha);

        var chat = h.Open("operator");
        h.Step(0.3);
        var popup = PopupMessage.CreateTimeSkip(h.Phone.Scene, "Later")!;
        h.Step(0.3);
        // The popup already stands at its end point while its alpha is still partway, so it fades
        // without sliding.
        Assert.Equal(popup.EndPoint, new Vector2(popup.View.LocalPosition.X, popup.View.LocalPosition.Y));
        Assert.InRange(popup.GetComponent<FadeGroup>()!.Alpha, 0.1f, 0.9f);
        // Watched over 20 frames, because a swinging button could happen to be at zero in a single
        // one.
        for (var i = 0; i < 20; i++)
        {
            h.Phone.Scene.Step(PhoneHarness.Frame);
            Assert.Equal(0, chat.CamButtonImage!.View.Rotation);
        }
    }

    [Fact]
    public void TheVolumeShowsItsValueAndPlaysATestSoundWhenLetGo()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        h.Phone.AppToggles["settings"].IsOn = true;
        h.Step(0.3);
        var settings = h.Phone.Settings;
        Assert.Equal("70%", settings.volumeValue!.Text);
        // Forgets sounds played so far, so that the counts below concern the slider alone.
        h.Audio.ClearPlays();

        // Press at the slider's right quarter, then let go.
        var slider = settings.SFXVolumeSlider!;
        var centre = slider.View.ScenePosition;
        // A quarter of the width right of the centre is three quarters of the way along, hence
        // 0.75.
        var at = new Vector2(centre.X + (slider.View.LocalRect.Width / 4), centre.Y);
        var pointer = PointerSystem.Install(h.Phone.Scene);
        pointer.Feed(PointerFrame.Press(at));
        h.Phone.Scene.Step(PhoneHarness.Frame);
        // Pressing must stay silent; the test sound belongs to the release.
        Assert.Empty(h.Audio.Plays);
        pointer.Feed(PointerFrame.Release(at));
        h.Phone.Scene.Step(PhoneHarness.Frame);

        Assert.Equal(0.75f, h.Prefs.GetFloat("sfxVolume"), 2);
        Assert.Equal("75%", settings.volumeValue.Text);
        // Exactly one sound, played at the new volume rather than the former 70%.
        var play = Assert.Single(h.Audio.Plays);
        Assert.Equal("sounds/msg.wav", play.Clip);
        Assert.Equal(0.75f, play.Volume, 2);
    }

    /// <summary>
    /// Only 0, 1 and 2 are valid steps. A missing value, one too high (7) or one too low (-1) reads
    /// as 1, while a stored 0 is kept and not mistaken for a missing one.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    [InlineData(7, 1)]
    [InlineData(-1, 1)]
    public void AnAbsentOrStrangeStoredStepIsTheMiddleOne(int? stored, int read)
    {
        using var h = PhoneHarness.Standard();
        if (stored is { } value)
        {
            // Both keys are written before Start so that the phone comes up with them.
            h.Prefs.SetInt(PlayerOptions.TextSizeKey, value);
            h.Prefs.SetInt(PlayerOptions.MessageSpeedKey, value);
        }

        h.Start();

        Assert.Equal(read, PlayerOptions.TextSize(h.Phone.Scene));
        Assert.Equal(read, PlayerOptions.MessageSpeed(h.Phone.Scene));
        // Nothing was stored for reduced motion, which reads as off.
        Assert.False(PlayerOptions.ReducedMotion(h.Phone.Scene));
    }

    [Fact]
    public void TheScreensControlsStoreTheirSettingWhenTapped()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        h.Phone.AppToggles["settings"].IsOn = true;
        h.Step(0.3);
        var body = h.Phone.Apps["settings"].View;
        var pointer = PointerSystem.Install(h.Phone.Scene);
        // Taps a control by its name within the settings window. The step after each tap keeps it
        // apart from the next.
        void Tap(string name)
        {
            var at = body.FindDescendant(name)!.ScenePosition;
            pointer.Feed(PointerFrame.Tap(new Vector2(at.X, at.Y)));
            h.Step(0.1);
        }

        Tap("Large");
        Tap("Instant");
        Tap("Switch");

        Assert.Equal(2, h.Prefs.GetInt(PlayerOptions.TextSizeKey));
        Assert.Equal(2, h.Prefs.GetInt(PlayerOptions.MessageSpeedKey));
        Assert.Equal(1, h.Prefs.GetInt(PlayerOptions.ReducedMotionKey));
        Assert.True(body.FindDescendant("Switch")!.FindChild("On")!.ActiveSelf);
        Assert.Equal(h.Phone.Settings.chosenColor, h.Phone.Settings.textSizeButtons[2].Color);
        // The default middle button must lose its highlight when another is chosen.
        Assert.Equal(h.Phone.Settings.otherColor, h.Phone.Settings.textSizeButtons[1].Color);
        // Taps on the controls must not count as taps that close the app.
        Assert.True(h.Phone.Apps["settings"].View.ActiveSelf);
    }

    [Fact]
    public void AFullResetClearsTheClockTheBadgesAndTheReadingSettingsOnScreenToo()
    {
        using var h = Lines("One. #sp: speaker", "Two. #sp: speaker", "End. #sp: mc");
        h.Start();
        h.Phone.Settings.SetTextSize(2);
        h.Phone.Settings.SetReducedMotion(true);
        h.Phone.CornerClock.SetTime(22, 30);
        h.Phone.CornerClock.SkipDay("Friday", 2300);
        // SkipDay takes its target as hours and minutes in one number, 2300 for 23:00, and rolls
        // towards it; setting the time puts the clock there at once.
        h.Phone.CornerClock.SetTime(23, 0);
        // The story is started without opening the chat, so both speaker lines arrive unread and
        // the badge total is 2. The third line is the player's and waits.
        h.Phone.ChatManager.LoadSaveState("route0", "route0.start", []);
        Assert.True(h.StepUntilBubbles("operator", 2));
        h.Step(0.1);
        var badges = h.Phone.Scene.Root.GetComponentInChildren<ContactBadges>()!;
        Assert.Equal(2, badges.TotalUnread);

        // The reset acts on the running phone: no restart follows, so everything below must change
        // on screen by itself.
        h.Phone.Settings.FullReset();
        h.Step(0.1);

        Assert.Equal("01:01", h.Phone.CornerClock.timeDisplay!.Text);
        Assert.Equal(0, badges.TotalUnread);
        Assert.Equal(36, h.Chat("operator").InputField!.FontSize, 3);
        Assert.False(h.Phone.Settings.reducedMotionToggle!.IsOn);
        // The keys have to be gone, not overwritten with default values.
        Assert.DoesNotContain(StoredClock.Key, h.Prefs.Keys);
        Assert.DoesNotContain(Clock.StoryDayKey, h.Prefs.Keys);
        Assert.Equal(0, h.Phone.CornerClock.storyDay);
        Assert.DoesNotContain(ContactBadges.Key, h.Prefs.Keys);
    }

    /// <summary>
    /// Compares fade values with a small tolerance, since repeated float additions do not land
    /// exactly on the expected decimals.
    /// </summary>
    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-4;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
