using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.UI;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// Builds the scene the program shows (not started) on the services it is given, measuring
/// labels with the measure <paramref name="text"/> gives, the one the window draws with (still
/// loading when the factory starts, so a factory asks for it only when it needs it); null when
/// the scene refused to be built (already reported), and the program then ends with exit code 1.
/// </summary>
public delegate Scene? SceneFactory(PlatformServices services, Func<FontTextMeasure> text);
