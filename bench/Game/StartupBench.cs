using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace ChatPhone.Bench.Game;

/// <summary>
/// Start-up to the first frame: the phone built from a content pack of twenty chats, its
/// start-up waves (which rebuild every chat from its log) and one frame; with no logs against
/// twenty logs of 5,000 lines each.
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
}
