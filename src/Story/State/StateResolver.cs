/*
 * Looks up a snapshot's paths and variable names in a script and builds the ResolvedState a
 * runtime can take over. Resolve compares fingerprints to pick one of two ways. ResolveExact
 * treats a path or variable that does not fit as an error, because the script is the one that was
 * saved from. ResolveEdited drops misfit variables, falls back to the start of the enclosing
 * stitch or knot through StartOf, and describes the outcome in Warning. Both return null with a
 * reason in error when the state cannot load.
 */
using System.Globalization;
using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.State;

/// <summary>
/// Ties a snapshot to a script. A state of this very script must fit it exactly. A state of an
/// edited version resumes at the start of its position's stitch (or knot top) when that still
/// exists, keeping the variables that still fit; otherwise it does not load.
/// </summary>
internal static class StateResolver
{
    public static ResolvedState? Resolve(StoryScript script, RuntimeSnapshot snapshot, out string error)
    {
        error = string.Empty;
        // Copied and wrapped, so the resolved state does not depend on the snapshot's own list.
        var tags = Array.AsReadOnly(snapshot.Tags.ToArray());
        return snapshot.Fingerprint == script.Fingerprint
            ? ResolveExact(script, snapshot, tags, out error)
            : ResolveEdited(script, snapshot, tags, out error);
    }

    private static ResolvedState? ResolveExact(StoryScript script, RuntimeSnapshot snapshot, IReadOnlyList<string> tags, out string error)
    {
        var variables = ExactVariables(script, snapshot, out error);
        if (variables is null)
        {
            return null;
        }

        StoryContainer? container = null;
        var index = 0;
        ChoiceStatement? echo = null;
        ChoiceStatement[] offered = [];
        // The Flow guard does the work as well as the test: on success it is false, no case runs,
        // and container and index keep what TryPosition set. Idle and Ended have nothing to look
        // up.
        switch (snapshot.Phase)
        {
            case FlowPhase.Flow when !TryPosition(script, snapshot.At!, out container, out index):
                error = $"the saved position {snapshot.At} does not exist";
                return null;
            case FlowPhase.Echo:
                echo = script.FindStatement(snapshot.At!) as ChoiceStatement;
                if (echo is null)
                {
                    error = $"the saved choice {snapshot.At} does not exist";
                    return null;
                }

                break;
            case FlowPhase.Choices:
                // A path that finds nothing, or finds a statement that is not a choice, becomes
                // null and is removed by OfType, so a shorter result reveals it. With three saved
                // paths and one stale, 2 != 3 refuses the state.
                offered = snapshot.Choices.Select(path => script.FindStatement(path) as ChoiceStatement).OfType<ChoiceStatement>().ToArray();
                if (offered.Length != snapshot.Choices.Count)
                {
                    error = "a saved choice does not exist";
                    return null;
                }

                break;
        }

        return new ResolvedState
        {
            Phase = snapshot.Phase,
            Container = container,
            Index = index,
            Echo = echo,
            Offered = offered,
            Text = snapshot.Text,
            Tags = tags,
            Path = snapshot.Path,
            Variables = variables,
        };
    }

    private static ResolvedState? ResolveEdited(StoryScript script, RuntimeSnapshot snapshot, IReadOnlyList<string> tags, out string error)
    {
        error = string.Empty;
        var variables = FittingVariables(script, snapshot, out var dropped);
        var droppedNote = dropped == 0 ? string.Empty : $"; {dropped} saved variable(s) no longer fit and were dropped";
        // One path stands for the whole state, since only its knot and stitch matter after an
        // edit. The first offered choice serves for Choices, which relies on the reader refusing
        // an empty list there.
        var position = snapshot.Phase switch
        {
            FlowPhase.Flow or FlowPhase.Echo => snapshot.At,
            FlowPhase.Choices => snapshot.Choices[0],
            FlowPhase.Ended => snapshot.Path,
            _ => null,
        };

        // With nothing to locate, as in an idle state or an ended one without a path, the phase is
        // kept and the state loads with a warning.
        if (position is null)
        {
            return new ResolvedState
            {
                Phase = snapshot.Phase,
                Text = snapshot.Text,
                Tags = tags,
                Path = snapshot.Path,
                Variables = variables,
                Warning = "Story state was saved from another version of the script" + droppedNote,
            };
        }

        var start = StartOf(script, position, out var startPath);
        if (start is null)
        {
            error = $"the script was edited and the saved position {position} no longer exists";
            return null;
        }

        // An ended story is not restarted; its position is looked up only to confirm that the
        // place still exists.
        if (snapshot.Phase == FlowPhase.Ended)
        {
            return new ResolvedState
            {
                Phase = FlowPhase.Ended,
                Text = snapshot.Text,
                Tags = tags,
                Path = snapshot.Path,
                Variables = variables,
                Warning = $"Story state was saved from another version of the script; the story stays ended in {startPath}" + droppedNote,
            };
        }

        // Echo and Choices also become Flow here, because the saved statement paths may mean
        // something else in the edited script. Play restarts at index 0, while the saved text and
        // tags are kept.
        return new ResolvedState
        {
            Phase = FlowPhase.Flow,
            Container = start,
            Index = 0,
            Text = snapshot.Text,
            Tags = tags,
            Path = startPath + ".0",
            Variables = variables,
            Warning = $"Story state was saved from another version of the script; resuming at the start of {startPath}" + droppedNote,
        };
    }

    /// <summary>The stitch (or knot, for top content) that holds a path, and where it starts.</summary>
    private static StoryContainer? StartOf(StoryScript script, string position, out string startPath)
    {
        var parts = position.Split('.');
        startPath = parts[0];
        var knot = script.FindKnot(parts[0]);
        if (knot is null)
        {
            return null;
        }

        // A second part that starts with a digit is an index into the knot's top content,
        // otherwise it names a stitch: "a.b.3" gives the stitch "a.b", and "a.3" gives the entry
        // of knot "a". A missing stitch gives null and does not fall back to the knot.
        if (parts.Length >= 2 && parts[1].Length > 0 && !char.IsAsciiDigit(parts[1][0]))
        {
            startPath = parts[0] + "." + parts[1];
            return knot.FindStitch(parts[1])?.Container;
        }

        return knot.Entry;
    }

    private static bool TryPosition(StoryScript script, string at, out StoryContainer? container, out int index)
    {
        container = null;
        index = 0;
        var dot = at.LastIndexOf('.');
        // The last dot parts the container path from the index, so "a.b.3" is index 3 in "a.b".
        // NumberStyles.None refuses signs and spaces, which also keeps the index from being
        // negative.
        if (dot <= 0 || !int.TryParse(at.AsSpan(dot + 1), NumberStyles.None, CultureInfo.InvariantCulture, out index))
        {
            return false;
        }

        container = script.FindContainer(at[..dot]);
        // An index equal to Count is valid and means the end of the container: with 3 statements,
        // 3 is accepted and 4 refused.
        return container is not null && index <= container.Count;
    }

    private static VariableState? ExactVariables(StoryScript script, RuntimeSnapshot snapshot, out string error)
    {
        error = string.Empty;
        var changed = new List<KeyValuePair<int, StoryValue>>();
        foreach (var (name, value) in snapshot.Variables)
        {
            var variable = script.FindVariable(name);
            if (variable is null || variable.Initial.Kind != value.Kind)
            {
                error = variable is null ? $"the saved variable {name} is not declared" : $"the saved variable {name} has the wrong kind";
                return null;
            }

            // VariableState's constructor stores whatever it is given, so values equal to the
            // initial one are held back here to keep its rule that only differences are listed.
            if (value != variable.Initial)
            {
                changed.Add(new KeyValuePair<int, StoryValue>(variable.Index, value));
            }
        }

        return new VariableState(changed);
    }

    private static VariableState FittingVariables(StoryScript script, RuntimeSnapshot snapshot, out int dropped)
    {
        dropped = 0;
        var changed = new Dictionary<int, StoryValue>();
        foreach (var (name, value) in snapshot.Variables)
        {
            var variable = script.FindVariable(name);
            // The same test as in ExactVariables, but a misfit is counted for the warning instead
            // of refusing the state; that variable then reads as the script's initial value.
            if (variable is null || variable.Initial.Kind != value.Kind)
            {
                dropped++;
            }
            else if (value != variable.Initial)
            {
                changed[variable.Index] = value;
            }
        }

        return new VariableState(changed);
    }
}
