namespace ChatPhone.Game.Tests.Fixtures;

/// <summary>Small story scripts the tests play.</summary>
public static class Stories
{
    /// <summary>A tutorial: two lines from the operator, the player's reply, a choice, a marker.</summary>
    public const string Tutorial = """
        # chats: operator
        VAR OperatorContact = true
        VAR Jack = false

        == route0 ==
        = start
        # chat: operator
        Hi, I'm Iris. #sp: speaker
        Welcome to your phone. #sp: speaker
        Hello Iris! #sp: mc
        Ready? #sp: speaker
        * Yes! #sp: mc
            Great. #sp: speaker
        * Not yet #sp: mc
            Take your time. #sp: speaker
        - An hour later #sp: pause
        Done. #sp: speaker
        -> END
        """;

    /// <summary>Route 1 over two chats: the conversation moves from rachel to jack and back.</summary>
    public const string RouteOne = """
        # chats: rachel,jack
        VAR Rachel = true
        VAR Jack = true
        VAR Mia = false

        == route1 ==
        = root11
        # chat: rachel
        Hey, it's Rachel. #sp: speaker
        Hi Rachel. #sp: mc
        Ask Jack about tonight. #sp: speaker
        -> jack1

        = jack1
        # chat: jack
        Jack here. #sp: speaker
        Rachel says hi. #sp: mc
        Cool. #sp: speaker
        -> END
        """;

    /// <summary>Route 2: one line from lisa.</summary>
    public const string RouteTwo = """
        # chats: lisa
        VAR Lisa = true

        == route2 ==
        = root1
        # chat: lisa
        Lisa here. #sp: speaker
        -> END
        """;

    /// <summary>One stitch whose lines carry the tags under test, one line each.</summary>
    public static string Lines(string chats, string chat, params string[] lines) =>
        $"# chats: {chats}\nVAR OperatorContact = true\n\n== route0 ==\n= start\n# chat: {chat}\n"
        + string.Concat(lines.Select(l => l + "\n"))
        + "-> END\n";
}
