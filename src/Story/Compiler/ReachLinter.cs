namespace ChatPhone.Story.Compiler;

/// <summary>
/// Warns about knots and stitches that no divert names. The knot named like the file is where
/// play starts, so it counts as reached; so does the first stitch of a reached knot without top content.
/// </summary>
internal static class ReachLinter
{
    public static void Check(ScriptStructure structure, IEnumerable<Model.DivertStatement> diverts, string entryKnot, DiagnosticBag diagnostics)
    {
        var reached = new HashSet<string>(StringComparer.Ordinal) { entryKnot };
        foreach (var divert in diverts)
        {
            if (divert.TargetPath is { } path)
            {
                reached.Add(path);
            }
        }

        foreach (var knot in structure.Knots)
        {
            var knotReached = reached.Contains(knot.Name);
            if (!knotReached && (knot.Top.Count > 0 || knot.Stitches.Count == 0))
            {
                diagnostics.Warning(StoryDiagnosticCode.NeverDivertedTo, knot.Line, knot.Column, $"knot '{knot.Name}' is never diverted to");
            }

            for (var i = 0; i < knot.Stitches.Count; i++)
            {
                var stitch = knot.Stitches[i];
                var enteredWithKnot = i == 0 && knot.Top.Count == 0 && knotReached;
                if (!enteredWithKnot && !reached.Contains(stitch.Container.Path))
                {
                    diagnostics.Warning(StoryDiagnosticCode.NeverDivertedTo, stitch.Line, stitch.Column, $"stitch '{stitch.Container.Path}' is never diverted to");
                }
            }
        }
    }
}
