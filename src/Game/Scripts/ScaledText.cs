using ChatPhone.Platform.Scenes;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// Marks a label that follows the player's text size: <see cref="baseSize"/> is its size at the
/// normal step. Bubbles copied from a template carry the mark with them.
/// </summary>
public sealed class ScaledText : Component
{
    public float baseSize;
}
