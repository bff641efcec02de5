using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Transcript;

/// <summary>
/// Plays a script and writes what happens, one event a line: <c>&gt; TEXT</c> and <c>  # TAG</c>
/// for each line, <c>? N: TEXT</c> for each offered choice, <c>! N</c> for a choice taken,
/// <c>STOP</c> when choices are offered and none is left to take, <c>END</c> when the story ends.
/// With a round trip, after every step the state is saved and play goes on in a new runtime
/// loaded from it.
/// </summary>
public static class TranscriptPlayer
{
    /// <summary>Play stops (with <c>STOP</c>) after this many lines, so a story that loops cannot run forever.</summary>
    public const int MaxLines = 100_000;

    public static TranscriptResult Play(StoryScript script, PlayOptions options)
    {
        var lines = new List<string>();
        var faults = new List<string>();
        var knot = options.Knot ?? Compiler.StoryCompiler.EntryKnotName(options.File);
        if (script.FindKnot(knot) is null && script.FindStitch(knot) is null)
        {
            faults.Add($"there is no knot '{knot}' to play");
            return new TranscriptResult(lines, faults);
        }

        var runtime = script.CreateRuntime();
        foreach (var (name, value) in options.Sets)
        {
            runtime.SetVariable(name, value);
        }

        runtime.JumpToPath(knot);
        runtime = Step(script, runtime, options, faults);
        var next = 0;
        var produced = 0;
        while (true)
        {
            while (runtime.CanContinue)
            {
                if (++produced > MaxLines)
                {
                    faults.Add($"play stopped after {MaxLines} lines");
                    lines.Add("STOP");
                    return new TranscriptResult(lines, faults);
                }

                lines.Add("> " + runtime.Continue());
                lines.AddRange(runtime.CurrentTags.Select(tag => "  # " + tag));
                runtime = Step(script, runtime, options, faults);
            }

            var choices = runtime.CurrentChoices;
            if (choices.Count == 0)
            {
                lines.Add("END");
                return new TranscriptResult(lines, faults);
            }

            lines.AddRange(choices.Select((choice, i) => $"? {i}: {choice.Text}"));
            if (next >= options.Choices.Count)
            {
                lines.Add("STOP");
                return new TranscriptResult(lines, faults);
            }

            var taken = options.Choices[next++];
            lines.Add($"! {taken}");
            runtime.ChooseChoice(taken);
            runtime = Step(script, runtime, options, faults);
        }
    }

    /// <summary>Without a round trip, the same runtime; with one, a new runtime loaded from its saved state.</summary>
    private static StoryRuntime Step(StoryScript script, StoryRuntime runtime, PlayOptions options, List<string> faults)
    {
        if (!options.Roundtrip)
        {
            return runtime;
        }

        var saved = runtime.SaveState();
        var loaded = script.CreateRuntime();
        if (!loaded.LoadState(saved))
        {
            faults.Add("a saved state did not load: " + saved);
            return runtime;
        }

        if (loaded.SaveState() != saved)
        {
            faults.Add("a loaded state saves differently: " + saved);
        }

        return loaded;
    }
}
