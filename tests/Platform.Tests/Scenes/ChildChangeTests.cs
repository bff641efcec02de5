/*
 * Tests what a parent's components hear when its children change, and which children hear about a
 * resize of their parent. The nested Watcher records both kinds of notice, as text lines for
 * OnChildChanged and as a count for OnRectChanged, and the tests compare these records after a
 * series of edits.
 */
using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.Tests.Scenes;

public class ChildChangeTests
{
    private sealed class Watcher : Component
    {
        public List<string> Changes { get; } = [];

        public int RectChanges { get; private set; }

        /// <summary>
        /// Name, kind, new index and old index go into one string, so a single list comparison
        /// checks content and order together. An index that does not apply appears as -1.
        /// </summary>
        protected internal override void OnChildChanged(ChildChange change) =>
            Changes.Add($"{change.Child.Name}:{change.Kind}:{change.Index}:{change.OldIndex}");

        protected internal override void OnRectChanged() => RectChanges++;
    }

    [Fact]
    public void EachChildChangeIsReportedWithItsKindAndIndices()
    {
        var scene = new Scene();
        var list = scene.CreateView("list");
        var other = scene.CreateView("other");
        var watcher = list.AddComponent<Watcher>();
        var a = scene.CreateView("a", list);
        var b = scene.CreateView("b", list);
        // Adding a and b was reported too, so the record is emptied before the edits under test.
        watcher.Changes.Clear();

        var c = scene.CreateView("c");
        c.SetParent(list, 0);
        // The order is c, a, b at this point, so b moves from 2 to 0 and the list becomes b, c, a.
        b.SetChildIndex(0);
        a.SetActive(false);
        b.SizeOffset = new Vector2(5, 5);
        b.AnchoredPosition = new Vector2(1, 1);
        b.LocalScale = new Vector3(2, 2, 1);
        // c leaves from index 1, and a then slides into that place, which is why both removals
        // report 1.
        c.SetParent(other);
        a.Destroy();

        Assert.Equal(
        [
            "c:Added:0:-1", "c:Repositioned:-1:-1",
            "b:Moved:0:2",
            "a:ActiveChanged:-1:-1",
            "b:Resized:-1:-1",
            "b:Repositioned:-1:-1",
            "b:Transformed:-1:-1",
            "c:Removed:1:-1",
            "a:Removed:1:-1",
        ],
            watcher.Changes);
    }

    [Fact]
    public void AResizeReachesOnlyChildrenStretchedAlongTheChangedAxis()
    {
        var scene = new Scene();
        var panel = scene.CreateView("panel");
        var wide = scene.CreateView("wide", panel);
        // Anchors that differ on one axis stretch the child along it: wide follows the panel's
        // width, tall its height.
        wide.SetAnchors(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        var tall = scene.CreateView("tall", panel);
        tall.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        var fixedChild = scene.CreateView("fixed", panel);
        var w = wide.AddComponent<Watcher>();
        var t = tall.AddComponent<Watcher>();
        var f = fixedChild.AddComponent<Watcher>();

        panel.SizeOffset = new Vector2(300, 100);
        Assert.Equal((1, 0, 0), (w.RectChanges, t.RectChanges, f.RectChanges));
        // Only the height changes this time, so the count for wide must stay at 1.
        panel.SizeOffset = new Vector2(300, 400);
        Assert.Equal((1, 1, 0), (w.RectChanges, t.RectChanges, f.RectChanges));

        // Once no child is stretched, a resize looks at none of them.
        wide.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        tall.Destroy();
        panel.SizeOffset = new Vector2(10, 10);
        // The second change comes from setting new anchors on wide itself; the resize afterwards
        // adds none.
        Assert.Equal(2, w.RectChanges);
        Assert.Equal(new Vector2(100, 100), fixedChild.Size);
    }
}
