/*
 * Pins down how DataDirectory reads, appends to, rewrites and deletes line-based text files in one
 * folder, and which file names it turns down. xUnit builds a new instance of the class for each
 * test case, so each gets its own temporary root and a DataDirectory on the "data" folder below
 * it. Tests that need raw bytes or an obstacle on disk create them through DataPath, without going
 * through DataDirectory. Refusals and file system failures are expected as false, null or an empty
 * sequence together with an error line, not as exceptions.
 */
using System.Text;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Platform.Tests.Storage;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly TempDirectory _root = new();
    private readonly DataDirectory _data;

    public DataDirectoryTests()
    {
        // The data folder lies one level below the temporary root, so a name such as
        // "../escape.txt" that got through would still land inside the root, where AllFiles finds
        // it and Dispose removes it.
        _data = new DataDirectory(Path.Combine(_root.Path, "data"));
    }

    private string DataPath => Path.Combine(_root.Path, "data");

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// A line end closes a line and does not open another: "a\n\n" gives "a" and one empty line,
    /// not two. "\r\n" counts as a single end, and a last line without an end is still returned.
    /// </summary>
    [Theory]
    [InlineData("a\nb\n", new[] { "a", "b" })]
    [InlineData("a\r\nb\r\n", new[] { "a", "b" })]
    [InlineData("a\rb\r", new[] { "a", "b" })]
    [InlineData("a\nb\r\nc\rd", new[] { "a", "b", "c", "d" })]
    [InlineData("a\n\nb\n", new[] { "a", "", "b" })]
    [InlineData("a\n\n", new[] { "a", "" })]
    [InlineData("\r\n", new[] { "" })]
    [InlineData("a", new[] { "a" })]
    [InlineData("", new string[0])]
    public void ReadLinesAcceptsEveryLineEnd(string content, string[] lines)
    {
        // Building a DataDirectory does not create its folder, so the test has to do it before it
        // can place a file there.
        Directory.CreateDirectory(DataPath);
        File.WriteAllBytes(Path.Combine(DataPath, "gLog.txt"), Encoding.UTF8.GetBytes(content));

        Assert.Equal(lines, _data.ReadLines("gLog.txt"));
    }

    [Fact]
    public void LinesAreWrittenAsUtf8WithoutAMarkEachEndedByOneNewline()
    {
        Assert.True(_data.AppendLine("Emma.txt", "Salut, ça va ? 😊#msg:1"));
        Assert.True(_data.AppendLine("Emma.txt", "second#msg:0"));

        var bytes = File.ReadAllBytes(Path.Combine(DataPath, "Emma.txt"));
        // The comparison is on bytes because File.ReadAllText would drop a byte order mark unseen.
        Assert.Equal(Encoding.UTF8.GetBytes("Salut, ça va ? 😊#msg:1\nsecond#msg:0\n"), bytes);
        Assert.Equal(["Salut, ça va ? 😊#msg:1", "second#msg:0"], _data.ReadLines("Emma.txt"));
    }

    [Fact]
    public void WriteLineStartsTheFileAfreshAndAppendLineAddsToIt()
    {
        _data.AppendLine("pLog.txt", "route1.root11");
        _data.WriteLine("pLog.txt", "route2.root21");
        _data.AppendLine("pLog.txt", "route2.root22");

        Assert.Equal(["route2.root21", "route2.root22"], _data.ReadLines("pLog.txt"));
    }

    [Fact]
    public void ALineWithABreakReadsBackAsTwoLines()
    {
        // The break is stored as it is, so one append becomes two lines on reading. A caller that
        // needs one line per entry must keep breaks out of its text.
        _data.AppendLine("Emma.txt", "one\ntwo");

        Assert.Equal(["one", "two"], _data.ReadLines("Emma.txt"));
    }

    [Fact]
    public void AForeignMarkIsSkippedAndInvalidBytesReadAsReplacement()
    {
        Directory.CreateDirectory(DataPath);
        // EF BB BF is the UTF-8 byte order mark. FF never occurs in UTF-8, and C3 starts a
        // two-byte character that 0A cannot finish, so each becomes one U+FFFD and the 0A still
        // ends the line.
        File.WriteAllBytes(Path.Combine(DataPath, "a.txt"), [0xEF, 0xBB, 0xBF, (byte)'h', (byte)'i', 0x0A, 0xFF, (byte)'x', 0xC3, 0x0A]);

        using var log = LogCapture.Start();
        Assert.Equal(["hi", "\uFFFDx\uFFFD"], _data.ReadLines("a.txt"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AMissingFileIsNeverAnError()
    {
        using var log = LogCapture.Start();

        Assert.False(_data.Exists("gLog.txt"));
        Assert.Empty(_data.ReadLines("gLog.txt"));
        // Deleting a file that is not there returns true: the result says that the file is gone,
        // not that something was removed.
        Assert.True(_data.Delete("gLog.txt"));
        Assert.True(_data.AppendLine("gLog.txt", "route0_0"));
        Assert.True(_data.Exists("gLog.txt"));
        Assert.True(_data.Delete("gLog.txt"));
        Assert.False(_data.Exists("gLog.txt"));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void LinesAreReadAsTheyAreAskedFor()
    {
        _data.AppendLine("a.txt", "1");
        _data.AppendLine("a.txt", "2");

        // ReadLines opens nothing yet; the file is read when the sequence is enumerated, which is
        // why the "3" appended afterwards is part of the result.
        var lines = _data.ReadLines("a.txt");
        _data.AppendLine("a.txt", "3");

        Assert.Equal(["1", "2", "3"], lines);
        // First stops after one line and disposes the enumerator, which has to close the file. On
        // Windows a handle left open could make the delete below fail.
        Assert.Equal("1", _data.ReadLines("a.txt").First());
        Assert.True(_data.Delete("a.txt"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../escape.txt")]
    [InlineData("..\\escape.txt")]
    [InlineData("sub/chat.txt")]
    [InlineData("sub\\chat.txt")]
    [InlineData("/escape.txt")]
    [InlineData("a\0b.txt")]
    [InlineData("a\nb.txt")]
    public void NamesOutsideTheDataDirectoryAreRefused(string name)
    {
        // With "sub" in place, a name like "sub/chat.txt" cannot fail merely because its folder is
        // missing. AllFiles lists files and not folders, so it still comes back empty at the end.
        Directory.CreateDirectory(Path.Combine(DataPath, "sub"));
        var refusal = "Refused file name outside the data directory: " + name.Replace("\0", "\\u0000").Replace("\n", "\\u000A");

        using var log = LogCapture.Start();
        Assert.False(_data.WriteLine(name, "x"));
        Assert.False(_data.AppendLine(name, "x"));
        Assert.Empty(_data.ReadLines(name));
        Assert.False(_data.Exists(name));
        Assert.False(_data.Delete(name));
        Assert.Null(_data.PathOf(name));

        // Six calls give six lines, so a bad name is reported at each use, unlike a refused file
        // on disk, which is reported once. ReadLines adds its line because Assert.Empty enumerates
        // it.
        Assert.Equal(Enumerable.Repeat(refusal, 6), log.Errors);
        Assert.Empty(_root.AllFiles());
    }

    [Fact]
    public void AFullPathIsRefusedEvenIntoTheDirectoryItself()
    {
        using var log = LogCapture.Start();

        // Path.Combine drops its first part when the second is a full path, so joining alone would
        // not keep such a name inside. The second call shows that the form of the name decides,
        // even when the target lies in the data folder.
        Assert.False(_data.AppendLine(Path.Combine(_root.Path, "escape.txt"), "x"));
        Assert.False(_data.AppendLine(Path.Combine(DataPath, "inside.txt"), "x"));

        Assert.Equal(2, log.Errors.Count);
        Assert.Empty(_root.AllFiles());
    }

    /// <summary>
    /// Two dots are refused as a whole name or as a path step, not wherever they occur: "..hidden"
    /// and "a..b.txt" are ordinary names, and a plain search for ".." would wrongly turn them down.
    /// </summary>
    [Theory]
    [InlineData("Emma.txt")]
    [InlineData("..hidden")]
    [InlineData("a..b.txt")]
    [InlineData("Mia & Zoë (old).txt")]
    public void PlainNamesLieDirectlyInTheDirectory(string name)
    {
        Assert.Equal(Path.Combine(_data.DirectoryPath, name), _data.PathOf(name));
        Assert.True(_data.AppendLine(name, "x"));
        Assert.Equal([Path.Combine("data", name)], _root.AllFiles());
    }

    [Fact]
    public void TheDirectoryIsCreatedByTheFirstWrite()
    {
        // Neither the constructor nor the path properties create anything, so merely asking for a
        // path leaves the disk as it was.
        Assert.False(Directory.Exists(DataPath));
        Assert.Equal(Path.Combine(DataPath, "prefs.json"), _data.PrefsFilePath);
        Assert.Equal(Path.Combine(DataPath, "chatphone.log"), _data.LogFilePath);

        _data.AppendLine("gLog.txt", "route0_0");

        Assert.True(Directory.Exists(DataPath));
    }

    [Fact]
    public void AnUnusableDirectoryTextFallsBackToTheDefault()
    {
        using var log = LogCapture.Start();

        // The capture has to be running before this line, because the constructor itself logs the
        // fallback.
        var data = new DataDirectory("");

        Assert.Equal(Path.TrimEndingDirectorySeparator(DataDirectoryLocation.DefaultPath()), data.DirectoryPath);
        Assert.StartsWith("Could not use data directory : ", Assert.Single(log.Errors));
    }

    [Fact]
    public void AFileSystemFailureIsOneErrorLineAndASafeResult()
    {
        // A file already holds the path, so the folder cannot be created there.
        File.WriteAllText(Path.Combine(_root.Path, "blocked"), "a file where the directory should be");
        var data = new DataDirectory(Path.Combine(_root.Path, "blocked"));

        using var log = LogCapture.Start();
        Assert.False(data.AppendLine("gLog.txt", "x"));
        Assert.Empty(data.ReadLines("gLog.txt"));
        Assert.False(data.Exists("gLog.txt"));

        // The one error comes from the append, which needs the folder. The read and the existence
        // check answer as for a missing file and log nothing.
        Assert.StartsWith($"Could not create data directory {data.DirectoryPath}: ", Assert.Single(log.Errors));
    }

    [Fact]
    public void ADirectoryWhereAFileShouldBeCannotBeWrittenOrRead()
    {
        Directory.CreateDirectory(Path.Combine(DataPath, "gLog.txt"));

        using var log = LogCapture.Start();
        Assert.False(_data.AppendLine("gLog.txt", "x"));
        Assert.Empty(_data.ReadLines("gLog.txt"));
        Assert.False(_data.Exists("gLog.txt"));

        // Three calls share one line because the refusal is remembered for this file once it has
        // been logged.
        Assert.Equal(
            $"Refused data file {Path.Combine(DataPath, "gLog.txt")}: it is a folder; left alone and not used this run",
            Assert.Single(log.Errors));
    }
}
