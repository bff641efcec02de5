/*
 * Explores a route as a graph of choice points. Follow plays lines up to the next choice, StateAt
 * turns that choice into a numbered state and queues it, and Drain plays the options of queued
 * states, storing the outcomes as edges between states. Walk does this from the route's start,
 * measures the longest path over those edges, then repeats it from checkpoints that the walk
 * itself has recorded. The state list, the seen keys and the queue are shared by these walks and
 * are not reset, while findings go into the RouteCoverage given to the constructor.
 */
using ChatPhone.Game.Content;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Runtime;

namespace ChatPhone.StoryTool.Coverage;

/// <summary>
/// Walks every path of one route in memory, as the phone plays it: each line's tags are acted on
/// with the phone's rules (chat moves, contacts, checkpoints, endings, the tutorial's hand-over),
/// both replies are followed at every choice, and paths that reach the same saved state (story
/// and phone side) are walked once. Breadth first, so the first way found to anything takes the
/// fewest choices. Nothing is shown, nothing waits, nothing is written.
/// </summary>
internal sealed class RouteWalk
{
    /// <summary>More lines than this without a choice is taken for a story that runs on without end.</summary>
    public const int LineLimit = 100_000;

    private readonly RouteScript _route;
    private readonly RouteCoverage _result;
    private readonly PhoneRules _rules;
    /// <summary>
    /// Maps the saved story joined with the phone side's key to a state's index in _states.
    /// </summary>
    private readonly Dictionary<string, int> _seen = new(StringComparer.Ordinal);
    /// <summary>
    /// A state's Id is its index here, and edge targets and the arrays in Longest rely on that, so
    /// entries may only be appended.
    /// </summary>
    private readonly List<ChoiceState> _states = [];
    private readonly Queue<ChoiceState> _queue = new();
    private readonly Dictionary<string, OutlineLine> _lines;

    public RouteWalk(RouteScript route, RouteCoverage result, PhoneRules rules, int maxStates)
    {
        _route = route;
        _result = result;
        _rules = rules;
        _result.MaxStates = maxStates;
        // ToDictionary throws on a repeated key, so line paths in the outline must be unique.
        _lines = result.Outline.Lines.ToDictionary(l => l.Path, StringComparer.Ordinal);
    }

    /// <summary>Walks from the route's start with the given contacts shown, then from each lit checkpoint of <paramref name="restarts"/>.</summary>
    public void Walk(IEnumerable<string> startContacts, IReadOnlyList<ProgressNodeEntry> restarts)
    {
        // Started before the first runtime is made, and read near the end of this method while the
        // capture is still open.
        using var log = LogCapture.Start();
        var start = WalkFromStart(startContacts);
        Drain();
        // Needs the drained queue: a state has no edges until Drain has played its options, and
        // would count as zero bubbles onward.
        _result.Longest = Longest(start);

        // A player can restart from any lit node of the chart; those walks share the states found so far.
        var walked = new HashSet<string>(StringComparer.Ordinal);
        // A restart may record checkpoints of nodes listed earlier, so passes repeat until one
        // walks nothing new. If only B is recorded at first and its restart records A, listed
        // before it, pass one walks B, pass two walks A and pass three ends the loop.
        bool more;
        do
        {
            more = false;
            foreach (var node in restarts)
            {
                // The order of the two tests matters: a node not yet recorded must not enter
                // walked, or a later pass would skip it. Nodes that share a checkpoint are walked
                // once.
                if (_result.Recorded.Contains(node.Checkpoint) && walked.Add(node.Checkpoint))
                {
                    _result.RestartsWalked.Add(node.Checkpoint);
                    WalkFromCheckpoint(node);
                    Drain();
                    more = true;
                }
            }
        }
        while (more);

        _result.States = _states.Count;
        foreach (var error in log.Errors)
        {
            _result.PhoneErrors.Add(error);
        }
    }

    /// <summary>
    /// Returns the first choice state and the bubbles shown before it; a target of -1 means the way
    /// stopped before reaching a new or known state.
    /// </summary>
    private (int Target, int Bubbles) WalkFromStart(IEnumerable<string> contacts)
    {
        var trail = new Trail(Trail.RouteStart, []);
        var runtime = _route.NewRuntime();
        runtime.JumpToPath(_route.name);
        if (runtime.CanContinue)
        {
            runtime.Continue();
        }

        var phone = new PhoneSide(_rules.StitchChat(runtime), contacts);
        if (!runtime.CanContinue && runtime.CurrentChoices.Count == 0 && string.IsNullOrEmpty(runtime.CurrentText))
        {
            _result.Stalls.Add(new PathFinding(_route.name, "the route has no line to start with", trail));
            return (-1, 0);
        }

        // Choices waiting without any text go straight to StateAt by way of Shown. If there is
        // text, its tags must be applied first, even when choices already wait behind it.
        var entry = runtime.CurrentChoices.Count > 0 && string.IsNullOrEmpty(runtime.CurrentText) ? FlowEntry.Shown : FlowEntry.Current;
        return Follow(runtime, phone, trail, entry);
    }

    private void WalkFromCheckpoint(ProgressNodeEntry node)
    {
        var trail = new Trail(node.Checkpoint, []);
        var runtime = _route.NewRuntime();
        runtime.JumpToPath(node.Checkpoint);
        // Contacts start empty because a restart rebuilds them from the variables below, not from
        // what an earlier path showed.
        var phone = new PhoneSide(_rules.StitchChat(runtime), []);
        foreach (var name in node.ChatsToSetOn)
        {
            if (runtime.GetVariable(name) is null)
            {
                _result.Stalls.Add(new PathFinding(node.Checkpoint, $"the restart sets contact variable {name}, which the script does not declare; the phone stops there", trail));
                return;
            }

            runtime.SetVariable(name, true);
        }

        // Must come after the variables are set, since it reads them back. Contacts whose variable
        // is already true in the fresh script are shown as well.
        foreach (var contact in _rules.ContactsFromVariables(runtime))
        {
            phone.Show(contact, true);
        }

        if (!runtime.CanContinue)
        {
            _result.Stalls.Add(new PathFinding(node.Checkpoint, "a restart here has no line to hand out (the stitch opens with choices or ends)", trail));
            return;
        }

        runtime.Continue();
        // The result is dropped, so bubbles shown after a restart do not count towards Longest.
        Follow(runtime, phone, trail, FlowEntry.Current);
    }

    private void Drain()
    {
        while (_queue.Count > 0)
        {
            var state = _queue.Dequeue();
            for (var option = 0; option < state.OptionCount; option++)
            {
                // Choosing and continuing change the runtime, so each option gets a new one loaded
                // from the saved story, and its own copy of the phone side.
                var runtime = _route.NewRuntime();
                runtime.LoadState(state.Story);
                runtime.ChooseChoice(option);
                var trail = state.Trail.Then(option);
                // One edge is added per option, in option order, even when the way stops and the
                // target is -1.
                state.Edges.Add(Follow(runtime, state.Phone.Copy(), trail, FlowEntry.Echo));
            }
        }
    }

    /// <summary>Plays lines until the next choice, the end or a stop; the state reached and the bubbles shown.</summary>
    private (int Target, int Bubbles) Follow(StoryRuntime runtime, PhoneSide phone, Trail trail, FlowEntry entry)
    {
        // The entry value drives a small state machine: after a choice it runs Echo, Shown,
        // Current, Shown and so on, until Shown finds choices or the end, or Current meets a stop.
        var bubbles = 0;
        for (var step = 0; step < LineLimit; step++)
        {
            switch (entry)
            {
                case FlowEntry.Echo:
                    runtime.Continue();
                    // The echo does not pass through PhoneRules.Apply; it counts as one bubble and
                    // leaves the phone side as it was.
                    Reach(runtime.CurrentPath);
                    bubbles++;
                    entry = FlowEntry.Shown;
                    break;
                case FlowEntry.Current:
                    var at = PhoneRules.LinePath(runtime);
                    Reach(at);
                    // Apply changes phone in place and receives the way up to, but not including,
                    // this line's bubbles.
                    var line = _rules.Apply(runtime, phone, trail.Plus(bubbles), _result);
                    if (line.Stop is { } stop)
                    {
                        // A hand-over ends the path as well, but it is a regular end and is not
                        // listed as a finding.
                        if (stop == LineStop.Stall)
                        {
                            AddOnce(_result.Stalls, new PathFinding(at, line.Reason, trail.Plus(bubbles)));
                        }

                        return (-1, bubbles);
                    }

                    bubbles += line.Bubbles;
                    entry = FlowEntry.Shown;
                    break;
                default:
                    if (runtime.CurrentChoices.Count > 0)
                    {
                        return (StateAt(runtime, phone, trail.Plus(bubbles)), bubbles);
                    }

                    if (!runtime.CanContinue)
                    {
                        // Ending numbers may start at 0, so -1 stands for none. The value travels
                        // with the copied phone side, so an ending announced before an earlier
                        // choice still counts here.
                        if (phone.LastEnding < 0)
                        {
                            AddOnce(_result.EndsWithoutEnding, new PathFinding(PhoneRules.LinePath(runtime), "the route ends here without an ending", trail.Plus(bubbles)));
                        }

                        return (-1, bubbles);
                    }

                    runtime.Continue();
                    entry = FlowEntry.Current;
                    break;
            }
        }

        AddOnce(_result.Stalls, new PathFinding(PhoneRules.LinePath(runtime), $"more than {LineLimit} lines without a choice: the story runs on without end", trail));
        return (-1, bubbles);
    }

    /// <summary>
    /// Gives the index of the known or newly queued state, or -1 when the state is new and the
    /// limit is reached.
    /// </summary>
    private int StateAt(StoryRuntime runtime, PhoneSide phone, Trail trail)
    {
        var choices = runtime.CurrentChoices;
        // The joined source paths identify a choice point. The same two choices met with different
        // contacts shown make one choice point but two states.
        var group = string.Join(' ', choices.Select(c => c.SourcePath));
        _result.ChoicePoints.Add(group);
        foreach (var choice in choices)
        {
            Reach(choice.SourcePath);
        }

        if (choices.Count != 2)
        {
            _result.OddChoicePoints[choices[0].SourcePath] = choices.Count;
        }

        var story = runtime.SaveState();
        var key = story + "\u0003" + phone.Key();
        // Looked up before the limit is tested, so paths into known states still get their edge
        // after the limit is reached.
        if (_seen.TryGetValue(key, out var known))
        {
            return known;
        }

        // With a limit of 1000, ids 0 to 999 are handed out; the next new state sets BoundHit and
        // is not followed.
        if (_states.Count >= _result.MaxStates)
        {
            _result.BoundHit = true;
            return -1;
        }

        // Runs once per new state, as arrivals at a known state have returned above.
        CompareWithRestart(runtime, phone, trail);
        // The state keeps its own copy of the phone side and the trail of the first arrival.
        var state = new ChoiceState(_states.Count, story, phone.Copy(), trail, group, choices.Count);
        _states.Add(state);
        _seen[key] = state.Id;
        _queue.Enqueue(state);
        return state.Id;
    }

    /// <summary>
    /// A player may quit while the choices wait; the phone then rebuilds the chat from the stitch
    /// of the first choice and the contacts from the variables. Where that differs from what the
    /// player saw, a restart changes the phone.
    /// </summary>
    private void CompareWithRestart(StoryRuntime runtime, PhoneSide phone, Trail trail)
    {
        var at = runtime.CurrentChoices[0].SourcePath;
        var chat = _rules.StitchChat(runtime);
        if (chat != phone.Chat)
        {
            AddOnce(_result.RestartDifferences, new PathFinding(at, $"the choices wait in chat {phone.Chat}, but after a restart the phone offers them in chat {chat ?? "(none)"}, its stitch's chat", trail));
        }

        var rebuilt = _rules.ContactsFromVariables(runtime).ToHashSet(StringComparer.Ordinal);
        var shown = phone.Contacts.ToHashSet(StringComparer.Ordinal);
        // If a and b are shown while the variables of b and c are true, a is lost and c is gained.
        // Sorting gives equal sets the same message, which AddOnce needs to spot repeats.
        var lost = shown.Where(c => !rebuilt.Contains(c)).Order(StringComparer.Ordinal).ToList();
        var gained = rebuilt.Where(c => !shown.Contains(c)).Order(StringComparer.Ordinal).ToList();
        if (lost.Count > 0 || gained.Count > 0)
        {
            var what = string.Join("; ", new[]
            {
                lost.Count > 0 ? "hides " + string.Join(", ", lost) + " (shown by a contact tag, its variable not true)" : null,
                gained.Count > 0 ? "shows " + string.Join(", ", gained) + " (its variable true, no contact tag showed it)" : null,
            }.Where(t => t is not null));
            AddOnce(_result.RestartDifferences, new PathFinding(at, $"a restart while these choices wait {what}", trail));
        }
    }

    private void Reach(string? path)
    {
        // Paths that are null or not in the outline are ignored. A stitch counts as reached
        // through one of its lines, including the choices that StateAt passes in.
        if (path is not null && _lines.TryGetValue(path, out var line))
        {
            _result.ReachedLines.Add(path);
            _result.ReachedStitches.Add(line.Stitch);
        }
    }

    /// <summary>The most bubbles on one path from the start; a loop back to a state on the path is not followed again.</summary>
    private int Longest((int Target, int Bubbles) start)
    {
        // Depth first with an explicit stack, so a long story cannot exhaust the call stack.
        var best = new int[_states.Count];
        var mark = new byte[_states.Count]; // 0 new, 1 on the path, 2 done
        var stack = new Stack<(int State, int Edge)>();
        if (start.Target >= 0)
        {
            stack.Push((start.Target, 0));
            mark[start.Target] = 1;
        }

        while (stack.Count > 0)
        {
            var (id, edge) = stack.Pop();
            var edges = _states[id].Edges;
            if (edge < edges.Count)
            {
                // Puts the state back with its next edge before going down, so work resumes there
                // once the target is done.
                stack.Push((id, edge + 1));
                var target = edges[edge].Target;
                if (target >= 0 && mark[target] == 0)
                {
                    mark[target] = 1;
                    stack.Push((target, 0));
                }
                else if (target >= 0 && mark[target] == 1)
                {
                    _result.Loops = true;
                }

                continue;
            }

            var most = 0;
            foreach (var (target, bubbles) in edges)
            {
                // Runs when the state's edges have all been tried. An edge of 4 bubbles to a
                // finished state with best 10 gives 14, one of 6 bubbles to target -1 gives 6, so
                // best becomes 14.
                var after = target >= 0 && mark[target] == 2 ? best[target] : 0;
                most = Math.Max(most, bubbles + after);
            }

            best[id] = most;
            mark[id] = 2;
        }

        // Bubbles before the first choice belong to no edge and are added here: 5 of them and a
        // best of 14 give 19.
        return start.Bubbles + (start.Target >= 0 ? best[start.Target] : 0);
    }

    private static void AddOnce(List<PathFinding> findings, PathFinding finding)
    {
        // The trail is not compared, so the finding added first keeps its trail.
        if (!findings.Any(f => f.Path == finding.Path && f.Reason == finding.Reason))
        {
            findings.Add(finding);
        }
    }
}
