/*
 * Runs once the window is open, and a missing or undecodable picture only leaves the default icon.
 */
using ChatPhone.Platform.Logging;
using Raylib_cs;

namespace ChatPhone.Desktop.Host;

/// <summary>The window's icon: the messenger's app icon from the content, made small.</summary>
internal static class WindowIcon
{
    public const string RelativePath = "pictures/icons/messenger.png";
    private const int Side = 64;

    public static void Apply(string contentRoot)
    {
        var path = Path.Combine(contentRoot, RelativePath);
        if (!File.Exists(path))
        {
            Log.Warning($"No window icon: {RelativePath} is missing");
            return;
        }

        var image = Raylib.LoadImage(path);
        // LoadImage reports a failed decode by an empty image, not an exception.
        if (image.Width == 0)
        {
            return;
        }

        Raylib.ImageResize(ref image, Side, Side);
        // SetWindowIcon accepts only 32-bit RGBA, so a picture without alpha, for example, must be
        // converted first.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
