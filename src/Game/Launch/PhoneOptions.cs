/*
 * Declares the command line once and derives two tables from it: Game holds every row, Player
 * holds the rows left after Game.Where drops those marked GameOnly. A new option therefore needs
 * one row in All, and its GameOnly flag alone decides whether the phone player accepts it. The
 * rows carry only names, value placeholders and help text, so adding one has no effect until some
 * code reads that option by name.
 */
using ChatPhone.Platform.CommandLine;

namespace ChatPhone.Game.Launch;

/// <summary>
/// The one option table of the game (the window program) and the phone player. An option marked
/// game-only belongs to the window program; the phone player refuses it. Read the values by name
/// from the parsed arguments.
/// </summary>
public static class PhoneOptions
{
    /// <summary>
    /// Must stay above Game and Player: static field initializers run in textual order, so a Game
    /// declared earlier would receive null here. The second argument names the option's value in
    /// the help, and null marks a switch without one, as --headless against --seed N. A row that
    /// omits GameOnly, such as --bot, passes the filter into both tables, while --window reaches
    /// Game alone.
    /// </summary>
    private static readonly CommandOption[] All =
    [
        new("--data-dir", "DIR", "keep progress in DIR (default: the per-user data folder)"),
        new("--content", "DIR", "play the content folder DIR (default: the shipped one)"),
        new("--headless", null, "run without a window or sound device"),
        new("--bot", null, "headless: play as a bot, one line per thing the phone shows"),
        new("--dump", null, "headless: print the rebuilt chats, contacts and stored keys"),
        new("--seed", "N", "headless bot: seed of its random choices"),
        new("--choices", "0,1,...", "headless bot: the replies to pick, in order"),
        new("--steps", "N", "headless bot: stop after N story lines"),
        new("--speed", "X", "headless bot: X story seconds per real second (default: as fast as it can)"),
        new("--full-reset", null, "headless: first reset all progress (the settings screen's reset)"),
        new("--reset-route", "ROUTE", "headless: reset one route's story and chats (repeatable)"),
        new("--begin", "HEROINE", "headless: press a heroine card's route button and confirm (repeatable)"),
        new("--jump", "CHECKPOINT", "headless: restart a route from a lit progress node (repeatable)"),
        new("--start-at", "PATH", "writers: restart the route that holds the knot or stitch PATH there"),
        new("--watch", null, "writers: reload story scripts, the manifest, pictures and sounds when saved"),
        new("--window", "WxH", "window size in pixels (default: 540x960, then the last size used)", GameOnly: true),
        new("--frames", "N", "run N frames, then exit", GameOnly: true),
        new("--screenshot", "FILE", "save a PNG of the last frame to FILE", GameOnly: true),
        new("--open-app", "NAME", "look checks: open an app on the first frame", GameOnly: true),
        new("--open-chat", "NAME", "look checks: open a chat on the first frame", GameOnly: true),
        new("--show", "WHAT", "look checks: show lock, popup, photo, jump, swipe, heroine-gallery or reset on the first frame", GameOnly: true),
        new("--autoplay", "N", "look checks: play N moves as a patient player", GameOnly: true),
        new("--showcase", null, "show every kind of widget instead of the phone", GameOnly: true),
    ];

    /// <summary>The window program's options.</summary>
    public static readonly OptionTable Game = new("ChatPhone [OPTION]...", All);

    /// <summary>The phone player's options: the game's without the window's own.</summary>
    public static readonly OptionTable Player = Game.Where(o => !o.GameOnly, "phoneplayer --headless --data-dir DIR (--bot | --dump | ACTION...) [OPTION]...");
}
