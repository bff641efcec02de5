using System.Security;

namespace ChatPhone.Platform.Storage;

/// <summary>The exceptions a file operation throws when the disk, not the code, is at fault.</summary>
internal static class FileFailures
{
    public static bool IsFileSystemFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or NotSupportedException or SecurityException
            or ArgumentException;
}
