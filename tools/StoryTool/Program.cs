using ChatPhone.Platform.Logging;

namespace ChatPhone.StoryTool;

/// <summary>The story authoring tool: <c>check</c> lints scripts, <c>play</c> prints a transcript, <c>coverage</c> walks every path of the routes.</summary>
public static class Program
{
    internal const string CheckUsage = "storytool check FILE... [--content DIR]";
    internal const string PlayUsage = "storytool play FILE [--knot NAME] [--choose 0,1,...] [--set NAME=VALUE]... [--roundtrip]";

    public static int Main(string[] args)
    {
        // Log lines go to standard error; standard output carries only findings and transcripts.
        Log.AddSink(new ConsoleLogSink());
        return Run(args, Console.Out, Console.Error);
    }

    internal static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        if (args.Count == 0)
        {
            return UsageError(errors, "Give a command: check, play or coverage");
        }

        var rest = args.Skip(1).ToArray();
        switch (args[0])
        {
            case "check":
                return CheckCommand.Run(rest, output, errors);
            case "play":
                return PlayCommand.Run(rest, output, errors);
            case "coverage":
                return Coverage.CoverageCommand.Run(rest, output, errors);
            case "--help" or "-h" or "help":
                output.Write(Usage());
                return 0;
            default:
                return UsageError(errors, args[0].StartsWith('-') ? $"Unknown option: {args[0]}" : $"Unknown command: {args[0]}");
        }
    }

    internal static string Usage() =>
        "usage: " + CheckUsage + "\n"
        + "       " + PlayUsage + "\n"
        + "       " + Coverage.CoverageCommand.Usage + "\n"
        + "\n"
        + "  check     lists every error and warning of the scripts as FILE:LINE:COLUMN: severity CODE: message\n"
        + "            (--content DIR also checks the phone's tags against that content folder)\n"
        + "  play      prints the transcript of a script, taking the --choose replies in order\n"
        + "  coverage  walks every path of each route of a content folder and reports what no path reaches\n"
        + "  storytool COMMAND --help shows one command's usage\n";

    /// <summary>One line on standard error and exit code 2, worded as the other programs word it: the command line is not one the tool takes.</summary>
    internal static int UsageError(TextWriter errors, string reason)
    {
        errors.WriteLine($"error: {reason} (--help lists the options)");
        return 2;
    }

    /// <summary>Whether one command's arguments ask for its help.</summary>
    internal static bool AsksForHelp(IReadOnlyList<string> args) => args.Any(a => a is "--help" or "-h");
}
