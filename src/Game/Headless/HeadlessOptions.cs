using System.Globalization;
using ChatPhone.Platform.CommandLine;

namespace ChatPhone.Game.Headless;

/// <summary>
/// The headless player's settings from its command line (the options of <see cref="Launch.PhoneOptions"/>):
/// --bot or --dump, --data-dir DIR, --content DIR, for the bot --seed N, --choices 0,1,..., --steps N and --speed X,
/// --watch for a writer's run, and the actions taken after start: --full-reset, then each --reset-route ROUTE, each --begin HEROINE
/// and each --jump CHECKPOINT, each in the order given.
/// </summary>
public sealed class HeadlessOptions
{
    public bool Bot { get; private init; }

    public bool Dump { get; private init; }

    /// <summary>A writer's run (--watch): saves are reloaded, the bot plays in real time and stops only when told.</summary>
    public bool Watch { get; private init; }

    /// <summary>
    /// Set in every result of Parse, which refuses to finish without it; HeadlessProgram relies on
    /// that when it opens the directory.
    /// </summary>
    public string? DataDirectory { get; private init; }

    public string? ContentDirectory { get; private init; }

    public int Seed { get; private init; }

    public IReadOnlyList<int> Choices { get; private init; } = [];

    /// <summary>The actions to take after start, in the order they run: (option, value).</summary>
    public IReadOnlyList<(string Option, string Value)> Actions { get; private init; } = [];

    public const string JumpOption = "--jump";
    public const string BeginOption = "--begin";
    public const string ResetRouteOption = "--reset-route";
    public const string FullResetOption = "--full-reset";

    /// <summary>The options that make a headless run, for the window program's hand-over.</summary>
    public static readonly string[] RunOptions = ["--bot", "--dump", JumpOption, BeginOption, ResetRouteOption, FullResetOption];

    /// <summary>Story lines (bubbles) after which the bot stops; null for no limit.</summary>
    public int? Steps { get; private init; }

    /// <summary>Story seconds per real second; null for as fast as it can (real time with --watch).</summary>
    public double? Speed { get; private init; }

    /// <summary>The options of a command line the table took, or null with <paramref name="error"/> saying which value is wrong.</summary>
    public static HeadlessOptions? From(ParsedArguments args, out string error)
    {
        error = string.Empty;
        string? data = null, content = null;
        int seed = 0;
        int? steps = null;
        double? speed = null;
        var choices = new List<int>();
        foreach (var name in (string[])["--data-dir", "--content", "--seed", "--choices", "--steps", "--speed"])
        {
            if (args.Value(name) is not { } value)
            {
                continue;
            }

            var ok = name switch
            {
                "--data-dir" => Text(value, out data),
                "--content" => Text(value, out content),
                "--seed" => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed),
                "--choices" => ParseChoices(value, choices),
                "--steps" => ParsePositive(value, out steps),
                _ => ParseSpeed(value, out speed),
            };
            if (!ok)
            {
                error = "Bad value for " + name + ": " + value;
                return null;
            }
        }

        var actions = new List<(string, string)>();
        if (args.Has(FullResetOption))
        {
            actions.Add((FullResetOption, string.Empty));
        }

        foreach (var option in (string[])[ResetRouteOption, BeginOption, JumpOption])
        {
            foreach (var value in args.Values(option))
            {
                if (value.Trim().Length == 0)
                {
                    error = "Bad value for " + option + ": " + value;
                    return null;
                }

                actions.Add((option, value));
            }
        }

        bool bot = args.Has("--bot"), dump = args.Has("--dump");
        if (bot && dump)
        {
            error = "Give one of --bot and --dump";
            return null;
        }

        if (!bot && !dump && actions.Count == 0)
        {
            error = "Give one of --bot and --dump, or an action (--jump, --begin, --reset-route, --full-reset)";
            return null;
        }

        if (data is null)
        {
            error = "Option --data-dir is required";
            return null;
        }

        return new HeadlessOptions
        {
            Bot = bot,
            Dump = dump,
            Watch = args.Has(Writing.WriterTools.WatchOption),
            DataDirectory = data,
            ContentDirectory = content,
            Seed = seed,
            Choices = choices,
            Actions = actions,
            Steps = steps,
            Speed = speed,
        };
    }

    private static bool Text(string value, out string? text)
    {
        text = value.Length > 0 ? value : null;
        return text is not null;
    }

    private static bool ParseChoices(string value, List<int> choices)
    {
        // A repeated --choices replaces the earlier list instead of extending it, as the last
        // value wins for the other options too.
        choices.Clear();
        foreach (var part in value.Split(','))
        {
            // Only digits pass after trimming: "0, 1" gives 0 and 1, while "-1", "0,,1" and an
            // empty value fail.
            if (!int.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var choice))
            {
                return false;
            }

            choices.Add(choice);
        }

        return true;
    }

    private static bool ParsePositive(string value, out int? number)
    {
        // Zero, signs, spaces and numbers too large for an int are refused.
        var ok = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) && parsed > 0;
        number = ok ? parsed : null;
        return ok;
    }

    private static bool ParseSpeed(string value, out double? speed)
    {
        // "NaN" and "Infinity" can parse as doubles, hence the finite check; zero must fail
        // because HeadlessPlayer divides by the speed.
        var ok = double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) && double.IsFinite(parsed) && parsed > 0;
        speed = ok ? parsed : null;
        return ok;
    }
}
