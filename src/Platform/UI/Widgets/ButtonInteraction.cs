using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>Tints a button's image with <see cref="hoverColor"/> while the pointer is over it.</summary>
public sealed class ButtonInteraction : Component, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The image to tint; the image on this view when not set.</summary>
    public Image? image;
    public Color hoverColor = new(0, 1, 0, 1);
    public Color originalColor;

    protected internal override void OnFirstActivate()
    {
        image ??= GetComponent<Image>();
        originalColor = image?.Color ?? Color.White;
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (image is not null)
        {
            image.Color = hoverColor;
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (image is not null)
        {
            image.Color = originalColor;
        }
    }
}
