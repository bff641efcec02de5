using ChatPhone.Game.Launch;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Writing;
using ChatPhone.Platform.CommandLine;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Game.Headless;

/// <summary>
/// The entry of a headless run (--headless with --bot or --dump). Standard output carries only
/// the event lines; log lines go to <c>stderr</c> and the log file in the data directory.
/// Exit code 0 for a finished run or the help, 2 for bad options, 1 if the run itself failed or
/// an action (--jump, --begin, ...) found its control greyed or missing, 3 when the played route
/// stopped on a line it could not show rather than at its end.
/// </summary>
public static class HeadlessProgram
{
    public const int BadOptions = 2;
    public const int Failed = 1;
    public const int StoryStopped = 3;

    /// <summary>One action of the command line; false (its error line logged) when the control could not be pressed.</summary>
    public static bool TakeAction(PhoneScene phone, string option, string value) => option switch
    {
        HeadlessOptions.JumpOption => PhoneControls.Jump(phone, value),
        HeadlessOptions.BeginOption => PhoneControls.Begin(phone, value),
        HeadlessOptions.ResetRouteOption => PhoneControls.ResetRoute(phone, value),
        _ => PhoneControls.FullReset(phone),
    };

    /// <summary>Whether <paramref name="input"/> is still open, read to its end on a thread of its own.</summary>
    private static Func<bool> InputOpen(TextReader input)
    {
        var open = true;
        var reader = new Thread(() =>
        {
            try
            {
                while (input.ReadLine() is not null)
                {
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A broken input counts as closed.
            }

            Volatile.Write(ref open, false);
        })
        {
            IsBackground = true,
            Name = "watch input",
        };
        reader.Start();
        return () => Volatile.Read(ref open);
    }

    /// <param name="table">The options taken: the phone player's, or the window program's when it hands a run over.</param>
    /// <param name="stdin">With --watch --bot, the run ends when this input closes; none ends it as without --watch.</param>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, OptionTable? table = null, TextReader? stdin = null)
    {
        var console = new ConsoleLogSink(stderr);
        Log.AddSink(console);
        FileLogSink? file = null;
        PhoneScene? phone = null;
        try
        {
            table ??= PhoneOptions.Player;
            var parsed = table.Parse(args);
            if (table.Answer(parsed, stdout) is { } answered)
            {
                return answered;
            }

            var options = HeadlessOptions.From(parsed, out var error);
            if (options is null)
            {
                Log.Error(error);
                return BadOptions;
            }

            var data = new DataDirectory(options.DataDirectory!);
            if (!data.EnsureExists())
            {
                return Failed;
            }

            file = new FileLogSink(data.LogFilePath);
            Log.AddSink(file);
            var writer = new PhoneEventWriter(stdout);
            phone = PhoneStartup.Create(args, AppContext.BaseDirectory, PlatformServices.Headless());
            if (options.Bot)
            {
                phone.Scene.SetService<IPhoneObserver>(writer);
            }

            if (!phone.Start())
            {
                return Failed;
            }

            phone.Scene.Step(PhoneBot.Frame);
            foreach (var (option, value) in options.Actions)
            {
                if (!TakeAction(phone, option, value))
                {
                    return Failed;
                }

                phone.Scene.Step(PhoneBot.Frame);
            }

            if (options.Dump)
            {
                PhoneDump.Write(phone, writer);
            }
            else if (options.Bot)
            {
                new HeadlessPlayer(phone, options, writer, options.Watch && stdin is not null ? InputOpen(stdin) : null).Play();
                if (phone.ChatManager.StoppedOnError)
                {
                    return StoryStopped;
                }
            }

            return 0;
        }
        catch (Exception e)
        {
            // The game's own code does not throw; this keeps a fault from ending the run unlogged.
            Log.Error("Headless run failed: " + e);
            return Failed;
        }
        finally
        {
            phone?.Scene.GetSystem<LiveReload>()?.Dispose();
            Log.RemoveSink(console);
            if (file is not null)
            {
                Log.RemoveSink(file);
            }
        }
    }
}
