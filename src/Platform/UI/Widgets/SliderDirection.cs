/*
 * Lists two horizontal and two vertical directions, each with its reverse.
 */
namespace ChatPhone.Platform.UI.Widgets;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
