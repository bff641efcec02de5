using ChatPhone.Platform.Logging;

namespace ChatPhone.AssetGen;

/// <summary>Renders the catalogue (in parallel: each asset is independent) and writes it under a content folder.</summary>
public static class AssetGenerator
{
    /// <summary>Renders every asset whose path contains one of <paramref name="filters"/> (all when none).</summary>
    public static IReadOnlyList<(string RelativePath, byte[] Bytes)> Render(IReadOnlyList<string>? filters = null)
    {
        var chosen = AssetCatalog.All()
            .Where(a => filters is null || filters.Count == 0 || filters.Any(f => a.RelativePath.Contains(f, StringComparison.Ordinal)))
            .ToArray();
        var results = new byte[chosen.Length][];
        Parallel.For(0, chosen.Length, i => results[i] = chosen[i].Render());
        return chosen.Select((a, i) => (a.RelativePath, results[i])).ToArray();
    }

    /// <summary>Writes the rendered files; returns false (and logs) when a file cannot be written.</summary>
    public static bool Write(string contentRoot, IEnumerable<(string RelativePath, byte[] Bytes)> files)
    {
        var ok = true;
        foreach (var (relativePath, bytes) in files)
        {
            var target = Path.Combine(contentRoot, relativePath);
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.WriteAllBytes(target, bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Cannot write asset {relativePath}: {e.Message}");
                ok = false;
            }
        }

        return ok;
    }
}
