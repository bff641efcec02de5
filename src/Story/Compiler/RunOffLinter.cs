/*
 * Searches depth-first over statement positions to decide whether play can reach the end of a unit
 * with nowhere left to go. Check hands each knot's top content and each stitch to one Walk, which
 * empties its set and stack and calls the static CanRunOff. The search reads the Next and
 * NextIndex links and the divert targets, so StoryCompiler runs DivertResolver and FlowLinker
 * before it.
 */
using ChatPhone.Story.Model;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// Warns where the flow can run off the end of a knot's top content or of a stitch, which ends
/// the story. Follows every way through the unit (conditions both ways, every choice), without
/// leaving it: a divert elsewhere, or <c>END</c>, is a proper ending.
/// </summary>
internal static class RunOffLinter
{
    public static void Check(IEnumerable<KnotDraft> knots, DiagnosticBag diagnostics)
    {
        var walk = new Walk();
        foreach (var knot in knots)
        {
            // A knot with an empty top but some stitches gets no warning of its own, because play
            // then enters its first stitch.
            if (knot.Top.Count == 0 && knot.Stitches.Count == 0)
            {
                diagnostics.Warning(StoryDiagnosticCode.RunsOffEnd, knot.Line, knot.Column, $"knot '{knot.Name}' is empty; the story ends there");
            }
            else if (knot.Top.Count > 0 && walk.CanRunOff(knot.Top))
            {
                diagnostics.Warning(StoryDiagnosticCode.RunsOffEnd, knot.Line, knot.Column,
                    $"the top content of knot '{knot.Name}' can run off its end, which ends the story; end it with a divert");
            }

            // An empty stitch is reported here too: its position 0 is already its end.
            foreach (var stitch in knot.Stitches.Where(s => walk.CanRunOff(s.Container)))
            {
                diagnostics.Warning(StoryDiagnosticCode.RunsOffEnd, stitch.Line, stitch.Column,
                    $"stitch '{stitch.Container.Path}' can run off its end, which ends the story; end it with a divert");
            }
        }
    }

    // One set and stack for every unit of a script, cleared between units.
    private sealed class Walk
    {
        private readonly HashSet<(StoryContainer, int)> _seen = [];
        private readonly Stack<(StoryContainer Container, int Index)> _todo = new();

        public bool CanRunOff(StoryContainer unit)
        {
            _seen.Clear();
            _todo.Clear();
            return RunOffLinter.CanRunOff(unit, _seen, _todo);
        }
    }

    private static bool CanRunOff(StoryContainer unit, HashSet<(StoryContainer, int)> seen, Stack<(StoryContainer Container, int Index)> todo)
    {
        todo.Push((unit, 0));
        while (todo.Count > 0)
        {
            var (container, index) = todo.Pop();
            // Ways that meet again are walked once, and a loop ends at the first position it
            // repeats.
            if (!seen.Add((container, index)))
            {
                continue;
            }

            if (index >= container.Count)
            {
                // A container without Next is where play stops; one with Next, such as a choice
                // body, goes on at NextIndex in the linked container.
                if (container.Next is null)
                {
                    return true;
                }

                todo.Push((container.Next, container.NextIndex));
                continue;
            }

            switch (container.Statements[index])
            {
                case ChoiceStatement choice:
                    // Only the bodies are pushed, not the position after the group: play gets
                    // there through a body's Next link.
                    for (var i = index; i <= choice.GroupEnd; i++)
                    {
                        todo.Push((((ChoiceStatement)container.Statements[i]).Body, 0));
                    }

                    break;
                case DivertStatement divert:
                    // Only a conditional divert can be passed by; after an unconditional one the
                    // following statements are not reached from here.
                    if (divert.Condition is not null)
                    {
                        todo.Push((container, index + 1));
                    }

                    // A jump to the unit's own start stays inside it; that position was seen
                    // first, so the walk does not go round again.
                    if (divert.Target == unit)
                    {
                        todo.Push((unit, 0));
                    }

                    break;
                default:
                    todo.Push((container, index + 1));
                    break;
            }
        }

        return false;
    }
}
