using ChatPhone.Platform.UI;

namespace ChatPhone.Desktop.Host;

/// <summary>The shipped fonts and the one cached measurer that layout and drawing share.</summary>
internal static class TextServices
{
    public static FontTextMeasure Load(string contentRoot) =>
        FontTextMeasure.Load(Game.Content.ContentFolder.FontRoot(contentRoot, AppContext.BaseDirectory));
}
