using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

/// <summary>
/// A read-only outline of a compiled script for tools (coverage, graphs): every line and every
/// divert with its stitch, in written order. Nothing of the script's inner model leaks out.
/// </summary>
public sealed class ScriptOutline
{
    private ScriptOutline(IReadOnlyList<string> stitches, IReadOnlyList<OutlineLine> lines, IReadOnlyList<OutlineDivert> diverts)
    {
        Stitches = stitches;
        Lines = lines;
        Diverts = diverts;
    }

    /// <summary>Every stitch path, and the knot name of each knot with top content or no stitch, in written order.</summary>
    public IReadOnlyList<string> Stitches { get; }

    public IReadOnlyList<OutlineLine> Lines { get; }

    public IReadOnlyList<OutlineDivert> Diverts { get; }

    public static ScriptOutline Of(StoryScript script)
    {
        var stitches = new List<string>();
        var lines = new List<OutlineLine>();
        var diverts = new List<OutlineDivert>();
        foreach (var knot in script.Knots)
        {
            if (knot.HasTopContent || knot.Stitches.Count == 0)
            {
                stitches.Add(knot.Name);
                Collect(knot.Top, knot.Name, false, lines, diverts);
            }

            foreach (var stitch in knot.Stitches)
            {
                stitches.Add(stitch.Path);
                Collect(stitch.Container, stitch.Path, false, lines, diverts);
            }
        }

        return new ScriptOutline(stitches, lines, diverts);
    }

    private static void Collect(StoryContainer container, string stitch, bool inChoice, List<OutlineLine> lines, List<OutlineDivert> diverts)
    {
        foreach (var statement in container.Statements)
        {
            switch (statement)
            {
                case ChoiceStatement choice:
                    lines.Add(new OutlineLine(choice.Path, stitch, choice.Line, true, choice.Tags));
                    Collect(choice.Body, stitch, true, lines, diverts);
                    break;
                case DivertStatement divert:
                    diverts.Add(new OutlineDivert(stitch, divert.TargetPath, inChoice, divert.Line));
                    break;
                case { LineText: not null }:
                    lines.Add(new OutlineLine(statement.Path, stitch, statement.Line, false, statement.Tags));
                    break;
            }
        }
    }
}
