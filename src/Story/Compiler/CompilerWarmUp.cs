namespace ChatPhone.Story.Compiler;

/// <summary>
/// A small story in the language's everyday forms. Compiled once on a spare core while a host
/// is still reading its content, it pays the compiler's one-time start-up cost (its code loaded
/// and prepared), so the routes' own compile right after runs at full speed.
/// </summary>
public static class CompilerWarmUp
{
    internal const string FileName = "warmup.story";

    internal const string Script = """
        # chats: a
        VAR met = false
        VAR trust = 0

        == warmup ==

        = hello
        # chat: a
        Hi there! #sp: speaker
        {met} Back again? #sp: speaker
        * Hi. #prog: 1
            ~ met = true
            ~ trust = trust + 1
            Nice. #sp: speaker
        * Who is this?
            ~ trust = trust - 1
        - Okay. #sp: speaker
        {not met or trust >= 1} -> later
        -> later

        = later
        # chat: a
        Bye for now. #sp: speaker #timeskip: 10
        -> END
        """;

    /// <summary>Compiles the warm-up story, outside the compile cache; safe from any thread.</summary>
    public static void Run() => _ = StoryCompiler.CompileUncached(Script, FileName);
}
