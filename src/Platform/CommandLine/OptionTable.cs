using System.Text;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.CommandLine;

/// <summary>
/// The options a program takes, in one table that both reads the command line and writes the
/// help. Options are <c>--name</c>, <c>--name VALUE</c> or <c>--name=VALUE</c>; <c>--help</c> and
/// <c>-h</c> ask for the help. Adding an option is one entry in the table.
/// </summary>
public sealed class OptionTable
{
    /// <summary>Exit code after the help was printed.</summary>
    public const int HelpShown = 0;

    /// <summary>Exit code for a command line the program does not take.</summary>
    public const int BadUsage = 2;

    private static readonly CommandOption HelpOption = new("--help", null, "show this help and exit");

    private readonly Dictionary<string, CommandOption> _byName = new(StringComparer.Ordinal);

    /// <param name="synopsis">The usage line after "usage: ", such as <c>storytool check FILE... [OPTION]...</c>.</param>
    /// <param name="options">The options, in the order the help lists them.</param>
    /// <param name="positionals">Whether plain arguments (files, folders) are taken.</param>
    /// <param name="about">Lines the help shows under the usage line.</param>
    public OptionTable(string synopsis, IEnumerable<CommandOption> options, bool positionals = false, string? about = null)
    {
        Synopsis = synopsis;
        About = about;
        Options = options.ToArray();
        TakesPositionals = positionals;
        foreach (var option in Options)
        {
            if (!option.Name.StartsWith("--", StringComparison.Ordinal) || !_byName.TryAdd(option.Name, option))
            {
                throw new ArgumentException("Option names start with -- and are listed once: " + option.Name, nameof(options));
            }
        }
    }

    public string Synopsis { get; }

    public string? About { get; }

    public IReadOnlyList<CommandOption> Options { get; }

    public bool TakesPositionals { get; }

    /// <summary>A table of the same synopsis with only the options <paramref name="keep"/> accepts.</summary>
    public OptionTable Where(Func<CommandOption, bool> keep, string? synopsis = null) =>
        new(synopsis ?? Synopsis, Options.Where(keep), TakesPositionals, About);

    public ParsedArguments Parse(IReadOnlyList<string> args)
    {
        var given = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var positionals = new List<string>();
        var help = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg is "--help" or "-h")
            {
                help = true;
                continue;
            }

            if (arg == "--")
            {
                // Everything after a lone "--" is a plain argument, even when it starts with dashes.
                if (!TakesPositionals && i + 1 < args.Count)
                {
                    return Refused($"Unexpected argument: {args[i + 1]}");
                }

                positionals.AddRange(args.Skip(i + 1));
                break;
            }

            if (!arg.StartsWith('-') || arg == "-")
            {
                if (!TakesPositionals)
                {
                    return Refused($"Unexpected argument: {arg}");
                }

                positionals.Add(arg);
                continue;
            }

            var equals = arg.IndexOf('=', StringComparison.Ordinal);
            var name = equals > 0 ? arg[..equals] : arg;
            if (!_byName.TryGetValue(name, out var option))
            {
                return Refused($"Unknown option: {name}");
            }

            string value;
            if (!option.TakesValue)
            {
                if (equals > 0)
                {
                    return Refused($"Option {name} takes no value");
                }

                value = string.Empty;
            }
            else if (equals > 0)
            {
                value = arg[(equals + 1)..];
            }
            else if (i + 1 < args.Count && !IsOptionName(args[i + 1]))
            {
                value = args[++i];
            }
            else
            {
                return Refused($"Option {name} needs a value: {name} {option.ValueName}");
            }

            if (!given.TryGetValue(name, out var values))
            {
                given[name] = values = [];
            }

            values.Add(value);
        }

        return new ParsedArguments(this, given, positionals, help, null);

        ParsedArguments Refused(string error) => new(this, [], [], help, error);
    }

    /// <summary>
    /// What a program does before anything else: after <c>--help</c> the usage on standard output
    /// (exit 0), after a refused command line one error line in the log (exit 2); none to go on.
    /// </summary>
    public int? Answer(ParsedArguments parsed, TextWriter stdout)
    {
        if (parsed.HelpAsked)
        {
            stdout.Write(Usage());
            stdout.Flush();
            return HelpShown;
        }

        if (parsed.Error is { } error)
        {
            Log.Error($"{error} (--help lists the options)");
            return BadUsage;
        }

        return null;
    }

    /// <summary>The help: the usage line, then one aligned line per option.</summary>
    public string Usage()
    {
        var all = Options.Append(HelpOption).ToArray();
        var width = all.Max(o => Left(o).Length);
        var text = new StringBuilder();
        text.Append("usage: ").Append(Synopsis).Append('\n');
        if (About is not null)
        {
            text.Append(About.TrimEnd('\n')).Append('\n');
        }

        text.Append('\n');
        foreach (var option in all)
        {
            text.Append("  ").Append(Left(option).PadRight(width + 2)).Append(option.Help).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>The name as the table lists it; a name the table lacks is a fault in the program.</summary>
    internal string Known(string name) =>
        _byName.ContainsKey(name) ? name : throw new ArgumentException("Not an option of this program: " + name, nameof(name));

    private bool IsOptionName(string arg)
    {
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        var name = equals > 0 ? arg[..equals] : arg;
        return _byName.ContainsKey(name) || arg is "--help" or "-h";
    }

    private static string Left(CommandOption option) => option.TakesValue ? option.Name + " " + option.ValueName : option.Name;
}
