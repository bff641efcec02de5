/*
 * Checks the static outline of a script, which lists stitches, lines and diverts without playing
 * it. One test pins the whole outline of the shared route script, and the other covers text that
 * stands directly under a knot. The line numbers and paths are tied to the exact text of
 * Scripts.Route, so an edit there must be carried over here.
 */
using ChatPhone.Story.Runtime;
using ChatPhone.Story.Tests.Support;

namespace ChatPhone.Story.Tests.Runtime;

public sealed class ScriptOutlineTests
{
    [Fact]
    public void The_outline_lists_every_stitch_line_and_divert_in_written_order()
    {
        var outline = ScriptOutline.Of(Scripts.Compile(Scripts.Route));

        Assert.Equal(["route1.root11", "route1.root12"], outline.Stitches);
        // The last part of a path counts statements, not just lines of text, so root11 goes from 0
        // to 2. A line inside a choice extends the choice's path: route1.root11.2.0 is the first
        // entry under route1.root11.2.
        Assert.Equal(
            [
                ("route1.root11.0", "route1.root11", 11, false),
                ("route1.root11.2", "route1.root11", 13, true),
                ("route1.root11.2.0", "route1.root11", 14, false),
                ("route1.root11.3", "route1.root11", 16, true),
                ("route1.root11.4", "route1.root11", 18, false),
                ("route1.root12.0", "route1.root12", 23, false),
                ("route1.root12.1", "route1.root12", 24, false),
            ],
            outline.Lines.Select(l => (l.Path, l.Stitch, l.Line, l.IsChoice)));
        Assert.Equal(["chat: rachel", "prog: start", "sp: speaker"], outline.Lines[0].Tags);
        Assert.Equal(
            [
                new OutlineDivert("route1.root11", "route1.root12", true, 17),
                new OutlineDivert("route1.root11", "route1.root12", false, 19),
                new OutlineDivert("route1.root12", null, false, 25),
            ],
            outline.Diverts);
    }

    [Fact]
    public void A_knot_with_top_content_counts_as_a_stitch_of_its_own()
    {
        var outline = ScriptOutline.Of(Scripts.Compile("== route1 ==\nHello. #sp: speaker\n-> route1.next\n= next\nBye. #sp: speaker\n-> END\n"));

        // The knot name stands for the text before the first stitch. The route script above has no
        // such text, so route1 is absent from its list.
        Assert.Equal(["route1", "route1.next"], outline.Stitches);
        Assert.Equal(["route1", "route1.next"], outline.Lines.Select(l => l.Stitch));
    }
}
