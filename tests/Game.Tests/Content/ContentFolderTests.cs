/*
 * Checks how ContentFolder picks the content folder, chooses where fonts come from and refuses
 * relative paths that leave the folder. xUnit builds a new instance for each test case, so the
 * constructor gives every case its own empty directory under the temp path, and Dispose removes it
 * with whatever the test put there. Tests that expect error lines start a LogCapture before the
 * call they examine.
 */
using ChatPhone.Game.Content;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Content;

public sealed class ContentFolderTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "chatphone-content-" + Guid.NewGuid().ToString("N"));

    public ContentFolderTests() => Directory.CreateDirectory(_root);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData(new[] { "--content", "/x/y" }, "/x/y")]
    [InlineData(new[] { "--data-dir", "d", "--content=/c" }, "/c")]
    [InlineData(new[] { "--content" }, null)]
    [InlineData(new string[0], null)]
    public void TheOptionNamesTheFolder(string[] args, string? folder)
    {
        Assert.Equal(folder, ContentFolder.ParseOption(args));
    }

    [Fact]
    public void TheShippedFolderIsFoundByWalkingUp()
    {
        var content = Directory.CreateDirectory(Path.Combine(_root, "content")).FullName;
        File.WriteAllText(Path.Combine(content, "manifest.json"), "{}");
        // The search starts three levels below _root, so it has to climb past Debug, bin and src
        // before it meets the content folder.
        var deep = Directory.CreateDirectory(Path.Combine(_root, "src", "bin", "Debug")).FullName;

        Assert.Equal(content, ContentFolder.FindShipped(deep));
        // Empty arguments carry no --content option, so the answer has to come from the same
        // upward search.
        Assert.Equal(content, ContentFolder.Resolve([], deep));
    }

    [Fact]
    public void APackWithoutFontsIsDrawnWithTheShippedFonts()
    {
        var shipped = Directory.CreateDirectory(Path.Combine(_root, "content")).FullName;
        File.WriteAllText(Path.Combine(shipped, "manifest.json"), "{}");
        var program = Directory.CreateDirectory(Path.Combine(_root, "bin")).FullName;
        var bare = Directory.CreateDirectory(Path.Combine(_root, "pack")).FullName;
        var withFonts = Directory.CreateDirectory(Path.Combine(_root, "fonted")).FullName;
        // An empty fonts directory is enough for the pack to count as having its own fonts.
        Directory.CreateDirectory(Path.Combine(withFonts, "fonts"));

        Assert.Equal(shipped, ContentFolder.FontRoot(bare, program));
        Assert.Equal(withFonts, ContentFolder.FontRoot(withFonts, program));
        // A filesystem root has no parent to climb to, so no shipped folder turns up and the pack
        // itself is returned.
        Assert.Equal(bare, ContentFolder.FontRoot(bare, Path.GetPathRoot(_root)!));
    }

    [Fact]
    public void WithoutAShippedFolderResolveReportsIt()
    {
        using var log = LogCapture.Start();

        Assert.Null(ContentFolder.Resolve([], _root));
        Assert.Single(log.Errors);
    }

    [Theory]
    [InlineData("../outside.png")]
    [InlineData("/etc/passwd")]
    [InlineData("a/../../b")]
    public void PathsThatLeaveTheFolderAreRefused(string relative)
    {
        using var log = LogCapture.Start();

        Assert.Null(ContentFolder.PathOf(_root, relative));
        Assert.Equal(["Refused content path outside the content folder: " + relative], log.Errors);
    }

    [Fact]
    public void PathsInsideTheFolderResolve()
    {
        Assert.Equal(Path.Combine(_root, "stories", "route0.story"), ContentFolder.PathOf(_root, "stories/route0.story"));
    }
}
