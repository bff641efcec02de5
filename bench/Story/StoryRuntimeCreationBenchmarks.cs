/*
 * Setup compiles one script per Lines value and both benchmarks create their runtimes from it, so
 * compile time stays out of the figures.
 */
using BenchmarkDotNet.Attributes;
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Bench.Story;

/// <summary>Creating a runtime from a compiled script must not cost more for a longer script.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class StoryRuntimeCreationBenchmarks
{
    private StoryScript _script = null!;

    [Params(100, 10_000)]
    public int Lines { get; set; }

    [GlobalSetup]
    public void Setup() =>
        _script = StoryCompiler.Compile(BenchScripts.Generate(Lines), $"bench{Lines}.story").Script
            ?? throw new InvalidOperationException("the bench script does not compile");

    [Benchmark]
    public StoryRuntime Create() => _script.CreateRuntime();

    [Benchmark]
    public string CreateJumpAndContinue()
    {
        var runtime = _script.CreateRuntime();
        // The path matches the "== bench ==" heading that BenchScripts.Generate writes; the new
        // runtime per call makes each invocation start there.
        runtime.JumpToPath("bench");
        return runtime.Continue();
    }
}
