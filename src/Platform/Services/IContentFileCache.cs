namespace ChatPhone.Platform.Services;

/// <summary>
/// A backend part that keeps what it read of content files (decoded pictures, sound clips), so a
/// file saved again while the game runs (a writer's <c>--watch</c>) is read again.
/// </summary>
public interface IContentFileCache
{
    /// <summary>
    /// The file of <paramref name="contentName"/> (a path relative to the content folder) changed
    /// on disk: whatever was read of it is dropped and read again when next used. Called on the
    /// frame thread; a name it never read is ignored.
    /// </summary>
    void Reload(string contentName);
}
