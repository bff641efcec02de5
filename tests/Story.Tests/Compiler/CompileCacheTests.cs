/*
 * Checks the two limits of the compile cache, entry count and total characters, and the
 * fingerprint of a source text. Scripts of exact lengths make evictions predictable, and a counter
 * in the factory shows when the cache really compiled.
 */
using System.Security.Cryptography;
using System.Text;
using ChatPhone.Story.Compiler;

namespace ChatPhone.Story.Tests.Compiler;

public sealed class CompileCacheTests
{
    [Fact]
    public void The_cache_is_bounded_by_total_text_as_well_as_by_count()
    {
        var cache = new CompileCache(capacity: 64, maxTotalChars: 1000);
        var compiles = 0;
        // The file name is the same each time, so only the text tells entries apart.
        StoryCompilation Compile(string text) => cache.GetOrAdd("a.story", text, () =>
        {
            compiles++;
            return StoryCompiler.CompileUncached(text, "a.story");
        });

        var first = Script(300);
        Compile(first);
        Compile(Script(301));
        Compile(Script(302));
        // 300 + 301 + 302 = 903 characters fit. Adding 303 makes 1206, and dropping the oldest
        // brings it to 906.
        Assert.Equal(3, cache.Count);
        Compile(Script(303)); // past 1,000 characters: the oldest goes
        Assert.Equal(3, cache.Count);
        Assert.InRange(cache.TotalChars, 0, 1000);

        Compile(first);
        // The first script was evicted, so asking for it again compiles a fifth time.
        Assert.Equal(5, compiles);
        Compile(Script(2000)); // longer than the whole bound: compiled, not kept
        Assert.Equal(6, compiles);
        Assert.InRange(cache.TotalChars, 0, 1000);
    }

    [Fact]
    public void The_cache_is_bounded_by_count()
    {
        var cache = new CompileCache(capacity: 2);
        foreach (var length in new[] { 100, 101, 102 })
        {
            cache.GetOrAdd("a.story", Script(length), () => StoryCompiler.CompileUncached(Script(length), "a.story"));
        }

        Assert.Equal(2, cache.Count);
    }

    [Theory]
    [InlineData("== route1 ==\nHi.\n-> END\n")]
    [InlineData("a\r\nb\n\u00e9\ud83d\ude00\n")]
    [InlineData("")]
    public void The_fingerprint_is_the_hash_of_the_lines_joined_by_newlines(string text)
    {
        // Carriage returns at line ends are dropped, so Windows and Unix line endings give the
        // same fingerprint: the first 8 hash bytes as 16 lowercase hex digits.
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r'));
        var expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))).AsSpan(0, 8));

        Assert.Equal(expected, new SourceText(text).Fingerprint);
    }

    private static string Script(int length)
    {
        const string head = "== a ==\n";
        const string tail = "\n-> END\n";
        // Head and tail are 8 characters each, so a length of 300 gets 284 of filler. A length
        // below 16 would throw.
        return head + new string('x', length - head.Length - tail.Length) + tail;
    }
}
