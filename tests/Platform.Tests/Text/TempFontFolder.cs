using ChatPhone.Platform.Text;

namespace ChatPhone.Platform.Tests.Text;

/// <summary>A content root of its own with an empty fonts folder, deleted afterwards.</summary>
internal sealed class TempFontFolder : IDisposable
{
    public TempFontFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"chatphone-fonts-{Guid.NewGuid():N}");
        Directory.CreateDirectory(System.IO.Path.Combine(Path, FontLibrary.FontsFolder));
    }

    public string Path { get; }

    public void Write(string file, byte[] bytes) => File.WriteAllBytes(System.IO.Path.Combine(Path, FontLibrary.FontsFolder, file), bytes);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
