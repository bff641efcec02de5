using System.Text;

namespace ChatPhone.Bench.Story;

/// <summary>
/// Scripts in the phone's shape of a given length: stitches of text lines with tags, assignments,
/// conditions and a two-way choice with a gather, chained by diverts.
/// </summary>
public static class BenchScripts
{
    public static string Generate(int lines)
    {
        var text = new StringBuilder();
        text.Append("# chats: rachel,jack\nVAR trust = 0\nVAR met = false\nVAR nick = \"Ray\"\n\n== bench ==\n");
        var count = 7;
        var stitch = 0;
        while (count < lines - 1)
        {
            text.Append($"= s{stitch}\n# chat: rachel\n");
            count += 2;
            for (var block = 0; block < 4 && count < lines - 1; block++)
            {
                for (var i = 0; i < 5; i++)
                {
                    text.Append($"Line {i} of block {block} in stitch {stitch}, with a little text. #sp: speaker\n");
                }

                text.Append("~ trust = trust + 1\n");
                text.Append("{trust > 3 and not met} Only when trusted. #sp: speaker\n");
                text.Append("* Sure. #sp: mc\n    Great! #sp: speaker\n* Not now. #sp: mc\n    ~ met = true\n");
                text.Append("- Anyway. #sp: speaker\n");
                count += 12;
            }

            text.Append($"-> s{stitch + 1}\n");
            count++;
            stitch++;
        }

        text.Append($"= s{stitch}\n# chat: jack\nThe end. #sp: speaker\n-> END\n");
        return text.ToString();
    }
}
