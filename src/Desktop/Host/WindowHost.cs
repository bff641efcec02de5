using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using Raylib_cs;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Runs the scene in a native window: the clock follows real time, the phone's canvas is drawn
/// into the camera's viewport and the strips around it are painted every frame.
/// </summary>
internal sealed class WindowHost
{
    public const string Title = "ChatPhone";

    // A stall (a dragged window, a debugger) must not throw the story seconds ahead at once.
    private const double MaxFrameDelta = 1.0 / 3;

    private readonly ProgramOptions _options;
    private readonly Scene _scene;

    public WindowHost(ProgramOptions options, Scene scene)
    {
        _options = options;
        _scene = scene;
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
        Raylib.SetTargetFPS(60);
        var display = new RaylibDisplay();
        try
        {
            var camera = PhoneCamera.Add(_scene, display);
            _scene.Start();
            Loop(camera);
            return 0;
        }
        finally
        {
            display.Dispose();
            AspectRatioEnforcer.ReleaseSharedResources();
            Raylib.CloseWindow();
        }
    }

    private void Loop(Camera camera)
    {
        var framesToRun = _options.FramesToRun;
        long frame = 0;
        while (!Raylib.WindowShouldClose())
        {
            frame++;
            var delta = frame == 1 ? 0 : Math.Clamp(Raylib.GetFrameTime(), 0, MaxFrameDelta);
            _scene.Step(delta);

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            camera.RunImmediatePass();
            var mapping = new CanvasMapping(camera.PixelRect, _scene.Root.Size);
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

    private static void DrawScene(CanvasMapping mapping)
    {
        var clip = PixelClip.Inside(mapping.Viewport);
        if (clip.Width <= 0 || clip.Height <= 0)
        {
            return;
        }

        Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
        var topLeft = mapping.SceneToScreen(new Vector2(-mapping.CanvasSize.X / 2, mapping.CanvasSize.Y / 2));
        var size = mapping.CanvasSize * mapping.Scale;
        Raylib.DrawRectangleV(topLeft, size, new Color(236, 239, 244, 255));
        Raylib.EndScissorMode();
    }
}
