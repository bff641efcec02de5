using ChatPhone.Game.Headless;
using ChatPhone.Game.Scene;

namespace ChatPhone.Game.Tests.Phone;

/// <summary>
/// The clock of Alice's and Ashley's routes agrees with what the characters say: each line that
/// names a time is printed within a few minutes of it, when the route is played from its start.
/// </summary>
public sealed class RouteClockTests : IDisposable
{
    private const int ToleranceMinutes = 4;

    private readonly HeroineRoutePlaythroughs _runs = new();

    public void Dispose() => _runs.Dispose();

    public static TheoryData<string, string, string, string> SpokenTimes => new()
    {
        // Route and checkpoint started at, choices, the start of a line, the time the line names.
        { "routeAlice.chat1", "0,0,0,0,0,0,0,0,0,0", "check-in, harrow point, 2200. wind sw", "22:00" },
        { "routeAlice.chat1", "0,0,0,0,0,0,0,0,0,0", "HI. hello. is this Alice's night person", "12:40" },
        { "routeAlice.chat1", "0,0,0,0,0,0,0,0,0,0", "check-in, harrow point, 2200. wind s 22", "22:00" },
        { "routeAlice.chat1", "0,0,0,0,0,0,0,0,0,0", "early check-in, harrow point, 2030", "20:30" },
        { "routeAlice.chat1", "0,0,0,0,0,0,0,0,0,0", "check-in, mainland, 1010", "10:10" },
        { "routeAlice.chat1", "0,0,0,0,0,0,0,0,0,1,0", "0100. wind ssw", "01:00" },
        { "routeAlice.chat1", "0,0,0,0,0,0,0,0,0,1,0", "0310. glass 951", "03:10" },
        { "routeAlice.chat1", "0,0,0,0,0,0,0,0,0,1,1", "0600. wind sw 38", "06:00" },
        { "routeAshley.chat1", "1,1,1,1,1,1,1,1,1,1", "An hour later", "02:00" },
        { "routeAshley.chat1", "0,0,0,0,0,0,1,0,0,0,0,0,0,0", "Hi. Brooke, Ashley's sister", "07:40" },
        { "routeAshley.chat1", "0,0,0,0,0,0,1,0,0,0,0,0,0,0", "nav. i'm at the bell", "23:35" },
        { "routeAshley.chat1", "0,0,0,0,0,0,1,0,0,0,0,0,0,0", "MANIFEST", "00:00" },
        { "routeAshley.chat1", "0,0,0,0,0,0,1,0,0,0,0,0,0,0", "i'm on the ring road", "00:40" },
        { "routeAshley.chat1", "0,0,0,0,0,0,1,0,0,0,0,0,0,0", "nav. wake up. it's 11", "11:20" },
        // Restarted from a chart node, the day starts at its own time.
        { "routeAlice.ch1night", "0,0,0,0,0,0", "check-in, harrow point, 2200. wind s 22", "22:00" },
        { "routeAlice.ch2evening", "0,0", "early check-in, harrow point, 2030", "20:30" },
        { "routeAshley.day2night", "0,0,0,0,0,0,0,0,0,0", "This is Drew Okoro", "21:25" },
        { "routeAshley.day4", "0,0,0,0", "nav. i'm at the bell", "23:35" },
    };

    [Theory]
    [MemberData(nameof(SpokenTimes))]
    public void A_line_that_names_a_time_is_printed_at_that_time(string start, string choices, string line, string time)
    {
        var printed = _runs.PlayRecordingClock(start.Split('.')[0], start, choices.Split(',').Select(int.Parse).ToArray());

        var at = printed.First(p => p.Line.TrimStart().StartsWith(line, StringComparison.Ordinal)).Minutes;
        var parts = time.Split(':');
        var expected = int.Parse(parts[0]) * 60 + int.Parse(parts[1]);
        var apart = Math.Abs(at - expected);
        Assert.True(Math.Min(apart, 1440 - apart) <= ToleranceMinutes, $"\"{line}\" printed at {at / 60:00}:{at % 60:00}, says {time}");
    }
}
