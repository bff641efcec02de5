using ChatPhone.StoryTool.Coverage;

namespace ChatPhone.StoryTool.Tests.Coverage;

/// <summary>Runs <c>storytool coverage</c> in this process and keeps what it printed.</summary>
internal sealed record CoverageRun(int Code, string Output, string Errors)
{
    public static CoverageRun Of(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = CoverageCommand.Run(args, output, errors);
        return new CoverageRun(code, output.ToString().Replace("\r\n", "\n"), errors.ToString());
    }

    public string[] Lines => Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The summary lines, one per route.</summary>
    public string[] Summaries => Lines.Where(l => l.StartsWith("route ", StringComparison.Ordinal) && !l.Contains('(')).ToArray();
}
