using ChatPhone.Platform.Mathematics;
using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;
using ChatPhone.Platform.UI.Layout;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// A picture, or without one a solid shape (bubbles, panels), filling the view's rectangle.
/// The drawn colour is <see cref="Color"/> × <see cref="StateTint"/> with the alpha of the fade
/// groups above multiplied in. Its preferred layout size is the picture's pixel size.
/// </summary>
public sealed class Image : Component, ILayoutSource, IPointerTarget
{
    private Picture? _picture;

    /// <summary>The picture shown; null draws the shape in <see cref="Color"/>.</summary>
    public Picture? Picture
    {
        get => _picture;
        set
        {
            if (ReferenceEquals(_picture, value))
            {
                return;
            }

            var sizeChanged = _picture?.Width != value?.Width || _picture?.Height != value?.Height;
            _picture = value;
            if (sizeChanged)
            {
                Layouts.MarkDirty(this);
            }
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The tint a control (a button's state) lays over <see cref="Color"/>.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>Catches the pointer for its view (default true).</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>The picture keeps its aspect ratio, fitted inside the rectangle and centred.</summary>
    public bool PreserveAspect { get; set; }

    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Corner radius of a <see cref="ImageShape.RoundedRectangle"/>, in canvas units.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The colour to draw with, before fade groups.</summary>
    public Color DrawColor => Color * StateTint;

    public int LayoutPriority => 0;

    public LayoutSizes GetLayoutSizes(int axis)
    {
        var preferred = _picture is null ? 0 : (axis == 0 ? _picture.Width : _picture.Height);
        return new LayoutSizes(0, preferred, -1);
    }

    /// <summary>Where the picture is drawn in the view's own space (the whole rectangle unless the aspect is kept).</summary>
    public RectF DrawRect
    {
        get
        {
            var rect = View.LocalRect;
            if (!PreserveAspect || _picture is null || _picture.Width <= 0 || _picture.Height <= 0 || rect.Height <= 0)
            {
                return rect;
            }

            var aspect = _picture.AspectRatio;
            if (rect.Width / rect.Height > aspect)
            {
                var width = rect.Height * aspect;
                return new RectF(rect.X + ((rect.Width - width) / 2), rect.Y, width, rect.Height);
            }

            var height = rect.Width / aspect;
            return new RectF(rect.X, rect.Y + ((rect.Height - height) / 2), rect.Width, height);
        }
    }

    public bool ContainsLocal(Vector2 localPoint)
    {
        var rect = View.LocalRect;
        if (!rect.Contains(localPoint))
        {
            return false;
        }

        switch (Shape)
        {
            case ImageShape.Circle:
                {
                    var c = rect.Center;
                    var rx = rect.Width / 2;
                    var ry = rect.Height / 2;
                    if (rx <= 0 || ry <= 0)
                    {
                        return false;
                    }

                    var dx = (localPoint.X - c.X) / rx;
                    var dy = (localPoint.Y - c.Y) / ry;
                    return (dx * dx) + (dy * dy) <= 1;
                }

            case ImageShape.RoundedRectangle:
                {
                    var r = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
                    if (r <= 0)
                    {
                        return true;
                    }

                    var nx = Math.Clamp(localPoint.X, rect.X + r, rect.XMax - r);
                    var ny = Math.Clamp(localPoint.Y, rect.Y + r, rect.YMax - r);
                    return Vector2.DistanceSquared(localPoint, new Vector2(nx, ny)) <= r * r;
                }

            default:
                return true;
        }
    }
}
