using ChatPhone.Platform.Logging;
using Raylib_cs;

namespace ChatPhone.Desktop.Host;

/// <summary>Saves what has been drawn so far in the current frame as a PNG.</summary>
internal static class ScreenshotWriter
{
    /// <summary>Call between drawing and the end of the frame, while the back buffer still holds the picture.</summary>
    public static bool Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                Log.Error($"Screenshot must be a .png file: {path}");
                return false;
            }

            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            // Everything batched so far must reach the frame buffer before it is read back.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var saved = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            if (!saved)
            {
                Log.Error($"Screenshot not saved: {path}");
                return false;
            }

            Log.Info($"Screenshot saved: {full}");
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Screenshot not saved: {path}: {ex.Message}");
            return false;
        }
    }
}
