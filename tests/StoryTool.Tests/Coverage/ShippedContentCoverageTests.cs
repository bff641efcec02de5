using ChatPhone.Game.Content;
using ChatPhone.StoryTool.Coverage;
using Xunit.Abstractions;

namespace ChatPhone.StoryTool.Tests.Coverage;

/// <summary>
/// Holds the shipped content to <c>coverage</c>: a finished route has no finding. Routes being
/// written are walked and their findings printed, but only the routes listed here must be clean;
/// a route joins the list when it is done.
/// </summary>
public sealed class ShippedContentCoverageTests(ITestOutputHelper log)
{
    /// <summary>The shipped routes that are finished and must stay free of findings.</summary>
    private static readonly string[] Finished = ["route0", "route1", "route2", "routeAlice", "routeAshley", "routeHalloween"];

    [Fact]
    public void EveryFinishedShippedRouteHasNoFinding()
    {
        var pack = ContentPack.Load(Path.Combine(RepositoryRoot(), "content"));

        var results = CoverageCommand.Walk(pack, CoverageOptions.DefaultMaxStates);

        var report = new StringWriter();
        foreach (var result in results)
        {
            CoverageReport.Write(result, pack.Manifest, report);
        }

        log.WriteLine(report.ToString());
        Assert.All(Finished, route => Assert.Contains(results, r => r.Route == route));
        var unclean = results.Where(r => Finished.Contains(r.Route) && !r.Clean).Select(r => r.Summary).ToList();
        Assert.True(unclean.Count == 0, "finished routes with findings (see the test output):\n" + string.Join('\n', unclean));
        Assert.All(results, r => Assert.False(r.BoundHit, $"{r.Route}: the walk hit its bound"));
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "ChatPhone.sln")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new InvalidOperationException("no ChatPhone.sln above " + AppContext.BaseDirectory);
    }
}
