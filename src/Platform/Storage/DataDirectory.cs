using System.Text;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Storage;

/// <summary>
/// The game's persistent data folder and the line files in it, addressed by file name only.
/// <para>
/// Text is UTF-8 without a byte-order mark. Each line is written as given followed by one "\n",
/// and is on disk when the call returns: the file is opened, written, flushed and closed every
/// time. Readers accept "\n", "\r\n" and a lone "\r"; a line end at the very end of a file gives
/// no extra empty line; bytes that are not UTF-8 read as the replacement character.
/// </para>
/// <para>
/// A name that is not one plain file name (a separator, "..", a rooted or empty name, a character
/// the file system refuses) is refused with one error line and nothing is done. A missing file is
/// never an error. A file-system failure is one error line and a safe result (false, no lines);
/// a file that keeps failing is reported once, until it works again.
/// </para>
/// <para>
/// Only plain files are used: a symbolic link, a folder, a pipe or a device standing at a file's
/// path is refused with one error line, left as it is and not used again this run. A line longer
/// than <see cref="MaxLineLength"/> characters is skipped with one error line quoting its start.
/// </para>
/// Main thread only.
/// </summary>
public sealed class DataDirectory
{
    public const string PrefsFileName = "prefs.json";
    public const string LogFileName = "chatphone.log";

    private static readonly UTF8Encoding WriteEncoding = new(encoderShouldEmitUTF8Identifier: false);

    // Decoding only: with the mark as its preamble, a reader skips one a foreign editor put in
    // front; invalid bytes become U+FFFD instead of failing the read.
    private static readonly UTF8Encoding ReadEncoding = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: false);

    public const int MaxLineLength = BoundedLineReader.MaxLineLength;

    private static readonly byte[] LineEnd = [(byte)'\n'];

    // Files refused this run, and files whose last use failed (reported once until they work again).
    private readonly HashSet<string> _refused = new(StringComparer.Ordinal);
    private readonly HashSet<string> _failing = new(StringComparer.Ordinal);

    /// <summary>Uses <paramref name="directory"/> (made absolute); it is created when first written to.</summary>
    public DataDirectory(string directory)
    {
        string fullPath;
        try
        {
            fullPath = Path.GetFullPath(directory);
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            fullPath = DataDirectoryLocation.DefaultPath();
            Log.Error($"Could not use data directory {DataFileName.Printable(directory)}: {e.Message}; using {fullPath}");
        }

        DirectoryPath = Path.TrimEndingDirectorySeparator(fullPath);
    }

    /// <summary>The directory given with --data-dir in <paramref name="args"/>, else the OS's per-user data folder.</summary>
    public static DataDirectory FromArgs(IReadOnlyList<string> args) =>
        new(DataDirectoryLocation.ParseOption(args) ?? DataDirectoryLocation.DefaultPath());

    /// <summary>The absolute path of the directory, without a trailing separator.</summary>
    public string DirectoryPath { get; }

    public string PrefsFilePath => Path.Combine(DirectoryPath, PrefsFileName);

    public string LogFilePath => Path.Combine(DirectoryPath, LogFileName);

    /// <summary>Creates the directory if it is missing; false (with an error line) if that fails.</summary>
    public bool EnsureExists()
    {
        try
        {
            Directory.CreateDirectory(DirectoryPath);
            Worked(string.Empty);
            return true;
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            Failed(string.Empty, $"Could not create data directory {DirectoryPath}: {e.Message}");
            return false;
        }
    }

    /// <summary>The full path of the file <paramref name="name"/>, or null (with an error line) for a refused name.</summary>
    public string? PathOf(string name)
    {
        if (!DataFileName.IsAcceptable(name))
        {
            Log.Error($"Refused file name outside the data directory: {DataFileName.Printable(name)}");
            return null;
        }

        var path = Path.GetFullPath(Path.Combine(DirectoryPath, name));
        // The name check should make this impossible; the path must still land in the directory.
        if (!string.Equals(Path.GetDirectoryName(path), DirectoryPath, StringComparison.Ordinal))
        {
            Log.Error($"Refused file name outside the data directory: {DataFileName.Printable(name)}");
            return null;
        }

        return path;
    }

    /// <summary>Whether a plain file of this name is there; false (with one error line) for a refused one.</summary>
    public bool Exists(string name)
    {
        var path = UsablePath(name);
        return path is not null && File.Exists(path);
    }

    /// <summary>Whether the file was refused this run (a link, folder, pipe or device stood there).</summary>
    public bool IsRefused(string name) => _refused.Contains(name);

    /// <summary>Creates the file, or empties an existing one, and writes <paramref name="line"/> as its only line.</summary>
    public bool WriteLine(string name, string line) => Write(name, line, FileMode.Create);

    /// <summary>Appends <paramref name="line"/> at the end of the file, creating the file if it is missing.</summary>
    public bool AppendLine(string name, string line) => Write(name, line, FileMode.Append);

    /// <summary>
    /// The file's lines from the top, read as they are enumerated; none for a missing file or a
    /// refused name. A read failure ends the lines with one error line. The file is open only
    /// while an enumeration runs; a foreach closes it when it ends or is left.
    /// </summary>
    public IEnumerable<string> ReadLines(string name)
    {
        var path = UsablePath(name);
        return path is null ? [] : ReadLinesAt(path, name);
    }

    /// <summary>Deletes the file; a missing file is no error. False only for a refused name or a failure.</summary>
    public bool Delete(string name)
    {
        var path = UsablePath(name);
        if (path is null)
        {
            return false;
        }

        try
        {
            File.Delete(path);
            Worked(name);
            return true;
        }
        catch (DirectoryNotFoundException)
        {
            // No directory yet, so no file: nothing to delete.
            return true;
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            Failed(name, $"Could not delete data file {name}: {e.Message}");
            return false;
        }
    }

    private bool Write(string name, string line, FileMode mode)
    {
        var path = UsablePath(name);
        if (path is null || !EnsureExists())
        {
            return false;
        }

        // The check above and the open below are two steps; the open must not create through a
        // link put there in between, so a file that is not there yet is made with CreateNew.
        if (mode == FileMode.Append && !File.Exists(path))
        {
            mode = FileMode.CreateNew;
        }

        var bytes = WriteEncoding.GetBytes(line ?? string.Empty);
        try
        {
            using var stream = new FileStream(path, mode, FileAccess.Write, FileShare.Read);
            stream.Write(bytes);
            stream.Write(LineEnd);
            stream.Flush(flushToDisk: true);
            Worked(name);
            return true;
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            Failed(name, $"Could not write data file {name}: {e.Message}");
            return false;
        }
    }

    /// <summary>The path of a file that may be used, or null (with one error line the first time) when it may not.</summary>
    private string? UsablePath(string name)
    {
        var path = PathOf(name);
        if (path is null || _refused.Contains(name))
        {
            return null;
        }

        if (DataFileCheck.Problem(path) is { } problem)
        {
            _refused.Add(name);
            Log.Error($"Refused data file {path}: it is {problem}; left alone and not used this run");
            return null;
        }

        return path;
    }

    private void Failed(string name, string message)
    {
        if (_failing.Add(name))
        {
            Log.Error(message + " (reported once until it works again)");
        }
    }

    private void Worked(string name)
    {
        if (_failing.Remove(name))
        {
            Log.Info(name.Length == 0 ? $"Data directory {DirectoryPath} works again" : $"Data file {name} works again");
        }
    }

    private IEnumerable<string> ReadLinesAt(string path, string name)
    {
        StreamReader? reader = null;
        try
        {
            reader = OpenReader(path, name);
            if (reader is null)
            {
                yield break;
            }

            var lines = new BoundedLineReader(reader)
            {
                SkippedLine = (number, start) => Log.Error(
                    $"Skipped line {number} of data file {name}: longer than {MaxLineLength} characters: \"{LogQuote.Cut(start)}\""),
            };
            while (true)
            {
                var line = ReadLine(lines, name);
                if (line is null)
                {
                    yield break;
                }

                yield return line;
            }
        }
        finally
        {
            reader?.Dispose();
        }
    }

    private StreamReader? OpenReader(string path, string name)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            Worked(name);
            return new StreamReader(stream, ReadEncoding, detectEncodingFromByteOrderMarks: false);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            Failed(name, $"Could not read data file {name}: {e.Message}");
            return null;
        }
    }

    private string? ReadLine(BoundedLineReader reader, string name)
    {
        try
        {
            return reader.ReadLine();
        }
        catch (Exception e) when (FileFailures.IsFileSystemFailure(e))
        {
            Failed(name, $"Could not read data file {name}: {e.Message}");
            return null;
        }
    }
}
