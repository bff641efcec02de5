/*
 * Builds the audio, application and input objects around a renderer supplied by the caller, and
 * bundles the four for the scene.
 */
using ChatPhone.Desktop.Audio;
using ChatPhone.Desktop.Input;
using ChatPhone.Platform.Services;

namespace ChatPhone.Desktop.Host;

/// <summary>The window's audio, application, input and drawing, made once the window is open.</summary>
internal sealed class DesktopServices : IDisposable
{
    public DesktopServices(string contentRoot, Func<double> now, IRenderer renderer)
    {
        // Tries to open the audio device, since that is the constructor's default.
        Audio = new RaylibAudioSystem(contentRoot, now);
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

    /// <summary>
    /// Closes audio only; the renderer stays with the caller.
    /// </summary>
    public void Dispose() => Audio.Dispose();
}
