/*
 * Starts the built game, player, storytool and assetgen assemblies with short command lines and
 * compares exit code, standard output and standard error. The theories take their rows from
 * Programs, and Run turns a row's program name into an assembly path. Run also points the working
 * directory, HOME and XDG_DATA_HOME into one temporary folder. Finding that folder empty
 * afterwards shows that the program left no files there.
 */
using System.Diagnostics;

namespace ChatPhone.EndToEnd.Tests;

/// <summary>Every program answers --help with its usage and exit 0, and a command line it does not take with one line and exit 2.</summary>
public sealed class ProgramUsageTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "chatphone-usage-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The folder must exist before Run, which uses it as the working directory of the child
    /// process.
    /// </summary>
    public ProgramUsageTests() => Directory.CreateDirectory(_folder);

    /// <summary>
    /// Each row is a program name known to Run and the command words that go before the tested
    /// option. The row "storytool", ["check"] thus becomes "storytool check --help" in one theory
    /// and "storytool check --bogus" in the other.
    /// </summary>
    public static TheoryData<string, string[]> Programs => new()
    {
        { "game", [] },
        { "player", [] },
        { "storytool", [] },
        { "storytool", ["check"] },
        { "storytool", ["play"] },
        { "storytool", ["coverage"] },
        { "assetgen", [] },
    };

    /// <summary>
    /// Needs no existence check, because the constructor has already created the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Programs))]
    public void HelpPrintsTheUsageAndExitsZero(string program, string[] command)
    {
        var (code, output, errors) = Run(program, [.. command, "--help"]);

        Assert.Equal(0, code);
        Assert.StartsWith("usage: ", output, StringComparison.Ordinal);
        Assert.Equal(string.Empty, errors);
        // Asking for help must not create settings, logs or data folders as a side effect.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder));
    }

    [Theory]
    [MemberData(nameof(Programs))]
    public void AnUnknownOptionIsOneLineAndExitTwo(string program, string[] command)
    {
        var (code, output, errors) = Run(program, [.. command, "--bogus"]);

        Assert.Equal(2, code);
        // The complaint belongs on standard error alone, so a script that reads standard output
        // gets nothing.
        Assert.Equal(string.Empty, output);
        // Every program words it the same way.
        Assert.Equal("error: Unknown option: --bogus (--help lists the options)\n", errors);
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder));
    }

    [Fact]
    public void ThePhonePlayerRefusesTheWindowsOwnOptions()
    {
        // The other options are given in full so that --window is left as the one to refuse. The
        // message names the option and not its value 100x100.
        var (code, _, errors) = Run("player", ["--headless", "--data-dir", Path.Combine(_folder, "d"), "--bot", "--window", "100x100"]);

        Assert.Equal(2, code);
        Assert.Equal("error: Unknown option: --window (--help lists the options)\n", errors);
    }

    [Fact]
    public void TheGameAndThePlayerListTheSameSharedOptions()
    {
        var game = Run("game", ["--help"]).Output;
        var player = Run("player", ["--help"]).Output;

        // Takes the first word of each option line, so a line such as "  --seed N ..." is looked
        // up in the game's help as "--seed". The check runs one way, from player to game, and the
        // two assertions after it pin --window as the game's own.
        foreach (var line in player.Split('\n').Where(l => l.StartsWith("  --", StringComparison.Ordinal)))
        {
            Assert.Contains(line.Trim().Split(' ')[0], game, StringComparison.Ordinal);
        }

        Assert.Contains("--window WxH", game, StringComparison.Ordinal);
        Assert.DoesNotContain("--window", player, StringComparison.Ordinal);
    }

    private (int Code, string Output, string Errors) Run(string program, string[] args)
    {
        // A new program needs its own arm here, since any name not listed runs AssetGen.
        var assembly = program switch
        {
            "game" => PhonePlayerPaths.Built(Path.Combine("src", "Desktop"), "ChatPhone.dll"),
            "player" => PhonePlayerPaths.Program,
            "storytool" => PhonePlayerPaths.Built(Path.Combine("tools", "StoryTool"), "storytool.dll"),
            _ => PhonePlayerPaths.Built(Path.Combine("tools", "AssetGen"), "ChatPhone.AssetGen.dll"),
        };
        var info = new ProcessStartInfo(PhonePlayerPaths.DotNet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = _folder,
        };
        info.ArgumentList.Add(assembly);
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        // Without a display the game could only fail; these runs must end before any window.
        info.Environment.Remove("DISPLAY");
        // Moves the places where a program would look for user data into the test folder, which
        // protects the real home folder and lets the emptiness checks see such writes.
        info.Environment["HOME"] = _folder;
        info.Environment["XDG_DATA_HOME"] = Path.Combine(_folder, "data");
        using var process = Process.Start(info)!;
        // Both streams are read in the background, so neither pipe can fill and stall the program,
        // and the 60-second limit below still applies if it hangs.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{program} did not exit");
        }

        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }
}
