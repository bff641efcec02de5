using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// The home screen: knows every app window and chat window, closes them all with the home
/// button, opens an app by index, opens links, and owns the wallpaper. Created after the gallery
/// catalogue, whose index the wallpaper restore uses.
/// </summary>
public sealed class HomePageManager : Component
{
    public const string WallpaperKey = "wallpaper";
    public const string DefaultWallpaperId = "route0_3";

    /// <summary>The app windows in authored order; index 0 hosts the chat windows.</summary>
    public List<AppAnimation> AppAnimatorList = [];
    public Image? WallpaperImg;

    /// <summary>The lock screen's picture, which shows the wallpaper too.</summary>
    public Image? LockWallpaperImg;
    public GalleryItemSO? DefaultWallpaper;

    public List<AppAnimation> AppAnimatorListChats { get; private set; } = [];

    public override int CreationOrder => CreationOrders.HomePage;

    protected override void OnCreate()
    {
        AppAnimatorListChats = [];
        var locator = ServerLocator.InstanceOf(Scene);
        foreach (var chat in locator?.ChatManager?.serializedChatList ?? [])
        {
            if (chat.View.GetComponent<AppAnimation>() is { } window)
            {
                AppAnimatorListChats.Add(window);
            }
        }

        HomeButton();
        RestoreWallpaper(locator);
    }

    /// <summary>Closes every open chat window, then every app window.</summary>
    public void HomeButton()
    {
        foreach (var chat in AppAnimatorListChats)
        {
            if (chat.View.ActiveInTree)
            {
                chat.DisableAnimation();
            }
        }

        foreach (var app in AppAnimatorList)
        {
            app.View.GetComponent<Toggle>()?.IsOn = false;
            app.ToggleMenu();
        }
    }

    public void SetMenuToggleOn(int _menuId)
    {
        if (_menuId >= 0 && _menuId < AppAnimatorList.Count)
        {
            AppAnimatorList[_menuId].View.GetComponent<Toggle>()?.IsOn = true;
        }
    }

    public bool OpenURL(string _url) => GameServices.Application(Scene).OpenUrl(_url);

    /// <summary>Shows the record as the wallpaper and stores its gallery item id.</summary>
    public void SetWallpaper(GalleryItemSO _so)
    {
        if (WallpaperImg is not null)
        {
            WallpaperImg.Picture = _so.sprite;
        }

        ShowOnLockScreen(_so.sprite);
        GameServices.Prefs(Scene).SetString(WallpaperKey, _so.Id);
    }

    public void ResetWallpaper()
    {
        if (WallpaperImg is not null && DefaultWallpaper is not null)
        {
            WallpaperImg.Picture = DefaultWallpaper.sprite;
            ShowOnLockScreen(DefaultWallpaper.sprite);
        }

        GameServices.Prefs(Scene).SetString(WallpaperKey, DefaultWallpaperId);
    }

    private void ShowOnLockScreen(Picture? picture)
    {
        if (LockWallpaperImg is not null && picture is not null)
        {
            LockWallpaperImg.Picture = picture;
            LockWallpaperImg.View.SetActive(true);
        }
    }

    private void RestoreWallpaper(ServerLocator? locator)
    {
        var prefs = GameServices.Prefs(Scene);
        if (!prefs.HasKey(WallpaperKey))
        {
            return;
        }

        // A stored id that names no picture keeps the authored wallpaper (the lookup reports it).
        if (GalleryManager.TryParseId(prefs.GetString(WallpaperKey), out var key, out var position)
            && locator?.GalleryManager?.GetGalleryItem(key, position, false) is { } record)
        {
            SetWallpaper(record);
        }
    }
}
