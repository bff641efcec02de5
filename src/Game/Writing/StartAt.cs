using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Story.Runtime;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Writing;

/// <summary>
/// <c>--start-at PATH</c>, for a writer trying a scene: the route whose script holds the knot or
/// stitch restarts there on the first frame, exactly as a checkpoint node's restart does, with no
/// contact variables set beyond the script's own.
/// </summary>
public sealed class StartAt : ISceneSystem
{
    public const string Option = "--start-at";

    private bool _done;

    private StartAt(string route, string path)
    {
        Route = route;
        Path = path;
    }

    /// <summary>The route that holds the path.</summary>
    public string Route { get; }

    /// <summary>Where the route starts: the stitch, or the knot (its first stitch when it has no lines of its own).</summary>
    public string Path { get; }

    /// <summary>Plans the start on <paramref name="phone"/>; false (one error line) when no route's script holds the path.</summary>
    public static bool AddTo(PhoneScene phone, string path)
    {
        if (Find(phone.Pack.Routes, path) is not { } start)
        {
            Log.Error("No knot or stitch " + path + " in any route");
            return false;
        }

        phone.Scene.AddSystem(start);
        return true;
    }

    /// <summary>The start of <paramref name="path"/> in the first of <paramref name="routes"/> that holds it, or none.</summary>
    public static StartAt? Find(IEnumerable<RouteScript> routes, string path)
    {
        path = path.Trim();
        foreach (var route in routes)
        {
            if (StartIn(route.Script, path) is { } start)
            {
                return new StartAt(route.name, start);
            }
        }

        return null;
    }

    public void BeforeFrame(PlatformScene scene)
    {
        if (_done)
        {
            return;
        }

        _done = true;
        RouteJump.Run(scene, Route, Path, []);
    }

    public void AfterFrame(PlatformScene scene)
    {
    }

    private static string? StartIn(StoryScript script, string path)
    {
        var parts = path.Split('.');
        if (parts.Length == 2)
        {
            return script.FindStitch(path)?.Path;
        }

        if (parts.Length != 1 || script.FindKnot(path) is not { } knot)
        {
            return null;
        }

        // A knot without lines of its own begins at its first stitch; the chat is that stitch's.
        return knot.HasTopContent || knot.Stitches.Count == 0 ? knot.Name : knot.Stitches[0].Path;
    }
}
