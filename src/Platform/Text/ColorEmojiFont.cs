using ChatPhone.Platform.Logging;
using HarfBuzzSharp;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace ChatPhone.Platform.Text;

/// <summary>
/// A colour emoji font with PNG bitmaps (CBDT/CBLC tables). A grapheme cluster is shaped with
/// HarfBuzz over the font, so a joined family, a skin tone, a flag or a keycap becomes the one
/// glyph the font draws for it. The file (about 10 MB) is opened at the first emoji asked for,
/// never at start; a font that cannot be opened or shaped is reported once and then left alone,
/// and text falls back to the outline faces.
/// </summary>
public sealed class ColorEmojiFont : IDisposable
{
    public const string FileName = "NotoColorEmoji.ttf";

    // Shaped clusters kept; the story's emoji are few, so this bound is seldom met.
    private const int MaxCachedClusters = 4096;

    private readonly Dictionary<string, int> _glyphs = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    private bool _opened;
    private bool _failed;
    private Blob? _blob;
    private Face? _face;
    private HbFont? _font;
    private ColorBitmapTable? _bitmaps;
    private float _advanceEm;

    public ColorEmojiFont(string path)
    {
        FilePath = path;
    }

    public string FilePath { get; }

    /// <summary>True once the font was opened and can shape.</summary>
    public bool IsOpen => _opened && !_failed;

    /// <summary>The advance of every colour glyph, in ems (the font's glyphs share one width).</summary>
    public float AdvanceEm
    {
        get
        {
            lock (_gate)
            {
                Open();
                return _advanceEm;
            }
        }
    }

    /// <summary>
    /// The colour glyph for the whole cluster <paramref name="cluster"/>, or 0 when the font has
    /// no single glyph for it (or cannot be used).
    /// </summary>
    public int GlyphFor(ReadOnlySpan<char> cluster)
    {
        lock (_gate)
        {
            // A cluster asked about before costs no allocation: layout sizes text often.
            if (_glyphs.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(cluster, out var known))
            {
                return known;
            }

            if (!Open())
            {
                return 0;
            }

            var text = cluster.ToString();
            var glyph = Shape(text);
            if (_glyphs.Count >= MaxCachedClusters)
            {
                _glyphs.Clear();
            }

            _glyphs[text] = glyph;
            return glyph;
        }
    }

    /// <summary>The PNG image of <paramref name="glyph"/> with where it sits, or null when the font has none.</summary>
    public ColorBitmap? BitmapOf(int glyph)
    {
        lock (_gate)
        {
            return Open() ? _bitmaps!.Read(glyph) : null;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _font?.Dispose();
            _face?.Dispose();
            _blob?.Dispose();
            _font = null;
            _face = null;
            _blob = null;
            _bitmaps = null;
        }
    }

    private int Shape(string cluster)
    {
        try
        {
            using var buffer = new HbBuffer();
            buffer.AddUtf16(cluster);
            buffer.GuessSegmentProperties();
            _font!.Shape(buffer);
            var infos = buffer.GlyphInfos;
            return infos.Length == 1 && infos[0].Codepoint != 0 ? (int)infos[0].Codepoint : 0;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Fail($"cannot shape with it: {e.Message}");
            return 0;
        }
    }

    private bool Open()
    {
        if (_opened)
        {
            return !_failed;
        }

        _opened = true;
        try
        {
            _bitmaps = ColorBitmapTable.Open(FilePath);
            if (_bitmaps is null)
            {
                Fail("it has no colour bitmaps");
                return false;
            }

            _blob = Blob.FromFile(FilePath);
            _face = new Face(_blob, 0);
            _font = new HbFont(_face);
            _font.SetFunctionsOpenType();
            using var buffer = new HbBuffer();
            buffer.AddUtf16("\U0001F600");
            buffer.GuessSegmentProperties();
            _font.Shape(buffer);
            var upem = Math.Max(1, _face.UnitsPerEm);
            _advanceEm = buffer.GlyphPositions.Length > 0 ? (float)buffer.GlyphPositions[0].XAdvance / upem : 1f;
            if (_advanceEm <= 0)
            {
                _advanceEm = 1f;
            }

            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A missing native shaper (DllNotFoundException, TypeInitializationException) lands here too.
            Fail(e.Message);
            return false;
        }
    }

    private void Fail(string why)
    {
        if (!_failed)
        {
            Log.Error($"Colour emoji font {FilePath} is not used: {why}; emoji are drawn in outline");
        }

        _failed = true;
        _opened = true;
    }
}
