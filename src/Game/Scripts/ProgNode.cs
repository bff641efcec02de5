using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.UI.Layout;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// One checkpoint of a progress chart: lit once the story has passed it. A persistent node counts
/// as lit from its first switch on and keeps its authored look.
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

    public bool isOn { get; private set; }

    public FadeGroup? cg { get; private set; }

    protected override void OnCreate() => cg = GetComponent<FadeGroup>();

    public void SwitchNode(bool on)
    {
        if (persistent)
        {
            isOn = true;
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
