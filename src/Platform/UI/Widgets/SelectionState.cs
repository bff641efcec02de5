/*
 * Names four interaction states; a variable of this type holds one at a time.
 */
namespace ChatPhone.Platform.UI.Widgets;

public enum SelectionState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
