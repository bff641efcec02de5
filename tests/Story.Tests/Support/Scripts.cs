/*
 * Gives the tests compiled scripts and runtimes that are ready to play. Start builds on Compile,
 * so a script that does not compile fails the test at once with its diagnostics. Expectations
 * elsewhere name positions in Route, such as route1.root11.2, so adding or moving a line there
 * breaks them.
 */
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Tests.Support;

/// <summary>Compiles test scripts, failing the test with the diagnostics when one does not compile.</summary>
internal static class Scripts
{
    /// <summary>
    /// Only a null script counts as failure; diagnostics of a script that did compile are ignored.
    /// </summary>
    public static StoryScript Compile(string text, string fileName = "route1.story")
    {
        var script = StoryCompiler.Compile(text, fileName, out var diagnostics);
        Assert.True(script is not null, string.Join("\n", diagnostics));
        return script!;
    }

    /// <summary>
    /// Jumps but does not continue, so the first line is still unread.
    /// </summary>
    public static StoryRuntime Start(string text, string path = "route1")
    {
        var runtime = Compile(text).CreateRuntime();
        runtime.JumpToPath(path);
        return runtime;
    }

    /// <summary>A small route in the phone's shape, used across the tests.</summary>
    public const string Route = """
        # chats: rachel,jack
        # theme: night
        VAR met = false
        VAR trust = 0
        VAR nick = "Ray"

        == route1 ==
        = root11
        # chat: rachel
        # prog: start
        Hey, are you there? #sp: speaker
        ~ trust = trust + 1
        * Sure, I'll come. #sp: mc
            Great! #sp: speaker
            ~ met = true
        * Not today. #sp: mc
            -> root12
        - Anyway. #sp: speaker
        -> root12

        = root12
        # chat: jack
        {met} You met Rachel. #sp: speaker
        Bye. #sp: speaker
        -> END
        """;
}
