using System.Text;
using ChatPhone.Game.Content;

namespace ChatPhone.Game.Checking;

/// <summary>
/// Reads a story script the one way the phone and the story tool both do: UTF-8 (a leading mark
/// skipped), at most <see cref="ContentLimits.MaxScriptBytes"/> bytes. Anything else is a problem
/// text that says where, never a script of replacement characters.
/// </summary>
public static class ScriptFile
{
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static bool TryRead(string path, out string text, out ScriptReadFailure failure)
    {
        text = string.Empty;
        failure = default;
        byte[] bytes;
        try
        {
            var length = new FileInfo(path).Length;
            if (length > ContentLimits.MaxScriptBytes)
            {
                failure = new($"the script is {length} bytes, more than the limit of {ContentLimits.MaxScriptBytes}", 1, 1);
                return false;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            failure = new($"cannot read the file: {e.Message}", 1, 1);
            return false;
        }

        var start = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        try
        {
            text = Strict.GetString(bytes, start, bytes.Length - start);
            return true;
        }
        catch (DecoderFallbackException)
        {
            var (line, column) = FirstBadByte(bytes, start);
            failure = new("the file is not UTF-8 text; save it as UTF-8", line, column);
            return false;
        }
    }

    // Line and column (in characters) of the first byte that does not decode.
    private static (int Line, int Column) FirstBadByte(byte[] bytes, int start)
    {
        var chars = new char[bytes.Length];
        System.Text.Unicode.Utf8.ToUtf16(bytes.AsSpan(start), chars, out _, out var written, replaceInvalidSequences: false, isFinalBlock: true);
        var before = chars.AsSpan(0, written);
        var line = 1 + before.Count('\n');
        var column = 1 + before.Length - (before.LastIndexOf('\n') + 1);
        return (line, column);
    }
}
