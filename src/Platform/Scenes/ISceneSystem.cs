namespace ChatPhone.Platform.Scenes;

/// <summary>
/// Frame-wide work that is not a component: routing pointer input before the components' frame,
/// rebuilding layouts after it.
/// </summary>
public interface ISceneSystem
{
    /// <summary>Runs each frame after the fixed ticks, before the components' frame hooks.</summary>
    void BeforeFrame(Scene scene);

    /// <summary>Runs each frame after the components and timed sequences, before drawing.</summary>
    void AfterFrame(Scene scene);
}
