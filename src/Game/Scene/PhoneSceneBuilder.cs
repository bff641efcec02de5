/*
 * Turns a content pack and the host's services into one wired scene and hands it back inside a
 * PhoneScene. Build registers the services, creates the views from back to front, adds the
 * managers, and then fills in the references between them. The apps dictionary ties these steps
 * together: AppsOf decides its entries, and later steps look up their window, toggle or body
 * there, using a plain view when the content lacks an optional app. The order of calls matters,
 * because later siblings cover earlier ones and some builders read what others have already
 * stored.
 */
using System.Numerics;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;
using ChatPhone.Platform.Timing;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Animation;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Scene;

/// <summary>
/// Builds the phone scene from a content pack: every view, template and component, with every
/// authored reference wired. The layout is code (its constants in <see cref="PhoneLook"/>); what
/// an author changes is the content. The scene is returned built but not started.
/// </summary>
public static class PhoneSceneBuilder
{
    /// <summary>
    /// App names are matched exactly, case included. An app the manifest calls "Gallery" would get
    /// its own window, but the lookup for "gallery" would miss it and the picture grid would go
    /// into a separate view.
    /// </summary>
    public const string MessengerApp = "messenger";
    public const string GalleryApp = "gallery";
    public const string CameraApp = "camera";
    public const string SettingsApp = "settings";
    public const string ProgressApp = "progress";
    public const string EndingsApp = "endings";
    public const string HeroinesApp = "heroines";

    public static PhoneScene Build(ContentPack pack, PhoneServices services, FrameClock? clock = null)
    {
        var scene = new PlatformScene(clock, PhoneLook.CanvasSize);
        scene.SetService(services.Prefs);
        scene.SetService(services.Data);
        scene.SetService(services.Platform.Audio);
        scene.SetService(services.Platform.Application);
        scene.SetService(services.Platform.Input);
        // The text measure is the one optional service. When it is null nothing is registered, so
        // the scene has no such service rather than a null one.
        if (services.TextMeasure is not null)
        {
            scene.SetService(services.TextMeasure);
        }
        var phone = new PhoneScene(scene, pack, services.Prefs, services.Data, services.Platform);

        var root = ViewKit.Fill(scene, scene.Root, "Phone");
        var animator = root.AddComponent<ViewAnimator>();
        AddFrameStates(animator);
        // The insets run left, bottom, right, top, so this area leaves the home bar and status bar
        // strips free. Home screen, apps and chats live inside it; what must cover the whole phone
        // is built on root instead.
        var screen = ViewKit.Fill(scene, root, "Screen", 0, PhoneLook.HomeBarHeight, 0, PhoneLook.StatusBarHeight);
        var shell = new ShellBuilder(scene, pack);
        var templates = new TemplateBuilder(scene);

        var (wallpaper, icons) = shell.HomeScreen(screen);
        var apps = new Dictionary<string, (AppAnimation Window, Toggle Toggle, View Body)>(StringComparer.Ordinal);
        foreach (var app in AppsOf(pack.Manifest))
        {
            // The camera is held back here because its window has to be created after the chat
            // layer. Wherever the manifest lists it, it is therefore built last: camera,
            // messenger, gallery gives windows for messenger, gallery, camera.
            if (app.Name != CameraApp)
            {
                apps[app.Name] = shell.AppWindow(screen, icons, app);
            }
        }

        // Chat windows sit above the app windows, and the camera above the chats it serves.
        var chatLayer = ViewKit.Fill(scene, screen, "Chats");
        // First cannot fail here, since AppsOf adds a camera entry when the manifest has none.
        var cameraApp = shell.AppWindow(screen, icons, AppsOf(pack.Manifest).First(a => a.Name == CameraApp));
        apps[CameraApp] = cameraApp;
        // This must follow the camera's entry into the dictionary. The list is a snapshot, so a
        // toggle added later would neither close the others nor be closed by them.
        MakeExclusive(apps.Values.Select(a => a.Toggle).ToList());

        // Direct indexing is fine for the messenger, which AppsOf puts into every list; the other
        // apps below, apart from the camera, are looked up with a fallback.
        var messenger = apps[MessengerApp];
        var contactList = shell.ScrollList(messenger.Body, "Contacts", grid: false);
        var camera = shell.Camera(cameraApp.Body, messenger.Toggle);
        var messengerBuilder = new MessengerBuilder(scene, pack, templates);
        // Contact entries come before the chat windows, which are built with them. The camera and
        // its toggle are passed along too, so both must exist by then.
        var contacts = messengerBuilder.ContactEntries(contactList);
        var chats = messengerBuilder.ChatWindows(chatLayer, contacts, messenger.Window, camera, cameraApp.Toggle);

        // Without a gallery app the grid becomes a bare view on the screen, so the gallery manager
        // still has a view to hold its tiles. Settings gets the same treatment just below.
        var galleryContent = apps.TryGetValue(GalleryApp, out var galleryApp)
            ? shell.ScrollList(galleryApp.Body, "Grid", grid: true)
            : ViewKit.Fill(scene, screen, "Gallery grid");
        var settingsBody = apps.TryGetValue(SettingsApp, out var settingsApp) ? settingsApp.Body : ViewKit.Fill(scene, screen, "Settings");
        var settings = shell.SettingsScreen(settingsBody);

        // Under the lock screen and the photo viewer, which cover it as they cover the apps.
        var homeBar = shell.HomeBar(root);
        // From here each view built on root covers the ones before it: the lock screen, then the
        // photo viewer, then the status bar, and popups over everything. Moving a line changes
        // what hides what.
        var lockScreen = shell.LockScreen(root);
        var overlay = shell.PhotoOverlay(root);
        var cornerClock = shell.StatusBar(root);
        var popupLayer = ViewKit.Fill(scene, root, "Popups");

        // The managers hang beside the phone view, not under it, so work done on the phone's own
        // tree, such as text sizing, does not reach them.
        var managers = scene.CreateView("Managers", scene.Root);
        var locator = managers.AddComponent<ServerLocator>();
        var gallery = scene.CreateView("GalleryManager", managers).AddComponent<GalleryManager>();
        var audio = scene.CreateView("AudioManager", managers).AddComponent<AudioManager>();
        var chatManager = scene.CreateView("ChatManager", managers).AddComponent<ChatManager>();
        var backlog = scene.CreateView("BacklogManager", managers).AddComponent<BacklogManager>();
        var home = scene.CreateView("HomePageManager", managers).AddComponent<HomePageManager>();
        var vorn = scene.CreateView("VornManager", managers).AddComponent<VornManager>();
        var keys = scene.CreateView("KeyboardShortcuts", managers).AddComponent<KeyboardShortcuts>();

        // The loop walks the manager's keys, not the pack's, so pictures filed under any other key
        // are not copied into the gallery.
        foreach (var key in GalleryManager.RouteKeys)
        {
            gallery.ListOf(key).AddRange(pack.Gallery[key]);
        }

        gallery.giTemplate = templates.GalleryTile();
        gallery.GalleryContentField = galleryContent;
        audio.sounds = pack.Sounds.ToArray();
        audio.mixerGroup = "sfx";

        chatManager.lockScreenGO = lockScreen.View;
        chatManager.serializedRouteList = pack.Routes.ToList();
        // These lists are copies in the dictionaries' order; a chat or contact added to the
        // dictionaries after this point would not reach the manager.
        chatManager.serializedChatList = chats.Values.ToList();
        chatManager.serializedContactList = contacts.Values.ToList();

        home.AppAnimatorList = apps.Values.Select(a => a.Window).ToList();
        homeBar.onClick.Add(home.HomeButton);
        home.WallpaperImg = wallpaper;
        // The backdrop is found by its view name. If that child or its image is absent, the field
        // is null and no error is raised here, so renaming the view breaks the link silently.
        home.LockWallpaperImg = lockScreen.View.FindChild("Backdrop")?.GetComponent<Image>();
        // Index 3 is the fourth picture of route0. With three or fewer the default is null, and
        // the home screen keeps the wallpaper the shell gave it.
        home.DefaultWallpaper = pack.Gallery["route0"].ElementAtOrDefault(3);
        if (home.DefaultWallpaper is not null)
        {
            wallpaper.Picture = home.DefaultWallpaper.sprite;
        }

        overlay.HPman = home;
        keys.chatManager = chatManager;
        keys.camera = camera;
        keys.photoOverlay = overlay.View;
        var progress = new ProgressBuilder(scene, pack);
        var (progressWindow, progressBody) = WindowOf(apps, ProgressApp, screen);
        // Charts must run before Endings below: it stores the charts on the VornManager, and
        // Endings reads them back from there to find the node of each tile.
        progress.Charts(vorn, progressWindow, progressBody);
        var (endingsWindow, endingsBody) = WindowOf(apps, EndingsApp, screen);
        vorn.EndingScreenGO = endingsWindow;
        vorn.serializedEndingItems = progress.Endings(endingsBody, vorn);
        var (heroinesWindow, heroinesBody) = WindowOf(apps, HeroinesApp, screen);
        new HeroinesBuilder(scene, pack, templates).Build(vorn, heroinesWindow, heroinesBody);
        new ResetAndCreditsBuilder(scene, pack).Build(settings, settingsBody, home);
        root.AddComponent<QuitGameOnKeypress>();

        EmptyNotes(shell, apps, vorn);
        // The messenger's icon is looked up by view name. If it is not found, only the badge on
        // the icon is left out; the contact rows still get theirs.
        Badges(scene, managers, chats, icons.FindChild("Icon " + MessengerApp));
        // The chats must be built by now, because the sizer collects their bubble templates as
        // well as the phone itself.
        settings.textSizer = TextSizer(scene, managers, root, chats.Values);
        locator.FullScreenOverlay = overlay.View;
        locator.HPManager = home;
        locator.VornManager = vorn;
        locator.CornerClock = cornerClock;
        locator.Settings = settings;
        locator.MainCanvas = popupLayer;
        locator.PopupMessageTemplate = templates.Popup("PopupMessage", tappable: true);
        locator.PopupAlertTemplate = templates.Popup("PopupAlert", tappable: true, PhoneLook.AlertBodyText);
        locator.PopupGenericTemplate = templates.Popup("PopupGeneric", tappable: false, picture: false);
        locator.PopupTimeSkipTemplate = templates.Popup("PopupTimeSkip", tappable: false);
        locator.PopupEndingTemplate = templates.Popup("PopupEnding", tappable: false);
        locator.AC = animator;

        // Until these assignments run, the PhoneScene's component properties are null and its
        // dictionaries empty, so it must not be handed to other code any earlier.
        phone.Locator = locator;
        phone.ChatManager = chatManager;
        phone.Gallery = gallery;
        phone.Backlog = backlog;
        phone.Audio = audio;
        phone.Home = home;
        phone.Vorn = vorn;
        phone.CornerClock = cornerClock;
        phone.LockScreen = lockScreen;
        phone.Camera = camera;
        phone.Settings = settings;
        phone.FullScreenPhoto = overlay;
        phone.Chats = chats;
        phone.Contacts = contacts;
        phone.Apps = apps.ToDictionary(a => a.Key, a => a.Value.Window, StringComparer.Ordinal);
        phone.AppToggles = apps.ToDictionary(a => a.Key, a => a.Value.Toggle, StringComparer.Ordinal);
        phone.PopupLayer = popupLayer;
        return phone;
    }

    /// <summary>The lines that stand in for a screen's content until the story brings some.</summary>
    private static void EmptyNotes(ShellBuilder shell, Dictionary<string, (AppAnimation Window, Toggle Toggle, View Body)> apps, VornManager vorn)
    {
        if (apps.TryGetValue(ProgressApp, out var progressApp))
        {
            shell.EmptyNote(progressApp.Body, PhoneLook.ProgressEmptyText, () => !vorn.progNodeList.Any(n => n.isOn), atBottom: true);
        }

        if (apps.TryGetValue(EndingsApp, out var endingsApp))
        {
            // An ending whose node is null counts as not reached, because null compared with true
            // gives false. The note's condition therefore holds until some tile has a lit node.
            shell.EmptyNote(endingsApp.Body, PhoneLook.EndingsEmptyText, () => !vorn.serializedEndingItems.Any(e => e.edNode?.isOn == true), atBottom: true);
        }
    }

    /// <summary>Loads the content folder and builds the phone on it.</summary>
    public static PhoneScene Build(string contentDirectory, PhoneServices services, FrameClock? clock = null) =>
        Build(ContentPack.Load(contentDirectory), services, clock);

    /// <summary>An app's window and body; a content without that app gets a hidden stand-in, so its screen still works from code.</summary>
    private static (View Window, View Body) WindowOf(Dictionary<string, (AppAnimation Window, Toggle Toggle, View Body)> apps, string name, View screen)
    {
        if (apps.TryGetValue(name, out var app))
        {
            return (app.Window.View, app.Body);
        }

        // One view serves as both window and body, and it is switched off at once. The builders
        // can fill it as usual, and the managers get a real reference instead of null.
        var standIn = ViewKit.Fill(screen.Scene, screen, "App " + name + " (not in the content)");
        standIn.SetActive(false);
        return (standIn, standIn);
    }

    /// <summary>The manifest's apps, with the messenger first and a camera, which the chats need, always present.</summary>
    private static List<Content.AppEntry> AppsOf(ContentManifest manifest)
    {
        // Entries without a name are dropped and the first of several with the same name wins. For
        // example, gallery, messenger, gallery comes out as messenger, gallery, camera after the
        // steps below.
        var apps = manifest.Apps.Where(a => !string.IsNullOrEmpty(a.Name)).GroupBy(a => a.Name).Select(g => g.First()).ToList();
        var messenger = apps.FirstOrDefault(a => a.Name == MessengerApp) ?? new Content.AppEntry { Name = MessengerApp };
        // When the messenger entry was only just made it is not in the list, so Remove does
        // nothing and Insert adds it; otherwise the two calls move the authored entry to the
        // front.
        apps.Remove(messenger);
        apps.Insert(0, messenger);
        if (apps.All(a => a.Name != CameraApp))
        {
            apps.Add(new Content.AppEntry { Name = CameraApp });
        }

        return apps;
    }

    /// <summary>
    /// The phone's states: camera shake while the camera waits for a shot, and rest. The phone
    /// itself stays still; the waiting chat's camera button reads the state and wiggles
    /// (<see cref="CameraButtonShake"/>).
    /// </summary>
    private static void AddFrameStates(ViewAnimator animator)
    {
        animator.AddState(new AnimationClip(PhoneCamera.ShakeState, loop: true));
        animator.AddState(new AnimationClip(PhoneCamera.RestState));
        // The default has to name one of the states added above, so the phone begins at rest and
        // not in the shaking state.
        animator.DefaultState = PhoneCamera.RestState;
    }

    /// <summary>The text-size applier over the phone and the bubble templates the chats copy.</summary>
    private static TextSizer TextSizer(PlatformScene scene, View managers, View phone, IEnumerable<ChatHandler> chats)
    {
        var sizer = scene.CreateView("TextSizer", managers).AddComponent<TextSizer>();
        sizer.roots.Add(phone);
        foreach (var chat in chats)
        {
            foreach (var template in new[] { chat.msgTemplate, chat.mcMsgTemplate, chat.timePassedTemplate })
            {
                // Chats may share templates, and a template may be null. Each distinct one is
                // listed once: five chats sharing the same three templates give four roots,
                // counting the phone.
                if (template is not null && !sizer.roots.Contains(template))
                {
                    sizer.roots.Add(template);
                }
            }
        }

        return sizer;
    }

    /// <summary>The unread badges of the contact rows and of the messenger's icon.</summary>
    private static void Badges(PlatformScene scene, View managers, IReadOnlyDictionary<string, ChatHandler> chats, View? messengerIcon)
    {
        var badges = scene.CreateView("ContactBadges", managers).AddComponent<ContactBadges>();
        foreach (var chat in chats.Values)
        {
            // The row is reached through the chat's last-message label, whose parent it is. A chat
            // without that label, or whose label has no parent, gets no badge.
            if (chat.lastMessage?.View.Parent is not { } row)
            {
                continue;
            }

            // Chats shown in the same contact row share one entry, matched by row name. Two chats
            // whose labels sit in the row "Lisa" give one badge with two chats and two watches, so
            // row names must be unique per contact.
            var entry = badges.rows.FirstOrDefault(r => r.rowName == row.Name);
            if (entry is null)
            {
                var badge = row.FindChild("Badge");
                entry = new ContactBadge
                {
                    rowName = row.Name,
                    row = row,
                    badge = badge,
                    count = badge?.FindChild("Count")?.GetComponent<Label>(),
                    time = row.FindChild("Time")?.GetComponent<Label>(),
                };
                badges.rows.Add(entry);
            }

            // A chat and its watch are added together, which keeps the two lists the same length
            // and in the same order.
            entry.chats.Add(chat);
            entry.watches.Add(new NewestBubbleWatch());
        }

        if (messengerIcon?.FindChild("Picture") is { } picture)
        {
            var size = PhoneLook.AppBadgeSize;
            var view = ViewKit.Box(scene, picture, "Badge", new Vector2(size, size), new Vector2(1, 1), new Vector2(-10, -10));
            badges.appCount = ViewKit.Badge(scene, view, PhoneLook.AppBadgeFontSize);
            badges.appBadge = view;
        }
    }

    /// <summary>Opening one app closes the others, so the phone shows one app at a time.</summary>
    private static void MakeExclusive(List<Toggle> toggles)
    {
        // The toggles work as a group in which at most one is on. All may be off, which leaves the
        // home screen showing.
        foreach (var toggle in toggles)
        {
            var self = toggle;
            toggle.onValueChanged.Add(on =>
            {
                // Only opening an app affects the others. If closing ran the loop too, then
                // opening the gallery would turn the messenger off, and the messenger's own
                // handler would turn the gallery off again.
                if (!on)
                {
                    return;
                }

                foreach (var other in toggles)
                {
                    if (!ReferenceEquals(other, self))
                    {
                        other.IsOn = false;
                    }
                }
            });
        }
    }
}
