/*
 * Holds plain settings for a sound effect, with empty strings as text defaults.
 */
namespace ChatPhone.Game.Content;

/// <summary>One named sound effect.</summary>
public sealed class SoundEntry
{
    public string Name { get; set; } = string.Empty;

    public string Clip { get; set; } = string.Empty;

    public bool Loop { get; set; }
}
