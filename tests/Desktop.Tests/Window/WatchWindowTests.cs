using System.Numerics;
using System.Text.Json.Nodes;
using ChatPhone.Desktop.Display;
using ChatPhone.Game.Writing;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Tests.Window;

/// <summary>The window with --watch: a broken save while a chat is open shows the red strip over the phone.</summary>
public sealed class WatchWindowTests : IDisposable
{
    private static readonly CanvasMapping PhoneWindow = new(new RectF(0, 0, 540, 960), new Vector2(1080, 1920));

    private readonly string _content = Path.Combine(Path.GetTempPath(), "chatphone-watchwindow-" + Guid.NewGuid().ToString("N")[..12]);

    public WatchWindowTests()
    {
        Directory.CreateDirectory(Path.Combine(_content, "stories"));
        File.WriteAllText(Path.Combine(_content, "manifest.json"), Manifest());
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
        "# chats: operator\nVAR OperatorContact = true\n\n== route0 ==\n= start\n# chat: operator\n"
        + string.Concat(Enumerable.Range(1, 20).Select(i => $"Line {i}. #sp: speaker\n"))
        + end + "\n";

    private static string Manifest()
    {
        var apps = new JsonArray();
        foreach (var app in (string[])["messenger", "gallery", "camera", "settings", "progress", "endings"])
        {
            apps.Add(new JsonObject { ["name"] = app, ["icon"] = $"pictures/icons/{app}.png" });
        }

        return new JsonObject
        {
            ["formatVersion"] = 1,
            ["routes"] = new JsonArray(new JsonObject { ["name"] = "route0", ["script"] = "stories/route0.story" }),
            ["contacts"] = new JsonArray(new JsonObject { ["name"] = "OperatorContact", ["displayName"] = "Iris", ["picture"] = "pictures/contacts/iris.png" }),
            ["chats"] = new JsonArray(new JsonObject { ["chatName"] = "operator", ["routeName"] = "route0", ["contact"] = "OperatorContact" }),
            ["apps"] = apps,
        }.ToJsonString();
    }
}
