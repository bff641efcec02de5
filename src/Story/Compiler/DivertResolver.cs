/*
 * Fills in Target and TargetPath of each divert from its written name. It needs the finished
 * structure, because a divert may name a knot that stands later in the script. A name that cannot
 * be found is reported and its divert left unpointed, and the loop goes on, so one pass reports
 * all unknown targets.
 */
using ChatPhone.Story.Model;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// Points every divert at the container it enters, once every name is known: <c>END</c>,
/// <c>knot.stitch</c>, a stitch of the divert's own knot, and only then a knot.
/// </summary>
internal static class DivertResolver
{
    public static void Resolve(ScriptStructure structure, IEnumerable<(DivertStatement Divert, KnotDraft Knot)> diverts, DiagnosticBag diagnostics)
    {
        foreach (var (divert, knot) in diverts)
        {
            var name = divert.TargetName;
            if (name == "END")
            {
                // END enters no container, so Target and TargetPath are not touched.
                continue;
            }

            var dot = name.IndexOf('.', StringComparison.Ordinal);
            if (dot >= 0)
            {
                // The split is at the first dot: a.b.c looks for stitch b.c in knot a.
                var targetKnot = structure.FindKnot(name[..dot]);
                var stitch = targetKnot?.FindStitch(name[(dot + 1)..]);
                if (stitch is null)
                {
                    Report(divert, diagnostics, targetKnot is null
                        ? $"divert target '{name}': there is no knot '{name[..dot]}'"
                        : $"divert target '{name}': knot '{targetKnot.Name}' has no stitch '{name[(dot + 1)..]}'");
                    continue;
                }

                Point(divert, stitch.Container, stitch.Container.Path);
            }
            else if (knot.FindStitch(name) is { } stitch)
            {
                Point(divert, stitch.Container, stitch.Container.Path);
            }
            else if (structure.FindKnot(name) is { } target)
            {
                // A knot is entered through its Entry container, but the path recorded is the
                // knot's name.
                Point(divert, target.Entry, target.Name);
            }
            else
            {
                Report(divert, diagnostics, $"divert target '{name}' names no knot, and no stitch of knot '{knot.Name}'");
            }
        }
    }

    private static void Point(DivertStatement divert, StoryContainer target, string path)
    {
        divert.Target = target;
        divert.TargetPath = path;
    }

    private static void Report(DivertStatement divert, DiagnosticBag diagnostics, string message) =>
        diagnostics.Error(StoryDiagnosticCode.UnknownDivertTarget, divert.Line, divert.TargetColumn, message);
}
