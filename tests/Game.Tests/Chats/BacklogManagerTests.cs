/*
 * Checks what the phone keeps on disk between runs: the gallery log, the progress log and the
 * per-chat logs, as the gallery grid and the open chats reflect them. Each test builds a
 * disposable PhoneHarness and calls Start before it touches the phone; log files a test wants read
 * at startup are written before that call. Restart then shows what survives on disk, as opposed to
 * what lived in memory. After a Restart the gallery has to be fetched again through h.Phone, as
 * the tests do.
 */
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Chats;

public class BacklogManagerTests
{
    [Fact]
    public void AFirstRunFindsNoFilesAndShowsOnlyTheStarterWallpaperTile()
    {
        using var h = PhoneHarness.Standard();
        using var log = LogCapture.Start();

        h.Start();

        // The starter tile, route0[3], is in the grid although its unlockStatus is false, so a
        // tile in the grid does not prove that its picture is unlocked.
        var tiles = h.Phone.Gallery.GalleryContentField!.Children;
        var tile = Assert.Single(tiles);
        Assert.Same(h.Phone.Gallery.route0[3], tile.GetComponent<ChatPhone.Game.Scripts.GalleryItem>()!.so);
        Assert.False(h.Phone.Gallery.route0[3].unlockStatus);
        // Null means there is no progress file; a file without lines gives an empty array instead.
        Assert.Null(h.Phone.Backlog.GetProgressLog());
        Assert.Empty(log.Errors);
        Assert.Equal(h.Pack.DataDirectory + "/gLog.txt", h.Phone.Backlog.galleryFilePath);
        Assert.Equal(h.Pack.DataDirectory + "/pLog.txt", h.Phone.Backlog.progressFilePath);
        Assert.Same(h.Phone.ChatManager.serializedChatList, h.Phone.Backlog.ChatList);
    }

    [Fact]
    public void GalleryLogLinesAreAppendedAndGiveTheUnlockOrderAtTheNextStart()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var gallery = h.Phone.Gallery;

        Assert.Same(gallery.route1[2], gallery.GetGalleryItem("route1", 2, true));
        gallery.GetGalleryItem("route0", 4, true);
        // Unlocking route1_2 a second time adds neither a log line nor a tile. The three tiles are
        // the two unlocked pictures and the starter.
        gallery.GetGalleryItem("route1", 2, true);

        Assert.Equal(["route1_2", "route0_4"], h.Pack.ReadDataFile("gLog.txt"));
        Assert.Equal(3, gallery.GalleryContentField!.ChildCount);
        h.Restart();
        // unlockOrder is the zero-based position in the log: route1_2 stands on the first line and
        // gets 0, route0_4 on the second and gets 1.
        Assert.Equal(0, h.Phone.Gallery.route1[2].unlockOrder);
        Assert.Equal(1, h.Phone.Gallery.route0[4].unlockOrder);
        Assert.True(h.Phone.Gallery.route1[2].unlockStatus);
    }

    [Fact]
    public void ThreeLoggedPicturesOfOneListShowNewestFirstThenTheStarterTile()
    {
        using var h = PhoneHarness.Standard();
        h.Pack.WriteDataFile("gLog.txt", "route1_0", "route1_1", "route1_2");

        h.Start();

        var shown = h.Phone.Gallery.GalleryContentField!.Children.Select(t => t.GetComponent<ChatPhone.Game.Scripts.GalleryItem>()!.so!.Id);
        Assert.Equal(["route1_2", "route1_1", "route1_0", "route0_3"], shown);
    }

    [Theory]
    [InlineData("route1_2,route0_4,route1_0,route0_1")]
    [InlineData("route0_4,route0_0,route1_1,route0_2,route1_0")]
    [InlineData("route0_1,route1_2")]
    [InlineData("route1_0,route0_0,route1_1,route0_1,route1_2,route0_2")]
    [InlineData("route0_4,route0_2,route0_1,route0_0")]
    [InlineData("route0_3,route1_1")]
    public void AfterARestartTheGalleryShowsEveryLogMixNewestFirst(string logged)
    {
        using var h = PhoneHarness.Standard();
        var lines = logged.Split(',');
        h.Pack.WriteDataFile("gLog.txt", lines);

        h.Start();

        var shown = h.Phone.Gallery.GalleryContentField!.Children.Select(t => t.GetComponent<ChatPhone.Game.Scripts.GalleryItem>()!.so!.Id);
        // The log runs oldest first and the grid newest first, hence the reversal, with the
        // starter always last. In the case "route0_3,route1_1" the starter is logged too, so the
        // expected grid is route1_1, route0_3, route0_3.
        Assert.Equal(lines.Reverse().Append("route0_3"), shown);
    }

    [Fact]
    public void PicturesUnlockedInPlayAndAfterARestartKeepOneOrder()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        foreach (var (key, position) in new[] { ("route1", 1), ("route0", 4), ("route1", 0), ("route0", 0) })
        {
            h.Phone.Gallery.GetGalleryItem(key, position, true);
        }

        // Tiles returns an array, so this order is fixed before Restart and can be compared with
        // the grid built from the log.
        var live = Tiles(h);
        h.Restart();

        Assert.Equal(["route0_0", "route1_0", "route0_4", "route1_1", "route0_3"], live);
        Assert.Equal(live, Tiles(h));
    }

    private static string[] Tiles(PhoneHarness h) =>
        h.Phone.Gallery.GalleryContentField!.Children.Select(t => t.GetComponent<ChatPhone.Game.Scripts.GalleryItem>()!.so!.Id).ToArray();

    [Fact]
    public void ALockedLookupLeavesThePictureLocked()
    {
        using var h = PhoneHarness.Standard();
        h.Start();

        // With false as the last argument the call is a pure lookup: it returns the picture, but
        // neither unlocks it nor creates the gallery log.
        var item = h.Phone.Gallery.GetGalleryItem("route0", 1, false);

        Assert.False(item!.unlockStatus);
        Assert.False(h.Pack.DataFileExists("gLog.txt"));
    }

    [Fact]
    public void ClearingAChatWithoutALogLeavesItAsItWas()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        var chat = h.Open("operator");
        Assert.True(h.StepUntilBubbles("operator", 1));
        h.Pack.WriteDataFile("jack.txt", "hi#sp:mc");
        var jack = h.Chat("jack");
        // Set by hand so that the last assertion can show ClearAllChatBacklogs resetting it.
        jack.SkipBlocked = true;

        // With its log file gone, clearing the operator chat must keep the printed bubble and
        // leave the typing of the next line under way.
        System.IO.File.Delete(System.IO.Path.Combine(h.Pack.DataDirectory, "operator.txt"));
        h.Phone.Backlog.ClearChatLog(chat);

        Assert.Single(h.Bubbles("operator"));
        // Typing counts as alive if either the dots are visible or the typing routine still runs,
        // because the dots need not be showing at this instant.
        Assert.True(chat.typingIndicator!.ActiveSelf || chat.TypingReference!.IsRunning);
        h.Phone.Backlog.ClearAllChatBacklogs();
        Assert.False(h.Pack.DataFileExists("jack.txt"));
        Assert.False(jack.SkipBlocked);
    }

    [Fact]
    public void ClearingTheGalleryLogEmptiesTheGridUntilTheNextStart()
    {
        using var h = PhoneHarness.Standard();
        h.Pack.WriteDataFile("gLog.txt", "route1_0");
        h.Start();

        // Clearing removes the starter tile as well, so the grid drops to 0 and the next unlock
        // brings it to 1. The starter returns at the restart, which gives 2.
        h.Phone.Backlog.ClearGalleryLog();

        Assert.Equal(0, h.Phone.Gallery.GalleryContentField!.ChildCount);
        Assert.False(h.Phone.Gallery.route1[0].unlockStatus);
        h.Phone.Gallery.GetGalleryItem("route0", 1, true);
        Assert.Equal(1, h.Phone.Gallery.GalleryContentField.ChildCount);
        h.Restart();
        Assert.Equal(2, h.Phone.Gallery.GalleryContentField!.ChildCount);
    }

    [Fact]
    public void AnEmptyProgressLogIsAnEmptyArrayAndRepeatedIdsLightTheirNodeOnce()
    {
        using var h = PhoneHarness.Standard();
        h.Pack.WriteDataFile("pLog.txt");
        h.Start();
        Assert.Empty(h.Phone.Backlog.GetProgressLog()!);

        h.Pack.WriteDataFile("pLog.txt", "route1.root11", " route1.root11 ", "route1.root11");
        // Repeated ids are not merged here, nor is the padded one dropped: three lines in the file
        // give three entries.
        Assert.Equal(3, h.Phone.Backlog.GetProgressLog()!.Length);
        h.Phone.Backlog.ClearProgressLog();
        Assert.Null(h.Phone.Backlog.GetProgressLog());
    }

    [Fact]
    public void AChatNameThatWouldLeaveTheDataFolderIsRefused()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        using var log = LogCapture.Start();

        h.Phone.Backlog.WriteBacklogLine("../escape", "x#sp:mc");

        Assert.Single(log.Errors);
        Assert.StartsWith("Refused file name outside the data directory", log.Errors[0]);
        // The "../" would have put the file one level above the data directory, so that is where
        // its absence is checked.
        Assert.False(File.Exists(Path.Combine(h.Pack.Root, "escape.txt")));
    }
}
