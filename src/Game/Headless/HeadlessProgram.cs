using ChatPhone.Game.Launch;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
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

    /// <param name="table">The options taken: the phone player's, or the window program's when it hands a run over.</param>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, OptionTable? table = null)
    {
        var console = new ConsoleLogSink(stderr);
        Log.AddSink(console);
        FileLogSink? file = null;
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
            var phone = PhoneStartup.Create(args, AppContext.BaseDirectory, PlatformServices.Headless());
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
                new HeadlessPlayer(phone, options, writer).Play();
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
            Log.RemoveSink(console);
            if (file is not null)
            {
                Log.RemoveSink(file);
            }
        }
    }
}
