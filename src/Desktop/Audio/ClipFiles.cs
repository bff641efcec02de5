using ChatPhone.Platform.Logging;

namespace ChatPhone.Desktop.Audio;

/// <summary>
/// Finds the file of a clip in the content's sounds folder: a clip is a name ("msg") or a path
/// under the content folder ("sounds/msg.wav"). Nothing outside the content folder is ever read.
/// </summary>
internal sealed class ClipFiles
{
    private static readonly string[] Extensions = [".wav", ".ogg", ".mp3", ".flac"];
    private readonly string _contentRoot;

    public ClipFiles(string contentRoot)
    {
        _contentRoot = Path.GetFullPath(contentRoot);
    }

    /// <summary>The clip's file, or none with a warning line.</summary>
    public string? Find(string clip)
    {
        if (string.IsNullOrWhiteSpace(clip))
        {
            return null;
        }

        foreach (var candidate in Candidates(clip))
        {
            var full = Path.GetFullPath(Path.Combine(_contentRoot, candidate));
            if (IsInsideContent(full) && File.Exists(full))
            {
                return full;
            }
        }

        Log.Warning($"Sound clip not found: {clip}");
        return null;
    }

    private static IEnumerable<string> Candidates(string clip)
    {
        if (Path.HasExtension(clip))
        {
            yield return clip;
            yield return Path.Combine("sounds", clip);
            yield break;
        }

        foreach (var ext in Extensions)
        {
            yield return Path.Combine("sounds", clip + ext);
        }
    }

    private bool IsInsideContent(string full)
    {
        var root = _contentRoot.EndsWith(Path.DirectorySeparatorChar) ? _contentRoot : _contentRoot + Path.DirectorySeparatorChar;
        return full.StartsWith(root, StringComparison.Ordinal);
    }
}
