using System.Buffers;
using System.Globalization;
using System.Text.Json;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Storage;

/// <summary>
/// The key-value preference store: integers, floats and strings by key, compared exactly.
/// <para>
/// An absent key reads as the type's default (0, 0.0, ""). The type is part of the value: a key
/// written with <see cref="SetInt"/> reads as the default through <see cref="GetFloat"/> or
/// <see cref="GetString"/>, and a later set of another type replaces it; <see cref="HasKey"/> is
/// true whatever the type.
/// </para>
/// <para>
/// A store opened over a file keeps every write by itself: before a set or delete returns, the
/// whole store is written to a new file beside the old one, flushed to the disk and renamed over
/// the old, so a kill at any moment leaves either the old content or the new. A damaged file is
/// set aside under a new name (never deleted) and the store starts empty. Nothing here throws.
/// </para>
/// Main thread only.
/// </summary>
public sealed class PrefsStore
{
    private const string TempSuffix = ".tmp";
    private const string DamagedInfix = ".damaged-";

    private readonly SortedDictionary<string, PrefsValue> _values;
    private readonly IPrefsFiles _files;
    private readonly string? _filePath;
    private readonly ArrayBufferWriter<byte> _buffer = new(4096);
    private Utf8JsonWriter? _writer;
    private bool _persistent;
    private bool _directoryReady;
    private bool _saveFailing;

    private PrefsStore(string? filePath, IPrefsFiles files, SortedDictionary<string, PrefsValue> values)
    {
        _filePath = filePath;
        _files = files;
        _values = values;
        _persistent = filePath is not null;
    }

    /// <summary>A store that lives in memory only, for tests and tools.</summary>
    public static PrefsStore InMemory() =>
        new(null, PhysicalPrefsFiles.Instance, new SortedDictionary<string, PrefsValue>(StringComparer.Ordinal));

    /// <summary>
    /// Opens the store kept in <paramref name="filePath"/>. A missing file gives an empty store
    /// (the file and its folder are created by the first write); a damaged one is set aside.
    /// </summary>
    public static PrefsStore Open(string filePath) => Open(filePath, PhysicalPrefsFiles.Instance, TimeProvider.System);

    internal static PrefsStore Open(string filePath, IPrefsFiles files, TimeProvider time)
    {
        var empty = new SortedDictionary<string, PrefsValue>(StringComparer.Ordinal);
        string fullPath;
        try
        {
            fullPath = Path.GetFullPath(filePath);
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            Log.Error($"Could not use preferences file {filePath}: {e.Message}; keeping preferences in memory for this run");
            return new PrefsStore(null, files, empty);
        }

        var store = new PrefsStore(fullPath, files, empty);
        store.Load(time);
        return store;
    }

    /// <summary>The file the store is kept in; null for an in-memory store.</summary>
    public string? FilePath => _filePath;

    /// <summary>False for an in-memory store, and for a file store whose file could not be read or set aside.</summary>
    public bool IsPersistent => _persistent;

    /// <summary>
    /// True when stored values were lost at open: the file was damaged and set aside, a value was
    /// dropped, or the file could not be read. What the game would normally clear on a fresh
    /// start (a chat log) must then be kept: the fresh start may only be the store's loss.
    /// </summary>
    public bool LostValues { get; private set; }

    public int Count => _values.Count;

    /// <summary>The keys in ordinal order.</summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    internal string? TempFilePath => _filePath is null ? null : _filePath + TempSuffix;

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PrefsValueKind.Int, out var value) ? value.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefsValueKind.Float, out var value) ? value.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefsValueKind.String, out var value) ? value.StringValue : defaultValue;

    public void SetInt(string key, int value) => Set(key, PrefsValue.OfInt(value));

    public void SetFloat(string key, float value) => Set(key, PrefsValue.OfFloat(value));

    /// <summary>Stores the text; a lone surrogate, which UTF-8 cannot hold, is kept as U+FFFD.</summary>
    public void SetString(string key, string value) =>
        Set(key, PrefsValue.OfString(Utf16Text.ReplaceLoneSurrogates(value ?? string.Empty)));

    public bool HasKey(string key) => key is not null && _values.ContainsKey(Utf16Text.ReplaceLoneSurrogates(key));

    /// <summary>Removes the key; an absent key is no error and writes nothing.</summary>
    public void DeleteKey(string key)
    {
        if (key is not null && _values.Remove(Utf16Text.ReplaceLoneSurrogates(key)))
        {
            Save();
        }
    }

    public void DeleteAll()
    {
        _values.Clear();
        Save();
    }

    private bool TryGet(string key, PrefsValueKind kind, out PrefsValue value)
    {
        if (key is not null
            && _values.TryGetValue(Utf16Text.ReplaceLoneSurrogates(key), out value)
            && value.Kind == kind)
        {
            return true;
        }

        value = default;
        return false;
    }

    private void Set(string key, PrefsValue value)
    {
        if (key is null)
        {
            Log.Error("Refused a preference without a key");
            return;
        }

        _values[Utf16Text.ReplaceLoneSurrogates(key)] = value;
        Save();
    }

    private void Save()
    {
        if (!_persistent || _filePath is null)
        {
            return;
        }

        // The store is serialized from memory each time; the file is never read back.
        _buffer.ResetWrittenCount();
        if (_writer is null)
        {
            _writer = PrefsFileFormat.CreateWriter(_buffer);
        }
        else
        {
            _writer.Reset(_buffer);
        }

        PrefsFileFormat.Write(_writer, _values);
        var tempPath = _filePath + TempSuffix;
        try
        {
            if (!_directoryReady)
            {
                _files.EnsureDirectory(Path.GetDirectoryName(_filePath)!);
                _directoryReady = true;
            }

            _files.WriteDurably(tempPath, _buffer.WrittenSpan);
            _files.Replace(tempPath, _filePath);
            if (_saveFailing)
            {
                _saveFailing = false;
                Log.Info($"Preferences saved again to {_filePath}");
            }
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            // One line when saving starts to fail, not one per story line while the disk stays full.
            if (!_saveFailing)
            {
                _saveFailing = true;
                Log.Error($"Could not save preferences to {_filePath}: {e.Message}");
            }
        }
    }

    private void Load(TimeProvider time)
    {
        var path = _filePath!;
        DiscardUnfinishedSave(path + TempSuffix);
        byte[] content;
        if (DataFileCheck.Problem(path) is { } refused)
        {
            _persistent = false;
            LostValues = true;
            Log.Error($"Refused data file {path}: it is {refused}; left alone and not used this run, preferences stay in memory");
            return;
        }

        try
        {
            if (!_files.Exists(path))
            {
                return;
            }

            if (_files.Length(path) > PrefsFileFormat.MaxFileBytes)
            {
                SetAside(path, $"larger than {PrefsFileFormat.MaxFileBytes} bytes", time);
                return;
            }

            content = _files.ReadAll(path);
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            // Writing now would replace a file we could not read; keep it as it is.
            _persistent = false;
            LostValues = true;
            Log.Error($"Could not read preferences file {path}: {e.Message}; keeping preferences in memory for this run");
            return;
        }

        if (PrefsFileFormat.TryRead(content, out var values, out var dropped, out var problem))
        {
            foreach (var (key, value) in values)
            {
                _values[key] = value;
            }

            if (dropped.Count > 0)
            {
                KeepCopy(path, dropped, time);
            }
        }
        else
        {
            SetAside(path, problem, time);
        }
    }

    // A temp file left by a cut save is either incomplete or never took effect: the main file
    // is what the last finished save left.
    private void DiscardUnfinishedSave(string tempPath)
    {
        try
        {
            if (_files.Exists(tempPath))
            {
                _files.Delete(tempPath);
                Log.Info($"Discarded an unfinished preferences save: {Path.GetFileName(tempPath)}");
            }
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            // The next save truncates it anyway.
        }
    }

    // The rest of the store is used; the file as it was stays beside it, so the dropped value can
    // still be recovered by hand.
    private void KeepCopy(string path, List<string> dropped, TimeProvider time)
    {
        LostValues = true;
        string where;
        try
        {
            var aside = AsideName(path, time);
            _files.CopyAside(path, aside);
            where = $"the file as it was is kept as {aside}";
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            // Saving would drop the value for good; run without saving instead.
            _persistent = false;
            where = $"no copy could be kept ({e.Message}), so preferences stay in memory for this run";
        }

        foreach (var key in dropped)
        {
            Log.Error($"Dropped preference \"{LogQuote.Cut(key)}\": its value could not be read; {where}");
        }
    }

    private string AsideName(string path, TimeProvider time)
    {
        var stamp = time.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = path + DamagedInfix + stamp;
        for (var n = 2; _files.Exists(aside); n++)
        {
            aside = path + DamagedInfix + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        return aside;
    }

    private void SetAside(string path, string problem, TimeProvider time)
    {
        LostValues = true;
        try
        {
            var aside = AsideName(path, time);
            _files.MoveAside(path, aside);
            Log.Error($"Preferences file damaged ({problem}); set aside as {aside}, starting with empty preferences");
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            // Saving over it would lose the only copy; run without saving instead.
            _persistent = false;
            Log.Error($"Preferences file damaged ({problem}) and could not be set aside ({e.Message}); keeping preferences in memory for this run");
        }
    }
}
