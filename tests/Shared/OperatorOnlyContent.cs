using System.Text.Json.Nodes;

namespace ChatPhone.Tests.Shared;

/// <summary>
/// The smallest content a watched phone runs: one route0 in the operator's chat and the usual apps.
/// A source file linked into the test projects that watch a story change while the phone plays.
/// </summary>
public static class OperatorOnlyContent
{
    /// <summary>route0's script: its head, then <paramref name="body"/> in the operator's chat.</summary>
    public static string Script(string body) =>
        "# chats: operator\nVAR OperatorContact = true\n\n== route0 ==\n= start\n# chat: operator\n" + body;

    public static string Manifest()
    {
        var apps = new JsonArray();
        foreach (var app in (string[])["messenger", "gallery", "camera", "settings", "progress", "endings"])
        {
            apps.Add(new JsonObject { ["name"] = app, ["icon"] = $"pictures/icons/{app}.png" });
        }

        return new JsonObject
        {
            ["formatVersion"] = 1,
            ["routes"] = new JsonArray(new JsonObject { ["name"] = "route0", ["script"] = "stories/route0.story" }),
            ["contacts"] = new JsonArray(new JsonObject { ["name"] = "OperatorContact", ["displayName"] = "Iris", ["picture"] = "pictures/contacts/iris.png" }),
            ["chats"] = new JsonArray(new JsonObject { ["chatName"] = "operator", ["routeName"] = "route0", ["contact"] = "OperatorContact" }),
            ["apps"] = apps,
        }.ToJsonString();
    }
}
