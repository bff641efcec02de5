/*
 * Feeds the manifest loader and the script reader input at and past their size limits, along with
 * chat names that cannot serve as log file names. Manifests come from a helper that builds JSON
 * with the asked number of entries, and errors are read from a log capture started before the
 * load. Going past a limit refuses the whole manifest, while a bad chat name costs just that chat.
 * The file tests write to a uniquely named temporary file and delete it in a finally block.
 */
using System.Text;
using ChatPhone.Game.Checking;
using ChatPhone.Game.Content;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Tests.Content;

/// <summary>Manifests and scripts past the limits, and chat names no log file can have.</summary>
public class ContentLimitsTests
{
    /// <summary>
    /// Each row breaks one limit and leaves the rest at small defaults, so the message can name
    /// just that one. Four rows are a single entry over; the first is far over and shows that the
    /// count is printed in full.
    /// </summary>
    public static TheoryData<string, string> OverLimits() => new()
    {
        { Manifest(chats: 100_000), "100000 chats, more than the limit of 500" },
        { Manifest(chats: 501), "501 chats, more than the limit of 500" },
        { Manifest(contacts: 501), "501 contacts, more than the limit of 500" },
        { Manifest(routes: 101), "101 routes, more than the limit of 100" },
        { Manifest(pictures: 5001), "5001 gallery pictures, more than the limit of 5000" },
    };

    [Theory]
    [MemberData(nameof(OverLimits))]
    public void AManifestPastALimitIsRefusedWholeWithOneLineNamingIt(string json, string limit)
    {
        using var log = LogCapture.Start();

        var manifest = ContentManifestLoader.Parse(json, "manifest.json");

        Assert.Equal([$"Content manifest manifest.json is refused: {limit}"], log.Errors);
        Assert.Empty(manifest.Chats);
        Assert.Empty(manifest.Contacts);
        Assert.Empty(manifest.Routes);
    }

    /// <summary>
    /// The other side of the boundary: exactly 500, 500, 100 and 5000 entries are accepted, so the
    /// comparison must be "more than" and not "at least".
    /// </summary>
    [Fact]
    public void AManifestAtTheLimitsIsRead()
    {
        using var log = LogCapture.Start();

        var manifest = ContentManifestLoader.Parse(Manifest(chats: 500, contacts: 500, routes: 100, pictures: 5000));

        Assert.Empty(log.Errors);
        Assert.Equal(500, manifest.Chats.Count);
    }

    [Fact]
    public void AManifestFileTooBigIsRefusedBeforeItIsRead()
    {
        var path = Path.Combine(Path.GetTempPath(), $"chatphone-manifest-{Guid.NewGuid():N}.json");
        try
        {
            using (var file = File.Create(path))
            {
                // SetLength gives the file its size without any JSON being written. Reading it
                // would end in a parse error, so the size message below shows that the length was
                // checked first. The inner using closes the file before the load opens it.
                file.SetLength(ContentLimits.MaxManifestBytes + 1);
            }

            using var log = LogCapture.Start();
            ContentManifestLoader.Load(path);

            Assert.Equal([$"Content manifest {path} is refused: {ContentLimits.MaxManifestBytes + 1} bytes, more than the limit of {ContentLimits.MaxManifestBytes}"], log.Errors);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// The first three rows show that the phone's own log names are compared without regard to
    /// case: the message repeats the name as given, then the phone's spelling. "../up" fails for
    /// its separator and ".hidden" for its leading dot.
    /// </summary>
    [Theory]
    [InlineData("gLog", "its log gLog.txt would be the phone's own gLog.txt")]
    [InlineData("PLOG", "its log PLOG.txt would be the phone's own pLog.txt")]
    [InlineData("glog", "its log glog.txt would be the phone's own gLog.txt")]
    [InlineData("con", "some systems read it as a device, not a file")]
    [InlineData("../up", "it is not a plain file name (no separators, control characters, leading dot or trailing space; at most 100 characters)")]
    [InlineData(".hidden", "it is not a plain file name (no separators, control characters, leading dot or trailing space; at most 100 characters)")]
    public void ChatNamesNoLogCanHaveAreLeftOut(string name, string problem)
    {
        using var log = LogCapture.Start();

        var manifest = ContentManifestLoader.Parse(Manifest(chats: 1, extraChat: name));

        Assert.Equal([$"Content manifest: chat {name} is refused: {problem}; left out"], log.Errors);
        // The valid chat0 in the same manifest survives.
        Assert.Equal(["chat0"], manifest.Chats.Select(c => c.ChatName));
    }

    [Fact]
    public void ChatsWhoseNamesDifferOnlyInCaseKeepTheFirst()
    {
        using var log = LogCapture.Start();

        // The extra chat comes after chat0 in the JSON, so CHAT0 is the later one and is dropped.
        var manifest = ContentManifestLoader.Parse(Manifest(chats: 1, extraChat: "CHAT0"));

        Assert.Equal(["Content manifest: chat CHAT0 differs from chat chat0 only in case, and the two would share one log file; left out"], log.Errors);
        Assert.Equal(["chat0"], manifest.Chats.Select(c => c.ChatName));
    }

    [Fact]
    public void AScriptThatIsNotUtf8SaysWhereAndABigOneNamesTheLimit()
    {
        var path = Path.Combine(Path.GetTempPath(), $"chatphone-script-{Guid.NewGuid():N}.story");
        try
        {
            File.WriteAllBytes(path, [.. "== route1 ==\nCaf"u8, 0xE9, .. " au lait\n"u8]);
            Assert.False(ScriptFile.TryRead(path, out _, out var failure));
            Assert.Equal(new ScriptReadFailure("the file is not UTF-8 text; save it as UTF-8", 2, 4), failure);

            // The three leading bytes are the UTF-8 byte order mark. It is accepted and must not
            // show up in the text that is returned.
            File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "== route1 ==\n"u8]);
            Assert.True(ScriptFile.TryRead(path, out var text, out _));
            Assert.Equal("== route1 ==\n", text);

            using (var file = File.OpenWrite(path))
            {
                file.SetLength(ContentLimits.MaxScriptBytes + 1);
            }

            Assert.False(ScriptFile.TryRead(path, out _, out failure));
            Assert.Equal($"the script is {ContentLimits.MaxScriptBytes + 1} bytes, more than the limit of {ContentLimits.MaxScriptBytes}", failure.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Builds a manifest whose entries are numbered from zero, so chats: 1 gives chat0. All chats
    /// name contact c0, which is why contacts defaults to 1: a chat without its contact entry would
    /// be left out. Names go into the JSON unescaped, so extraChat must not hold quotes or
    /// backslashes.
    /// </summary>
    private static string Manifest(int chats = 0, int contacts = 1, int routes = 1, int pictures = 0, string? extraChat = null)
    {
        var text = new StringBuilder("{\"routes\":[");
        text.AppendJoin(',', Enumerable.Range(0, routes).Select(i => $"{{\"name\":\"route{i}\",\"script\":\"stories/route{i}.story\"}}"));
        text.Append("],\"contacts\":[");
        text.AppendJoin(',', Enumerable.Range(0, contacts).Select(i => $"{{\"name\":\"c{i}\"}}"));
        text.Append("],\"chats\":[");
        var names = Enumerable.Range(0, chats).Select(i => $"chat{i}").Concat(extraChat is null ? [] : [extraChat]);
        text.AppendJoin(',', names.Select(n => $"{{\"chatName\":\"{n}\",\"routeName\":\"route0\",\"contact\":\"c0\"}}"));
        text.Append("],\"gallery\":{\"route0\":[");
        text.AppendJoin(',', Enumerable.Range(0, pictures).Select(i => $"{{\"picture\":\"g/{i}.png\"}}"));
        text.Append("]}}");
        return text.ToString();
    }
}
