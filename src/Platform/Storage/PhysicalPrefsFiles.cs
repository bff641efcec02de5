namespace ChatPhone.Platform.Storage;

/// <summary>The preference store's file operations on the real file system.</summary>
internal sealed class PhysicalPrefsFiles : IPrefsFiles
{
    public static readonly PhysicalPrefsFiles Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public long Length(string path) => new FileInfo(path).Length;

    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> content)
    {
        // A new file each time: whatever stood at the temp name (a link put there) is removed, not written through.
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>
    /// Throws IOException if the destination exists, so an earlier set-aside copy is not
    /// overwritten.
    /// </summary>
    public void MoveAside(string source, string destination) => File.Move(source, destination, overwrite: false);

    public void CopyAside(string source, string destination) => File.Copy(source, destination, overwrite: false);

    public void Delete(string path) => File.Delete(path);

    public void EnsureDirectory(string directory) => Directory.CreateDirectory(directory);
}
