using System.Diagnostics;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;

namespace ChatPhone.Game.Headless;

/// <summary>
/// Runs the phone without a window on the stepped clock with the bot at the controls, printing
/// what the phone shows. It steps a fixed frame as fast as it can, or paced at a number of
/// story seconds per real second, and stops after the asked number of story lines, when the
/// story has ended or stopped on an error, or when nothing has happened for
/// <see cref="IdleLimitSeconds"/> of story time. A writer's run (--watch with an input to watch)
/// plays in real time unless a speed is given and goes on, through the story's end and quiet
/// spells, until that input closes or the asked lines are out: the script may still change.
/// </summary>
public sealed class HeadlessPlayer(PhoneScene phone, HeadlessOptions options, PhoneEventWriter writer, Func<bool>? inputOpen = null)
{
    /// <summary>Story time without a single event after which nothing is left to play.</summary>
    public const double IdleLimitSeconds = 600;

    /// <summary>How long an ended route stays quiet before the run ends (its last popup and sounds play out).</summary>
    public const double EndedQuietSeconds = 5;

    /// <summary>Plays until a stop; the story seconds played.</summary>
    public double Play()
    {
        var bot = new PhoneBot(phone, options.Choices, options.Seed);
        var clock = Stopwatch.StartNew();
        var played = 0.0;
        var lastLines = writer.Lines;
        var lastEvent = 0.0;
        var watching = options.Watch && inputOpen is not null;
        var speed = options.Speed ?? (watching ? 1.0 : null);
        while (!StepsReached() && (!watching || inputOpen!()))
        {
            bot.Act();
            if (StepsReached())
            {
                break;
            }

            phone.Scene.Step(PhoneBot.Frame);
            played += PhoneBot.Frame;
            if (writer.Lines != lastLines)
            {
                lastLines = writer.Lines;
                lastEvent = played;
            }

            var quiet = played - lastEvent;
            if (!watching && (quiet > IdleLimitSeconds || (quiet > EndedQuietSeconds && (Ended() || phone.ChatManager.StoppedOnError))))
            {
                break;
            }

            Pace(clock, played, speed);
        }

        writer.End();
        return played;
    }

    private bool StepsReached() => options.Steps is { } steps && writer.Bubbles >= steps;

    /// <summary>
    /// The route can neither continue nor offers a choice, and nothing is still on its way: no
    /// window's typing, photo or pause sequence runs (the last line may still be typing after a
    /// day skip), no pause, no pending send and no camera.
    /// </summary>
    private bool Ended()
    {
        var manager = phone.ChatManager;
        return PhoneBot.RouteEnded(phone) && !manager.pauseStoryExecution && manager.activeChat is not { inputEnabled: true }
            && !phone.Camera.cameraActive && !phone.Chats.Values.Any(c => c.IsOutputRunning);
    }

    private static void Pace(Stopwatch clock, double played, double? pace)
    {
        if (pace is not { } speed)
        {
            return;
        }

        var ahead = played / speed - clock.Elapsed.TotalSeconds;
        if (ahead > 0.002)
        {
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
    }
}
