namespace ChatPhone.Game.Tests.Phone;

/// <summary>Alice's route on the shipped content: each ending, played by the bot from the route's start.</summary>
public sealed class RouteAliceTests : IDisposable
{
    private readonly HeroineRoutePlaythroughs _runs = new();

    public void Dispose() => _runs.Dispose();

    [Theory]
    // Heard why she stays, and offered her the last line.
    [InlineData("0,0,0,0,1,0,0,0,0,0", "Under the same weather", "routeAlice.goodend")]
    // Never asked why, promised nothing, and kept her trust high enough to send her home.
    [InlineData("1,0,0,1,1,1,1,0,0,0", "Under the same weather", "routeAlice.goodend")]
    // Promised Daniel, never asked why: she stays for the storm.
    [InlineData("1,1,1,0,0,1,1,1,1,0,0", "Glass 951", "routeAlice.badend")]
    // Told her to stay, then to clip herself to the rail, with her trust won: the rail holds.
    [InlineData("0,0,0,0,0,0,0,0,0,1,1", "Two weeks of weather", "routeAlice.stayend")]
    // Heard why and told her to stay.
    [InlineData("0,0,0,0,1,0,0,0,0,1,0", "Glass 951", "routeAlice.badend")]
    public void Each_ending_plays_without_an_error_line(string choices, string ending, string checkpoint)
    {
        var (phone, errors, made) = _runs.Play("routeAlice", "routeAlice.chat1", choices.Split(',').Select(int.Parse).ToArray());

        Assert.Empty(errors);
        Assert.True(phone.ChatManager.CheckIfStoryEnded("routeAlice"));
        Assert.Equal(choices.Split(',').Length, made);
        Assert.True(HeroineRoutePlaythroughs.EndingReached(phone, ending));
        Assert.Contains(checkpoint, File.ReadAllLines(Path.Combine(_runs.DataDirectory, "pLog.txt")));
        Assert.True(phone.Contacts["Daniel"].ActiveSelf);
    }
}
