/*
 * Checks that lone UTF-16 surrogates, whether in script text or in a variable's value, become
 * U+FFFD in the running story itself, so that its saved state loads into a runtime with equal
 * answers.
 */
using ChatPhone.Story.Tests.Support;

namespace ChatPhone.Story.Tests.State;

public sealed class BrokenTextTests
{
    [Fact]
    public void Unpaired_surrogates_are_repaired_on_the_way_in_so_a_state_restores_exactly()
    {
        var script = Scripts.Compile("VAR t = \"a\"\n== route1 ==\nBad \ud83d half \ud83d\ude00\n-> END");
        var runtime = script.CreateRuntime();
        runtime.JumpToPath("route1");
        runtime.Continue();
        runtime.SetVariable("t", "x\udc00y");
        var loaded = script.CreateRuntime();

        Assert.True(loaded.LoadState(runtime.SaveState()));

        Assert.Equal("Bad \uFFFD half \ud83d\ude00", loaded.CurrentText);
        Assert.Equal(RuntimeAnswers.Of(runtime, script), RuntimeAnswers.Of(loaded, script));
        Assert.Equal("x\uFFFDy", loaded.GetVariable("t"));
    }
}
