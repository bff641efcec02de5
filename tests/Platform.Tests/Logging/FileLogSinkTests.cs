/*
 * Tests the sink that writes the program log to a file: the form of a line, the rolling of a full
 * log to a second file ending in .1, and paths it cannot or must not write to. Each test works in
 * a temporary directory of its own. A fixed time makes whole lines comparable, and trouble with
 * the log file itself goes to the problems writer, where it can be counted.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Tests.Storage;

namespace ChatPhone.Platform.Tests.Logging;

public sealed class FileLogSinkTests : IDisposable
{
    /// <summary>
    /// The offset of two hours shows the conversion to UTC, 09:30 becoming 07:30, and the 250
    /// milliseconds show the three decimals.
    /// </summary>
    private static readonly DateTimeOffset Morning = new(2025, 3, 1, 9, 30, 0, 250, TimeSpan.FromHours(2));

    private readonly TempDirectory _dir = new();

    private string LogPath => _dir.File("chatphone.log");

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void EachEntryIsOneLineWithUtcTimeAndLevel()
    {
        var sink = new FileLogSink(LogPath, time: new FixedTime(Morning));

        sink.Write(new LogEntry(LogLevel.Info, "started"));
        sink.Write(new LogEntry(LogLevel.Warning, "Sound: ring not found!"));
        // A bare line feed and a carriage return with line feed both turn into a backslash and an
        // n, so the entry stays on one line.
        sink.Write(new LogEntry(LogLevel.Error, "two\nlines\r\nhere"));

        Assert.Equal(
            "2025-03-01T07:30:00.250Z info: started\n"
            + "2025-03-01T07:30:00.250Z warning: Sound: ring not found!\n"
            + "2025-03-01T07:30:00.250Z error: two\\nlines\\nhere\n",
            File.ReadAllText(LogPath));
    }

    [Fact]
    public void ABigLogIsRolledAtStart()
    {
        // 120 bytes are over the limit of 100, so the log is moved to .1, and the "older" text
        // there is replaced.
        File.WriteAllText(LogPath, new string('x', 120));
        File.WriteAllText(LogPath + ".1", "older");

        var sink = new FileLogSink(LogPath, rollBytes: 100, time: new FixedTime(Morning));
        sink.Write(new LogEntry(LogLevel.Info, "fresh"));

        Assert.Equal(new string('x', 120), File.ReadAllText(LogPath + ".1"));
        Assert.Equal("2025-03-01T07:30:00.250Z info: fresh\n", File.ReadAllText(LogPath));
    }

    [Fact]
    public void ASmallLogIsContinued()
    {
        // 8 bytes are under the limit, so the new entry is added to the same file.
        File.WriteAllText(LogPath, "earlier\n");

        new FileLogSink(LogPath, rollBytes: 100, time: new FixedTime(Morning)).Write(new LogEntry(LogLevel.Info, "more"));

        Assert.Equal("earlier\n2025-03-01T07:30:00.250Z info: more\n", File.ReadAllText(LogPath));
        Assert.False(File.Exists(LogPath + ".1"));
    }

    [Fact]
    public void ALogThatGrowsPastTheLimitDuringARunIsRolled()
    {
        var sink = new FileLogSink(LogPath, rollBytes: 100, time: new FixedTime(Morning));
        // A line takes 38 bytes, so a file passes 100 with its third line, at 114. Six lines thus
        // fill two files of three; a second roll would replace .1 and lose lines, and the count
        // below would fail.
        for (var i = 0; i < 6; i++)
        {
            sink.Write(new LogEntry(LogLevel.Info, "line " + i));
        }

        var rolled = File.ReadAllLines(LogPath + ".1");
        var current = File.ReadAllLines(LogPath);
        Assert.Equal(6, rolled.Length + current.Length);
        Assert.EndsWith("line 5", current[^1]);
        // The size is checked before a write, so a file can pass the limit by the length of one
        // line; 40 allows for 38.
        Assert.True(new FileInfo(LogPath).Length <= 100 + 40);
    }

    [Fact]
    public void AFailingDiskNeverThrows()
    {
        // A file in the place of the log's folder makes each write fail without any change of
        // access rights.
        File.WriteAllText(_dir.File("blocked"), "a file where the directory should be");
        var problems = new StringWriter();
        var sink = new FileLogSink(Path.Combine(_dir.File("blocked"), "chatphone.log"), problems: problems);

        sink.Write(new LogEntry(LogLevel.Error, "lost"));
        sink.Write(new LogEntry(LogLevel.Error, "lost again"));

        Assert.Equal(["blocked"], _dir.AllFiles());
        // Two writes fail, but the problem is told once.
        Assert.StartsWith("error: Could not write the program log ", Assert.Single(Lines(problems)));
    }

    [Fact]
    public void ALogThatIsAFolderIsOneLine()
    {
        Directory.CreateDirectory(LogPath);
        var problems = new StringWriter();
        // The sink turns itself off for the run on finding the folder, so the second write adds no
        // second problem line.
        var sink = new FileLogSink(LogPath, problems: problems);
        sink.Write(new LogEntry(LogLevel.Info, "a"));
        sink.Write(new LogEntry(LogLevel.Info, "b"));

        Assert.Equal(
            [$"error: Refused data file {LogPath}: it is a folder; left alone and not used this run, the program log is off"],
            Lines(problems));
    }

    [Fact]
    public void ALogThatIsALinkIsLeftAlone()
    {
        var decoy = _dir.File("decoy.txt");
        File.WriteAllText(decoy, "decoy\n");
        // On Windows, making a symbolic link can need extra rights, and without them this line
        // throws.
        File.CreateSymbolicLink(LogPath, decoy);
        var problems = new StringWriter();

        new FileLogSink(LogPath, problems: problems).Write(new LogEntry(LogLevel.Error, "through the link"));

        Assert.Equal("decoy\n", File.ReadAllText(decoy));
        Assert.Contains("it is a symbolic link", Assert.Single(Lines(problems)));
    }

    private static string[] Lines(StringWriter writer) =>
        writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void TheLogSendsItsLinesToTheSink()
    {
        var sink = new FileLogSink(LogPath, time: new FixedTime(Morning));
        // The log is shared by the whole process, so the sink has to be removed again even when
        // the test fails; otherwise later entries would still go to a directory that is gone.
        Log.AddSink(sink);
        try
        {
            Log.Error("Chat tag not found");
        }
        finally
        {
            Log.RemoveSink(sink);
        }

        // Looks for the line instead of comparing the whole file, since tests running alongside
        // can log to this sink too.
        Assert.Contains("2025-03-01T07:30:00.250Z error: Chat tag not found\n", File.ReadAllText(LogPath));
    }
}
