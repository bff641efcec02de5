namespace ChatPhone.Bench;

/// <summary>The content folder: beside the program, or in the first folder above it that has one (benchmarks run from a copy).</summary>
internal static class ContentLocator
{
    public static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "fonts", "NotoSans-Regular.ttf")))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
