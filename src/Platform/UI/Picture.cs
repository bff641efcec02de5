namespace ChatPhone.Platform.UI;

/// <summary>
/// A picture of the content: its path relative to the content folder and its size in pixels.
/// One record per picture, shared by every view that shows it; the renderer loads the pixels.
/// </summary>
public sealed record Picture(string Path, int Width, int Height)
{
    public float AspectRatio => Height > 0 ? (float)Width / Height : 1f;
}
