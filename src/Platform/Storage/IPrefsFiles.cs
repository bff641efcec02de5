namespace ChatPhone.Platform.Storage;

/// <summary>
/// The few file operations the preference store makes, kept behind one seam so a test can cut a
/// save between "new file on disk" and "renamed over the old one", as a kill would.
/// </summary>
internal interface IPrefsFiles
{
    bool Exists(string path);

    long Length(string path);

    byte[] ReadAll(string path);

    /// <summary>Creates or truncates the file, writes the bytes and flushes them to the disk.</summary>
    void WriteDurably(string path, ReadOnlySpan<byte> content);

    /// <summary>Renames <paramref name="source"/> over <paramref name="destination"/> in one step.</summary>
    void Replace(string source, string destination);

    /// <summary>Renames a file to a name that must not exist yet.</summary>
    void MoveAside(string source, string destination);

    /// <summary>Copies a file to a name that must not exist yet.</summary>
    void CopyAside(string source, string destination);

    void Delete(string path);

    void EnsureDirectory(string directory);
}
