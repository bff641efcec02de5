using ChatPhone.Story.Runtime;

namespace ChatPhone.Game.Story;

/// <summary>
/// One route's compiled story script under the route's name. Compiled scripts are shared and
/// immutable, so a new runtime of one is cheap.
/// </summary>
public sealed class RouteScript
{
    public RouteScript(string name, StoryScript script)
    {
        this.name = name;
        Script = script;
    }

    /// <summary>The route name, which is also the script's name.</summary>
    public string name { get; }

    public StoryScript Script { get; }

    /// <summary>A runtime positioned before the script, with no state of any other.</summary>
    public StoryRuntime NewRuntime() => Script.CreateRuntime();
}
