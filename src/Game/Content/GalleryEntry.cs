namespace ChatPhone.Game.Content;

/// <summary>One picture of a gallery list.</summary>
public sealed class GalleryEntry
{
    public string Picture { get; set; } = string.Empty;

    public string Character { get; set; } = string.Empty;

    public bool Horizontal { get; set; }
}
