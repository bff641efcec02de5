namespace ChatPhone.Game.Scripts;

/// <summary>
/// What a route reset deletes for each route: its story-state key and its chats, in the order
/// they are cleared. The tutorial has no row. The Halloween night plays in the tutorial's
/// operator chat as well, so its row empties that chat too.
/// </summary>
public static class RouteResetTable
{
    public static readonly IReadOnlyList<(string Route, string Key, string[] Chats)> Rows =
    [
        ("route1", "route1", ["rachel", "jack", "mia"]),
        ("route2", "route2", ["ryan", "lisa", "alex"]),
        ("routeAlice", "routeAlice", ["operatorAlice", "alice", "daniel"]),
        ("routeHalloween", "routeHalloween", ["operator", "cuckerson", "lizette", "alyssa", "halloperator", "raquela", "chaela", "rachaela", "mea"]),
        ("routeAshley", "routeAshley", ["drew", "ashley", "brooke"]),
    ];

    /// <summary>The row of a route name, compared exactly; null when none.</summary>
    public static (string Route, string Key, string[] Chats)? Find(string route)
    {
        foreach (var row in Rows)
        {
            if (row.Route == route)
            {
                return row;
            }
        }

        return null;
    }
}
