using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// Base of the controls: follows hover and press and tints <see cref="TargetImage"/> with the
/// colour of its state (normal, hovered, pressed, disabled). The tint is the image's
/// <see cref="Image.StateTint"/>, so code that sets the image's own colour is not overridden.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private SelectionState _applied = (SelectionState)(-1);

    /// <summary>The image to tint; the image on the control's own view when not set.</summary>
    public Image? TargetImage;

    public Color NormalColor = Color.White;

    public Color HoverColor = new(0.96f, 0.96f, 0.96f, 1);

    public Color PressedColor = new(0.78f, 0.78f, 0.78f, 1);

    public Color DisabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>False: the control ignores the pointer and shows its disabled colour.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyState();
        }
    }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public SelectionState State => !IsInteractable() ? SelectionState.Disabled
        : IsPressed ? SelectionState.Pressed
        : IsHovered ? SelectionState.Hovered
        : SelectionState.Normal;

    /// <summary>True when this control and every fade group above it let it be used.</summary>
    public bool IsInteractable() => _interactable && HasView && FadeGroup.IsInteractable(View);

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        IsHovered = true;
        ApplyState();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        IsHovered = false;
        ApplyState();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = true;
        ApplyState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        ApplyState();
    }

    protected internal override void OnFirstActivate()
    {
        TargetImage ??= View.GetComponent<Image>();
        ApplyState();
    }

    protected internal override void OnDeactivate()
    {
        IsHovered = false;
        IsPressed = false;
        ApplyState();
    }

    protected internal override void OnActivate() => ApplyState();

    /// <summary>Shows the tint of the current state (a fade group above calls it when it changes).</summary>
    protected internal void ApplyState()
    {
        if (!HasView || TargetImage is null)
        {
            return;
        }

        var state = State;
        if (state == _applied)
        {
            return;
        }

        _applied = state;
        TargetImage.StateTint = state switch
        {
            SelectionState.Disabled => DisabledColor,
            SelectionState.Pressed => PressedColor,
            SelectionState.Hovered => HoverColor,
            _ => NormalColor,
        };
    }
}
