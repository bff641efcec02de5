/*
 * Checks how app and chat windows open, close and give way to each other, and how the wallpaper
 * outlives a restart. The tests switch apps through their toggles or call the window's animation
 * object directly, then step the scene, because an animation moves on only when time does. A chat
 * window differs from an app: closing it moves it aside while it stays active, so its story can go
 * on.
 */
using System.Numerics;
using ChatPhone.Game.Tests.Fixtures;

namespace ChatPhone.Game.Tests.Shell;

public class AppWindowTests
{
    [Fact]
    public void AnAppOpensInFiveFixedTicksToExactlyFullSize()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var gallery = h.Phone.Apps["gallery"];
        var scales = new List<float>();

        h.Phone.AppToggles["gallery"].IsOn = true;
        for (var i = 0; i < 6; i++)
        {
            // The scale is read before each step, so the first sample is the starting size. It
            // grows by 0.15 a tick from 0.3 to 0.9, and the fifth tick ends on 1 instead of 1.05.
            scales.Add(gallery.View.LocalScale.X);
            h.Phone.Scene.Step(0.02);
        }

        Assert.Equal([0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 1f], scales, new ToleranceComparer());
        // This comparison has no tolerance: the last tick must land on exactly one, not on a
        // rounded sum.
        Assert.Equal(Vector3.One, gallery.View.LocalScale);
        Assert.True(gallery.View.ActiveSelf);
    }

    [Fact]
    public void OpeningAnotherAppClosesTheOneOpen()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        h.Phone.AppToggles["gallery"].IsOn = true;
        h.Step(0.2);

        h.Phone.AppToggles["messenger"].IsOn = true;
        h.Step(0.2);

        Assert.False(h.Phone.Apps["gallery"].View.ActiveSelf);
        Assert.True(h.Phone.Apps["messenger"].View.ActiveSelf);
    }

    [Fact]
    public void AChatWindowClosedWithItsAnimationIsParkedActiveAndStopsFastForward()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Open("operator");
        h.Step(0.2);
        Assert.Equal(Vector3.One, chat.View.LocalScale);
        chat.skipActive = true;

        chat.AppAnimationReference!.DisableAnimation();
        h.Step(0.2);

        Assert.True(chat.View.ActiveSelf);
        // The window is parked beside the screen and not deactivated; the bubble awaited below
        // arrives while it is there.
        Assert.Equal(new Vector2(1200, 0), new Vector2(chat.View.LocalPosition.X, chat.View.LocalPosition.Y));
        Assert.False(chat.CurrentlyDisplayed);
        Assert.False(chat.skipActive);
        Assert.True(h.StepUntilBubbles("operator", 1));
    }

    [Fact]
    public void ClosingWithoutAnimationKeepsFastForward()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Open("operator");
        chat.skipActive = true;

        chat.AppAnimationReference!.DisableNoAnimation();

        Assert.False(chat.CurrentlyDisplayed);
        Assert.True(chat.skipActive);
    }

    [Fact]
    public void TheHomeButtonClosesTheChatThenEveryApp()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Open("operator");
        h.Step(0.2);

        h.Phone.Home.HomeButton();
        h.Step(0.2);

        h.AssertBackHomeFrom(chat);
    }

    [Fact]
    public void TheWallpaperIsStoredByIdAndRestoredAtTheNextStart()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var record = h.Phone.Gallery.route1[2];

        h.Phone.Home.SetWallpaper(record);
        Assert.Equal("route1_2", h.Prefs.GetString("wallpaper"));
        h.Restart();

        Assert.Same(h.Phone.Gallery.route1[2].sprite, h.Phone.Home.WallpaperImg!.Picture);
        // Choosing a locked picture as wallpaper must not unlock it in the gallery.
        Assert.False(h.Phone.Gallery.route1[2].unlockStatus);
        h.Phone.Home.ResetWallpaper();
        Assert.Equal("route0_3", h.Prefs.GetString("wallpaper"));
        Assert.Same(h.Phone.Gallery.route0[3].sprite, h.Phone.Home.WallpaperImg.Picture);
    }

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-4;

        /// <summary>
        /// Floats within the tolerance count as equal and so must share a hash code; a constant
        /// satisfies that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
