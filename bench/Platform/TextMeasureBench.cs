using BenchmarkDotNet.Attributes;
using ChatPhone.Platform.Text;

namespace ChatPhone.Bench.Platform;

/// <summary>
/// Measuring one chat bubble of about 100 characters wrapped at a bubble's width: laid out
/// from scratch, sized from scratch, and answered from the measurer's caches; plus relaying
/// out a 5,000-bubble chat from the size cache.
/// </summary>
[MemoryDiagnoser]
public class TextMeasureBench
{
    private const string Bubble = "Hey! Are you still coming tonight? The caf\u00e9 on the corner, 8 o'clock \u2605 Don't be late again, please! \U0001F60A";
    private const float Size = 18f;
    private const float MaxWidth = 220f;

    private FontSet _fonts = FontSet.BuiltIn;
    private TextMeasurer _measurer = null!;
    private string[] _chat = [];

    [GlobalSetup]
    public void Setup()
    {
        _fonts = FontLibrary.Load(ContentRoot()).Regular;
        _measurer = new TextMeasurer(_fonts);
        _measurer.Measure(Bubble, Size, MaxWidth);
        _chat = Enumerable.Range(0, 5000).Select(i => $"{Bubble[..(40 + (i % 60))]} #{i}").ToArray();
        foreach (var text in _chat)
        {
            _measurer.PreferredSize(text, Size, MaxWidth);
        }
    }

    [Benchmark(Baseline = true)]
    public TextLayout LayoutUncached() => TextLayoutEngine.Layout(Bubble, _fonts, Size, MaxWidth);

    [Benchmark]
    public TextSize SizeUncached() => TextLayoutEngine.MeasureSize(Bubble, _fonts, Size, MaxWidth);

    [Benchmark]
    public TextLayout LayoutCached() => _measurer.Measure(Bubble, Size, MaxWidth);

    [Benchmark]
    public TextSize SizeCached() => _measurer.PreferredSize(Bubble, Size, MaxWidth);

    [Benchmark]
    public float RelayoutChatOf5000Bubbles()
    {
        var height = 0f;
        foreach (var text in _chat)
        {
            height += _measurer.PreferredSize(text, Size, MaxWidth).Height;
        }

        return height;
    }

    // The benchmark runs from a generated project under bin/; the content folder is found above it.
    private static string ContentRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, FontLibrary.FontsFolder)))
            {
                return candidate;
            }
        }

        return "content";
    }
}
