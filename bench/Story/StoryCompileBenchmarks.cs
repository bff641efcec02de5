/*
 * Times the story compiler alone: Setup generates the script once per Lines value and throws if it
 * does not compile, so Compile never times a failing script.
 */
using BenchmarkDotNet.Attributes;
using ChatPhone.Story.Compiler;

namespace ChatPhone.Bench.Story;

/// <summary>Compiling a script from text, without the cache.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class StoryCompileBenchmarks
{
    private string _text = string.Empty;

    [Params(100, 1_000, 10_000)]
    public int Lines { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _text = BenchScripts.Generate(Lines);
        var compilation = StoryCompiler.CompileUncached(_text, "bench.story");
        if (compilation.Script is null)
        {
            throw new InvalidOperationException(string.Join("\n", compilation.Diagnostics));
        }

        // Lines is only a target, since the generator finishes its last block: 100 gives 112
        // lines, printed as 113 because Split counts the empty piece after the final newline.
        Console.WriteLine($"// {Lines}-line script: {_text.Split('\n').Length} lines, {compilation.Diagnostics.Count} findings");
    }

    [Benchmark]
    public object Compile() => StoryCompiler.CompileUncached(_text, "bench.story");
}
