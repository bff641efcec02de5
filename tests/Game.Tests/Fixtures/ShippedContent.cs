using ChatPhone.Game.Content;

namespace ChatPhone.Game.Tests.Fixtures;

/// <summary>The content folder the game ships, found above the test's folder.</summary>
public static class ShippedContent
{
    public static string Folder =>
        ContentFolder.FindShipped(AppContext.BaseDirectory) ?? throw new InvalidOperationException("no shipped content above the test folder");
}
