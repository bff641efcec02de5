/*
 * Drives the real program through DesktopRun and judges it by its exit code, its standard error
 * and the pixels of its screenshot. PhoneWindow turns scene positions into pixels and fits only a
 * 540x960 window, so each test here opens that size. The click and key tests wait for the window
 * before sending input, while the glyph tests let a three-frame run end by itself and compare its
 * picture with a text layout computed in the test process.
 */
using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Desktop.Host;
using ChatPhone.Desktop.Showcase;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Text;
using static ChatPhone.Desktop.Tests.Window.WindowCanvas;

namespace ChatPhone.Desktop.Tests.Window;

public class InteractionWindowTests
{
    [WindowFact]
    public void ClickOnTheButtonFiresIt()
    {
        // The relative name resolves in the run's working directory, where FinishWithScreenshot
        // looks for it. The click has to arrive within these 240 frames, before the run ends by
        // itself.
        using var run = DesktopRun.Start("--showcase", "--window", "540x960", "--screenshot", "shot.png", "--frames", "240");
        run.WaitUntilReady();
        // At this window size 150 scene units are 75 pixels. The point clicked is also the point
        // whose colour is checked afterwards.
        var at = PhoneWindow.SceneToScreen(ShowcaseScene.ButtonCentre + new Vector2(150, 0));
        var x = ((int)at.X).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var y = ((int)at.Y).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Held across a few frames, as a person clicks: the window sees it go down and come up.
        run.RunOnDisplay("xdotool", "search", "--sync", "--name", "^ChatPhone$", "mousemove", "--window", "%1", x, y, "sleep", "0.3", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
        // This waits for the exit, which also drains the redirected error stream, so the log check
        // below reads complete output.
        var png = run.FinishWithScreenshot();
        run.KeepScreenshot("window-click");
        Assert.Contains(ShowcaseScene.ButtonClickedLine, run.StandardError);
        var pixel = png[(int)at.X, (int)at.Y];
        var expected = ShowcaseScene.ClickedColor;
        // The expected channels run from 0 to 1 and the pixel's from 0 to 255, hence the scaling.
        Assert.True(Near(pixel.G, expected.G * 255, 30) && Near(pixel.R, expected.R * 255, 30) && Near(pixel.B, expected.B * 255, 30), $"button pixel {pixel}, expected near {expected}");
    }

    [WindowFact]
    public void EscapeReachesTheGameAsKeyCode27AndEndsTheRun()
    {
        // Far more frames than the test waits for: only the quit key ends this run in time.
        using var run = DesktopRun.Start("--showcase", "--window", "540x960", "--frames", "100000");
        run.WaitUntilReady();
        // The key goes to whichever window has the focus, so the focus is set, and waited for,
        // first.
        run.RunOnDisplay("xdotool", "search", "--sync", "--name", "^ChatPhone$", "windowfocus", "--sync", "%1", "key", "Escape");
        Assert.Equal(0, run.WaitForExit());
        Assert.Contains(QuitOnEscape.QuitLine, run.StandardError);
    }

    [WindowFact]
    public void EscapeEndsThePhoneCleanly()
    {
        using var run = DesktopRun.Start("--window", "540x960", "--frames", "100000");
        run.WaitUntilReady();
        // Escape is repeated because a press before the phone's first frame does not end it; the
        // helper returns once xdotool fails for want of a window.
        run.PressEscapeUntilGone();

        Assert.Equal(0, run.WaitForExit());
        Assert.Contains(ChatPhone.Game.Scripts.QuitGameOnKeypress.QuitLine, run.StandardError);
    }

    [WindowFact]
    public void AccentedLetterAndEmojiEscapesShowTheirGlyphs()
    {
        using var run = DesktopRun.Start("--showcase", "--window", "540x960", "--screenshot", "shot.png", "--frames", "3");
        var png = run.FinishWithScreenshot();
        run.KeepScreenshot("window-glyphs");
        var fonts = FontLibrary.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        // The glyph positions below are only comparable with the picture when they come from the
        // shipped font files.
        Assert.False(fonts.UsesBuiltInMetrics);
        var layout = new TextMeasurer(fonts.Regular).Measure(TextFixUp.Apply(ShowcaseScene.GlyphEscapes), ShowcaseScene.GlyphFontSize);
        foreach (var cp in new[] { 0xE9, 0xE0, 0x1F600, 0x1F970 })
        {
            var glyph = layout.Glyphs.First(g => g.Codepoint == cp);
            // Glyph 0 is a font's "missing character" shape, so this fails when the font has no
            // glyph for the code point.
            Assert.NotEqual(0, glyph.Glyph);
            var em = ShowcaseScene.GlyphFontSize;
            // Scene y grows upwards, so the baseline lies below the text's top by the first line's
            // baseline distance.
            var baseline = ShowcaseScene.GlyphTopLeft.Y - layout.Lines[0].Baseline;
            var left = ShowcaseScene.GlyphTopLeft.X + glyph.X;
            var resolved = fonts.Regular.Resolve(cp);
            var right = left + (resolved.Advance * em);
            // The middle of the glyph's cell: a box outline would leave it empty.
            var inner = Ink(png, left + ((right - left) * 0.25f), right - ((right - left) * 0.25f), baseline + (em * 0.15f), baseline + (em * 0.45f));
            Assert.True(inner > 0, $"no ink inside U+{cp:X4}");
            if (cp is 0xE9 or 0xE0)
            {
                // The accent: ink above the small letter's top.
                var accent = Ink(png, left, right, baseline + (em * 0.6f), baseline + (em * 0.8f));
                // The band from 0.6 to 0.8 em is checked for the two accented letters only, as the
                // emoji have no accent to find.
                Assert.True(accent > 0, $"no accent on U+{cp:X4}");
            }
        }
    }

    [WindowFact]
    public void EmojiAreDrawnInColourFromTheColourFont()
    {
        var fonts = FontLibrary.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        // Checked before the program starts: without the colour font the pixel count below would
        // have nothing to find.
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "content", "fonts", ColorEmojiFont.FileName), fonts.Regular.ColorEmoji?.FilePath);

        using var run = DesktopRun.Start("--showcase", "--window", "540x960", "--screenshot", "shot.png", "--frames", "3");
        var png = run.FinishWithScreenshot();
        var layout = new TextMeasurer(fonts.Regular).Measure(TextFixUp.Apply(ShowcaseScene.GlyphEscapes), ShowcaseScene.GlyphFontSize);
        var face = layout.Glyphs.First(g => g.Codepoint == 0x1F600);
        Assert.Equal(fonts.Regular.ColorFace, face.Face);
        var em = ShowcaseScene.GlyphFontSize;
        var baseline = ShowcaseScene.GlyphTopLeft.Y - layout.Lines[0].Baseline;
        var left = ShowcaseScene.GlyphTopLeft.X + face.X;
        // The box is one em wide and reaches from the baseline to 0.8 em above it. Its top left
        // and bottom right corners are mapped, because pixel y grows downwards.
        var a = PhoneWindow.SceneToScreen(new Vector2(left, baseline + (em * 0.8f)));
        var b = PhoneWindow.SceneToScreen(new Vector2(left + em, baseline));
        var yellow = 0;
        for (var y = (int)a.Y; y <= (int)b.Y; y++)
        {
            for (var x = (int)a.X; x <= (int)b.X; x++)
            {
                var p = png[x, y];
                // White fails on its blue of 255 and dark ink on its red, so neither the card nor
                // an outline is counted.
                yellow += p.R > 200 && p.G > 150 && p.B < 110 ? 1 : 0;
            }
        }

        // The grinning face is yellow; an outline emoji would be ink on the card's white.
        Assert.True(yellow > 30, $"only {yellow} yellow pixels where the grinning face is drawn");
    }

    /// <summary>Dark pixels in a box of scene units (x from left to right, y from bottom to top).</summary>
    private static int Ink(PngImage png, float left, float right, float bottom, float top)
    {
        // The top edge maps to the smaller pixel y, so a is the upper left corner and b the lower
        // right. Both loops include their end pixel, so even a box thinner than a pixel is
        // sampled.
        var a = PhoneWindow.SceneToScreen(new Vector2(left, top));
        var b = PhoneWindow.SceneToScreen(new Vector2(right, bottom));
        var count = 0;
        for (var y = (int)a.Y; y <= (int)b.Y; y++)
        {
            for (var x = (int)a.X; x <= (int)b.X; x++)
            {
                var p = png[x, y];
                // The channel average decides: (139, 139, 139) counts as dark, (140, 140, 140)
                // does not, and a bright yellow such as (255, 200, 50) averages 168 and is left
                // out.
                if ((p.R + p.G + p.B) / 3 < 140)
                {
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>
    /// The subtraction is done in floats, so it cannot wrap round as bytes would. The limit is
    /// inclusive: 200 against 230 passes with a tolerance of 30, 199 does not.
    /// </summary>
    private static bool Near(byte actual, float expected, float tolerance) => MathF.Abs(actual - expected) <= tolerance;
}
