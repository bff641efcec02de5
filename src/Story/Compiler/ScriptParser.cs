/*
 * Turns a script's lines into the Structure of knots and stitches, the Variables table and the
 * Diverts still to be resolved, which StoryCompiler reads after Parse. Parse numbers each line,
 * and ParseLine picks a handler by its first characters. Handlers work with 0-based indexes into
 * the line, add 1 for the columns they report, and pass statements to Structure, which tracks the
 * open bodies. They share the line number, the scratch tag list and the orphan-stitch flag, so
 * lines must be read in order, one at a time.
 */
using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Compiler;

/// <summary>
/// Reads a script line by line: what a line is follows from how it starts (after its indentation).
/// Every bad line is reported and skipped, and reading goes on, so one pass finds every error.
/// </summary>
internal sealed class ScriptParser
{
    private readonly DiagnosticBag _diagnostics;
    /// <summary>
    /// Made once from Variables.Find and reused for every expression and condition.
    /// </summary>
    private readonly Func<string, StoryVariable?> _lookup;
    private readonly TextPool _tagTexts = new();

    // One list for the tags of the line being read; whoever keeps tags copies them.
    private readonly List<StoryTag> _scratch = [];
    /// <summary>
    /// Set by a stitch header that has no knot above it. Until the next knot header the lines are
    /// skipped, so one misplaced header does not cause an error for each line below it.
    /// </summary>
    private bool _inOrphanStitch;
    /// <summary>
    /// The 1-based number of the line being read; Parse raises it before the line is handled, and
    /// blank and comment lines count too.
    /// </summary>
    private int _line;

    public ScriptParser(DiagnosticBag diagnostics)
    {
        _diagnostics = diagnostics;
        Structure = new ScriptStructure(diagnostics);
        _lookup = Variables.Find;
    }

    public ScriptStructure Structure { get; }

    /// <summary>
    /// Names are looked up while a line is read, so a variable has to be declared above its first
    /// use. Diverts differ: they may name a knot further down.
    /// </summary>
    public VariableTable Variables { get; } = new();

    /// <summary>Every divert with the knot it stands in, for resolving once all names are known.</summary>
    public List<(DivertStatement Divert, KnotDraft Knot)> Diverts { get; } = [];

    public void Parse(IEnumerable<string> lines)
    {
        _line = 0;
        foreach (var line in lines)
        {
            _line++;
            ParseLine(line);
        }

        // The last block has no header after it to close it, so Finish reports tags still waiting
        // at the end of the script.
        Structure.Finish();
    }

    private void ParseLine(string line)
    {
        var at = LineScan.SkipSpace(line, 0);
        if (at == line.Length || LineScan.StartsWith(line, at, "//"))
        {
            return;
        }

        // Tested before the orphan check, because a knot header is what ends the skipping, and
        // before the single '=', which would otherwise take it for a stitch.
        if (LineScan.StartsWith(line, at, "=="))
        {
            ParseKnotHeader(line, at);
            return;
        }

        if (_inOrphanStitch)
        {
            return;
        }

        if (line[at] == '=')
        {
            // VAR must be followed by white space or the line's end, so a text starting with
            // "VARIOUS" is not taken for a declaration.
            ParseStitchHeader(line, at);
        }
        else if (LineScan.StartsWith(line, at, "VAR") && (at + 3 == line.Length || char.IsWhiteSpace(line[at + 3])))
        {
            DeclarationParser.Parse(line, at, _line, Structure.InKnot, Variables, _diagnostics);
        }
        else if (!Structure.InKnot)
        {
            ParseBeforeFirstKnot(line, at);
        }
        else
        {
            ParseContent(line, at);
        }
    }

    private void ParseBeforeFirstKnot(string line, int at)
    {
        // With no knot open, Structure files these tags as the script's global tags.
        if (line[at] == '#')
        {
            var tags = Scratch();
            TagParser.AddTags(line, at, _line, tags, _tagTexts);
            Structure.AddTagLine(tags);
            return;
        }

        _diagnostics.Error(StoryDiagnosticCode.ContentBeforeFirstKnot, _line, at + 1,
            "only VAR declarations, tags and comments may stand before the first knot");
    }

    private void ParseContent(string line, int at)
    {
        switch (line[at])
        {
            case '~':
                ParseAssignment(line, at);
                break;
            // Must come before the plain '-' case, which would read the arrow's dash as a gather
            // marker.
            case '-' when LineScan.StartsWith(line, at, "->"):
                ParseDivert(line, at, at, null);
                break;
            case '*':
                ParseChoice(line, at);
                break;
            case '-':
                ParseGather(line, at);
                break;
            case '#':
                var tags = Scratch();
                TagParser.AddTags(line, at, _line, tags, _tagTexts);
                Structure.AddTagLine(tags);
                break;
            case '{':
                ParseConditional(line, at);
                break;
            default:
                AddText(line, at, at, null);
                break;
        }
    }

    private void ParseKnotHeader(string line, int at)
    {
        _inOrphanStitch = false;
        // For "== cafe ==" the name starts at index 3 and ends at 7; skipping space, '=' and space
        // again brings end to 10, the line's length, so nothing extra follows.
        var nameAt = LineScan.SkipSpace(line, LineScan.SkipEquals(line, at));
        var name = LineScan.ReadWord(line, nameAt);
        NameRules.Check(name, _line, nameAt, "knot", NameRules.IsReservedForFlow, _diagnostics);
        var end = LineScan.SkipSpace(line, LineScan.SkipEquals(line, LineScan.SkipSpace(line, nameAt + name.Length)));
        if (name.Length > 0 && end < line.Length)
        {
            _diagnostics.Error(StoryDiagnosticCode.InvalidHeader, _line, end + 1, "a knot header is '==', the knot's name and optionally more '='; nothing else may follow");
        }

        // The knot is opened even after a header error, so the lines below it are still checked as
        // its content.
        Structure.OpenKnot(name, _line, nameAt + 1);
    }

    private void ParseStitchHeader(string line, int at)
    {
        var nameAt = LineScan.SkipSpace(line, at + 1);
        var name = LineScan.ReadWord(line, nameAt);
        if (!Structure.InKnot)
        {
            // Returns before the name is checked, as there is no knot to put the stitch in.
            _diagnostics.Error(StoryDiagnosticCode.StitchOutsideKnot, _line, at + 1, "a stitch must stand inside a knot; put a knot header ('== name ==') above it");
            _inOrphanStitch = true;
            return;
        }

        NameRules.Check(name, _line, nameAt, "stitch", NameRules.IsReservedForFlow, _diagnostics);
        var end = LineScan.SkipSpace(line, LineScan.SkipEquals(line, LineScan.SkipSpace(line, nameAt + name.Length)));
        if (name.Length > 0 && end < line.Length)
        {
            _diagnostics.Error(StoryDiagnosticCode.InvalidHeader, _line, end + 1, "a stitch header is '=' and the stitch's name; nothing else may follow");
        }

        // Opened despite a bad name or trailing text, so the content below does not land in the
        // stitch before it.
        Structure.OpenStitch(name, _line, nameAt + 1);
    }

    private void ParseAssignment(string line, int at)
    {
        var nameAt = LineScan.SkipSpace(line, at + 1);
        var name = NameRules.ReadName(line, nameAt);
        var equals = LineScan.SkipSpace(line, nameAt + name.Length);
        // "==" is refused so that a comparison is not read as an assignment whose value starts
        // with '='.
        if (name.Length == 0 || equals >= line.Length || line[equals] != '=' || LineScan.StartsWith(line, equals, "=="))
        {
            _diagnostics.Error(StoryDiagnosticCode.InvalidAssignment, _line, name.Length == 0 ? nameAt + 1 : equals + 1, "an assignment is '~ name = expression'");
            return;
        }

        var variable = Variables.Find(name);
        if (variable is null)
        {
            _diagnostics.Error(StoryDiagnosticCode.UndeclaredVariable, _line, nameAt + 1, $"variable '{name}' is not declared; declare it with VAR before the first knot");
            return;
        }

        var value = ExpressionParser.Parse(line, equals + 1, line.Length, _line, _lookup, _diagnostics);
        if (value is null)
        {
            return;
        }

        // Kind can be null, and then there is nothing to compare here. A mismatch is only a
        // warning, and the statement is still added.
        if (value.Value.Kind is { } kind && kind != variable.Initial.Kind)
        {
            _diagnostics.Warning(StoryDiagnosticCode.TypeMismatch, _line, equals + 2,
                $"type mismatch: '{name}' holds a {StoryValue.KindName(variable.Initial.Kind)}, not a {StoryValue.KindName(kind)}; the assignment will leave it unchanged");
        }

        Structure.AddStatement(new AssignStatement(_line, at + 1, variable, value.Value.Expression));
    }

    /// <summary>
    /// lineStart gives the statement's column and arrow is the index of "-&gt;". They differ for a
    /// guarded divert: in "{x} -&gt; END" they are 0 and 4, so the statement has column 1 and its
    /// target column 8.
    /// </summary>
    private void ParseDivert(string line, int lineStart, int arrow, StoryExpression? condition)
    {
        var targetAt = LineScan.SkipSpace(line, arrow + 2);
        var end = targetAt;
        // Dots are taken along with name characters, so a target with too many parts is read whole
        // and quoted whole in the error.
        while (end < line.Length && (NameRules.IsNamePart(line[end]) || line[end] == '.'))
        {
            end++;
        }

        var target = line[targetAt..end];
        var rest = LineScan.SkipSpace(line, end);
        if (target.Length == 0)
        {
            _diagnostics.Error(StoryDiagnosticCode.InvalidDivert, _line, targetAt + 1, "a divert needs a target: '-> knot', '-> knot.stitch', '-> stitch' or '-> END'");
            return;
        }

        var parts = target.Split('.');
        // Split keeps empty parts, so "a..b" counts as three and is refused like "a.b.c".
        if (parts.Length > 2 || parts.Any(p => !NameRules.IsValid(p)))
        {
            _diagnostics.Error(StoryDiagnosticCode.InvalidDivert, _line, targetAt + 1, $"'{target}' is not a target: write 'knot', 'knot.stitch', 'stitch' or 'END'");
            return;
        }

        if (rest < line.Length)
        {
            _diagnostics.Error(StoryDiagnosticCode.InvalidDivert, _line, rest + 1, "a divert stands alone on its line; nothing may follow its target");
            return;
        }

        var divert = new DivertStatement(_line, lineStart + 1, target, targetAt + 1) { Condition = condition };
        // The same object goes to Diverts and to Structure, so what the resolver sets on it is
        // seen in the flow. CurrentKnot is not null here, because content is parsed only inside a
        // knot.
        Diverts.Add((divert, Structure.CurrentKnot!));
        Structure.AddStatement(divert);
    }

    private void ParseChoice(string line, int at)
    {
        var depth = 0;
        var next = at;
        // Spaces between markers do not matter: "* * Go" and "**Go" both give depth 2, with next
        // at the 'G'.
        while (next < line.Length && line[next] == '*')
        {
            depth++;
            next = LineScan.SkipSpace(line, next + 1);
        }

        StoryExpression? condition = null;
        if (next < line.Length && line[next] == '{')
        {
            var parsed = ConditionReader.Read(line, next, _line, _lookup, _diagnostics);
            condition = parsed?.Expression;
            // After an unreadable condition the rest of the line is passed over, but the choice is
            // still handed to Structure, so deeper lines below it find their body.
            next = parsed is { } p ? LineScan.SkipSpace(line, p.After) : line.Length;
        }

        // A leading backslash is dropped and ends the special meaning of what follows: "* \* Go"
        // is a depth-1 choice with the text "* Go".
        if (next < line.Length && line[next] == '\\')
        {
            next++;
        }

        var tags = Scratch();
        var text = TagParser.Split(line, next, _line, tags, _tagTexts);
        if (string.IsNullOrWhiteSpace(text))
        {
            _diagnostics.Error(StoryDiagnosticCode.EmptyChoice, _line, at + 1, "a choice needs a text");
        }

        WarnDivertInText(text, next);
        Structure.OpenChoice(new ChoiceStatement(_line, at + 1, depth, text) { Condition = condition }, tags);
    }

    private void ParseGather(string line, int at)
    {
        var depth = 0;
        var next = at;
        // Stops at "->", so the dash of an arrow is not counted as a level. ParseContent has
        // already ruled out an arrow at the start, so depth is at least 1.
        while (next < line.Length && line[next] == '-' && !LineScan.StartsWith(line, next, "->"))
        {
            depth++;
            next = LineScan.SkipSpace(line, next + 1);
        }

        // The '\0' stands for the end of the line, so the tests on rest need no bounds check.
        var rest = next < line.Length ? line[next] : '\0';
        if (next == line.Length || LineScan.StartsWith(line, next, "//") || rest == '#')
        {
            // The gather must open first: that closes the old block and its waiting tags. Tags
            // added afterwards wait for the next text line of the new block. If the gather is
            // refused, its tags are dropped too.
            if (Structure.OpenGather(new GatherStatement(_line, at + 1, depth, null), []) && rest == '#')
            {
                var tags = Scratch();
                TagParser.AddTags(line, next, _line, tags, _tagTexts);
                Structure.AddTagLine(tags);
            }

            return;
        }

        if (rest is '*' or '~' or '=' || LineScan.StartsWith(line, next, "->"))
        {
            _diagnostics.Error(StoryDiagnosticCode.InvalidGather, _line, next + 1, "a gather carries only a text line; put a divert, choice or assignment on a line of its own");
            // The bare gather still opens, so the lines below it are placed at the depth the
            // script shows.
            Structure.OpenGather(new GatherStatement(_line, at + 1, depth, null), []);
            return;
        }

        StoryExpression? condition = null;
        if (rest == '{')
        {
            var parsed = ConditionReader.Read(line, next, _line, _lookup, _diagnostics);
            condition = parsed?.Expression;
            next = parsed is { } p ? LineScan.SkipSpace(line, p.After) : line.Length;
            // A failed condition also puts next at the line's end and so takes this branch, which
            // opens the gather without text or condition.
            if (next == line.Length || line[next] is '*' or '~' or '{' || LineScan.StartsWith(line, next, "->"))
            {
                // Min keeps the column on the line: for "- {x}", next is 5 and the last index 4,
                // so column 5, the '}', is reported.
                _diagnostics.Error(StoryDiagnosticCode.InvalidGather, _line, Math.Min(next, line.Length - 1) + 1, "a condition on a gather guards the gather's text line only");
                Structure.OpenGather(new GatherStatement(_line, at + 1, depth, null), []);
                return;
            }
        }

        if (next < line.Length && line[next] == '\\')
        {
            next++;
        }

        var ownTags = Scratch();
        var text = TagParser.Split(line, next, _line, ownTags, _tagTexts);
        WarnDivertInText(text, next);
        Structure.OpenGather(new GatherStatement(_line, at + 1, depth, text) { Condition = condition }, ownTags);
    }

    private void ParseConditional(string line, int at)
    {
        var parsed = ConditionReader.Read(line, at, _line, _lookup, _diagnostics);
        // Unlike a choice or gather, this line opens nothing that later lines depend on, so it can
        // be dropped whole.
        if (parsed is not { } condition)
        {
            return;
        }

        var next = LineScan.SkipSpace(line, condition.After);
        if (next == line.Length)
        {
            _diagnostics.Error(StoryDiagnosticCode.InvalidCondition, _line, at + 1, "a condition needs a text or a divert after it");
            return;
        }

        // Null means a divert or a text. A single '-' after a condition is not a gather but the
        // start of the text.
        var problem = line[next] switch
        {
            '*' => "write a choice's condition after its markers: '* {condition} text'",
            '~' => "a condition cannot guard an assignment",
            '{' => "one condition per line; join conditions with 'and' or 'or'",
            _ => null,
        };
        if (problem is not null)
        {
            _diagnostics.Error(StoryDiagnosticCode.InvalidCondition, _line, next + 1, problem);
            return;
        }

        if (LineScan.StartsWith(line, next, "->"))
        {
            ParseDivert(line, at, next, condition.Expression);
        }
        else
        {
            AddText(line, at, next, condition.Expression);
        }
    }

    private void AddText(string line, int lineStart, int textStart, StoryExpression? condition)
    {
        // Both callers pass an index inside the line, so this read is in range. The backslash lets
        // a text begin with a character that would otherwise mark another kind of line.
        if (line[textStart] == '\\')
        {
            textStart++;
        }

        var tags = Scratch();
        var end = TagParser.TextEnd(line, textStart, _line, tags, _tagTexts);
        WarnDivertInText(line.AsSpan(textStart, end - textStart), textStart);
        // The statement gets the whole line with a start and a length, and its column is where the
        // line's content begins, which is the '{' for a guarded text.
        Structure.AddLine(new TextStatement(_line, lineStart + 1, line, textStart, end - textStart) { Condition = condition }, tags);
    }

    /// <summary>
    /// Each call empties the list handed out before, so a handler may use only one at a time and
    /// must pass it on before the next call.
    /// </summary>
    private List<StoryTag> Scratch()
    {
        _scratch.Clear();
        return _scratch;
    }

    private void WarnDivertInText(ReadOnlySpan<char> text, int textStart)
    {
        var arrow = text.IndexOf("->", StringComparison.Ordinal);
        if (arrow >= 0)
        {
            // textStart turns the position in the text into a column of the line: with the text
            // "Go -> home" starting at index 2, the arrow is at 3 and column 6 is reported. Only
            // the first arrow is reported.
            _diagnostics.Warning(StoryDiagnosticCode.DivertInText, _line, textStart + arrow + 1,
                "'->' inside a text is shown as text; a divert must stand on a line of its own");
        }
    }
}
