/*
 * Checks that SceneDrawer draws what is visible and that its cost follows the visible items, not
 * the size of the scene. The tests build a scene, start it, and draw it through a CanvasMapping
 * onto a CountingSurface, which counts and records calls in place of a real window. Scenes with
 * text get the same text measurer as the drawer, so layout and drawing work from the same font
 * data. That measurer is loaded once and shared by the tests.
 */
using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Desktop.Rendering;
using ChatPhone.Desktop.Showcase;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Text;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Desktop.Tests.Rendering;

public class SceneDrawerTests
{
    private static readonly Lazy<FontTextMeasure> Text = new(() =>
    {
        var fonts = FontLibrary.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        return new FontTextMeasure(new TextMeasurer(fonts.Regular), fonts);
    });

    /// <summary>
    /// Maps the 1080x1920 canvas to a 540x960 window, so one scene unit is half a pixel on both
    /// axes.
    /// </summary>
    private static readonly CanvasMapping PhoneWindow = new(new RectF(0, 0, 540, 960), new Vector2(1080, 1920));

    [Fact]
    public void LongChatDrawsOnlyTheBubblesThatShow()
    {
        var (small, _) = DrawChat(30);
        var (large, surface) = DrawChat(3000);
        // A chat 100 times longer may cost at most 4 more items. The lower bound of 1 keeps a
        // drawer that draws nothing from passing.
        Assert.InRange(large, 1, small + 4);
        Assert.True(surface.Texts > 3);
        // Depth 0 after the draw means that each clip that was pushed was also popped; a leftover
        // clip would cut off whatever is drawn next.
        Assert.Equal(0, surface.ClipDepth);
        Assert.True(surface.MaxClipDepth >= 1, "the viewport clips");
    }

    [Fact]
    public void ScrollingDrawsOtherBubblesAtTheSameCost()
    {
        var scene = new Scene();
        scene.SetService<ITextMeasure>(Text.Value);
        var scroll = ShowcaseScene.Chat(scene, Text.Value, 3000, new RectF(-540, -960, 1080, 1920));
        scene.Start();
        scene.Step(1.0 / 60);
        var surface = new CountingSurface { RecordTexts = true };
        var drawer = new SceneDrawer(surface, Text.Value);
        drawer.Draw(scene, PhoneWindow);
        // ToList takes a snapshot. A lazy query would run only at the final comparison, after the
        // surface has been reset and drawn on again.
        var top = surface.DrawnTexts.Select(l => l.Text).ToList();
        var topItems = drawer.ItemsDrawn;

        scroll.VerticalNormalizedPosition = 0.5f;
        scene.Step(1.0 / 60);
        surface.Reset();
        drawer.Draw(scene, PhoneWindow);
        // At scroll position 0.5 the row in the middle of the list must be in view, so its text
        // has to be among those drawn.
        var rows = scroll.Content!.Children;
        var middle = rows[rows.Count / 2].GetComponentInChildren<Label>()!.Text;
        Assert.Contains(middle, surface.DrawnTexts.Select(l => l.Text));
        // The same drawer draws twice, so ItemsDrawn must count the last Draw alone; a running
        // total would be about double.
        Assert.InRange(drawer.ItemsDrawn, topItems - 6, topItems + 6);
        Assert.NotEqual(top, surface.DrawnTexts.Select(l => l.Text).ToList());
    }

    [Fact]
    public void DrawnLinesAreTheLinesLayoutMeasured()
    {
        var scene = new Scene();
        scene.SetService<ITextMeasure>(Text.Value);
        var view = scene.CreateView("Label");
        view.SizeOffset = new Vector2(420, 10);
        var label = view.AddComponent<Label>();
        label.Text = "A long line that has to wrap, with an \u00e9 and an emoji \U0001F600 in it, several times over.";
        label.FontSize = 40;
        // The height of 10 set above is only a placeholder. The label is measured at its width of
        // 420, and the view then takes the resulting height before the scene starts.
        var height = label.Measure(420).Y;
        view.SizeOffset = new Vector2(420, height);
        scene.Start();
        var surface = new CountingSurface { RecordTexts = true };
        new SceneDrawer(surface, Text.Value).Draw(scene, PhoneWindow);

        var layout = Assert.Single(surface.DrawnTexts);
        // At least three lines prove that the text really wrapped; with a single line, equal
        // heights would say little about line breaking.
        Assert.True(layout.Lines.Count >= 3);
        Assert.Equal(height, layout.Height, 0.01f);
        // Glyph 0 is the font's missing-glyph box, so the accented letter and the emoji must both
        // resolve to real glyphs.
        Assert.All(layout.Glyphs, g => Assert.NotEqual(0, g.Glyph));
    }

    [Fact]
    public void FadedOutSubtreeAndInactiveViewsCostNothing()
    {
        var scene = new Scene();
        var faded = scene.CreateView("Faded");
        faded.AddComponent<FadeGroup>().Alpha = 0;
        faded.AddComponent<Image>();
        // The child has no FadeGroup of its own, so only its parent's alpha of 0 can keep it from
        // being drawn.
        scene.CreateView("Child", faded).AddComponent<Image>();
        var hidden = scene.CreateView("Hidden");
        hidden.AddComponent<Image>();
        hidden.SetActive(false);
        var shown = scene.CreateView("Shown");
        var half = shown.AddComponent<FadeGroup>();
        half.Alpha = 0.5f;
        shown.AddComponent<Image>();
        scene.Start();
        var surface = new CountingSurface();
        var drawer = new SceneDrawer(surface, Text.Value);
        drawer.Draw(scene, PhoneWindow);
        // Of the four images, the faded one, its child and the inactive one are skipped. The
        // half-transparent one still counts, which leaves 1.
        Assert.Equal(1, drawer.ItemsDrawn);
        Assert.Equal(1, surface.Shapes);
    }

    /// <summary>
    /// Builds a chat that fills the canvas, steps it once and draws it once. The rectangle starts
    /// at (-540, -960) because the scene's origin is the centre of the canvas.
    /// </summary>
    private static (int Items, CountingSurface Surface) DrawChat(int bubbles)
    {
        var scene = new Scene();
        scene.SetService<ITextMeasure>(Text.Value);
        ShowcaseScene.Chat(scene, Text.Value, bubbles, new RectF(-540, -960, 1080, 1920));
        scene.Start();
        scene.Step(1.0 / 60);
        var surface = new CountingSurface();
        var drawer = new SceneDrawer(surface, Text.Value);
        drawer.Draw(scene, PhoneWindow);
        return (drawer.ItemsDrawn, surface);
    }
}
