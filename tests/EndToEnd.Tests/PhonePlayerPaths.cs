namespace ChatPhone.EndToEnd.Tests;

/// <summary>Where the built phoneplayer, the dotnet host and the shipped content are, found from the test assembly.</summary>
public static class PhonePlayerPaths
{
    private static readonly Lazy<string> RootPath = new(FindRoot);

    /// <summary>The folder that holds the solution.</summary>
    public static string Root => RootPath.Value;

    public static string Content => Path.Combine(Root, "content");

    /// <summary>The phoneplayer built in the same configuration as these tests.</summary>
    public static string Program => Built(Path.Combine("tools", "PhonePlayer"), "phoneplayer.dll");

    /// <summary>The program <paramref name="assembly"/> of the project in <paramref name="projectFolder"/>, built in the same configuration as these tests.</summary>
    public static string Built(string projectFolder, string assembly)
    {
        // The test assembly sits in bin/CONFIGURATION/FRAMEWORK.
        var framework = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var configuration = framework.Parent?.Name ?? "Debug";
        return Path.Combine(Root, projectFolder, "bin", configuration, framework.Name, assembly);
    }

    /// <summary>The dotnet host: the one running the tests when the SDK says so, else the one on the path.</summary>
    public static string DotNet =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
        : Environment.ProcessPath is { } self && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self
        : "dotnet";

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
