using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.UI;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Builds the scene the program shows (not started) on the services it is given, measuring
/// labels with <paramref name="text"/>, the measure the window draws with; null when the scene
/// refused to be built (already reported), and the program then ends with exit code 1.
/// </summary>
public delegate Scene? SceneFactory(PlatformServices services, FontTextMeasure text);
