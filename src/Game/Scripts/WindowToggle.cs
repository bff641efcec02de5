using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The open state of an app window. Its icon, its close and back controls and the home button
/// switch it; a tap that lands on the window itself (an empty part of a list, a gap between
/// cards) is swallowed here, so a stray tap never closes the app.
/// </summary>
public sealed class WindowToggle : Toggle
{
    public WindowToggle()
    {
        // The window's background is its image: it must not flash grey under the pointer.
        HoverColor = NormalColor;
        PressedColor = NormalColor;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
    }
}
