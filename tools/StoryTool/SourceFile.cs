using ChatPhone.Game.Checking;

namespace ChatPhone.StoryTool;

/// <summary>A script read as the phone reads it; the problem says where a byte is not UTF-8.</summary>
internal static class SourceFile
{
    public static bool TryRead(string path, out string text, out string problem)
    {
        if (ScriptFile.TryRead(path, out text, out var failure))
        {
            problem = string.Empty;
            return true;
        }

        problem = $"{failure.Message} (line {failure.Line}, column {failure.Column})";
        return false;
    }
}
