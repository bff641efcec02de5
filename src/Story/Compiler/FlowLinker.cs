using ChatPhone.Story.Model;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// Fixes the groups and where each choice body goes when it runs out: to the statement after its
/// group (the group's gather, or the end of the enclosing container, which goes on the same way).
/// </summary>
internal static class FlowLinker
{
    public static void Link(StoryContainer container)
    {
        var statements = container.Statements;
        var i = 0;
        while (i < statements.Count)
        {
            if (statements[i] is not ChoiceStatement)
            {
                i++;
                continue;
            }

            var end = i;
            while (end + 1 < statements.Count && statements[end + 1] is ChoiceStatement)
            {
                end++;
            }

            for (var j = i; j <= end; j++)
            {
                var choice = (ChoiceStatement)statements[j];
                choice.GroupEnd = end;
                choice.Freeze();
                choice.Body.Next = container;
                choice.Body.NextIndex = end + 1;
                Link(choice.Body);
            }

            i = end + 1;
        }
    }

    /// <summary>Every choice group of a container and its bodies: (container, first index, last index).</summary>
    public static IEnumerable<(StoryContainer Container, int First, int Last)> Groups(StoryContainer container)
    {
        var statements = container.Statements;
        for (var i = 0; i < statements.Count; i++)
        {
            if (statements[i] is ChoiceStatement choice)
            {
                if (i == 0 || statements[i - 1] is not ChoiceStatement)
                {
                    yield return (container, i, choice.GroupEnd);
                }

                foreach (var inner in Groups(choice.Body))
                {
                    yield return inner;
                }
            }
        }
    }
}
