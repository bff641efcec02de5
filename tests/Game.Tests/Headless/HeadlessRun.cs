using ChatPhone.Game.Headless;

namespace ChatPhone.Game.Tests.Headless;

/// <summary>
/// One in-process run of the headless program: its exit code and its standard output. Log lines
/// are asserted through a log capture: the program's console sink is process-wide, so its
/// standard error also holds the lines of tests running beside it.
/// </summary>
public sealed record HeadlessRun(int ExitCode, string[] Lines)
{
    public static HeadlessRun Of(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = HeadlessProgram.Run(args, output, errors);
        var lines = output.ToString().Split('\n');
        return new HeadlessRun(code, lines[^1].Length == 0 ? lines[..^1] : lines);
    }

    public string[] Bubbles => Lines.Where(l => l.StartsWith("bubble ", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// The bubbles of one chat with the spaces around their text dropped: the chat log keeps a
    /// line trimmed, so a rebuilt bubble shows the text without the spaces the story had around it.
    /// </summary>
    public string[] BubblesOf(string chat) => Trimmed(Bubbles.Where(l => l.StartsWith("bubble " + chat + " ", StringComparison.Ordinal)));

    public static string[] Trimmed(IEnumerable<string> lines) => lines.Select(l => l.TrimEnd()).ToArray();
}
