namespace ChatPhone.StoryTool.Tests.Coverage;

/// <summary>Small route scripts for the coverage tests, each showing one shape of story.</summary>
internal static class Scripts
{
    /// <summary>Two replies, each to its own ending.</summary>
    public const string TwoEndings = """
        # chats: a

        VAR A = true

        == solo ==

        = start
        # chat: a
        Hi. #sp: speaker
        Pick one. #sp: speaker
        * Left.
            Left it is. #sp: speaker
            -> bad
        * Right.
            Right it is. #sp: speaker
            -> good

        = good
        # chat: a
        Good end. #sp: pause #prog: save #ending: 0
        -> END

        = bad
        # chat: a
        Bad end. #sp: pause #prog: save #ending: 1
        -> END
        """;

    /// <summary>The good ending after one choice (1) or after three (0,0,0); the bad one after 0,1 at the soonest.</summary>
    public const string ShortAndLongWays = """
        # chats: a

        == solo ==

        = start
        # chat: a
        First? #sp: speaker
        * Go on.
            -> second
        * Stop here.
            -> good

        = second
        # chat: a
        Second? #sp: speaker
        * Go on.
            -> third
        * Give up.
            -> bad

        = third
        # chat: a
        Third? #sp: speaker
        * Yes.
            -> good
        * No.
            -> bad

        = good
        # chat: a
        Good. #sp: pause #prog: save #ending: 0
        -> END

        = bad
        # chat: a
        Bad. #sp: pause #prog: save #ending: 1
        -> END
        """;

    /// <summary>A route with a stitch nothing diverts to.</summary>
    public const string LostStitch = """
        # chats: a

        == solo ==

        = start
        # chat: a
        Only way. #sp: speaker #prog: save #ending: 0
        -> END

        = lost
        # chat: a
        Nobody reads this. #sp: speaker
        -> END
        """;

    /// <summary>Reply 1 leads to LINE (written with its tags); reply 0 to an ending.</summary>
    public static string WithLineAfterReply(string line) => $"""
        # chats: a

        == solo ==

        = start
        # chat: a
        Which? #sp: speaker
        * Safe.
            Safe. #sp: pause #prog: save #ending: 0
            -> END
        * Risky.
            {line}
            After. #sp: pause #prog: save #ending: 0
            -> END
        """;

    /// <summary>Twelve choices one after the other, each joining again; <paramref name="remember"/> makes each reply a variable.</summary>
    public static string TwelveBranches(bool remember)
    {
        var lines = new List<string> { "# chats: a", string.Empty };
        for (var i = 0; i < 12; i++)
        {
            lines.Add($"VAR yes{i} = false");
        }

        lines.AddRange(["", "== solo ==", "", "= start", "# chat: a", "Begin. #sp: speaker"]);
        for (var i = 0; i < 12; i++)
        {
            lines.Add($"Question {i}? #sp: speaker");
            lines.Add($"* Yes {i}.");
            lines.Add(remember ? $"    ~ yes{i} = true" : $"    Good. #sp: speaker");
            lines.Add($"* No {i}.");
            lines.Add($"- Noted {i}. #sp: speaker");
        }

        lines.AddRange(["The end. #sp: pause #prog: save #ending: 0", "-> END"]);
        return string.Join('\n', lines);
    }

    /// <summary>A reply is remembered before day two; only a restart at day two sees the other line.</summary>
    public const string RestartOnly = """
        # chats: a

        VAR going = false

        == solo ==

        = start
        # chat: a
        Coming? #sp: speaker
        * Yes.
            ~ going = true
            -> day2
        * Of course.
            ~ going = true
            -> day2

        = day2
        # chat: a
        Day two. #sp: pause #prog: save
        {going} Glad you came. #sp: speaker
        {not going} Shame you did not. #sp: speaker
        Bye. #sp: pause #prog: save #ending: 0
        -> END
        """;

    public const string Tutorial = """
        # chats: operator

        VAR OperatorContact = true

        == route0 ==

        = start
        # chat: operator
        Welcome. #sp: speaker #tutorial: setup
        Ready? #sp: speaker
        * Yes.
        * No.
        - Bye. #sp: speaker
        Setup complete #sp: pause #tutorial: finish
        -> END
        """;

    public const string AfterTutorial = """
        # chats: rachel

        VAR Rachel = true

        == route1 ==

        = root11
        # chat: rachel
        Hey. #sp: speaker
        Fine? #sp: speaker
        * Fine.
            -> done
        * Bad.
            -> done

        = done
        # chat: rachel
        Bye. #sp: pause #prog: save #ending: 0
        -> END
        """;
}
