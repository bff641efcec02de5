/*
 * Flattens a compiled script into lists of plain public records that a checker can read without
 * touching the internal statement types. Of is the way in: it lists the sections knot by knot,
 * then has Collect walk the containers and fill the statement and assignment lists in one pass.
 * The lists are built eagerly, so reading the result later does not walk the script again.
 */
using ChatPhone.Story.Model;

namespace ChatPhone.Story.Runtime;

/// <summary>
/// What a compiled script says where, for checkers that add their own rules (the game's phone
/// conventions): global tags, knots and stitches with their start tags, every statement with
/// its tags, every assignment. The language's inner model stays inside.
/// </summary>
public sealed class ScriptSource
{
    private ScriptSource(
        IReadOnlyList<SourceTag> globalTags,
        IReadOnlyList<SourceSection> sections,
        IReadOnlyList<SourceStatement> statements,
        IReadOnlyList<SourceAssignment> assignments,
        IReadOnlyList<SourceVariable> variables)
    {
        Variables = variables;
        GlobalTags = globalTags;
        Sections = sections;
        Statements = statements;
        Assignments = assignments;
    }

    public IReadOnlyList<SourceTag> GlobalTags { get; }

    /// <summary>Each knot, followed by its stitches, in written order.</summary>
    public IReadOnlyList<SourceSection> Sections { get; }

    /// <summary>Every statement, choices' bodies included, each once.</summary>
    public IReadOnlyList<SourceStatement> Statements { get; }

    public IReadOnlyList<SourceAssignment> Assignments { get; }

    public IReadOnlyList<SourceVariable> Variables { get; }

    public static ScriptSource Of(StoryScript script)
    {
        var sections = new List<SourceSection>();
        foreach (var knot in script.Knots)
        {
            sections.Add(new SourceSection(knot.Name, true, knot.Line, knot.HasTopContent, Tags(knot.StartTagInfo)));
            // HasTopContent is always false for a stitch, since the question only applies to
            // knots; false there does not mean the stitch is empty.
            sections.AddRange(knot.Stitches.Select(s => new SourceSection(s.Path, false, s.Line, false, Tags(s.StartTagInfo))));
        }

        var statements = new List<SourceStatement>();
        var assignments = new List<SourceAssignment>();
        // Choice bodies are skipped here because Collect enters them from their choice; walking
        // them from this loop too would list their statements and assignments twice.
        foreach (var container in script.Containers.Where(c => c.Kind != ContainerKind.ChoiceBody))
        {
            Collect(container, statements, assignments);
        }

        var variables = script.VariableList.Select(v => new SourceVariable(v.Name, v.Line, v.Initial)).ToArray();
        return new ScriptSource(Tags(script.GlobalTagInfo), sections, statements, assignments, variables);
    }

    /// <summary>
    /// Depth first: a choice is added before its body, and the body before the choice's next
    /// sibling. A choice at index 1 with two body statements gives the choice, both body
    /// statements, then index 2.
    /// </summary>
    private static void Collect(StoryContainer container, List<SourceStatement> statements, List<SourceAssignment> assignments)
    {
        foreach (var statement in container.Statements)
        {
            statements.Add(new SourceStatement(
                statement.Path, statement.Line, statement.Column, statement.LineText, statement is ChoiceStatement, Tags(statement.TagInfo)));
            if (statement is AssignStatement assign)
            {
                // Literal is null when the assigned expression is anything but a literal, so a
                // checker must read null as "not known here", not as an empty value.
                assignments.Add(new SourceAssignment(
                    assign.Variable.Name, assign.Line, assign.Column, (assign.Value as LiteralExpression)?.Value));
            }
            else if (statement is ChoiceStatement choice)
            {
                Collect(choice.Body, statements, assignments);
            }
        }
    }

    private static SourceTag[] Tags(IEnumerable<StoryTag> tags) => tags.Select(t => new SourceTag(t.Text, t.Line, t.Column)).ToArray();
}
