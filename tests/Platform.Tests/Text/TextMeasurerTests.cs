/*
 * Checks the caching that TextMeasurer puts in front of TextLayoutEngine. Full layouts and bare
 * sizes are held in separate, bounded caches, and a repeated request gets the stored object back.
 * Reference identity therefore tells a hit from a miss, the entry counts show what was stored, and
 * direct engine calls supply the correct results to compare with.
 */
using ChatPhone.Platform.Text;

namespace ChatPhone.Platform.Tests.Text;

public class TextMeasurerTests
{
    [Fact]
    public void CachedLayoutIsTheSameObject()
    {
        var measurer = new TextMeasurer(ShippedFonts.Library.Regular);

        var first = measurer.Measure("Where are you?", 18, 200);
        // A new string instance with the same characters, so the hit has to come from comparing
        // content and not references.
        var second = measurer.Measure(new string("Where are you?".ToCharArray()), 18, 200);

        Assert.Same(first, second);
        Assert.Equal(1, measurer.CachedLayouts);
        Assert.Equal(TextLayoutEngine.Layout("Where are you?", ShippedFonts.Library.Regular, 18, 200).Glyphs, first.Glyphs);
    }

    [Fact]
    public void EveryArgumentIsPartOfTheKey()
    {
        var fonts = ShippedFonts.Library.Regular;
        var measurer = new TextMeasurer(fonts);
        var layout = measurer.Measure("text", 18, 200);

        // Each of the next five calls changes one argument and adds an entry. Naming the default
        // font set explicitly then hits the first entry, so the count ends at 1 + 5 = 6.
        Assert.NotSame(layout, measurer.Measure("text!", 18, 200));
        Assert.NotSame(layout, measurer.Measure("text", 19, 200));
        Assert.NotSame(layout, measurer.Measure("text", 18, 201));
        Assert.NotSame(layout, measurer.Measure("text", 18, 200, 1.2f));
        Assert.NotSame(layout, measurer.Measure("text", ShippedFonts.Library.Bold, 18, 200));
        Assert.Same(layout, measurer.Measure("text", fonts, 18, 200));
        Assert.Equal(6, measurer.CachedLayouts);
    }

    [Fact]
    public void EquivalentArgumentsShareAnEntry()
    {
        var measurer = new TextMeasurer(FontSet.BuiltIn);

        var empty = measurer.Measure(null, 18);
        Assert.Same(empty, measurer.Measure("", 18));

        var unwrapped = measurer.Measure("a b c", 18, 0);
        // A negative, infinite or NaN width means no wrapping, just as 0 does, so these share one
        // key. Together with the empty text that makes two entries.
        foreach (var width in new[] { -5f, float.PositiveInfinity, float.NaN })
        {
            Assert.Same(unwrapped, measurer.Measure("a b c", 18, width));
        }

        Assert.Equal(2, measurer.CachedLayouts);
    }

    [Fact]
    public void LeastRecentlyUsedEntryIsDroppedWhenFull()
    {
        var measurer = new TextMeasurer(FontSet.BuiltIn, layoutCapacity: 2);
        var a = measurer.Measure("a", 10);
        var b = measurer.Measure("b", 10);

        Assert.Same(a, measurer.Measure("a", 10)); // a is now the most recent
        measurer.Measure("c", 10);                 // drops b

        Assert.Equal(2, measurer.CachedLayouts);
        // The order of these two checks matters: measuring b again stores it and evicts another
        // entry. Asked first, it would push out a, by then the older of a and c.
        Assert.Same(a, measurer.Measure("a", 10));
        Assert.NotSame(b, measurer.Measure("b", 10));
    }

    [Fact]
    public void PreferredSizeMatchesTheLayoutWithoutBuildingOne()
    {
        var fonts = ShippedFonts.Library.Regular;
        var measurer = new TextMeasurer(fonts);
        const string text = "A bubble sized by its text, wrapping at two hundred units wide.";

        var size = measurer.PreferredSize(text, 18, 200);

        // Only the size is stored; the layout cache fills when Measure is called further down.
        Assert.Equal(0, measurer.CachedLayouts);
        Assert.Equal(1, measurer.CachedSizes);
        Assert.Equal(TextLayoutEngine.Layout(text, fonts, 18, 200).Size, size);
        Assert.Equal(size, measurer.Measure(text, 18, 200).Size);
        Assert.Equal(size, measurer.PreferredSize(text, 18, 200));
    }

    [Fact]
    public void ClearForgetsEverything()
    {
        var measurer = new TextMeasurer(FontSet.BuiltIn);
        var layout = measurer.Measure("x", 10);
        // Puts an entry in the size cache as well, so that Clear has both caches to empty.
        measurer.PreferredSize("y", 10);

        measurer.Clear();

        Assert.Equal(0, measurer.CachedLayouts);
        Assert.Equal(0, measurer.CachedSizes);
        Assert.NotSame(layout, measurer.Measure("x", 10));
    }

    [Fact]
    public void ParallelMeasurementsAgreeWithTheEngine()
    {
        var fonts = ShippedFonts.Library.Regular;
        var measurer = new TextMeasurer(fonts, layoutCapacity: 64, sizeCapacity: 64);
        // All 400 texts differ, because i % 150 and i % 7 together repeat only after 1050: 0 gives
        // "message 0 ... 0" and 150 gives "message 0 ... 3". With room for 64 entries, both caches
        // keep evicting while other threads use them.
        var texts = Enumerable.Range(0, 400).Select(i => $"message {i % 150} with some words {i % 7}").ToArray();

        Parallel.ForEach(texts, text =>
        {
            Assert.Equal(TextLayoutEngine.MeasureSize(text, fonts, 16, 120), measurer.PreferredSize(text, 16, 120));
            Assert.Equal(TextLayoutEngine.Layout(text, fonts, 16, 120).Lines, measurer.Measure(text, 16, 120).Lines);
        });
    }
}
