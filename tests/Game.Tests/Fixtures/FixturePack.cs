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
    private readonly JsonObject _charts = [];
    private readonly JsonArray _endings = [];
    private readonly JsonArray _heroines = [];
    private readonly JsonArray _links = [];
    private bool _allApps;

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

    /// <summary>Adds a checkpoint node to a progress chart ("Rachel", "Lisa", ...), after its others.</summary>
    public FixturePack Node(string chart, string checkpoint, string label = "", bool persistent = false, params string[] chatsToSetOn)
    {
        if (!_charts.ContainsKey(chart))
        {
            _charts[chart] = new JsonArray();
        }

        var chats = new JsonArray();
        foreach (var c in chatsToSetOn)
        {
            chats.Add(c);
        }

        ((JsonArray)_charts[chart]!).Add(new JsonObject
        {
            ["checkpoint"] = checkpoint,
            ["label"] = label.Length > 0 ? label : checkpoint,
            ["persistent"] = persistent,
            ["chatsToSetOn"] = chats,
        });
        return this;
    }

    public FixturePack Ending(string name, string checkpoint)
    {
        _endings.Add(new JsonObject { ["name"] = name, ["picture"] = "pictures/gallery/ending.png", ["checkpoint"] = checkpoint });
        return this;
    }

    /// <summary>A heroine card with <paramref name="pictures"/> card pictures.</summary>
    public FixturePack Heroine(string name, string route, string start, int pictures = 1)
    {
        var list = new JsonArray();
        for (var i = 0; i < pictures; i++)
        {
            list.Add($"pictures/cards/{name}_{i}.png");
        }

        _heroines.Add(new JsonObject { ["name"] = name, ["displayName"] = name, ["route"] = route, ["start"] = start, ["pictures"] = list });
        return this;
    }

    /// <summary>A link of the settings screen's credits card.</summary>
    public FixturePack Link(string label, string url)
    {
        _links.Add(new JsonObject { ["label"] = label, ["url"] = url });
        return this;
    }

    /// <summary>Every app of the shipped phone, not only the messenger, gallery and camera.</summary>
    public FixturePack AllApps()
    {
        _allApps = true;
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
            ["apps"] = Apps(_allApps ? ["messenger", "gallery", "heroines", "progress", "endings", "settings", "camera"] : ["messenger", "gallery", "camera", "settings", "progress", "endings"]),
            ["progress"] = new JsonArray(_charts.Select(c => (JsonNode)new JsonObject { ["chart"] = c.Key, ["title"] = c.Key, ["nodes"] = c.Value!.DeepClone() }).ToArray()),
            ["endings"] = _endings.DeepClone(),
            ["heroines"] = _heroines.DeepClone(),
            ["lockedPicture"] = "pictures/icons/lock.png",
            ["links"] = _links.DeepClone(),
        };
        File.WriteAllText(
            Path.Combine(ContentDirectory, "manifest.json"),
            manifest.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return ContentDirectory;
    }

    private static JsonArray Apps(string[] names) =>
        new(names.Select(n => (JsonNode)new JsonObject { ["name"] = n, ["icon"] = $"pictures/icons/{n}.png" }).ToArray());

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
