using ChatPhone.Story.Compiler;

namespace ChatPhone.Story.Tests.Compiler;

public sealed class CompilerWarmUpTests
{
    [Fact]
    public void The_warm_up_story_compiles_clean_so_it_goes_through_the_whole_compiler()
    {
        var compilation = StoryCompiler.CompileUncached(CompilerWarmUp.Script, CompilerWarmUp.FileName);

        Assert.Empty(compilation.Diagnostics);
        Assert.NotNull(compilation.Script);
        CompilerWarmUp.Run(); // and running it is quiet: no exception, nothing returned to handle
    }
}
