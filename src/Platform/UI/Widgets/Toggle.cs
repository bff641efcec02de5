using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// An on/off control. A click flips it; every change of <see cref="IsOn"/> (by a click or by
/// code) runs <see cref="onValueChanged"/> with the new value. <see cref="Checkmark"/>, when
/// set, is shown while on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    public ActionList<bool> onValueChanged = new();

    /// <summary>A view shown while the toggle is on.</summary>
    public View? Checkmark;

    public bool IsOn
    {
        get => _isOn;
        set => SetIsOn(value, notify: true);
    }

    /// <summary>The group this toggle belongs to; at most one toggle of a group is on.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value))
            {
                return;
            }

            _group?.Unregister(this);
            _group = value;
            if (_group is not null && IsActive)
            {
                _group.Register(this);
                if (_isOn)
                {
                    _group.NotifyToggleOn(this, notify: true);
                }
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value) => SetIsOn(value, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsActive && IsInteractable())
        {
            IsOn = !_isOn;
        }
    }

    internal void SetIsOn(bool value, bool notify)
    {
        if (_group is not null && IsActive && !value && _isOn && !_group.AllowSwitchOff)
        {
            // The group's last toggle that is on stays on.
            if (!_group.Toggles.Any(t => !ReferenceEquals(t, this) && t.IsOn))
            {
                return;
            }
        }

        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        if (value && _group is not null && IsActive)
        {
            _group.NotifyToggleOn(this, notify);
        }

        ShowCheckmark();
        if (notify)
        {
            onValueChanged.Invoke(value);
        }
    }

    protected internal override void OnActivate()
    {
        base.OnActivate();
        _group?.Register(this);
        ShowCheckmark();
    }

    protected internal override void OnDeactivate()
    {
        _group?.Unregister(this);
        base.OnDeactivate();
    }

    private void ShowCheckmark() => Checkmark?.SetActive(_isOn);
}
