/*
 * Turns the coverage of a walked route into the text of one SVG image. Draw takes the edges from
 * the outline's diverts, has Layers give each stitch a row, fixes the box positions in one table,
 * and then draws arrows and boxes from that table. Layout depends on the outline alone, while
 * colours and most notes come from what the walk stored, so the walk has to be finished first. The
 * coverage is only read. TryWrite adds the file handling around Draw.
 */
using System.Globalization;
using System.Net;
using System.Text;
using ChatPhone.Game.Content;
using ChatPhone.Game.Story;

namespace ChatPhone.StoryTool.Coverage;

/// <summary>
/// Draws a route's stitches as an SVG graph: one box per stitch in layers by the longest way from
/// the route's start, diverts as arrows (dashed when taken from a choice), reached stitches green,
/// never reached red, amber where a path stalls or ends without an ending; endings and checkpoints
/// named in their boxes.
/// </summary>
internal static class StitchGraph
{
    /// <summary>
    /// Sizes in SVG units. Boxes in a row repeat every 170 + 30 = 200, rows every 44 + 56 = 100.
    /// </summary>
    private const int BoxWidth = 170;
    private const int BoxHeight = 44;
    private const int ColumnGap = 30;
    private const int RowGap = 56;
    private const int Margin = 20;

    public static bool TryWrite(RouteCoverage r, ContentManifest manifest, string file, out string error)
    {
        error = string.Empty;
        try
        {
            // Draw finishes before the file is opened, so if it throws, an existing file stays as
            // it was. Exceptions other than the four kinds below reach the caller.
            File.WriteAllText(file, Draw(r, manifest));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return false;
        }
    }

    public static string Draw(RouteCoverage r, ContentManifest manifest)
    {
        var stitches = r.Outline.Stitches;
        var edges = Edges(r).ToList();
        var layer = Layers(r, edges);
        // Grouping keeps the outline's order inside a row, so the same outline gives the same
        // picture.
        var rows = stitches.GroupBy(s => layer[s]).OrderBy(g => g.Key).Select(g => g.ToList()).ToList();
        var place = new Dictionary<string, (double X, double Y)>(StringComparer.Ordinal);
        // Max throws on an empty sequence, so a route without stitches is treated as one box wide.
        var widest = rows.Count == 0 ? 1 : rows.Max(row => row.Count);
        // Wide enough for the summary line above the boxes, too.
        var width = Math.Max(Margin * 2 + widest * (BoxWidth + ColumnGap), Margin * 2 + r.Summary.Length * 9);
        for (var y = 0; y < rows.Count; y++)
        {
            var row = rows[y];
            // Centres the row. At a width of 670, two boxes leave (670 - 400) / 2 = 135 on the
            // left; half a column gap more puts them at x 150 and 350. Rows start at y 50, then
            // 150, leaving the top for the summary.
            var offset = (width - row.Count * (BoxWidth + ColumnGap)) / 2.0;
            for (var x = 0; x < row.Count; x++)
            {
                place[row[x]] = (offset + x * (BoxWidth + ColumnGap) + ColumnGap / 2.0, Margin + 30 + y * (BoxHeight + RowGap));
            }
        }

        var height = Margin * 2 + 30 + rows.Count * (BoxHeight + RowGap);
        var svg = new StringBuilder();
        svg.Append(Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" font-family=\"sans-serif\" font-size=\"12\">\n"));
        svg.Append("<defs><marker id=\"arrow\" viewBox=\"0 0 10 10\" refX=\"10\" refY=\"5\" markerWidth=\"7\" markerHeight=\"7\" orient=\"auto-start-reverse\"><path d=\"M0,0 L10,5 L0,10 z\" fill=\"#555\"/></marker></defs>\n");
        svg.Append(Invariant($"<rect width=\"{width}\" height=\"{height}\" fill=\"#ffffff\"/>\n"));
        svg.Append(Invariant($"<text x=\"{Margin}\" y=\"{Margin + 8}\" font-size=\"15\" font-weight=\"bold\">{Escape(r.Summary)}</text>\n"));
        // Arrows come before boxes because SVG paints in document order, so boxes cover the lines
        // that pass behind them.
        foreach (var (from, to, choice) in edges)
        {
            // Both lookups succeed, because Edges yields known stitches only and Layers places
            // every stitch of the outline.
            DrawEdge(svg, place[from], place[to], choice);
        }

        foreach (var stitch in stitches)
        {
            DrawBox(svg, r, manifest, stitch, place[stitch]);
        }

        svg.Append("</svg>\n");
        return svg.ToString();
    }

    /// <summary>Divert edges between stitches, once each; a divert to a knot goes to where the knot starts.</summary>
    private static IEnumerable<(string From, string To, bool Choice)> Edges(RouteCoverage r)
    {
        var known = r.Outline.Stitches.ToHashSet(StringComparer.Ordinal);
        // The pair leaves out the choice flag, so when two stitches are joined by several diverts,
        // the first one decides whether the arrow is dashed.
        var seen = new HashSet<(string, string)>();
        foreach (var divert in r.Outline.Diverts)
        {
            var target = divert.Target;
            if (target is null)
            {
                continue;
            }

            // If knot k starts with a stitch whose path is k.a, a divert to k becomes an edge to
            // k.a. A target that is neither a known stitch nor a knot with stitches is dropped
            // below.
            if (!known.Contains(target) && r.Script.FindKnot(target) is { } knot && knot.Stitches.Count > 0)
            {
                target = knot.Stitches[0].Path;
            }

            if (known.Contains(divert.FromStitch) && known.Contains(target) && seen.Add((divert.FromStitch, target)))
            {
                yield return (divert.FromStitch, target, divert.InChoice);
            }
        }
    }

    /// <summary>
    /// Each stitch's layer: the longest way to it from the first stitch, loops left out, so every
    /// forward arrow points down; stitches no divert reaches go below the rest.
    /// </summary>
    private static Dictionary<string, int> Layers(RouteCoverage r, List<(string From, string To, bool Choice)> edges)
    {
        var layer = new Dictionary<string, int>(StringComparer.Ordinal);
        if (r.Outline.Stitches.Count == 0)
        {
            return layer;
        }

        // Stitches without outgoing edges get no entry here, hence the fallback to an empty list
        // at each lookup.
        var next = edges.GroupBy(e => e.From).ToDictionary(g => g.Key, g => g.Select(e => e.To).ToList(), StringComparer.Ordinal);
        var order = new List<string>();
        var state = new Dictionary<string, int>(StringComparer.Ordinal); // 1 on the path, 2 done
        var forward = new HashSet<(string, string)>();
        var stack = new Stack<(string Stitch, int Edge)>();
        // The search begins at the outline's first stitch alone; what it does not reach is placed
        // at the end.
        stack.Push((r.Outline.Stitches[0], 0));
        state[r.Outline.Stitches[0]] = 1;
        while (stack.Count > 0)
        {
            var (at, edge) = stack.Pop();
            var targets = next.GetValueOrDefault(at) ?? [];
            if (edge < targets.Count)
            {
                stack.Push((at, edge + 1));
                var to = targets[edge];
                // A new target is entered and its edge kept. A finished target keeps its edge as
                // well. A target still on the path would close a loop, so that edge stays out of
                // forward.
                if (!state.TryGetValue(to, out var seen))
                {
                    forward.Add((at, to));
                    state[to] = 1;
                    stack.Push((to, 0));
                }
                else if (seen == 2)
                {
                    forward.Add((at, to));
                }

                continue;
            }

            state[at] = 2;
            // A stitch is added after the targets of its forward edges, so the reversed list has
            // sources before targets.
            order.Add(at);
        }

        // Reverse finishing order is a topological order of the edges that are not loops.
        order.Reverse();
        foreach (var stitch in order)
        {
            // Takes effect for the first stitch; later ones already got a layer from a stitch
            // before them.
            layer.TryAdd(stitch, 0);
            foreach (var to in next.GetValueOrDefault(stitch) ?? [])
            {
                if (forward.Contains((stitch, to)))
                {
                    // With edges A to B, B to C and A to C, C first gets layer 1 from A, then 2
                    // from B, and the larger one stays. This holds only because a stitch's own
                    // layer is final by the time its targets are visited.
                    layer[to] = Math.Max(layer.GetValueOrDefault(to), layer[stitch] + 1);
                }
            }
        }

        // Stitches without a layer share one row below the deepest one.
        var last = layer.Count == 0 ? 0 : layer.Values.Max() + 1;
        foreach (var stitch in r.Outline.Stitches)
        {
            layer.TryAdd(stitch, last);
        }

        return layer;
    }

    private static void DrawEdge(StringBuilder svg, (double X, double Y) from, (double X, double Y) to, bool choice)
    {
        var dash = choice ? " stroke-dasharray=\"5,3\"" : string.Empty;
        var x1 = from.X + BoxWidth / 2.0;
        var x2 = to.X + BoxWidth / 2.0;
        // Y grows downwards in SVG, so this is the case of a target in a lower row.
        if (to.Y > from.Y)
        {
            var y1 = from.Y + BoxHeight;
            var y2 = to.Y;
            // Both control points lie at half height, so the curve leaves and arrives vertically.
            // From a box at y 50 to one at y 150 it runs from 94 to 150 with the middle at 122.
            var mid = (y1 + y2) / 2;
            svg.Append(Invariant($"<path d=\"M{x1:0.#},{y1:0.#} C{x1:0.#},{mid:0.#} {x2:0.#},{mid:0.#} {x2:0.#},{y2:0.#}\" fill=\"none\" stroke=\"#555\"{dash} marker-end=\"url(#arrow)\"/>\n"));
        }
        else
        {
            // Back or sideways: round the right side of the boxes.
            var xr1 = from.X + BoxWidth;
            var xr2 = to.X + BoxWidth;
            var y1 = from.Y + BoxHeight / 2.0;
            var y2 = to.Y + BoxHeight / 2.0;
            var bend = Math.Max(xr1, xr2) + 40;
            svg.Append(Invariant($"<path d=\"M{xr1:0.#},{y1:0.#} C{bend:0.#},{y1:0.#} {bend:0.#},{y2:0.#} {xr2:0.#},{y2:0.#}\" fill=\"none\" stroke=\"#a33\"{dash} marker-end=\"url(#arrow)\"/>\n"));
        }
    }

    private static void DrawBox(StringBuilder svg, RouteCoverage r, ContentManifest manifest, string stitch, (double X, double Y) at)
    {
        var reached = r.ReachedStitches.Contains(stitch);
        // Read from the outline and not from the walk, so endings are named even in stitches that
        // were never reached.
        var tags = r.Outline.Lines.Where(l => l.Stitch == stitch && !l.IsChoice).SelectMany(l => l.Tags).Select(TagParser.Split).ToList();
        var endings = tags.Where(t => t.Key == PhoneTags.Ending).Select(t => t.Value).Distinct().ToList();
        var troubled = r.Stalls.Concat(r.EndsWithoutEnding).Any(f => StoryPosition.StitchOf(f.Path) == stitch);
        // Never reached wins over troubled, so amber appears only on reached stitches.
        var fill = !reached ? "#f6c1c1" : troubled ? "#fde2a7" : "#c8ecd4";
        var stroke = endings.Count > 0 ? "#b8860b" : "#444";
        var strokeWidth = endings.Count > 0 ? 3 : 1;
        svg.Append(Invariant($"<rect x=\"{at.X:0.#}\" y=\"{at.Y:0.#}\" width=\"{BoxWidth}\" height=\"{BoxHeight}\" rx=\"8\" fill=\"{fill}\" stroke=\"{stroke}\" stroke-width=\"{strokeWidth}\"/>\n"));
        // Drops everything up to the first dot, so k.a is labelled a; a name without a dot is kept
        // whole.
        var name = stitch.Contains('.') ? stitch[(stitch.IndexOf('.') + 1)..] : stitch;
        svg.Append(Invariant($"<text x=\"{at.X + BoxWidth / 2.0:0.#}\" y=\"{at.Y + 18:0.#}\" text-anchor=\"middle\" font-weight=\"bold\">{Escape(name)}</text>\n"));
        var notes = new List<string>();
        foreach (var ending in endings)
        {
            // An ending's number is its position in the manifest's list. A value that is no number
            // or lies out of range is shown without a name.
            var index = TagParser.TryNumber(ending, out var i) && i >= 0 && i < manifest.Endings.Count ? $" {manifest.Endings[i].Name}" : string.Empty;
            notes.Add($"ending {ending}{index}");
        }

        if (r.Recorded.Contains(stitch))
        {
            notes.Add("checkpoint");
        }

        if (tags.Contains(new StoryTag(PhoneTags.Tutorial, PhoneTags.TutorialFinish)))
        {
            notes.Add("hands over to route1");
        }

        if (!reached)
        {
            notes.Add("never reached");
        }

        if (r.Stalls.Any(f => StoryPosition.StitchOf(f.Path) == stitch))
        {
            notes.Add("stalls");
        }

        if (r.EndsWithoutEnding.Any(f => StoryPosition.StitchOf(f.Path) == stitch))
        {
            notes.Add("ends, no ending");
        }

        if (notes.Count > 0)
        {
            var note = string.Join(", ", notes);
            // Notes longer than 28 characters are cut to 27 plus the ellipsis, so those added
            // first survive. Escaping comes after the cut, which could otherwise split an entity
            // such as &amp;.
            note = note.Length > 28 ? note[..27] + "…" : note;
            svg.Append(Invariant($"<text x=\"{at.X + BoxWidth / 2.0:0.#}\" y=\"{at.Y + 35:0.#}\" text-anchor=\"middle\" font-size=\"10\">{Escape(note)}</text>\n"));
        }
    }

    /// <summary>
    /// Story text may hold characters such as &lt; or &amp;, which would break the SVG's XML if
    /// written as they are.
    /// </summary>
    private static string Escape(string text) => WebUtility.HtmlEncode(text);

    /// <summary>
    /// Taking a FormattableString delays formatting until the culture is given. Under a culture
    /// with decimal commas, 12.5 would become 12,5, which a path reads as two numbers.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
