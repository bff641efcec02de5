/*
 * Walks the choice groups of each knot, nested ones included, and gives a group at most one
 * warning, placed at its first choice. FlowLinker.Link must have run before, since Groups takes
 * the last index from the GroupEnd it sets.
 */
namespace ChatPhone.Story.Compiler;

/// <summary>Warns where a choice group can offer other than two choices: the phone shows two buttons.</summary>
internal static class ChoiceGroupLinter
{
    public static void Check(IEnumerable<KnotDraft> knots, DiagnosticBag diagnostics)
    {
        var containers = knots.SelectMany(k => k.Stitches.Select(s => s.Container).Prepend(k.Top));
        foreach (var (container, first, last) in containers.SelectMany(FlowLinker.Groups))
        {
            var choice = container.Statements[first];
            // Both indexes are inclusive: first 3 and last 4 make 2 choices.
            var count = last - first + 1;
            if (count != 2)
            {
                diagnostics.Warning(StoryDiagnosticCode.ChoiceCount, choice.Line, choice.Column,
                    $"this choice group offers {count} choice{(count == 1 ? string.Empty : "s")}, not two");
            }
            else if (container.Statements[first].Condition is not null || container.Statements[last].Condition is not null)
            {
                // The count is 2 here, so first and last are the whole group.
                diagnostics.Warning(StoryDiagnosticCode.ChoiceCount, choice.Line, choice.Column,
                    "this choice group can offer fewer than two choices: a choice of it has a condition");
            }
        }
    }
}
