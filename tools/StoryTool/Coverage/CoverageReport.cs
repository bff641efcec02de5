/*
 * Turns the finished result of one route's walk into indented text, reading the result without
 * changing it. Write sets the order of the sections and hands checkpoints, endings and path
 * findings to helpers. The manifest supplies chart nodes and ending names, while Where turns story
 * paths into file positions and Way turns trails into choices that can be replayed.
 */
using ChatPhone.Game.Content;

namespace ChatPhone.StoryTool.Coverage;

/// <summary>Prints one route's coverage; the last line is always the route's summary line.</summary>
internal static class CoverageReport
{
    public static void Write(RouteCoverage r, ContentManifest manifest, TextWriter o)
    {
        o.WriteLine($"route {r.Route} ({r.ScriptFile})");
        o.WriteLine($"  states {r.States}" + (r.BoundHit ? $": the bound of {r.MaxStates} states was reached, the walk is incomplete (--max-states)" : string.Empty));

        // The reached count is derived from this list: 40 stitches with 3 unreached print as
        // 37/40.
        var unreached = r.UnreachedStitches.ToList();
        o.WriteLine($"  stitches {r.Outline.Stitches.Count - unreached.Count}/{r.Outline.Stitches.Count}");
        foreach (var stitch in unreached)
        {
            o.WriteLine($"    never reached: {stitch} ({Where(r, stitch)})");
        }

        WriteCheckpoints(r, manifest, o);
        WriteEndings(r, manifest, o);

        o.WriteLine($"  choice points {r.ChoicePoints.Count}");
        foreach (var (path, count) in r.OddChoicePoints)
        {
            o.WriteLine($"    offers {count} options, the phone has two buttons: {path} ({Where(r, path)})");
        }

        var lines = r.UnreachedLines.ToList();
        o.WriteLine($"  lines never reached {lines.Count}");
        foreach (var line in lines)
        {
            o.WriteLine($"    {r.ScriptFile}:{line.Line} ({line.Path})");
        }

        WriteFindings("stalls", r.Stalls, r, o);
        WriteFindings("ends without an ending", r.EndsWithoutEnding, r, o);
        // Unlike stalls and missing endings, which print even with a count of 0, this section and
        // the phone errors appear only when they hold something.
        if (r.RestartDifferences.Count > 0)
        {
            WriteFindings("restarts that change the phone", r.RestartDifferences, r, o);
        }

        if (r.PhoneErrors.Count > 0)
        {
            o.WriteLine($"  phone errors {r.PhoneErrors.Count}");
            foreach (var error in r.PhoneErrors)
            {
                o.WriteLine($"    {error}");
            }
        }

        if (r.HandOver is { } handOver)
        {
            o.WriteLine($"  hands over to route1 after {Way(r, handOver.Trail)}");
        }

        o.WriteLine($"  longest path {r.Longest} bubbles" + (r.Loops ? " (the story can loop; a loop is counted once)" : string.Empty));
        o.WriteLine(r.Summary);
    }

    private static void WriteCheckpoints(RouteCoverage r, ContentManifest manifest, TextWriter o)
    {
        // A chart node belongs to this route when the part of its checkpoint before the first dot
        // is a knot of the script. CoverageCommand.OwnsCheckpoint applies the same test when it
        // picks restarts, so the two must stay in step.
        var nodes = manifest.Progress.SelectMany(p => p.Nodes)
            .Where(n => r.Script.FindKnot(n.Checkpoint.Split('.')[0]) is not null).ToList();
        var lit = nodes.Where(n => r.Recorded.Contains(n.Checkpoint)).ToList();
        o.WriteLine($"  checkpoints {lit.Count}/{nodes.Count}" + (lit.Count > 0 ? ": " + string.Join(' ', lit.Select(n => n.Checkpoint)) : string.Empty));
        foreach (var node in nodes.Where(n => !r.Recorded.Contains(n.Checkpoint)))
        {
            o.WriteLine($"    never recorded: {node.Checkpoint} \"{node.Label}\"");
        }

        // Checkpoints that were recorded but have no chart node in this route. The ordinal sort
        // gives the same order on every machine.
        foreach (var stitch in r.Recorded.Where(s => nodes.All(n => n.Checkpoint != s)).Order(StringComparer.Ordinal))
        {
            o.WriteLine($"    recorded but on no chart: {stitch}");
        }

        if (r.RestartsWalked.Count > 0)
        {
            o.WriteLine($"    restarts walked: {string.Join(' ', r.RestartsWalked)}");
        }
    }

    private static void WriteEndings(RouteCoverage r, ContentManifest manifest, TextWriter o)
    {
        // Only endings expected of this route are counted, so the first number cannot exceed the
        // second. Others that were reached are listed further down.
        var reached = r.Endings.Keys.Count(r.EndingsOfRoute.Contains);
        o.WriteLine($"  endings {reached}/{r.EndingsOfRoute.Count}");
        foreach (var ending in r.EndingsOfRoute)
        {
            // An ending number can come from a script tag and lie outside the manifest's list; it
            // is then printed without a name instead of failing on the index.
            var name = ending >= 0 && ending < manifest.Endings.Count ? $" \"{manifest.Endings[ending].Name}\"" : string.Empty;
            o.WriteLine(r.Endings.TryGetValue(ending, out var trail)
                ? $"    ending {ending}{name}: {Way(r, trail)}"
                : $"    ending {ending}{name}: never reached");
        }

        foreach (var (ending, trail) in r.Endings.Where(e => !r.EndingsOfRoute.Contains(e.Key)))
        {
            o.WriteLine($"    ending {ending}: {Way(r, trail)}");
        }

        foreach (var (ending, why) in r.LockedTiles)
        {
            o.WriteLine($"    ending {ending} stays locked: {why}");
        }

        foreach (var finding in r.TileFindings)
        {
            o.WriteLine($"    {finding}");
        }
    }

    private static void WriteFindings(string title, List<PathFinding> findings, RouteCoverage r, TextWriter o)
    {
        o.WriteLine($"  {title} {findings.Count}");
        foreach (var f in findings)
        {
            o.WriteLine($"    {Where(r, f.Path)} ({f.Path}): {f.Reason}; after {Way(r, f.Trail)}");
        }
    }

    /// <summary>The way to a point, in the headless player's <c>--choices</c> form.</summary>
    public static string Way(RouteCoverage r, Trail trail)
    {
        var choices = trail.Choices.Count == 0 ? "no choice" : "--choices " + trail.ChoiceList;
        // Choices and bubbles of a restart count from its checkpoint, so this case comes before
        // the one that puts the tutorial's way in front.
        if (!trail.FromRouteStart)
        {
            return $"a restart at {trail.Origin}, {choices}, {trail.Bubbles} bubbles";
        }

        // Set for a route that begins at the tutorial's hand-over. The trail alone starts at the
        // route, so the full way joins both: 2 choices and 30 bubbles before, then 1 choice and 12
        // bubbles, give 3 choices and 42 bubbles.
        if (r.NewPhoneWay is { } before)
        {
            return $"{choices}, {trail.Bubbles} bubbles (from a new phone: --choices {string.Join(',', before.Choices.Concat(trail.Choices))}, {before.Bubbles + trail.Bubbles} bubbles)";
        }

        return $"{choices}, {trail.Bubbles} bubbles";
    }

    /// <summary>FILE:LINE of a stitch or a line path, or the file alone.</summary>
    private static string Where(RouteCoverage r, string? path)
    {
        if (path is null)
        {
            return r.ScriptFile;
        }

        // Tries the path as an outline line, then as a stitch, then as a knot; the first match
        // gives the line number.
        var line = r.Outline.Lines.FirstOrDefault(l => l.Path == path)?.Line
            ?? r.Script.FindStitch(path)?.Line
            ?? r.Script.FindKnot(path)?.Line;
        // A path to first content may match none of these. Dropping the ".0" falls back to the
        // container, so "knot.stitch.0" is looked up as "knot.stitch" and reports the line where
        // that stitch is declared.
        if (line is null && path.EndsWith(".0", StringComparison.Ordinal))
        {
            var start = path[..^2];
            line = r.Script.FindStitch(start)?.Line ?? r.Script.FindKnot(start)?.Line;
        }

        return line is null ? r.ScriptFile : $"{r.ScriptFile}:{line}";
    }
}
