using System.Numerics;
using ChatPhone.Desktop.Host;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Text;
using Raylib_cs;
using PlatformColor = ChatPhone.Platform.Mathematics.Color;

namespace ChatPhone.Desktop.Rendering;

/// <summary>The window's drawing surface: anti-aliased shapes, shared pictures, glyphs, clips.</summary>
internal sealed class RaylibSurface : IDrawSurface, IContentFileCache, IDisposable
{
    private readonly ShapeTextures _shapes = new();
    private readonly PictureTextures _pictures;
    /// <summary>
    /// Each entry is already cut to the one below it, so the top alone is the active scissor box.
    /// </summary>
    private readonly Stack<PixelClip> _clips = new();
    private readonly GlyphCache _glyphs = new();
    private readonly MaskedPictures _masked;

    public RaylibSurface(string contentRoot)
    {
        _pictures = new PictureTextures(contentRoot);
        _masked = new MaskedPictures(contentRoot);
    }

    public int Frame { get; private set; }

    /// <summary>Starts decoding whole pictures before they are first drawn; safe from any thread.</summary>
    public void Prefetch(IEnumerable<string> pictures) => _pictures.Prefetch(pictures);

    public GlyphCache Glyphs => _glyphs;

    /// <summary>A picture file saved again (a writer's --watch): its textures are read again when next drawn.</summary>
    public void Reload(string contentName)
    {
        _pictures.Reload(contentName);
        _masked.Reload(contentName);
    }

    /// <summary>Starts a frame clipped to <paramref name="screen"/>, the phone's part of the window.</summary>
    public void BeginFrame(PixelClip screen)
    {
        Frame++;
        _glyphs.BeginFrame();
        // Advances the stamp by which the masked pictures choose their least recently used texture
        // to evict.
        _masked.BeginFrame();
        // Drops clips left over from an unbalanced frame before the screen's own clip goes in at
        // the bottom.
        _clips.Clear();
        _clips.Push(screen);
        ApplyClip();
    }

    public void EndFrame()
    {
        _clips.Clear();
        Raylib.EndScissorMode();
    }

    public void FillRoundedRect(in ScreenFrame frame, RectF local, float radius, PlatformColor color)
    {
        if (color.A <= 0)
        {
            return;
        }

        var tint = ColorBytes.From(color.R, color.G, color.B, color.A);
        var rect = Snap(frame, frame.ToFrame(local));
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // Limits the radius to half the shorter side: radius 30 on a 40 × 20 pixel rectangle
        // becomes 10.
        var px = MathF.Min(radius * frame.Scale, MathF.Min(rect.Width, rect.Height) / 2);
        var corner = (int)MathF.Round(px);
        Begin(frame);
        if (corner <= 0 && frame.IsUpright)
        {
            // Square corners on whole pixels: nothing to smooth.
            Raylib.DrawRectangleRec(rect, tint);
        }
        else
        {
            // The texture's transparent ring lies just outside the shape, so the quad grows by it.
            corner = Math.Min(corner, ShapeTextures.MaxRadius);
            var texture = _shapes.ForRadius(corner);
            var side = ShapeTextures.Side(corner);
            // The border holds the whole corner and the ring, so only the middle of the texture is
            // stretched and the corners keep their shape.
            var border = corner + ShapeTextures.Ring;
            var patch = new NPatchInfo
            {
                Source = new Rectangle(0, 0, side, side),
                Left = border,
                Top = border,
                Right = border,
                Bottom = border,
                Layout = NPatchLayout.NinePatch,
            };
            const float ring = ShapeTextures.Ring;
            var dest = new Rectangle(rect.X - ring, rect.Y - ring, rect.Width + (2 * ring), rect.Height + (2 * ring));
            Raylib.DrawTextureNPatch(texture, patch, dest, Vector2.Zero, 0, tint);
        }

        End(frame);
    }

    public bool DrawPicture(in ScreenFrame frame, RectF local, string picture, float radius, PlatformColor tint)
    {
        if (_pictures.Get(picture) is not { } whole)
        {
            return false;
        }

        if (tint.A <= 0)
        {
            return true;
        }

        var rect = Snap(frame, frame.ToFrame(local));
        var texture = whole;
        var dest = rect;
        var corner = (int)MathF.Round(MathF.Min(radius * frame.Scale, MathF.Min(rect.Width, rect.Height) / 2));
        // Cut corners, or a turned picture whose edges must blend: the picture at its drawn size
        // with its corners in the alpha and a transparent ring around it.
        if ((corner > 0 || !frame.IsUpright) && _masked.Get(picture, whole, (int)MathF.Round(rect.Width), (int)MathF.Round(rect.Height), corner) is { } masked)
        {
            texture = masked;
            const float ring = MaskedPictures.Ring;
            dest = new Rectangle(rect.X - ring, rect.Y - ring, rect.Width + (2 * ring), rect.Height + (2 * ring));
        }

        Begin(frame);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), dest, Vector2.Zero, 0, ColorBytes.From(tint.R, tint.G, tint.B, tint.A));
        End(frame);
        return true;
    }

    public void DrawText(in ScreenFrame frame, RectF box, TextLayout layout, FontSet fonts, float alignX, float alignY, PlatformColor color)
    {
        if (color.A <= 0 || layout.Glyphs.Count == 0)
        {
            return;
        }

        // The view's y points up, so the spare height is taken down from YMax: a box 100 high with
        // text 40 high and alignY 0.5 starts 30 below the top. Text taller than its box makes the
        // spare negative and, unless top-aligned, starts above it.
        var top = box.YMax - ((box.Height - layout.Height) * alignY);
        var topLeft = frame.ToFrame(new Vector2(box.X, top));
        // No matrix is pushed for an upright frame, so the origin is added here; for a turned one
        // Begin's translation adds it, and doing both would shift the text twice.
        if (frame.IsUpright)
        {
            topLeft += frame.Origin;
        }

        Begin(frame);
        _glyphs.Draw(layout, fonts, topLeft, frame.Scale, box.Width, alignX, frame.IsUpright, ColorBytes.From(color.R, color.G, color.B, color.A));
        End(frame);
    }

    public void PushClip(RectF windowPixels)
    {
        var inner = PixelClip.Inside(windowPixels);
        _clips.Push(_clips.Count > 0 ? _clips.Peek().Intersect(inner) : inner);
        ApplyClip();
    }

    public void PopClip()
    {
        // The bottom entry is the screen's clip and stays for the whole frame, so surplus pops
        // have no effect.
        if (_clips.Count > 1)
        {
            _clips.Pop();
            ApplyClip();
        }
    }

    /// <summary>
    /// Call this while the window is still open, since unloading textures needs its graphics
    /// context.
    /// </summary>
    public void Dispose()
    {
        _shapes.Dispose();
        _pictures.Dispose();
        _glyphs.Dispose();
        _masked.Dispose();
    }

    private void ApplyClip()
    {
        var c = _clips.Peek();
        // A scissor change ends the current batch; the batch is drawn with the clip it was built under.
        Raylib.BeginScissorMode(c.X, c.Y, Math.Max(0, c.Width), Math.Max(0, c.Height));
    }

    /// <summary>An upright rectangle lands on whole pixels, so its edges are sharp; a turned one stays where it is.</summary>
    private static Rectangle Snap(in ScreenFrame frame, RectF r)
    {
        if (!frame.IsUpright)
        {
            return new Rectangle(r.X, r.Y, r.Width, r.Height);
        }

        // Edges are rounded, not the size, so neighbours sharing an edge meet without a gap: 10.4
        // to 30.7 becomes 10 to 31, width 21. A sliver from 10.6 to 11.2 becomes width 0.
        var x0 = MathF.Round(frame.Origin.X + r.X);
        var y0 = MathF.Round(frame.Origin.Y + r.Y);
        var x1 = MathF.Round(frame.Origin.X + r.XMax);
        var y1 = MathF.Round(frame.Origin.Y + r.YMax);
        return new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    private static void Begin(in ScreenFrame frame)
    {
        if (!frame.IsUpright)
        {
            // The last transform is applied to vertices first, so points turn about the frame's
            // origin and then move to its place in the window.
            Rlgl.PushMatrix();
            Rlgl.Translatef(frame.Origin.X, frame.Origin.Y, 0);
            Rlgl.Rotatef(frame.Angle, 0, 0, 1);
        }
    }

    private static void End(in ScreenFrame frame)
    {
        if (!frame.IsUpright)
        {
            Rlgl.PopMatrix();
        }
    }
}
