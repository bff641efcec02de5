using ChatPhone.Desktop.Host;
using ChatPhone.Desktop.Showcase;
using ChatPhone.Game.Headless;
using ChatPhone.Game.Scene;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // The headless player (bot, dump or an action) has its own entry: its standard output is the transcript.
        if (args.Contains("--headless") && HeadlessOptions.RunOptions.Any(args.Contains))
        {
            return HeadlessProgram.Run(args, Console.Out, Console.Error);
        }

        Log.AddSink(new ConsoleLogSink());
        var options = ProgramOptions.Parse(args);
        var data = new DataDirectory(options.DataDir ?? DataDirectoryLocation.DefaultPath());
        if (data.EnsureExists())
        {
            Log.AddSink(new FileLogSink(data.LogFilePath));
        }

        var content = ContentRoot.Resolve(args);
        SceneFactory factory = options.Showcase
            ? (services, text) => ShowcaseScene.Build(text)
            : (services, text) => PhoneStartup.Create(args, AppContext.BaseDirectory, services, text).Scene;
        return options.Headless
            ? new HeadlessHost(options, factory, content).Run()
            : new WindowHost(options, factory, content).Run();
    }
}
