/*
 * Walks the source view of one compiled script and gathers findings on its global tags, stitches,
 * lines and contact variables. Check is the entry: it makes a fresh instance, runs All and returns
 * the list, so the sets and findings belong to one script. The global tags go first because they
 * fill the set of chat names that later tag checks look up. Tags then pass through form, key,
 * value and name checks in that order, and most failures stop the later steps for that tag. Checks
 * that need the catalogue or the route are skipped when these are absent.
 */
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Game.Checking;

/// <summary>
/// Checks a compiled script against what the phone expects of it: one <c>chat</c> start tag per
/// stitch naming a chat of the global <c>chats</c> tag, one <c>sp</c> or <c>ph</c> tag with a
/// known value on every text line, known tag keys and values, contacts kept after a restart.
/// Given the content's catalogue it also checks the names against it: photos, contacts, chats.
/// </summary>
public sealed class PhoneConventionChecker
{
    private readonly StoryScript _script;
    private readonly IPhoneCatalogue? _catalogue;
    private readonly string? _route;
    private readonly ScriptSource _source;
    /// <summary>
    /// Names from the global 'chats' tag, filled by CheckGlobalTags and read by ValueProblem; if it
    /// were filled later, a 'chat' tag would be reported as unlisted.
    /// </summary>
    private readonly HashSet<string> _chats = new(StringComparer.Ordinal);
    /// <summary>
    /// Line and column of the tags CheckTags has already handled, so a tag reachable through both a
    /// section and a statement gives its findings once.
    /// </summary>
    private readonly HashSet<(int, int)> _seen = [];
    private readonly List<ScriptFinding> _findings = [];

    private PhoneConventionChecker(StoryScript script, IPhoneCatalogue? catalogue, string? route)
    {
        _script = script;
        _catalogue = catalogue;
        _route = route;
        _source = ScriptSource.Of(script);
    }

    /// <summary>The findings on <paramref name="script"/>; <paramref name="route"/> names its route in the manifest.</summary>
    public static IReadOnlyList<ScriptFinding> Check(StoryScript script, IPhoneCatalogue? catalogue = null, string? route = null)
    {
        var check = new PhoneConventionChecker(script, catalogue, route);
        check.All();
        // The findings are in the order the checks found them; ScriptCheck.CheckText sorts them by
        // line and column.
        return check._findings;
    }

    /// <summary>
    /// Null means there is nothing to compare with: no route, no catalogue, or a route the manifest
    /// does not know. An empty set is different: the route is known but has no chats, so a name
    /// tested against it is reported.
    /// </summary>
    private IReadOnlySet<string>? RouteChats => _route is null ? null : _catalogue?.ChatsOfRoute(_route);

    private void All()
    {
        CheckGlobalTags();
        foreach (var section in _source.Sections)
        {
            if (section.IsKnot && section.HasTopContent)
            {
                Warning(PhoneCheckCode.KnotTopContent, section.Line, 1,
                    $"knot '{section.Path}' has top content; the phone finds a line's chat at the start of its stitch, so put these lines in a stitch");
            }

            // A knot needs no 'chat' start tag of its own; the rule is for stitches.
            if (!section.IsKnot)
            {
                CheckStitchChat(section);
            }

            CheckTags(section.StartTags);
        }

        foreach (var statement in _source.Statements)
        {
            CheckTags(statement.Tags);
            // A statement without line text still has its tags checked, but owes no 'sp' or 'ph'
            // tag.
            if (statement.LineText is { } text)
            {
                CheckLineKind(statement, text);
                CheckChatFirst(statement);
            }
        }

        // Runs over the statements a second time, after the tag checks, and can therefore pass
        // over malformed contact tags that already have a finding.
        CheckContactVariables();
    }

    private void CheckGlobalTags()
    {
        var found = false;
        foreach (var tag in _source.GlobalTags)
        {
            var phone = TagParser.Split(tag.Text);
            // A badly formed tag is reported but not dropped: with a third part it can still be
            // the 'chats' tag, and its names are then collected.
            if (phone.PartCount != 2)
            {
                ReportForm(tag, phone);
            }

            // Other global keys are left alone here, beyond the form check above.
            if (phone.Key != PhoneTags.Chats)
            {
                continue;
            }

            found = true;
            // The split keeps spaces and empty items: "rachel, jack" gives "rachel" and " jack",
            // and "rachel,,jack" gives an empty item in the middle. CheckListedChat reports both
            // cases.
            foreach (var name in phone.Value.Split(','))
            {
                // Added even when the name is about to be reported, so a 'chat' tag using the same
                // name does not also get an unlisted-chat finding.
                _chats.Add(name);
                CheckListedChat(tag, name);
            }
        }

        if (!found)
        {
            Error(PhoneCheckCode.NoChatsTag, 1, 1, "the script has no global tag 'chats' listing its chats (for example '# chats: rachel,jack')");
        }
    }

    private void CheckListedChat(SourceTag tag, string name)
    {
        if (name.Length == 0 || name.Any(char.IsWhiteSpace))
        {
            Error(PhoneCheckCode.ChatsWithSpaces, tag.Line, tag.Column,
                $"'chats' lists '{Q(name)}'; the phone splits it at ',' only, so write the names without spaces or empty items (for example '# chats: rachel,jack')");
            // A misshapen name is not looked up in the manifest as well, which would give two
            // findings for one mistake.
            return;
        }

        if (_catalogue is null)
        {
            return;
        }

        if (!_catalogue.HasChat(name))
        {
            Error(PhoneCheckCode.ChatsNotInManifest, tag.Line, tag.Column, $"'chats' lists '{Q(name)}', which is no chat of the manifest");
        }
        else if (RouteChats is { } chats && !chats.Contains(name))
        {
            Error(PhoneCheckCode.ChatNotOfRoute, tag.Line, tag.Column,
                $"'chats' lists '{Q(name)}', which the manifest gives to another route; opening it would play that route");
        }
    }

    private void CheckStitchChat(SourceSection stitch)
    {
        // Counts by key alone, so two 'chat' tags are an error even when they name the same chat.
        var count = stitch.StartTags.Count(t => TagParser.Split(t.Text).Key == PhoneTags.Chat);
        if (count != 1)
        {
            Error(PhoneCheckCode.StitchChatTag, stitch.Line, 1, count == 0
                ? $"stitch '{stitch.Path}' has no start tag 'chat'; the phone would not know its chat"
                : $"stitch '{stitch.Path}' has {count} start tags 'chat'; it needs exactly one");
        }
    }

    private void CheckLineKind(SourceStatement statement, string text)
    {
        // 'sp' and 'ph' are counted together: a line with one of each has two kinds and fails just
        // as a line with none does.
        var kinds = statement.Tags.Select(t => TagParser.Split(t.Text)).Where(t => t.Key is PhoneTags.Speaker or PhoneTags.Image).ToArray();
        if (kinds.Length != 1)
        {
            Error(PhoneCheckCode.LineKindTag, statement.Line, statement.Column, kinds.Length == 0
                ? $"the line at {statement.Path} has no 'sp' or 'ph' tag; the phone would stop there with an error"
                : $"this line has {kinds.Length} 'sp'/'ph' tags; it needs exactly one");
            // Without exactly one kind it is undecided whether the text is speech or a photo id,
            // so the gallery check is skipped.
            return;
        }

        // On a 'ph' line the text itself is the gallery id. In ManifestCatalogue a position must
        // be below the list's count, so position 3 needs a list of at least four items.
        var item = text.Trim();
        if (kinds[0].Key == PhoneTags.Image && _catalogue is not null && !_catalogue.HasGalleryItem(item))
        {
            Error(PhoneCheckCode.UnknownGalleryItem, statement.Line, statement.Column, $"photo '{Q(item)}' is not an item of the gallery");
        }
    }

    // A line's own chat tag moves the line before any other tag acts; written first, the
    // line reads the way the phone plays it.
    private void CheckChatFirst(SourceStatement statement)
    {
        // Start tags attached to this line but written on other lines are left out; otherwise they
        // would shift the index tested below.
        var own = statement.Tags.Where(t => t.Line == statement.Line).ToArray();
        var chat = Array.FindIndex(own, t => TagParser.Split(t.Text).Key == PhoneTags.Chat);
        // FindIndex gives -1 for no 'chat' tag and 0 for one written first, and both are fine.
        // With "# sp: mc # chat: jack" it gives 1, hence the warning.
        if (chat > 0)
        {
            Warning(PhoneCheckCode.ChatNotFirst, own[chat].Line, own[chat].Column,
                $"tag 'chat' is not the line's first tag; write it first, the phone moves the line to that chat before the other tags act");
        }
    }

    private void CheckTags(IEnumerable<SourceTag> tags)
    {
        foreach (var tag in tags)
        {
            // Start tags also attach to the first line; report each written tag once.
            if (_seen.Add((tag.Line, tag.Column)))
            {
                CheckTag(tag);
            }
        }
    }

    private void CheckTag(SourceTag tag)
    {
        var phone = TagParser.Split(tag.Text);
        if (phone.PartCount != 2)
        {
            ReportForm(tag, phone);
            // With one part there is no value to check. With three or more the first two parts are
            // still checked, as these are what the phone keeps.
            if (phone.PartCount == 1)
            {
                return;
            }
        }

        if (!PhoneTags.LineKeys.Contains(phone.Key))
        {
            Error(PhoneCheckCode.UnknownTagKey, tag.Line, tag.Column, $"tag key '{Q(phone.Key)}' is not one the phone knows");
            return;
        }

        if (ValueProblem(phone) is { } problem)
        {
            Error(PhoneCheckCode.TagValue, tag.Line, tag.Column, $"tag '{Q(tag.Text)}': {problem}");
            return;
        }

        CheckNames(tag, phone);
    }

    /// <summary>
    /// Expects a tag that passed ValueProblem, so a chat is already in the global list and a
    /// contact is either the clear value or a name with a number.
    /// </summary>
    private void CheckNames(SourceTag tag, StoryTag phone)
    {
        if (phone.Key == PhoneTags.Chat && RouteChats is { } chats && !chats.Contains(phone.Value))
        {
            Error(PhoneCheckCode.ChatNotOfRoute, tag.Line, tag.Column, $"chat '{Q(phone.Value)}' is no chat the manifest gives route '{_route}'");
        }

        // The clear value names no contact, so looking it up would report a false unknown contact.
        if (phone.Key == PhoneTags.Contact && phone.Value != PhoneTags.ContactClear && _catalogue is not null)
        {
            var name = TagParser.SplitPair(phone.Value).First;
            if (!_catalogue.HasContact(name))
            {
                Error(PhoneCheckCode.UnknownContact, tag.Line, tag.Column, $"contact '{Q(name)}' is no contact of the manifest");
            }
        }
    }

    /// <summary>
    /// Returns null for an accepted value, else the text that ends the finding. A known key without
    /// an arm of its own takes any value.
    /// </summary>
    private string? ValueProblem(StoryTag tag) => tag.Key switch
    {
        PhoneTags.Speaker => PhoneTags.SpeakerValues.Contains(tag.Value) ? null : "'sp' takes mc, speaker or pause",
        PhoneTags.Image => PhoneTags.ImageValues.Contains(tag.Value) ? null : "'ph' takes mc, speaker or photo",
        PhoneTags.Chat => _chats.Contains(tag.Value) ? null : $"chat '{Q(tag.Value)}' is not listed in the global 'chats' tag",
        PhoneTags.Tutorial => PhoneTags.TutorialValues.Contains(tag.Value) ? null : "'tutorial' takes setup or finish",
        PhoneTags.Contact => tag.Value == PhoneTags.ContactClear || TwoItems(tag.Value, secondRequired: true) ? null : "'contact' takes clear, or a contact name, '_' and a whole number",
        PhoneTags.DaySkip => TwoItems(tag.Value, secondRequired: false) ? null : "'dayskip' takes a day label, optionally '_' and a time written as hour × 100 + minute",
        PhoneTags.TimeSkip => IsNumber(tag.Value) ? null : "'timeskip' takes a whole number of minutes",
        PhoneTags.Ending => IsNumber(tag.Value) ? null : "'ending' takes the ending's number",
        _ => null,
    };

    // After a restart the contact list is rebuilt from the story's variables: a contact tag
    // shows or hides the entry now, the variable of the same name keeps it so.
    private void CheckContactVariables()
    {
        // Holds name and direction, such as "jack_True", so repeated tags showing the same contact
        // warn once while hiding it can warn separately.
        var reported = new HashSet<string>(StringComparer.Ordinal);
        // Separate from _seen, which by now holds the position of every statement tag; sharing it
        // would skip them all.
        var written = new HashSet<(int, int)>();
        foreach (var statement in _source.Statements)
        {
            foreach (var tag in statement.Tags.Where(t => written.Add((t.Line, t.Column))))
            {
                var phone = TagParser.Split(tag.Text);
                if (phone.Key != PhoneTags.Contact || phone.PartCount != 2 || phone.Value == PhoneTags.ContactClear)
                {
                    continue;
                }

                var (name, flag) = TagParser.SplitPair(phone.Value);
                if (flag is null || !TagParser.TryNumber(flag, out var number))
                {
                    // CheckTag has already reported a missing or unreadable number as a bad value.
                    continue;
                }

                // Zero hides the contact and any other number shows it: "jack_1" is shown,
                // "jack_0" is hidden.
                var shown = number != 0;
                // Take 'VAR jack = false' with '~ jack = true' somewhere. "jack_1" is kept by the
                // assignment. "jack_0" is not: nothing sets false, and the false start does not
                // count because something sets true.
                if (!KeepsContact(name, shown) && reported.Add(name + "_" + shown))
                {
                    Warning(PhoneCheckCode.ContactNotKept, tag.Line, tag.Column, _script.InitialValue(name) is null
                        ? $"contact '{Q(name)}' has no variable; declare 'VAR {name} = false' and set it with the tag, or the contact is gone after a restart"
                        : $"nothing sets '{Q(name)}' to {(shown ? "true" : "false")}; add '~ {name} = {(shown ? "true" : "false")}' beside the tag, or a restart undoes it");
                }
            }
        }

        if (_catalogue is null)
        {
            return;
        }

        // Only the catalogue can tell which variables are contacts, so this part needs it. Initial
        // values that are already bool pass.
        foreach (var variable in _source.Variables.Where(v => !v.Initial.IsBool && _catalogue.HasContact(v.Name)))
        {
            Error(PhoneCheckCode.ContactVariableNotBool, variable.Line, 1,
                $"'{variable.Name}' names a contact, so the phone reads it as shown (true) or hidden (false); declare it true or false");
        }
    }

    // Kept when something sets the variable so, or when it starts so and nothing sets it otherwise.
    private bool KeepsContact(string name, bool shown) =>
        SetTo(name, shown)
        || (_script.InitialValue(name) is { IsBool: true } initial && initial.AsBool == shown && !SetTo(name, !shown));

    /// <summary>
    /// Searches the whole script, not just the statements near the tag. Only a literal true or
    /// false counts, so a number or a computed value sets neither direction.
    /// </summary>
    private bool SetTo(string name, bool value) =>
        _source.Assignments.Any(a => a.Variable == name && a.Literal is { IsBool: true } literal && literal.AsBool == value);

    /// <summary>A name, then (required or optional) '_' and a whole number; names hold no '_'.</summary>
    private static bool TwoItems(string value, bool secondRequired)
    {
        // "jack_1" passes, "_1" fails on the empty name, and "a_b_1" fails because it has three
        // items. "jack" alone passes only when the second item is optional.
        var items = value.Split('_');
        return items[0].Length > 0 && (items.Length == 2 ? IsNumber(items[1]) : items.Length == 1 && !secondRequired);
    }

    // Script text quoted in a finding, cut as every log line quoting a file is.
    private static string Q(string text) => LogQuote.Cut(text);

    private static bool IsNumber(string text) => TagParser.TryNumber(text, out _);

    /// <summary>
    /// Call only when PartCount is not 2; any count other than 1 is worded as too many parts.
    /// </summary>
    private void ReportForm(SourceTag tag, StoryTag phone) =>
        Error(PhoneCheckCode.TagForm, tag.Line, tag.Column, phone.PartCount == 1
            ? $"tag '{Q(tag.Text)}' has no ':'; the phone reads tags as 'key: value'"
            : $"tag '{Q(tag.Text)}' has more than one ':'; the phone keeps only the first two parts");

    /// <summary>
    /// Records the finding and returns, so callers must stop by themselves where later checks would
    /// make no sense.
    /// </summary>
    private void Error(PhoneCheckCode code, int line, int column, string message) =>
        _findings.Add(ScriptFinding.Of(code, true, _script.FileName, line, column, message));

    private void Warning(PhoneCheckCode code, int line, int column, string message) =>
        _findings.Add(ScriptFinding.Of(code, false, _script.FileName, line, column, message));
}
