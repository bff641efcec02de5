using ChatPhone.Platform.UI.Input;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>A control that runs <see cref="onClick"/> when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public ActionList onClick = new();

    public virtual void OnPointerClick(PointerEvent pointer) => Press();

    /// <summary>Clicks the button from code: runs the actions when it is active and interactable.</summary>
    public void Press()
    {
        if (IsActive && IsInteractable())
        {
            onClick.Invoke();
        }
    }
}
