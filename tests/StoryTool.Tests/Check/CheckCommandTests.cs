/*
 * Runs the check command on small scripts in a temporary folder and pins its exit code and printed
 * findings. Each test writes a variation of Route, adds a manifest where the content rules matter,
 * and calls CheckRun.Of with or without --content. Without that option only the script's own rules
 * apply; with it, names are compared with the manifest as well.
 */
using System.Text.Json.Nodes;

namespace ChatPhone.StoryTool.Tests.Check;

public sealed class CheckCommandTests : IDisposable
{
    private const string Route = """
        # chats: rachel
        VAR Rachel = false
        == route1 ==
        = root11
        # chat: rachel
        Hey. #sp: speaker #contact: Rachel_1
        ~ Rachel = true
        Bye. #sp: mc
        -> END
        """;

    /// <summary>
    /// xUnit makes a new instance for each test, so every test gets its own folder, made by the
    /// constructor and removed by Dispose.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "chatphone-check-" + Guid.NewGuid().ToString("N"));

    public CheckCommandTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "stories"));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_clean_route_has_no_findings_with_or_without_content()
    {
        var script = Write("route1.story", Route);
        WriteManifest();

        // The manifest is already there, but without --content the command is not told where to
        // find it.
        Assert.Equal((0, "", ""), Result(CheckRun.Of(script)));
        Assert.Equal((0, "", ""), Result(CheckRun.Of("--content", _root, script)));
    }

    [Fact]
    public void The_phones_rules_are_checked_without_content_and_every_finding_has_its_code()
    {
        var script = Write("route1.story", Route
            .Replace("Bye. #sp: mc", "Bye.", StringComparison.Ordinal)
            .Replace("Hey. #sp: speaker #contact: Rachel_1", "Hey. #sp: speaker #chat: rachel", StringComparison.Ordinal)
            .Replace("-> END", "-> END\n= unused\n# chat: rachel\nNever. #sp: mc\n-> END", StringComparison.Ordinal));

        var run = CheckRun.Of(script);

        Assert.Equal(1, run.Code);
        Assert.Equal(
            [
                $"{script}:6:19: warning CP0109: tag 'chat' is not the line's first tag; write it first, the phone moves the line to that chat before the other tags act",
                $"{script}:8:1: error CP0104: the line at route1.root11.2 has no 'sp' or 'ph' tag; the phone would stop there with an error",
                $"{script}:10:3: warning CP0024: stitch 'route1.unused' is never diverted to",
            ],
            run.Lines);
    }

    [Fact]
    public void Content_adds_the_manifests_names()
    {
        // The replacement is case-sensitive, so the variable and the contact tag become Zoe
        // together while the chat rachel stays. The script remains sound by itself, and only the
        // comparison with the manifest can find fault. There jack belongs to route2.
        var script = Write("route1.story", Route.Replace("Rachel", "Zoe", StringComparison.Ordinal).Replace("# chats: rachel", "# chats: rachel,jack", StringComparison.Ordinal));
        WriteManifest();

        var run = CheckRun.Of("--content", _root, script);

        Assert.Equal(1, run.Code);
        Assert.Equal(
            [
                $"{script}:1:1: error CP0154: 'chats' lists 'jack', which the manifest gives to another route; opening it would play that route",
                $"{script}:6:19: error CP0151: contact 'Zoe' is no contact of the manifest",
            ],
            run.Lines);
    }

    [Fact]
    public void A_script_that_is_not_utf8_is_reported_where_its_first_bad_byte_stands()
    {
        var script = Path.Combine(_root, "stories", "route1.story");
        File.WriteAllBytes(script, [.. "# chats: rachel\n== route1 ==\nCaf"u8, 0xE9, .. "\n"u8]);

        var run = CheckRun.Of(script);

        Assert.Equal((1, $"{script}:3:4: error CP0021: the file is not UTF-8 text; save it as UTF-8", ""), Result(run));
    }

    [Theory]
    [InlineData("gLog", "Content manifest: chat gLog is refused: its log gLog.txt would be the phone's own gLog.txt; left out")]
    [InlineData("Rachel", "Content manifest: chat Rachel differs from chat rachel only in case, and the two would share one log file; left out")]
    public void Chat_names_the_loader_refuses_are_findings_on_the_manifest(string chat, string message)
    {
        var script = Write("route1.story", Route);
        WriteManifest(extraChat: chat);

        var run = CheckRun.Of("--content", _root, script);

        Assert.Equal(1, run.Code);
        Assert.Equal([$"{Path.Combine(_root, "manifest.json")}:1:1: error CP0155: {message}"], run.Lines);
    }

    /// <summary>
    /// The lines are joined into one string so that the tuples compare by content; a list inside a
    /// tuple would compare by reference.
    /// </summary>
    private static (int, string, string) Result(CheckRun run) => (run.Code, string.Join("\n", run.Lines), run.Errors);

    private string Write(string name, string text)
    {
        var path = Path.Combine(_root, "stories", name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// The manifest names a script for route2 that these tests do not write, and the clean test
    /// still expects no findings. An extra chat gets a valid route and contact, so its name is the
    /// only thing that can be refused.
    /// </summary>
    private void WriteManifest(string? extraChat = null)
    {
        var chats = new JsonArray(
            new JsonObject { ["chatName"] = "rachel", ["routeName"] = "route1", ["contact"] = "Rachel" },
            new JsonObject { ["chatName"] = "jack", ["routeName"] = "route2", ["contact"] = "Rachel" });
        if (extraChat is not null)
        {
            chats.Add(new JsonObject { ["chatName"] = extraChat, ["routeName"] = "route1", ["contact"] = "Rachel" });
        }

        var manifest = new JsonObject
        {
            ["routes"] = new JsonArray(
                new JsonObject { ["name"] = "route1", ["script"] = "stories/route1.story" },
                new JsonObject { ["name"] = "route2", ["script"] = "stories/route2.story" }),
            ["contacts"] = new JsonArray(new JsonObject { ["name"] = "Rachel" }),
            ["chats"] = chats,
        };
        File.WriteAllText(Path.Combine(_root, "manifest.json"), manifest.ToJsonString());
    }
}
