using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Display;

/// <summary>
/// Keeps the camera's picture at a fixed width-to-height ratio: on every drawing pass the viewport
/// becomes the largest centred rectangle of that ratio and the uncovered strips are painted in the
/// mask colour. Put it on the camera's view.
/// </summary>
public sealed class AspectRatioEnforcer : Component, IImmediateDrawing
{
    // The strip texture and its style belong to the drawing, not to one enforcer.
    private static IDisplayTexture? _maskTexture;
    private static BoxStyle? _style;
    private static Color _cacheMaskColor;

    private bool _previewInEditMode = true;
    private Color _maskColor = new(0, 0, 0, 1);
    private float _aspectRatio = 16f / 9f;
    private Camera? _camera;
    private DisplayMask? _mask;

    /// <summary>Compute the masks also while an editing tool previews the scene; no effect while the app runs.</summary>
    public bool PreviewInEditMode
    {
        get => _previewInEditMode;
        set => _previewInEditMode = value;
    }

    /// <summary>Colour of the strips, r, g, b, a in 0 to 1.</summary>
    public Color MaskColor
    {
        get => _maskColor;
        set => _maskColor = value;
    }

    /// <summary>The target width / height. A negative value (or one that is not a number) is stored as 0.</summary>
    public float AspectRatio
    {
        get => _aspectRatio;
        set => _aspectRatio = value > 0 ? value : 0;
    }

    /// <summary>The screen's width / height in pixels.</summary>
    public float ScreenRatio
    {
        get
        {
            var screen = Screen;
            return (float)screen.Width / screen.Height;
        }
    }

    /// <summary>1 − <see cref="ScreenRatio"/> / <see cref="AspectRatio"/>.</summary>
    public float ViewportInset => 1 - (ScreenRatio / AspectRatio);

    /// <summary>The current layout, created on first use.</summary>
    public DisplayMask Mask => _mask ??= new DisplayMask(() => Screen);

    private IDisplay Screen => _camera?.Display ?? NullDisplay.Instance;

    protected override void OnCreate()
    {
        _camera = GetComponent<Camera>();
    }

    protected override void OnDeactivate()
    {
        ResetCamera();
    }

    /// <summary>One drawing pass over the screen: recompute the layout, then paint it.</summary>
    public void OnImmediateDraw()
    {
        var screen = Screen;
        if (!_previewInEditMode && !screen.IsPlaying)
        {
            Mask.ClearBox();
        }
        else
        {
            float w = screen.Width;
            float h = screen.Height;
            var sr = w / h;
            var a = _aspectRatio;
            if (a > sr)
            {
                var viewportHeight = w / a;
                var maskHeight = (h - viewportHeight) / 2;
                var inset = 1 - (sr / a);
                Mask.SetLetterbox(viewportHeight, maskHeight, inset);
            }
            else if (a < sr)
            {
                var viewportWidth = a * h;
                var maskWidth = (w - viewportWidth) / 2;
                var inset = 1 - (a / sr);
                Mask.SetPillarbox(viewportWidth, maskWidth, inset);
            }
            else
            {
                Mask.ClearBox();
            }
        }

        DrawMask();
    }

    /// <summary>Paints both strips and gives the camera the viewport between them.</summary>
    public void DrawMask()
    {
        var screen = Screen;
        if (_maskTexture is null || _maskTexture.IsDestroyed)
        {
            _maskTexture = screen.CreateTexture(1, 1);
            UpdateMaskColor(_maskColor);
        }

        _style ??= new BoxStyle();
        if (!SameColor(_maskColor, _cacheMaskColor))
        {
            UpdateMaskColor(_maskColor);
        }

        _style.NormalBackground = _maskTexture;
        var mask = Mask;
        DrawBoxIfAny(screen, mask.Mask1);
        DrawBoxIfAny(screen, mask.Mask2);
        if (_camera is not null)
        {
            _camera.Rect = mask.Viewport;
        }
    }

    /// <summary>Clears the layout and gives the camera the whole screen.</summary>
    public void ResetCamera()
    {
        Mask.ClearBox();
        if (_camera is not null)
        {
            _camera.Rect = Mask.Viewport;
        }
    }

    /// <summary>Writes a new mask colour into the shared texture.</summary>
    public void UpdateMaskColor(Color color)
    {
        _cacheMaskColor = color;
        if (_maskTexture is null || _maskTexture.IsDestroyed)
        {
            return;
        }

        _maskTexture.SetPixel(0, 0, color);
        _maskTexture.Apply();
    }

    /// <summary>Forgets the shared texture and style, as after the drawing was torn down.</summary>
    internal static void ReleaseSharedResources()
    {
        _maskTexture = null;
        _style = null;
        _cacheMaskColor = default;
    }

    internal static IDisplayTexture? SharedMaskTexture => _maskTexture;

    private static void DrawBoxIfAny(IDisplay screen, RectF rect)
    {
        if (rect.Width > 0 && rect.Height > 0)
        {
            screen.DrawBox(rect, _style!);
        }
    }

    private static bool SameColor(Color a, Color b)
    {
        float dr = a.R - b.R, dg = a.G - b.G, db = a.B - b.B, da = a.A - b.A;
        return (dr * dr) + (dg * dg) + (db * db) + (da * da) < 1e-10f;
    }
}
