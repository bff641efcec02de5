using ChatPhone.Platform.Logging;

namespace ChatPhone.StoryTool;

/// <summary>The story authoring tool: <c>check</c> lints scripts, <c>play</c> prints a transcript, <c>coverage</c> walks every path of the routes.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // Log lines go to standard error; standard output carries only findings and transcripts.
        Log.AddSink(new ConsoleLogSink());
        var output = Console.Out;
        var errors = Console.Error;
        if (args.Length == 0)
        {
            return UsageError(errors);
        }

        var rest = args.Skip(1).ToArray();
        return args[0] switch
        {
            "check" => CheckCommand.Run(rest, output, errors),
            "play" => PlayCommand.Run(rest, output, errors),
            "coverage" => Coverage.CoverageCommand.Run(rest, output, errors),
            _ => UsageError(errors),
        };
    }

    internal static int UsageError(TextWriter errors)
    {
        errors.WriteLine("usage: storytool check FILE... [--content DIR]");
        errors.WriteLine("       storytool play FILE [--knot NAME] [--choose 0,1,...] [--set NAME=VALUE]... [--roundtrip]");
        errors.WriteLine("       " + Coverage.CoverageCommand.Usage);
        return 2;
    }
}
