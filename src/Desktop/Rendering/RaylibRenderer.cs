/*
 * Turns drawing calls in canvas units into calls on an IDrawSurface. BeginFrame must come first in
 * a frame: it reads the current mapping and stores the root frame and canvas size with which the
 * drawing calls centre and flip their coordinates. EndFrame closes the clips still open. Text goes
 * to an optional delegate instead of the surface.
 */
using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// The platform's small drawing surface on the window: canvas units from the canvas's top-left
/// corner, y down, drawn through the phone's viewport.
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IContentFileCache
{
    private readonly IDrawSurface _surface;
    private readonly Func<CanvasMapping> _mapping;
    private readonly Action<ScreenFrame, Vector2, string, float, Color>? _drawText;
    private ScreenFrame _root;
    private Vector2 _canvas;
    private int _clipDepth;

    public RaylibRenderer(IDrawSurface surface, Func<CanvasMapping> mapping, Action<ScreenFrame, Vector2, string, float, Color>? drawText = null)
    {
        _surface = surface;
        _mapping = mapping;
        _drawText = drawText;
    }

    /// <summary>A saved picture file: the surface reads it again.</summary>
    public void Reload(string contentName) => (_surface as IContentFileCache)?.Reload(contentName);

    public void BeginFrame(int width, int height)
    {
        var mapping = _mapping();
        _canvas = new Vector2(width, height);
        // Each axis scales on its own: a viewport 600 wide over a canvas 400 wide gives 1.5. A
        // canvas side of zero or less gives 0 rather than a division by zero.
        var scale = new Vector2(
            width > 0 ? mapping.Viewport.Width / width : 0,
            height > 0 ? mapping.Viewport.Height / height : 0);
        _root = new ScreenFrame(mapping.Origin, 0, scale.X, scale.Y);
        _clipDepth = 0;
    }

    public void EndFrame()
    {
        // BeginFrame only zeroes the count, so clips left open here would stay pushed on the
        // surface.
        while (_clipDepth > 0)
        {
            PopClip();
        }
    }

    public void FillRect(Vector2 position, Vector2 size, Color color) =>
        _surface.FillRoundedRect(_root, ToLocal(position, size), 0, color);

    public void FillRoundedRect(Vector2 position, Vector2 size, float radius, Color color) =>
        _surface.FillRoundedRect(_root, ToLocal(position, size), radius, color);

    public void DrawImage(string image, Vector2 position, Vector2 size, Color tint) =>
        _surface.DrawPicture(_root, ToLocal(position, size), image, 0, tint);

    /// <summary>
    /// With a zero size only the point is converted: on a canvas 800 high, y 100 becomes 300.
    /// Without a delegate nothing is drawn.
    /// </summary>
    public void DrawText(string text, Vector2 position, float fontSize, Color color) =>
        _drawText?.Invoke(_root, ToLocal(position, Vector2.Zero).Position(), text, fontSize, color);

    public void PushClip(Vector2 position, Vector2 size)
    {
        _surface.PushClip(_root.Bounds(ToLocal(position, size)));
        _clipDepth++;
    }

    public void PopClip()
    {
        // An unmatched pop is ignored, so the surface gets no more pops than pushes from here.
        if (_clipDepth == 0)
        {
            return;
        }

        _clipDepth--;
        _surface.PopClip();
    }

    /// <summary>From the canvas's top-left, y down, to the root's own space: centre origin, y up.</summary>
    private RectF ToLocal(Vector2 position, Vector2 size) =>
        new(position.X - (_canvas.X / 2), (_canvas.Y / 2) - position.Y - size.Y, size.X, size.Y);
}
