using System.Globalization;
using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;
using static ChatPhone.Desktop.Tests.Window.WindowCanvas;

namespace ChatPhone.Desktop.Tests.Window;

/// <summary>The heroine cards in a real window: swiped with the mouse, and a route begun from a card.</summary>
public sealed class HeroineWindowTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "chatphone-heroines-" + Guid.NewGuid().ToString("N")[..12]);
    private readonly string _model = Path.Combine(Path.GetTempPath(), "chatphone-heroines-model-" + Guid.NewGuid().ToString("N")[..12]);

    public void Dispose()
    {
        foreach (var folder in new[] { _data, _model })
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    [WindowFact]
    public void SwipingToLisasCardAndPressingBeginStartsHerRoute()
    {
        var (card, routeButton, confirm) = Targets();
        var prefs = PrefsStore.Open(Path.Combine(Directory.CreateDirectory(_data).FullName, DataDirectory.PrefsFileName));
        prefs.SetInt(ChatManager.TutorialKey, 0);
        prefs.SetString(ChatManager.CurrentRouteKey, "route1");

        using (var run = DesktopRun.StartOn(_data, "--window", "540x960", "--open-app", "heroines", "--frames", "100000"))
        {
            run.WaitUntilReady();
            // A drag most of a card's width to the left, in steps a loaded machine still sees as
            // separate frames: wherever its speed, it ends nearer Lisa's card than Rachel's.
            var y = Pixel(card).Y;
            var drag = new List<string> { "xdotool", "search", "--sync", "--name", "^ChatPhone$", "windowfocus", "--sync", "%1", "sleep", "1.5" };
            drag.AddRange(["mousemove", "--window", "%1", Pixel(new Vector2(460, card.Y)).X, y, "mousedown", "1", "sleep", "0.3"]);
            for (var x = 360; x >= -480; x -= 120)
            {
                drag.AddRange(["mousemove", "--window", "%1", Pixel(new Vector2(x, card.Y)).X, y, "sleep", "0.15"]);
            }

            drag.AddRange(["mouseup", "1", "sleep", "2.5"]);
            drag.AddRange(Click(routeButton));
            drag.AddRange(Click(confirm));
            drag.AddRange(["key", "Escape"]);
            run.RunOnDisplay(drag[0], [.. drag.Skip(1)]);
            Assert.Equal(0, run.WaitForExit());
        }

        var stored = PrefsStore.Open(Path.Combine(_data, DataDirectory.PrefsFileName));
        Assert.Equal("route2", stored.GetString(ChatManager.CurrentRouteKey));
        Assert.True(stored.HasKey("route2"));
    }

    /// <summary>Where the first card, Lisa's route button (her card shown) and the prompt's confirmation are, from the same scene built without a window.</summary>
    private (Vector2 Card, Vector2 RouteButton, Vector2 Confirm) Targets()
    {
        var content = ContentFolder.FindShipped(AppContext.BaseDirectory) ?? throw new InvalidOperationException("no shipped content");
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(ChatManager.TutorialKey, 0);
        var phone = PhoneSceneBuilder.Build(content, new PhoneServices(PlatformServices.Headless(), prefs, new DataDirectory(_model)));
        phone.Start();
        phone.AppToggles[PhoneSceneBuilder.HeroinesApp].IsOn = true;
        phone.Scene.StepFor(0.5, 1.0 / 60);
        var screen = phone.Scene.Root.GetComponentInChildren<HeroineScreen>()!;
        var card = Centre(phone.Vorn.HeroineCards[0].VornImage!.View);
        screen.strip!.SelectTab(1);
        phone.Scene.StepFor(2, 1.0 / 60);
        var lisa = phone.Vorn.HeroineCards[1];
        return (card, Centre(lisa.routeActivationButton!.View), Centre(lisa.PromptButton!.View));
    }

    private static Vector2 Centre(View view)
    {
        var rect = view.LocalRect;
        return Vector2.Transform(new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2)), view.SceneMatrix);
    }

    private static (string X, string Y) Pixel(Vector2 scene)
    {
        var at = PhoneWindow.SceneToScreen(scene);
        return (((int)at.X).ToString(CultureInfo.InvariantCulture), ((int)at.Y).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A press held long enough for a loaded machine to draw frames between down and up.</summary>
    private static string[] Click(Vector2 scene)
    {
        var (x, y) = Pixel(scene);
        return ["mousemove", "--window", "%1", x, y, "sleep", "0.4", "mousedown", "1", "sleep", "0.4", "mouseup", "1", "sleep", "1.5"];
    }
}
