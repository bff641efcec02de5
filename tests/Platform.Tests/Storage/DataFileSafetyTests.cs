/*
 * Places links, a pipe, a locked file or over-long lines in the data folder, then calls
 * DataDirectory and compares its results and log. The constructor creates the folder up front,
 * since the tests put these things in it before DataDirectory has written anything. Two kinds of
 * trouble are kept apart: a file of the wrong kind stays refused for the run, while a file whose
 * write fails is tried again at each call and can recover. LogQuote, tested last, gives the
 * shortened excerpt that the message about a skipped line contains.
 */
using System.Diagnostics;
using System.Text;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Platform.Tests.Storage;

/// <summary>Links, pipes, huge lines and failing files in the data folder: one line each, nothing outside touched.</summary>
public sealed class DataFileSafetyTests : IDisposable
{
    private readonly TempDirectory _root = new();
    private readonly DataDirectory _data;

    public DataFileSafetyTests()
    {
        Directory.CreateDirectory(DataPath);
        _data = new DataDirectory(DataPath);
    }

    private string DataPath => Path.Combine(_root.Path, "data");

    public void Dispose() => _root.Dispose();

    [Theory]
    [InlineData("Emma.txt")]
    [InlineData("gLog.txt")]
    [InlineData("pLog.txt")]
    public void ALinkToAnyFileIsRefusedOnceAndTheFileBehindItIsLeftAlone(string name)
    {
        // The target lies outside the data folder but inside the temporary root, so a read, write
        // or delete that followed the link would show in its content or in the log.
        var decoy = Path.Combine(_root.Path, "decoy.txt");
        File.WriteAllText(decoy, "decoy line\n");
        File.CreateSymbolicLink(Path.Combine(DataPath, name), decoy);

        using var log = LogCapture.Start();
        Assert.False(_data.Exists(name));
        Assert.Empty(_data.ReadLines(name));
        Assert.False(_data.AppendLine(name, "written through the link"));
        Assert.False(_data.WriteLine(name, "written through the link"));
        Assert.False(_data.Delete(name));

        Assert.Equal("decoy line\n", File.ReadAllText(decoy));
        Assert.True(File.Exists(Path.Combine(DataPath, name)), "the link itself is left alone too");
        Assert.True(_data.IsRefused(name));
        Assert.Equal(
            $"Refused data file {Path.Combine(DataPath, name)}: it is a symbolic link; left alone and not used this run",
            Assert.Single(log.Errors));
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("decoy line", StringComparison.Ordinal));
    }

    [Fact]
    public void ALinkToAFolderOrADanglingLinkIsRefusedAndNothingIsCreatedBehindIt()
    {
        var outside = Path.Combine(_root.Path, "outside");
        Directory.CreateDirectory(outside);
        File.CreateSymbolicLink(Path.Combine(DataPath, "a.txt"), outside);
        // This target does not exist. Opening the link in a mode that creates files would make
        // made.txt in the outside folder, which the check for an empty folder would catch.
        File.CreateSymbolicLink(Path.Combine(DataPath, "b.txt"), Path.Combine(outside, "made.txt"));

        using var log = LogCapture.Start();
        Assert.False(_data.AppendLine("a.txt", "x"));
        Assert.False(_data.AppendLine("b.txt", "x"));

        Assert.Empty(Directory.GetFileSystemEntries(outside));
        Assert.Equal(2, log.Errors.Count);
        Assert.All(log.Errors, e => Assert.Contains("it is a symbolic link", e));
    }

    [Fact]
    public void APipeIsRefusedWithoutBlocking()
    {
        // The pipe is made with the mkfifo command, so on other systems the test returns early and
        // passes without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var fifo = Path.Combine(DataPath, "Emma.txt");
        using (var make = Process.Start("mkfifo", fifo))
        {
            make.WaitForExit();
        }

        // Nothing holds the other end of the pipe, and opening one for reading or writing alone
        // waits for a partner. The kind of file must therefore be found out before it is opened,
        // or the test would hang instead of failing.
        using var log = LogCapture.Start();
        Assert.False(_data.Exists("Emma.txt"));
        Assert.False(_data.AppendLine("Emma.txt", "x"));
        Assert.Empty(_data.ReadLines("Emma.txt"));

        Assert.EndsWith("Emma.txt: it is a pipe or device; left alone and not used this run", Assert.Single(log.Errors));
    }

    [Fact]
    public void AFileThatKeepsFailingIsReportedOnceUntilItWorksAgain()
    {
        var path = Path.Combine(DataPath, "Emma.txt");
        File.WriteAllText(path, string.Empty);
        using var log = LogCapture.Start();

        // FileShare.None makes other opens of this file fail while the handle is held. Two
        // failures in a row give one error, and the append to gLog.txt shows that the failing
        // state belongs to a single file.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.False(_data.AppendLine("Emma.txt", "one"));
            Assert.False(_data.AppendLine("Emma.txt", "two"));
            Assert.True(_data.AppendLine("gLog.txt", "route0_1"));
        }

        // A success logs the recovery and ends the failing state, so the failure of "four" is
        // reported anew: two errors and one info line in all.
        Assert.True(_data.AppendLine("Emma.txt", "three"));
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.False(_data.AppendLine("Emma.txt", "four"));
        }

        Assert.Equal(2, log.Errors.Count);
        Assert.All(log.Errors, e => Assert.StartsWith("Could not write data file Emma.txt: ", e));
        Assert.Equal(["Data file Emma.txt works again"], log.Infos);
        // Lines that could not be written are not kept for later; "one", "two" and "four" are
        // lost.
        Assert.Equal(["three"], _data.ReadLines("Emma.txt"));
    }

    [Fact]
    public void ALineLongerThanTheLimitIsSkippedWithOneShortLine()
    {
        // The x line is one character over the limit and is skipped, while the y line of exactly
        // the limit is kept. The skipped line ends in "\r\n", and both characters must be consumed
        // with it, or an empty line would appear in the result.
        var huge = new string('x', DataDirectory.MaxLineLength + 1);
        File.WriteAllText(Path.Combine(DataPath, "Emma.txt"), $"first\n{huge}\r\n{new string('y', DataDirectory.MaxLineLength)}\rlast");

        using var log = LogCapture.Start();
        var lines = _data.ReadLines("Emma.txt").ToArray();

        Assert.Equal(["first", new string('y', DataDirectory.MaxLineLength), "last"], lines);
        var error = Assert.Single(log.Errors);
        Assert.Equal(
            $"Skipped line 2 of data file Emma.txt: longer than {DataDirectory.MaxLineLength} characters: \"{new string('x', LogQuote.MaxQuoted)}…\"",
            error);
    }

    [Fact]
    public void AHugeLineIsReadInBoundedMemory()
    {
        var path = Path.Combine(DataPath, "Emma.txt");
        using (var file = new StreamWriter(path, false, new UTF8Encoding(false)))
        {
            var block = new string('z', 1 << 16);
            for (var i = 0; i < 160; i++)
            {
                file.Write(block); // 10 MiB on one line
            }

            file.Write("\nafter\n");
        }

        using var log = LogCapture.Start();
        // The counter covers this thread alone, so tests running beside this one do not disturb
        // it. ToArray makes the lazy read happen between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var lines = _data.ReadLines("Emma.txt").ToArray();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(["after"], lines);
        Assert.Single(log.Errors);
        // As a string the line would take two bytes per character, about 20 MiB, so a reader that
        // gathers the whole line before measuring it goes far past 4 MiB.
        Assert.True(allocated < 4 * 1024 * 1024, $"{allocated} bytes allocated for a 10 MiB line");
    }

    [Theory]
    [InlineData("short", "short")]
    [InlineData("tab\there", "tab\\u0009here")]
    public void QuotesAreCutAndEscapedTheSameWay(string text, string quoted)
    {
        Assert.Equal(quoted, LogQuote.Cut(text));
        Assert.Equal(new string('a', LogQuote.MaxQuoted) + "…", LogQuote.Cut(new string('a', 5000)));
        // A pair is never split at the cut.
        var pairAtCut = new string('a', LogQuote.MaxQuoted - 1) + "😀tail";
        // The emoji takes two chars, at indexes MaxQuoted - 1 and MaxQuoted. Keeping MaxQuoted
        // chars would end on half of it, so the quote comes out one char shorter.
        Assert.Equal(new string('a', LogQuote.MaxQuoted - 1) + "…", LogQuote.Cut(pairAtCut));
    }
}
