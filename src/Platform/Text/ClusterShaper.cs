/*
 * Shapes small letter-and-mark clusters with HarfBuzz and hands back glyphs with advances and
 * offsets in ems, so one result serves any text size. Shape looks in the cache first; on a miss it
 * has Open load the face, once, and Run do the shaping. One lock covers the cache, the font and
 * the opened flag, which Open and Run use without locking themselves.
 */
using ChatPhone.Platform.Logging;
using HarfBuzzSharp;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace ChatPhone.Platform.Text;

/// <summary>
/// HarfBuzz over one outline face, for clusters of a letter and its combining marks: the font's
/// mark attachment says where each mark sits on its letter and on the marks below it. The face
/// is opened at the first such cluster; one that cannot be shaped is reported once and left.
/// </summary>
internal sealed class ClusterShaper
{
    private const int MaxCachedClusters = 2048;

    private readonly string _path;
    /// <summary>
    /// A null value is a remembered failure, so that cluster is not tried again while it stays
    /// cached.
    /// </summary>
    private readonly Dictionary<string, ShapedCluster?> _shaped = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    private HbFont? _font;
    private float _emPerUnit;
    private bool _opened;

    public ClusterShaper(string path)
    {
        _path = path;
    }

    public ShapedCluster? Shape(string cluster)
    {
        lock (_gate)
        {
            if (_shaped.TryGetValue(cluster, out var known))
            {
                return known;
            }

            var shaped = Open() ? Run(cluster) : null;
            // The cache is emptied whole before the insert, so it never holds more than
            // MaxCachedClusters entries.
            if (_shaped.Count >= MaxCachedClusters)
            {
                _shaped.Clear();
            }

            _shaped[cluster] = shaped;
            return shaped;
        }
    }

    private ShapedCluster? Run(string cluster)
    {
        try
        {
            using var buffer = new HbBuffer();
            buffer.AddUtf16(cluster);
            buffer.GuessSegmentProperties();
            _font!.Shape(buffer);
            var infos = buffer.GlyphInfos;
            var positions = buffer.GlyphPositions;
            var n = infos.Length;
            // Sized from the shaped output, because HarfBuzz may merge or split characters into a
            // different number of glyphs.
            var result = new ShapedCluster(new int[n], new float[n], new float[n], new float[n]);
            for (var k = 0; k < n; k++)
            {
                result.Glyphs[k] = (int)infos[k].Codepoint;
                result.Advances[k] = positions[k].XAdvance * _emPerUnit;
                result.OffsetsX[k] = positions[k].XOffset * _emPerUnit;
                result.OffsetsY[k] = positions[k].YOffset * _emPerUnit;
            }

            return result;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"Font {_path} cannot shape: {e.Message}; marks are placed without it");
            // With _opened still set, a null font makes every later Open return false, so the
            // error is logged once.
            _font = null;
            return null;
        }
    }

    private bool Open()
    {
        if (_opened)
        {
            return _font is not null;
        }

        // Set before the attempt, so a face that fails to load is not tried again.
        _opened = true;
        try
        {
            var blob = Blob.FromFile(_path);
            var face = new Face(blob, 0);
            var upem = Math.Max(1, face.UnitsPerEm);
            _font = new HbFont(face);
            _font.SetFunctionsOpenType();
            // Scaling by the units per em makes HarfBuzz report font units; with 1000 units, an
            // advance of 500 becomes 0.5 em.
            _font.SetScale(upem, upem);
            _emPerUnit = 1f / upem;
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"Font {_path} cannot shape: {e.Message}; marks are placed without it");
            return false;
        }
    }
}
