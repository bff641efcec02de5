/*
 * Scans the documents for lines that start with the tool's prefix and runs each one found as a
 * child process. xUnit builds a new instance of the class for each command, so each run works in
 * its own folder under the temp path, filled by the constructor and deleted by Dispose. A run is
 * judged by its exit code and by what it printed, because coverage may exit with 1 and still have
 * worked.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace ChatPhone.StoryTool.Tests.Check;

/// <summary>
/// Every story-tool command the documents show runs as written from the repository folder: in a
/// temporary copy of its content (so a command that writes a file writes there), with the worked
/// example's script and manifest entries added the way the page tells an author to.
/// </summary>
public sealed partial class DocumentedCommandsTests : IDisposable
{
    /// <summary>
    /// The closing space belongs to the prefix: what follows it is the tool's own argument line, so
    /// "… -- check x" leaves "check x".
    /// </summary>
    private const string Prefix = "dotnet run --project tools/StoryTool -- ";

    private static readonly string[] Documents = ["README.md", "docs/authoring-guide.md", "docs/phone-tags.md"];

    private readonly string _root = Path.Combine(Path.GetTempPath(), "chatphone-docs-" + Guid.NewGuid().ToString("N"));

    public DocumentedCommandsTests()
    {
        // The copy must come first: the worked example is written into the copied stories folder
        // and merged into the copied manifest.
        CopyContent();
        AddWorkedExample();
    }

    /// <summary>
    /// Static because MemberData reads it before any instance exists, so it takes the documents
    /// from the repository itself and not from the temporary copy.
    /// </summary>
    public static TheoryData<string, string> Commands()
    {
        var data = new TheoryData<string, string>();
        foreach (var document in Documents)
        {
            foreach (var line in RepositoryFiles.Read(document).Split('\n'))
            {
                // Trim lets a command be indented in its block and drops a carriage return at the
                // end of the line.
                if (line.Trim().StartsWith(Prefix, StringComparison.Ordinal))
                {
                    data.Add(document, line.Trim()[Prefix.Length..]);
                }
            }
        }

        return data;
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Guards the scan itself: if a document dropped or reworded a kind of command, the theory
    /// below would only have fewer rows and still pass.
    /// </summary>
    [Fact]
    public void The_documents_show_commands_of_each_kind()
    {
        var commands = Commands().Select(row => (string)row[1]).ToArray();

        Assert.Contains(commands, c => c.StartsWith("check ", StringComparison.Ordinal) && !c.Contains("--content"));
        Assert.Contains(commands, c => c.StartsWith("check ", StringComparison.Ordinal) && c.Contains("--content"));
        Assert.Contains(commands, c => c.StartsWith("play ", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_documented_command_works_as_written_from_the_repository_folder(string document, string command)
    {
        // Arguments are split at spaces with no shell quoting, so a documented argument in quotes
        // with a space inside would arrive as two.
        var (code, output, errors) = Run(command.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var shown = $"{document}: storytool {command}\nexit {code}\n{output}\n{errors}";

        // coverage answers 1 when the content it walks has findings; the command itself worked.
        var allowed = command.StartsWith("coverage ", StringComparison.Ordinal) ? new[] { 0, 1 } : [0];
        Assert.True(allowed.Contains(code), shown);
        Assert.DoesNotContain("storytool:", errors);
        Assert.DoesNotContain("Could not find", output + errors);
        Assert.DoesNotContain("Unhandled exception", errors);
        if (command.StartsWith("play ", StringComparison.Ordinal))
        {
            Assert.Matches(EndOfTranscript(), output);
        }
    }

    private (int Code, string Output, string Errors) Run(string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = _root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Starts the built tool from the test's output folder, which stands in for the "dotnet
        // run" prefix that Commands cut off.
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "storytool.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        // Both streams are read while the process runs. If they were read only after the wait, a
        // child that filled a pipe would block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            // Ending the whole tree also closes the pipes, so the two reads can finish. The -1 is
            // not an allowed exit code, so the test fails and shows the output so far.
            process.Kill(entireProcessTree: true);
            return (-1, output.Result, errors.Result + "\n(killed after 3 minutes)");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }

    // What the tool reads of a content folder: the manifest and the scripts.
    private void CopyContent()
    {
        var content = Path.Combine(RepositoryFiles.Root, "content");
        foreach (var file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
                     .Where(f => f.EndsWith(".json", StringComparison.Ordinal) || f.EndsWith(".story", StringComparison.Ordinal)))
        {
            // The path below content is kept: content/stories/a.story lands in stories under the
            // copy's content folder, where the manifest's relative script paths still find it.
            var target = Path.Combine(_root, "content", Path.GetRelativePath(content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    // docs/phone-tags.md's worked example: its script saved where the page says, its manifest
    // entries added to the existing lists (an entry already there is not added twice).
    private void AddWorkedExample()
    {
        var page = RepositoryFiles.Read("docs/phone-tags.md");
        var script = CodeBlockAfter(page, "`content/stories/picnic.story`:");
        // Overwrites a picnic.story that came with the copy, so the script tested is the one on
        // the page.
        File.WriteAllText(Path.Combine(_root, "content", "stories", "picnic.story"), script);

        // The page shows bare members such as "routes": [...], so braces are put round them to
        // make one JSON object.
        var entries = JsonNode.Parse("{" + CodeBlockAfter(page, "The manifest entries it needs") + "}")!.AsObject();
        var manifestPath = Path.Combine(_root, "content", "manifest.json");
        var manifest = JsonNode.Parse(File.ReadAllText(manifestPath), documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!.AsObject();
        // Each list is paired with the property that identifies its entries; an entry whose value
        // is already in the manifest is skipped, even if its other fields differ.
        foreach (var (list, key) in new[] { ("routes", "name"), ("contacts", "name"), ("chats", "chatName") })
        {
            var existing = manifest[list]!.AsArray();
            foreach (var entry in entries[list]!.AsArray())
            {
                if (!existing.Any(e => (string?)e![key] == (string?)entry![key]))
                {
                    // A JsonNode can have only one parent, and this one still belongs to the
                    // page's entries, so a clone is added.
                    existing.Add(entry!.DeepClone());
                }
            }
        }

        // The gallery is an object and not a list, so its keys are compared. A key already there
        // keeps its own pictures; the two sets are not merged.
        var gallery = manifest["gallery"]!.AsObject();
        foreach (var (key, pictures) in entries["gallery"]!.AsObject())
        {
            if (!gallery.ContainsKey(key))
            {
                gallery[key] = pictures!.DeepClone();
            }
        }

        File.WriteAllText(manifestPath, manifest.ToJsonString());
    }

    /// <summary>
    /// Returns the text between the first pair of fences after the marker. The rest of the opening
    /// fence's line, such as a language name, is skipped, and the last line's newline is kept.
    /// </summary>
    private static string CodeBlockAfter(string page, string marker)
    {
        var at = page.IndexOf(marker, StringComparison.Ordinal);
        Assert.True(at >= 0, "no '" + marker + "' in docs/phone-tags.md");
        var open = page.IndexOf("```", at, StringComparison.Ordinal);
        var start = page.IndexOf('\n', open) + 1;
        var end = page.IndexOf("```", start, StringComparison.Ordinal);
        return page[start..end];
    }

    /// <summary>
    /// Without the multiline option $ stands for the end of the text, so END or STOP must be the
    /// whole last line that is not blank: "x\nEND\n" matches, "THE END" does not.
    /// </summary>
    [GeneratedRegex(@"(^|\n)(END|STOP)\s*$")]
    private static partial Regex EndOfTranscript();
}
