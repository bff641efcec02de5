using ChatPhone.Desktop.Audio;
using ChatPhone.Desktop.Input;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Timing;

namespace ChatPhone.Desktop.Host;

/// <summary>The window's audio, application, input and drawing, made once the window is open.</summary>
internal sealed class DesktopServices : IDisposable
{
    public DesktopServices(FrameClock clock, IRenderer renderer)
    {
        Audio = new RaylibAudioSystem(ContentFolder.Path, () => clock.Time);
        Application = new DesktopApplication();
        Input = new RaylibInput();
        Renderer = renderer;
        Platform = new PlatformServices(Audio, Application, Input, Renderer);
    }

    public RaylibAudioSystem Audio { get; }

    public DesktopApplication Application { get; }

    public RaylibInput Input { get; }

    public IRenderer Renderer { get; }

    public PlatformServices Platform { get; }

    public void Dispose() => Audio.Dispose();
}
