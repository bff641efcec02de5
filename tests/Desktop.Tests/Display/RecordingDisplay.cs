/*
 * Stands in for a real display so tests can set its size and play state and see what was drawn.
 * CreateTexture hands out textures that keep one colour, and DrawBox notes the rectangle with the
 * colour its texture shows at that time. Boxes grows until a test clears it.
 */
using ChatPhone.Platform.Mathematics;
using ChatPhone.Desktop.Display;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Desktop.Tests.Display;

/// <summary>A display that records the boxes drawn on it, with the colour their background held at that moment.</summary>
internal sealed class RecordingDisplay(int width, int height) : IDisplay, IDisposable
{
    private readonly List<Texture> _textures = [];

    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public bool IsPlaying { get; set; } = true;

    public List<(RectF Rect, Color Color)> Boxes { get; } = [];

    /// <summary>
    /// Sums over all textures made here, destroyed ones included, so the count never drops.
    /// </summary>
    public int PixelWrites => _textures.Sum(t => t.Writes);

    public IDisplayTexture CreateTexture(int width, int height)
    {
        var texture = new Texture(width, height);
        _textures.Add(texture);
        return texture;
    }

    public void DrawBox(RectF screenRect, BoxStyle style)
    {
        // The background must be a texture made by this class; a null one fails on the next line.
        var texture = (Texture)style.NormalBackground!;
        Boxes.Add((screenRect, texture.Applied));
    }

    public void Dispose()
    {
        // Only sets flags, so a second call does no harm, as when a test disposes the display
        // before its teardown does.
        foreach (var t in _textures)
        {
            t.IsDestroyed = true;
        }
    }

    private sealed class Texture(int width, int height) : IDisplayTexture
    {
        private Color _pending;

        public int Width { get; } = width;

        public int Height { get; } = height;

        public bool IsDestroyed { get; set; }

        public int Writes { get; private set; }

        public Color Applied { get; private set; }

        public void SetPixel(int x, int y, Color color)
        {
            // The coordinates are ignored and the last colour stands for the whole texture. It
            // shows in Applied only after Apply, so a box drawn in between records the old colour.
            _pending = color;
            Writes++;
        }

        public void Apply() => Applied = _pending;
    }
}
