using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Runs the scene without a window: no drawing, no sound device, and each frame one sixtieth of
/// a second on the clock, stepped as fast as the work allows.
/// </summary>
internal sealed class HeadlessHost
{
    public const double FrameDelta = 1.0 / 60;

    private readonly ProgramOptions _options;
    private readonly Scene _scene;
    private readonly Func<bool> _quitRequested;

    public HeadlessHost(ProgramOptions options, Scene scene, Func<bool> quitRequested)
    {
        _options = options;
        _scene = scene;
        _quitRequested = quitRequested;
    }

    public int Run()
    {
        if (_options.ScreenshotPath is not null)
        {
            Log.Warning("No screenshot without a window: --screenshot is ignored with --headless");
        }

        PhoneCamera.Add(_scene, NullDisplay.Instance);
        _scene.Start();
        var frames = _options.FramesToRun;
        long frame = 0;
        while ((frames is null || frame < frames) && !_quitRequested())
        {
            _scene.Step(FrameDelta);
            frame++;
        }

        Log.Info($"Headless run: {frame} frames, {_scene.Clock.Time:0.###} s of game time");
        return 0;
    }
}
