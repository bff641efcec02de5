using System.Numerics;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The full-screen photo viewer on the locator's overlay view: shows one record, turns it a
/// quarter turn and back, makes it the wallpaper.
/// </summary>
public sealed class FullScreenPhoto : Component
{
    public Image? mainPhoto;
    public GalleryItemSO? giso;
    public HomePageManager? HPman;
    public View? wallpaperButton;
    public bool isFlipped;
    public float scaleFactor;

    /// <summary>Shows the overlay, then loads the record into its viewer.</summary>
    public static void Open(ServerLocator? locator, GalleryItemSO record)
    {
        var overlay = locator?.FullScreenOverlay;
        if (overlay is null)
        {
            return;
        }

        overlay.SetActive(true);
        overlay.GetComponent<FullScreenPhoto>()?.GetPhoto(record);
    }

    public void GetPhoto(GalleryItemSO _so)
    {
        giso = _so;
        scaleFactor = _so.isHorisontal ? 0.33f : -0.25f;
        isFlipped = false;
        if (mainPhoto is not null)
        {
            mainPhoto.Picture = _so.sprite;
            mainPhoto.View.LocalScale = Vector3.One;
            mainPhoto.View.Rotation = 0;
        }
    }

    public void FlipImage()
    {
        if (mainPhoto is not null)
        {
            if (isFlipped)
            {
                mainPhoto.View.Rotation = 0;
                mainPhoto.View.LocalScale = Vector3.One;
            }
            else
            {
                mainPhoto.View.Rotation = 90;
                mainPhoto.View.LocalScale = new Vector3(1 + scaleFactor);
            }
        }

        isFlipped = !isFlipped;
    }

    public void SetWallpaper()
    {
        if (giso is not null)
        {
            HPman?.SetWallpaper(giso);
        }
    }

    public void SetFavorite()
    {
    }

    public void ExitFullScreen()
    {
        giso = null;
        View.SetActive(false);
    }

    protected override void OnDeactivate()
    {
        // Views a button placed under the wallpaper button (a generic popup) go with the viewer.
        wallpaperButton?.DestroyChildren();
    }
}
