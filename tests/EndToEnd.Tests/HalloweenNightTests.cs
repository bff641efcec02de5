namespace ChatPhone.EndToEnd.Tests;

/// <summary>
/// The Halloween night as a player reaches it: the tutorial played first, then the night begun from
/// its card, and the bot given the choices <c>storytool coverage</c> prints for each ending.
/// </summary>
public sealed class HalloweenNightTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "chatphone-halloween-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, recursive: true);
        }
    }

    [Theory]
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0,0,0", "Lanterns for Hallie", 303)]
    [InlineData("0,0,0,0,0,0,0,0,0,1,0,0,1,0,0", "Two lanterns on Larch Row", 265)]
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0,0,1", "Porch light off", 264)]
    public void Each_ending_is_played_after_the_tutorial_with_no_error_line(string choices, string ending, int bubbles)
    {
        var tutorial = PhonePlayerRun.Of(_data, "--bot");
        Assert.Equal(0, tutorial.ExitCode);

        var night = PhonePlayerRun.Of(_data, "--begin", "halloween", "--bot", "--choices", choices);

        Assert.Equal(0, night.ExitCode);
        Assert.Empty(tutorial.Errors.Concat(night.Errors));
        Assert.Contains("route routeHalloween", night.Lines);
        Assert.Contains(night.Lines, l => l.StartsWith("popup ending " + ending, StringComparison.Ordinal));
        Assert.Equal(bubbles, night.Bubbles.Length);
        // The night begins in the tutorial's chat with Iris, and the street answers in its own chats.
        Assert.StartsWith("bubble operator pause Halloween", night.Bubbles[0], StringComparison.Ordinal);
        Assert.All(new[] { "lizette", "alyssa", "cuckerson", "halloperator", "raquela", "chaela", "rachaela", "mea" },
            chat => Assert.Contains(night.Bubbles, b => b.StartsWith("bubble " + chat + " ", StringComparison.Ordinal)));
    }
}
