/*
 * Walks a compiled script and gathers findings where its tags or lines break the phone's rules.
 * Check first builds the set of chat names from the global tags, then visits the start tags of
 * knots and stitches, and last the statements, including those nested in choice bodies. Tag checks
 * go from form to key to value and stop early when a later step would have nothing to judge. One
 * set of tag positions is shared by the whole walk, so a tag reachable by two routes is reported
 * once.
 */
using System.Globalization;
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Model;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Story.Conventions;

/// <summary>
/// Checks a compiled script against what the phone expects of it: one <c>chat</c> start tag per
/// stitch naming a chat of the global <c>chats</c> tag, one <c>sp</c> or <c>ph</c> tag with a
/// known value on every text line, known tag keys, photo lines naming gallery items, and tag
/// numbers that parse. Each finding is an error: the phone would stall or misbehave there.
/// </summary>
public static class PhoneConventionChecker
{
    public static IReadOnlyList<StoryDiagnostic> Check(StoryScript script, IStoryContentCatalogue catalogue)
    {
        var diagnostics = new DiagnosticBag(script.FileName);
        // Must run before the other checks, because 'chat' tags are compared with the names it
        // returns.
        var chats = CheckGlobalTags(script, diagnostics);
        var seen = new HashSet<(int, int)>();
        foreach (var knot in script.Knots)
        {
            if (knot.HasTopContent)
            {
                // A warning, unlike the other findings here, which are errors.
                diagnostics.Warning(StoryDiagnosticCode.KnotTopContent, knot.Line, 1,
                    $"knot '{knot.Name}' has top content; the phone finds a line's chat at the start of its stitch, so put these lines in a stitch");
            }

            CheckTags(knot.StartTagInfo, chats, seen, diagnostics);
            foreach (var stitch in knot.Stitches)
            {
                CheckStitchChat(stitch, diagnostics);
                CheckTags(stitch.StartTagInfo, chats, seen, diagnostics);
            }
        }

        // Choice bodies are filtered out because AllStatements already enters them through their
        // choices. Visiting them again would repeat the line-kind errors, which the seen set does
        // not cover.
        foreach (var statement in script.Containers.Where(c => c.Kind != ContainerKind.ChoiceBody).SelectMany(AllStatements))
        {
            CheckTags(statement.TagInfo, chats, seen, diagnostics);
            // Only text lines, and gathers that carry text, have a LineText; choices, diverts and
            // assignments give null, so they need no 'sp' or 'ph' tag.
            if (statement.LineText is { } text)
            {
                CheckLineKind(statement, text, catalogue, diagnostics);
            }
        }

        return diagnostics.ToList();
    }

    /// <summary>
    /// Checks the form of global tags and collects the chat names; other global keys are accepted,
    /// as only the form is judged here.
    /// </summary>
    private static HashSet<string> CheckGlobalTags(StoryScript script, DiagnosticBag diagnostics)
    {
        var chats = new HashSet<string>(StringComparer.Ordinal);
        var found = false;
        foreach (var tag in script.GlobalTagInfo)
        {
            var phone = PhoneTag.Parse(tag.Text);
            if (phone.PartCount != 2)
            {
                // A malformed tag is reported but still read below, so 'chats' without a ':' gives
                // a form error and not also a missing-tag error.
                ReportForm(tag, phone, diagnostics);
            }

            if (phone.Key == PhoneTagKeys.Chats)
            {
                found = true;
                // Several 'chats' tags add up, and 'rachel,jack' gives two names; matching is
                // case-sensitive.
                chats.UnionWith(phone.Value.Split(','));
            }
        }

        if (!found)
        {
            // There is no tag to point at, so the finding goes to the start of the file.
            diagnostics.Error(StoryDiagnosticCode.NoChatsTag, 1, 1, "the script has no global tag 'chats' listing its chats (for example '# chats: rachel,jack')");
        }

        return chats;
    }

    /// <summary>
    /// Counts only the 'chat' key; whether its value is a listed chat is left to CheckTags.
    /// </summary>
    private static void CheckStitchChat(StoryStitch stitch, DiagnosticBag diagnostics)
    {
        var count = stitch.StartTagInfo.Count(t => PhoneTag.Parse(t.Text).Key == PhoneTagKeys.Chat);
        if (count != 1)
        {
            diagnostics.Error(StoryDiagnosticCode.StitchChatTag, stitch.Line, 1, count == 0
                ? $"stitch '{stitch.Path}' has no start tag 'chat'; the phone would not know its chat"
                : $"stitch '{stitch.Path}' has {count} start tags 'chat'; it needs exactly one");
        }
    }

    private static void CheckLineKind(StoryStatement statement, string text, IStoryContentCatalogue catalogue, DiagnosticBag diagnostics)
    {
        // Both keys are counted together, so a line with one 'sp' and one 'ph' has two kinds and
        // fails.
        var kinds = statement.Tags.Select(PhoneTag.Parse).Where(t => t.Key is PhoneTagKeys.Speaker or PhoneTagKeys.Image).ToArray();
        if (kinds.Length != 1)
        {
            diagnostics.Error(StoryDiagnosticCode.LineKindTag, statement.Line, statement.Column, kinds.Length == 0
                ? "this line has no 'sp' or 'ph' tag; the phone would neither show it nor go on"
                : $"this line has {kinds.Length} 'sp'/'ph' tags; it needs exactly one");
            // With no kind, or several, it is undecided whether the text names a photo, so the
            // gallery check is skipped.
            return;
        }

        // TagParser.Split keeps the space before a '#', so the text is trimmed to compare as a
        // bare item id.
        var item = text.Trim();
        // For a 'ph' line the whole text is the item id, whichever of the allowed values the tag
        // has.
        if (kinds[0].Key == PhoneTagKeys.Image && !catalogue.HasGalleryItem(item))
        {
            diagnostics.Error(StoryDiagnosticCode.UnknownGalleryItem, statement.Line, statement.Column, $"photo '{item}' is not an item of the gallery");
        }
    }

    /// <summary>
    /// The seen set belongs to one Check call and is keyed by line and column, so two equal tags
    /// written in different places are both checked.
    /// </summary>
    private static void CheckTags(IEnumerable<StoryTag> tags, HashSet<string> chats, HashSet<(int, int)> seen, DiagnosticBag diagnostics)
    {
        foreach (var tag in tags)
        {
            // Start tags also attach to the first line; report each written tag once.
            if (seen.Add((tag.Line, tag.Column)))
            {
                CheckTag(tag, chats, diagnostics);
            }
        }
    }

    private static void CheckTag(StoryTag tag, HashSet<string> chats, DiagnosticBag diagnostics)
    {
        var phone = PhoneTag.Parse(tag.Text);
        if (phone.PartCount != 2)
        {
            ReportForm(tag, phone, diagnostics);
            // One part means no value to judge. With three or more, the first two are still
            // checked: 'chat: rachel: x' gets a form error and then has 'rachel' looked up.
            if (phone.PartCount == 1)
            {
                return;
            }
        }

        // 'chats' is not among the line keys, so it is reported as unknown when used outside the
        // global tags.
        if (!PhoneTagKeys.LineKeys.Contains(phone.Key))
        {
            diagnostics.Error(StoryDiagnosticCode.UnknownTagKey, tag.Line, tag.Column, $"tag key '{phone.Key}' is not one the phone knows");
            return;
        }

        if (ValueProblem(phone, chats) is { } problem)
        {
            diagnostics.Error(StoryDiagnosticCode.TagValue, tag.Line, tag.Column, $"tag '{tag.Text}': {problem}");
        }
    }

    /// <summary>
    /// Returns null when the value is acceptable, otherwise the text for the message. A known key
    /// without an arm here, such as 'prog', takes any value.
    /// </summary>
    private static string? ValueProblem(PhoneTag tag, HashSet<string> chats) => tag.Key switch
    {
        PhoneTagKeys.Speaker => PhoneTagKeys.SpeakerValues.Contains(tag.Value) ? null : "'sp' takes mc, speaker or pause",
        PhoneTagKeys.Image => PhoneTagKeys.ImageValues.Contains(tag.Value) ? null : "'ph' takes mc, speaker or photo",
        PhoneTagKeys.Chat => chats.Contains(tag.Value) ? null : $"chat '{tag.Value}' is not listed in the global 'chats' tag",
        "tutorial" => PhoneTagKeys.TutorialValues.Contains(tag.Value) ? null : "'tutorial' takes setup or finish",
        "contact" => tag.Value == "clear" || TwoItems(tag.Value, secondRequired: true) ? null : "'contact' takes clear, or a contact name, '_' and a whole number",
        "dayskip" => TwoItems(tag.Value, secondRequired: false) ? null : "'dayskip' takes a day label, optionally '_' and a time written as hour × 100 + minute",
        "timeskip" => IsNumber(tag.Value) ? null : "'timeskip' takes a whole number of minutes",
        "ending" => IsNumber(tag.Value) ? null : "'ending' takes the ending's number",
        _ => null,
    };

    /// <summary>A name, then (required or optional) '_' and a whole number; names hold no '_'.</summary>
    private static bool TwoItems(string value, bool secondRequired)
    {
        // 'jack_3' gives two items and passes, 'jack' passes only when the second is optional, and
        // '_3' fails on its empty name. 'a_b_3' gives three items and fails, which is why names
        // can hold no '_'.
        var items = value.Split('_');
        return items[0].Length > 0 && (items.Length == 2 ? IsNumber(items[1]) : items.Length == 1 && !secondRequired);
    }

    /// <summary>
    /// Accepts a leading sign, so '-5' passes; thousands separators, decimals and values outside
    /// the int range do not. The invariant culture keeps the result the same on every machine.
    /// </summary>
    private static bool IsNumber(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    private static void ReportForm(StoryTag tag, PhoneTag phone, DiagnosticBag diagnostics) =>
        diagnostics.Error(StoryDiagnosticCode.TagForm, tag.Line, tag.Column, phone.PartCount == 1
            ? $"tag '{tag.Text}' has no ':'; the phone reads tags as 'key: value'"
            : $"tag '{tag.Text}' has more than one ':'; the phone keeps only the first two parts");

    /// <summary>
    /// Yields a choice before the statements of its body, to any depth, so findings follow the
    /// order of the script.
    /// </summary>
    private static IEnumerable<StoryStatement> AllStatements(StoryContainer container)
    {
        foreach (var statement in container.Statements)
        {
            yield return statement;
            if (statement is ChoiceStatement choice)
            {
                foreach (var inner in AllStatements(choice.Body))
                {
                    yield return inner;
                }
            }
        }
    }
}
