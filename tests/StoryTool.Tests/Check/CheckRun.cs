namespace ChatPhone.StoryTool.Tests.Check;

/// <summary>Runs <c>storytool check</c> in this process and keeps what it printed.</summary>
internal sealed record CheckRun(int Code, string[] Lines, string Errors)
{
    public static CheckRun Of(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = Program.Run(["check", .. args], output, errors);
        return new CheckRun(code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), errors.ToString());
    }
}
