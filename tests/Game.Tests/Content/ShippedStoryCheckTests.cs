/*
 * Runs the shipped content through the same steps for each route: find the folder, load its
 * manifest, compile the script, then check the result against a catalogue built from that
 * manifest. A second test uses a small inline manifest to fix which gallery ids the catalogue
 * recognises.
 */
using ChatPhone.Game.Content;
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Conventions;

namespace ChatPhone.Game.Tests.Content;

/// <summary>The shipped routes pass the language's and the phone's checks against the shipped manifest.</summary>
public class ShippedStoryCheckTests
{
    [Fact]
    public void EveryShippedRouteCompilesCleanAndFollowsThePhonesConventions()
    {
        var content = ContentFolder.FindShipped(AppContext.BaseDirectory) ?? throw new InvalidOperationException("no shipped content");
        var manifest = ContentManifestLoader.LoadFromFolder(content);
        var catalogue = new ManifestStoryCatalogue(manifest);
        // With an empty route list the loop below would check nothing and the test would still
        // pass.
        Assert.NotEmpty(manifest.Routes);
        foreach (var route in manifest.Routes)
        {
            var path = Path.Combine(content, route.Script);
            var script = StoryCompiler.Compile(File.ReadAllText(path), Path.GetFileName(path), out var diagnostics);
            Assert.NotNull(script);
            // Comparing the diagnostics as text makes a failure print the messages themselves.
            Assert.Empty(diagnostics.Select(d => d.ToString()));
            Assert.Empty(PhoneConventionChecker.Check(script!, catalogue).Select(d => d.ToString()));
        }
    }

    /// <summary>
    /// An id is the gallery key, an underscore and a zero-based position. Five pictures give
    /// positions 0 to 4, so route0_4 is the last known id and route0_5 is one past the end.
    /// </summary>
    [Theory]
    [InlineData("route0_0", true)]
    [InlineData("route0_4", true)]
    [InlineData("route0_5", false)]
    [InlineData("route9_0", false)]
    [InlineData("route0", false)]
    [InlineData("route0_-1", false)]
    [InlineData("_0", false)]
    public void TheCatalogueKnowsExactlyTheListedGalleryItems(string id, bool known)
    {
        var manifest = ContentManifestLoader.Parse("""
            { "gallery": { "route0": [ {"picture": "a.png"}, {"picture": "b.png"}, {"picture": "c.png"}, {"picture": "d.png"}, {"picture": "e.png"} ] } }
            """);
        Assert.Equal(known, new ManifestStoryCatalogue(manifest).HasGalleryItem(id));
    }
}
