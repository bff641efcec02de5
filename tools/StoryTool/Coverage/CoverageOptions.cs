/*
 * Turns the arguments of coverage into a read-only set of options, or into a reason why they are
 * wrong. One option table drives both the parsing and the usage text, and Parse adds the checks
 * the table does not make: a positive state bound and a content folder. CoverageCommand.Run tests
 * for null first, then Help, and only then reads the rest.
 */
using ChatPhone.Platform.CommandLine;

namespace ChatPhone.StoryTool.Coverage;

/// <summary>The arguments of <c>coverage</c>: <c>--content DIR [ROUTE...] [--graph FILE.svg] [--max-states N]</c>.</summary>
internal sealed class CoverageOptions
{
    public const int DefaultMaxStates = 100_000;

    public static readonly OptionTable Table = new(
        CoverageCommand.Usage,
        [
            new CommandOption("--content", "DIR", "the content folder (its manifest.json)"),
            new CommandOption("--graph", "FILE.svg", "also draw each route's stitches (FILE-ROUTE.svg for several routes)"),
            new CommandOption("--max-states", "N", $"stop after N distinct choice states (default {DefaultMaxStates})"),
        ],
        positionals: true,
        about: """

            Walks every path of each route in memory: both replies at every choice, paths that reach the
            same saved state walked once, the phone's rules for chats, contacts, checkpoints, endings and
            the tutorial's hand-over, and each lit checkpoint as a restart. Per route: stitches,
            checkpoints and endings reached (each ending with the fewest choices to it, as the headless
            player's --choices takes them), the longest path in bubbles, lines never reached, paths that
            stall or end without an ending. Without ROUTE, every route of the folder.
            Exit code 0 when nothing is found, 1 on any finding, 2 on a usage or content error.
            """);

    /// <summary>
    /// Empty only in the result that asks for help, since Parse refuses other arguments without
    /// --content.
    /// </summary>
    public string Content { get; private init; } = string.Empty;

    /// <summary>
    /// Empty means every route of the folder.
    /// </summary>
    public IReadOnlyList<string> Routes { get; private init; } = [];

    public string? Graph { get; private init; }

    public int MaxStates { get; private init; } = DefaultMaxStates;

    public bool Help { get; private init; }

    /// <summary>The options, or none with the reason when the arguments are wrong.</summary>
    public static CoverageOptions? Parse(IReadOnlyList<string> args, out string problem)
    {
        problem = string.Empty;
        var parsed = Table.Parse(args);
        // Help is answered before the other checks, so it works without --content.
        if (parsed.HelpAsked)
        {
            return new CoverageOptions { Help = true };
        }

        if (parsed.Error is { } error)
        {
            problem = error;
            return null;
        }

        var maxStates = DefaultMaxStates;
        // Without the option the test stops early and the default stays. With it, TryParse
        // overwrites maxStates: "500" passes, while "0", "-3", "abc" and "3000000000", which
        // overflows an int, are refused.
        if (parsed.Value("--max-states") is { } bound && (!int.TryParse(bound, out maxStates) || maxStates < 1))
        {
            problem = $"--max-states takes a whole number above 0, not '{bound}'";
            return null;
        }

        // Only presence is checked here; CoverageCommand.Run looks for the manifest in the folder.
        if (parsed.Value("--content") is not { } content)
        {
            problem = "Coverage needs --content DIR";
            return null;
        }

        return new CoverageOptions { Content = content, Routes = parsed.Positionals, Graph = parsed.Value("--graph"), MaxStates = maxStates };
    }
}
