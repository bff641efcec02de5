/*
 * Pins how OptionTable reads an argument array and what a program does with the result. Parse
 * gives back options, values and plain arguments, or a single error, or notes that help was asked
 * for. Answer turns that into an exit code, writing the usage to the given writer or logging the
 * error, and returns null when the program should go on.
 */
using ChatPhone.Platform.CommandLine;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Platform.Tests.CommandLine;

public class OptionTableTests
{
    /// <summary>
    /// A null in the second place marks an option that takes no value. The tests share this table,
    /// so none may change it.
    /// </summary>
    private static readonly OptionTable Table = new(
        "tool [OPTION]...",
        [new("--dir", "DIR", "where"), new("--loud", null, "louder"), new("--n", "N", "how many")]);

    /// <summary>
    /// The argument after --dir is its value unless it is one of the table's own options, so -x
    /// passes here and --loud is refused in the next test. When an option is repeated, the last
    /// value wins. An empty value, from "--dir=", differs from an absent option, which gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--dir", "a" }, "a", false)]
    [InlineData(new[] { "--dir=a" }, "a", false)]
    [InlineData(new[] { "--dir=" }, "", false)]
    [InlineData(new[] { "--dir", "a", "--dir", "b", "--loud" }, "b", true)]
    [InlineData(new[] { "--dir", "-x" }, "-x", false)]
    [InlineData(new[] { "--dir", "--not-an-option" }, "--not-an-option", false)]
    [InlineData(new string[0], null, false)]
    public void OptionsAndValuesAreRead(string[] args, string? dir, bool loud)
    {
        var parsed = Table.Parse(args);

        Assert.Null(parsed.Error);
        Assert.False(parsed.HelpAsked);
        Assert.Equal(dir, parsed.Value("--dir"));
        Assert.Equal(loud, parsed.Has("--loud"));
        Assert.False(parsed.Has("--n"));
    }

    /// <summary>
    /// "--" ends the options, so the --dir after it is a plain argument, which this table does not
    /// take. An unknown option is named without its value: --bogus=1 gives --bogus.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "Unknown option: --bogus")]
    [InlineData(new[] { "--loud", "--bogus=1", "--dir", "a" }, "Unknown option: --bogus")]
    [InlineData(new[] { "-x" }, "Unknown option: -x")]
    [InlineData(new[] { "--dir" }, "Option --dir needs a value: --dir DIR")]
    [InlineData(new[] { "--dir", "--loud" }, "Option --dir needs a value: --dir DIR")]
    [InlineData(new[] { "--loud=yes" }, "Option --loud takes no value")]
    [InlineData(new[] { "stray" }, "Unexpected argument: stray")]
    [InlineData(new[] { "--", "--dir" }, "Unexpected argument: --dir")]
    public void AnythingElseIsRefusedWithOneReason(string[] args, string error)
    {
        var parsed = Table.Parse(args);

        Assert.Equal(error, parsed.Error);
        // Holds even for the row where a good "--dir a" follows the bad option.
        Assert.False(parsed.Has("--dir"));
    }

    [Fact]
    public void PlainArgumentsAreKeptInOrderWhenTheTableTakesThem()
    {
        var table = new OptionTable("gen [DIR [FILTER]...]", [new("--n", "N", "how many")], positionals: true);

        var parsed = table.Parse(["out", "--n", "3", "a", "--", "--b"]);

        Assert.Null(parsed.Error);
        // --n and its 3 are lifted out from between the plain arguments; "--" itself is dropped,
        // and --b after it is kept as plain.
        Assert.Equal(["out", "a", "--b"], parsed.Positionals);
        Assert.Equal("3", parsed.Value("--n"));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpPrintsTheUsageAndExitsZero(string help)
    {
        using var log = LogCapture.Start();
        var output = new StringWriter();

        // The unknown --bogus goes unreported because help was asked for before it.
        var code = Table.Answer(Table.Parse(["--loud", help, "--bogus"]), output);

        Assert.Equal(OptionTable.HelpShown, code);
        Assert.Empty(log.Entries);
        // The descriptions line up two spaces after the longest entry, "--dir DIR". The --help
        // line comes from the table itself, not from its list of options.
        Assert.Equal(
            "usage: tool [OPTION]...\n\n  --dir DIR  where\n  --loud     louder\n  --n N      how many\n  --help     show this help and exit\n",
            output.ToString());
    }

    [Fact]
    public void ARefusedCommandLineIsOneErrorLineAndExitTwo()
    {
        using var log = LogCapture.Start();
        var output = new StringWriter();

        var code = Table.Answer(Table.Parse(["--bogus"]), output);

        Assert.Equal(OptionTable.BadUsage, code);
        // Answer adds the hint in brackets; the error from Parse does not have it.
        Assert.Equal(["Unknown option: --bogus (--help lists the options)"], log.Errors);
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void AGoodCommandLineGoesOn()
    {
        Assert.Null(Table.Answer(Table.Parse(["--n", "2"]), new StringWriter()));
    }

    [Fact]
    public void ATableWithoutSomeOptionsRefusesThem()
    {
        // Where has to return a new table, as the other tests still need --loud in the shared one.
        var smaller = Table.Where(o => o.Name != "--loud");

        Assert.Equal("Unknown option: --loud", smaller.Parse(["--loud"]).Error);
        Assert.DoesNotContain("--loud", smaller.Usage(), StringComparison.Ordinal);
    }
}
