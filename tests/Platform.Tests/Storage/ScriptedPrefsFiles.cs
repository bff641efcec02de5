using ChatPhone.Platform.Storage;

namespace ChatPhone.Platform.Tests.Storage;

/// <summary>
/// The real file operations with switches that stand for a kill or a failing disk at a chosen step.
/// </summary>
internal sealed class ScriptedPrefsFiles : IPrefsFiles
{
    private readonly PhysicalPrefsFiles _real = PhysicalPrefsFiles.Instance;

    /// <summary>The process "dies" after the new file is on disk: the rename never happens.</summary>
    public bool CutBeforeRename { get; set; }

    /// <summary>The process "dies" halfway through writing the new file.</summary>
    public bool CutMidWrite { get; set; }

    public bool FailWrites { get; set; }

    public bool FailReads { get; set; }

    public bool FailMoveAside { get; set; }

    public int Renames { get; private set; }

    public bool Exists(string path) => _real.Exists(path);

    public long Length(string path) => _real.Length(path);

    public byte[] ReadAll(string path) => FailReads ? throw new IOException("read failed") : _real.ReadAll(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> content)
    {
        if (FailWrites)
        {
            throw new IOException("disk full");
        }

        _real.WriteDurably(path, CutMidWrite ? content[..(content.Length / 2)] : content);
    }

    public void Replace(string source, string destination)
    {
        if (CutBeforeRename || CutMidWrite)
        {
            return;
        }

        Renames++;
        _real.Replace(source, destination);
    }

    public void MoveAside(string source, string destination)
    {
        if (FailMoveAside)
        {
            throw new IOException("read-only");
        }

        _real.MoveAside(source, destination);
    }

    public void CopyAside(string source, string destination)
    {
        if (FailMoveAside)
        {
            throw new IOException("read-only");
        }

        _real.CopyAside(source, destination);
    }

    public void Delete(string path) => _real.Delete(path);

    public void EnsureDirectory(string directory) => _real.EnsureDirectory(directory);
}
