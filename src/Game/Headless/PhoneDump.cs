using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Story;

namespace ChatPhone.Game.Headless;

/// <summary>
/// What a started phone holds: every chat's bubbles as rebuilt from its log, oldest first, then
/// the shown contacts, then the stored preference keys, in the same line forms the bot prints;
/// then the current route, the unlocked pictures in unlock order, the lit nodes, the unlocked
/// ending tiles, each heroine card (caption and gallery counter) and the wallpaper.
/// </summary>
public static class PhoneDump
{
    public static void Write(PhoneScene phone, PhoneEventWriter writer)
    {
        // The whole history, whether or not its older bubbles have views yet.
        foreach (var (name, chat) in phone.Chats)
        {
            foreach (var entry in chat.History())
            {
                writer.OnBubble(name, PhoneTags.Word(entry.Kind), entry.Text);
            }
        }

        foreach (var (name, entry) in phone.Contacts)
        {
            if (entry.ActiveSelf)
            {
                writer.OnContact(name, true);
            }
        }

        foreach (var key in phone.Prefs.Keys.Order(StringComparer.Ordinal))
        {
            writer.Pref(key);
        }

        if (phone.Prefs.GetString(ChatManager.CurrentRouteKey) is { Length: > 0 } route)
        {
            writer.OnRoute(route);
        }

        foreach (var item in phone.Gallery.UnlockedInOrder())
        {
            writer.OnGallery(item.Id);
        }

        foreach (var node in phone.Vorn.progNodeList.Where(n => n.isOn))
        {
            writer.Node(node.knotPath);
        }

        var tiles = phone.Vorn.serializedEndingItems;
        for (var i = 0; i < tiles.Length; i++)
        {
            if (tiles[i].edNode?.isOn == true)
            {
                writer.OnEnding(i, tiles[i].UnlockedEndingName);
            }
        }

        // Every card from the stored state now, the Halloween card included (the heroine screen refreshes it only behind its pill).
        for (var i = 0; i < phone.Vorn.HeroineCards.Count; i++)
        {
            phone.Vorn.LoadGalleryItems(VornManager.HeroineNames[i]);
            var card = phone.Vorn.HeroineCards[i];
            writer.Card(VornManager.HeroineNames[i], card.Caption, card.GalleryUnlockCounter1?.Text ?? "0/0");
        }

        var wallpaper = phone.Prefs.HasKey(HomePageManager.WallpaperKey) ? phone.Prefs.GetString(HomePageManager.WallpaperKey) : HomePageManager.DefaultWallpaperId;
        writer.Wallpaper(wallpaper);
    }
}
