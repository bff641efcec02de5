/*
 * Opens damaged, partly readable or linked preferences files with PrefsStore and checks which
 * values survive, what is logged and where the old bytes end up. A file that cannot be read as a
 * whole is moved aside and the store starts empty; a file with a bad entry is copied aside and
 * loses just that entry. When the move or copy fails, or the file is a link, the store works in
 * memory and leaves the file alone. A FixedTime clock makes the names of the set-aside files
 * predictable, and ScriptedPrefsFiles supplies the failures.
 */
using System.Text;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Platform.Tests.Storage;

public sealed class PrefsStoreDamageTests : IDisposable
{
    /// <summary>
    /// Appears in file names as 20250301T120005Z. The seconds are not zero, so a name cut off at
    /// the minute would fail the tests.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2025, 3, 1, 12, 0, 5, TimeSpan.Zero);

    private readonly TempDirectory _dir = new();

    private string PrefsPath => _dir.File("prefs.json");

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Each row holds a label, the file's bytes and the reason expected in the log. Where several
    /// reasons fit, the rows fix the order: the garbage bytes are not JSON either but are reported
    /// as bad UTF-8, and the truncated file has a good version but is reported as bad JSON. The
    /// encoding is thus judged first, then the JSON as a whole, then its content.
    /// </summary>
    public static TheoryData<string, byte[], string> Damages() => new()
    {
        { "garbage bytes", [0x00, 0xFF, 0x13, 0x37, 0xC3], "not valid UTF-8" },
        { "garbage text", Utf8("x7#@!"), "not valid JSON" },
        { "empty file", [], "not valid JSON" },
        { "truncated", Utf8("{\"version\":1,\"values\":{\"route1\":{\"type\":\"string\",\"value\":\"{\\\"a"), "not valid JSON" },
        { "invalid UTF-8 in a string", [.. Utf8("{\"version\":1,\"values\":{\"k\":{\"type\":\"string\",\"value\":\""), 0xFF, .. Utf8("\"}}}")], "not valid UTF-8" },
        { "lone surrogate escape in a key", Utf8("{\"version\":1,\"values\":{\"\\uD800\":{\"type\":\"string\",\"value\":\"x\"}}}"), "not valid JSON" },
        { "array root", Utf8("[1,2]"), "not a JSON object" },
        { "no version", Utf8("{\"values\":{}}"), "no format version" },
        { "version as text", Utf8("{\"version\":\"1\",\"values\":{}}"), "no format version" },
        { "newer version", Utf8("{\"version\":99,\"values\":{}}"), "format version 99 is not read by this build (1 to 1)" },
        { "older version", Utf8("{\"version\":0,\"values\":{}}"), "format version 0 is not read by this build (1 to 1)" },
        { "values not an object", Utf8("{\"version\":1,\"values\":[]}"), "no values object" },
        { "trailing comma", Utf8("{\"version\":1,\"values\":{},}"), "not valid JSON" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsSetAsideAndTheStoreStartsEmpty(string damage, byte[] content, string problem)
    {
        // The label just names the case in the test report; the discard counts as a use of the
        // parameter.
        _ = damage;
        File.WriteAllBytes(PrefsPath, content);

        using var log = LogCapture.Start();
        var store = PrefsStore.Open(PrefsPath, PhysicalPrefsFiles.Instance, new FixedTime(Noon));

        Assert.Equal(
            $"Preferences file damaged ({problem}); set aside as {PrefsPath}.damaged-20250301T120005Z, starting with empty preferences",
            Assert.Single(log.Errors));
        Assert.Equal(0, store.Count);
        Assert.True(store.IsPersistent);
        Assert.True(store.LostValues);
        // The damaged bytes are moved unchanged, which leaves the original path free for the next
        // save.
        Assert.Equal(content, File.ReadAllBytes(PrefsPath + ".damaged-20250301T120005Z"));
        Assert.False(File.Exists(PrefsPath));

        // Setting a value writes the file without a separate save call, since the second store
        // opened below already finds it. The log is cleared so that the last check sees the second
        // opening alone.
        store.SetInt("tutorial", 1);
        log.Clear();
        Assert.Equal(1, PrefsStore.Open(PrefsPath).GetInt("tutorial"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void SeveralDamagedFilesInTheSameSecondAreAllKept()
    {
        var time = new FixedTime(Noon);
        File.WriteAllText(PrefsPath, "first");
        // This first opening moves "first" away, so "second" can be written to the same path. With
        // the clock standing still both want the same name, and the later one gets "-2" instead of
        // replacing the earlier.
        PrefsStore.Open(PrefsPath, PhysicalPrefsFiles.Instance, time);
        File.WriteAllText(PrefsPath, "second");

        using var log = LogCapture.Start();
        PrefsStore.Open(PrefsPath, PhysicalPrefsFiles.Instance, time);

        Assert.Contains($"set aside as {PrefsPath}.damaged-20250301T120005Z-2,", Assert.Single(log.Errors));
        Assert.Equal("first", File.ReadAllText(PrefsPath + ".damaged-20250301T120005Z"));
        Assert.Equal("second", File.ReadAllText(PrefsPath + ".damaged-20250301T120005Z-2"));
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideIsNeverOverwritten()
    {
        File.WriteAllText(PrefsPath, "not json");
        var files = new ScriptedPrefsFiles { FailMoveAside = true };

        using var log = LogCapture.Start();
        var store = PrefsStore.Open(PrefsPath, files, new FixedTime(Noon));
        store.SetInt("tutorial", 1);

        // The "(read-only)" in the text is the message of the exception thrown by
        // ScriptedPrefsFiles, passed on into the log.
        Assert.Equal(
            "Preferences file damaged (not valid JSON) and could not be set aside (read-only); keeping preferences in memory for this run",
            Assert.Single(log.Errors));
        Assert.Equal(1, store.GetInt("tutorial"));
        // With no other copy of the damaged text, saving would destroy it, so the new value lives
        // in the store and the file stays as it was.
        Assert.Equal("not json", File.ReadAllText(PrefsPath));
    }

    /// <summary>
    /// Each row holds a label, a key and the raw JSON put under that key. 9999999999 is above the
    /// int maximum of 2147483647, and 1e300 is above the float maximum of about 3.4e38. A lone
    /// surrogate costs one entry when it is in a value, but the whole file when it is in a key, as
    /// in Damages.
    /// </summary>
    public static TheoryData<string, string, string> BadValues() => new()
    {
        { "bare value", "tutorial", "1" },
        { "int holding text", "tutorial", "{\"type\":\"int\",\"value\":\"1\"}" },
        { "int holding a fraction", "tutorial", "{\"type\":\"int\",\"value\":1.5}" },
        { "int too big", "tutorial", "{\"type\":\"int\",\"value\":9999999999}" },
        { "float holding text", "sfxVolume", "{\"type\":\"float\",\"value\":\"loud\"}" },
        { "float too big", "sfxVolume", "{\"type\":\"float\",\"value\":1e300}" },
        { "string holding a number", "route1", "{\"type\":\"string\",\"value\":3}" },
        { "unknown type", "route1", "{\"type\":\"bool\",\"value\":true}" },
        { "lone surrogate escape", "route1", "{\"type\":\"string\",\"value\":\"\\uD800\"}" },
        { "no type", "route1", "{\"value\":\"x\"}" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void OneBadValueIsDroppedAloneAndTheFileIsKeptBesideTheStore(string damage, string key, string json)
    {
        _ = damage;
        // The bad entry stands between two good ones, so the test also shows that reading goes on
        // after it. In the interpolated part doubled braces stand for one: the final six close the
        // wallpaper entry, the values object and the root.
        var text = "{\"version\":1,\"values\":{\"currentRoute\":{\"type\":\"string\",\"value\":\"route1\"},"
            + $"\"{key}\":{json},\"wallpaper\":{{\"type\":\"string\",\"value\":\"route0_3\"}}}}}}";
        File.WriteAllText(PrefsPath, text);

        using var log = LogCapture.Start();
        var store = PrefsStore.Open(PrefsPath, PhysicalPrefsFiles.Instance, new FixedTime(Noon));

        Assert.Equal(
            $"Dropped preference \"{key}\": its value could not be read; the file as it was is kept as {PrefsPath}.damaged-20250301T120005Z",
            Assert.Single(log.Errors));
        Assert.Equal(["currentRoute", "wallpaper"], store.Keys);
        Assert.Equal("route1", store.GetString("currentRoute"));
        Assert.True(store.LostValues);
        Assert.Equal(text, File.ReadAllText(PrefsPath + ".damaged-20250301T120005Z"));

        // This save writes the file without the unreadable entry, so the next opening is quiet.
        // LostValues describes what one opening found and is not carried over to the next.
        store.SetInt("tutorial", 0);
        log.Clear();
        var reopened = PrefsStore.Open(PrefsPath);
        Assert.Empty(log.Errors);
        Assert.False(reopened.LostValues);
        // The key set last comes back between the other two, so Keys does not follow the order in
        // which values were set.
        Assert.Equal(["currentRoute", "tutorial", "wallpaper"], reopened.Keys);
    }

    [Fact]
    public void AKeyWrittenTwiceKeepsItsFirstValue()
    {
        // The second "a" is well formed by itself; it is dropped because the key is already taken,
        // with the same opening words as an unreadable value.
        File.WriteAllText(PrefsPath, "{\"version\":1,\"values\":{\"a\":{\"type\":\"int\",\"value\":1},\"a\":{\"type\":\"int\",\"value\":2}}}");

        using var log = LogCapture.Start();
        var store = PrefsStore.Open(PrefsPath, PhysicalPrefsFiles.Instance, new FixedTime(Noon));

        Assert.Equal(1, store.GetInt("a"));
        Assert.StartsWith("Dropped preference \"a\": ", Assert.Single(log.Errors));
    }

    [Fact]
    public void ADroppedValueWithNoRoomForACopyKeepsTheFileUnsaved()
    {
        File.WriteAllText(PrefsPath, "{\"version\":1,\"values\":{\"a\":1,\"b\":{\"type\":\"int\",\"value\":2}}}");
        // This switch makes CopyAside throw as well as MoveAside, and a copy is what a single bad
        // entry calls for.
        var files = new ScriptedPrefsFiles { FailMoveAside = true };

        using var log = LogCapture.Start();
        var store = PrefsStore.Open(PrefsPath, files, new FixedTime(Noon));
        store.SetInt("c", 3);

        Assert.Equal(2, store.GetInt("b"));
        // The good value "b" can still be read, but saving "c" would erase the last trace of the
        // dropped "a", so the store stops writing to disk.
        Assert.False(store.IsPersistent);
        Assert.Contains("no copy could be kept (read-only)", Assert.Single(log.Errors));
        Assert.Contains("\"a\":1", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void APreferencesFileThatIsALinkIsLeftAlone()
    {
        var decoy = _dir.File("decoy.json");
        // The content behind the link is valid, so the refusal can come from the link alone and
        // not from damage.
        File.WriteAllText(decoy, "{\"version\":1,\"values\":{}}");
        File.CreateSymbolicLink(PrefsPath, decoy);

        using var log = LogCapture.Start();
        var store = PrefsStore.Open(PrefsPath, PhysicalPrefsFiles.Instance, new FixedTime(Noon));
        store.SetInt("tutorial", 1);

        Assert.Equal(1, store.GetInt("tutorial"));
        Assert.False(store.IsPersistent);
        Assert.Equal("{\"version\":1,\"values\":{}}", File.ReadAllText(decoy));
        Assert.Contains("it is a symbolic link; left alone", Assert.Single(log.Errors));
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
