using System.Text;
using BenchmarkDotNet.Attributes;
using ChatPhone.Game.Content;

namespace ChatPhone.Bench.Game;

/// <summary>
/// Reading a manifest of many chats: time per chat must not grow with the count, and one past
/// the limit (100,000 chats) is refused in the time it takes to read it.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ManifestLoadBench
{
    private string _json = string.Empty;

    [Params(50, 500, 100_000)]
    public int Chats { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var text = new StringBuilder("{\"routes\":[{\"name\":\"route1\",\"script\":\"stories/route1.story\"}],\"contacts\":[");
        text.AppendJoin(',', Enumerable.Range(0, Math.Min(Chats, ContentLimits.MaxContacts)).Select(i => $"{{\"name\":\"c{i}\"}}"));
        text.Append("],\"chats\":[");
        text.AppendJoin(',', Enumerable.Range(0, Chats).Select(i => $"{{\"chatName\":\"chat{i}\",\"routeName\":\"route1\",\"contact\":\"c{i % ContentLimits.MaxContacts}\"}}"));
        text.Append("]}");
        _json = text.ToString();
    }

    [Benchmark]
    public object Parse() => ContentManifestLoader.Parse(_json);
}
