using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Content;

/// <summary>
/// Where the content lives: the folder given with --content, else the shipped content/ folder
/// found by walking up from the program's folder. Also resolves the manifest's relative paths,
/// refusing any that would leave the content folder.
/// </summary>
public static class ContentFolder
{
    public const string Option = "--content";
    public const string ShippedFolderName = "content";

    /// <summary>The folder given with --content DIR (or --content=DIR), or null.</summary>
    public static string? ParseOption(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg == Option && i + 1 < args.Count)
            {
                return args[i + 1];
            }

            if (arg.StartsWith(Option + "=", StringComparison.Ordinal))
            {
                return arg[(Option.Length + 1)..];
            }
        }

        return null;
    }

    /// <summary>
    /// The nearest folder named content holding a manifest, looking in <paramref name="startDirectory"/>
    /// and each folder above it; null when there is none.
    /// </summary>
    public static string? FindShipped(string startDirectory)
    {
        DirectoryInfo? dir;
        try
        {
            dir = new DirectoryInfo(Path.GetFullPath(startDirectory));
        }
        catch (Exception e) when (e is ArgumentException or IOException or NotSupportedException or System.Security.SecurityException)
        {
            return null;
        }

        for (; dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, ShippedFolderName);
            if (File.Exists(Path.Combine(candidate, ContentManifestLoader.ManifestFileName)))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// The content folder whose fonts/ the phone draws with: the played one when it brings its
    /// own fonts, else the shipped one (a story pack of an author's need not carry fonts).
    /// </summary>
    public static string FontRoot(string contentDirectory, string programDirectory)
    {
        if (Directory.Exists(Path.Combine(contentDirectory, "fonts")))
        {
            return contentDirectory;
        }

        return FindShipped(programDirectory) ?? contentDirectory;
    }

    /// <summary>The content folder for these arguments: --content DIR, else the shipped one; null (with an error line) when none is found.</summary>
    public static string? Resolve(IReadOnlyList<string> args, string programDirectory)
    {
        var given = ParseOption(args);
        if (given is not null)
        {
            return Path.GetFullPath(given);
        }

        var shipped = FindShipped(programDirectory);
        if (shipped is null)
        {
            Log.Error($"No content folder found above {programDirectory}; start with {Option} DIR");
        }

        return shipped;
    }

    /// <summary>
    /// The full path of <paramref name="relativePath"/> inside <paramref name="contentDirectory"/>, or null
    /// (with an error line) for an empty path or one that leaves the folder.
    /// </summary>
    public static string? PathOf(string contentDirectory, string relativePath)
    {
        if (string.IsNullOrWhiteSpace(relativePath))
        {
            return null;
        }

        try
        {
            var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentDirectory));
            var full = Path.GetFullPath(Path.Combine(root, relativePath));
            if (full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                return full;
            }
        }
        catch (Exception e) when (e is ArgumentException or IOException or NotSupportedException)
        {
            // Reported below like any other refused path.
        }

        Log.Error($"Refused content path outside the content folder: {relativePath}");
        return null;
    }
}
