/*
 * Checks how a view's size, position and sibling order follow from its anchors, pivot, offsets and
 * parent. Values are read back straight after each change, with no layout call in between. The
 * expected numbers rest on a root of 1080 by 1920 units with its origin in the centre and y
 * pointing up.
 */
using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.Tests.Scenes;

public class ViewRectTests
{
    [Fact]
    public void StretchedSizeOffsetIsRelativeToTheParent()
    {
        var scene = new Scene();
        var app = scene.CreateView("app");
        app.StretchToParent();
        var chat = scene.CreateView("chat", app);
        chat.SetAnchors(Vector2.Zero, Vector2.One);
        chat.SizeOffset = new Vector2(0, -143);
        // The anchors span the whole parent, so the size is the parent's plus the offset: 1920 -
        // 143 = 1777 high.
        Assert.Equal(new Vector2(1080, 1920 - 143), chat.Size);
        app.SetAnchors(Vector2.Zero, new Vector2(1, 0.5f));
        // The parent shrinks to 1920 * 0.5 = 960, and the child follows without being touched: 960
        // - 143 = 817.
        Assert.Equal(new Vector2(1080, 960 - 143), chat.Size);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0, 0, 0, 0)]
    [InlineData(0f, 1f, 0.5f, 0.5f, -540 + 50, 960 - 50)]
    [InlineData(1f, 0f, 1f, 0f, 540, -960)]
    public void LocalPositionFollowsAnchorsPivotAndAnchoredPosition(float ax, float ay, float px, float py, float ex, float ey)
    {
        var scene = new Scene();
        var v = scene.CreateView("v");
        v.SetAnchors(new Vector2(ax, ay), new Vector2(ax, ay));
        v.Pivot = new Vector2(px, py);
        v.SizeOffset = new Vector2(100, 100);
        // Singles out the second row, whose expected values include the shift: the top left anchor
        // lies at (-540, 960), and adding (50, -50) gives (-490, 910).
        if (px == 0.5f && ax == 0f)
        {
            v.AnchoredPosition = new Vector2(50, -50);
        }

        Assert.Equal(new Vector3(ex, ey, 0), v.LocalPosition);
        v.LocalPosition = new Vector3(10, 20, 3);
        Assert.Equal(new Vector3(10, 20, 3), v.LocalPosition);
    }

    [Fact]
    public void ScenePositionComposesParentsAndCanBeSet()
    {
        var scene = new Scene();
        var parent = scene.CreateView("p");
        parent.LocalPosition = new Vector3(100, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        parent.Rotation = 90;
        var child = scene.CreateView("c", parent);
        child.LocalPosition = new Vector3(10, 0, 0);
        // The parent's scale doubles the child's 10 to 20, its rotation turns that from x onto y,
        // and its position adds 100 to x, giving (100, 20).
        var p = child.ScenePosition;
        Assert.Equal(100, p.X, 3);
        Assert.Equal(20, p.Y, 3);

        child.ScenePosition = new Vector3(0, 500, 0);
        Assert.Equal(0, child.ScenePosition.X, 3);
        Assert.Equal(500, child.ScenePosition.Y, 3);
    }

    [Fact]
    public void ChildOrderCanBeReadAndSet()
    {
        var scene = new Scene();
        var list = scene.CreateView("list");
        var a = scene.CreateView("a", list);
        var b = scene.CreateView("b", list);
        var c = scene.CreateView("c", list);
        c.SetChildIndex(0);
        Assert.Equal(["c", "a", "b"], list.Children.Select(v => v.Name));
        Assert.Equal(2, b.GetChildIndex());
        a.SetAsLastChild();
        Assert.Equal(["c", "b", "a"], list.Children.Select(v => v.Name));
        var d = scene.CreateView("d");
        d.SetParent(list, 0);
        Assert.Equal(["d", "c", "b", "a"], list.Children.Select(v => v.Name));
    }

    [Fact]
    public void AViewCannotBecomeItsOwnAncestor()
    {
        var scene = new Scene();
        var a = scene.CreateView("a");
        var b = scene.CreateView("b", a);
        // b already lies under a, so this would close a loop; the call is ignored without an
        // exception and both parents stay as they were.
        a.SetParent(b);
        Assert.Same(scene.Root, a.Parent);
        Assert.Same(a, b.Parent);
    }
}
