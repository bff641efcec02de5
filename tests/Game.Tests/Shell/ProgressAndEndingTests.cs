/*
 * Checks how progress nodes are lit, from the stored log or by id, and how ending tiles show or
 * hide their name and colour according to their node. AddNode and AddEnding build the parts inside
 * the callback given to Start, so they exist before the log is read and the tiles are drawn. The
 * last test takes a ready-made phone from ProgressPhone instead, and measures legibility with
 * Contrast.
 */
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Tests.Fixtures;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Mathematics;
using ChatPhone.Platform.UI.Widgets;
using View = ChatPhone.Platform.Scenes.View;

namespace ChatPhone.Game.Tests.Shell;

/// <summary>
/// A tile does not watch its node: after a node is switched in a running phone, the tile keeps its
/// old look until SetEndingItems or UnlockEnding redraws it.
/// </summary>
public class ProgressAndEndingTests
{
    /// <summary>
    /// Builds a node under a chart with the parts that SwitchNode changes. The id serves as view
    /// name and as knotPath, which is what log lines and SwitchProgressNode match. The node is not
    /// put in progNodeList here; start-up collects it from the chart.
    /// </summary>
    private static ProgNode AddNode(PhoneScene phone, View chart, string id, bool persistent = false)
    {
        var scene = phone.Scene;
        var view = scene.CreateView(id, chart);
        view.AddComponent<FadeGroup>();
        var node = view.AddComponent<ProgNode>();
        node.knotPath = id;
        node.persistent = persistent;
        node.image = scene.CreateView("Image", view).AddComponent<Image>();
        node.text = scene.CreateView("Text", view).AddComponent<Label>();
        node.cover = scene.CreateView("Cover", view);
        return node;
    }

    /// <summary>
    /// Builds a tile bound to a node. The name and the red background given here are its unlocked
    /// look, which a locked tile replaces with "???" and LockedColor and must be able to bring
    /// back.
    /// </summary>
    private static EndingItem AddEnding(PhoneScene phone, ProgNode node, string name)
    {
        var scene = phone.Scene;
        var view = scene.CreateView("Ending " + name, phone.Vorn.View);
        var tile = view.AddComponent<EndingItem>();
        tile.edNode = node;
        tile.EndingNameField = scene.CreateView("Name", view).AddComponent<Label>();
        tile.EndingNameField.Text = name;
        tile.EndingBGImage = scene.CreateView("Background", view).AddComponent<Image>();
        tile.EndingBGImage.Color = new Color(1, 0, 0);
        tile.EndingPic = scene.CreateView("Picture", view).AddComponent<Image>();
        tile.Cover = scene.CreateView("Cover", view);
        // Appending keeps the positions of earlier tiles, and UnlockEnding picks a tile by that
        // position.
        phone.Vorn.serializedEndingItems = [.. phone.Vorn.serializedEndingItems, tile];
        return tile;
    }

    [Fact]
    public void TheProgressLogLightsItsNodesAndTheTilesFollowThem()
    {
        using var h = PhoneHarness.Standard();
        // The log holds a padded id, a repeat of it and an id no node has. The padding is trimmed,
        // the repeat changes nothing, and the unknown id is passed over without an error, unlike
        // in SwitchProgressNode.
        h.Pack.WriteDataFile("pLog.txt", "  route1.root11 ", "route1.root11", "unknown.place");
        ProgNode lit = null!, dark = null!, persistent = null!;
        EndingItem litTile = null!, darkTile = null!;
        using var log = LogCapture.Start();

        // The phone exists only once Start runs, so the nodes and tiles are made in its callback
        // and handed out through the outer variables.
        h.Start(phone =>
        {
            lit = AddNode(phone, phone.Vorn.RachelProgChart!, "route1.root11");
            dark = AddNode(phone, phone.Vorn.LisaProgChart!, "route2.root1");
            persistent = AddNode(phone, phone.Vorn.AshleyProgChart!, "routeAshley.chat1", persistent: true);
            litTile = AddEnding(phone, lit, "Good end");
            darkTile = AddEnding(phone, dark, "Bad end");
        });

        Assert.Empty(log.Errors);
        // Each node is listed once, in the order of the charts they were put under, although one
        // id stands twice in the log.
        Assert.Equal([lit, dark, persistent], h.Phone.Vorn.progNodeList);
        Assert.True(lit.isOn);
        Assert.Equal(1f, lit.cg!.Alpha);
        Assert.True(lit.cg.BlocksInput);
        Assert.False(lit.cover!.ActiveSelf);
        Assert.False(dark.isOn);
        // A dark node stays faintly visible at 0.2 but lets input through, and its cover takes the
        // place of its image.
        Assert.Equal(0.2f, dark.cg!.Alpha);
        Assert.False(dark.cg.BlocksInput);
        Assert.False(dark.image!.View.ActiveSelf);
        Assert.True(dark.cover!.ActiveSelf);
        // This id is not in the log: a persistent node is lit without an entry, and the clearing
        // below leaves it lit too.
        Assert.True(persistent.isOn);
        Assert.Equal("Good end", litTile.EndingNameField!.Text);
        Assert.Equal(new Color(1, 0, 0), litTile.EndingBGImage!.Color);
        Assert.Equal("???", darkTile.EndingNameField!.Text);
        Assert.Equal(darkTile.LockedColor, darkTile.EndingBGImage!.Color);
        Assert.True(darkTile.Cover!.ActiveSelf);

        h.Phone.Backlog.ClearProgressLog();
        Assert.False(lit.isOn);
        Assert.True(persistent.isOn);
    }

    [Fact]
    public void AnEndingIsAnnouncedWhetherOrNotItsNodeIsLit()
    {
        using var h = PhoneHarness.Standard();
        EndingItem tile = null!;
        h.Start(phone => tile = AddEnding(phone, AddNode(phone, phone.Vorn.AliceProgChart!, "routeAlice.chat1"), "Sunrise"));

        h.Phone.Vorn.UnlockEnding(0);

        // The popup gives the real name even while the tile still hides it, because the node is
        // dark.
        Assert.Equal("Sunrise", h.Phone.Locator.ActivePopup!.Name!.Text);
        Assert.Equal("???", tile.EndingNameField!.Text);
        h.Phone.Vorn.SwitchProgressNode(true, "routeAlice.chat1");
        Assert.Equal("???", tile.EndingNameField.Text);
        // The node is lit by now, so this second call redraws the tile with its name.
        h.Phone.Vorn.UnlockEnding(0);
        Assert.Equal("Sunrise", tile.EndingNameField.Text);
    }

    [Fact]
    public void SwitchingAnIdThatNamesNoNodeIsReported()
    {
        using var h = PhoneHarness.Standard();
        h.Start();
        // Capture starts after Start, so the exact list below holds errors from the switch alone.
        using var log = LogCapture.Start();

        h.Phone.Vorn.SwitchProgressNode(true, "route9.nowhere");

        Assert.Equal(["Progress Node not found:route9.nowhere"], log.Errors);
    }

    [Fact]
    public void ALockedTilesNameReadsOnItsDarkTileAndAnUnlockedOnesOnItsLightOne()
    {
        using var h = ChatPhone.Game.Tests.Progress.ProgressPhone.Build();
        h.Start();
        var tile = h.Phone.Vorn.serializedEndingItems[0];
        Assert.Equal("???", tile.EndingNameField!.Text);
        Assert.Equal(tile.LockedColor, tile.EndingBGImage!.Color);
        // 4.5 is the accepted minimum contrast for normal text. It is checked in both states
        // because the background changes between them.
        Assert.True(Contrast(tile.EndingNameField.Color, tile.EndingBGImage.Color) >= 4.5);

        h.Phone.Vorn.SwitchProgressNode(true, "route1.end1");
        // Lighting the node leaves the tile as it was; this call redraws it.
        h.Phone.Vorn.SetEndingItems();

        Assert.Equal("Bye", tile.EndingNameField.Text);
        Assert.True(Contrast(tile.EndingNameField.Color, tile.EndingBGImage.Color) >= 4.5);
    }

    /// <summary>The contrast ratio of two colours, 1 to 21, as accessibility guidelines measure it.</summary>
    private static double Contrast(Color a, Color b)
    {
        // Turns an sRGB channel from 0 to 1 into linear light: a straight line near black, a power
        // curve above it. 0 stays 0 and 1 stays 1.
        static double Channel(float c) => c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        // The weights add up to 1, so white has luminance 1. Alpha is ignored.
        static double Luminance(Color c) => (0.2126 * Channel(c.R)) + (0.7152 * Channel(c.G)) + (0.0722 * Channel(c.B));
        var (la, lb) = (Luminance(a), Luminance(b));
        // The lighter colour goes on top, so the argument order does not matter. White on black
        // gives 1.05 / 0.05 = 21.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }
}
