using ChatPhone.Desktop.Host;
using Raylib_cs;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// Pictures cut to rounded corners or a circle (avatars, rounded photos): the picture scaled to
/// the pixel size it is shown at, with the corner coverage in its alpha. Made once per size from
/// the picture's whole texture (already decoded, so no file is read again) and kept for the sizes in use.
/// </summary>
internal sealed class MaskedPictures : IDisposable
{
    /// <summary>Transparent pixels around the picture, so a turned picture's edges blend.</summary>
    public const int Ring = 1;

    // Enough for every avatar and photo on screen at once; an animated size makes a few extra.
    private const int Capacity = 96;

    private readonly string _contentRoot;
    private readonly Dictionary<(string Path, int W, int H, int R), (Texture2D Texture, int LastUsed)> _masked = [];
    private int _frame;

    public MaskedPictures(string contentRoot)
    {
        _contentRoot = contentRoot;
    }

    public void BeginFrame() => _frame++;

    /// <summary>The picture <paramref name="whole"/> at <paramref name="width"/> × <paramref name="height"/> pixels with corners of <paramref name="radius"/> pixels.</summary>
    public Texture2D? Get(string path, Texture2D whole, int width, int height, int radius)
    {
        width = Math.Clamp(width, 1, 4096);
        height = Math.Clamp(height, 1, 4096);
        var key = (path, width, height, radius);
        if (_masked.TryGetValue(key, out var entry))
        {
            _masked[key] = (entry.Texture, _frame);
            return entry.Texture;
        }

        var image = Raylib.LoadImageFromTexture(whole);
        if (!Raylib.IsImageValid(image))
        {
            Raylib.UnloadImage(image);
            return null;
        }

        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageResize(ref image, width, height);
        var side = (W: width + (2 * Ring), H: height + (2 * Ring));
        var colors = new Color[side.W * side.H];
        unsafe
        {
            var src = (Color*)image.Data;
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var c = src[(y * width) + x];
                    var a = RoundedCoverage.AtRect(width, height, radius, x, y);
                    // The ring keeps the picture's colour at no alpha, so filtering does not darken the edge.
                    colors[((y + Ring) * side.W) + x + Ring] = new Color(c.R, c.G, c.B, (byte)MathF.Round(c.A * a));
                }
            }
        }

        for (var y = 0; y < side.H; y++)
        {
            for (var x = 0; x < side.W; x++)
            {
                if (x < Ring || y < Ring || x >= width + Ring || y >= height + Ring)
                {
                    var nearest = colors[(Math.Clamp(y, Ring, height + Ring - 1) * side.W) + Math.Clamp(x, Ring, width + Ring - 1)];
                    colors[(y * side.W) + x] = new Color(nearest.R, nearest.G, nearest.B, (byte)0);
                }
            }
        }

        Raylib.UnloadImage(image);
        var blank = Raylib.GenImageColor(side.W, side.H, new Color(0, 0, 0, 0));
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.UpdateTexture(texture, colors);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Evict();
        _masked[key] = (texture, _frame);
        return texture;
    }

    /// <summary>The file of <paramref name="contentName"/> was saved again: its masked copies are made again when next drawn.</summary>
    public void Reload(string contentName)
    {
        var file = PictureFiles.Find(_contentRoot, contentName);
        var stale = _masked.Keys.Where(k => k.Path == contentName || (file is not null && PictureFiles.Find(_contentRoot, k.Path) == file)).ToArray();
        if (stale.Length > 0)
        {
            Rlgl.DrawRenderBatchActive();
        }

        foreach (var key in stale)
        {
            Raylib.UnloadTexture(_masked[key].Texture);
            _masked.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var e in _masked.Values)
        {
            Raylib.UnloadTexture(e.Texture);
        }

        _masked.Clear();
    }

    private void Evict()
    {
        if (_masked.Count < Capacity)
        {
            return;
        }

        var oldest = _masked.MinBy(p => p.Value.LastUsed);
        // A texture still drawn this frame may sit in the batch: flush before freeing.
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadTexture(oldest.Value.Texture);
        _masked.Remove(oldest.Key);
    }
}
