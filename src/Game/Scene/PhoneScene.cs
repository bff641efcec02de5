using ChatPhone.Game.Content;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Scene;

/// <summary>
/// The built phone: the scene and the components a host (the desktop window, the headless
/// player, a test) reaches directly. <see cref="Start"/> runs the start-up waves.
/// </summary>
public sealed class PhoneScene
{
    internal PhoneScene(PlatformScene scene, ContentPack pack, PrefsStore prefs, DataDirectory data, PlatformServices platform)
    {
        Scene = scene;
        Pack = pack;
        Prefs = prefs;
        Data = data;
        Platform = platform;
    }

    public PlatformScene Scene { get; }

    public ContentPack Pack { get; }

    public PrefsStore Prefs { get; }

    public DataDirectory Data { get; }

    public PlatformServices Platform { get; }

    public ServerLocator Locator { get; internal set; } = null!;

    public ChatManager ChatManager { get; internal set; } = null!;

    public GalleryManager Gallery { get; internal set; } = null!;

    public BacklogManager Backlog { get; internal set; } = null!;

    public AudioManager Audio { get; internal set; } = null!;

    public HomePageManager Home { get; internal set; } = null!;

    public VornManager Vorn { get; internal set; } = null!;

    public Clock CornerClock { get; internal set; } = null!;

    public LockScreen LockScreen { get; internal set; } = null!;

    public PhoneCamera Camera { get; internal set; } = null!;

    public Settings Settings { get; internal set; } = null!;

    public FullScreenPhoto FullScreenPhoto { get; internal set; } = null!;

    /// <summary>The chat windows by chat name, in authored order.</summary>
    public IReadOnlyDictionary<string, ChatHandler> Chats { get; internal set; } = new Dictionary<string, ChatHandler>();

    /// <summary>The contact entries by contact name, in list order.</summary>
    public IReadOnlyDictionary<string, View> Contacts { get; internal set; } = new Dictionary<string, View>();

    /// <summary>The app windows by app name, in authored order.</summary>
    public IReadOnlyDictionary<string, AppAnimation> Apps { get; internal set; } = new Dictionary<string, AppAnimation>();

    /// <summary>The app icons' toggles by app name.</summary>
    public IReadOnlyDictionary<string, Toggle> AppToggles { get; internal set; } = new Dictionary<string, Toggle>();

    /// <summary>The view popups appear under.</summary>
    public View PopupLayer { get; internal set; } = null!;

    /// <summary>False when the host left out a service the phone needs (already reported): a host must not start it.</summary>
    public bool CanStart => !LaunchRefused && GameServices.Missing(Scene).Count == 0;

    /// <summary>The command line asked for something the content does not have (already reported): the phone does not start.</summary>
    public bool LaunchRefused { get; internal set; }

    /// <summary>Runs the start-up waves, unless a service is missing: then one error line and nothing starts.</summary>
    public bool Start()
    {
        if (LaunchRefused || !GameServices.CheckWired(Scene))
        {
            return false;
        }

        Scene.Start();
        return true;
    }
}
