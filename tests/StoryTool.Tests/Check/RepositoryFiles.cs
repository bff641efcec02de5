/*
 * Finds the repository by walking up from the test binaries to the nearest folder that holds
 * ChatPhone.sln, and reads files relative to it.
 */
namespace ChatPhone.StoryTool.Tests.Check;

/// <summary>The repository the tests were built from: its root and its documents.</summary>
internal static class RepositoryFiles
{
    /// <summary>
    /// Searched once, when the class is first used; the result is then kept.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Read(string relativePath) => File.ReadAllText(Path.Combine(Root, relativePath));

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "ChatPhone.sln")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("no ChatPhone.sln above " + AppContext.BaseDirectory);
    }
}
