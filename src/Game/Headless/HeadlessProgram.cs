using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Game.Headless;

/// <summary>
/// The entry of a headless run (--headless with --bot or --dump). Standard output carries only
/// the event lines; log lines go to <c>stderr</c> and the log file in the data directory.
/// Exit code 0 for a finished run, 2 for bad options, 1 if the run itself failed or an action
/// (--jump, --begin, ...) found its control greyed or missing.
/// </summary>
public static class HeadlessProgram
{
    public const int BadOptions = 2;
    public const int Failed = 1;

    /// <summary>One action of the command line; false (its error line logged) when the control could not be pressed.</summary>
    public static bool TakeAction(PhoneScene phone, string option, string value) => option switch
    {
        HeadlessOptions.JumpOption => PhoneControls.Jump(phone, value),
        HeadlessOptions.BeginOption => PhoneControls.Begin(phone, value),
        HeadlessOptions.ResetRouteOption => PhoneControls.ResetRoute(phone, value),
        _ => PhoneControls.FullReset(phone),
    };

    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        var console = new ConsoleLogSink(stderr);
        Log.AddSink(console);
        FileLogSink? file = null;
        try
        {
            var options = HeadlessOptions.Parse(args, out var error);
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

            phone.Start();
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
            }

            return 0;
        }
        catch (Exception e)
        {
            // The game's own code does not throw; this keeps a fault from ending the run unlogged.
            Log.Error("Headless run failed: " + e.GetType().Name + ": " + e.Message);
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
