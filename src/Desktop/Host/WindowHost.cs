using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Timing;
using Raylib_cs;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Runs the scene in a native window. Each frame: the camera's pass lays out the viewport and
/// paints the strips (so a resize shows at once), input is read through that viewport, the scene
/// steps by the real time elapsed, and the phone's canvas is drawn into the viewport.
/// </summary>
internal sealed class WindowHost
{
    public const string Title = "ChatPhone";

    // A stall (a dragged window, a debugger) must not throw the story seconds ahead at once.
    private const double MaxFrameDelta = 1.0 / 3;

    private readonly ProgramOptions _options;
    private readonly SceneFactory _factory;
    private int _appliedVSync = -1;
    private int _appliedFrameRate = -1;

    public WindowHost(ProgramOptions options, SceneFactory factory)
    {
        _options = options;
        _factory = factory;
    }

    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(_options.WindowWidth, _options.WindowHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("Window could not be opened");
            return 1;
        }

        // Escape belongs to the game (its quit key), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        var display = new RaylibDisplay();
        var clock = new FrameClock();
        var services = new DesktopServices(clock, new NullRenderer());
        try
        {
            var scene = _factory(clock, services.Platform);
            SceneServices.Register(scene, services.Platform);
            var camera = PhoneCamera.Add(scene, display);
            scene.Start();
            Loop(scene, camera, services);
            return 0;
        }
        finally
        {
            services.Dispose();
            display.Dispose();
            AspectRatioEnforcer.ReleaseSharedResources();
            Raylib.CloseWindow();
        }
    }

    private void Loop(Scene scene, Camera camera, DesktopServices services)
    {
        var framesToRun = _options.FramesToRun;
        long frame = 0;
        while (!Raylib.WindowShouldClose() && !services.Application.QuitRequested)
        {
            frame++;
            ApplyPacing(services.Application);
            var delta = frame == 1 ? 0 : Math.Clamp(Raylib.GetFrameTime(), 0, MaxFrameDelta);

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            camera.RunImmediatePass();
            var mapping = new CanvasMapping(camera.PixelRect, scene.Root.Size);
            services.Input.BeginFrame(mapping);
            scene.Step(delta);
            services.Audio.Update();
            DrawScene(mapping);
            var last = framesToRun is { } n && frame >= n;
            if (last && _options.ScreenshotPath is { } path)
            {
                ScreenshotWriter.Save(path);
            }

            Raylib.EndDrawing();
            if (frame == 1)
            {
                Log.Info($"Window open: {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}");
            }

            if (last)
            {
                break;
            }
        }
    }

    private void ApplyPacing(IApplication app)
    {
        if (app.VSyncCount != _appliedVSync)
        {
            _appliedVSync = app.VSyncCount;
            if (_appliedVSync > 0)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }

        if (app.TargetFrameRate != _appliedFrameRate)
        {
            _appliedFrameRate = app.TargetFrameRate;
            Raylib.SetTargetFPS(Math.Max(0, _appliedFrameRate));
        }
    }

    private static void DrawScene(CanvasMapping mapping)
    {
        var clip = PixelClip.Inside(mapping.Viewport);
        if (clip.Width <= 0 || clip.Height <= 0)
        {
            return;
        }

        Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
        var topLeft = mapping.SceneToScreen(new System.Numerics.Vector2(-mapping.CanvasSize.X / 2, mapping.CanvasSize.Y / 2));
        var size = mapping.CanvasSize * mapping.Scale;
        Raylib.DrawRectangleV(topLeft, size, new Color(236, 239, 244, 255));
        Raylib.EndScissorMode();
    }
}
