using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The camera app: armed by a chat with the picture it waits for, it shows that picture in the
/// viewfinder; the shutter hands the photo to the waiting chat and switches to the messenger.
/// </summary>
public sealed class PhoneCamera : Component
{
    public const string ShakeState = "CameraShake";
    public const string RestState = "Empty0";

    public Image? GalleryPreview;
    public Image? CameraShotImage;
    public Toggle? chatsToggle;
    public ChatHandler? chatLink;

    public bool cameraActive { get; set; }

    private ServerLocator? Locator => ServerLocator.InstanceOf(Scene);

    public void SetupCamera(Picture? _camShot, ChatHandler _chat)
    {
        Locator?.AC?.Play(ShakeState);
        cameraActive = true;
        if (CameraShotImage is not null)
        {
            CameraShotImage.Color = Color.White;
            CameraShotImage.Picture = _camShot;
        }

        chatLink = _chat;
    }

    public void ShootCamera()
    {
        if (!cameraActive)
        {
            return;
        }

        var chat = chatLink;
        chat?.GetFromCamera();
        chatsToggle?.IsOn = true;
        // Opened from the home screen, the camera returns to the chat that asked for the photo.
        if (chat is not null && !chat.CurrentlyDisplayed)
        {
            chat.CallFromContactList();
        }

        Locator?.AudioManager?.Play("shutter", 0.4f);
        DeactivateCamera();
    }

    public void DeactivateCamera()
    {
        chatLink = null;
        cameraActive = false;
        if (CameraShotImage is not null)
        {
            CameraShotImage.Picture = null;
            CameraShotImage.Color = Color.Black;
        }

        Locator?.AC?.Play(RestState);
    }
}
