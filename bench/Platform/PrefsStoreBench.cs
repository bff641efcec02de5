using System.Text;
using BenchmarkDotNet.Attributes;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Bench.Platform;

/// <summary>
/// What saving the story state costs per story line: one SetString of a 4 KB state into a store
/// that also holds the few settings keys and the states of two other routes.
/// </summary>
[MemoryDiagnoser]
public class PrefsStoreBench
{
    private string _directory = string.Empty;
    private PrefsStore _file = null!;
    private PrefsStore _memory = null!;
    private string[] _states = [];
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        _directory = Path.Combine(Path.GetTempPath(), "chatphone-bench-" + Guid.NewGuid().ToString("N"));
        _file = PrefsStore.Open(Path.Combine(_directory, "prefs.json"));
        _memory = PrefsStore.InMemory();
        _states = [StoryState(1), StoryState(2)];
        foreach (var store in new[] { _file, _memory })
        {
            store.SetInt("tutorial", 0);
            store.SetFloat("sfxVolume", 0.7f);
            store.SetString("wallpaper", "route0_3");
            store.SetString("currentRoute", "route1");
            store.SetString("route0", StoryState(3));
            store.SetString("route2", StoryState(4));
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_directory, recursive: true);

    [Benchmark(Description = "SetString 4 KB state, saved to disk")]
    public void SetStringToFile() => _file.SetString("route1", _states[_next++ & 1]);

    [Benchmark(Baseline = true, Description = "SetString 4 KB state, in memory")]
    public void SetStringInMemory() => _memory.SetString("route1", _states[_next++ & 1]);

    // A story state is JSON, so most of it needs escaping inside the file's string value.
    private static string StoryState(int seed)
    {
        var text = new StringBuilder("{\"flow\":{\"path\":\"route1.root11\",\"callstack\":[");
        for (var i = 0; text.Length < 4096; i++)
        {
            text.Append("{\"cp\":").Append(i * seed).Append(",\"text\":\"Line ").Append(i).Append(" — ça va?\"},");
        }

        text.Length = 4095;
        return text.Append('}').ToString();
    }
}
