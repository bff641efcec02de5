/*
 * Runs the asset generator from the command line. Run parses the arguments, renders the chosen
 * files in memory, writes them under the content folder, then lists their sizes and returns an
 * exit code. Main only passes in the console's output, so Run can be called with another writer.
 */
using System.Diagnostics;
using ChatPhone.Platform.CommandLine;
using ChatPhone.Platform.Logging;

namespace ChatPhone.AssetGen;

/// <summary><c>AssetGen [CONTENT_DIR] [FILTER]...</c>: renders the shipped pictures and sounds into the content folder.</summary>
public static class Program
{
    public static readonly OptionTable Options = new(
        "AssetGen [CONTENT_DIR [FILTER]...]",
        [],
        positionals: true,
        about: "Renders the shipped pictures and sounds into CONTENT_DIR (default: ./content);\neach FILTER keeps only the files whose path contains it.");

    public static int Main(string[] args) => Run(args, Console.Out);

    public static int Run(IReadOnlyList<string> args, TextWriter stdout)
    {
        var console = new ConsoleLogSink();
        // The sink is attached before parsing and removed in the finally block, so repeated calls
        // to Run do not pile up sinks.
        Log.AddSink(console);
        try
        {
            // The command line is read in full before anything is written.
            var parsed = Options.Parse(args);
            if (Options.Answer(parsed, stdout) is { } answered)
            {
                return answered;
            }

            var contentRoot = parsed.Positionals.Count > 0 ? parsed.Positionals[0] : "content";
            // The first positional is taken as the folder, so a filter can only be given after
            // one.
            var filters = parsed.Positionals.Skip(1).ToArray();
            var watch = Stopwatch.StartNew();
            var files = AssetGenerator.Render(filters);
            var ok = AssetGenerator.Write(contentRoot, files);
            foreach (var (relativePath, bytes) in files)
            {
                stdout.WriteLine($"{bytes.Length,9:N0}  {relativePath}");
            }

            // The sum is taken in long because an int Sum throws on overflow. The listing is
            // printed even when writing failed; only the exit code tells.
            stdout.WriteLine($"{files.Sum(f => (long)f.Bytes.Length),9:N0}  total, {files.Count} files in {watch.Elapsed.TotalSeconds:0.0} s");
            return ok ? 0 : 1;
        }
        finally
        {
            Log.RemoveSink(console);
        }
    }
}
