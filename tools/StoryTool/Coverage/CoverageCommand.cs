using ChatPhone.Game.Content;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Runtime;

namespace ChatPhone.StoryTool.Coverage;

/// <summary>
/// <c>coverage --content DIR [ROUTE...] [--graph FILE.svg] [--max-states N]</c>: walks every path of
/// each route and reports what is reached and what goes wrong; exit code 1 on any finding.
/// </summary>
internal static class CoverageCommand
{
    public const string Usage = "storytool coverage --content DIR [ROUTE...] [--graph FILE.svg] [--max-states N]";

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        var options = CoverageOptions.Parse(args, out var problem);
        if (options is null)
        {
            return Program.UsageError(errors, problem);
        }

        if (options.Help)
        {
            output.Write(CoverageOptions.Table.Usage());
            return 0;
        }

        if (!File.Exists(Path.Combine(options.Content, ContentManifestLoader.ManifestFileName)))
        {
            errors.WriteLine($"storytool: --content {options.Content}: no {ContentManifestLoader.ManifestFileName} there");
            return 2;
        }

        // What the load reports (a damaged manifest, a script that does not compile) is left out
        // of the walk, so it is a finding: a clean exit would pass routes that were never walked.
        ContentPack pack;
        int loadErrors;
        using (var load = LogCapture.Start())
        {
            pack = ContentPack.Load(options.Content);
            loadErrors = load.Errors.Count;
        }

        if (loadErrors > 0)
        {
            errors.WriteLine($"storytool: {options.Content}: {loadErrors} error(s) while loading (above); what they left out is not covered");
        }

        var unknown = options.Routes.Where(r => pack.Routes.All(s => s.name != r)).ToList();
        if (unknown.Count > 0)
        {
            errors.WriteLine($"storytool: no route {string.Join(", ", unknown)} with a usable script in {options.Content}");
            return 2;
        }

        var results = Walk(pack, options.MaxStates);
        var chosen = options.Routes.Count == 0 ? results : results.Where(r => options.Routes.Contains(r.Route)).ToList();
        foreach (var result in chosen)
        {
            CoverageReport.Write(result, pack.Manifest, output);
        }

        if (options.Graph is not null)
        {
            foreach (var result in chosen)
            {
                var file = chosen.Count == 1 ? options.Graph : GraphFileFor(options.Graph, result.Route);
                if (!StitchGraph.TryWrite(result, pack.Manifest, file, out var error))
                {
                    errors.WriteLine($"storytool: --graph {file}: {error}");
                    return 2;
                }

                output.WriteLine($"graph of {result.Route} written to {file}");
            }
        }

        return loadErrors == 0 && chosen.All(r => r.Clean) ? 0 : 1;
    }

    /// <summary>Walks every route of the pack, the tutorial first, since its hand-over starts route1.</summary>
    public static List<RouteCoverage> Walk(ContentPack pack, int maxStates)
    {
        var results = new List<RouteCoverage>();
        RouteCoverage? tutorial = null;
        foreach (var route in pack.Routes.OrderBy(r => r.name == PhoneRules.Tutorial ? 0 : 1))
        {
            var result = WalkRoute(pack, route, tutorial, maxStates);
            tutorial ??= route.name == PhoneRules.Tutorial ? result : null;
            results.Add(result);
        }

        return results.OrderBy(r => pack.Routes.FindIndex(s => s.name == r.Route)).ToList();
    }

    private static RouteCoverage WalkRoute(ContentPack pack, RouteScript route, RouteCoverage? tutorial, int maxStates)
    {
        var manifest = pack.Manifest;
        var file = manifest.Routes.FirstOrDefault(r => r.Name == route.name)?.Script ?? route.name + ".story";
        var result = new RouteCoverage(route.name, file, route.Script);
        var contacts = manifest.Contacts.Select(c => c.Name).ToList();
        var rules = new PhoneRules(contacts, manifest.Chats.Select(c => c.ChatName), route.Script);
        var owns = (string checkpoint) => OwnsCheckpoint(route.Script, checkpoint);

        for (var i = 0; i < manifest.Endings.Count; i++)
        {
            if (owns(manifest.Endings[i].Checkpoint))
            {
                result.EndingsOfRoute.Add(i);
            }
        }

        foreach (var line in result.Outline.Lines.Where(l => !l.IsChoice))
        {
            foreach (var tag in line.Tags)
            {
                // Split without a report: the walk reports a malformed tag once.
                var (key, value, _) = TagParser.Split(tag);
                if (key == PhoneTags.Ending && TagParser.TryNumber(value, out var ending))
                {
                    result.EndingsOfRoute.Add(ending);
                    CheckTile(result, manifest, line, ending);
                }
            }
        }

        // The tutorial's end lights the five starting checkpoints, so those are always there to restart from.
        result.Recorded.UnionWith(ChatManager.StartingCheckpoints.Where(owns));
        var nodes = manifest.Progress.SelectMany(p => p.Nodes).Where(n => owns(n.Checkpoint)).ToList();
        new RouteWalk(route, result, rules, maxStates).Walk(StartContacts(route, tutorial, contacts, result), nodes);
        ReachDivertOnlyStitches(result);
        FindLockedTiles(result, manifest);
        return result;
    }

    /// <summary>The contacts shown when the route starts: after the tutorial's hand-over for route1, the operator for the tutorial.</summary>
    private static IEnumerable<string> StartContacts(RouteScript route, RouteCoverage? tutorial, List<string> contacts, RouteCoverage result)
    {
        if (route.name == PhoneRules.Tutorial)
        {
            return contacts.Where(c => c == ChatManager.OperatorContact);
        }

        if (route.name == PhoneRules.HandOverRoute && tutorial?.HandOver is { } handOver)
        {
            result.NewPhoneWay = handOver.Trail;
            return handOver.Contacts;
        }

        var fresh = route.NewRuntime();
        return contacts.Where(c => fresh.GetVariable(c) is { IsBool: true, AsBool: true });
    }

    private static bool OwnsCheckpoint(StoryScript script, string checkpoint)
    {
        var knot = checkpoint.Split('.')[0];
        return script.FindKnot(knot) is not null;
    }

    /// <summary>A stitch that hands out no line of its own counts as reached when a reached stitch diverts to it.</summary>
    private static void ReachDivertOnlyStitches(RouteCoverage result)
    {
        var withLines = result.Outline.Lines.Select(l => l.Stitch).ToHashSet(StringComparer.Ordinal);
        bool added;
        do
        {
            added = false;
            foreach (var divert in result.Outline.Diverts)
            {
                if (divert.Target is { } target && !withLines.Contains(target) &&
                    result.ReachedStitches.Contains(divert.FromStitch) && result.ReachedStitches.Add(target))
                {
                    added = true;
                }
            }
        }
        while (added);
    }

    private static void FindLockedTiles(RouteCoverage result, ContentManifest manifest)
    {
        foreach (var ending in result.Endings.Keys)
        {
            if (ending >= 0 && ending < manifest.Endings.Count && !result.Recorded.Contains(manifest.Endings[ending].Checkpoint))
            {
                result.LockedTiles[ending] = $"its tile waits for checkpoint {manifest.Endings[ending].Checkpoint}, which no prog tag records";
            }
        }
    }

    /// <summary>An ending tag needs a tile, and the tile must wait for the stitch the tag stands in (its prog records that one).</summary>
    private static void CheckTile(RouteCoverage result, ContentManifest manifest, OutlineLine line, int ending)
    {
        var stitch = StoryPosition.StitchOf(line.Path);
        if (ending < 0 || ending >= manifest.Endings.Count)
        {
            result.TileFindings.Add($"{result.ScriptFile}:{line.Line}: ending {ending} has no tile: the endings list has {manifest.Endings.Count}");
        }
        else if (manifest.Endings[ending].Checkpoint != stitch)
        {
            result.TileFindings.Add($"{result.ScriptFile}:{line.Line}: ending {ending} stands in {stitch}, but its tile \"{manifest.Endings[ending].Name}\" waits for checkpoint {manifest.Endings[ending].Checkpoint}");
        }
    }

    /// <summary>
    /// FILE-ROUTE.svg beside the given file. The route's name comes from the manifest, so it only
    /// names the file: a separator or other character a file name cannot hold becomes "_", and
    /// no name climbs out of the graph's folder.
    /// </summary>
    private static string GraphFileFor(string graph, string route)
    {
        var extension = Path.GetExtension(graph);
        var invalid = Path.GetInvalidFileNameChars();
        var safe = new string(route.Select(c => c is '/' or '\\' || char.IsControl(c) || invalid.Contains(c) ? '_' : c).ToArray());
        return graph[..^extension.Length] + "-" + safe + extension;
    }
}
