using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Display;

/// <summary>
/// The layout of one masking pass: two strips in screen pixels (origin at the top-left) and the
/// camera viewport between them in normalized screen coordinates (origin at the bottom-left).
/// </summary>
public sealed class DisplayMask
{
    private static readonly RectF Nothing = new(0, 0, 0, 0);
    private static readonly RectF WholeScreen = new(0, 0, 1, 1);

    private readonly Func<IDisplay> _screen;
    private RectF _mask1 = Nothing;
    private RectF _mask2 = Nothing;
    private RectF _viewport = WholeScreen;

    /// <param name="screen">The screen whose size the strips span, read at each change.</param>
    public DisplayMask(Func<IDisplay> screen)
    {
        _screen = screen;
    }

    /// <summary>The top strip (letterbox) or the left strip (pillarbox).</summary>
    public RectF Mask1 => _mask1;

    /// <summary>The bottom strip (letterbox) or the right strip (pillarbox).</summary>
    public RectF Mask2 => _mask2;

    /// <summary>The camera viewport, normalized, origin at the bottom-left.</summary>
    public RectF Viewport => _viewport;

    /// <summary>Strips above and below a viewport as wide as the screen.</summary>
    public void SetLetterbox(float viewportHeight, float maskHeight, float viewportIncet)
    {
        float width = _screen().Width;
        _mask1 = new RectF(0, 0, width, maskHeight);
        _mask2 = new RectF(0, viewportHeight + maskHeight, width, maskHeight);
        _viewport = new RectF(0, viewportIncet / 2, 1, 1 - viewportIncet);
    }

    /// <summary>Strips left and right of a viewport as high as the screen.</summary>
    public void SetPillarbox(float viewportWidth, float maskWidth, float viewportIncet)
    {
        float height = _screen().Height;
        _mask1 = new RectF(0, 0, maskWidth, height);
        _mask2 = new RectF(viewportWidth + maskWidth, 0, maskWidth, height);
        _viewport = new RectF(viewportIncet / 2, 0, 1 - viewportIncet, 1);
    }

    /// <summary>No strips and the whole screen as the viewport.</summary>
    public void ClearBox()
    {
        _mask1 = Nothing;
        _mask2 = Nothing;
        _viewport = WholeScreen;
    }
}
