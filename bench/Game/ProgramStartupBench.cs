using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace ChatPhone.Bench.Game;

/// <summary>
/// Start-up to the first frame as the program does it, with the shipped fonts and pictures:
/// fonts loaded, content read, phone built, start-up waves (every chat rebuilt from its log) and
/// one frame; with no logs against twenty logs of 5,000 lines each.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 8)]
public class ProgramStartupBench
{
    private BenchPack _pack = null!;

    [Params(0, 5000)]
    public int LogLines { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _pack = new BenchPack(shippedAssets: true);
        if (LogLines > 0)
        {
            _pack.WriteLogs(BenchPack.ChatCount, LogLines);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _pack.Dispose();

    [Benchmark(Description = "fonts + content + build + start + one frame, 20 chats")]
    public int StartToFirstFrame() => _pack.StartPhoneWithFonts().Chats.Count;
}
