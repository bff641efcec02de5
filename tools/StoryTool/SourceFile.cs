/*
 * Reads a whole text file for the commands, turning the listed file-access exceptions into a
 * message they can report.
 */
namespace ChatPhone.StoryTool;

internal static class SourceFile
{
    public static bool TryRead(string path, out string text, out string problem)
    {
        text = string.Empty;
        problem = string.Empty;
        try
        {
            text = File.ReadAllText(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // The read threw before assigning, so text is still empty here.
            problem = $"cannot read the file: {e.Message}";
            return false;
        }
    }
}
