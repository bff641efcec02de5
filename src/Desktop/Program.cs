using ChatPhone.Desktop.Host;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Log.AddSink(new ConsoleLogSink());
        var options = ProgramOptions.Parse(args);
        var data = new DataDirectory(options.DataDir ?? DataDirectoryLocation.DefaultPath());
        if (data.EnsureExists())
        {
            Log.AddSink(new FileLogSink(data.LogFilePath));
        }

        SceneFactory factory = (clock, services) => new Scene(clock);
        return options.Headless
            ? new HeadlessHost(options, factory).Run()
            : new WindowHost(options, factory).Run();
    }
}
