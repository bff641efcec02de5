/*
 * Builds a three-level template whose root component refers to itself, to views and a component
 * below it, to a component outside and to its own method, then instantiates it and checks where
 * each reference of the copy leads. References into the template must land on the matching object
 * in the copy, while the outside one stays shared. The template is filled in before the scene
 * starts, and the copy is made after.
 */
using System.Numerics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.Tests.Scenes;

public class TemplateCopyTests
{
    private sealed class Bubble : Component
    {
        public View? Background;
        public Bubble? Self;
        public Marker? TextMarker;
        public Marker? Outside;
        public List<View> Parts = [];
        public Action? OnTap;
        public int Created;
        public int Taps;

        protected internal override void OnCreate() => Created++;

        public void Tap() => Taps++;
    }

    private sealed class Marker : Component
    {
        public string Text = "";
    }

    [Fact]
    public void CopyPointsItsInternalReferencesIntoTheCopyAndSharesOutsideOnes()
    {
        var scene = new Scene();
        var outside = scene.CreateView("outside").AddComponent<Marker>();
        var template = scene.CreateTemplate("bubble");
        template.SizeOffset = new Vector2(300, 80);
        var bg = scene.CreateTemplate("bg");
        bg.SetParent(template);
        var text = scene.CreateTemplate("text");
        text.SetParent(bg);
        var marker = text.AddComponent<Marker>();
        marker.Text = "hello";
        var bubble = template.AddComponent<Bubble>();
        bubble.Background = bg;
        bubble.Self = bubble;
        bubble.TextMarker = marker;
        bubble.Outside = outside;
        bubble.Parts = [bg, text];
        // A method group stores the component as the delegate's target, so the copy needs a
        // delegate aimed at the copied component.
        bubble.OnTap = bubble.Tap;
        scene.Start();
        // Starting the scene does not run OnCreate on a template's component; the copy gets its
        // call when it is instantiated.
        Assert.Equal(0, bubble.Created);

        var list = scene.CreateView("list");
        var copy = scene.Instantiate(template, list);
        var cb = copy.GetComponent<Bubble>()!;

        Assert.NotSame(bubble, cb);
        Assert.Same(copy.GetChild(0), cb.Background);
        Assert.Same(cb, cb.Self);
        Assert.Same(copy.GetChild(0).GetChild(0).GetComponent<Marker>(), cb.TextMarker);
        Assert.Equal("hello", cb.TextMarker!.Text);
        Assert.Same(outside, cb.Outside);
        Assert.Equal([copy.GetChild(0), copy.GetChild(0).GetChild(0)], cb.Parts);
        Assert.NotSame(bubble.Parts, cb.Parts);
        Assert.Equal(new Vector2(300, 80), copy.Size);
        Assert.Same(list, copy.Parent);
        Assert.Equal(1, cb.Created);

        cb.OnTap!();
        Assert.Equal(1, cb.Taps);
        Assert.Equal(0, bubble.Taps);

        // Equal text alone would not prove two separate markers, so one is changed and the other
        // read.
        cb.TextMarker.Text = "changed";
        Assert.Equal("hello", marker.Text);
    }
}
