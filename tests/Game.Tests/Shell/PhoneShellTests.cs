/*
 * Builds a whole phone through PhoneHarness for each test, acts on it by pointer taps, app toggles
 * or direct calls, and reads the outcome from its views, its log or its stored preferences. Time
 * moves only when the harness steps the scene, so a step follows an action whose result needs
 * frames to settle. Tests of kept state go through Restart, which leaves the preferences in place,
 * and then reach everything through h.Phone again.
 */
using System.Numerics;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Tests.Shell;

/// <summary>The phone behaving like one: stray taps, the home bar, the kept clock, the lock screen, the camera's way back.</summary>
public class PhoneShellTests
{
    private static PhoneHarness Lines(params string[] lines) =>
        PhoneHarness.Standard(route0: Stories.Lines("operator,jack", "operator", lines));

    /// <summary>A real tap (down and up in one frame) at the centre of <paramref name="view"/>, then a frame.</summary>
    private static void Tap(PhoneHarness h, View view)
    {
        // Taps are fed as two-dimensional scene points, so only X and Y of the centre are passed
        // on.
        var centre = view.ScenePosition;
        Tap(h, new Vector2(centre.X, centre.Y));
    }

    private static void Tap(PhoneHarness h, Vector2 scenePoint)
    {
        // The pointer system is obtained from the phone's present scene on each tap, so the helper
        // holds no pointer of its own.
        PointerSystem.Install(h.Phone.Scene).Feed(PointerFrame.Tap(scenePoint));
        // A step of 0.3 leaves time for a closing window to finish before the caller looks at
        // ActiveSelf.
        h.Step(0.3);
    }

    [Theory]
    [InlineData("messenger")]
    [InlineData("gallery")]
    [InlineData("settings")]
    public void AStrayTapKeepsAnAppOpenAndItsBackAndCloseControlsCloseIt(string app)
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var window = h.Phone.Apps[app].View;
        foreach (var control in new[] { "Back", "Close" })
        {
            // The previous pass ended with the app closed, so each control gets a freshly opened
            // window.
            h.Phone.AppToggles[app].IsOn = true;
            h.Step(0.3);

            // Low on the screen, under the few rows and cards: nothing but the window's own background.
            Tap(h, new Vector2(0, -800));
            Assert.True(window.ActiveSelf, $"{app} closed by a stray tap");

            // The control is searched for inside this app's window, because other apps have
            // controls with the same names.
            Tap(h, window.FindDescendant(control)!);
            Assert.False(window.ActiveSelf, $"{app} stays open after {control}");
            // The toggle must go off together with the window, since the next pass opens the app
            // by switching it on.
            Assert.False(h.Phone.AppToggles[app].IsOn);
        }
    }

    [Fact]
    public void TheHomeBarClosesTheOpenChatAndItsApp()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Open("operator");
        h.Step(0.3);

        // The bar is looked up from the scene root rather than under the chat's own view.
        Tap(h, h.Phone.Scene.Root.FindDescendant("HomeBar")!);

        h.AssertBackHomeFrom(chat);
    }

    [Fact]
    public void ThePopupCardIsOpaqueOverItsShadow()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var template = h.Phone.Locator.PopupMessageTemplate!;
        var card = template.FindChild("Card")!;
        var shadows = template.Children.Where(c => c.Name.StartsWith("Shadow", StringComparison.Ordinal)).ToList();

        Assert.Equal(1f, card.GetComponent<Image>()!.Color.A);
        // Assert.All passes on an empty list, so the two checks below would prove nothing if no
        // shadow were found.
        Assert.NotEmpty(shadows);
        // Siblings with a lower index lie beneath later ones, so each shadow has to come before
        // the card.
        Assert.All(shadows, s => Assert.True(s.GetChildIndex() < card.GetChildIndex()));
        // The range excludes both ends: a shadow at 0 would be invisible, and one at 0.2 or more
        // too strong.
        Assert.All(shadows, s => Assert.True(s.GetComponent<Image>()!.Color.A is > 0 and < 0.2f));
    }

    [Fact]
    public void TheClockAndTheDayOfTheLastSkipComeBackAfterARestart()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        h.Phone.CornerClock.SetTime(21, 4);
        h.Phone.CornerClock.SetDay("Friday night");
        h.Phone.CornerClock.ProgressTime(30);
        // 21:04 plus 30 minutes is 21:34. The store joins time and day with a bar, and is already
        // up to date here without any save call.
        Assert.Equal("21:34|Friday night", h.Prefs.GetString(StoredClock.Key));

        h.Restart();

        Assert.Equal("21:34", h.Phone.CornerClock.timeDisplay!.Text);
        Assert.Equal([21, 34], h.Phone.CornerClock.GetTime());
        h.Phone.LockScreen.View.SetActive(true);
        Assert.Equal("Friday night", h.Phone.LockScreen.Day!.Text);
    }

    /// <summary>
    /// A missing value and a time without a day are both accepted silently. An hour beyond the day
    /// (25:00) or text that is no time falls back to 01:01 and logs an error.
    /// </summary>
    [Theory]
    [InlineData(null, "01:01", false)]
    [InlineData("07:45", "07:45", false)]
    [InlineData("25:00|Monday", "01:01", true)]
    [InlineData("soon", "01:01", true)]
    public void AStoreWithoutAGoodClockStartsAt0101(string? stored, string shown, bool reported)
    {
        using var h = PhoneHarness.Standard();
        // The value has to be stored before Start, because the clock is restored while the phone
        // starts.
        if (stored is not null)
        {
            h.Prefs.SetString(StoredClock.Key, stored);
        }

        // Capture begins before Start so that an error logged during start-up is caught.
        using var log = LogCapture.Start();
        h.Start();

        Assert.Equal(shown, h.Phone.CornerClock.timeDisplay!.Text);
        Assert.Equal(reported, log.Errors.Any(e => e.StartsWith("Stored clock", StringComparison.Ordinal)));
    }

    [Fact]
    public void ADaySkipKeepsItsDayWithTheClock()
    {
        using var h = Lines("Later. #sp: speaker #dayskip: Saturday_0800", "Morning. #sp: speaker");
        h.Start();
        h.Open("operator");

        // The second bubble comes after the skip carried by the first line, so waiting for it
        // means the skip has been played. Saturday_0800 then reads 08:00|Saturday in the store.
        Assert.True(h.StepUntilBubbles("operator", 2, 30));

        Assert.Equal("08:00|Saturday", h.Prefs.GetString(StoredClock.Key));
    }

    [Fact]
    public void TheLockScreenShowsTheChosenWallpaper()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var backdrop = h.Phone.LockScreen.View.FindChild("Backdrop")!.GetComponent<Image>()!;
        // With no wallpaper chosen, the fourth picture of route0 is the default.
        Assert.Same(h.Phone.Gallery.route0[3].sprite, backdrop.Picture);

        h.Phone.Home.SetWallpaper(h.Phone.Gallery.route1[1]);
        Assert.Same(h.Phone.Gallery.route1[1].sprite, backdrop.Picture);
        h.Restart();

        // The backdrop is looked up again through h.Phone so that the check reads the restarted
        // phone, not the view held from before.
        backdrop = h.Phone.LockScreen.View.FindChild("Backdrop")!.GetComponent<Image>()!;
        Assert.Same(h.Phone.Gallery.route1[1].sprite, backdrop.Picture);
    }

    [Fact]
    public void AShotFromTheHomeScreensCameraReturnsToTheChatThatAskedForIt()
    {
        using var h = Lines("route0_2 #ph: photo", "Nice. #sp: speaker");
        h.Start();
        var chat = h.Open("operator");
        h.Step(0.3);
        // Leaving the chat must not drop its photo request: the camera is opened from the home
        // screen next, and still has to know which chat asked.
        h.Phone.Home.HomeButton();
        h.Step(0.3);
        Assert.False(chat.CurrentlyDisplayed);

        h.Phone.AppToggles["camera"].IsOn = true;
        h.Step(0.3);
        h.Phone.Camera.ShootCamera();
        h.Step(0.3);

        Assert.True(chat.CurrentlyDisplayed);
        // Full scale shows that the chat has finished opening and is not caught halfway.
        Assert.Equal(Vector3.One, chat.View.LocalScale);
        // The shot waits in the input field as pending text; it has not been sent yet.
        Assert.Equal(ChatHandler.PendingPhotoText, chat.InputField!.Text);
        Assert.False(h.Phone.Apps["camera"].View.ActiveSelf);
    }

    [Fact]
    public void EmptyScreensSaySoUntilTheStoryFillsThem()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        // A local function, so the note is looked up afresh at each check.
        View Note(string app) => h.Phone.Apps[app].View.FindDescendant("EmptyNote")!;
        foreach (var app in new[] { "progress", "endings" })
        {
            h.Phone.AppToggles[app].IsOn = true;
            h.Step(0.1);
            Assert.True(Note(app).ActiveSelf, app);
        }

        // A lit checkpoint: a node as the chart builder makes it.
        var nodeView = h.Phone.Scene.CreateView("route1.root2", h.Phone.Vorn.View);
        // ProgNode fades through a FadeGroup on its own view, so that component is added first. No
        // image, text or cover is assigned, and SwitchNode has to cope with that.
        nodeView.AddComponent<FadeGroup>();
        var node = nodeView.AddComponent<ProgNode>();
        node.knotPath = "route1.root2";
        // The node is added to the list by hand because the phone has already started, and it is
        // lit before the progress app is switched on again.
        h.Phone.Vorn.progNodeList.Add(node);
        node.SwitchNode(true);
        h.Phone.AppToggles["progress"].IsOn = true;
        h.Step(0.1);

        Assert.False(Note("progress").ActiveSelf);
    }
}
