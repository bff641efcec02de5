/*
 * Parses the options, reads the script, compiles it and plays it, in that order. A failure in one
 * of the first three stages goes to the error writer and ends the run, so playing needs a compiled
 * script.
 */
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Transcript;

namespace ChatPhone.StoryTool;

/// <summary><c>play FILE [--knot NAME] [--choose 0,1,...] [--set NAME=VALUE]... [--roundtrip]</c>: the transcript on standard output.</summary>
internal static class PlayCommand
{
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        // Tested before parsing, so --help wins at any position, even beside options that would
        // not parse.
        if (Program.AsksForHelp(args))
        {
            output.WriteLine("usage: " + Program.PlayUsage);
            return 0;
        }

        var options = PlayOptions.Parse(args, out var usage);
        if (options is null)
        {
            return Program.UsageError(errors, usage);
        }

        if (!SourceFile.TryRead(options.File, out var text, out var problem))
        {
            // The position is fixed at 1:1; the failure's own line and column stand inside the
            // problem text.
            errors.WriteLine($"{options.File}:1:1: error {ChatPhone.Story.Compiler.StoryDiagnostic.CodeId((int)ChatPhone.Story.Compiler.StoryDiagnosticCode.UnreadableFile)}: {problem}");
            return 1;
        }

        var script = StoryCompiler.Compile(text, options.File, out var diagnostics);
        if (script is null)
        {
            // Warnings are dropped here, and after a successful compile too.
            foreach (var diagnostic in diagnostics.Where(d => d.IsError))
            {
                errors.WriteLine(diagnostic.ToString());
            }

            return 1;
        }

        var result = TranscriptPlayer.Play(script, options);
        foreach (var line in result.Lines)
        {
            output.WriteLine(line);
        }

        // Faults come after the full transcript, and a single one turns the exit code to 1.
        foreach (var fault in result.Faults)
        {
            errors.WriteLine($"storytool: {fault}");
        }

        return result.Faults.Count == 0 ? 0 : 1;
    }
}
