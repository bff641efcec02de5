/*
 * Checks the phone's own tag rules by compiling one sound route, changing it in a small way and
 * looking at what the checker reports. The sound route must give no findings, and each row of the
 * table breaks it in one place and names the expected code and line. Further tests pin down exact
 * messages, positions and severity, and what is still checked when no catalogue is passed. A fixed
 * catalogue stands in for the manifest, so its names and those in the route have to agree.
 */
using ChatPhone.Game.Checking;
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Game.Tests.Checking;

public sealed class PhoneConventionCheckerTests
{
    /// <summary>
    /// Line numbers in the tests count from the "# chats" line as 1, so adding or removing a line
    /// here shifts the expected numbers below. The text uses many tags and holds each search text
    /// of the table exactly once.
    /// </summary>
    private const string PhoneRoute = """
        # chats: rachel,jack
        VAR Rachel = false
        == route1 ==
        = root11
        # chat: rachel
        Hey. #sp: speaker
        route0_3 #ph: speaker
        * Sure. #sp: mc
            ~ Rachel = true
            Great. #sp: speaker #contact: Rachel_1
        * No. #sp: mc
            #timeskip: 15
            Later. #sp: pause
        - Ok. #sp: speaker #dayskip: Monday_830
        -> root12
        = root12
        # chat: jack
        # prog: any
        Hi. #chat: jack #sp: speaker #ending: 2
        route1_0 #ph: photo
        #tutorial: finish
        Bye. #sp: mc #contact: clear #dayskip: Tuesday
        -> END
        """;

    private static readonly FixtureCatalogue Gallery = new(["route0_3", "route1_0"], ["Rachel", "Jack"], ["rachel", "jack"]);

    public static TheoryData<string, string, PhoneCheckCode, int> Breaks => new()
    {
        { "# chat: rachel\n", "", PhoneCheckCode.StitchChatTag, 4 },
        { "# chat: rachel\n", "# chat: rachel\n# chat: jack\n", PhoneCheckCode.StitchChatTag, 4 },
        { "# chats: rachel,jack", "# chats: rachel", PhoneCheckCode.TagValue, 17 },
        { "# chats: rachel,jack", "# chats: rachel, jack", PhoneCheckCode.ChatsWithSpaces, 1 },
        { "# chats: rachel,jack", "# chats: rachel,,jack", PhoneCheckCode.ChatsWithSpaces, 1 },
        { "# chats: rachel,jack", "# chats: rachel,jack,zoe", PhoneCheckCode.ChatsNotInManifest, 1 },
        { "# chats: rachel,jack", "# chats: rachel,jack,mia", PhoneCheckCode.ChatNotOfRoute, 1 },
        { "#contact: Rachel_1", "#contact: Zoe_1", PhoneCheckCode.UnknownContact, 10 },
        { "VAR Rachel = false", "VAR Rachel = 0", PhoneCheckCode.ContactVariableNotBool, 2 },
        { "~ Rachel = true", "~ Rachel = false", PhoneCheckCode.ContactNotKept, 10 },
        { "Hi. #chat: jack #sp: speaker", "Hi. #sp: speaker #chat: jack", PhoneCheckCode.ChatNotFirst, 19 },
        { "# chats: rachel,jack", "# theme: night", PhoneCheckCode.NoChatsTag, 1 },
        { "Hey. #sp: speaker", "Hey.", PhoneCheckCode.LineKindTag, 6 },
        { "Hey. #sp: speaker", "Hey. #sp: speaker #ph: mc", PhoneCheckCode.LineKindTag, 6 },
        { "- Ok. #sp: speaker", "- Ok.", PhoneCheckCode.LineKindTag, 14 },
        { "#sp: pause", "#sp: narrator", PhoneCheckCode.TagValue, 13 },
        { "#ph: speaker", "#ph: selfie", PhoneCheckCode.TagValue, 7 },
        { "#timeskip: 15", "#mood: 15", PhoneCheckCode.UnknownTagKey, 12 },
        { "Hey. #sp: speaker", "Hey. #sp speaker", PhoneCheckCode.TagForm, 6 },
        { "Hey. #sp: speaker", "Hey. #sp: speaker: loud", PhoneCheckCode.TagForm, 6 },
        { "route0_3 #ph", "route0_9 #ph", PhoneCheckCode.UnknownGalleryItem, 7 },
        { "#timeskip: 15", "#timeskip: soon", PhoneCheckCode.TagValue, 12 },
        { "#ending: 2", "#ending: last", PhoneCheckCode.TagValue, 19 },
        { "#contact: Rachel_1", "#contact: Rachel", PhoneCheckCode.TagValue, 10 },
        { "#contact: Rachel_1", "#contact: Rachel_x", PhoneCheckCode.TagValue, 10 },
        { "#contact: Rachel_1", "#contact: Rachel_1_2", PhoneCheckCode.TagValue, 10 },
        { "#dayskip: Monday_830", "#dayskip: Monday_late", PhoneCheckCode.TagValue, 14 },
        { "#tutorial: finish", "#tutorial: begin", PhoneCheckCode.TagValue, 21 },
        { "= root11\n", "Top content.\n-> root11\n= root11\n", PhoneCheckCode.KnotTopContent, 3 },
    };

    [Fact]
    public void A_route_that_keeps_the_conventions_has_no_findings()
    {
        var script = Compile(PhoneRoute);

        Assert.Empty(PhoneConventionChecker.Check(script, Gallery));
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_convention_is_reported_on_its_line(string find, string replace, PhoneCheckCode code, int line)
    {
        // Splitting on a text that occurs once gives two parts. This fails a row whose text is
        // missing, which would leave the route unbroken, or occurs twice, which would break it in
        // two places.
        Assert.Equal(2, PhoneRoute.Split(find).Length);
        var script = Compile(PhoneRoute.Replace(find, replace, StringComparison.Ordinal));

        var findings = PhoneConventionChecker.Check(script, Gallery, "route1");

        // Looks for the expected finding among all of them, since one edit may bring more than
        // one.
        Assert.Contains(findings, d => d.Id == StoryDiagnostic.CodeId((int)code) && d.Line == line);
    }

    [Fact]
    public void Each_written_tag_is_reported_once_even_when_start_tags_attach_to_the_first_line()
    {
        var script = Compile(PhoneRoute.Replace("# chat: rachel", "# chat: rachel\n# mood: calm", StringComparison.Ordinal));

        var finding = Assert.Single(PhoneConventionChecker.Check(script, Gallery, "route1"));

        Assert.Equal(("CP0105", 6, 1), (finding.Id, finding.Line, finding.Column));
        Assert.Equal("route1.story:6:1: error CP0105: tag key 'mood' is not one the phone knows", finding.ToString());
    }

    [Fact]
    public void Without_content_the_phone_rules_are_still_checked_and_the_manifest_names_are_not()
    {
        // Three edits, two findings: the unknown picture route0_9 passes because there is no
        // catalogue to look it up in. Zoe is not reported as an unknown contact either, but the
        // missing variable can be seen from the script alone and gives a warning. Its column, 25,
        // is that of the contact tag's '#', counting the four spaces of indent.
        var script = Compile(PhoneRoute
            .Replace("Hey. #sp: speaker", "Hey.", StringComparison.Ordinal)
            .Replace("route0_3 #ph", "route0_9 #ph", StringComparison.Ordinal)
            .Replace("#contact: Rachel_1", "#contact: Zoe_1", StringComparison.Ordinal));

        var findings = PhoneConventionChecker.Check(script);

        Assert.Equal(
            [
                "route1.story:6:1: error CP0104: the line at route1.root11.0 has no 'sp' or 'ph' tag; the phone would stop there with an error",
                "route1.story:10:25: warning CP0111: contact 'Zoe' has no variable; declare 'VAR Zoe = false' and set it with the tag, or the contact is gone after a restart",
            ],
            findings.Select(f => f.ToString()));
    }

    [Fact]
    public void Script_text_quoted_in_a_finding_is_cut_as_in_every_log_line()
    {
        // The key is far over the cut: 200 of its 5000 characters are kept, followed by an
        // ellipsis.
        var key = new string('k', 5000);
        var script = Compile(PhoneRoute.Replace("#timeskip: 15", $"#{key}: 15", StringComparison.Ordinal));

        var finding = Assert.Single(PhoneConventionChecker.Check(script, Gallery, "route1"));

        Assert.Equal($"tag key '{new string('k', 200)}…' is not one the phone knows", finding.Message);
    }

    [Fact]
    public void A_contact_hidden_by_a_tag_needs_the_variable_set_false()
    {
        // The suffix _0 hides a contact where _1 shows it. Rachel is declared, but nothing beside
        // this tag sets her to false, so the finding is a warning and names the assignment to add.
        var script = Compile(PhoneRoute.Replace("Bye. #sp: mc #contact: clear", "Bye. #sp: mc #contact: Rachel_0", StringComparison.Ordinal));

        var finding = Assert.Single(PhoneConventionChecker.Check(script, Gallery, "route1"));

        Assert.Equal("CP0111", finding.Id);
        Assert.False(finding.IsError);
        Assert.Contains("add '~ Rachel = false' beside the tag", finding.Message);
    }

    /// <summary>
    /// A script that does not compile fails here with the compiler's messages, so a bad edit is not
    /// mistaken for a missing finding. The name route1.story is what the findings print before
    /// their line and column.
    /// </summary>
    private static StoryScript Compile(string text)
    {
        var script = StoryCompiler.Compile(text, "route1.story", out var diagnostics);
        Assert.True(script is not null, string.Join("\n", diagnostics));
        return script!;
    }

    /// <summary>A content catalogue with fixed gallery items, contacts and route1's chats.</summary>
    private sealed class FixtureCatalogue(string[] galleryItems, string[] contacts, string[] routeChats) : IPhoneCatalogue
    {
        public bool HasGalleryItem(string itemId) => galleryItems.Contains(itemId);

        public bool HasContact(string name) => contacts.Contains(name);

        /// <summary>
        /// Mia is a known chat but not one of route1's, while zoe is neither. That lets the table
        /// tell ChatNotOfRoute from ChatsNotInManifest.
        /// </summary>
        public bool HasChat(string chatName) => routeChats.Contains(chatName) || chatName == "mia";

        /// <summary>
        /// Null means that the route is unknown, which differs from a known route with an empty set
        /// of chats.
        /// </summary>
        public IReadOnlySet<string>? ChatsOfRoute(string route) => route == "route1" ? routeChats.ToHashSet() : null;
    }
}
