/*
 * Compares the codes of the two enums, the story language's and the phone checks', with the table
 * rows in the authoring guide, and checks that their numbers cannot collide.
 */
using System.Text.RegularExpressions;
using ChatPhone.Game.Checking;
using ChatPhone.Story.Compiler;

namespace ChatPhone.StoryTool.Tests.Check;

/// <summary>docs/authoring-guide.md lists exactly the codes the tool can print, each with a fix.</summary>
public sealed partial class FindingCodesTableTests
{
    [Fact]
    public void The_guides_table_lists_every_code_once_with_a_fix()
    {
        var rows = Row().Matches(RepositoryFiles.Read("docs/authoring-guide.md")).Select(m => (Code: m.Groups[1].Value, Fix: m.Groups[3].Value.Trim())).ToArray();
        var codes = Enum.GetValues<StoryDiagnosticCode>().Select(c => StoryDiagnostic.CodeId((int)c))
            .Concat(Enum.GetValues<PhoneCheckCode>().Select(c => StoryDiagnostic.CodeId((int)c)))
            .ToArray();

        // Only the expected side is sorted, so the guide's rows must stand in code order; a
        // missing, extra or repeated row fails too.
        Assert.Equal(codes.Order(StringComparer.Ordinal), rows.Select(r => r.Code));
        Assert.All(rows, r => Assert.True(r.Fix.Length > 10, $"{r.Code} has no fix"));
    }

    [Fact]
    public void Codes_are_unique_and_the_phones_stay_apart_from_the_languages()
    {
        var story = Enum.GetValues<StoryDiagnosticCode>().Select(c => (int)c).ToArray();
        var phone = Enum.GetValues<PhoneCheckCode>().Select(c => (int)c).ToArray();

        Assert.Equal(story.Length, story.Distinct().Count());
        Assert.Equal(phone.Length, phone.Distinct().Count());
        // Both enums share one CP number space, so they keep to separate ranges.
        Assert.All(story, n => Assert.InRange(n, 1, 99));
        Assert.All(phone, n => Assert.InRange(n, 101, 199));
    }

    /// <summary>
    /// A row has three cells without a pipe inside; group 1 is the code, group 3 the fix.
    /// </summary>
    [GeneratedRegex(@"^\| (CP\d{4}) \| ([^|]+) \| ([^|]+) \|$", RegexOptions.Multiline)]
    private static partial Regex Row();
}
