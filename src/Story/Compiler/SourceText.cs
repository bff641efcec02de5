using System.Security.Cryptography;
using System.Text;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// A script's lines, without a byte-order mark or carriage returns, and the fingerprint of that
/// normalised text, so a script checked out with other line endings is still the same script.
/// </summary>
internal sealed class SourceText
{
    public SourceText(string text)
    {
        text = Runtime.Utf16Text.Repair(text ?? string.Empty);
        if (text.Length > 0 && text[0] == '\uFEFF')
        {
            text = text[1..];
        }

        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].EndsWith('\r'))
            {
                lines[i] = lines[i][..^1];
            }
        }

        Lines = lines;
        Fingerprint = Hash(string.Join('\n', lines));
    }

    public IReadOnlyList<string> Lines { get; }

    public string Fingerprint { get; }

    private static string Hash(string text)
    {
        var bytes = SHA256.HashData(Encoding.UTF8.GetBytes(text));
        return Convert.ToHexStringLower(bytes.AsSpan(0, 8));
    }
}
