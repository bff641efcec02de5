/*
 * Reads the words of a play command from left to right into one immutable PlayOptions, which
 * TranscriptPlayer then plays. Parse handles the options and the single file name in any order and
 * stops at the first bad word with a reason. ParseChoices and ParseValue convert the option
 * values. Whether the knot, variables and choice numbers exist in the script is not checked here.
 */
using System.Globalization;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Transcript;

/// <summary>
/// What to play: <c>FILE [--knot NAME] [--choose 0,1,...] [--set NAME=VALUE]... [--roundtrip]</c>.
/// Shared by the authoring tool and the golden tests, so both read arguments the same way.
/// </summary>
public sealed record PlayOptions(
    string File,
    string? Knot,
    IReadOnlyList<int> Choices,
    IReadOnlyList<KeyValuePair<string, StoryValue>> Sets,
    bool Roundtrip)
{
    /// <summary>The options of <paramref name="args"/> (the words after <c>play</c>), or none with a reason.</summary>
    public static PlayOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        error = string.Empty;
        string? file = null;
        string? knot = null;
        var choices = new List<int>();
        var sets = new List<KeyValuePair<string, StoryValue>>();
        var roundtrip = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--roundtrip":
                    roundtrip = true;
                    continue;
                // Must stand before the cases below: it catches an option that is the last word,
                // so their args[++i] stays within the list.
                case "--knot" or "--choose" or "--set" when i + 1 >= args.Count:
                    error = $"Option {arg} needs a value: {arg} {(arg == "--knot" ? "NAME" : arg == "--set" ? "NAME=VALUE" : "0,1,...")}";
                    return null;
                case "--knot":
                    knot = args[++i];
                    continue;
                // Repeated options add up: --choose 0,1 --choose 2 gives 0, 1, 2. A repeated
                // --knot instead keeps the last name.
                case "--choose":
                    if (!ParseChoices(args[++i], choices))
                    {
                        error = $"--choose takes choice numbers separated by commas, not '{args[i]}'";
                        return null;
                    }

                    continue;
                case "--set":
                    var pair = args[++i];
                    // Splits at the first equals sign, so A=b=c sets A to the text b=c. The name
                    // can't be empty, but the value can: A= sets the empty text.
                    var equals = pair.IndexOf('=', StringComparison.Ordinal);
                    if (equals <= 0)
                    {
                        error = $"--set takes NAME=VALUE, not '{pair}'";
                        return null;
                    }

                    sets.Add(new KeyValuePair<string, StoryValue>(pair[..equals], ParseValue(pair[(equals + 1)..])));
                    continue;
            }

            // Reached only by words that matched no case, since each case continues the loop or
            // returns.
            if (arg.StartsWith("--", StringComparison.Ordinal) || file is not null)
            {
                error = arg.StartsWith("--", StringComparison.Ordinal) ? $"Unknown option: {arg}" : $"Unexpected argument: {arg}";
                return null;
            }

            file = arg;
        }

        if (file is null)
        {
            error = "Play needs a FILE";
            return null;
        }

        // Knot stays null without --knot; the player then derives the knot's name from the file.
        return new PlayOptions(file, knot, choices, sets, roundtrip);
    }

    /// <summary><c>true</c>, <c>false</c>, a whole number, a quoted text, or else the text as it stands.</summary>
    public static StoryValue ParseValue(string text)
    {
        if (text is "true" or "false")
        {
            return text == "true";
        }

        // Text that isn't a 32-bit whole number falls through, so 3000000000 stays text while -5
        // and +5 become numbers.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        // Quotes force text: "12" in quotes is the text 12, not the number. The length test keeps
        // a lone quote mark, which is both first and last character, away from the slice.
        if (text.Length >= 2 && text[0] == '"' && text[^1] == '"')
        {
            return text[1..^1].Replace("\\\"", "\"", StringComparison.Ordinal).Replace("\\\\", "\\", StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>
    /// Appends to the caller's list in order. Empty items are dropped, so 1,,2 gives 1 and 2, and
    /// an empty list succeeds with nothing added. Signs are refused, so no index is negative.
    /// </summary>
    private static bool ParseChoices(string list, List<int> choices)
    {
        foreach (var item in list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(item, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            {
                return false;
            }

            choices.Add(index);
        }

        return true;
    }
}
