/*
 * Checks the callback lists behind widget events such as onClick and onValueChanged. Invoke calls
 * the added actions in order and logs one that throws instead of letting the exception out. The
 * last test covers copying: when a template is instantiated, actions aimed at its own components
 * must act on the copy's, while targets outside the template stay as they are.
 */
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Platform.Tests.UI;

public class ActionListTests
{
    /// <summary>
    /// Counts calls in a component, so that a template and its copy each hold a number of their
    /// own.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Count;

        public void Hit() => Count++;
    }

    [Fact]
    public void ActionsRunInOrderAndCanBeRemoved()
    {
        var calls = new List<string>();
        var list = new ActionList();
        Action a = () => calls.Add("a");
        Action b = () => calls.Add("b");
        list.Add(a);
        list.Add(b);
        list.Add(a);
        list.Invoke();
        // The list holds a, b, a, and Remove takes out one entry, the last match. That leaves a,
        // b; removing the first match would have left b, a.
        Assert.True(list.Remove(a));
        list.Invoke();
        Assert.False(new ActionList().Remove(a));
        list.RemoveAll();
        list.Invoke();
        Assert.Equal(["a", "b", "a", "a", "b"], calls);
        Assert.Equal(0, list.Count);
    }

    [Fact]
    public void AnActionAddedWhileRunningRunsNextTime()
    {
        var values = new List<int>();
        var list = new ActionList<int>();
        list.Add(v =>
        {
            values.Add(v);
            // True only in the first call, so one action is added. Invoke(1) records just 1, and
            // Invoke(2) records 2 and then 2 * 10 = 20.
            if (list.Count == 1)
            {
                list.Add(w => values.Add(w * 10));
            }
        });
        list.Invoke(1);
        list.Invoke(2);
        Assert.Equal([1, 2, 20], values);
    }

    [Fact]
    public void AFailingActionIsLoggedAndTheRestRun()
    {
        using var log = LogCapture.Start();
        var ran = false;
        var list = new ActionList<bool>();
        // Added first, so the flag can only be set if the list goes on after the exception.
        list.Add(_ => throw new InvalidOperationException("bad"));
        list.Add(v => ran = v);
        list.Invoke(true);
        Assert.True(ran);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void CopiedWithATemplateActionsOnTheTemplateAreBoundToTheCopy()
    {
        var scene = new Scene();
        var outside = scene.CreateView("outside").AddComponent<Counter>();
        var template = scene.CreateTemplate("row");
        var counter = template.AddComponent<Counter>();
        var label = scene.CreateTemplate("label");
        label.SetParent(template);
        var text = label.AddComponent<Label>();
        var button = template.AddComponent<Button>();
        // Three kinds of target: a method of a component on the template, a lambda that captures a
        // label in the template's child, and a component outside the template.
        button.onClick.Add(counter.Hit);
        button.onClick.Add(() => text.Text = "tapped");
        button.onClick.Add(outside.Hit);
        var toggle = template.AddComponent<Toggle>();
        toggle.onValueChanged.Add(on => counter.Count += on ? 100 : 0);
        scene.Start();

        var copy = scene.Instantiate(template, scene.Root);
        copy.GetComponent<Button>()!.Press();
        copy.GetComponent<Toggle>()!.IsOn = true;

        // One from the button's Hit plus 100 from the toggle turning on. The template's own
        // counter and label stay untouched, while the outside counter is the same object for both.
        Assert.Equal(101, copy.GetComponent<Counter>()!.Count);
        Assert.Equal("tapped", copy.GetChild(0).GetComponent<Label>()!.Text);
        Assert.Equal(0, counter.Count);
        Assert.Equal("", text.Text);
        Assert.Equal(1, outside.Count);

        // The copy's list is its own.
        copy.GetComponent<Button>()!.onClick.RemoveAll();
        Assert.Equal(3, button.onClick.Count);
    }
}
