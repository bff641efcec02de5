using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// Applies the player's text size to every marked label (<see cref="ScaledText"/>) under
/// <see cref="roots"/>: the phone, and the bubble templates that later bubbles are copied from.
/// Runs at start and whenever the setting changes; the layouts re-lay out on their own.
/// </summary>
public sealed class TextSizer : Component
{
    public List<View> roots = [];

    public float AppliedScale { get; private set; } = 1;

    protected override void OnCreate() => Apply();

    public void Apply()
    {
        var scale = PlayerOptions.TextScale(Scene);
        AppliedScale = scale;
        foreach (var root in roots)
        {
            foreach (var mark in root.GetComponentsInChildren<ScaledText>(includeInactive: true))
            {
                if (mark.GetComponent<Label>() is { } label)
                {
                    label.FontSize = mark.baseSize * scale;
                }
            }
        }
    }
}
