using System.Text.Json;
using System.Text.Json.Nodes;

namespace ChatPhone.Game.Tests.Fixtures;

/// <summary>
/// A small content folder in a temp directory for one test: a manifest with the given routes,
/// contacts, chats, gallery lists and sounds, and the story scripts beside it. Also holds the
/// test's data directory. Deleted on dispose.
/// </summary>
public sealed class FixturePack : IDisposable
{
    private readonly JsonArray _routes = [];
    private readonly JsonArray _contacts = [];
    private readonly JsonArray _chats = [];
    private readonly JsonObject _gallery = [];
    private readonly JsonArray _sounds = [];

    public FixturePack()
    {
        Root = Path.Combine(Path.GetTempPath(), "chatphone-fixture-" + Guid.NewGuid().ToString("N"));
        ContentDirectory = Path.Combine(Root, "content");
        DataDirectory = Path.Combine(Root, "data");
        Directory.CreateDirectory(Path.Combine(ContentDirectory, "stories"));
        Directory.CreateDirectory(DataDirectory);
        foreach (var name in StandardSounds)
        {
            _sounds.Add(new JsonObject { ["name"] = name, ["clip"] = $"sounds/{name}.wav", ["loop"] = name == "clockTicking" });
        }
    }

    /// <summary>The sounds the phone plays.</summary>
    public static readonly string[] StandardSounds = ["msg", "popup", "alert", "shutter", "clockTicking", "sudden"];

    public string Root { get; }

    public string ContentDirectory { get; }

    public string DataDirectory { get; }

    /// <summary>Adds a route whose script is <paramref name="script"/>.</summary>
    public FixturePack Route(string name, string script)
    {
        File.WriteAllText(Path.Combine(ContentDirectory, "stories", name + ".story"), script);
        _routes.Add(new JsonObject { ["name"] = name, ["script"] = $"stories/{name}.story" });
        return this;
    }

    public FixturePack Contact(string name, string? displayName = null)
    {
        _contacts.Add(new JsonObject
        {
            ["name"] = name,
            ["displayName"] = displayName ?? name,
            ["picture"] = $"pictures/contacts/{name}.png",
        });
        return this;
    }

    public FixturePack Chat(string chatName, string routeName, string contact)
    {
        _chats.Add(new JsonObject { ["chatName"] = chatName, ["routeName"] = routeName, ["contact"] = contact });
        return this;
    }

    /// <summary>A gallery list of <paramref name="count"/> pictures; <paramref name="horizontal"/> marks landscape positions.</summary>
    public FixturePack Gallery(string key, int count, params int[] horizontal)
    {
        var list = new JsonArray();
        for (var i = 0; i < count; i++)
        {
            list.Add(new JsonObject
            {
                ["picture"] = $"pictures/gallery/{key}_{i}.png",
                ["character"] = "someone",
                ["horizontal"] = horizontal.Contains(i),
            });
        }

        _gallery[key] = list;
        return this;
    }

    /// <summary>Writes manifest.json; returns the content folder.</summary>
    public string Write()
    {
        var manifest = new JsonObject
        {
            ["formatVersion"] = 1,
            ["routes"] = _routes.DeepClone(),
            ["contacts"] = _contacts.DeepClone(),
            ["chats"] = _chats.DeepClone(),
            ["gallery"] = _gallery.DeepClone(),
            ["sounds"] = _sounds.DeepClone(),
            ["apps"] = new JsonArray(
                new JsonObject { ["name"] = "messenger", ["icon"] = "pictures/icons/messenger.png" },
                new JsonObject { ["name"] = "gallery", ["icon"] = "pictures/icons/gallery.png" },
                new JsonObject { ["name"] = "camera", ["icon"] = "pictures/icons/camera.png" },
                new JsonObject { ["name"] = "settings" },
                new JsonObject { ["name"] = "progress" },
                new JsonObject { ["name"] = "endings" }),
        };
        File.WriteAllText(
            Path.Combine(ContentDirectory, "manifest.json"),
            manifest.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return ContentDirectory;
    }

    /// <summary>Writes a file of the data directory (a log) with these lines, each ended by "\n".</summary>
    public void WriteDataFile(string name, params string[] lines) =>
        File.WriteAllText(Path.Combine(DataDirectory, name), string.Concat(lines.Select(l => l + "\n")));

    public string[] ReadDataFile(string name)
    {
        var path = Path.Combine(DataDirectory, name);
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    public bool DataFileExists(string name) => File.Exists(Path.Combine(DataDirectory, name));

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
}
