using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// Keeps at most one of its toggles on: switching one on switches the others off. Without
/// <see cref="AllowSwitchOff"/> the one that is on cannot be switched off by a click.
/// </summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public bool AnyTogglesOn() => _toggles.Exists(t => t.IsOn);

    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn);

    /// <summary>Switches every toggle off (allowed only with <see cref="AllowSwitchOff"/>).</summary>
    public void SetAllTogglesOff()
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var toggle in _toggles.ToArray())
        {
            toggle.IsOn = false;
        }

        AllowSwitchOff = allow;
    }

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void NotifyToggleOn(Toggle on, bool notify)
    {
        foreach (var toggle in _toggles.ToArray())
        {
            if (!ReferenceEquals(toggle, on))
            {
                toggle.SetIsOn(false, notify);
            }
        }
    }
}
