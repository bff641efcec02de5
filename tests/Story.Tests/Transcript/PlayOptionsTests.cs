/*
 * Checks how the arguments of the play command become a PlayOptions object. Parse reports bad
 * input through its results: options with an empty error on success, or null with a message for
 * the user.
 */
using ChatPhone.Story.Runtime;
using ChatPhone.Story.Transcript;

namespace ChatPhone.Story.Tests.Transcript;

public sealed class PlayOptionsTests
{
    [Fact]
    public void All_options_are_read()
    {
        // A value after --set is read by its form: true and -4 become a boolean and a number, a
        // quoted value loses its quotes and escapes, and the bare word calm stays text. The space
        // in 0,1, 0 is ignored.
        var options = PlayOptions.Parse(
            ["route1.story", "--knot", "route1.root12", "--choose", "0,1, 0", "--set", "met=true", "--set", "nick=\"Ray \\\"R\\\"\"", "--set", "trust=-4", "--set", "mood=calm", "--roundtrip"],
            out var error);

        Assert.NotNull(options);
        Assert.Equal(string.Empty, error);
        Assert.Equal("route1.story", options.File);
        Assert.Equal("route1.root12", options.Knot);
        Assert.Equal([0, 1, 0], options.Choices);
        Assert.Equal(
            [new("met", true), new("nick", "Ray \"R\""), new("trust", -4), new KeyValuePair<string, StoryValue>("mood", "calm")],
            options.Sets);
        Assert.True(options.Roundtrip);
    }

    /// <summary>
    /// The row with -1 shows that a negative choice is refused while parsing, before any script is
    /// played.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "Play needs a FILE")]
    [InlineData(new[] { "a.story", "b.story" }, "Unexpected argument: b.story")]
    [InlineData(new[] { "a.story", "--fast" }, "Unknown option: --fast")]
    [InlineData(new[] { "a.story", "--knot" }, "Option --knot needs a value: --knot NAME")]
    [InlineData(new[] { "a.story", "--choose", "0,x" }, "--choose takes choice numbers separated by commas, not '0,x'")]
    [InlineData(new[] { "a.story", "--choose", "-1" }, "--choose takes choice numbers separated by commas, not '-1'")]
    [InlineData(new[] { "a.story", "--set", "=1" }, "--set takes NAME=VALUE, not '=1'")]
    public void Bad_arguments_are_refused_with_a_reason(string[] args, string expected)
    {
        Assert.Null(PlayOptions.Parse(args, out var error));
        Assert.Equal(expected, error);
    }
}
