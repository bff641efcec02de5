using ChatPhone.Story.Compiler;

namespace ChatPhone.Game.Checking;

/// <summary>
/// Every finding on one script file: reading it (UTF-8, size), the story language, and the
/// phone's conventions, which are always checked; content adds the manifest's names.
/// </summary>
public static class ScriptCheck
{
    /// <summary>The findings in line and column order; <paramref name="path"/> is also the name they print.</summary>
    public static IReadOnlyList<ScriptFinding> CheckFile(string path, CheckContent? content)
    {
        if (!ScriptFile.TryRead(path, out var text, out var failure))
        {
            return [ScriptFinding.Of(new StoryDiagnostic(StoryDiagnosticCode.UnreadableFile, StoryDiagnosticSeverity.Error, path, failure.Line, failure.Column, failure.Message))];
        }

        return CheckText(text, path, content, content?.RouteOf(path));
    }

    /// <summary>The findings on a script's text, named <paramref name="fileName"/>.</summary>
    public static IReadOnlyList<ScriptFinding> CheckText(string text, string fileName, CheckContent? content = null, string? route = null)
    {
        var compilation = StoryCompiler.Compile(text, fileName);
        var findings = compilation.Diagnostics.Select(ScriptFinding.Of);
        if (compilation.Script is not null)
        {
            findings = findings.Concat(PhoneConventionChecker.Check(compilation.Script, content?.Catalogue, route));
        }

        return findings.OrderBy(f => f.Line).ThenBy(f => f.Column).ToArray();
    }
}
