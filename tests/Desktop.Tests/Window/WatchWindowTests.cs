using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Game.Writing;
using ChatPhone.Platform.Scenes;
using ChatPhone.Tests.Shared;
using static ChatPhone.Desktop.Tests.Window.WindowCanvas;

namespace ChatPhone.Desktop.Tests.Window;

/// <summary>The window with --watch: a broken save while a chat is open shows the red strip over the phone.</summary>
public sealed class WatchWindowTests : IDisposable
{
    private readonly string _content = Path.Combine(Path.GetTempPath(), "chatphone-watchwindow-" + Guid.NewGuid().ToString("N")[..12]);

    public WatchWindowTests()
    {
        Directory.CreateDirectory(Path.Combine(_content, "stories"));
        File.WriteAllText(Path.Combine(_content, "manifest.json"), OperatorOnlyContent.Manifest());
        File.WriteAllText(Script, Tutorial("-> END"));
    }

    private string Script => Path.Combine(_content, "stories", "route0.story");

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [WindowFact]
    public void ABrokenSaveShowsTheRedStripOverTheOpenChat()
    {
        using var run = DesktopRun.Start("--content", _content, "--watch", "--open-chat", "operator", "--window", "540x960", "--screenshot", "shot.png", "--frames", "600");
        run.WaitUntilReady();

        File.WriteAllText(Script, Tutorial("-> nowhere"));
        run.WaitForLog("error CP0013");
        var png = run.FinishWithScreenshot();
        run.KeepScreenshot("window-watch-error");

        // The strip's right end, where no text is: 1020 across and 296 down the canvas (under the
        // status and title bars), in scene units from the canvas's centre, y up.
        var at = PhoneWindow.SceneToScreen(new Vector2(1020 - 540, 960 - 296));
        var pixel = png[(int)at.X, (int)at.Y];
        var red = ReloadBanner.ErrorColor;
        Assert.True(Near(pixel.R, red.R * 255) && Near(pixel.G, red.G * 255) && Near(pixel.B, red.B * 255), $"strip pixel {pixel}, expected near {red}");
    }

    private static bool Near(byte actual, float expected) => MathF.Abs(actual - expected) <= 30;

    private static string Tutorial(string end) =>
        OperatorOnlyContent.Script(string.Concat(Enumerable.Range(1, 20).Select(i => $"Line {i}. #sp: speaker\n")) + end + "\n");
}
