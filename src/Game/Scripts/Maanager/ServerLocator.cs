using System.Runtime.CompilerServices;
using ChatPhone.Platform.Scenes;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// The one object through which components reach the managers and the shared views of the phone.
/// It must be created before every other component (they read it while being created).
/// <para>
/// The single instance is kept per scene: one scene is one run of the app, and scenes that run
/// side by side (tests, the headless player) must not see each other's locator.
/// </para>
/// </summary>
public sealed class ServerLocator : Component
{
    private static readonly ConditionalWeakTable<PlatformScene, ServerLocator> Instances = new();

    public View? FullScreenOverlay;
    public HomePageManager? HPManager;
    public VornManager? VornManager;
    public Clock? CornerClock;
    public Settings? Settings;

    /// <summary>The surface under which message, alert, ending and time-skip popups are placed.</summary>
    public View? MainCanvas;

    /// <summary>The message, alert, ending or time-skip popup now on screen; the popups keep it.</summary>
    public PopupMessage? ActivePopup;

    public View? PopupMessageTemplate;
    public View? PopupAlertTemplate;
    public View? PopupGenericTemplate;
    public View? PopupTimeSkipTemplate;
    public View? PopupEndingTemplate;

    /// <summary>The phone frame's animation player (the camera plays its states).</summary>
    public ChatPhone.Platform.UI.Animation.ViewAnimator? AC;

    public GalleryManager? GalleryManager { get; private set; }

    public AudioManager? AudioManager { get; private set; }

    public ChatManager? ChatManager { get; private set; }

    public BacklogManager? BacklogManager { get; private set; }

    public override int CreationOrder => CreationOrders.Locator;

    /// <summary>
    /// The app's locator: the first one created in this process, never cleared. The game runs one
    /// scene, so this is the locator every component of it sees; code that may share the process
    /// with other scenes (tests, tools) asks <see cref="InstanceOf"/> for its own scene's.
    /// </summary>
    public static ServerLocator? Instance { get; private set; }

    /// <summary>The locator of <paramref name="scene"/>; null before one is created.</summary>
    public static ServerLocator? InstanceOf(PlatformScene scene) =>
        Instances.TryGetValue(scene, out var locator) ? locator : null;

    protected override void OnCreate()
    {
        var existing = InstanceOf(Scene);
        if (existing is not null && !ReferenceEquals(existing, this))
        {
            View.RemoveComponent(this);
            return;
        }

        Instances.AddOrUpdate(Scene, this);
        Instance ??= this;
        GalleryManager = View.GetComponentInChildren<GalleryManager>();
        AudioManager = View.GetComponentInChildren<AudioManager>();
        ChatManager = View.GetComponentInChildren<ChatManager>();
        BacklogManager = View.GetComponentInChildren<BacklogManager>();

        var app = GameServices.Application(Scene);
        app.VSyncCount = 1;
        app.TargetFrameRate = 60;
    }
}
