using ChatPhone.Platform.Logging;
using Raylib_cs;

namespace ChatPhone.Desktop.Rendering;

/// <summary>
/// The pictures of the content, each PNG read once and shared by every view that shows it.
/// A picture that cannot be found or read is one warning, and its views draw their colour only.
/// </summary>
internal sealed class PictureTextures : IDisposable
{
    private readonly string _contentRoot;
    private readonly Dictionary<string, Texture2D?> _byName = new(StringComparer.Ordinal);

    public PictureTextures(string contentRoot)
    {
        _contentRoot = Path.GetFullPath(contentRoot);
    }

    public int Count => _byName.Count;

    /// <summary>The texture of a picture: a content path ("pictures/a.png") or a name in the pictures folder ("a").</summary>
    public Texture2D? Get(string picture)
    {
        if (_byName.TryGetValue(picture, out var cached))
        {
            return cached;
        }

        Texture2D? texture = null;
        if (PictureFiles.Find(_contentRoot, picture) is { } path)
        {
            var image = Raylib.LoadImage(path);
            if (Raylib.IsImageValid(image))
            {
                var t = Raylib.LoadTextureFromImage(image);
                // Pictures are mostly drawn smaller than they are stored: mipmaps keep them smooth.
                Raylib.GenTextureMipmaps(ref t);
                Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
                Raylib.SetTextureWrap(t, TextureWrap.Clamp);
                texture = t;
            }
            else
            {
                Log.Warning($"Picture could not be read: {picture}");
            }

            Raylib.UnloadImage(image);
        }
        else
        {
            Log.Warning($"Picture not found: {picture}");
        }

        _byName[picture] = texture;
        return texture;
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
    }
}
