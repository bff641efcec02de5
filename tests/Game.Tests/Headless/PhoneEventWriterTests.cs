/*
 * Checks the text form of the headless program's events by writing them to a string. Readers split
 * that output at line ends, so a break inside a message has to be escaped, and the writer's own
 * counts of lines and bubbles must agree with what was written.
 */
using ChatPhone.Game.Headless;

namespace ChatPhone.Game.Tests.Headless;

/// <summary>The real event writer: every event one line, whatever its texts hold.</summary>
public class PhoneEventWriterTests
{
    /// <summary>
    /// Expected texts hold a backslash and a letter where the input holds a real line break. An
    /// empty popup title becomes "-", keeping the words after it in place, while an empty last text
    /// just leaves a trailing space.
    /// </summary>
    public static TheoryData<Action<PhoneEventWriter>, string> Events => new()
    {
        { w => w.OnBubble("rachel", "speaker", "Hi.\nSee you\r\nat 8"), "bubble rachel speaker Hi.\\nSee you\\r\\nat 8" },
        { w => w.OnBubble("operator", "photo-mc", "route0_2"), "bubble operator photo-mc route0_2" },
        { w => w.OnBubble("jack", "pause", ""), "bubble jack pause " },
        { w => w.OnChoices("rachel", "Yes\nplease", "No\r"), "choices rachel Yes\\nplease | No\\r" },
        { w => w.OnChoices("rachel", "Only one", ""), "choices rachel Only one | " },
        { w => w.OnChoose("rachel", 1), "choose rachel 1" },
        { w => w.OnPopup("message", "Rachel", "line one\nline two"), "popup message Rachel line one\\nline two" },
        { w => w.OnPopup("timeskip", "", "Two hours later"), "popup timeskip - Two hours later" },
        { w => w.OnPopup("generic", "Two\nlines", ""), "popup generic Two\\nlines " },
        { w => w.OnContact("Mia", true), "contact Mia on" },
        { w => w.OnContact("Mia", false), "contact Mia off" },
        { w => w.Pref("route1"), "pref route1" },
        { w => w.End(), "end" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void EachEventIsExactlyOneLine(Action<PhoneEventWriter> write, string line)
    {
        var output = new StringWriter();
        var writer = new PhoneEventWriter(output);

        write(writer);

        // The ending is a bare "\n" on every platform, not the StringWriter's default, which is
        // "\r\n" on Windows.
        Assert.Equal(line + "\n", output.ToString());
        Assert.Equal(1, writer.Lines);
    }

    [Fact]
    public void OnlyBubblesCountAsBubbles()
    {
        var writer = new PhoneEventWriter(new StringWriter());

        writer.OnBubble("a", "mc", "x");
        writer.OnChoices("a", "1", "2");
        writer.OnBubble("a", "speaker", "y\nz");
        writer.End();

        // The two OnBubble calls count once each, even with a break in the text; the choices and
        // the end raise only the line count, to 4.
        Assert.Equal(2, writer.Bubbles);
        Assert.Equal(4, writer.Lines);
    }
}
