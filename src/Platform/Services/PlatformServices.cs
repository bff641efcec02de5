namespace ChatPhone.Platform.Services;

/// <summary>The backend services the scene is given: the desktop's, or the headless ones for tests.</summary>
public sealed record PlatformServices(IAudioSystem Audio, IApplication Application, IInput Input, IRenderer Renderer)
{
    /// <summary>Fresh headless services that record what they are asked.</summary>
    public static PlatformServices Headless() =>
        new(new HeadlessAudioSystem(), new HeadlessApplication(), new HeadlessInput(), new NullRenderer());
}
