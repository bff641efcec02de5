using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// One checkpoint of a progress chart: lit once the story has passed it, and then a way back to
/// it (after the shared prompt's confirmation the route restarts there). A persistent node counts
/// as lit from its first switch on and keeps its authored look. A node of a route that has no
/// script yet never lights: there is nothing to restart.
/// </summary>
public sealed class ProgNode : Component
{
    public const float DarkAlpha = 0.2f;

    public bool persistent;
    public string route = string.Empty;
    public string knotPath = string.Empty;
    public string[] chatsToSetOn = [];
    public Image? image;
    public Label? text;
    public View? cover;
    public View? rodOfAtos;

    /// <summary>False for a node whose route has no script in this content.</summary>
    public bool routeWritten = true;

    public bool isOn { get; private set; }

    public NodeJumpPrompt? ConfirmationPrompt { get; private set; }

    public Settings? settings { get; private set; }

    public FadeGroup? cg { get; private set; }

    protected override void OnCreate()
    {
        var locator = ServerLocator.InstanceOf(Scene);
        settings = locator?.Settings;
        cg = GetComponent<FadeGroup>();
        ConfirmationPrompt = locator?.VornManager?.nodeJumpPrompt;
    }

    public void SwitchNode(bool on)
    {
        var wasOn = isOn;
        on &= routeWritten;
        if (persistent && routeWritten)
        {
            isOn = true;
            Report(wasOn);
            return;
        }

        isOn = on;
        if (cg is not null)
        {
            cg.Alpha = on ? 1f : DarkAlpha;
            cg.BlocksInput = on;
        }

        SetDrawn(image, on);
        SetDrawn(text, on);
        cover?.SetActive(!on);
        rodOfAtos?.SetActive(true);
        Report(wasOn);
    }

    /// <summary>The node's click: asks the shared prompt to confirm a restart from here.</summary>
    public void CallPrompt()
    {
        if (ConfirmationPrompt is null)
        {
            return;
        }

        ConfirmationPrompt.View.SetActive(true);
        ConfirmationPrompt.GetCallerNode(this);
    }

    /// <summary>The jump: the route is reset, restarted at this checkpoint, and the phone goes home.</summary>
    public void SetSaveState() => RouteJump.Run(Scene, route, knotPath, chatsToSetOn);

    private void Report(bool wasOn)
    {
        if (wasOn != isOn && ServerLocator.InstanceOf(Scene)?.VornManager?.RebuildingAtStart != true)
        {
            PhoneObservers.Of(Scene).OnNode(knotPath, isOn);
        }
    }

    /// <summary>Shows or hides a part of the node (a part on the node's own view stays: hiding it would hide the node).</summary>
    private void SetDrawn(Component? part, bool drawn)
    {
        if (part is not null && !ReferenceEquals(part.View, View))
        {
            part.View.SetActive(drawn);
        }
    }
}
