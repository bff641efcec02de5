using System.Text.RegularExpressions;
using ChatPhone.Game.Content;
using ChatPhone.Game.Tests.Fixtures;

namespace ChatPhone.Game.Tests.Phone;

/// <summary>Rachel's and Lisa's gallery lists on the shipped content: what the stories show fills them.</summary>
public sealed partial class HeroineGalleryListsTests
{
    [Theory]
    [InlineData("route1", "route1A", "route1B", "route1C", "route1D")]
    [InlineData("route2", "route2A", "route2B", "route2D")]
    public void Every_list_holds_four_pictures_a_story_shows_in_both_orientations(params string[] keys)
    {
        var pack = ContentPack.Load(ShippedContent.Folder);
        var shown = pack.Manifest.Routes
            .SelectMany(r => File.ReadLines(Path.Combine(pack.Directory, r.Script)))
            .Select(line => PhotoLine().Match(line))
            .Where(m => m.Success)
            .Select(m => m.Groups["id"].Value)
            .ToHashSet();

        foreach (var key in keys)
        {
            var list = pack.Gallery[key];
            Assert.True(list.Count >= 4, $"{key} holds {list.Count} pictures");
            Assert.All(list, item => Assert.Contains($"{key}_{item.itemID}", shown));
            Assert.Contains(list, item => item.isHorisontal);
            Assert.Contains(list, item => !item.isHorisontal);
        }
    }

    // A photo line, with or without a condition in front: "{cond} route1A_2 #ph: mc".
    [GeneratedRegex(@"^\s*(\{[^}]*\}\s*)?(?<id>[A-Za-z0-9]+_\d+)\s*#\s*ph\s*:")]
    private static partial Regex PhotoLine();
}
