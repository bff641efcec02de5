/*
 * Parses small manifests written in the tests and checks both what is kept and the exact error
 * lines. Faulty entries are dropped one by one with a line each, whereas a manifest that is
 * damaged or missing yields an empty one and a single error. Each test starts its log capture
 * before calling the loader, so messages from the load itself are seen. The last test passes the
 * result on to the catalogue used by the checker, to show how shared chats are counted.
 */
using ChatPhone.Game.Content;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Content;

public class ContentManifestLoaderTests
{
    [Fact]
    public void ReadsTheManifestShapeWithCommentsAndTrailingCommas()
    {
        using var log = LogCapture.Start();
        // The comment line and the comma after the route entry are not strict JSON, so the loader
        // has to allow both for this text to load without an error.
        const string json = """
            {
              "formatVersion": 1,
              // the tutorial
              "routes": [ { "name": "route0", "script": "stories/route0.story" }, ],
              "contacts": [ { "name": "OperatorContact", "displayName": "Iris", "picture": "p/op.png" } ],
              "chats": [ { "chatName": "operator", "routeName": "route0", "contact": "OperatorContact" } ],
              "gallery": { "route0": [ { "picture": "g/0.png", "character": "Iris", "horizontal": true } ] },
              "sounds": [ { "name": "clockTicking", "clip": "s/t.wav", "loop": true } ],
              "apps": [ { "name": "messenger", "icon": "i/m.png" } ]
            }
            """;

        var m = ContentManifestLoader.Parse(json);

        Assert.Empty(log.Errors);
        Assert.Equal("stories/route0.story", Assert.Single(m.Routes).Script);
        Assert.Equal("Iris", Assert.Single(m.Contacts).DisplayName);
        Assert.Equal("OperatorContact", Assert.Single(m.Chats).Contact);
        Assert.True(Assert.Single(m.Gallery["route0"]).Horizontal);
        Assert.True(Assert.Single(m.Sounds).Loop);
        Assert.Equal("messenger", Assert.Single(m.Apps).Name);
    }

    [Fact]
    public void EntriesThatWouldBreakTheTablesAreLeftOutWithOneLineEach()
    {
        using var log = LogCapture.Start();
        // One fault per table beside one good entry. Of the two route0 entries the first stays,
        // which the script "a" proves. A gallery item id such as route0_4 puts '_' between key and
        // number, and a key that itself holds '_' is refused. The key route1 is kept although its
        // list is empty and no such route is listed.
        const string json = """
            {
              "routes": [ { "name": "route0", "script": "a" }, { "name": "route0", "script": "b" } ],
              "contacts": [ { "name": "A" }, { "name": "" } ],
              "chats": [ { "chatName": "a", "contact": "A" }, { "chatName": "b", "contact": "Nobody" } ],
              "gallery": { "bad_key": [], "route1": [] }
            }
            """;

        var m = ContentManifestLoader.Parse(json);

        Assert.Equal("a", Assert.Single(m.Routes).Script);
        Assert.Equal("A", Assert.Single(m.Contacts).Name);
        Assert.Equal("a", Assert.Single(m.Chats).ChatName);
        Assert.Equal(["route1"], m.Gallery.Keys);
        // Compared in order, so the messages must come as routes, contacts, chats, gallery.
        Assert.Equal(
            [
                "Content manifest: route route0 is listed twice; the second is left out",
                "Content manifest: a contact without a name; left out",
                "Content manifest: chat b names no contact entry (Nobody); left out",
                "Content manifest: gallery key \"bad_key\" is empty or holds \"_\"; left out",
            ],
            log.Errors);
    }

    /// <summary>
    /// The first text fails to parse; the second is valid JSON that holds no object. Both must end
    /// in an empty manifest and not in an exception or a null result.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    public void ADamagedManifestGivesAnEmptyOneAndOneErrorLine(string json)
    {
        using var log = LogCapture.Start();

        var m = ContentManifestLoader.Parse(json, "m.json");

        Assert.Empty(m.Routes);
        Assert.Empty(m.Chats);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void AMissingManifestGivesAnEmptyOneAndOneErrorLine()
    {
        using var log = LogCapture.Start();

        // The folder name is a fresh GUID, so the folder is missing as well as the file.
        var m = ContentManifestLoader.Load(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"), "manifest.json"));

        Assert.Empty(m.Routes);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void ProgressNodesNeedAKnotStitchCheckpointAndOneNodeEach()
    {
        using var log = LogCapture.Start();
        // A checkpoint needs both parts, so "route1" is dropped while "route1.root11" stays; its
        // second use is dropped in turn. The manifest lists no routes or contacts, and the
        // expected errors show that neither checkpoints nor chatsToSetOn are reported for that.
        var m = ContentManifestLoader.Parse("""
            {
              "progress": [
                { "chart": "Rachel", "nodes": [
                  { "checkpoint": "route1.root11", "label": "Monday", "chatsToSetOn": ["Rachel"] },
                  { "checkpoint": "route1", "label": "no stitch" },
                  { "checkpoint": "route1.root11", "label": "again" } ] },
                { "chart": "Rachel", "nodes": [] }
              ],
              "endings": [ { "name": "Left on read", "picture": "p.png", "checkpoint": "route1.badend1" } ]
            }
            """);

        var chart = Assert.Single(m.Progress);
        var node = Assert.Single(chart.Nodes);
        Assert.Equal(["Rachel"], node.ChatsToSetOn);
        Assert.Equal("route1.badend1", Assert.Single(m.Endings).Checkpoint);
        string[] expected =
        [
            "Content manifest: progress chart Rachel has a node without a knot.stitch checkpoint; left out",
            "Content manifest: checkpoint route1.root11 has two nodes; the second is left out",
            "Content manifest: progress chart Rachel is listed twice; the second is left out",
        ];
        // Both sides are sorted, so the test fixes which messages appear but not their order.
        Assert.Equal(expected.Order(), log.Errors.Order());
    }

    [Fact]
    public void AChatSharedWithFurtherRoutesCountsAsAChatOfEachForTheChecker()
    {
        using var log = LogCapture.Start();
        // The first chat lists night twice with an empty name between, and the second has null.
        // These are tidied to one entry and to an empty list without an error line, unlike the
        // duplicates in the tests above.
        var m = ContentManifestLoader.Parse("""
            {
              "routes": [ { "name": "route0", "script": "a" }, { "name": "night", "script": "b" }, { "name": "day", "script": "c" } ],
              "contacts": [ { "name": "Op", "displayName": "Iris", "picture": "p" } ],
              "chats": [
                { "chatName": "operator", "routeName": "route0", "contact": "Op", "alsoRoutes": [ "night", "", "night" ] },
                { "chatName": "other", "routeName": "day", "contact": "Op", "alsoRoutes": null }
              ]
            }
            """);

        var catalogue = new ChatPhone.Game.Checking.ManifestCatalogue(m);

        Assert.Empty(log.Errors);
        Assert.Equal(["night"], m.Chats[0].AlsoRoutes);
        Assert.Empty(m.Chats[1].AlsoRoutes);
        // The chat counts for its own route and for the added one, but not for day, which belongs
        // to the other chat. The "!" is there because the set is null for a route the catalogue
        // does not know.
        Assert.Contains("operator", catalogue.ChatsOfRoute("route0")!);
        Assert.Contains("operator", catalogue.ChatsOfRoute("night")!);
        Assert.DoesNotContain("operator", catalogue.ChatsOfRoute("day")!);
    }
}
