using ChatPhone.Game.Scene;
using ChatPhone.Platform.CommandLine;

namespace ChatPhone.Game.Writing;

/// <summary>The writers' options of the command line put on a built phone: <c>--start-at PATH</c> and <c>--watch</c>.</summary>
public static class WriterTools
{
    public const string WatchOption = "--watch";

    public static void AddTo(PhoneScene phone, ParsedArguments parsed)
    {
        if (parsed.Value(StartAt.Option) is { } path && !StartAt.AddTo(phone, path))
        {
            phone.LaunchRefused = true;
            return;
        }

        if (parsed.Has(WatchOption))
        {
            LiveReload.AddTo(phone);
        }
    }
}
