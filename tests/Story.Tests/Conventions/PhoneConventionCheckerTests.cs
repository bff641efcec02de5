/*
 * Tests the phone convention checker against one valid route. That route must give no findings;
 * the theory then damages it by a single text replacement per row, compiles the result and looks
 * for the expected code on the expected line. A last test adds an unknown start tag and requires
 * exactly one finding. The damaged scripts must still compile, since the checker works on a
 * compiled script.
 */
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Conventions;
using ChatPhone.Story.Tests.Support;

namespace ChatPhone.Story.Tests.Conventions;

public sealed class PhoneConventionCheckerTests
{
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

    /// <summary>
    /// Holds both pictures the route names, so the valid route passes, while the row that turns
    /// route0_3 into route0_9 names an item that is missing here.
    /// </summary>
    private static readonly FixtureCatalogue Gallery = new("route0_3", "route1_0");

    public static TheoryData<string, string, StoryDiagnosticCode, int> Breaks => new()
    {
        { "# chat: rachel\n", "", StoryDiagnosticCode.StitchChatTag, 4 },
        { "# chat: rachel\n", "# chat: rachel\n# chat: jack\n", StoryDiagnosticCode.StitchChatTag, 4 },
        { "# chats: rachel,jack", "# chats: rachel", StoryDiagnosticCode.TagValue, 17 },
        { "# chats: rachel,jack", "# chats: rachel, jack", StoryDiagnosticCode.TagValue, 17 },
        { "# chats: rachel,jack", "# theme: night", StoryDiagnosticCode.NoChatsTag, 1 },
        { "Hey. #sp: speaker", "Hey.", StoryDiagnosticCode.LineKindTag, 6 },
        { "Hey. #sp: speaker", "Hey. #sp: speaker #ph: mc", StoryDiagnosticCode.LineKindTag, 6 },
        { "- Ok. #sp: speaker", "- Ok.", StoryDiagnosticCode.LineKindTag, 14 },
        { "#sp: pause", "#sp: narrator", StoryDiagnosticCode.TagValue, 13 },
        { "#ph: speaker", "#ph: selfie", StoryDiagnosticCode.TagValue, 7 },
        { "#timeskip: 15", "#mood: 15", StoryDiagnosticCode.UnknownTagKey, 12 },
        { "Hey. #sp: speaker", "Hey. #sp speaker", StoryDiagnosticCode.TagForm, 6 },
        { "Hey. #sp: speaker", "Hey. #sp: speaker: loud", StoryDiagnosticCode.TagForm, 6 },
        { "route0_3 #ph", "route0_9 #ph", StoryDiagnosticCode.UnknownGalleryItem, 7 },
        { "#timeskip: 15", "#timeskip: soon", StoryDiagnosticCode.TagValue, 12 },
        { "#ending: 2", "#ending: last", StoryDiagnosticCode.TagValue, 19 },
        { "#contact: Rachel_1", "#contact: Rachel", StoryDiagnosticCode.TagValue, 10 },
        { "#contact: Rachel_1", "#contact: Rachel_x", StoryDiagnosticCode.TagValue, 10 },
        { "#contact: Rachel_1", "#contact: Rachel_1_2", StoryDiagnosticCode.TagValue, 10 },
        { "#dayskip: Monday_830", "#dayskip: Monday_late", StoryDiagnosticCode.TagValue, 14 },
        { "#tutorial: finish", "#tutorial: begin", StoryDiagnosticCode.TagValue, 21 },
        { "= root11\n", "Top content.\n-> root11\n= root11\n", StoryDiagnosticCode.KnotTopContent, 3 },
    };

    [Fact]
    public void A_route_that_keeps_the_conventions_has_no_findings()
    {
        var script = Scripts.Compile(PhoneRoute);

        Assert.Empty(PhoneConventionChecker.Check(script, Gallery));
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_convention_is_reported_on_its_line(string find, string replace, StoryDiagnosticCode code, int line)
    {
        // Splitting on a text that occurs once gives two pieces. This stops a row whose search
        // text has vanished, which would test the undamaged route, or occurs twice, which would
        // damage two places.
        Assert.Equal(2, PhoneRoute.Split(find).Length);
        var script = Scripts.Compile(PhoneRoute.Replace(find, replace, StringComparison.Ordinal));

        var findings = PhoneConventionChecker.Check(script, Gallery);

        // One edit can lead to several findings, so the test asks only that the expected one is
        // among them.
        Assert.Contains(findings, d => d.Code == code && d.Line == line);
    }

    [Fact]
    public void Each_written_tag_is_reported_once_even_when_start_tags_attach_to_the_first_line()
    {
        var script = Scripts.Compile(PhoneRoute.Replace("# chat: rachel", "# chat: rachel\n# mood: calm", StringComparison.Ordinal));

        var finding = Assert.Single(PhoneConventionChecker.Check(script, Gallery));

        Assert.Equal((StoryDiagnosticCode.UnknownTagKey, 6, 1), (finding.Code, finding.Line, finding.Column));
        Assert.Equal("route1.story:6:1: error: tag key 'mood' is not one the phone knows", finding.ToString());
    }
}
