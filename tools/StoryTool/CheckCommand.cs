using ChatPhone.Story.Compiler;
using ChatPhone.Story.Conventions;

namespace ChatPhone.StoryTool;

/// <summary><c>check FILE... [--content DIR]</c>: one line per finding; exit code 1 when there is an error.</summary>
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
            if (args[i] == "--content" && i + 1 < args.Count)
            {
                content = args[++i];
            }
            else if (args[i].StartsWith("--", StringComparison.Ordinal))
            {
                return Program.UsageError(errors, args[i] == "--content" ? "--content needs a DIR" : $"unexpected argument '{args[i]}'");
            }
            else
            {
                files.Add(args[i]);
            }
        }

        if (files.Count == 0)
        {
            return Program.UsageError(errors, "check needs a FILE");
        }

        IStoryContentCatalogue? catalogue = null;
        if (content is not null)
        {
            catalogue = ContentCatalogues.Load(content, out var error);
            if (catalogue is null)
            {
                errors.WriteLine($"storytool: --content {content}: {error}");
                return 2;
            }
        }

        var failed = false;
        foreach (var file in files)
        {
            foreach (var diagnostic in CheckFile(file, catalogue))
            {
                output.WriteLine(diagnostic.ToString());
                failed |= diagnostic.IsError;
            }
        }

        return failed ? 1 : 0;
    }

    private static IEnumerable<StoryDiagnostic> CheckFile(string file, IStoryContentCatalogue? catalogue)
    {
        if (!SourceFile.TryRead(file, out var text, out var problem))
        {
            return [new StoryDiagnostic(StoryDiagnosticCode.UnreadableFile, StoryDiagnosticSeverity.Error, file, 1, 1, problem)];
        }

        var compilation = StoryCompiler.Compile(text, file);
        if (compilation.Script is null || catalogue is null)
        {
            return compilation.Diagnostics;
        }

        return compilation.Diagnostics
            .Concat(PhoneConventionChecker.Check(compilation.Script, catalogue))
            .OrderBy(d => d.Line)
            .ThenBy(d => d.Column);
    }
}
