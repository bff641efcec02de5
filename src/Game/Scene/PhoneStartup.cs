using ChatPhone.Game.Content;
using ChatPhone.Game.Launch;
using ChatPhone.Game.Writing;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;
using ChatPhone.Platform.UI;

namespace ChatPhone.Game.Scene;

/// <summary>
/// What a host does at launch: find the content (--content DIR, else the shipped content/ above
/// the program), open the data directory (--data-dir DIR, else the user's) and the preference
/// store in it, and build the phone. Nothing here stops the launch: without content the phone
/// is built empty and the log says why. A writer's <c>--start-at</c> naming no knot or stitch
/// refuses the launch (<see cref="PhoneScene.LaunchRefused"/>).
/// </summary>
public static class PhoneStartup
{
    public static PhoneScene Create(IReadOnlyList<string> args, string programDirectory, PlatformServices platform, ITextMeasure? textMeasure = null) =>
        Create(args, programDirectory, platform, textMeasure is null ? null : () => textMeasure);

    /// <param name="textMeasure">Asked for once the content is read, so a host may still be loading its fonts meanwhile; none for the shipped fonts.</param>
    public static PhoneScene Create(IReadOnlyList<string> args, string programDirectory, PlatformServices platform, Func<ITextMeasure>? textMeasure)
    {
        var data = DataDirectory.FromArgs(args);
        var prefs = PrefsStore.Open(data.PrefsFilePath);
        var content = ContentFolder.Resolve(args, programDirectory);
        if (content is null)
        {
            Log.Error("Starting without content");
            content = Path.Combine(programDirectory, ContentFolder.ShippedFolderName);
        }

        var pack = ContentPack.Load(content);

        // Without a window the phone still lays text out with the real fonts, so what the
        // headless player sees is what the window would show.
        var measure = textMeasure?.Invoke() ?? FontTextMeasure.Load(ContentFolder.FontRoot(content, programDirectory));
        var phone = PhoneSceneBuilder.Build(pack, new PhoneServices(platform, prefs, data, measure));
        // The look-check and writer tools read the line as the hosts' option table does (--show=lock too).
        var parsed = PhoneOptions.Game.Parse(args);
        if (parsed.Error is null)
        {
            ScreenshotPose.AddTo(phone, parsed);
            WriterTools.AddTo(phone, parsed);
        }
        return phone;
    }
}
