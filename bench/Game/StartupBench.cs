using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Bench.Game;

/// <summary>
/// Start-up to the first frame: the phone built from a content pack of twenty chats, its
/// start-up waves (which rebuild every chat from its log) and one frame; with no logs against
/// twenty logs of 5,000 lines each. Reading the logs alone is measured beside it, as the floor
/// that reading every line at start puts under the figure.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 8)]
public class StartupBench
{
    private BenchPack _pack = null!;

    [Params(0, 5000)]
    public int LogLines { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _pack = new BenchPack();
        if (LogLines > 0)
        {
            _pack.WriteLogs(BenchPack.ChatCount, LogLines);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _pack.Dispose();

    [Benchmark(Description = "build + start + one frame, 20 chats")]
    public int StartToFirstFrame() => _pack.StartPhone().Chats.Count;

    /// <summary>The floor under the start-up: only reading every line of the twenty logs, as the log manager does.</summary>
    [Benchmark(Description = "read the twenty logs line by line (no phone)")]
    public int ReadLogsOnly()
    {
        var data = new DataDirectory(_pack.DataDirectory);
        var length = 0;
        for (var c = 0; c < BenchPack.ChatCount; c++)
        {
            foreach (var line in data.ReadLines(BenchPack.ChatName(c) + ".txt"))
            {
                length += line.Length;
            }
        }

        return length;
    }
}
