using System.Numerics;
using Raylib_cs;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// The glyphs of one font file rasterized at one pixel size. It starts with the characters asked
/// for and grows on demand: a character it lacks rebuilds the atlas with it added, so any
/// character the story shows is drawn once the font has it.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private readonly byte[] _fontFile;
    private readonly HashSet<int> _codepoints = [];
    private readonly Dictionary<int, int> _index = [];
    private Font _font;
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

    public bool Has(int codepoint) => _index.ContainsKey(codepoint);

    /// <summary>Draws one glyph with its origin at <paramref name="pen"/> (x on the baseline's start, y on the baseline), in the current frame's pixels.</summary>
    public void Draw(int codepoint, Vector2 pen, Color tint)
    {
        if (!_index.TryGetValue(codepoint, out var i))
        {
            return;
        }

        var rec = _font.Recs[i];
        if (rec.Width <= 0 || rec.Height <= 0)
        {
            return; // a space
        }

        var info = _font.Glyphs[i];
        float pad = _font.GlyphPadding;
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + (2 * pad), rec.Height + (2 * pad));
        var dest = new Rectangle(pen.X + info.OffsetX - pad, pen.Y - Ascent + info.OffsetY - pad, source.Width, source.Height);
        Raylib.DrawTexturePro(_font.Texture, source, dest, Vector2.Zero, 0, tint);
    }

    private void Build()
    {
        var codepoints = _codepoints.Count > 0 ? _codepoints.ToArray() : [' '];
        // Whatever was drawn with the old texture must reach the screen before it goes.
        Rlgl.DrawRenderBatchActive();
        Release();
        _font = Raylib.LoadFontFromMemory(".ttf", _fontFile, PixelHeight, codepoints, codepoints.Length);
        _loaded = true;
        Builds++;
        _index.Clear();
        for (var i = 0; i < _font.GlyphCount; i++)
        {
            _index[_font.Glyphs[i].Value] = i;
        }

        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
    }

    private void Release()
    {
        if (_loaded)
        {
            Raylib.UnloadFont(_font);
            _loaded = false;
        }
    }

    public void Dispose() => Release();
}
