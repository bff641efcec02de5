using System.Numerics;
using Raylib_cs;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// The glyphs of one font file rasterized at one pixel size, in a texture of their own. It starts
/// with the characters asked for and grows on demand: a character it lacks rebuilds it with that
/// character added, so any character the story shows is drawn once the font has it.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private readonly byte[] _fontFile;
    private readonly HashSet<int> _codepoints = [];
    private readonly Dictionary<int, Entry> _entries = [];
    private Texture2D _texture;
    private bool _loaded;

    /// <param name="fontFile">The font file's bytes, shared by every atlas of that file.</param>
    /// <param name="pixelHeight">Ascender-to-descender height in pixels, the rasterizer's size.</param>
    /// <param name="ascenderRatio">Ascender / (ascender − descender) of the face, to find the baseline.</param>
    public GlyphAtlas(byte[] fontFile, int pixelHeight, float ascenderRatio)
    {
        _fontFile = fontFile;
        PixelHeight = pixelHeight;
        // The rasterizer places glyphs below the line's top by its whole-pixel ascent.
        Ascent = (int)(ascenderRatio * pixelHeight);
    }

    public int PixelHeight { get; }

    /// <summary>Pixels from the top of a line to its baseline, as the rasterizer placed the glyphs.</summary>
    public int Ascent { get; }

    /// <summary>How often the atlas was built; each new character costs one rebuild.</summary>
    public int Builds { get; private set; }

    public int LastUsedFrame { get; set; }

    public int TextureSide => _loaded ? _texture.Width : 0;

    /// <summary>Makes sure the atlas holds every code point of <paramref name="codepoints"/>; rebuilds once if any is new.</summary>
    public void Ensure(ReadOnlySpan<int> codepoints)
    {
        var added = false;
        foreach (var cp in codepoints)
        {
            added |= _codepoints.Add(cp);
        }

        if (added || !_loaded)
        {
            Build();
        }
    }

    public bool Has(int codepoint) => _entries.ContainsKey(codepoint);

    /// <summary>Draws one glyph with its origin at <paramref name="pen"/> (on the baseline), in the current frame's pixels.</summary>
    public void Draw(int codepoint, Vector2 pen, Color tint)
    {
        if (!_entries.TryGetValue(codepoint, out var e) || e.Width == 0)
        {
            return; // a space, or nothing to draw
        }

        const int pad = 1;
        var source = new Rectangle(e.X - pad, e.Y - pad, e.Width + (2 * pad), e.Height + (2 * pad));
        var dest = new Rectangle(pen.X + e.OffsetX - pad, pen.Y - Ascent + e.OffsetY - pad, source.Width, source.Height);
        Raylib.DrawTexturePro(_texture, source, dest, Vector2.Zero, 0, tint);
    }

    private void Build()
    {
        var codepoints = _codepoints.Count > 0 ? _codepoints.ToArray() : [' '];
        GlyphInfo* glyphs;
        fixed (byte* data = _fontFile)
        fixed (int* cps = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, _fontFile.Length, PixelHeight, cps, codepoints.Length, FontType.Default);
        }

        // Whatever was drawn with the old texture must reach the screen before it goes.
        Rlgl.DrawRenderBatchActive();
        Release();
        _entries.Clear();
        Builds++;
        if (glyphs is null)
        {
            return;
        }

        var sizes = new (int Width, int Height)[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++)
        {
            sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        }

        var (side, places) = GlyphPacker.Pack(sizes);
        var pixels = new Color[side * side];
        for (var i = 0; i < codepoints.Length; i++)
        {
            var g = glyphs[i];
            var (px, py) = places[i];
            var src = (byte*)g.Image.Data;
            if (src is not null)
            {
                for (var y = 0; y < g.Image.Height; y++)
                {
                    for (var x = 0; x < g.Image.Width; x++)
                    {
                        pixels[((py + y) * side) + px + x] = new Color((byte)255, (byte)255, (byte)255, src[(y * g.Image.Width) + x]);
                    }
                }
            }

            _entries[g.Value] = new Entry(px, py, src is null ? 0 : g.Image.Width, g.Image.Height, g.OffsetX, g.OffsetY);
        }

        Raylib.UnloadFontData(glyphs, codepoints.Length);
        var image = Raylib.GenImageColor(side, side, new Color(255, 255, 255, 0));
        _texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UpdateTexture(_texture, pixels);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        _loaded = true;
    }

    private void Release()
    {
        if (_loaded)
        {
            Raylib.UnloadTexture(_texture);
            _loaded = false;
        }
    }

    public void Dispose() => Release();

    private readonly record struct Entry(int X, int Y, int Width, int Height, int OffsetX, int OffsetY);
}
