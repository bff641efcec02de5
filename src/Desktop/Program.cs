using ChatPhone.Desktop.Host;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Log.AddSink(new ConsoleLogSink());
        var options = ProgramOptions.Parse(args);
        var scene = new Scene();
        return options.Headless
            ? new HeadlessHost(options, scene, () => false).Run()
            : new WindowHost(options, scene).Run();
    }
}
