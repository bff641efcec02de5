namespace ChatPhone.Platform.Services;

/// <summary>The pointer's buttons; a touch is the left button.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
