namespace ChatPhone.Platform.CommandLine;

/// <summary>
/// A command line read against an <see cref="OptionTable"/>: the options given with their values,
/// the plain arguments, whether help was asked for, or the one-line reason it was refused.
/// </summary>
public sealed class ParsedArguments
{
    private readonly OptionTable _table;
    private readonly Dictionary<string, List<string>> _given;

    internal ParsedArguments(OptionTable table, Dictionary<string, List<string>> given, IReadOnlyList<string> positionals, bool helpAsked, string? error)
    {
        _table = table;
        _given = given;
        Positionals = positionals;
        HelpAsked = helpAsked;
        Error = error;
    }

    public bool HelpAsked { get; }

    /// <summary>Why the command line was refused (an unknown option, a missing value), or none.</summary>
    public string? Error { get; }

    /// <summary>The arguments that are not options, in order.</summary>
    public IReadOnlyList<string> Positionals { get; }

    /// <summary>Whether <paramref name="name"/> was given (a switch, or an option with any value).</summary>
    public bool Has(string name) => _given.ContainsKey(_table.Known(name));

    /// <summary>The value of the last <paramref name="name"/> given, or none.</summary>
    public string? Value(string name) => _given.TryGetValue(_table.Known(name), out var values) ? values[^1] : null;

    /// <summary>Every value given for <paramref name="name"/>, in order.</summary>
    public IReadOnlyList<string> Values(string name) => _given.TryGetValue(_table.Known(name), out var values) ? values : [];
}
