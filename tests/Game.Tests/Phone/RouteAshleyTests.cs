namespace ChatPhone.Game.Tests.Phone;

/// <summary>Ashley's route on the shipped content: each ending, played by the bot from the route's start.</summary>
public sealed class RouteAshleyTests : IDisposable
{
    private readonly HeroineRoutePlaythroughs _runs = new();

    public void Dispose() => _runs.Dispose();

    [Theory]
    // The shortest way to each ending.
    [InlineData("0,0,0,1,1,0,0,0,0,0,0,0", "And the nav", "routeAshley.goodend")]
    [InlineData("0,0,0,1,1,0,0,0,0,0,1,0", "The bell rings for one", "routeAshley.badend")]
    // Promised Brooke, believed Drew, heard him out and told Ashley; she stops on the bridge.
    [InlineData("0,0,0,0,0,0,1,0,0,0,0,0,0,0", "And the nav", "routeAshley.goodend")]
    // Every second answer: no promise, no trust, behind at the ring road and through the red.
    [InlineData("1,1,1,1,1,1,1,1,1,1", "Every red light", "routeAshley.crashend")]
    [InlineData("0,0,1,1,1,0,0,0,0,1", "Every red light", "routeAshley.crashend")]
    public void Each_ending_plays_without_an_error_line(string choices, string ending, string checkpoint)
    {
        var (phone, errors, made) = _runs.Play("routeAshley", "routeAshley.chat1", choices.Split(',').Select(int.Parse).ToArray());

        Assert.Empty(errors);
        Assert.True(phone.ChatManager.CheckIfStoryEnded("routeAshley"));
        Assert.Equal(choices.Split(',').Length, made);
        Assert.True(HeroineRoutePlaythroughs.EndingReached(phone, ending));
        Assert.Contains(checkpoint, File.ReadAllLines(Path.Combine(_runs.DataDirectory, "pLog.txt")));
        Assert.True(phone.Contacts["Drew"].ActiveSelf && phone.Contacts["Brooke"].ActiveSelf);
    }

    [Fact]
    public void Drews_reply_in_the_good_end_lands_in_his_own_chat()
    {
        var (_, errors, _) = _runs.Play("routeAshley", "routeAshley.chat1", [0, 0, 0, 1, 1, 0, 0, 0, 0, 0, 0, 0]);
        static bool Reply(string line) => line.StartsWith("Best nav in the city.", StringComparison.Ordinal);

        Assert.Empty(errors);
        Assert.Contains(File.ReadAllLines(Path.Combine(_runs.DataDirectory, "drew.txt")), Reply);
        Assert.DoesNotContain(File.ReadAllLines(Path.Combine(_runs.DataDirectory, "ashley.txt")), Reply);
    }
}
