using ChatPhone.Game.Scripts.Maanager;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scripts;

/// <summary>
/// The one way a route is restarted at a path: the route is reset (its story and chats), the
/// story jumps there with the listed contact variables set, the phone goes home and the ending
/// tiles catch up. A progress node's restart and the writers' <c>--start-at</c> both use it.
/// </summary>
public static class RouteJump
{
    public static void Run(PlatformScene scene, string route, string path, IReadOnlyList<string> contacts)
    {
        var locator = ServerLocator.InstanceOf(scene);
        // The reset hides the route's contacts and the restart shows them again: one change at most.
        locator?.ChatManager?.HoldContactReports();
        try
        {
            locator?.Settings?.ResetRoute(route);
            locator?.ChatManager?.LoadSaveState(route, path, contacts);
        }
        finally
        {
            locator?.ChatManager?.ReleaseContactReports();
        }

        locator?.HPManager?.HomeButton();
        // The chart did not change, but a tile can lag behind a node lit since its last refresh.
        locator?.VornManager?.SetEndingItems();
    }
}
