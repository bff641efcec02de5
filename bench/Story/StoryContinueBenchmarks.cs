using BenchmarkDotNet.Attributes;
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Bench.Story;

/// <summary>
/// One story step as the game does it (take choice 0 when offered, <c>Continue</c>, <c>SaveState</c>),
/// early in a long play and 10,000 lines into it. Each iteration starts from the state saved there.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StoryContinueBenchmarks
{
    private const int Steps = 1024;

    private StoryScript _script = null!;
    private StoryRuntime _runtime = null!;
    private string _state = string.Empty;

    [Params(10, 10_000)]
    public int AtLine { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _script = StoryCompiler.Compile(BenchScripts.Generate(20_000), "long.story").Script
            ?? throw new InvalidOperationException("the bench script does not compile");
        var runtime = _script.CreateRuntime();
        runtime.JumpToPath("bench");
        for (var line = 0; line < AtLine; line++)
        {
            Step(runtime);
        }

        _state = runtime.SaveState();
        Console.WriteLine($"// saved state at line {AtLine}: {_state.Length} characters");
    }

    [IterationSetup]
    public void Reset()
    {
        _runtime = _script.CreateRuntime();
        _runtime.LoadState(_state);
    }

    [Benchmark]
    [InvocationCount(Steps, 1)]
    public string ContinueAndSave()
    {
        Step(_runtime);
        return _runtime.SaveState();
    }

    private static void Step(StoryRuntime runtime)
    {
        if (!runtime.CanContinue)
        {
            runtime.ChooseChoice(0);
        }

        runtime.Continue();
    }
}
