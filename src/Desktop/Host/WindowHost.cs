using ChatPhone.Desktop.Display;
using ChatPhone.Desktop.Rendering;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.UI;
using Raylib_cs;
using PlatformColor = ChatPhone.Platform.Mathematics.Color;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Runs the scene in a native window. Each frame: the camera's pass lays out the viewport and
/// paints the strips (so a resize shows at once), input is read through that viewport, the scene
/// steps by the real time elapsed, and the UI model is drawn into the viewport.
/// </summary>
internal sealed class WindowHost
{
    public const string Title = "ChatPhone";

    // A stall (a dragged window, a debugger) must not throw the story seconds ahead at once.
    private const double MaxFrameDelta = 1.0 / 3;

    private readonly ProgramOptions _options;
    private readonly SceneFactory _factory;
    private readonly string _contentRoot;
    private CanvasMapping _mapping;
    private int _appliedVSync = -1;
    private int _appliedFrameRate = -1;

    public WindowHost(ProgramOptions options, SceneFactory factory, string contentRoot)
    {
        _options = options;
        _factory = factory;
        _contentRoot = contentRoot;
    }

    public int Run()
    {
        if (DisplayCheck.WhyUnavailable() is { } why)
        {
            Log.Error($"No display: {why}; use --headless or run under xvfb-run");
            return 1;
        }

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
        var surface = new RaylibSurface(_contentRoot);
        var text = TextServices.Load(_contentRoot);
        Scene? scene = null;
        var renderer = new RaylibRenderer(surface, () => _mapping, (frame, topLeft, line, size, color) => DrawLine(surface, text, frame, topLeft, line, size, color));
        var services = new DesktopServices(_contentRoot, () => scene?.Clock.Time ?? 0, renderer);
        try
        {
            scene = _factory(services.Platform, text);
            if (scene is null)
            {
                return 1;
            }

            SceneServices.Register(scene, services.Platform, text);
            var camera = PhoneCamera.Add(scene, display);
            scene.Start();
            Loop(scene, camera, services, surface, new SceneDrawer(surface, text));
            return 0;
        }
        finally
        {
            services.Dispose();
            surface.Dispose();
            display.Dispose();
            AspectRatioEnforcer.ReleaseSharedResources();
            Raylib.CloseWindow();
        }
    }

    private void Loop(Scene scene, Camera camera, DesktopServices services, RaylibSurface surface, SceneDrawer drawer)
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
            _mapping = new CanvasMapping(camera.PixelRect, scene.Root.Size);
            services.Input.BeginFrame(_mapping);
            scene.Step(delta);
            services.Audio.Update();
            var clip = PixelClip.Inside(_mapping.Viewport);
            if (clip.Width > 0 && clip.Height > 0)
            {
                surface.BeginFrame(clip);
                drawer.Draw(scene, _mapping);
                surface.EndFrame();
            }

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

    private static void DrawLine(RaylibSurface surface, FontTextMeasure text, ScreenFrame frame, System.Numerics.Vector2 topLeft, string line, float size, PlatformColor color)
    {
        var style = new TextStyle(size);
        var layout = text.Layout(line, style, null);
        var box = new RectF(topLeft.X, topLeft.Y - layout.Height, layout.Width, layout.Height);
        surface.DrawText(frame, box, layout, text.FontsFor(style), 0, 0, color);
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
}
