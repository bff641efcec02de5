using System.Text.Json.Nodes;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scene;
using ChatPhone.Platform.UI;
using ChatPhone.Platform.Services;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Bench.Game;

/// <summary>
/// A content folder with <see cref="ChatCount"/> chats (one contact each, on two routes) and a
/// gallery, in a temp directory with its own data directory; chat logs of any length can be
/// written before a phone is built on it. Deleted on dispose.
/// </summary>
public sealed class BenchPack : IDisposable
{
    public const int ChatCount = 20;

    private static readonly string[] ShippedAvatars = ["operator", "rachel", "jack", "mia", "alice", "ashley"];

    /// <param name="shippedAssets">Copy the shipped fonts, pictures and sounds in, so a start-up
    /// reads real picture files and lays text out with the real fonts, as the program does.</param>
    public BenchPack(bool shippedAssets = false)
    {
        Root = Path.Combine(Path.GetTempPath(), "chatphone-bench-" + Guid.NewGuid().ToString("N"));
        ContentDirectory = Path.Combine(Root, "content");
        DataDirectory = Path.Combine(Root, "data");
        Directory.CreateDirectory(Path.Combine(ContentDirectory, "stories"));
        Directory.CreateDirectory(DataDirectory);
        if (shippedAssets)
        {
            var shipped = ContentFolder.FindShipped(AppContext.BaseDirectory) ?? throw new InvalidOperationException("no shipped content above the benchmark");
            foreach (var folder in new[] { "fonts", "pictures", "sounds" })
            {
                CopyFolder(Path.Combine(shipped, folder), Path.Combine(ContentDirectory, folder));
            }
        }

        _shippedAssets = shippedAssets;
        WriteManifest();
    }

    private readonly bool _shippedAssets;

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Root { get; }

    public string ContentDirectory { get; }

    public string DataDirectory { get; }

    public static string ChatName(int i) => "chat" + i;

    /// <summary>Line <paramref name="i"/> of a long chat log: both sides talking, a marker now and then, a photo now and then.</summary>
    public static string LogLine(int i) => i switch
    {
        _ when i % 97 == 0 => $"route0_{i % 5}#ph:{(i % 2 == 0 ? "mc" : "speaker")}",
        _ when i % 50 == 0 => "Two hours later#sp:pause",
        _ => $"Line {i}: see you at the station at eight, don't be late this time#sp:{(i % 2 == 0 ? "mc" : "speaker")}",
    };

    /// <summary>Writes a log of <paramref name="lines"/> lines for each of the first <paramref name="chats"/> chats.</summary>
    public void WriteLogs(int chats, int lines)
    {
        var text = string.Concat(Enumerable.Range(0, lines).Select(i => LogLine(i) + "\n"));
        for (var c = 0; c < chats; c++)
        {
            File.WriteAllText(Path.Combine(DataDirectory, ChatName(c) + ".txt"), text);
        }
    }

    /// <summary>
    /// Start-up as the program does it: the fonts of the pack, the content read and compiled, the
    /// phone built on fresh preferences, its start-up waves and one frame.
    /// </summary>
    public PhoneScene StartPhoneWithFonts()
    {
        var text = FontTextMeasure.Load(ContentDirectory);
        var phone = PhoneSceneBuilder.Build(ContentDirectory, new PhoneServices(PlatformServices.Headless(), PrefsStore.InMemory(), new DataDirectory(DataDirectory), text));
        phone.Start();
        phone.Scene.Step(1.0 / 60);
        return phone;
    }

    /// <summary>Builds the phone on this pack with fresh preferences, starts it and runs one frame.</summary>
    public PhoneScene StartPhone()
    {
        var phone = PhoneSceneBuilder.Build(ContentDirectory, new PhoneServices(PlatformServices.Headless(), PrefsStore.InMemory(), new DataDirectory(DataDirectory)));
        phone.Start();
        phone.Scene.Step(1.0 / 60);
        return phone;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }

    private void WriteManifest()
    {
        var routes = new JsonArray();
        var contacts = new JsonArray();
        var chats = new JsonArray();
        foreach (var route in new[] { "route0", "route1" })
        {
            var names = Enumerable.Range(0, ChatCount).Where(i => (i % 2 == 0) == (route == "route0")).Select(ChatName).ToArray();
            var script = $"# chats: {string.Join(",", names)}\n\n== {route} ==\n= start\n# chat: {names[0]}\nHello. #sp: speaker\n-> END\n";
            File.WriteAllText(Path.Combine(ContentDirectory, "stories", route + ".story"), script);
            routes.Add(new JsonObject { ["name"] = route, ["script"] = $"stories/{route}.story" });
        }

        for (var i = 0; i < ChatCount; i++)
        {
            var avatar = _shippedAssets ? ShippedAvatars[i % ShippedAvatars.Length] : "c" + i;
            contacts.Add(new JsonObject { ["name"] = "Contact" + i, ["displayName"] = "Contact " + i, ["picture"] = $"pictures/contacts/{avatar}.png" });
            chats.Add(new JsonObject { ["chatName"] = ChatName(i), ["routeName"] = i % 2 == 0 ? "route0" : "route1", ["contact"] = "Contact" + i });
        }

        var gallery = new JsonObject();
        foreach (var key in new[] { "route0", "route1" })
        {
            var list = new JsonArray();
            for (var i = 0; i < 5; i++)
            {
                list.Add(new JsonObject { ["picture"] = $"pictures/gallery/{key}_{i}.png", ["character"] = "someone", ["horizontal"] = i % 2 == 1 });
            }

            gallery[key] = list;
        }

        var sounds = new JsonArray();
        foreach (var name in new[] { "msg", "popup", "alert", "shutter", "clockTicking", "sudden" })
        {
            sounds.Add(new JsonObject { ["name"] = name, ["clip"] = $"sounds/{name}.wav", ["loop"] = name == "clockTicking" });
        }

        var manifest = new JsonObject
        {
            ["formatVersion"] = 1,
            ["routes"] = routes,
            ["contacts"] = contacts,
            ["chats"] = chats,
            ["gallery"] = gallery,
            ["sounds"] = sounds,
            ["apps"] = new JsonArray(
                new JsonObject { ["name"] = "messenger", ["icon"] = "pictures/icons/messenger.png" },
                new JsonObject { ["name"] = "gallery", ["icon"] = "pictures/icons/gallery.png" },
                new JsonObject { ["name"] = "camera", ["icon"] = "pictures/icons/camera.png" }),
        };
        File.WriteAllText(Path.Combine(ContentDirectory, "manifest.json"), manifest.ToJsonString());
    }
}
