/*
 * Fills one photo bubble from a gallery record, and keeps that record so that a tap can open the
 * same photo in the full-screen viewer.
 */
using System.Numerics;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>One photo bubble of a chat; a landscape picture widens the bubble.</summary>
public sealed class ChatPhoto : Component
{
    public static readonly Vector2 LandscapeBubbleSize = new(500, 300);
    public static readonly Vector2 LandscapePictureSize = new(400, 300);

    public GalleryItemSO? giso;
    public Image? contentImage;
    public View? bubble;

    public void SetChatPhoto(GalleryItemSO? _so)
    {
        giso = _so;
        // A null record is still stored, so GoFullScreen does nothing for such a bubble.
        if (_so is null)
        {
            return;
        }

        // Other pictures keep the size the bubble came with. The landscape size is not undone
        // here, so a widened bubble stays wide if it is filled again.
        if (_so.isHorisontal)
        {
            View.SetSize(LandscapeBubbleSize);
            bubble?.SetSize(LandscapePictureSize);
            contentImage?.View.SetSize(LandscapePictureSize);
        }

        if (contentImage is not null)
        {
            contentImage.Picture = _so.sprite;
        }
    }

    public void GoFullScreen()
    {
        if (giso is not null)
        {
            FullScreenPhoto.Open(ServerLocator.InstanceOf(Scene), giso);
        }
    }
}
