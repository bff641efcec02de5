/*
 * Lists the horizontal alignment choices; Left is the enum's default value.
 */
namespace ChatPhone.Platform.UI;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}
