/*
 * Runs one scenario on the phone harness, from a gallery tile to the full-screen viewer. A tile
 * whose item is null refuses to open the viewer, and the same tile opens it once it holds an item.
 * The viewer is shared by the later steps, so each expected rotation and scale depends on the
 * flips and the photo set before it.
 */
using System.Numerics;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;

namespace ChatPhone.Game.Tests.Shell;

public class PhotoViewTests
{
    [Fact]
    public void ATileOpensTheViewerOnlyOnceUnlockedAndTurningScalesByOrientation()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var tile = h.Phone.Gallery.GalleryContentField!.GetChild(0).GetComponent<GalleryItem>()!;
        var viewer = h.Phone.FullScreenPhoto;

        tile.SetLockedItem(null);
        tile.GoFullScreen();
        Assert.False(viewer.View.ActiveSelf);
        Assert.Equal(new Vector2(155, 155), tile.galleryImage!.View.Size);

        tile.SetGalleryItem(h.Phone.Gallery.route0[1]);
        tile.GoFullScreen();
        Assert.True(viewer.View.ActiveSelf);
        viewer.FlipImage();
        Assert.Equal(90, viewer.mainPhoto!.View.Rotation);
        Assert.Equal(1.33f, viewer.mainPhoto.View.LocalScale.X, 4);
        viewer.FlipImage();
        Assert.Equal(0, viewer.mainPhoto.View.Rotation);
        Assert.Equal(1f, viewer.mainPhoto.View.LocalScale.X);

        viewer.GetPhoto(h.Phone.Gallery.route0[0]);
        viewer.FlipImage();
        // The two earlier flips cancelled out, so this one turns the photo sideways again. The
        // factor is now 0.75 instead of 1.33, because it follows the photo being shown.
        Assert.Equal(0.75f, viewer.mainPhoto.View.LocalScale.X, 4);
        viewer.SetWallpaper();
        Assert.Equal("route0_0", h.Prefs.GetString("wallpaper"));
        viewer.ExitFullScreen();
        Assert.Null(viewer.giso);
        Assert.False(viewer.View.ActiveSelf);
    }
}
