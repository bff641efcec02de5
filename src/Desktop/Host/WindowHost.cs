using ChatPhone.Desktop.Display;
using ChatPhone.Desktop.Rendering;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;
using ChatPhone.Platform.UI;
using ChatPhone.Story.Compiler;
using Raylib_cs;
using PlatformColor = ChatPhone.Platform.Mathematics.Color;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Runs the scene in a native window. The phone is built and started on a worker while the
/// window opens on the main thread. Each frame: the camera's pass lays out the viewport and paints the strips (so a resize shows at once), input is read through that viewport, the scene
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
    /// <summary>
    /// The -1 differs from a setting of 0 or more, so the first frame applies such a value.
    /// </summary>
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
        var surface = new RaylibSurface(_contentRoot);
        var building = Task.Run(() => Build(surface));
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(_options.WindowWidth, _options.WindowHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("Window could not be opened");
            building.GetAwaiter().GetResult()?.Services.Dispose();
            return 1;
        }

        // Escape belongs to the game (its quit key), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply(_contentRoot);
        var display = new RaylibDisplay();
        WindowPlacement? placement = null;
        PhoneBuild? build = null;
        try
        {
            build = building.GetAwaiter().GetResult();
            if (build?.Scene is not { } scene)
            {
                return 1;
            }

            placement = new WindowPlacement(scene.GetService<PrefsStore>());
            if (!_options.WindowGiven)
            {
                placement.Restore();
            }

            var camera = PhoneCamera.Add(scene, display);
            var shotSaved = Loop(scene, camera, build.Services, surface, new SceneDrawer(surface, build.Text), placement);

            // A screenshot asked for and not saved (already logged) is a failed run, not a quiet success.
            return shotSaved ? 0 : 1;
        }
        finally
        {
            placement?.Save();
            build?.Services.Dispose();
            surface.Dispose();
            display.Dispose();
            AspectRatioEnforcer.ReleaseSharedResources();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// What does not need the window: fonts, audio, the phone built and started, and the pictures
    /// its first frame shows decoded. Runs beside the window's opening, which holds the main thread.
    /// </summary>
    private PhoneBuild? Build(RaylibSurface surface)
    {
        // The fonts load beside the content, which the phone reads before it first measures text;
        // the story compiler warms up meanwhile, so the routes compile at full speed once read.
        _ = Task.Run(CompilerWarmUp.Run);
        var fonts = Task.Run(() => TextServices.Load(_contentRoot));
        FontTextMeasure Text() => fonts.GetAwaiter().GetResult();
        Scene? scene = null;
        var renderer = new RaylibRenderer(surface, () => _mapping, (frame, topLeft, line, size, color) => DrawLine(surface, Text(), frame, topLeft, line, size, color));
        var services = new DesktopServices(_contentRoot, () => scene?.Clock.Time ?? 0, renderer);
        scene = _factory(services.Platform, Text);
        var text = Text();
        if (scene is null)
        {
            services.Dispose();
            return null;
        }

        SceneServices.Register(scene, services.Platform, text);
        // The pictures in view start decoding before the phone starts (it rarely changes them),
        // then any its start brought into view.
        surface.Prefetch(SceneDrawer.PicturesInView(scene));
        scene.Start();
        surface.Prefetch(SceneDrawer.PicturesInView(scene));
        return new PhoneBuild(text, services, scene);
    }

    private sealed record PhoneBuild(FontTextMeasure Text, DesktopServices Services, Scene Scene);

    /// <summary>Runs frames until the window closes, the game quits or the frame count is reached; false when the asked-for screenshot was not saved.</summary>
    private bool Loop(Scene scene, Camera camera, DesktopServices services, RaylibSurface surface, SceneDrawer drawer, WindowPlacement placement)
    {
        var shotSaved = _options.ScreenshotPath is null;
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
            if (services.Input.WindowKeyPressed(KeyboardKey.F11))
            {
                placement.ToggleFullScreen();
            }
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
                shotSaved = ScreenshotWriter.Save(path);
            }

            Raylib.EndDrawing();
            placement.AfterFrame();
            if (frame == 1)
            {
                var sinceStart = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
                Log.Info($"Window open: {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}; first frame {sinceStart.TotalMilliseconds:0} ms after start");
            }

            if (last)
            {
                break;
            }
        }

        if (!shotSaved && frame < framesToRun)
        {
            Log.Error($"Screenshot not saved: {_options.ScreenshotPath}: the window closed after {frame} of {framesToRun} frames");
        }

        return shotSaved;
    }

    private static void DrawLine(RaylibSurface surface, FontTextMeasure text, ScreenFrame frame, System.Numerics.Vector2 topLeft, string line, float size, PlatformColor color)
    {
        var style = new TextStyle(size);
        var layout = text.Layout(line, style, null);
        // Scene units run y up, so the box starts one layout height below the given top: a top of
        // 100 and a height of 20 give Y 80.
        var box = new RectF(topLeft.X, topLeft.Y - layout.Height, layout.Width, layout.Height);
        surface.DrawText(frame, box, layout, text.FontsFor(style), 0, 0, color);
    }

    /// <summary>
    /// Called each frame, but touches the window only when a setting has changed since it was last
    /// applied.
    /// </summary>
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
            // Raylib takes 0 as no limit, so a negative target also runs uncapped.
            Raylib.SetTargetFPS(Math.Max(0, _appliedFrameRate));
        }
    }
}
