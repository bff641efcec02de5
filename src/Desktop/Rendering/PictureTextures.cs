using System.Collections.Concurrent;
using ChatPhone.Platform.Logging;
using Raylib_cs;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// The pictures of the content, each PNG read once and shared by every view that shows it.
/// Decoding (and the smaller mipmap levels) can start on worker threads before the picture is
/// first drawn; only the upload waits for the drawing thread. A picture that cannot be found or
/// read is one warning, and its views draw their colour only.
/// </summary>
internal sealed class PictureTextures : IDisposable
{
    private readonly string _contentRoot;
    private readonly Dictionary<string, Texture2D?> _byName = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<Image?>> _decoded = new(StringComparer.Ordinal);

    public PictureTextures(string contentRoot)
    {
        _contentRoot = Path.GetFullPath(contentRoot);
    }

    public int Count => _byName.Count;

    /// <summary>Starts decoding <paramref name="pictures"/> on worker threads; safe from any thread.</summary>
    public void Prefetch(IEnumerable<string> pictures)
    {
        foreach (var picture in pictures)
        {
            var decode = _decoded.GetOrAdd(picture, p => new Lazy<Image?>(() => Decode(p)));
            if (!decode.IsValueCreated)
            {
                ThreadPool.QueueUserWorkItem(static d => _ = d.Value, decode, preferLocal: false);
            }
        }
    }

    /// <summary>The texture of a picture: a content path ("pictures/a.png") or a name in the pictures folder ("a").</summary>
    public Texture2D? Get(string picture)
    {
        if (_byName.TryGetValue(picture, out var cached))
        {
            return cached;
        }

        // A prefetched picture is taken as decoded (waiting if its worker is still at it).
        var image = _decoded.TryRemove(picture, out var decode) ? decode.Value : Decode(picture);
        Texture2D? texture = null;
        if (image is { } decoded)
        {
            var t = Raylib.LoadTextureFromImage(decoded);
            Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(t, TextureWrap.Clamp);
            Raylib.UnloadImage(decoded);
            texture = t;
        }

        _byName[picture] = texture;
        return texture;
    }

    /// <summary>The file of <paramref name="contentName"/> was saved again: every texture read from it is read again when next drawn.</summary>
    public void Reload(string contentName)
    {
        var file = PictureFiles.Find(_contentRoot, contentName);
        foreach (var name in _byName.Keys.Where(k => Same(k, contentName, file)).ToArray())
        {
            if (_byName[name] is { } texture)
            {
                // The frame's batch may still hold the old texture.
                Rlgl.DrawRenderBatchActive();
                Raylib.UnloadTexture(texture);
            }

            _byName.Remove(name);
        }

        foreach (var name in _decoded.Keys.Where(k => Same(k, contentName, file)).ToArray())
        {
            if (_decoded.TryRemove(name, out var decode) && decode.IsValueCreated && decode.Value is { } image)
            {
                Raylib.UnloadImage(image);
            }
        }
    }

    public void Dispose()
    {
        foreach (var t in _byName.Values)
        {
            if (t is { } texture)
            {
                Raylib.UnloadTexture(texture);
            }
        }

        _byName.Clear();
        foreach (var decode in _decoded.Values)
        {
            // One still being decoded is left to the process's end.
            if (decode.IsValueCreated && decode.Value is { } image)
            {
                Raylib.UnloadImage(image);
            }
        }

        _decoded.Clear();
    }

    private bool Same(string name, string contentName, string? file) =>
        name == contentName || (file is not null && PictureFiles.Find(_contentRoot, name) == file);

    // Reads the file and makes its mipmaps: pictures are mostly drawn smaller than stored, and
    // the levels keep them smooth. Touches no GPU state, so any thread may run it.
    private Image? Decode(string picture)
    {
        if (PictureFiles.Find(_contentRoot, picture) is not { } path)
        {
            Log.Warning($"Picture not found: {picture}");
            return null;
        }

        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image))
        {
            Raylib.UnloadImage(image);
            Log.Warning($"Picture could not be read: {picture}");
            return null;
        }

        Raylib.ImageMipmaps(ref image);
        return image;
    }
}
