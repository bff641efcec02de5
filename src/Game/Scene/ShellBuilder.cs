/*
 * Builds the views of the phone's shell and attaches the components that run them. Each method
 * adds one part under the parent it is given and returns what the caller needs to wire or fill it,
 * such as a clock, a toggle or a body view. AppWindow needs the icon grid that HomeScreen returns,
 * and Camera needs the toggle of the chats window. App windows, the lock screen and the photo
 * overlay are left inactive until something opens them. ScrollList and EmptyNote are helpers for
 * filling a window's body.
 */
using System.Numerics;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Scene;

/// <summary>The phone around the chats: status bar, home screen, app windows, lock screen, photo overlay.</summary>
public sealed class ShellBuilder(PlatformScene scene, ContentPack pack)
{
    /// <summary>
    /// The Clock component sits on the same view as its label and learns the normal font size
    /// through BaseClockSize. The label's text is only a starting value; the returned clock is the
    /// handle for changing it.
    /// </summary>
    public Clock StatusBar(View phone)
    {
        var bar = ViewKit.TopStrip(scene, phone, "StatusBar", PhoneLook.StatusBarHeight);
        ViewKit.AddImage(bar, PhoneLook.StatusBarColor);
        // Boxes are placed by their centre, so half the width of 200 is added to the side padding
        // to bring the left edge exactly to the padding.
        var clockView = ViewKit.Box(scene, bar, "Clock", new Vector2(200, PhoneLook.StatusBarHeight), new Vector2(0, 0.5f), new Vector2(PhoneLook.StatusSidePadding + 100, 0));
        var clockLabel = ViewKit.AddLabel(clockView, "01:01", PhoneLook.StatusClockFontSize, PhoneLook.StatusTextColor, HorizontalAlign.Left, VerticalAlign.Middle);
        clockLabel.Bold = true;
        clockLabel.Wrap = false;
        var clock = clockView.AddComponent<Clock>();
        clock.BaseClockSize = (int)PhoneLook.StatusClockFontSize;
        SignalAndBattery(bar);
        return clock;
    }

    /// <summary>The decorative signal bars and battery on the right of the status bar.</summary>
    private void SignalAndBattery(View bar)
    {
        var battery = PhoneLook.BatterySize;
        var batteryRight = PhoneLook.StatusSidePadding;
        var body = ViewKit.Box(scene, bar, "Battery", battery, new Vector2(1, 0.5f), new Vector2(-batteryRight - (battery.X / 2), 0));
        var outline = ViewKit.AddImage(body, new Color(1, 1, 1, 0.45f));
        outline.Shape = ImageShape.RoundedRectangle;
        outline.CornerRadius = 7;
        // Fill takes its insets as left, bottom, right, top. The right inset grows with the
        // missing charge: for a battery 48 wide at level 0.75, it is 4 + 40 * 0.25 = 14, which
        // leaves 30 of the inner 40 lit. The level is a fixed look value, not a reading.
        var level = ViewKit.Fill(scene, body, "Level", 4, 4, 4 + ((battery.X - 8) * (1 - PhoneLook.BatteryLevel)), 4);
        var levelImage = ViewKit.AddImage(level, PhoneLook.StatusTextColor);
        levelImage.Shape = ImageShape.RoundedRectangle;
        levelImage.CornerRadius = 4;
        // The centre is 3 past the battery's right edge and the cap is 5 wide, so it spans 0.5 to
        // 5.5 beyond that edge.
        var cap = ViewKit.Box(scene, bar, "BatteryCap", new Vector2(5, 12), new Vector2(1, 0.5f), new Vector2(-batteryRight + 3, 0));
        ViewKit.AddImage(cap, new Color(1, 1, 1, 0.45f));

        var bars = PhoneLook.SignalBarSize;
        // Distance from the bar's right edge to the right edge of the signal group, which stands
        // 26 to the left of the battery.
        var right = batteryRight + battery.X + 26;
        for (var i = 0; i < 4; i++)
        {
            // The four bars rise from left to right at 0.4, 0.6, 0.8 and 1.0 of the full height.
            var height = bars.Y * (0.4f + (0.2f * i));
            var x = -right - ((3 - i) * (bars.X + PhoneLook.SignalBarGap)) - (bars.X / 2);
            // Short bars are lowered so that all stand on one base line. With a full height of 20,
            // the first bar is 8 high and moves down 6, so its bottom is at -6 - 4 = -10, the same
            // as the full bar's.
            var view = ViewKit.Box(scene, bar, "Signal" + i, new Vector2(bars.X, height), new Vector2(1, 0.5f), new Vector2(x, (height - bars.Y) / 2));
            var image = ViewKit.AddImage(view, PhoneLook.StatusTextColor);
            image.Shape = ImageShape.RoundedRectangle;
            image.CornerRadius = 2;
        }
    }

    /// <summary>The home bar under the screen: a tap anywhere on it goes home.</summary>
    public Button HomeBar(View phone)
    {
        var bar = ViewKit.BottomStrip(scene, phone, "HomeBar", PhoneLook.HomeBarHeight);
        ViewKit.AddImage(bar, PhoneLook.StatusBarColor, receivesPointer: true);
        // The button is on the whole bar and the pill below is only a picture. No handler is added
        // here; the caller decides what going home does.
        var button = bar.AddComponent<Button>();
        var pill = ViewKit.Box(scene, bar, "Pill", PhoneLook.HomeBarPillSize, new Vector2(0.5f, 0.5f));
        var pillImage = ViewKit.AddImage(pill, PhoneLook.HomeBarPillColor);
        pillImage.Shape = ImageShape.RoundedRectangle;
        pillImage.CornerRadius = PhoneLook.HomeBarPillSize.Y / 2;
        return button;
    }

    /// <summary>The wallpaper and the grid of app icons.</summary>
    public (Image Wallpaper, View Icons) HomeScreen(View screen)
    {
        var home = ViewKit.Fill(scene, screen, "Home");
        ViewKit.AddImage(home, PhoneLook.HomeBackground);
        var wallpaperView = ViewKit.Fill(scene, home, "Wallpaper");
        var wallpaper = ViewKit.AddImage(wallpaperView, Color.White);
        // The wallpaper is stretched to fill the screen, so a picture of another shape is
        // distorted and leaves no empty bands.
        wallpaper.PreserveAspect = false;
        // Created after the wallpaper so that the icons lie over it. The insets are 40 at the
        // sides and bottom, and HomeGridTop at the top.
        var icons = ViewKit.Fill(scene, home, "Icons", 40, 40, 40, PhoneLook.HomeGridTop);
        var grid = icons.AddComponent<GridLayoutGroup>();
        grid.CellSize = PhoneLook.AppIconCell;
        grid.Spacing = PhoneLook.AppIconSpacing;
        return (wallpaper, icons);
    }

    /// <summary>
    /// A closed app window with its own toggle (on = open) and a bar with its title and a close
    /// button; its icon on the home screen switches the toggle on.
    /// </summary>
    public (AppAnimation Window, Toggle Toggle, View Body) AppWindow(View screen, View icons, AppEntry app)
    {
        var window = ViewKit.Fill(scene, screen, "App " + app.Name);
        ViewKit.AddImage(window, PhoneLook.WindowBackground, receivesPointer: true);
        var anim = window.AddComponent<AppAnimation>();
        Toggle toggle = window.AddComponent<WindowToggle>();
        anim.toggle = toggle;
        // The toggle holds the open state, and each change of it runs the animation. Code that
        // opens or closes the window should set the toggle, not the view's active flag, or the two
        // fall out of step.
        toggle.onValueChanged.Add(_ => anim.ToggleMenu());
        // Closes the window directly, without touching the toggle, so no closing animation runs
        // while the phone is being built.
        window.SetActive(false);

        var bar = ViewKit.TopStrip(scene, window, "Bar", PhoneLook.WindowBarHeight);
        ViewKit.AddImage(bar, PhoneLook.WindowBarColor, receivesPointer: true);
        var line = ViewKit.BottomStrip(scene, bar, "Hairline", PhoneLook.HairlineWidth);
        ViewKit.AddImage(line, PhoneLook.ChromeHairline);
        ViewKit.LabelIn(scene, bar, "Title", TitleOf(app.Name), PhoneLook.WindowTitleFontSize, PhoneLook.WindowBarText, HorizontalAlign.Center).Bold = true;
        var back = ViewKit.Box(scene, bar, "Back", new Vector2(PhoneLook.CloseButtonSize, PhoneLook.CloseButtonSize), new Vector2(0, 0.5f), new Vector2(16 + (PhoneLook.CloseButtonSize / 2), 0));
        // Back goes through the animation's ToggleOffWithCallback, while Close below only clears
        // the toggle. The two are separate paths, so a change to one doesn't carry over to the
        // other.
        ViewKit.AddButton(back, Color.Clear, anim.ToggleOffWithCallback);
        ViewKit.LabelIn(scene, back, "Label", "‹", PhoneLook.BarIconFontSize + 24, PhoneLook.ChromeAccent, HorizontalAlign.Center).Wrap = false;
        var close = ViewKit.Box(scene, bar, "Close", new Vector2(PhoneLook.CloseButtonSize, PhoneLook.CloseButtonSize), new Vector2(1, 0.5f), new Vector2(-20 - (PhoneLook.CloseButtonSize / 2), 0));
        ViewKit.AddButton(close, Color.Clear, () => toggle.IsOn = false);
        ViewKit.LabelIn(scene, close, "Label", "✕", PhoneLook.BarIconFontSize - 12, PhoneLook.ChromeAccent, HorizontalAlign.Center).Wrap = false;
        var body = ViewKit.Fill(scene, window, "Body", 0, 0, 0, PhoneLook.WindowBarHeight);

        var icon = scene.CreateView("Icon " + app.Name, icons);
        // The icon only switches the toggle on, never off, so a tap can't close its window.
        ViewKit.AddButton(icon, Color.Clear, () => toggle.IsOn = true);
        // Anchored at the cell's top centre and moved down by half its size, so the picture's top
        // edge meets the top of the cell.
        var picture = ViewKit.Box(scene, icon, "Picture", new Vector2(PhoneLook.AppIconSize, PhoneLook.AppIconSize), new Vector2(0.5f, 1), new Vector2(0, -PhoneLook.AppIconSize / 2));
        var iconImage = ViewKit.AddImage(picture, Color.White, pack.PictureOf(app.Icon));
        iconImage.Shape = ImageShape.RoundedRectangle;
        iconImage.CornerRadius = PhoneLook.AppIconCornerRadius;

        // The name over a soft shadow of itself, so it reads on any wallpaper.
        var shadow = ViewKit.BottomStrip(scene, icon, "NameShadow", 50, -2);
        // Shifts the shadow 2 right and 2 down. It is created before the name so that it is drawn
        // underneath.
        shadow.AnchoredPosition = new Vector2(2, -2);
        ViewKit.AddLabel(shadow, TitleOf(app.Name), PhoneLook.AppIconLabelSize, PhoneLook.AppIconLabelShadow, HorizontalAlign.Center, VerticalAlign.Middle).Wrap = false;
        var label = ViewKit.BottomStrip(scene, icon, "Name", 50);
        ViewKit.AddLabel(label, TitleOf(app.Name), PhoneLook.AppIconLabelSize, Color.White, HorizontalAlign.Center, VerticalAlign.Middle).Wrap = false;
        return (anim, toggle, body);
    }

    /// <summary>
    /// A soft line of text over <paramref name="body"/>, in its middle or, with
    /// <paramref name="atBottom"/>, on a band across its foot (over the content), shown while
    /// <paramref name="isEmpty"/> holds.
    /// </summary>
    public View EmptyNote(View body, string text, Func<bool> isEmpty, bool atBottom = false)
    {
        View note;
        if (atBottom)
        {
            note = ViewKit.BottomStrip(scene, body, "EmptyNote", PhoneLook.EmptyNoteBandHeight);
            ViewKit.AddImage(note, PhoneLook.EmptyNoteBandColor);
        }
        else
        {
            note = ViewKit.Fill(scene, body, "EmptyNote");
        }

        ViewKit.LabelIn(scene, note, "Text", text, PhoneLook.EmptyNoteFontSize, PhoneLook.InkSoft, HorizontalAlign.Center, inset: 60);
        // The component goes on the body and not on the note, so it stays active while the note is
        // hidden and can show it again.
        var component = body.AddComponent<EmptyNote>();
        component.note = note;
        component.isEmpty = isEmpty;
        return note;
    }

    /// <summary>A scrolling list in a window body; returns its content view.</summary>
    public View ScrollList(View body, string name, bool grid)
    {
        var viewport = ViewKit.Fill(scene, body, name);
        // The viewport needs an image that receives the pointer so that a drag on the empty space
        // between items can scroll the list too.
        ViewKit.AddImage(viewport, PhoneLook.WindowBackground, receivesPointer: true);
        var scroll = viewport.AddComponent<ScrollView>();
        // Starts with no height at the top of the viewport. FitHeight below lets it grow with its
        // items, so the list extends downwards.
        var content = ViewKit.TopStrip(scene, viewport, "Content", 0);
        if (grid)
        {
            var layout = content.AddComponent<GridLayoutGroup>();
            layout.CellSize = PhoneLook.GalleryCell;
            layout.Spacing = PhoneLook.GallerySpacing;
            layout.Padding = PhoneLook.GalleryPadding;
        }
        else
        {
            ViewKit.AddColumn(content, 2, new Padding());
        }

        ViewKit.FitHeight(content);
        scroll.Content = content;
        scroll.Viewport = viewport;
        return content;
    }

    /// <summary>
    /// The camera component lives on the window's body and is given the chats window's toggle. The
    /// viewfinder keeps 300 free at the bottom, and the ring and shutter are both centred 150 up,
    /// in the middle of that space. The ring is created first so that the shutter is drawn over it,
    /// and only the shutter is a button.
    /// </summary>
    public PhoneCamera Camera(View body, Toggle chatsToggle)
    {
        var camera = body.AddComponent<PhoneCamera>();
        camera.chatsToggle = chatsToggle;
        ViewKit.AddImage(body, PhoneLook.CameraBackground);
        var shot = ViewKit.Fill(scene, body, "Viewfinder", 40, 300, 40, 40);
        camera.CameraShotImage = ViewKit.AddImage(shot, Color.Black);
        camera.CameraShotImage.PreserveAspect = true;
        camera.CameraShotImage.Shape = ImageShape.RoundedRectangle;
        camera.CameraShotImage.CornerRadius = PhoneLook.PhotoCornerRadius;
        var ring = ViewKit.Box(scene, body, "ShutterRing", new Vector2(PhoneLook.ShutterRingSize, PhoneLook.ShutterRingSize), new Vector2(0.5f, 0), new Vector2(0, 150));
        ViewKit.AddImage(ring, PhoneLook.ShutterRingColor).Shape = ImageShape.Circle;
        var shutter = ViewKit.Box(scene, body, "Shutter", new Vector2(PhoneLook.ShutterSize, PhoneLook.ShutterSize), new Vector2(0.5f, 0), new Vector2(0, 150));
        ViewKit.AddButton(shutter, Color.White, camera.ShootCamera).GetComponent<Image>()!.Shape = ImageShape.Circle;
        return camera;
    }

    /// <summary>The settings screen: a scrolling column of cards (see <see cref="SettingsBuilder"/>).</summary>
    public Settings SettingsScreen(View body) => new SettingsBuilder(scene, this).Build(body);

    /// <summary>
    /// Returned inactive, so the caller or the game must activate its view to show it. The clock
    /// and day are anchored at fractions of the screen's height, 0.72 and 0.62, and so keep their
    /// relative places on a taller screen. The day's text stays empty until it is set through Day.
    /// </summary>
    public LockScreen LockScreen(View phone)
    {
        var view = ViewKit.Fill(scene, phone, "LockScreen");
        ViewKit.AddImage(view, PhoneLook.LockBackground, receivesPointer: true);
        view.AddComponent<FadeGroup>();
        // The phone's own picture behind the time, dimmed so the white text reads on it.
        var backdrop = ViewKit.Fill(scene, view, "Backdrop");
        // Takes the fourth picture of the route0 gallery. A missing gallery, a shorter list or an
        // entry with no sprite all give null; the backdrop is then switched off and the plain lock
        // background shows.
        var picture = pack.Gallery.TryGetValue("route0", out var list) ? list.ElementAtOrDefault(3)?.sprite : null;
        ViewKit.AddImage(backdrop, PhoneLook.LockBackdropTint, picture);
        backdrop.SetActive(picture is not null);
        var lockScreen = view.AddComponent<LockScreen>();
        lockScreen.BaseFontSize = PhoneLook.LockClockFontSize;
        var clock = ViewKit.Box(scene, view, "LSClock", new Vector2(1000, 280), new Vector2(0.5f, 0.72f));
        lockScreen.LSClock = ViewKit.AddLabel(clock, LockScreenTime(1, 1), PhoneLook.LockClockFontSize, Color.White, HorizontalAlign.Center, VerticalAlign.Middle);
        lockScreen.LSClock.Wrap = false;
        lockScreen.LSClock.Bold = true;
        var day = ViewKit.Box(scene, view, "Day", new Vector2(900, 90), new Vector2(0.5f, 0.62f));
        lockScreen.Day = ViewKit.AddLabel(day, string.Empty, PhoneLook.LockDayFontSize, Color.White, HorizontalAlign.Center, VerticalAlign.Middle);
        var unlock = ViewKit.Box(scene, view, "Unlock", new Vector2(440, 110), new Vector2(0.5f, 0.12f));
        var unlockImage = ViewKit.AddButton(unlock, PhoneLook.LockUnlockColor, lockScreen.UnlockScreen).GetComponent<Image>()!;
        unlockImage.Shape = ImageShape.RoundedRectangle;
        unlockImage.CornerRadius = 55;
        ViewKit.LabelIn(scene, unlock, "Label", "Unlock", PhoneLook.ContactNameFontSize, Color.White, HorizontalAlign.Center).Bold = true;
        view.SetActive(false);
        return lockScreen;
    }

    /// <summary>
    /// The viewer is built hidden and without a picture; mainPhoto is where one is put. The button
    /// strip reaches up to 40 + 160 = 200 and the photo starts 240 from the bottom, which leaves 40
    /// between them.
    /// </summary>
    public FullScreenPhoto PhotoOverlay(View phone)
    {
        var view = ViewKit.Fill(scene, phone, "FullScreenOverlay");
        ViewKit.AddImage(view, PhoneLook.OverlayColor, receivesPointer: true);
        var viewer = view.AddComponent<FullScreenPhoto>();
        var photo = ViewKit.Fill(scene, view, "MainPhoto", 0, 240, 0, 200);
        viewer.mainPhoto = ViewKit.AddImage(photo, Color.White);
        viewer.mainPhoto.PreserveAspect = true;
        var bar = ViewKit.BottomStrip(scene, view, "Buttons", 160, 40);
        var row = bar.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 30;
        row.Padding = new Padding(60, 60, 20, 20);
        row.ControlChildWidth = true;
        row.ControlChildHeight = true;
        row.ForceExpandWidth = true;
        row.ForceExpandHeight = true;
        OverlayButton(bar, "Close", viewer.ExitFullScreen);
        OverlayButton(bar, "Turn", viewer.FlipImage);
        // The only button the viewer keeps a reference to; the other two just call their handlers.
        viewer.wallpaperButton = OverlayButton(bar, "Wallpaper", viewer.SetWallpaper);
        view.SetActive(false);
        return viewer;
    }

    /// <summary>
    /// Sets no size of its own: the row's layout group controls the width and height, so a further
    /// button narrows the others.
    /// </summary>
    private View OverlayButton(View bar, string text, Action onClick)
    {
        // The label sits on the button's own view: views under the wallpaper button are cleared when the viewer closes.
        var button = scene.CreateView(text, bar);
        var image = ViewKit.AddButton(button, PhoneLook.OverlayButtonColor, onClick).GetComponent<Image>()!;
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = PhoneLook.OverlayButtonCornerRadius;
        ViewKit.AddLabel(button, text, PhoneLook.OverlayButtonFontSize, Color.White, HorizontalAlign.Center, VerticalAlign.Middle).Bold = true;
        return button;
    }

    /// <summary>
    /// The full name is needed because inside this class the plain name LockScreen in an expression
    /// means the method above, not the type.
    /// </summary>
    private static string LockScreenTime(int hour, int minute) => ChatPhone.Game.Scripts.LockScreen.Format(hour, minute);

    /// <summary>
    /// Raises only the first letter, so "photos" becomes "Photos" and "myApp" becomes "MyApp". An
    /// empty name is returned as it is, since it has no first character to read. The invariant
    /// culture keeps the result the same on all systems; under Turkish rules an i would become a
    /// dotted capital.
    /// </summary>
    private static string TitleOf(string appName) =>
        appName.Length == 0 ? appName : char.ToUpperInvariant(appName[0]) + appName[1..];
}
