/*
 * Checks how a heroine's pictures fill the gallery view and the counter on her card. Each test
 * builds a phone with ProgressPhone, starts it, calls LoadGalleryItems with a heroine name, then
 * reads back the tiles and the card. The first test lists two pictures in gLog.txt before Start to
 * have them unlocked.
 */
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Progress;

public class HeroineGalleryTests
{
    [Fact]
    public void HerTilesFollowTheCatalogueWithLockedOnesShowingTheLock()
    {
        using var h = ProgressPhone.Build(more: p => p.Gallery("route1A", 2).Gallery("halloween0", 2));
        h.Pack.WriteDataFile("gLog.txt", "route1A_1", "route1_2");
        h.Start();
        var vorn = h.Phone.Vorn;

        vorn.LoadGalleryItems("rachel");
        // The second load has to replace the tiles of the first: five are expected below, where
        // appending would give ten.
        vorn.LoadGalleryItems("rachel");

        var tiles = vorn.VornGalleryViewport!.Children.Select(v => v.GetComponent<GalleryItem>()!).ToList();
        Assert.Equal(5, tiles.Count);
        // The route1 tiles come first and the two of route1A after them, so the logged route1_2
        // and route1A_1 sit at indexes 2 and 4.
        Assert.Equal([false, false, true, false, true], tiles.Select(t => t.clickable));
        Assert.Equal(["route1_2", "route1A_1"], tiles.Where(t => t.clickable).Select(t => t.so!.Id));
        Assert.All(tiles.Where(t => !t.clickable), t => Assert.Same(vorn.GIlockedSprite, t.galleryImage!.Picture));
        Assert.NotNull(vorn.GIlockedSprite);
        Assert.Equal("2/5", vorn.HeroineCards[0].GalleryUnlockCounter1!.Text);

        tiles[0].GoFullScreen();
        Assert.False(h.Phone.FullScreenPhoto.View.ActiveSelf);
        tiles[2].GoFullScreen();
        Assert.True(h.Phone.FullScreenPhoto.View.ActiveSelf);
    }

    [Fact]
    public void HalloweenFillsFromItsOwnListAndAWrongNameLeavesTheViewEmpty()
    {
        using var h = ProgressPhone.Build(more: p => p.Gallery("halloween0", 2));
        h.Start();
        var vorn = h.Phone.Vorn;

        vorn.LoadGalleryItems("halloween");
        Assert.Equal(2, vorn.VornGalleryViewport!.ChildCount);
        Assert.Equal("0/2", vorn.HeroineCards[3].GalleryUnlockCounter1!.Text);
        // Capture begins after the valid load, so the info line can only come from the unknown
        // name.
        using var log = LogCapture.Start();
        vorn.LoadGalleryItems("mystery");

        Assert.Equal(0, vorn.VornGalleryViewport.ChildCount);
        Assert.Equal(["wrong heroine name in VornGallery load  func"], log.Infos);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AHeroineWithNoPicturesShowsNoneOfNone()
    {
        using var h = ProgressPhone.Build();
        h.Start();

        h.Phone.Vorn.LoadGalleryItems("alice");

        var alice = h.Phone.Vorn.HeroineCards[2];
        Assert.Equal("0/0", alice.GalleryUnlockCounter1!.Text);
        Assert.Same(alice.VornSprites![0], alice.VornImage!.Picture);
        Assert.False(alice.IterateSpriteButton!.ActiveSelf);
    }
}
