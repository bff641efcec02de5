/*
 * Builds a phone scene without its preference store and runs it in the headless host, to show that
 * a missing service ends the run with a logged message and exit code 1, not an exception. The
 * scene is built inside the delegate given to the host, so the refusal happens within the host's
 * own run.
 */
using ChatPhone.Desktop.Host;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scene;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Desktop.Tests.Host;

/// <summary>The program's hosts end with exit code 1 and one error line when the phone lacks a service.</summary>
public class ServiceWiringHostTests
{
    [Fact]
    public void TheHeadlessHostEndsWithOneWhenThePhoneRefusesToStart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "chatphone-wiring-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(folder);
        try
        {
            var content = ContentFolder.FindShipped(AppContext.BaseDirectory)!;
            var options = ProgramOptions.Parse(["--headless", "--frames", "5", "--data-dir", folder]);
            // The capture starts before the host is created, so errors from building the scene are
            // caught too.
            using var log = LogCapture.Start();
            var host = new HeadlessHost(
                options,
                (services, text) => Program.SceneOf(PhoneSceneBuilder.Build(content, new PhoneServices(services, null!, new DataDirectory(folder), text()))),
                content);

            Assert.Equal(1, host.Run());
            Assert.Equal(["The phone does not start: its host gave it no preference store"], log.Errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
