/*
 * Puts either a record's picture or a locked picture on a grid tile, and sets clickable to match,
 * which GoFullScreen checks before it hands the record to the full-screen viewer.
 */
using System.Numerics;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>One tile of a gallery grid: an unlocked record that opens the full-screen viewer, or a locked placeholder.</summary>
public sealed class GalleryItem : Component
{
    public const float LockedSize = 155f;

    public GalleryItemSO? so;
    public Image? galleryImage;
    public bool clickable;

    public void SetGalleryItem(GalleryItemSO _so)
    {
        so = _so;
        if (galleryImage is not null)
        {
            galleryImage.Picture = _so.sprite;
        }

        clickable = true;
    }

    public void SetLockedItem(Picture? _sprite)
    {
        if (galleryImage is not null)
        {
            galleryImage.Picture = _sprite;
            galleryImage.View.LocalPosition = Vector3.Zero;
            galleryImage.View.SetSize(new Vector2(LockedSize, LockedSize));
        }

        // The record in so is not cleared here, so on a tile that held one before, this flag is
        // what keeps GoFullScreen from opening it.
        clickable = false;
    }

    public void GoFullScreen()
    {
        if (!clickable || so is null)
        {
            return;
        }

        FullScreenPhoto.Open(ServerLocator.InstanceOf(Scene), so);
    }
}
