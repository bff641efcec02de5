/*
 * Pairs a pixel array in memory with a GPU texture of the same size. SetPixel changes only the
 * array, and Apply uploads all of it, so edits stay invisible until Apply runs. Release frees the
 * GPU side once; after that Apply does nothing.
 */
using PlatformColor = ChatPhone.Platform.Mathematics.Color;
using ChatPhone.Desktop.Display;
using Raylib_cs;

namespace ChatPhone.Desktop.Host;

/// <summary>A small texture whose pixels are kept in memory and uploaded on <see cref="Apply"/>.</summary>
internal sealed class RaylibDisplayTexture : IDisplayTexture
{
    private readonly Color[] _pixels;

    public RaylibDisplayTexture(int width, int height)
    {
        // Each side is at least one pixel, so a request for 0x5 gives a 1x5 texture.
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        _pixels = new Color[Width * Height];
        var image = Raylib.GenImageColor(Width, Height, new Color(0, 0, 0, 0));
        Texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // One colour stretched over a strip: sampling must not blend with a neighbour.
        Raylib.SetTextureFilter(Texture, TextureFilter.Point);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsDestroyed { get; private set; }

    public Texture2D Texture { get; }

    public void SetPixel(int x, int y, PlatformColor color)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
        {
            return;
        }

        // Pixels lie row after row: in a texture 4 wide, (1, 2) is index 9.
        _pixels[(y * Width) + x] = ColorBytes.From(color);
    }

    public void Apply()
    {
        if (!IsDestroyed)
        {
            Raylib.UpdateTexture(Texture, _pixels);
        }
    }

    internal void Release()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Raylib.UnloadTexture(Texture);
    }
}
