/*
 * Guards the rule that a missing X server skips window tests on an ordinary machine but not where
 * they are required, and that the CI script does require them.
 */
namespace ChatPhone.Desktop.Tests.Window;

public class WindowTestRuleTests
{
    [Theory]
    [InlineData(null, null, null)]
    [InlineData(null, "1", null)]
    [InlineData("Xvfb is not installed", null, "No X server for window tests: Xvfb is not installed")]
    [InlineData("Xvfb is not installed", "0", "No X server for window tests: Xvfb is not installed")]
    [InlineData("Xvfb did not start", "1", null)]
    public void WindowTestsSkipOnlyWhenNotRequired(string? why, string? required, string? skip)
    {
        // Only exactly "1" requires the tests; "0" still skips, like an unset variable.
        Assert.Equal(skip, XvfbServer.SkipReasonFor(why, required));
    }

    [Fact]
    public void TheCiScriptRequiresTheWindowTests()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the first folder holding .ci/run; past the root dir is
        // null.
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, ".ci", "run")))
        {
            dir = dir.Parent;
        }

        Assert.NotNull(dir);
        // The whole line must match, so indentation would fail it.
        Assert.Contains("export REQUIRE_WINDOW_TESTS=1", File.ReadAllLines(Path.Combine(dir!.FullName, ".ci", "run")));
    }
}
