using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Runs the scene without a window: null drawing and sound, no audio device, and each frame one
/// sixtieth of a second on the clock, stepped as fast as the work allows.
/// </summary>
internal sealed class HeadlessHost
{
    public const double FrameDelta = 1.0 / 60;

    private readonly ProgramOptions _options;
    private readonly SceneFactory _factory;
    private readonly string _contentRoot;

    public HeadlessHost(ProgramOptions options, SceneFactory factory, string contentRoot)
    {
        _options = options;
        _factory = factory;
        _contentRoot = contentRoot;
    }

    public int Run()
    {
        if (_options.ScreenshotPath is not null)
        {
            Log.Warning("No screenshot without a window: --screenshot is ignored with --headless");
        }

        var services = PlatformServices.Headless();
        var text = TextServices.Load(_contentRoot);
        var scene = _factory(services, () => text);
        if (scene is null)
        {
            return 1;
        }

        SceneServices.Register(scene, services, text);
        PhoneCamera.Add(scene, NullDisplay.Instance);
        scene.Start();
        var frames = _options.FramesToRun;
        long frame = 0;
        var input = (HeadlessInput)services.Input;
        while ((frames is null || frame < frames) && !services.Application.QuitRequested)
        {
            scene.Step(FrameDelta);
            input.EndFrame();
            frame++;
        }

        Log.Info($"Headless run: {frame} frames, {scene.Clock.Time:0.###} s of game time");
        return 0;
    }
}
