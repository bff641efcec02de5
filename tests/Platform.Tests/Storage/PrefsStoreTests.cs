/*
 * Exercises PrefsStore against real files in a temporary directory, mostly by writing through one
 * store and then opening a second on the same path, so that what the second returns must have come
 * from disk. The tests never flush or close a store, so they rely on a setter having saved before
 * it returns. Crash and disk-failure cases pass in a ScriptedPrefsFiles and flip its switches
 * between writes. Where log lines are checked, LogCapture starts just before the step under test,
 * because the assertions expect exact entries.
 */
using System.Text;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Platform.Tests.Storage;

public sealed class PrefsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so no
    /// case sees another's prefs.json.
    /// </summary>
    private readonly TempDirectory _dir = new();

    private string PrefsPath => _dir.File("prefs.json");

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void ValuesOfEveryTypeSurviveAReopen()
    {
        // Mixes what a JSON writer has to escape or encode with care: nested quotes and
        // backslashes, a line break, markup characters, a dash outside ASCII and an emoji that
        // takes two UTF-16 units.
        var state = "{\"root\":{\"text\":\"She said \\\"hi\\\" — 😊\",\"n\":[1,2,3]}}\n<&>";
        var store = PrefsStore.Open(PrefsPath);
        store.SetInt("tutorial", 1);
        store.SetFloat("sfxVolume", 0.7f);
        store.SetString("route1", state);
        store.SetInt("negative", int.MinValue);
        store.SetFloat("tiny", float.Epsilon);

        var reopened = PrefsStore.Open(PrefsPath);

        Assert.Equal(1, reopened.GetInt("tutorial"));
        Assert.Equal(0.7f, reopened.GetFloat("sfxVolume"));
        Assert.Equal(state, reopened.GetString("route1"));
        Assert.Equal(int.MinValue, reopened.GetInt("negative"));
        Assert.Equal(float.Epsilon, reopened.GetFloat("tiny"));
        // Keys come back in ordinal order, not in the order of the writes above, which began with
        // tutorial.
        Assert.Equal(["negative", "route1", "sfxVolume", "tiny", "tutorial"], reopened.Keys);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void NonFiniteFloatsAreKept(float value)
    {
        // JSON has no number literal for NaN or the infinities, so the store needs its own way to
        // write them. A NaN row can still pass the comparison below, since Assert.Equal goes by
        // Equals, where NaN equals NaN, and not by the == operator.
        PrefsStore.Open(PrefsPath).SetFloat("f", value);

        using var log = LogCapture.Start();
        Assert.Equal(value, PrefsStore.Open(PrefsPath).GetFloat("f"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void TextUtf8CannotHoldIsRepairedAlikeInMemoryAndOnDisk()
    {
        var store = PrefsStore.Open(PrefsPath);
        // The key ends in a lone high surrogate and the value holds a lone low one next to a valid
        // pair. Only the lone halves may turn into U+FFFD; the pair must come through intact.
        store.SetString("route\uD800", "a\uDC00b\uD83D\uDE0A");

        Assert.Equal("a\uFFFDb\uD83D\uDE0A", store.GetString("route\uFFFD"));
        // Lookups repair the key just as writes do, so the caller's unrepaired spelling still
        // finds the entry.
        Assert.True(store.HasKey("route\uD800"));
        Assert.Equal("a\uFFFDb\uD83D\uDE0A", PrefsStore.Open(PrefsPath).GetString("route\uFFFD"));
    }

    [Fact]
    public void AbsentKeysReadAsTheDefaults()
    {
        var store = PrefsStore.Open(PrefsPath);

        Assert.Equal(0, store.GetInt("currentRoute"));
        Assert.Equal(0f, store.GetFloat("currentRoute"));
        Assert.Equal(string.Empty, store.GetString("currentRoute"));
        Assert.False(store.HasKey("currentRoute"));
        // Opening and reading leave the disk alone; the file appears with the first write.
        Assert.False(File.Exists(PrefsPath));
    }

    [Fact]
    public void TheTypeIsPartOfTheValue()
    {
        var store = PrefsStore.Open(PrefsPath);
        store.SetInt("tutorial", 1);

        Assert.True(store.HasKey("tutorial"));
        Assert.Equal(0f, store.GetFloat("tutorial"));
        Assert.Equal(string.Empty, store.GetString("tutorial"));
        // A read of the wrong type behaves like an absent key: the caller's default 5 comes back,
        // not the stored 1 converted to a float.
        Assert.Equal(5, store.GetFloat("tutorial", 5f));

        // A key holds one value of one type, so this string replaces the int and GetInt falls back
        // to 0 after the reopen.
        store.SetString("tutorial", "1");
        var reopened = PrefsStore.Open(PrefsPath);
        Assert.Equal(0, reopened.GetInt("tutorial"));
        Assert.Equal("1", reopened.GetString("tutorial"));
    }

    [Fact]
    public void KeysAreComparedExactly()
    {
        var store = PrefsStore.Open(PrefsPath);
        store.SetString("route1", "a");
        store.SetString("Route1", "b");

        Assert.Equal("a", store.GetString("route1"));
        Assert.Equal("b", store.GetString("Route1"));
        // The trailing space makes this a different key, as keys are not trimmed.
        Assert.False(store.HasKey("route1 "));
        Assert.Equal(2, PrefsStore.Open(PrefsPath).Count);
    }

    [Fact]
    public void DeletesArePersisted()
    {
        var store = PrefsStore.Open(PrefsPath);
        store.SetString("route1", "state");
        store.SetString("route2", "state");
        store.SetInt("tutorial", 0);
        store.DeleteKey("route1");
        // Deleting a key that was never set must pass without an exception and leave the other
        // entries in place.
        store.DeleteKey("never-set");

        var reopened = PrefsStore.Open(PrefsPath);
        Assert.False(reopened.HasKey("route1"));
        Assert.True(reopened.HasKey("route2"));

        // The wipe is followed by a write from the same store, which shows that the old entries
        // are gone from memory too and are not saved again.
        reopened.DeleteAll();
        reopened.SetInt("tutorial", 1);
        var afterReset = PrefsStore.Open(PrefsPath);
        Assert.Equal(["tutorial"], afterReset.Keys);
        Assert.Equal(1, afterReset.GetInt("tutorial"));
    }

    [Fact]
    public void TheFileIsTheSameWhateverTheOrderOfWrites()
    {
        var other = _dir.File("other.json");
        var a = PrefsStore.Open(PrefsPath);
        a.SetString("wallpaper", "route0_3");
        a.SetFloat("sfxVolume", 0.5f);
        a.SetInt("tutorial", 1);
        // The second store writes in another order and overwrites wallpaper on the way, yet ends
        // with the same three values, so both files must have the same text.
        var b = PrefsStore.Open(other);
        b.SetInt("tutorial", 1);
        b.SetString("wallpaper", "old");
        b.SetFloat("sfxVolume", 0.5f);
        b.SetString("wallpaper", "route0_3");

        var text = File.ReadAllText(PrefsPath);
        Assert.Equal(text, File.ReadAllText(other));
        Assert.True(text.IndexOf("sfxVolume", StringComparison.Ordinal) < text.IndexOf("tutorial", StringComparison.Ordinal));
        Assert.True(text.IndexOf("tutorial", StringComparison.Ordinal) < text.IndexOf("wallpaper", StringComparison.Ordinal));
        Assert.Contains("\"version\": 1", text);
        // 0xEF is the first byte of a UTF-8 byte order mark, so the file must start without one.
        Assert.NotEqual(0xEF, File.ReadAllBytes(PrefsPath)[0]);
    }

    [Fact]
    public void TheFirstWriteCreatesTheFolder()
    {
        // Neither a nor b exists yet, so the save has to create both levels.
        var path = Path.Combine(_dir.Path, "a", "b", "prefs.json");
        PrefsStore.Open(path).SetInt("tutorial", 1);

        Assert.Equal(1, PrefsStore.Open(path).GetInt("tutorial"));
    }

    [Fact]
    public void AnInMemoryStoreWritesNoFile()
    {
        var store = PrefsStore.InMemory();
        store.SetString("route1", "x");

        Assert.Equal("x", store.GetString("route1"));
        Assert.False(store.IsPersistent);
        Assert.Null(store.FilePath);
        Assert.Empty(_dir.AllFiles());
    }

    [Fact]
    public void AWriteCutBeforeTheRenameLeavesTheOldContent()
    {
        var files = new ScriptedPrefsFiles();
        var store = PrefsStore.Open(PrefsPath, files, TimeProvider.System);
        store.SetString("route1", "old");

        // With this switch Replace returns without renaming or throwing, so the new content stays
        // in prefs.json.tmp while prefs.json still holds "old".
        files.CutBeforeRename = true;
        store.SetString("route1", "new");
        Assert.True(File.Exists(PrefsPath + ".tmp"));

        using var log = LogCapture.Start();
        var reopened = PrefsStore.Open(PrefsPath);
        Assert.Equal("old", reopened.GetString("route1"));
        // Opening clears the leftover away and reports it as information, not as an error.
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.Empty(log.Errors);
        Assert.Equal(["Discarded an unfinished preferences save: prefs.json.tmp"], log.Infos);
    }

    [Fact]
    public void AWriteCutHalfwayLeavesTheOldContentAndTheNextWriteWins()
    {
        var files = new ScriptedPrefsFiles();
        var store = PrefsStore.Open(PrefsPath, files, TimeProvider.System);
        store.SetInt("tutorial", 1);
        // Here WriteDurably stores just the first half of the bytes and Replace does nothing, so
        // the temp file is broken and prefs.json keeps the 1.
        files.CutMidWrite = true;
        store.SetInt("tutorial", 0);

        var reopened = PrefsStore.Open(PrefsPath);
        Assert.Equal(1, reopened.GetInt("tutorial"));
        reopened.SetInt("tutorial", 0);
        Assert.Equal(0, PrefsStore.Open(PrefsPath).GetInt("tutorial"));
        // The later save went through the same temp name and renamed it, so no leftover remains.
        Assert.Equal(["prefs.json"], _dir.AllFiles());
    }

    [Fact]
    public void ALeftoverTempFileWithoutAMainFileGivesAnEmptyStore()
    {
        // Cut off in the middle of a property name. With no main file to fall back on, the store
        // starts empty and must not try to recover values from this.
        File.WriteAllText(PrefsPath + ".tmp", "{\"version\":1,\"val");

        using var log = LogCapture.Start();
        var store = PrefsStore.Open(PrefsPath);

        Assert.Equal(0, store.Count);
        Assert.Empty(log.Errors);
        Assert.Empty(_dir.AllFiles());
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndTheRunGoesOn()
    {
        var files = new ScriptedPrefsFiles();
        var store = PrefsStore.Open(PrefsPath, files, TimeProvider.System);
        store.SetInt("tutorial", 1);

        using var log = LogCapture.Start();
        // WriteDurably now throws an IOException whose message, "disk full", ends the expected log
        // line.
        files.FailWrites = true;
        store.SetString("route1", "a");
        store.SetString("route1", "b");
        // Two saves failed but one line was logged, so a full disk cannot flood the log. The value
        // in memory still moves on to "b".
        Assert.Equal($"Could not save preferences to {PrefsPath}: disk full", Assert.Single(log.Errors));
        Assert.Equal("b", store.GetString("route1"));

        files.FailWrites = false;
        store.SetString("route1", "c");
        // The first save that works again logs one information line and adds no error.
        Assert.Single(log.Errors);
        Assert.Equal($"Preferences saved again to {PrefsPath}", Assert.Single(log.Infos));
        Assert.Equal("c", PrefsStore.Open(PrefsPath).GetString("route1"));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNeverOverwritten()
    {
        File.WriteAllText(PrefsPath, "kept as it is");
        // The file exists but reading it throws, which must not be treated like a missing file: a
        // fresh store saved over it would destroy the user's data.
        var files = new ScriptedPrefsFiles { FailReads = true };

        using var log = LogCapture.Start();
        var store = PrefsStore.Open(PrefsPath, files, TimeProvider.System);
        store.SetInt("tutorial", 1);

        Assert.Equal(
            $"Could not read preferences file {PrefsPath}: read failed; keeping preferences in memory for this run",
            Assert.Single(log.Errors));
        // After the failed read the store has dropped its link to the file, so the SetInt above
        // reached memory alone.
        Assert.False(store.IsPersistent);
        Assert.Equal(1, store.GetInt("tutorial"));
        Assert.Equal("kept as it is", File.ReadAllText(PrefsPath, Encoding.UTF8));
    }
}
