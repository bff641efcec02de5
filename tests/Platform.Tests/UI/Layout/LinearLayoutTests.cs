/*
 * Checks how columns and rows share out space among their children. Column prepares a list with
 * uneven padding, so that a mixed-up side shows in the numbers, and the tests adjust it, add items
 * with given preferred sizes, rebuild and compare the cells as left, top, width and height. Later
 * tests change a list that has already been laid out, where stale cached sizes or positions would
 * show. The last one ties this to the chat list, where a new bubble must not disturb the older
 * ones.
 */
using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using static ChatPhone.Platform.Tests.UI.UiTestKit;

namespace ChatPhone.Platform.Tests.UI.Layout;

public class LinearLayoutTests
{
    /// <summary>
    /// The padding is given as left 10, right 20, top 30 and bottom 40. The pivot is at the top
    /// edge, so a change of height grows the list downwards.
    /// </summary>
    private static (Scene Scene, View List, VerticalLayoutGroup Group) Column(float width = 400, float height = 500)
    {
        var scene = new Scene();
        var list = Box(scene, "list", null, width, height, new Vector2(0.5f, 1));
        var group = list.AddComponent<VerticalLayoutGroup>();
        group.Padding = new Padding(10, 20, 30, 40);
        group.Spacing = 5;
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        return (scene, list, group);
    }

    /// <summary>
    /// Padding leaves 370 by 430 for the children, which together are 190 high. Centred, the first
    /// starts at 10 + (370 - 100) / 2 = 145 and 30 + (430 - 190) / 2 = 150. At the right and bottom
    /// it starts at 400 - 20 - 100 = 280 and 500 - 40 - 190 = 270.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top, 10, 30, 10, 85)]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle, 145, 150, 95, 205)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom, 280, 270, 180, 325)]
    public void ColumnPlacesChildrenWithPaddingSpacingAndAlignment(HorizontalAlign h, VerticalAlign v, float left0, float top0, float left1, float top1)
    {
        var (scene, list, group) = Column();
        group.ChildAlignH = h;
        group.ChildAlignV = v;
        var a = Item(scene, list, 100, 50);
        var b = Item(scene, list, 200, 60);
        // Its cell is not compared, but its height of 70 counts in the alignment and in the totals
        // below.
        Item(scene, list, 150, 70);

        Layouts.RebuildNow(list);

        Assert.Equal((left0, top0, 100f, 50f), Cell(a));
        Assert.Equal((left1, top1, 200f, 60f), Cell(b));
        // Padding 30 + 40, three heights and two gaps of 5; no minimum given.
        Assert.Equal(new LayoutSizes(80, 260, 0), group.GetLayoutSizes(1));
        // Across the column the widest child counts, not the sum: 200 plus 10 and 20 of padding
        // gives 230.
        Assert.Equal(new LayoutSizes(30, 230, 0), group.GetLayoutSizes(0));
    }

    [Fact]
    public void RowIsTheSameCodeAlongX()
    {
        var scene = new Scene();
        var row = Box(scene, "row", null, 500, 100);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new Padding(Left: 10, Top: 5);
        group.Spacing = 20;
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        group.ChildAlignV = VerticalAlign.Middle;
        var a = Item(scene, row, 100, 40);
        var b = Item(scene, row, 50, 60);

        Layouts.RebuildNow(row);

        // Top padding leaves 95 in height, so the first child starts at 5 + (95 - 40) / 2 = 32.5.
        // The second one's left edge is 10 + 100 + 20 = 130.
        Assert.Equal((10f, 32.5f, 100f, 40f), Cell(a));
        Assert.Equal((130f, 22.5f, 50f, 60f), Cell(b));
    }

    [Fact]
    public void FlexibleChildrenShareLeftOverSpaceAndForceExpandSpreadsIt()
    {
        var (scene, list, group) = Column(400, 270);
        group.Padding = default;
        group.Spacing = 0;
        var a = Item(scene, list, 100, 50);
        var b = Item(scene, list, 100, 50);
        b.GetComponent<LayoutElement>()!.FlexibleHeight = 1;
        Layouts.RebuildNow(list);
        Assert.Equal((0f, 0f, 100f, 50f), Cell(a));
        // The two children want 100 of the 270, and b alone is flexible, so it gets the remaining
        // 170 on top of its 50.
        Assert.Equal((0f, 50f, 100f, 220f), Cell(b));

        // Force expand lets a share in the spare space as well, with the same weight as b: 85
        // each, which makes both 135.
        group.ForceExpandHeight = true;
        Layouts.RebuildNow(list);
        Assert.Equal((0f, 0f, 100f, 135f), Cell(a));
        Assert.Equal((0f, 135f, 100f, 135f), Cell(b));
    }

    /// <summary>
    /// Preferred heights add up to 200 and minimums to 100, with 150 to give out. That is halfway
    /// between the two, so each child ends halfway between its own 50 and 100, at 75.
    /// </summary>
    [Fact]
    public void ShortSpaceSqueezesChildrenTowardsTheirMinimum()
    {
        var (scene, list, group) = Column(400, 150);
        group.Padding = default;
        group.Spacing = 0;
        var a = Item(scene, list, 100, 100);
        var b = Item(scene, list, 100, 100);
        a.GetComponent<LayoutElement>()!.MinHeight = 50;
        b.GetComponent<LayoutElement>()!.MinHeight = 50;
        Layouts.RebuildNow(list);
        Assert.Equal((0f, 0f, 100f, 75f), Cell(a));
        Assert.Equal((0f, 75f, 100f, 75f), Cell(b));
    }

    [Fact]
    public void WithoutControlTheGroupKeepsChildSizesAndPlacesThem()
    {
        var (scene, list, group) = Column();
        group.ControlChildWidth = false;
        group.ControlChildHeight = false;
        group.ChildAlignH = HorizontalAlign.Center;
        var a = Box(scene, "a", list, 80, 40);
        var b = Box(scene, "b", list, 120, 30);
        Layouts.RebuildNow(list);
        // The free width is shared evenly inside the padding: 10 + (370 - 80) / 2 = 155. The
        // second child starts at 30 + 40 + 5 = 75.
        Assert.Equal((155f, 30f, 80f, 40f), Cell(a));
        Assert.Equal((135f, 75f, 120f, 30f), Cell(b));

        // A child resized by itself is placed again at the next rebuild.
        a.SizeOffset = new Vector2(80, 100);
        scene.Step(0.016);
        // The taller first child pushes the second to 30 + 100 + 5 = 135, without an explicit
        // rebuild call.
        Assert.Equal((135f, 135f, 120f, 30f), Cell(b));
    }

    [Fact]
    public void InactiveAndIgnoredChildrenAreSkipped()
    {
        var (scene, list, group) = Column();
        group.Padding = default;
        group.Spacing = 0;
        var a = Item(scene, list, 100, 50);
        var hidden = Item(scene, list, 100, 50);
        var ignored = Item(scene, list, 100, 50);
        var c = Item(scene, list, 100, 50);
        hidden.SetActive(false);
        ignored.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        // An odd size makes it visible that the group leaves an ignored child alone; control of
        // width would otherwise have set it to 100.
        ignored.SizeOffset = new Vector2(7, 7);
        Layouts.RebuildNow(list);

        Assert.Equal(0f, Cell(a).Top);
        Assert.Equal(50f, Cell(c).Top);
        Assert.Equal(7f, ignored.Size.X);
        Assert.Equal(100f, group.GetLayoutSizes(1).Preferred);

        // Once active again, the child returns to its place in child order, between a and c, and
        // not at the end.
        hidden.SetActive(true);
        Layouts.RebuildNow(list);
        Assert.Equal(50f, Cell(hidden).Top);
        Assert.Equal(100f, Cell(c).Top);
    }

    [Fact]
    public void TheColumnIsAsWideAsItsWidestChildWhileThatChildStays()
    {
        var (scene, list, group) = Column();
        group.Padding = default;
        Item(scene, list, 100, 10);
        var wide = Item(scene, list, 300, 10);
        // Two children share the greatest width, so losing one must keep 300, and only when the
        // other shrinks may the column fall back to 100. A stored maximum that is not worked out
        // again would fail at one of these steps.
        var alsoWide = Item(scene, list, 300, 10);
        Layouts.RebuildNow(list);
        Assert.Equal(300f, group.GetLayoutSizes(0).Preferred);

        alsoWide.Destroy();
        Layouts.RebuildNow(list);
        Assert.Equal(300f, group.GetLayoutSizes(0).Preferred);
        wide.GetComponent<LayoutElement>()!.PreferredWidth = 50;
        Layouts.RebuildNow(list);
        Assert.Equal(100f, group.GetLayoutSizes(0).Preferred);
    }

    [Fact]
    public void ReversedColumnPutsTheFirstChildAtTheBottom()
    {
        var (scene, list, group) = Column();
        group.Padding = default;
        group.Spacing = 10;
        group.Reverse = true;
        var newest = Item(scene, list, 100, 50);
        var older = Item(scene, list, 100, 60);
        var oldest = Item(scene, list, 100, 70);
        Layouts.RebuildNow(list);
        // From the top: the oldest takes 0 to 70, the gap of 10 puts the next at 80, and its 60
        // plus another gap put the newest at 150.
        Assert.Equal(0f, Cell(oldest).Top);
        Assert.Equal(80f, Cell(older).Top);
        Assert.Equal(150f, Cell(newest).Top);
    }

    [Fact]
    public void AChildAddedLastToAReversedColumnGoesToTheTop()
    {
        var (scene, list, group) = Column();
        group.Padding = default;
        group.Spacing = 0;
        group.Reverse = true;
        var newest = Item(scene, list, 100, 50);
        // The column is laid out once with a single child, so the later child arrives in front of
        // one that already has a position and must push it down from 0 to 60.
        Layouts.RebuildNow(list);
        var oldest = Item(scene, list, 100, 60);
        Layouts.RebuildNow(list);
        Assert.Equal(0f, Cell(oldest).Top);
        Assert.Equal(60f, Cell(newest).Top);
    }

    /// <summary>
    /// Both ways of adding must end the same: instantiating straight at index 0, or appending and
    /// then moving to the front, where the new bubble is for a moment the oldest, topmost one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AddingTheNewestBubbleAtIndexZeroMovesNoOlderBubble(bool instantiateThenMoveFirst)
    {
        var scene = new Scene();
        var viewport = Box(scene, "viewport", null, 600, 800);
        var content = Box(scene, "content", viewport, 600, 0, new Vector2(0.5f, 1));
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.SizeOffset = Vector2.Zero;
        var group = content.AddComponent<VerticalLayoutGroup>();
        group.Reverse = true;
        group.Spacing = 10;
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        group.ForceExpandWidth = true;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var bubbles = new List<View>();
        for (var i = 0; i < 20; i++)
        {
            bubbles.Add(Item(scene, content, 300, 40 + i, index: 0));
        }

        scene.Step(0.016);
        // Local and scene positions are both kept, so a shift of the whole content would be
        // noticed as well as one within it.
        var before = bubbles.Select(b => (b.LocalPosition, b.ScenePosition)).ToList();
        // Heights run from 40 to 59, which is 20 * 40 plus 190, and the 19 gaps of 10 add another
        // 190.
        Assert.Equal(20 * 40 + 190 + 190, content.Height);

        var template = scene.CreateTemplate("bubble");
        template.AddComponent<LayoutElement>().PreferredHeight = 99;
        View added;
        if (instantiateThenMoveFirst)
        {
            added = scene.Instantiate(template, content);
            added.SetAsFirstChild();
        }
        else
        {
            added = scene.Instantiate(template, content, 0);
        }

        scene.Step(0.016);

        Assert.Equal(before, bubbles.Select(b => (b.LocalPosition, b.ScenePosition)).ToList());
        // The new bubble fills the bottom 99 of the grown content. Since the content hangs from
        // its top edge, the growth goes downwards and the older bubbles can stay.
        Assert.Equal((0f, content.Height - 99, 600f, 99f), Cell(added));
        Assert.Equal(0, group.Cache.PlaceFrom[1] - group.ArrangedCount);
    }
}
