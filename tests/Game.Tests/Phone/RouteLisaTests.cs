namespace ChatPhone.Game.Tests.Phone;

/// <summary>Lisa's route on the shipped content: each ending, played by the bot from the route's start.</summary>
public sealed class RouteLisaTests : IDisposable
{
    private readonly HeroineRoutePlaythroughs _runs = new();

    public void Dispose() => _runs.Dispose();

    [Theory]
    // Told Ryan on Wednesday, fetched the gear, kept Alex out of it.
    [InlineData("0,0,1,0,0,1,0,0,0", "First light", "route2.badend1")]
    // Told Alex, and called him to the padlocked gate: he brings the key.
    [InlineData("0,0,1,0,0,0,0,0,0,0", "First light", "route2.badend1")]
    // Nobody told Ryan and the gear stayed broken; called him to the crank at the last minute.
    [InlineData("0,1,0,1,1,1,1,1,1,0,1", "First light", "route2.badend1")]
    // Told Alex, then went over the fence.
    [InlineData("0,0,1,0,0,0,0,0,1", "Locked out", "route2.goodend1")]
    // Nobody told Ryan, no gear, cranked it alone.
    [InlineData("0,0,0,1,0,1,0,1,0,1", "Three degrees short", "route2.goodend1")]
    public void Each_ending_plays_without_an_error_line(string choices, string ending, string notReached)
    {
        var picks = choices.Split(',').Select(int.Parse).ToArray();
        var (phone, errors, made) = _runs.Play("route2", "route2.root1", picks);

        Assert.Empty(errors);
        Assert.True(phone.ChatManager.CheckIfStoryEnded("route2"));
        Assert.Equal(picks.Length, made);
        Assert.True(HeroineRoutePlaythroughs.EndingReached(phone, ending));
        Assert.DoesNotContain(notReached, File.ReadAllLines(Path.Combine(_runs.DataDirectory, "pLog.txt")));
        Assert.True(phone.Contacts["Lisa"].ActiveSelf);
        // Alex joins on Thursday; only the fence takes him away again.
        Assert.Equal(ending != "Locked out", phone.Contacts["Alex"].ActiveSelf);
        // The good night fills its own gallery list; a bad one shows pictures of the list of what went wrong.
        if (ending == "First light")
        {
            Assert.All(phone.Gallery.ListOf("route2B"), item => Assert.True(item.unlockStatus));
        }
        else
        {
            Assert.True(phone.Gallery.ListOf("route2D").Count(item => item.unlockStatus) >= 2);
        }
    }
}
