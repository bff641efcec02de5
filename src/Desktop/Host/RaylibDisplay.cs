/*
 * Hands out small textures and draws them stretched over boxes given in screen coordinates. Each
 * texture it makes goes into one list, so disposing the display frees their GPU side together.
 * That has to happen while the window is still open.
 */
using System.Numerics;
using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Scenes;
using Raylib_cs;

namespace ChatPhone.Desktop.Host;

/// <summary>The window as the camera's display: its size, small textures and solid boxes.</summary>
internal sealed class RaylibDisplay : IDisplay, IDisposable
{
    private readonly List<RaylibDisplayTexture> _textures = [];

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public bool IsPlaying => true;

    public IDisplayTexture CreateTexture(int width, int height)
    {
        var texture = new RaylibDisplayTexture(width, height);
        _textures.Add(texture);
        return texture;
    }

    public void DrawBox(RectF screenRect, BoxStyle style)
    {
        if (screenRect.Width <= 0 || screenRect.Height <= 0 || style.NormalBackground is not RaylibDisplayTexture texture || texture.IsDestroyed)
        {
            return;
        }

        // The whole texture is stretched over the box, so a 1x1 texture gives a solid fill of
        // whatever size the box has.
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var dest = new Rectangle(screenRect.X, screenRect.Y, screenRect.Width, screenRect.Height);
        Raylib.DrawTexturePro(texture.Texture, source, dest, Vector2.Zero, 0, Color.White);
    }

    public void Dispose()
    {
        foreach (var t in _textures)
        {
            t.Release();
        }

        _textures.Clear();
    }
}
