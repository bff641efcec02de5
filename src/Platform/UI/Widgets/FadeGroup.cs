using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// Alpha and input for a whole subtree: its alpha multiplies into everything drawn below it,
/// and with <see cref="BlocksInput"/> off the pointer passes through the subtree; with
/// <see cref="Interactable"/> off its controls ignore the pointer. Nested groups multiply
/// (and AND) unless one ignores its parents.
/// </summary>
public sealed class FadeGroup : Component
{
    private float _alpha = 1;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    private bool _interactable = true;
    private bool _ignoreParentGroups;

    public bool BlocksInput { get; set; } = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable != value)
            {
                _interactable = value;
                RefreshControls();
            }
        }
    }

    /// <summary>Starts afresh at this group instead of taking over the groups above.</summary>
    public bool IgnoreParentGroups
    {
        get => _ignoreParentGroups;
        set
        {
            if (_ignoreParentGroups != value)
            {
                _ignoreParentGroups = value;
                RefreshControls();
            }
        }
    }

    /// <summary>The alpha everything on <paramref name="view"/> is drawn with (the product of the groups at and above it).</summary>
    public static float EffectiveAlpha(View view) => FadeState.Of(view).Alpha;

    /// <summary>True when the pointer can land on <paramref name="view"/>: active in the tree and no group at or above lets input through.</summary>
    public static bool ReceivesInput(View view) => view.ActiveInTree && FadeState.Of(view).BlocksInput;

    /// <summary>True when no group at or above <paramref name="view"/> turns its controls off.</summary>
    public static bool IsInteractable(View view) => FadeState.Of(view).Interactable;

    protected internal override void OnDestroyed() => RefreshControls();

    // Controls below show their disabled tint while a group turns them off.
    private void RefreshControls()
    {
        if (!HasView)
        {
            return;
        }

        foreach (var control in View.GetComponentsInChildren<Selectable>(includeInactive: true))
        {
            control.ApplyState();
        }
    }
}
