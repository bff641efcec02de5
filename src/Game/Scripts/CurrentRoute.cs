using ChatPhone.Game.Scripts.Maanager;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scripts;

/// <summary>The stored "currentRoute": every writer goes through here so a change is heard once.</summary>
public static class CurrentRoute
{
    public static string Of(PlatformScene scene) => GameServices.Prefs(scene).GetString(ChatManager.CurrentRouteKey);

    public static void Store(PlatformScene scene, string route)
    {
        var prefs = GameServices.Prefs(scene);
        var changed = !prefs.HasKey(ChatManager.CurrentRouteKey) || prefs.GetString(ChatManager.CurrentRouteKey) != route;
        prefs.SetString(ChatManager.CurrentRouteKey, route);
        if (changed)
        {
            PhoneObservers.Of(scene).OnRoute(route);
        }
    }
}
