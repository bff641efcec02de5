/*
 * Lists the tag keys and fixed values that PhoneConventionChecker accepts; the sets compare
 * ordinally, so 'SP' is not 'sp'.
 */
namespace ChatPhone.Story.Conventions;

/// <summary>The tag keys the phone reads, and the values of those with a fixed set.</summary>
internal static class PhoneTagKeys
{
    /// <summary>
    /// These are constants because the checker uses them in switch patterns.
    /// </summary>
    public const string Speaker = "sp";
    public const string Image = "ph";
    public const string Chat = "chat";
    public const string Chats = "chats";

    /// <summary>
    /// A key with restricted values also needs an arm in the checker's ValueProblem; without one,
    /// its values go unchecked.
    /// </summary>
    public static readonly IReadOnlySet<string> LineKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        Speaker, Image, Chat, "tutorial", "contact", "dayskip", "timeskip", "ending", "prog",
    };

    public static readonly IReadOnlySet<string> SpeakerValues = new HashSet<string>(StringComparer.Ordinal) { "mc", "speaker", "pause" };

    public static readonly IReadOnlySet<string> ImageValues = new HashSet<string>(StringComparer.Ordinal) { "mc", "speaker", "photo" };

    public static readonly IReadOnlySet<string> TutorialValues = new HashSet<string>(StringComparer.Ordinal) { "setup", "finish" };
}
