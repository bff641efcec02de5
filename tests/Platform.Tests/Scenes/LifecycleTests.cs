/*
 * Pins the order in which a Scene calls the hooks of its components, and what a change to the tree
 * does to them. Recorder components write a line for each hook into a Journal, and a test compares
 * that list after Start, after a Step or after a change to a view. Creation, activation and first
 * activation are separate phases, and some changes act at once while others wait for the next
 * step. The remaining tests cover searching the tree and hooks that throw.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.Tests.Scenes;

public class LifecycleTests
{
    /// <summary>
    /// One journal is shared by all recorders of a test, so that the order between components shows
    /// and not just the order within one.
    /// </summary>
    private sealed class Journal
    {
        public List<string> Lines { get; } = [];
    }

    private class Recorder : Component
    {
        /// <summary>
        /// The default lets a recorder be added with AddComponent alone, when a test does not read
        /// the journal.
        /// </summary>
        public Journal Journal = new();
        public string Label = "";
        public int Order;

        /// <summary>
        /// Lower numbers are created first. It has no effect on activation, which follows the tree.
        /// </summary>
        public override int CreationOrder => Order;

        protected internal override void OnCreate() => Journal.Lines.Add($"create {Label}");

        protected internal override void OnActivate() => Journal.Lines.Add($"activate {Label}");

        protected internal override void OnFirstActivate() => Journal.Lines.Add($"first {Label}");

        protected internal override void OnDeactivate() => Journal.Lines.Add($"deactivate {Label}");

        protected internal override void OnDestroyed() => Journal.Lines.Add($"destroy {Label}");
    }

    /// <summary>
    /// Frames are recorded only here, so a plain Recorder adds no line for a step.
    /// </summary>
    private sealed class FrameRecorder : Recorder
    {
        protected internal override void OnFrame() => Journal.Lines.Add($"frame {Label}");
    }

    private static T Add<T>(View view, Journal journal, string label, int order = 0)
        where T : Recorder, new()
    {
        // Configured before it is added: in a running scene adding it creates it at once.
        var r = new T { Journal = journal, Label = label, Order = order };
        view.AddComponent(r);
        return r;
    }

    [Fact]
    public void StartRunsCreationInOrderThenActivationThenFirstActivationBeforeTheFirstFrame()
    {
        var scene = new Scene();
        var journal = new Journal();
        var phone = scene.CreateView("phone");
        // The orders differ from the places in the tree on purpose, so that the two ways of
        // sorting can be told apart below.
        Add<Recorder>(scene.CreateView("logs", phone), journal, "backlog", order: 100);
        Add<Recorder>(scene.CreateView("chat", phone), journal, "chat", order: 10);
        Add<Recorder>(phone, journal, "locator", order: -100);
        Add<Recorder>(scene.CreateView("gallery", phone), journal, "gallery", order: 10);
        Add<FrameRecorder>(scene.CreateView("home", phone), journal, "home", order: 50);

        scene.Start();
        // Creation runs by number, -100, 10, 10, 50, 100, and chat comes before gallery on the tie
        // because its view was made first. The two later phases go by the tree: phone, then its
        // children as they were added. Each phase ends for the whole scene before the next begins.
        Assert.Equal(
            [
                "create locator", "create chat", "create gallery", "create home", "create backlog",
                "activate locator", "activate backlog", "activate chat", "activate gallery", "activate home",
                "first locator", "first backlog", "first chat", "first gallery", "first home",
            ],
            journal.Lines);

        journal.Lines.Clear();
        scene.Step(0.016);
        // First activation was already done in Start, so the first step brings only the frame.
        Assert.Equal(["frame home"], journal.Lines);
    }

    [Fact]
    public void InactiveViewsAreCreatedButActivatedOnlyWhenTheyBecomeActiveInTheTree()
    {
        var scene = new Scene();
        var journal = new Journal();
        var window = scene.CreateView("window");
        // Switched off before Start, so the component below is created but neither activated nor
        // given frames.
        window.SetActive(false);
        Add<FrameRecorder>(scene.CreateView("bubble", window), journal, "bubble");
        scene.Start();
        scene.Step(0.1);
        Assert.Equal(["create bubble"], journal.Lines);

        journal.Lines.Clear();
        window.SetActive(true);
        // Activation happens inside SetActive, whereas first activation waits for the next step
        // and comes just before the frame.
        Assert.Equal(["activate bubble"], journal.Lines);
        scene.Step(0.1);
        Assert.Equal(["activate bubble", "first bubble", "frame bubble"], journal.Lines);

        journal.Lines.Clear();
        window.SetActive(false);
        window.SetActive(true);
        scene.Step(0.1);
        // Off and on again within one frame still calls both hooks; first activation is not
        // repeated.
        Assert.Equal(["deactivate bubble", "activate bubble", "frame bubble"], journal.Lines);
    }

    [Fact]
    public void DestroyIsEffectiveAtOnce()
    {
        var scene = new Scene();
        var journal = new Journal();
        var list = scene.CreateView("list");
        var item = scene.CreateView("item", list);
        Add<FrameRecorder>(scene.CreateView("inner", item), journal, "inner");
        scene.Start();
        journal.Lines.Clear();

        item.Destroy();
        Assert.Equal(0, list.ChildCount);
        Assert.True(item.IsDestroyed);
        // Destroying item reaches the component on the view below it, which is deactivated before
        // it is destroyed. The step that follows must add nothing.
        Assert.Equal(["deactivate inner", "destroy inner"], journal.Lines);
        scene.Step(0.1);
        Assert.Equal(["deactivate inner", "destroy inner"], journal.Lines);
    }

    [Fact]
    public void RemovingOneComponentLeavesItsViewAndEverythingBelow()
    {
        var scene = new Scene();
        var journal = new Journal();
        var view = scene.CreateView("locator");
        var first = Add<Recorder>(view, journal, "first");
        var child = scene.CreateView("child", view);
        scene.Start();
        // Takes away the component only; its view and the child view stay in place.
        view.RemoveComponent(first);
        Assert.Null(view.GetComponent<Recorder>());
        Assert.False(view.IsDestroyed);
        Assert.Same(view, child.Parent);
    }

    [Fact]
    public void GetComponentInChildrenSearchesActiveDescendantsDepthFirstInChildOrder()
    {
        var scene = new Scene();
        var root = scene.CreateView("root");
        var a = scene.CreateView("a", root);
        var a1 = scene.CreateView("a1", a);
        var b = scene.CreateView("b", root);
        var inactive = scene.CreateView("inactive", root);
        // Moved to the front, so that a search which failed to skip inactive views would find it
        // first.
        inactive.SetChildIndex(0);
        inactive.SetActive(false);
        var hidden = inactive.AddComponent<Recorder>();
        // Labels can be set after adding here because the scene is never started and no hook
        // writes them.
        hidden.Label = "hidden";
        var deep = a1.AddComponent<Recorder>();
        deep.Label = "deep";
        var shallow = b.AddComponent<Recorder>();
        shallow.Label = "shallow";

        // Deep lies two levels down and shallow only one, but the whole branch of a is searched
        // before b.
        Assert.Same(deep, root.GetComponentInChildren<Recorder>());
        Assert.Same(hidden, root.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.Equal(["deep", "shallow"], root.GetComponentsInChildren<Recorder>().Select(r => r.Label));
        // Switching off a also hides a1, whose own flag was not touched.
        a.SetActive(false);
        Assert.Same(shallow, root.GetComponentInChildren<Recorder>());
    }

    [Fact]
    public void FaultInOneHookIsLoggedAndTheOthersStillRun()
    {
        var scene = new Scene();
        var journal = new Journal();
        // Its view is made before the good one, so the good component has to run after the fault.
        scene.CreateView("bad").AddComponent<Faulty>();
        Add<Recorder>(scene.CreateView("good"), journal, "good");
        using var log = LogCapture.Start();
        scene.Start();
        Assert.Contains("first good", journal.Lines);
        Assert.Single(log.Errors, e => e.Contains("Faulty") && e.Contains("broken"));
    }

    [Fact]
    public void AFaultInAHookIsLoggedWithItsStack()
    {
        var scene = new Scene();
        scene.CreateView("bad").AddComponent<Faulty>();
        // Started before the scene, because the hooks, and with them the fault, run in Start and
        // not in AddComponent.
        using var log = LogCapture.Start();
        scene.Start();
        var error = Assert.Single(log.Errors);
        // The message names the component's type, its view, and the exception's type and text.
        Assert.StartsWith("Faulty on bad failed: System.InvalidOperationException: broken", error, StringComparison.Ordinal);
        // A stack trace joins a nested type to its outer type with a dot, not with the plus sign
        // of its full name.
        Assert.Contains("at ChatPhone.Platform.Tests.Scenes.LifecycleTests.Faulty.OnCreate()", error, StringComparison.Ordinal);
    }

    private sealed class Faulty : Component
    {
        protected internal override void OnCreate() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void ComponentsAddedToARunningSceneAreCreatedAndActivatedAtOnce()
    {
        var scene = new Scene();
        var journal = new Journal();
        scene.Start();
        var view = scene.CreateView("late");
        Add<FrameRecorder>(view, journal, "late");
        // The scene already runs, so adding the component creates and activates it before any
        // step.
        Assert.Equal(["create late", "activate late"], journal.Lines);
        scene.Step(0.1);
        Assert.Equal(["create late", "activate late", "first late", "frame late"], journal.Lines);
    }

    [Fact]
    public void MovingAViewOutOfAnInactiveParentActivatesIt()
    {
        var scene = new Scene();
        var journal = new Journal();
        var closed = scene.CreateView("closed");
        closed.SetActive(false);
        var open = scene.CreateView("open");
        var item = scene.CreateView("item", closed);
        Add<Recorder>(item, journal, "item");
        scene.Start();
        journal.Lines.Clear();
        // The item's own flag was on all along; only its closed parent kept it inactive, so a new
        // parent is enough to activate it.
        item.SetParent(open);
        Assert.Equal(["activate item"], journal.Lines);
        Assert.True(item.ActiveInTree);
    }
}
