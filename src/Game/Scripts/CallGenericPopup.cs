using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Game.Scripts;

/// <summary>A button's drifting confirmation text (a generic popup), placed relative to the button.</summary>
public sealed class CallGenericPopup : Component
{
    public string TextToPopup = string.Empty;
    public Vector2 LocalPositionOffset;

    /// <summary>The button's click: a drifting text, unless another popup is on screen.</summary>
    public void CallPopup() => PopupMessage.CreateGeneric(View, TextToPopup, LocalPositionOffset);
}
