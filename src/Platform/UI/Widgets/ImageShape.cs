namespace ChatPhone.Platform.UI.Widgets;

/// <summary>How an image is drawn (and caught by the pointer) within its rectangle.</summary>
public enum ImageShape
{
    Rectangle,

    /// <summary>A rectangle whose corners are rounded by <see cref="Image.CornerRadius"/>.</summary>
    RoundedRectangle,

    /// <summary>The ellipse inscribed in the rectangle.</summary>
    Circle,
}
