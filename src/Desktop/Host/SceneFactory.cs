using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Timing;

namespace ChatPhone.Desktop.Host;

/// <summary>Builds the scene the program shows, on a clock the host drives, with the services it is given.</summary>
public delegate Scene SceneFactory(FrameClock clock, PlatformServices services);
