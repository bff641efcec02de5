namespace ChatPhone.Story.Tests.Golden;

/// <summary>
/// One play of a golden script: the arguments of its n-th <c>// play:</c> line, and the transcript
/// beside it (<c>name.transcript</c> for the first play, <c>name.N.transcript</c> for the N-th).
/// </summary>
public sealed record GoldenCase(string ScriptFile, int Play, IReadOnlyList<string> Arguments)
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Golden");

    public string TranscriptFile
    {
        get
        {
            var name = Path.GetFileNameWithoutExtension(ScriptFile);
            return Path.Combine(Folder, Play == 1 ? $"{name}.transcript" : $"{name}.{Play}.transcript");
        }
    }

    public static IEnumerable<GoldenCase> All()
    {
        foreach (var file in Directory.GetFiles(Folder, "*.story").Order(StringComparer.Ordinal))
        {
            var plays = File.ReadAllLines(file)
                .Select(line => line.Trim())
                .Where(line => line.StartsWith("// play:", StringComparison.Ordinal))
                .Select(line => line["// play:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .ToList();
            if (plays.Count == 0)
            {
                plays.Add([]);
            }

            for (var i = 0; i < plays.Count; i++)
            {
                yield return new GoldenCase(file, i + 1, plays[i]);
            }
        }
    }

    public override string ToString() => $"{Path.GetFileName(ScriptFile)} play {Play}";
}
