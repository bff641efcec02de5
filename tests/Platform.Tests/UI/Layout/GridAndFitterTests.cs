using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;
using static ChatPhone.Platform.Tests.UI.UiTestKit;

namespace ChatPhone.Platform.Tests.UI.Layout;

public class GridAndFitterTests
{
    /// <summary>
    /// The base call has to come first: it sets the fitted width, which is then cut to at most 300
    /// on axis 0, the horizontal one.
    /// </summary>
    private sealed class ClampedWidthFitter : ContentSizeFitter
    {
        public override void SetLayoutHorizontal()
        {
            base.SetLayoutHorizontal();
            View.SetSize(0, Math.Clamp(View.Size.X, 0, 300));
        }
    }

    private static (Scene, View, GridLayoutGroup, List<View>) Grid(int count)
    {
        var scene = new Scene();
        var view = Box(scene, "grid", null, 400, 400);
        var grid = view.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 5);
        grid.Padding = new Padding(Left: 10, Top: 20);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var cells = Enumerable.Range(0, count).Select(i => scene.CreateView($"c{i}", view)).ToList();
        return (scene, view, grid, cells);
    }

    /// <summary>
    /// With five cells in three columns the block is 320 by 105, and cell 3 opens the second row.
    /// Centred, the free width is 400 - 10 - 320 = 70, so the first cell starts at 10 + 35 = 45; in
    /// height it is 20 + (400 - 20 - 105) / 2 = 157.5. From LowerRight the first cell takes the
    /// right column of the lower row.
    /// </summary>
    [Theory]
    [InlineData(GridCorner.UpperLeft, HorizontalAlign.Left, VerticalAlign.Top, 10, 20, 120, 20, 10, 75)]
    [InlineData(GridCorner.LowerRight, HorizontalAlign.Left, VerticalAlign.Top, 230, 75, 120, 75, 230, 20)]
    [InlineData(GridCorner.UpperLeft, HorizontalAlign.Center, VerticalAlign.Middle, 45, 157.5f, 155, 157.5f, 45, 212.5f)]
    public void GridFillsRowsFromItsStartCorner(GridCorner corner, HorizontalAlign h, VerticalAlign v, float l0, float t0, float l1, float t1, float l3, float t3)
    {
        var (_, view, grid, cells) = Grid(5);
        grid.StartCorner = corner;
        grid.ChildAlignH = h;
        grid.ChildAlignV = v;
        Layouts.RebuildNow(view);
        Assert.Equal((l0, t0, 100f, 50f), Cell(cells[0]));
        Assert.Equal((l1, t1, 100f, 50f), Cell(cells[1]));
        Assert.Equal((l3, t3, 100f, 50f), Cell(cells[3]));
        // Left padding 10, three cells of 100 and two gaps of 10 give 330. In height, 20 + 2 * 50
        // + 5 gives 125.
        Assert.Equal(330f, grid.GetLayoutSizes(0).Preferred);
        Assert.Equal(125f, grid.GetLayoutSizes(1).Preferred);
    }

    [Fact]
    public void FlexibleGridTakesAsManyColumnsAsFitAndAReversedGridStartsWithTheLastChild()
    {
        var (_, view, grid, cells) = Grid(4);
        // Of the 390 left beside the padding, three columns need 320 and a fourth would need 430,
        // so three fit. In reverse, child 3 comes first and child 0 starts the second row.
        grid.Constraint = GridConstraint.Flexible;
        grid.Reverse = true;
        Layouts.RebuildNow(view);
        Assert.Equal((10f, 20f, 100f, 50f), Cell(cells[3]));
        Assert.Equal((230f, 20f, 100f, 50f), Cell(cells[1]));
        Assert.Equal((10f, 75f, 100f, 50f), Cell(cells[0]));
    }

    [Fact]
    public void GridSkipsInactiveChildren()
    {
        var (_, view, _, cells) = Grid(3);
        cells[0].SetActive(false);
        Layouts.RebuildNow(view);
        // Child 1 takes the first slot; the inactive child leaves no gap.
        Assert.Equal((10f, 20f, 100f, 50f), Cell(cells[1]));
    }

    [Fact]
    public void FitterSizesALabelToItsTextAndFollowsChanges()
    {
        var scene = new Scene();
        var view = Box(scene, "name", null, 10, 10);
        var label = view.AddComponent<Label>();
        label.FontSize = 20;
        label.Text = "hello";
        var fitter = view.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        scene.Step(0.016);
        Assert.Equal(new Vector2(50, 24), view.Size);

        // Nothing asks for a rebuild here: the new text itself must mark the layout as changed, so
        // that the next step fits 11 characters into 110.
        label.Text = "hello there";
        scene.Step(0.016);
        Assert.Equal(new Vector2(110, 24), view.Size);
    }

    [Fact]
    public void WrappedTextGrowsInHeightAtAFixedWidth()
    {
        var scene = new Scene();
        var view = Box(scene, "text", null, 100, 10);
        var label = view.AddComponent<Label>();
        label.FontSize = 20;
        label.Text = "aaaa bbbb cccc";
        view.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scene.Step(0.016);
        // Ten characters fit in 100, so "aaaa bbbb" takes the first line and "cccc" the second: 2
        // * 24 = 48.
        Assert.Equal(new Vector2(100, 48), view.Size);

        // A wider view re-wraps at the next rebuild.
        view.SizeOffset = new Vector2(140, 48);
        scene.Step(0.016);
        // All 14 characters need exactly 140, the new width, so one line is enough.
        Assert.Equal(24f, view.Height);
    }

    [Fact]
    public void AFitterWithLimitsKeepsTheFittedSizeInRange()
    {
        var scene = new Scene();
        var view = Box(scene, "popup", null, 10, 10);
        var label = view.AddComponent<Label>();
        label.FontSize = 20;
        // The 42 characters would need 420, well over the limit of 300.
        label.Text = new string('x', 42);
        view.AddComponent<ClampedWidthFitter>().HorizontalFit = FitMode.PreferredSize;
        Layouts.RebuildNow(view);
        Assert.Equal(300f, view.Width);
    }

    [Fact]
    public void ABubbleWithItsOwnColumnSizesToItsTextInsideTheChatList()
    {
        var scene = new Scene();
        var list = Box(scene, "list", null, 600, 0, new Vector2(0.5f, 1));
        var listGroup = list.AddComponent<VerticalLayoutGroup>();
        listGroup.ControlChildWidth = true;
        listGroup.ControlChildHeight = true;
        listGroup.ForceExpandWidth = true;
        listGroup.Reverse = true;
        // The list starts with height 0 and gets its height from its bubbles. A bubble's height
        // depends on how its text wraps, so widths must be settled before heights.
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        var bubble = scene.CreateView("bubble", list);
        var inner = bubble.AddComponent<VerticalLayoutGroup>();
        inner.Padding = Padding.All(10);
        inner.ControlChildWidth = true;
        inner.ControlChildHeight = true;
        inner.ForceExpandWidth = true;
        var text = scene.CreateView("text", bubble).AddComponent<Label>();
        text.FontSize = 20;
        text.Text = new string('a', 100);
        Layouts.RebuildNow(list);

        // 580 wide inside the padding: 58 characters a line, two lines of 24.
        Assert.Equal(new Vector2(600, 68), bubble.Size);
        Assert.Equal(new Vector2(580, 48), text.View.Size);
        Assert.Equal(68f, list.Height);

        text.Text = "short";
        Layouts.RebuildNow(list);
        // One line of 24 plus 10 of padding above and below gives 44, so the shorter text must
        // shrink both the bubble and the list.
        Assert.Equal(44f, list.Height);
    }
}
