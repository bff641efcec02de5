using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Storage;

/// <summary>Where the data directory lies: the command-line option, or the OS's per-user data folder.</summary>
public static class DataDirectoryLocation
{
    public const string Option = "--data-dir";
    public const string AppFolderName = "ChatPhone";

    /// <summary>
    /// The directory given with <c>--data-dir DIR</c> or <c>--data-dir=DIR</c> (the last one wins),
    /// or null when the option is not given. The option without a directory is reported and ignored.
    /// </summary>
    public static string? ParseOption(IReadOnlyList<string> args)
    {
        string? directory = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? value;
            if (arg == Option)
            {
                value = i + 1 < args.Count ? args[++i] : null;
            }
            else if (arg.StartsWith(Option + "=", StringComparison.Ordinal))
            {
                value = arg[(Option.Length + 1)..];
            }
            else
            {
                continue;
            }

            if (string.IsNullOrWhiteSpace(value))
            {
                Log.Error($"Missing directory after {Option}");
            }
            else
            {
                directory = value;
            }
        }

        return directory;
    }

    /// <summary>The per-user data folder of this OS, with the game's folder in it.</summary>
    public static string DefaultPath() =>
        DefaultPathFor(
            OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath);

    internal static string DefaultPathFor(
        bool xdgSystem,
        Func<string, string?> environment,
        Func<Environment.SpecialFolder, string> folders)
    {
        string? root;
        if (xdgSystem)
        {
            // A relative XDG_DATA_HOME is to be ignored, as the base-directory convention says.
            var xdg = environment("XDG_DATA_HOME");
            var home = folders(Environment.SpecialFolder.UserProfile);
            root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".local", "share");
        }
        else
        {
            root = folders(Environment.SpecialFolder.LocalApplicationData);
        }

        if (string.IsNullOrEmpty(root))
        {
            root = Environment.CurrentDirectory;
            Log.Warning($"No per-user data folder found; keeping data in {root}");
        }

        return Path.Combine(root, AppFolderName);
    }
}
