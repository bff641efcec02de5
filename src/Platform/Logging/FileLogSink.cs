using System.Globalization;
using System.Text;

namespace ChatPhone.Platform.Logging;

/// <summary>
/// Appends log lines to a file: "2025-03-01T09:30:00.000Z error: message", one line per entry
/// (line breaks inside a message are written as "\n"), handed to the OS before the call returns
/// so a crash right after keeps the line. The file is kept bounded: once it passes
/// <see cref="DefaultRollBytes"/> it is renamed to "NAME.1" (replacing the older one) and a new
/// file is begun. Never throws: a failing disk loses log lines, never the game.
/// </summary>
public sealed class FileLogSink : ILogSink
{
    public const long DefaultRollBytes = 5L * 1024 * 1024;

    private static readonly UTF8Encoding Encoding = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object _gate = new();
    private readonly string _path;
    private readonly long _rollBytes;
    private readonly TimeProvider _time;
    private readonly TextWriter _problems;
    private long _length;
    private bool _failing;
    private bool _refused;

    /// <summary>
    /// <paramref name="problems"/> (standard error unless given) hears, once until it works again,
    /// that the file cannot be written: the log cannot report its own failure.
    /// </summary>
    public FileLogSink(string path, long rollBytes = DefaultRollBytes, TimeProvider? time = null, TextWriter? problems = null)
    {
        _path = path;
        _rollBytes = rollBytes;
        _time = time ?? TimeProvider.System;
        _problems = problems ?? Console.Error;
        if (Storage.DataFileCheck.Problem(Path.GetFullPath(path)) is { } refused)
        {
            _refused = true;
            Report($"Refused data file {Path.GetFullPath(path)}: it is {refused}; left alone and not used this run, the program log is off");
            return;
        }

        try
        {
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(directory))
            {
                Directory.CreateDirectory(directory);
            }

            var info = new FileInfo(path);
            _length = info.Exists ? info.Length : 0;
            if (_length >= _rollBytes)
            {
                Roll();
            }
        }
        catch (Exception)
        {
            // Writes will try again and fail quietly in the same way.
        }
    }

    public string FilePath => _path;

    /// <summary>The file the previous log was rolled into.</summary>
    public string RolledFilePath => _path + ".1";

    public void Write(LogEntry entry)
    {
        var line = Format(_time.GetUtcNow(), entry);
        var bytes = Encoding.GetBytes(line);
        lock (_gate)
        {
            if (_refused)
            {
                return;
            }

            try
            {
                if (_length >= _rollBytes)
                {
                    Roll();
                }

                using var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                stream.Write(bytes);
                stream.Flush();
                _length = stream.Length;
                _failing = false;
            }
            catch (Exception e)
            {
                // Not through Log: it would only come back here.
                if (!_failing)
                {
                    _failing = true;
                    Report($"Could not write the program log {_path}: {e.Message} (reported once until it works again)");
                }
            }
        }
    }

    internal static string Format(DateTimeOffset time, LogEntry entry)
    {
        var message = entry.Message.Replace("\r\n", "\\n", StringComparison.Ordinal)
            .Replace("\n", "\\n", StringComparison.Ordinal)
            .Replace("\r", "\\n", StringComparison.Ordinal);
        var stamp = time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        return $"{stamp} {LogLevelNames.Of(entry.Level)}: {message}\n";
    }

    private void Report(string message)
    {
        try
        {
            _problems.WriteLine("error: " + message);
            _problems.Flush();
        }
        catch (Exception)
        {
            // A closed standard error leaves nowhere to say it.
        }
    }

    private void Roll()
    {
        try
        {
            File.Move(_path, RolledFilePath, overwrite: true);
        }
        catch (Exception)
        {
            // Keep appending to the big file rather than lose lines; try again a roll size later.
        }

        _length = 0;
    }
}
