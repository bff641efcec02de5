namespace ChatPhone.Platform.Text;

/// <summary>
/// A font file does not hold what its tables claim. Raised only inside the reader and turned
/// into one log line there; it never leaves <see cref="TrueTypeFont.Parse"/>.
/// </summary>
internal sealed class FontFormatException(string message) : Exception(message);
