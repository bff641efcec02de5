using System.Globalization;
using ChatPhone.Game.Scripts;

namespace ChatPhone.Game.Headless;

/// <summary>
/// Writes what the phone shows, one event a line, flushed as each line is written so a reader
/// (or a kill) sees every finished line. Line breaks inside a text are written as "\n" so one
/// event stays one line.
/// </summary>
public sealed class PhoneEventWriter(TextWriter output) : IPhoneObserver
{
    /// <summary>Bubbles written so far.</summary>
    public int Bubbles { get; private set; }

    /// <summary>Lines written so far, of any kind.</summary>
    public int Lines { get; private set; }

    public void OnBubble(string chatName, string kind, string shownText)
    {
        Bubbles++;
        Write("bubble " + chatName + " " + kind + " " + OneLine(shownText));
    }

    public void OnChoices(string chatName, string text0, string text1) =>
        Write("choices " + chatName + " " + OneLine(text0) + " | " + OneLine(text1));

    public void OnChoose(string chatName, int index) =>
        Write("choose " + chatName + " " + index.ToString(CultureInfo.InvariantCulture));

    public void OnPopup(string kind, string name, string text) =>
        Write("popup " + kind + " " + (name.Length > 0 ? OneLine(name) : "-") + " " + OneLine(text));

    public void OnContact(string name, bool shown) => Write("contact " + name + (shown ? " on" : " off"));

    public void OnGallery(string id) => Write("gallery " + id);

    public void OnNode(string checkpoint, bool lit) => Write("node " + OneLine(checkpoint) + (lit ? " on" : " off"));

    public void OnEnding(int index, string name) =>
        Write("ending " + index.ToString(CultureInfo.InvariantCulture) + " " + OneLine(name));

    public void OnRoute(string route) => Write("route " + OneLine(route));

    public void OnReload(string file, bool ok) => Write("reload " + OneLine(file) + (ok ? " ok" : " error"));

    /// <summary>A lit node, as the dump lists it.</summary>
    public void Node(string checkpoint) => Write("node " + OneLine(checkpoint));

    public void Card(string heroine, string caption, string counter) => Write("card " + heroine + " " + OneLine(caption) + " " + counter);

    public void Wallpaper(string id) => Write("wallpaper " + OneLine(id));

    public void End() => Write("end");

    public void Pref(string key) => Write("pref " + OneLine(key));

    private void Write(string line)
    {
        Lines++;
        output.Write(line + "\n");
        output.Flush();
    }

    private static string OneLine(string text) =>
        text.Replace("\r", "\\r", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal);
}
