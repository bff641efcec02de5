using System.Numerics;
using ChatPhone.Platform.Text;
using Raylib_cs;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// The colour emoji drawn so far, one texture each, decoded from the font's PNG bitmaps the first
/// time they are drawn and mipmapped, since a chat draws them well below the font's own size.
/// </summary>
internal sealed unsafe class EmojiTextures : IDisposable
{
    private readonly Dictionary<(ColorEmojiFont Font, int Glyph), Entry?> _textures = [];

    public int Count => _textures.Count;

    /// <summary>Draws <paramref name="glyph"/> with its origin at <paramref name="pen"/> (on the baseline) for an em of <paramref name="emPixels"/>.</summary>
    public void Draw(ColorEmojiFont font, int glyph, Vector2 pen, float emPixels, Color tint)
    {
        if (!_textures.TryGetValue((font, glyph), out var entry))
        {
            entry = Load(font, glyph);
            _textures[(font, glyph)] = entry;
        }

        if (entry is not { } e)
        {
            return;
        }

        var scale = emPixels / e.Ppem;
        var source = new Rectangle(0, 0, e.Texture.Width, e.Texture.Height);
        var dest = new Rectangle(pen.X + (e.BearingX * scale), pen.Y - (e.BearingY * scale), e.Width * scale, e.Height * scale);
        // The picture keeps its own colours; only the text's fade reaches it.
        Raylib.DrawTexturePro(e.Texture, source, dest, Vector2.Zero, 0, new Color((byte)255, (byte)255, (byte)255, tint.A));
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values)
        {
            if (entry is { } e)
            {
                Raylib.UnloadTexture(e.Texture);
            }
        }

        _textures.Clear();
    }

    private static Entry? Load(ColorEmojiFont font, int glyph)
    {
        if (font.BitmapOf(glyph) is not { } bitmap)
        {
            return null;
        }

        Image image;
        fixed (byte* data = bitmap.Png)
        {
            var type = ".png"u8;
            fixed (byte* fileType = type)
            {
                image = Raylib.LoadImageFromMemory((sbyte*)fileType, data, bitmap.Png.Length);
            }
        }

        if (image.Width <= 0)
        {
            return null;
        }

        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(&texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Entry(texture, bitmap.Ppem, bitmap.Width, bitmap.Height, bitmap.BearingX, bitmap.BearingY);
    }

    private readonly record struct Entry(Texture2D Texture, int Ppem, int Width, int Height, int BearingX, int BearingY);
}
