/*
 * Damages real scripts and saved states at random and runs them through the compiler, the runtime,
 * state loading and the transcript player, looking for exceptions and hangs. The test builds a
 * corpus and a pool of valid states, then hands damaged texts one by one to Exercise, which
 * compiles, plays, saves and reloads. Play starts a runtime and Drive makes random calls on it.
 * The cases share the mutator's random source and the pool of states, so they depend on their
 * order and cannot run in parallel as they stand.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Runtime;
using ChatPhone.Story.Tests.Golden;
using ChatPhone.Story.Tests.Support;
using ChatPhone.Story.Transcript;

namespace ChatPhone.Story.Tests.Fuzz;

/// <summary>
/// Thousands of damaged real scripts and saved states, with a fixed seed: compiling, checking,
/// playing and loading them must never let an exception out, and every call must return.
/// </summary>
public sealed class FuzzTests
{
    /// <summary>
    /// Keeps a failing case number repeatable. Adding or removing a single random draw shifts the
    /// cases that come after it.
    /// </summary>
    private const int Seed = 20261223;
    private const int ScriptCount = 3000;

    [Fact]
    public async Task Damaged_scripts_and_states_never_throw_or_hang()
    {
        using var log = LogCapture.Start();
        // GoldenCase.All yields a script once for each of its plays, so Distinct keeps a file with
        // many plays from weighing more in the corpus.
        var corpus = GoldenCase.All().Select(c => c.ScriptFile).Distinct().Select(File.ReadAllText).Append(Scripts.Route).ToArray();
        var mutator = new Mutator(new Random(Seed));
        // A corpus script that does not compile has a null Script, which OfType drops. ToList
        // makes the pool now, before the task starts drawing random numbers, and gives Exercise a
        // list whose entries it can replace. The pool must not be empty, since Exercise indexes
        // into it.
        var states = corpus.Select(text => StoryCompiler.Compile(text, "route1.story").Script).OfType<StoryScript>()
            .Select(script => Play(script, mutator.Random, 20).SaveState()).ToList();

        // The loop is synchronous, so it runs on a pool thread to let the test itself wait with a
        // time limit.
        var work = Task.Run(() =>
        {
            var (compiled, loaded) = (0, 0);
            for (var i = 0; i < ScriptCount; i++)
            {
                var text = mutator.MutateScript(corpus[i % corpus.Length]);
                try
                {
                    var loads = Exercise(text, mutator, states);
                    // Exercise returns -1, 0 or a number of loads: -1 adds nothing, 0 adds one
                    // compiled script, and 7 adds one script and seven loads.
                    compiled += loads < 0 ? 0 : 1;
                    loaded += Math.Max(loads, 0);
                }
                catch (Exception e)
                {
                    throw new InvalidOperationException($"case {i} threw; the script was:\n{text}", e);
                }
            }

            return (compiled, loaded);
        });

        // Not a speed check: a generous bound that turns a hang into a failure.
        var finished = await Task.WhenAny(work, Task.Delay(TimeSpan.FromMinutes(2))) == work;
        // This must come before work is awaited, or a hang would block the test there. A run that
        // threw also counts as finished, and awaiting it then rethrows the exception with its case
        // number.
        Assert.True(finished, "the fuzz run did not finish: something hangs");
        var (compiledScripts, loadedStates) = await work;

        // Enough of the damage must leave something to run, or the run proves little.
        Assert.InRange(compiledScripts, ScriptCount / 5, ScriptCount);
        // Ten loads are tried for each compiled script, so the upper bound is the most there can
        // be. The lower bound asks for one successful load per script on average.
        Assert.InRange(loadedStates, compiledScripts, compiledScripts * 10);
    }

    /// <summary>How many damaged states loaded; -1 when the damaged script did not compile.</summary>
    private static int Exercise(string text, Mutator mutator, List<string> states)
    {
        var compilation = StoryCompiler.CompileUncached(text, "route1.story");
        // Select is lazy, so ToArray is what makes the formatting of the diagnostics run.
        _ = compilation.Diagnostics.Select(d => d.ToString()).ToArray();
        if (compilation.Script is not { } script)
        {
            return -1;
        }

        // The view a checker reads must hold for any script the compiler takes.
        ScriptSource.Of(script);
        var runtime = Play(script, mutator.Random, 60);
        var saved = runtime.SaveState();
        // Overwriting a random entry keeps the pool at its size while later cases meet states of
        // other, damaged scripts. About one load in three below draws from it; the rest damage
        // this script's own state.
        states[mutator.Random.Next(states.Count)] = saved;
        var loaded = 0;
        for (var i = 0; i < 10; i++)
        {
            var other = script.CreateRuntime();
            var state = mutator.Random.Next(3) == 0 ? states[mutator.Random.Next(states.Count)] : saved;
            loaded += other.LoadState(mutator.MutateState(state)) ? 1 : 0;
            // The runtime is driven whether or not the load succeeded, since a refused state must
            // leave it usable too.
            Drive(other, script, mutator.Random, 10);
        }

        // The upper bound of Next is exclusive, so the numbers run from -1 to 3 and include
        // choices that may not be on offer.
        var choices = Enumerable.Range(0, 8).Select(_ => mutator.Random.Next(-1, 4)).ToArray();
        TranscriptPlayer.Play(script, new PlayOptions("route1.story", null, choices, [], mutator.Random.Next(2) == 0));
        return loaded;
    }

    private static StoryRuntime Play(StoryScript script, Random random, int steps)
    {
        var runtime = script.CreateRuntime();
        runtime.JumpToPath(script.Knots.Count > 0 ? script.Knots[0].Name : "route1");
        Drive(runtime, script, random, steps);
        return runtime;
    }

    /// <summary>Random calls of every operation, sensible and not.</summary>
    private static void Drive(StoryRuntime runtime, StoryScript script, Random random, int steps)
    {
        // The added unknown and empty names test bad lookups and also keep both arrays from being
        // empty, so the random indexing below works for a script without knots or variables.
        var paths = script.Knots.SelectMany(k => k.Stitches.Select(s => s.Path).Prepend(k.Name)).Append("nowhere").Append("").ToArray();
        var names = script.VariableNames.Append("nobody").ToArray();
        StoryValue[] values = [true, false, 0, 7, -3, "", "text"];
        for (var step = 0; step < steps; step++)
        {
            // Of ten equally likely draws, 0 to 3 continue, 4 and 5 choose, and 6, 7 and 8 each
            // have one operation. That leaves 9 for the save and reload in the default case.
            switch (random.Next(10))
            {
                case < 4:
                    runtime.Continue();
                    break;
                case 4 or 5:
                    // With two choices on offer this draws -1, 0, 1 or 2, so both ends lie just
                    // outside the valid range.
                    runtime.ChooseChoice(random.Next(-1, runtime.CurrentChoices.Count + 1));
                    break;
                case 6:
                    runtime.JumpToPath(paths[random.Next(paths.Length)]);
                    break;
                case 7:
                    runtime.SetVariable(names[random.Next(names.Length)], values[random.Next(values.Length)]);
                    break;
                case 8:
                    _ = runtime.TagsAtPath(runtime.CurrentPath ?? paths[random.Next(paths.Length)]);
                    _ = runtime.GetVariable(names[random.Next(names.Length)]);
                    break;
                default:
                    var copy = script.CreateRuntime();
                    // Unlike the damaged states in Exercise, a state just saved by a runtime of
                    // the same script has to load, wherever play stands. The remaining steps go on
                    // with the copy.
                    Assert.True(copy.LoadState(runtime.SaveState()));
                    runtime = copy;
                    break;
            }

            _ = (runtime.CanContinue, runtime.CurrentText, runtime.CurrentTags, runtime.CurrentChoices, runtime.CurrentPath, runtime.GlobalTags);
        }
    }
}
