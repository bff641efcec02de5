/*
 * Steps through statements in one loop, keeping no state between calls. Walk tracks the position
 * itself and hands choice groups to Offer, conditions to Holds and assignments to Assign. Later
 * conditions of the same walk see earlier assignments, because both go through the one overlay the
 * caller passed in. That overlay comes back inside the FlowOutcome, and the caller decides whether
 * to commit it.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

/// <summary>
/// Walks the flow from a position through conditions, assignments and diverts until it finds a
/// line, a choice group or the end. Assignments go to the overlay, so a walk can be a look-ahead.
/// </summary>
internal static class FlowWalker
{
    /// <summary>More statements than this without a line is taken for an endless loop.</summary>
    public const int StepLimit = 100_000;

    public static FlowOutcome Walk(StoryContainer container, int index, VariableOverlay vars)
    {
        for (var step = 0; step < StepLimit; step++)
        {
            if (index >= container.Count)
            {
                if (container.Next is null)
                {
                    return FlowOutcome.AtEnd(vars);
                }

                // Read NextIndex before container is replaced, or it would come from the wrong
                // container.
                index = container.NextIndex;
                container = container.Next;
                continue;
            }

            var statement = container.Statements[index];
            // Tested before the general condition check: a choice's condition decides whether that
            // choice is offered, not whether the group is reached.
            if (statement is ChoiceStatement choice)
            {
                return Offer(container, index, choice, vars);
            }

            if (statement.Condition is not null && !Holds(statement.Condition, statement.Path, vars))
            {
                index++;
                continue;
            }

            switch (statement)
            {
                case DivertStatement divert:
                    if (divert.Target is null)
                    {
                        return FlowOutcome.AtEnd(vars);
                    }

                    // No return position is kept; when the target runs out, the walk follows the
                    // target's own Next.
                    container = divert.Target;
                    index = 0;
                    continue;
                case AssignStatement assign:
                    Assign(assign, vars);
                    index++;
                    continue;
                default:
                    if (statement.LineText is not null)
                    {
                        return FlowOutcome.AtLine(statement, vars);
                    }

                    index++;
                    continue;
            }
        }

        // Assignments made while looping are still returned. An assignment followed by a divert
        // back to it costs two steps a round, so it runs 50,000 times before the limit.
        Log.Error($"Story loops without a line at {container.PositionPath(Math.Min(index, container.Count))}; the story stops");
        return FlowOutcome.AtEnd(vars);
    }

    private static FlowOutcome Offer(StoryContainer container, int first, ChoiceStatement firstChoice, VariableOverlay vars)
    {
        // GroupEnd is inclusive: first 3 and GroupEnd 5 test statements 3, 4 and 5, which must all
        // be choices for the cast to work.
        var offered = new List<ChoiceStatement>(firstChoice.GroupEnd - first + 1);
        for (var i = first; i <= firstChoice.GroupEnd; i++)
        {
            var choice = (ChoiceStatement)container.Statements[i];
            if (choice.Condition is null || Holds(choice.Condition, choice.Path, vars))
            {
                offered.Add(choice);
            }
        }

        // An empty group ends the story; the walk does not go on to what follows it.
        if (offered.Count == 0)
        {
            Log.Warning($"No choice can be offered at {firstChoice.Path}; the story ends");
            return FlowOutcome.AtEnd(vars);
        }

        return FlowOutcome.AtChoices(offered.ToArray(), vars);
    }

    private static bool Holds(StoryExpression condition, string path, VariableOverlay vars)
    {
        var value = ExpressionEvaluator.Evaluate(condition, vars, out var failure);
        if (value is not { } result)
        {
            Log.Warning($"Story condition at {path} counts as false: {failure}");
            return false;
        }

        // Numbers and texts are not converted, so a condition giving 1 counts as false.
        if (!result.IsBool)
        {
            Log.Warning($"Story condition at {path} counts as false: it gives a {StoryValue.KindName(result.Kind)}, not true/false");
            return false;
        }

        return result.AsBool;
    }

    private static void Assign(AssignStatement assign, VariableOverlay vars)
    {
        var value = ExpressionEvaluator.Evaluate(assign.Value, vars, out var failure);
        if (value is not { } result)
        {
            Log.Warning($"Story assignment at {assign.Path} left {assign.Variable.Name} unchanged: {failure}");
            return;
        }

        // The initial value fixes a variable's kind for good; a mismatch skips the write and the
        // walk goes on.
        if (result.Kind != assign.Variable.Initial.Kind)
        {
            Log.Warning($"Story assignment at {assign.Path} left {assign.Variable.Name} unchanged: it holds a {StoryValue.KindName(assign.Variable.Initial.Kind)}, not a {StoryValue.KindName(result.Kind)}");
            return;
        }

        vars.Write(assign.Variable, result);
    }
}
