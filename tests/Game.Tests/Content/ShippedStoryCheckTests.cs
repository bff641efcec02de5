/*
 * Runs the script checker over each route listed in the shipped manifest and expects no findings,
 * then tests which gallery item ids the manifest catalogue accepts.
 */
using ChatPhone.Game.Checking;
using ChatPhone.Game.Content;
using ChatPhone.Game.Tests.Fixtures;

namespace ChatPhone.Game.Tests.Content;

/// <summary>The shipped routes pass the language's and the phone's checks against the shipped manifest.</summary>
public class ShippedStoryCheckTests
{
    [Fact]
    public void EveryShippedRouteCompilesCleanAndFollowsThePhonesConventions()
    {
        var content = ShippedContent.Folder;
        var manifest = ContentManifestLoader.LoadFromFolder(content);
        var checkContent = CheckContent.Load(content, out var error);
        Assert.True(checkContent is not null, error);
        Assert.Empty(checkContent!.Problems);
        // Without this an empty manifest would skip the loop and pass.
        Assert.NotEmpty(manifest.Routes);
        foreach (var route in manifest.Routes)
        {
            var path = Path.Combine(content, route.Script);
            Assert.Equal(route.Name, checkContent.RouteOf(path));
            // Findings are turned into text so that a failure shows file, line and message.
            Assert.Empty(ScriptCheck.CheckFile(path, checkContent).Select(d => d.ToString()));
        }
    }

    /// <summary>
    /// Five pictures give the numbers 0 to 4, so route0_4 is known and route0_5 is not. "+1" and "
    /// 1" would pass an ordinary integer parse as 1, an existing index, so the number must be
    /// matched more strictly.
    /// </summary>
    [Theory]
    [InlineData("route0_0", true)]
    [InlineData("route0_4", true)]
    [InlineData("route0_5", false)]
    [InlineData("route9_0", false)]
    [InlineData("route0", false)]
    [InlineData("route0_-1", false)]
    [InlineData("route0_+1", false)]
    [InlineData("route0_ 1", false)]
    [InlineData("_0", false)]
    public void TheCatalogueKnowsExactlyTheListedGalleryItems(string id, bool known)
    {
        var manifest = ContentManifestLoader.Parse("""
            { "gallery": { "route0": [ {"picture": "a.png"}, {"picture": "b.png"}, {"picture": "c.png"}, {"picture": "d.png"}, {"picture": "e.png"} ] } }
            """);
        Assert.Equal(known, new ManifestCatalogue(manifest).HasGalleryItem(id));
    }
}
