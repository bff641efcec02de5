using ChatPhone.Game.Content;

namespace ChatPhone.Desktop.Host;

/// <summary>The content folder the program runs on: --content DIR, else the shipped one beside or above the program.</summary>
internal static class ContentRoot
{
    public static string Resolve(IReadOnlyList<string> args) =>
        ContentFolder.Resolve(args, AppContext.BaseDirectory)
        ?? Path.Combine(AppContext.BaseDirectory, ContentFolder.ShippedFolderName);
}
