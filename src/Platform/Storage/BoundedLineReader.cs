using System.Text;

namespace ChatPhone.Platform.Storage;

/// <summary>
/// Reads lines ending in "\n", "\r\n" or a lone "\r", but never holds more than
/// <see cref="MaxLineLength"/> characters of one: a longer line is passed over to its end and
/// reported through <see cref="SkippedLine"/> with its first characters, so a damaged file of one
/// huge line costs neither the memory nor the log.
/// </summary>
internal sealed class BoundedLineReader
{
    public const int MaxLineLength = 64 * 1024;

    private readonly TextReader _reader;
    private readonly int _maxLength;
    private readonly char[] _buffer = new char[4096];
    private readonly StringBuilder _line = new();
    private int _position;
    private int _filled;
    private bool _afterCarriageReturn;

    public BoundedLineReader(TextReader reader, int maxLength = MaxLineLength)
    {
        _reader = reader;
        _maxLength = maxLength;
    }

    /// <summary>Called for each line passed over: its 1-based number and its first characters.</summary>
    public Action<long, string>? SkippedLine { get; init; }

    /// <summary>Lines read so far, skipped ones included.</summary>
    public long LineNumber { get; private set; }

    /// <summary>The next line within the limit, or null at the end of the text.</summary>
    public string? ReadLine()
    {
        while (true)
        {
            _line.Clear();
            var tooLong = false;
            var any = false;
            while (true)
            {
                if (_position == _filled && !Fill())
                {
                    if (!any)
                    {
                        return null;
                    }

                    break;
                }

                var c = _buffer[_position++];
                if (_afterCarriageReturn)
                {
                    _afterCarriageReturn = false;
                    if (c == '\n')
                    {
                        continue;
                    }
                }

                any = true;
                if (c == '\n' || c == '\r')
                {
                    _afterCarriageReturn = c == '\r';
                    break;
                }

                if (_line.Length < _maxLength)
                {
                    _line.Append(c);
                }
                else
                {
                    tooLong = true;
                }
            }

            LineNumber++;
            if (!tooLong)
            {
                return _line.ToString();
            }

            SkippedLine?.Invoke(LineNumber, _line.ToString(0, Math.Min(_line.Length, 2 * Logging.LogQuote.MaxQuoted)));
        }
    }

    private bool Fill()
    {
        _filled = _reader.Read(_buffer, 0, _buffer.Length);
        _position = 0;
        return _filled > 0;
    }
}
