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
    private ChatPhone.Desktop.Rendering.RaylibSurface? _surface;
    private ChatPhone.Platform.Text.FontLibrary? _fonts;
    private ChatPhone.Platform.Text.TextMeasurer? _measurer;
    private CanvasMapping _mapping;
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
        _surface = new ChatPhone.Desktop.Rendering.RaylibSurface(ContentFolder.Path);
        _fonts = ChatPhone.Platform.Text.FontLibrary.Load(ContentFolder.Path);
        _measurer = new ChatPhone.Platform.Text.TextMeasurer(_fonts.Regular);
        var clock = new FrameClock();
        var renderer = new ChatPhone.Desktop.Rendering.RaylibRenderer(_surface, () => _mapping, DrawRendererText);
        var services = new DesktopServices(clock, renderer);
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
            _surface.Dispose();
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
            _mapping = mapping;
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

    private void DrawRendererText(ChatPhone.Desktop.Rendering.ScreenFrame frame, System.Numerics.Vector2 topLeft, string text, float size, ChatPhone.Platform.Mathematics.Color color)
    {
        var layout = _measurer!.Measure(text, size);
        var box = new RectF(topLeft.X, topLeft.Y - layout.Height, layout.Width, layout.Height);
        _surface!.DrawText(frame, box, layout, _fonts!.Regular, 0, 0, color);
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

    private void DrawScene(CanvasMapping mapping)
    {
        var clip = PixelClip.Inside(mapping.Viewport);
        if (clip.Width <= 0 || clip.Height <= 0)
        {
            return;
        }

        var s = _surface!;
        s.BeginFrame(clip);
        var root = ChatPhone.Desktop.Rendering.ScreenFrame.From(mapping.ToScreen(System.Numerics.Matrix3x2.Identity));
        s.FillRoundedRect(root, new RectF(-540, -960, 1080, 1920), 0, new ChatPhone.Platform.Mathematics.Color(0.925f, 0.937f, 0.957f));
        s.FillRoundedRect(root, new RectF(-480, 600, 700, 200), 40, new ChatPhone.Platform.Mathematics.Color(0.2f, 0.5f, 0.95f));
        s.FillRoundedRect(root, new RectF(200, 200, 200, 200), 100, new ChatPhone.Platform.Mathematics.Color(0.9f, 0.3f, 0.3f));
        var text = "Caf\u00e9 na\u00efve \U0001F600 déjà vu ★ ✓ → ♪ 🥰 Ωμέγα Привет — this line wraps at the bubble width";
        text = System.Text.RegularExpressions.Regex.Unescape(text);
        var layout = _measurer!.Measure(text, 44, 640);
        s.FillRoundedRect(root, new RectF(-480, 200 - layout.Height - 20, 680, layout.Height + 40), 30, new ChatPhone.Platform.Mathematics.Color(1, 1, 1));
        s.DrawText(root, new RectF(-460, 200 - layout.Height, 640, layout.Height), layout, _fonts!.Regular, 0, 0, new ChatPhone.Platform.Mathematics.Color(0.1f, 0.1f, 0.12f));
        var turned = ChatPhone.Desktop.Rendering.ScreenFrame.From(System.Numerics.Matrix3x2.CreateRotation(0.3f) * System.Numerics.Matrix3x2.CreateTranslation(0, -400) * mapping.ToScreen(System.Numerics.Matrix3x2.Identity));
        s.FillRoundedRect(turned, new RectF(-200, -100, 400, 200), 30, new ChatPhone.Platform.Mathematics.Color(0.3f, 0.7f, 0.4f));
        var l2 = _measurer!.Measure("Turned ✓ 😀", 50);
        s.DrawText(turned, new RectF(-180, -80, 360, 160), l2, _fonts!.Regular, 0.5f, 0.5f, new ChatPhone.Platform.Mathematics.Color(1, 1, 1));
        s.DrawPicture(root, new RectF(-500, -900, 480, 360), "showcase/landscape.png", 30, new ChatPhone.Platform.Mathematics.Color(1, 1, 1));
        s.DrawPicture(root, new RectF(100, -900, 300, 300), "showcase/avatar.png", 150, new ChatPhone.Platform.Mathematics.Color(1, 1, 1));
        s.DrawPicture(root, new RectF(100, -550, 150, 150), "showcase/avatar.png", 0, new ChatPhone.Platform.Mathematics.Color(1, 1, 1, 0.5f));
        s.EndFrame();
    }
}
