namespace ChatPhone.Desktop.Rendering;

/// <summary>Finds a picture's file in the content folder; nothing outside it is ever read.</summary>
internal static class PictureFiles
{
    /// <summary>A content path ("pictures/a.png") or a name in the pictures folder ("a"); none when there is no such file.</summary>
    public static string? Find(string contentRoot, string picture)
    {
        if (string.IsNullOrWhiteSpace(picture))
        {
            return null;
        }

        var rootFull = Path.GetFullPath(contentRoot);
        var root = rootFull.EndsWith(Path.DirectorySeparatorChar) ? rootFull : rootFull + Path.DirectorySeparatorChar;
        string[] candidates = Path.HasExtension(picture)
            ? [picture, Path.Combine("pictures", picture)]
            : [Path.Combine("pictures", picture + ".png"), picture + ".png"];
        foreach (var c in candidates)
        {
            var full = Path.GetFullPath(Path.Combine(rootFull, c));
            if (full.StartsWith(root, StringComparison.Ordinal) && File.Exists(full))
            {
                return full;
            }
        }

        return null;
    }
}
