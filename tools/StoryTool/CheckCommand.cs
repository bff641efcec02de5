/*
 * Run sorts the arguments into script files and an optional content folder, loads that folder,
 * then prints the findings of both. A folder that cannot be loaded ends the run with exit code 2
 * before a script is checked.
 */
using ChatPhone.Game.Checking;

namespace ChatPhone.StoryTool;

/// <summary>
/// <c>check FILE... [--content DIR]</c>: one line per finding, the language's and the phone's;
/// the content folder adds the manifest's names. Exit code 1 when there is an error.
/// </summary>
internal static class CheckCommand
{
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        if (Program.AsksForHelp(args))
        {
            output.WriteLine("usage: " + Program.CheckUsage);
            return 0;
        }

        var files = new List<string>();
        string? content = null;
        for (var i = 0; i < args.Count; i++)
        {
            // The bound check keeps ++i inside the list, so a trailing --content falls to the next
            // branch and gets its own message. A repeated --content replaces the earlier one.
            if (args[i] == "--content" && i + 1 < args.Count)
            {
                content = args[++i];
            }
            else if (args[i].StartsWith("--", StringComparison.Ordinal))
            {
                return Program.UsageError(errors, args[i] == "--content" ? "Option --content needs a value: --content DIR" : $"Unknown option: {args[i]}");
            }
            else
            {
                files.Add(args[i]);
            }
        }

        if (files.Count == 0)
        {
            return Program.UsageError(errors, "Check needs a FILE");
        }

        CheckContent? checkContent = null;
        if (content is not null)
        {
            checkContent = CheckContent.Load(content, out var error);
            if (checkContent is null)
            {
                errors.WriteLine($"storytool: --content {content}: {error}");
                return 2;
            }
        }

        // The folder's problems come first, then the files in the order given. The query is lazy:
        // a file is checked only when the loop below reaches it.
        var findings = (checkContent?.Problems ?? []).Concat(files.SelectMany(file => ScriptCheck.CheckFile(file, checkContent)));
        var failed = false;
        foreach (var finding in findings)
        {
            output.WriteLine(finding.ToString());
            failed |= finding.IsError;
        }

        return failed ? 1 : 0;
    }
}
