/*
 * Replays the golden scripts and compares the output with stored transcripts. Cases lists each
 * play twice, plain and with the roundtrip argument; the theory looks the play up again, compiles
 * the script, parses its arguments as a command line and plays it. A second test compares the set
 * of transcripts on disk with the set the plays call for.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Transcript;

namespace ChatPhone.Story.Tests.Golden;

/// <summary>
/// Every script of the Golden folder, played as the authoring tool plays it, must give the
/// transcript beside it; and the same again with a save and load into a new runtime after every step.
/// </summary>
public sealed class GoldenTranscriptTests
{
    public static TheoryData<string, int, bool> Cases()
    {
        var data = new TheoryData<string, int, bool>();
        foreach (var golden in GoldenCase.All())
        {
            data.Add(Path.GetFileName(golden.ScriptFile), golden.Play, false);
            data.Add(Path.GetFileName(golden.ScriptFile), golden.Play, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Script_plays_its_transcript(string script, int play, bool roundtrip)
    {
        using var log = LogCapture.Start();
        var golden = GoldenCase.All().Single(c => Path.GetFileName(c.ScriptFile) == script && c.Play == play);
        var compiled = StoryCompiler.Compile(File.ReadAllText(golden.ScriptFile), golden.ScriptFile, out var diagnostics);
        Assert.True(compiled is not null, string.Join("\n", diagnostics));

        // The script path goes first, then the play's own arguments. Both variants are held to the
        // same transcript, so saving and loading must not alter the output.
        var arguments = golden.Arguments.Prepend(golden.ScriptFile).Concat(roundtrip ? ["--roundtrip"] : Array.Empty<string>()).ToArray();
        var options = PlayOptions.Parse(arguments, out var usage);
        Assert.True(options is not null, usage);
        var result = TranscriptPlayer.Play(compiled!, options!);

        Assert.Empty(result.Faults);
        // Normalised line endings let a CRLF checkout pass.
        var expected = File.ReadAllText(golden.TranscriptFile).ReplaceLineEndings("\n");
        Assert.Equal(expected, string.Join("\n", result.Lines) + "\n");
    }

    [Fact]
    public void Every_transcript_belongs_to_a_play()
    {
        // Comparing sorted names catches a missing transcript as well as a leftover one.
        var expected = GoldenCase.All().Select(c => Path.GetFileName(c.TranscriptFile)).Order(StringComparer.Ordinal);
        var present = Directory.GetFiles(GoldenCase.Folder, "*.transcript").Select(Path.GetFileName).Order(StringComparer.Ordinal);
        Assert.Equal(expected, present);
    }
}
