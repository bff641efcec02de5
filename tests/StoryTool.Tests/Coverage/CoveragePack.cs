/*
 * Builds a content folder step by step for a test. Route writes its script file at once, while
 * routes, contacts, chats, endings and nodes are collected in JSON arrays that reach the disk only
 * when Write puts them into manifest.json. The adding methods return the pack so that calls can be
 * chained, and Write comes last because later additions would not be in the file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ChatPhone.StoryTool.Tests.Coverage;

/// <summary>A small content folder in a temp directory: routes, contacts, chats, endings and progress nodes. Deleted on dispose.</summary>
public sealed class CoveragePack : IDisposable
{
    private readonly JsonArray _routes = [];
    private readonly JsonArray _contacts = [];
    private readonly JsonArray _chats = [];
    private readonly JsonArray _endings = [];
    private readonly JsonArray _nodes = [];

    public CoveragePack()
    {
        Root = Path.Combine(Path.GetTempPath(), "chatphone-coverage-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "stories"));
    }

    public string Root { get; }

    /// <summary>Adds a route and its chat windows, each "chat" (its contact of the same name) or "chat:contact".</summary>
    public CoveragePack Route(string name, string script, params string[] chats)
    {
        File.WriteAllText(Path.Combine(Root, "stories", name + ".story"), script);
        _routes.Add(new JsonObject { ["name"] = name, ["script"] = $"stories/{name}.story" });
        foreach (var chat in chats)
        {
            // "b:a" gives chat b with contact a; "b" splits into one part, which is both the first
            // and the last, so it serves as chat and contact.
            var parts = chat.Split(':');
            _chats.Add(new JsonObject { ["chatName"] = parts[0], ["routeName"] = name, ["contact"] = parts[^1] });
        }

        return this;
    }

    /// <summary>Contacts in list order (the tutorial's hand-over hides position 0 and shows position 2).</summary>
    public CoveragePack Contacts(params string[] names)
    {
        foreach (var name in names)
        {
            _contacts.Add(new JsonObject { ["name"] = name, ["displayName"] = name, ["picture"] = $"pictures/contacts/{name}.png" });
        }

        return this;
    }

    /// <summary>
    /// The order of the calls sets an ending's place in the list, which is the number it goes by.
    /// </summary>
    public CoveragePack Ending(string name, string checkpoint)
    {
        _endings.Add(new JsonObject { ["name"] = name, ["picture"] = "pictures/gallery/x.png", ["checkpoint"] = checkpoint });
        return this;
    }

    public CoveragePack Node(string checkpoint, params string[] chatsToSetOn)
    {
        _nodes.Add(new JsonObject { ["checkpoint"] = checkpoint, ["label"] = checkpoint, ["chatsToSetOn"] = new JsonArray(chatsToSetOn.Select(c => (JsonNode)c).ToArray()) });
        return this;
    }

    public string Write()
    {
        // The arrays are cloned because a JsonNode can have only one parent; without that, a
        // second Write would throw.
        var manifest = new JsonObject
        {
            ["formatVersion"] = 1,
            ["routes"] = _routes.DeepClone(),
            ["contacts"] = _contacts.DeepClone(),
            ["chats"] = _chats.DeepClone(),
            ["progress"] = new JsonArray(new JsonObject { ["chart"] = "Rachel", ["title"] = "Test", ["nodes"] = _nodes.DeepClone() }),
            ["endings"] = _endings.DeepClone(),
        };
        File.WriteAllText(Path.Combine(Root, "manifest.json"), manifest.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return Root;
    }

    public void Dispose()
    {
        // A folder that is already gone raises a kind of IOException too, so disposing twice does
        // no harm.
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
