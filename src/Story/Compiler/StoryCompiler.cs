using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// Compiles story scripts. It never throws: every problem is a diagnostic with file, line and
/// column, all found in one pass; a script with errors gives no <see cref="StoryScript"/>.
/// Results are cached by file name and content, and the scripts are immutable and shared.
/// </summary>
public static class StoryCompiler
{
    private static readonly CompileCache Cache = new(64);

    /// <summary>
    /// The compiled script, or none when it has errors. <paramref name="fileName"/> is used in the
    /// diagnostics, and its name without extension is the knot play starts at.
    /// </summary>
    public static StoryScript? Compile(string text, string fileName, out IReadOnlyList<StoryDiagnostic> diagnostics)
    {
        var compilation = Compile(text, fileName);
        diagnostics = compilation.Diagnostics;
        return compilation.Script;
    }

    public static StoryCompilation Compile(string text, string fileName)
    {
        text ??= string.Empty;
        fileName ??= string.Empty;
        return Cache.GetOrAdd(fileName, text, () => CompileUncached(text, fileName));
    }

    /// <summary>The knot that play starts at for a file: its name without folder and extension.</summary>
    public static string EntryKnotName(string fileName) => Path.GetFileNameWithoutExtension(fileName);

    internal static StoryCompilation CompileUncached(string text, string fileName)
    {
        var diagnostics = new DiagnosticBag(fileName);
        var source = new SourceText(text);
        var parser = new ScriptParser(diagnostics);
        parser.Parse(source.Lines);

        var structure = parser.Structure;
        DivertResolver.Resolve(structure, parser.Diverts, diagnostics);
        foreach (var knot in structure.Knots)
        {
            FlowLinker.Link(knot.Top);
            knot.Stitches.ForEach(s => FlowLinker.Link(s.Container));
        }

        RunOffLinter.Check(structure.Knots, diagnostics);
        ChoiceGroupLinter.Check(structure.Knots, diagnostics);
        ReachLinter.Check(structure, parser.Diverts.Select(d => d.Divert), EntryKnotName(fileName), diagnostics);

        var script = diagnostics.HasErrors ? null : Build(fileName, source, structure, parser.Variables);
        return new StoryCompilation(script, diagnostics.ToList());
    }

    private static StoryScript Build(string fileName, SourceText source, ScriptStructure structure, VariableTable variables)
    {
        var knots = structure.Knots.Select(knot => new StoryKnot(
            knot.Name,
            knot.Line,
            knot.StartTags.ToArray(),
            knot.Top,
            knot.Stitches.Select(s => new StoryStitch(knot.Name, s.Name, s.Line, s.StartTags.ToArray(), s.Container)).ToArray()));
        return new StoryScript(fileName, source.Fingerprint, structure.GlobalTags.ToArray(), knots.ToArray(), variables.Variables.ToArray());
    }
}
