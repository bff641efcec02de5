using ChatPhone.Desktop.Host;
using ChatPhone.Desktop.Showcase;
using ChatPhone.Game.Headless;
using ChatPhone.Game.Launch;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Desktop;

public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error, Console.In);

    internal static int Run(string[] args, TextWriter stdout, TextWriter stderr, TextReader? stdin = null)
    {
        var parsed = PhoneOptions.Game.Parse(args);

        // The headless player (bot, dump or an action) has its own entry: its standard output is the transcript.
        if (parsed.Error is null && !parsed.HelpAsked && parsed.Has("--headless") && HeadlessOptions.RunOptions.Any(parsed.Has))
        {
            return HeadlessProgram.Run(args, stdout, stderr, PhoneOptions.Game, stdin);
        }

        var console = new ConsoleLogSink(stderr);
        Log.AddSink(console);
        FileLogSink? file = null;
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error("The game stopped on an error in the background: " + e.ExceptionObject);
        try
        {
            if (PhoneOptions.Game.Answer(parsed, stdout) is { } answered)
            {
                return answered;
            }

            var options = ProgramOptions.From(parsed);
            var data = new DataDirectory(options.DataDir ?? DataDirectoryLocation.DefaultPath());
            if (data.EnsureExists())
            {
                file = new FileLogSink(data.LogFilePath);
                Log.AddSink(file);
            }

            var content = ContentRoot.Resolve(args);
            SceneFactory factory = options.Showcase
                ? (services, text) => ShowcaseScene.Build(text())
                : (services, text) => SceneOf(PhoneStartup.Create(args, AppContext.BaseDirectory, services, text));
            return options.Headless
                ? new HeadlessHost(options, factory, content).Run()
                : new WindowHost(options, factory, content).Run();
        }
        catch (Exception e)
        {
            // The game's own code does not throw; a fault that does still reaches the log file, stack and all.
            Log.Error("The game stopped on an error: " + e);
            return 1;
        }
        finally
        {
            // The log sinks are process-wide: a run's file must not take the lines of whatever runs after it.
            if (file is not null)
            {
                Log.RemoveSink(file);
            }

            Log.RemoveSink(console);
        }
    }

    /// <summary>The phone's scene to start, or null (one error line) when its host left out a service it needs or its command line was refused.</summary>
    internal static Scene? SceneOf(PhoneScene phone) => !phone.LaunchRefused && GameServices.CheckWired(phone.Scene) ? phone.Scene : null;
}
