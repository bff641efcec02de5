using System.Globalization;

namespace ChatPhone.Game.Headless;

/// <summary>
/// The headless player's command line: --headless, --bot or --dump, --data-dir DIR, --content DIR,
/// for the bot --seed N, --choices 0,1,..., --steps N and --speed X, and the actions taken after
/// start, in the order given: --jump CHECKPOINT, --begin HEROINE, --reset-route ROUTE, --full-reset.
/// </summary>
public sealed class HeadlessOptions
{
    public bool Bot { get; private init; }

    public bool Dump { get; private init; }

    public string? DataDirectory { get; private init; }

    public string? ContentDirectory { get; private init; }

    public int Seed { get; private init; }

    public IReadOnlyList<int> Choices { get; private init; } = [];

    /// <summary>The actions to take after start, in order: (option, value).</summary>
    public IReadOnlyList<(string Option, string Value)> Actions { get; private init; } = [];

    /// <summary>Story lines (bubbles) after which the bot stops; null for no limit.</summary>
    public int? Steps { get; private init; }

    /// <summary>Story seconds per real second; null for as fast as it can.</summary>
    public double? Speed { get; private init; }

    /// <summary>The options, or null with <paramref name="error"/> saying which value is wrong.</summary>
    public static HeadlessOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        error = string.Empty;
        bool bot = false, dump = false;
        string? data = null, content = null;
        int seed = 0;
        int? steps = null;
        double? speed = null;
        var choices = new List<int>();
        var actions = new List<(string, string)>();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            switch (name)
            {
                case "--headless":
                    continue;
                case "--bot":
                    bot = true;
                    continue;
                case "--dump":
                    dump = true;
                    continue;
                case FullResetOption:
                    actions.Add((name, string.Empty));
                    continue;
            }

            if (name is not ("--data-dir" or "--content" or "--seed" or "--choices" or "--steps" or "--speed" or JumpOption or BeginOption or ResetRouteOption))
            {
                error = "Unknown option " + name;
                return null;
            }

            if (i + 1 >= args.Count)
            {
                error = "Option " + name + " needs a value";
                return null;
            }

            var value = args[++i];
            var ok = name switch
            {
                "--data-dir" => Text(value, out data),
                "--content" => Text(value, out content),
                "--seed" => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed),
                "--choices" => ParseChoices(value, choices),
                "--steps" => ParsePositive(value, out steps),
                JumpOption or BeginOption or ResetRouteOption => Action(name, value, actions),
                _ => ParseSpeed(value, out speed),
            };
            if (!ok)
            {
                error = "Bad value for " + name + ": " + value;
                return null;
            }
        }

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
            DataDirectory = data,
            ContentDirectory = content,
            Seed = seed,
            Choices = choices,
            Actions = actions,
            Steps = steps,
            Speed = speed,
        };
    }

    public const string JumpOption = "--jump";
    public const string BeginOption = "--begin";
    public const string ResetRouteOption = "--reset-route";
    public const string FullResetOption = "--full-reset";

    /// <summary>The options that make a headless run, for the window program's dispatch.</summary>
    public static readonly string[] RunOptions = ["--bot", "--dump", JumpOption, BeginOption, ResetRouteOption, FullResetOption];

    private static bool Action(string name, string value, List<(string, string)> actions)
    {
        if (value.Trim().Length == 0)
        {
            return false;
        }

        actions.Add((name, value));
        return true;
    }

    private static bool Text(string value, out string? text)
    {
        text = value.Length > 0 ? value : null;
        return text is not null;
    }

    private static bool ParseChoices(string value, List<int> choices)
    {
        choices.Clear();
        foreach (var part in value.Split(','))
        {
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
        var ok = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) && parsed > 0;
        number = ok ? parsed : null;
        return ok;
    }

    private static bool ParseSpeed(string value, out double? speed)
    {
        var ok = double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) && double.IsFinite(parsed) && parsed > 0;
        speed = ok ? parsed : null;
        return ok;
    }
}
