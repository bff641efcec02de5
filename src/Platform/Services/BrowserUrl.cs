using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Storage;

namespace ChatPhone.Platform.Services;

/// <summary>
/// The one check every application backend makes before a URL goes to the browser. Authored
/// URLs are content, so anything that is not a plain absolute http or https address (a file,
/// a custom scheme, a text with spaces or control characters) is refused: it could otherwise
/// start a program.
/// </summary>
public static class BrowserUrl
{
    /// <summary>The URL in the form to hand on, or null with one error line.</summary>
    public static Uri? Accept(string? url)
    {
        if (url is not null
            && !url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))
            && Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(uri.Host))
        {
            return uri;
        }

        Log.Error($"Refused URL that is not http or https: {DataFileName.Printable(url)}");
        return null;
    }
}
