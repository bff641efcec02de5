namespace ChatPhone.StoryTool.Coverage;

/// <summary>The arguments of <c>coverage</c>: <c>--content DIR [ROUTE...] [--graph FILE.svg] [--max-states N]</c>.</summary>
internal sealed class CoverageOptions
{
    public const int DefaultMaxStates = 100_000;

    public string Content { get; private init; } = string.Empty;

    public IReadOnlyList<string> Routes { get; private init; } = [];

    public string? Graph { get; private init; }

    public int MaxStates { get; private init; } = DefaultMaxStates;

    public bool Help { get; private init; }

    /// <summary>The options, or none with the reason when the arguments are wrong.</summary>
    public static CoverageOptions? Parse(IReadOnlyList<string> args, out string problem)
    {
        problem = string.Empty;
        string? content = null;
        string? graph = null;
        var maxStates = DefaultMaxStates;
        var routes = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg is "--help" or "-h")
            {
                return new CoverageOptions { Help = true };
            }

            if (arg is "--content" or "--graph" or "--max-states")
            {
                if (i + 1 >= args.Count)
                {
                    problem = $"{arg} needs a value";
                    return null;
                }

                var value = args[++i];
                if (arg == "--content")
                {
                    content = value;
                }
                else if (arg == "--graph")
                {
                    graph = value;
                }
                else if (!int.TryParse(value, out maxStates) || maxStates < 1)
                {
                    problem = $"--max-states takes a whole number above 0, not '{value}'";
                    return null;
                }
            }
            else if (arg.StartsWith('-'))
            {
                problem = $"unexpected argument '{arg}'";
                return null;
            }
            else
            {
                routes.Add(arg);
            }
        }

        if (content is null)
        {
            problem = "coverage needs --content DIR";
            return null;
        }

        return new CoverageOptions { Content = content, Routes = routes, Graph = graph, MaxStates = maxStates };
    }
}
