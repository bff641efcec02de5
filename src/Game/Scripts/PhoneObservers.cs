using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Scripts;

/// <summary>Finds the scene's <see cref="IPhoneObserver"/>; without one, events go nowhere.</summary>
public static class PhoneObservers
{
    /// <summary>
    /// Looks the service up on each call and caches nothing.
    /// </summary>
    public static IPhoneObserver Of(PlatformScene scene) => scene.GetService<IPhoneObserver>() ?? Nobody.Instance;

    private sealed class Nobody : IPhoneObserver
    {
        public static readonly Nobody Instance = new();

        public void OnBubble(string chatName, string kind, string shownText)
        {
        }

        public void OnChoices(string chatName, string text0, string text1)
        {
        }

        public void OnChoose(string chatName, int index)
        {
        }

        public void OnPopup(string kind, string name, string text)
        {
        }

        public void OnContact(string name, bool shown)
        {
        }
    }
}
