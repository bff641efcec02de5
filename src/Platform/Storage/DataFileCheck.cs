using System.Runtime.InteropServices;

namespace ChatPhone.Platform.Storage;

/// <summary>
/// Looks at what stands at a data file's path without following links, so the game writes and
/// reads only plain files of its own: a link could point a chat log at any file on the machine,
/// and a pipe or device could block or swallow every write.
/// </summary>
internal static class DataFileCheck
{
    // The file-type bits of st_mode; the same values on every Unix.
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>
    /// Why the path cannot be used as a data file ("a symbolic link", "a folder", "a pipe or
    /// device"), or null for a plain file or nothing at all.
    /// </summary>
    public static string? Problem(string path)
    {
        FileInfo info;
        try
        {
            info = new FileInfo(path);
            // A missing path has the attributes -1, every flag set.
            var attributes = info.Attributes;
            if (info.LinkTarget is not null || ((int)attributes != -1 && attributes.HasFlag(FileAttributes.ReparsePoint)))
            {
                return "a symbolic link";
            }
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            // Nothing to look at (no folder yet) or not allowed to look: the open says which.
            return null;
        }

        if (Directory.Exists(path))
        {
            return "a folder";
        }

        if (!info.Exists)
        {
            return null;
        }

        return FileType(path) is { } type && type != RegularType ? "a pipe or device" : null;
    }

    // .NET reports pipes and devices as normal files; only lstat tells them apart. Where the call
    // is missing (an old C library, Windows) the check is skipped: links and folders are still seen.
    private static int? FileType(string path)
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture is not (Architecture.X64 or Architecture.Arm64))
        {
            return null;
        }

        var buffer = new byte[256];
        try
        {
            if (Lstat(path, buffer) != 0)
            {
                return null;
            }
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }

        // st_mode follows st_dev, st_ino and st_nlink on x86-64; st_dev and st_ino on arm64.
        var offset = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 24 : 16;
        return BitConverter.ToInt32(buffer, offset) & TypeMask;
    }

#pragma warning disable SYSLIB1054 // a byte buffer needs no generated marshalling
    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    private static extern int Lstat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);
#pragma warning restore SYSLIB1054
}
