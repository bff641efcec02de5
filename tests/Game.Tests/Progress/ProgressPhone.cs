using ChatPhone.Game.Headless;
using ChatPhone.Game.Tests.Fixtures;

namespace ChatPhone.Game.Tests.Progress;

/// <summary>
/// A phone past its tutorial with a two-chat route1 of three checkpoints (root11 in rachel,
/// root13 and end1 in jack, end1 an ending), a one-line route2 in lisa, every app, the five heroine cards and a start node
/// for every route, so nothing the phone lights at start is missing.
/// </summary>
public static class ProgressPhone
{
    public const string RouteOne = """
        # chats: rachel,jack
        VAR Rachel = true
        VAR Jack = false
        VAR Mia = false

        == route1 ==
        = root11
        # chat: rachel
        Morning. #sp: speaker
        Hi Rachel. #sp: mc
        -> root13

        = root13
        # chat: jack
        ~ Jack = true
        Jack here. #sp: speaker #prog: save #contact: Jack_1
        Hey Jack. #sp: mc
        -> end1

        = end1
        # chat: jack
        Bye. #sp: speaker #prog: save #ending: 0
        -> END
        """;

    public static PhoneHarness Build(bool tutorialDone = true, Action<FixturePack>? more = null)
    {
        var h = PhoneHarness.Standard(route1: RouteOne, more: pack =>
        {
            pack.Route("route2", Stories.RouteTwo)
                .Contact("Lisa")
                .Chat("lisa", "route2", "Lisa")
                .AllApps()
                .Node("Rachel", "route1.root11", "Monday", false, "Rachel")
                .Node("Rachel", "route1.root13", "Jack", false, "Rachel", "Jack")
                .Node("Rachel", "route1.end1", "Bye", false, "Rachel", "Jack")
                .Node("Lisa", "route2.root1", "Prologue")
                .Node("Alice", "routeAlice.chat1", "Prologue")
                .Node("Halloween", "routeHalloween.halloween1", "Prologue")
                .Node("Ashley", "routeAshley.chat1", "Prologue")
                .Ending("Bye", "route1.end1")
                .Heroine("rachel", "route1", "route1.root11", pictures: 4)
                .Heroine("lisa", "route2", "route2.root1")
                .Heroine("alice", "routeAlice", "routeAlice.chat1")
                .Heroine("halloween", "routeHalloween", "routeHalloween.halloween1")
                .Heroine("ashley", "routeAshley", "routeAshley.chat1");
            more?.Invoke(pack);
        });
        if (tutorialDone)
        {
            h.Prefs.SetInt("tutorial", 0);
            h.Prefs.SetString("currentRoute", "route1");
        }

        return h;
    }

    /// <summary>Plays route1 from its stored state (or its start) to its end with the bot.</summary>
    public static void PlayToEnd(PhoneHarness h)
    {
        if (!h.Prefs.HasKey("route1"))
        {
            h.Open("rachel");
        }

        var bot = new PhoneBot(h.Phone);
        Assert.True(bot.PlayUntil(() => h.ChatLog("jack").Any(l => l.StartsWith("Bye", StringComparison.Ordinal)), 120));
        h.Step(1);
    }
}
