/*
 * Checks how the data directory is chosen: from the --data-dir option if it is given, else from
 * the per-user data folder, and from the working directory when no user folder is known. The
 * default path is worked out from a flag and two lookup functions, so the tests supply their own
 * variables and folders instead of depending on the machine.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Platform.Tests.Storage;

public sealed class DataDirectoryLocationTests
{
    /// <summary>
    /// Both spellings work, the last one wins when the option is repeated, and a longer option that
    /// merely starts with the same text does not count.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--data-dir", "/srv/cp" }, "/srv/cp")]
    [InlineData(new[] { "--data-dir=/srv/cp" }, "/srv/cp")]
    [InlineData(new[] { "--seed", "3", "--data-dir", "a", "--data-dir", "b" }, "b")]
    [InlineData(new[] { "--data-dir-other", "a" }, null)]
    public void TheOptionGivesTheDirectory(string[] args, string? directory)
    {
        using var log = LogCapture.Start();

        Assert.Equal(directory, DataDirectoryLocation.ParseOption(args));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// A missing, empty or blank directory gives null and one error, not an exception.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir=")]
    [InlineData("--data-dir", " ")]
    public void TheOptionWithoutADirectoryIsReportedAndIgnored(params string[] args)
    {
        using var log = LogCapture.Start();

        Assert.Null(DataDirectoryLocation.ParseOption(args));
        Assert.Equal(["Missing directory after --data-dir"], log.Errors);
    }

    [Fact]
    public void FromArgsUsesTheOption()
    {
        var data = DataDirectory.FromArgs(["--data-dir", "/srv/cp/"]);

        Assert.Equal("/srv/cp", data.DirectoryPath);
    }

    /// <summary>
    /// XDG_DATA_HOME counts only when the flag is set and its path is absolute; a relative, null or
    /// empty value falls back to .local/share under the home folder. In the last row the flag is
    /// false, so the variable is ignored.
    /// </summary>
    [Theory]
    [InlineData(true, "/x/data", "/home/u", "/x/data/ChatPhone")]
    [InlineData(true, "relative/data", "/home/u", "/home/u/.local/share/ChatPhone")]
    [InlineData(true, null, "/home/u", "/home/u/.local/share/ChatPhone")]
    [InlineData(true, "", "/home/u", "/home/u/.local/share/ChatPhone")]
    [InlineData(false, "/x/data", "/home/u", "/appdata/local/ChatPhone")]
    public void TheDefaultIsThePerUserDataFolder(bool xdg, string? xdgDataHome, string home, string expected)
    {
        var path = DataDirectoryLocation.DefaultPathFor(
            xdg,
            name => name == "XDG_DATA_HOME" ? xdgDataHome : null,
            folder => folder switch
            {
                Environment.SpecialFolder.UserProfile => home,
                Environment.SpecialFolder.LocalApplicationData => "/appdata/local",
                _ => string.Empty,
            });

        Assert.Equal(expected, path);
    }

    [Fact]
    public void WithoutAnyUserFolderTheDataStaysInTheWorkingDirectory()
    {
        using var log = LogCapture.Start();

        // No variable and an empty home folder leave nothing to build on, which is worth a warning
        // but still yields a usable path.
        var path = DataDirectoryLocation.DefaultPathFor(true, _ => null, _ => string.Empty);

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "ChatPhone"), path);
        Assert.Single(log.Warnings);
    }
}
