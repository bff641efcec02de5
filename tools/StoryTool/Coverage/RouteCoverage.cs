using ChatPhone.Story.Runtime;

namespace ChatPhone.StoryTool.Coverage;

/// <summary>What the walk of one route found: what was reached, by which way first, and where paths go wrong.</summary>
internal sealed class RouteCoverage(string route, string scriptFile, StoryScript script)
{
    public string Route { get; } = route;

    /// <summary>The script's file as the manifest names it.</summary>
    public string ScriptFile { get; } = scriptFile;

    public StoryScript Script { get; } = script;

    public ScriptOutline Outline { get; } = ScriptOutline.Of(script);

    public HashSet<string> ReachedLines { get; } = new(StringComparer.Ordinal);

    public HashSet<string> ReachedStitches { get; } = new(StringComparer.Ordinal);

    /// <summary>Stitches recorded by a <c>prog</c> tag (or lit by the tutorial's hand-over).</summary>
    public HashSet<string> Recorded { get; } = new(StringComparer.Ordinal);

    /// <summary>Each ending announced, with the first way found to it.</summary>
    public SortedDictionary<int, Trail> Endings { get; } = [];

    /// <summary>Every ending that belongs to the route: its tiles in the manifest and the numbers its tags name.</summary>
    public SortedSet<int> EndingsOfRoute { get; } = [];

    public List<PathFinding> Stalls { get; } = [];

    public List<PathFinding> EndsWithoutEnding { get; } = [];

    /// <summary>Choice points where a restart would show another chat or other contacts than the player saw.</summary>
    public List<PathFinding> RestartDifferences { get; } = [];

    /// <summary>Choice points that offer other than two options, by the path of their first choice.</summary>
    public SortedDictionary<string, int> OddChoicePoints { get; } = new(StringComparer.Ordinal);

    /// <summary>The checkpoints whose restart was walked, in the order walked.</summary>
    public List<string> RestartsWalked { get; } = [];

    public HashSet<string> ChoicePoints { get; } = new(StringComparer.Ordinal);

    public int States { get; set; }

    public int MaxStates { get; set; }

    public bool BoundHit { get; set; }

    public int Longest { get; set; }

    public bool Loops { get; set; }

    /// <summary>The tutorial's first hand-over to route1: the way there and the contacts shown after it.</summary>
    public (Trail Trail, IReadOnlyCollection<string> Contacts)? HandOver { get; set; }

    /// <summary>The way a new phone takes before this route starts (through the tutorial, for route1).</summary>
    public Trail? NewPhoneWay { get; set; }

    /// <summary>Phone error lines logged during the walk, each once.</summary>
    public SortedSet<string> PhoneErrors { get; } = new(StringComparer.Ordinal);

    /// <summary>Endings whose tile stays locked although announced: their checkpoint is never recorded.</summary>
    public SortedDictionary<int, string> LockedTiles { get; } = [];

    /// <summary>Ending tags whose tile is missing or waits for another stitch, each as FILE:LINE: message.</summary>
    public SortedSet<string> TileFindings { get; } = new(StringComparer.Ordinal);

    public IEnumerable<string> UnreachedStitches => Outline.Stitches.Where(s => !ReachedStitches.Contains(s));

    /// <summary>Lines never handed out, in stitches that are reached (an unreached stitch is reported whole).</summary>
    public IEnumerable<OutlineLine> UnreachedLines =>
        Outline.Lines.Where(l => !ReachedLines.Contains(l.Path) && ReachedStitches.Contains(l.Stitch));

    public IEnumerable<int> UnreachedEndings => EndingsOfRoute.Where(e => !Endings.ContainsKey(e));

    /// <summary>True when nothing is wrong: what the exit code and the shipped-content test go by.</summary>
    public bool Clean =>
        !UnreachedStitches.Any() && !UnreachedLines.Any() && !UnreachedEndings.Any() && Stalls.Count == 0 &&
        EndsWithoutEnding.Count == 0 && RestartDifferences.Count == 0 && OddChoicePoints.Count == 0 && !BoundHit && PhoneErrors.Count == 0 &&
        LockedTiles.Count == 0 && TileFindings.Count == 0;

    public string Summary =>
        $"route {Route} stitches {ReachedStitches.Count(Outline.Stitches.Contains)}/{Outline.Stitches.Count} " +
        $"endings {Endings.Keys.Count(EndingsOfRoute.Contains)}/{EndingsOfRoute.Count} longest {Longest} choices {ChoicePoints.Count}";
}
