using System.Numerics;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Text;
using Raylib_cs;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// The glyph atlases of every face at every pixel size in use. Text is drawn glyph by glyph at
/// the positions the layout measured, so a line wraps in the window exactly where the model
/// wrapped it; sizes follow the window's scale, so text stays crisp when the window is resized.
/// </summary>
internal sealed class GlyphCache : IDisposable
{
    // An atlas not drawn from for this many frames (a size left behind by a resize) is freed.
    private const int IdleFrames = 600;

    private readonly Dictionary<(string File, int Pixels), GlyphAtlas> _atlases = [];
    private readonly Dictionary<string, byte[]?> _files = new(StringComparer.Ordinal);
    private readonly EmojiTextures _emoji = new();
    private List<int>[] _byFace = [];
    private int _frame;

    public int AtlasCount => _atlases.Count;

    /// <summary>Atlas builds so far, over all atlases.</summary>
    public int Builds => _atlases.Values.Sum(a => a.Builds);

    public void BeginFrame()
    {
        _frame++;
        if (_frame % 120 != 0)
        {
            return;
        }

        foreach (var key in _atlases.Where(p => _frame - p.Value.LastUsedFrame > IdleFrames).Select(p => p.Key).ToArray())
        {
            _atlases[key].Dispose();
            _atlases.Remove(key);
        }
    }

    /// <summary>
    /// Draws a layout with its top-left corner at <paramref name="topLeft"/> (frame pixels) and
    /// <paramref name="pixelsPerUnit"/> pixels per canvas unit. Each line is offset by
    /// <paramref name="align"/> (0 left, 0.5 centre, 1 right) of the room <paramref name="boxWidth"/> leaves it.
    /// </summary>
    public void Draw(TextLayout layout, FontSet fonts, Vector2 topLeft, float pixelsPerUnit, float boxWidth, float align, bool snap, Color tint)
    {
        var emPixels = layout.FontSize * pixelsPerUnit;
        if (emPixels < 1f || layout.Glyphs.Count == 0)
        {
            return;
        }

        var atlases = PrepareAtlases(layout, fonts, emPixels);
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var info = layout.Lines[line];
            var x0 = topLeft.X + ((boxWidth - info.Width) * align * pixelsPerUnit);
            var baseline = topLeft.Y + (info.Baseline * pixelsPerUnit);
            if (snap)
            {
                x0 = MathF.Round(x0);
                baseline = MathF.Round(baseline);
            }

            foreach (var g in layout.GlyphsOf(line))
            {
                var x = x0 + (g.X * pixelsPerUnit);
                if (snap)
                {
                    x = MathF.Round(x);
                }

                if (g.Glyph == 0)
                {
                    DrawMissing(g, layout, pixelsPerUnit, new Vector2(x, baseline), tint);
                    continue;
                }

                if (g.Face == fonts.ColorFace && fonts.ColorEmoji is { } color)
                {
                    _emoji.Draw(color, g.Glyph, new Vector2(x, baseline), emPixels, tint);
                    continue;
                }

                var y = g.Y == 0 ? baseline : baseline - (g.Y * pixelsPerUnit);
                atlases[g.Face]?.Draw(g.Codepoint, new Vector2(x, snap ? MathF.Round(y) : y), tint);
            }
        }
    }

    public void Dispose()
    {
        foreach (var a in _atlases.Values)
        {
            a.Dispose();
        }

        _atlases.Clear();
        _emoji.Dispose();
    }

    /// <summary>One atlas per face the layout uses, each holding every character it needs.</summary>
    private GlyphAtlas?[] PrepareAtlases(TextLayout layout, FontSet fonts, float emPixels)
    {
        var faces = fonts.Faces;
        if (_byFace.Length < faces.Count)
        {
            _byFace = new List<int>[faces.Count];
            for (var i = 0; i < faces.Count; i++)
            {
                _byFace[i] = [];
            }
        }

        for (var i = 0; i < faces.Count; i++)
        {
            _byFace[i].Clear();
        }

        foreach (var g in layout.Glyphs)
        {
            if (g.Glyph != 0 && g.Face < faces.Count)
            {
                _byFace[g.Face].Add(g.Codepoint);
            }
        }

        var result = new GlyphAtlas?[faces.Count];
        for (var i = 0; i < faces.Count; i++)
        {
            if (_byFace[i].Count == 0)
            {
                continue;
            }

            var atlas = AtlasFor(faces[i], emPixels);
            if (atlas is null)
            {
                continue;
            }

            atlas.LastUsedFrame = _frame;
            atlas.Ensure(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_byFace[i]));
            result[i] = atlas;
        }

        return result;
    }

    private GlyphAtlas? AtlasFor(FontFace face, float emPixels)
    {
        if (face.FilePath is not { } path)
        {
            return null;
        }

        var pixels = Math.Max(1, (int)MathF.Round(face.PixelHeightFor(emPixels)));
        if (_atlases.TryGetValue((path, pixels), out var atlas))
        {
            return atlas;
        }

        if (File(path) is not { } bytes)
        {
            return null;
        }

        var ratio = (float)face.Ascender / (face.Ascender - face.Descender);
        atlas = new GlyphAtlas(bytes, pixels, ratio);
        _atlases[(path, pixels)] = atlas;
        return atlas;
    }

    private byte[]? File(string path)
    {
        if (_files.TryGetValue(path, out var bytes))
        {
            return bytes;
        }

        try
        {
            bytes = System.IO.File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Font file could not be read: {path}: {ex.Message}");
            bytes = null;
        }

        _files[path] = bytes;
        return bytes;
    }

    /// <summary>A character no font has: the outline of a box, as wide as the layout measured it.</summary>
    private static void DrawMissing(PositionedGlyph g, TextLayout layout, float pixelsPerUnit, Vector2 pen, Color tint)
    {
        if (char.IsWhiteSpace((char)Math.Min(g.Codepoint, char.MaxValue)))
        {
            return;
        }

        var height = layout.FontSize * 0.7f * pixelsPerUnit;
        var width = layout.FontSize * 0.5f * pixelsPerUnit;
        var box = new Rectangle(pen.X + (width * 0.1f), pen.Y - height, width * 0.8f, height);
        Raylib.DrawRectangleLinesEx(box, MathF.Max(1, pixelsPerUnit * layout.FontSize / 20), tint);
    }
}
