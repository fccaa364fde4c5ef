namespace Zelk;

/// <summary>
/// What the game asks of the program around it: opening a link. Only absolute http and https
/// addresses reach the desktop; any other (a store's market: link, a typo) is logged and shown as
/// a short notice in the window. Failures are logged and shown, never thrown into the game.
/// </summary>
public static class Application
{
    /// <summary>The opener in use; hosts replace it with the desktop's.</summary>
    public static IUrlOpener UrlOpener { get; set; } = new RecordingUrlOpener();

    /// <summary>Opens <paramref name="url"/> if it is a web address; returns true when it was handed on.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!TryGetWebAddress(url, out var uri))
        {
            Log.Info($"Opening links is not available here: {url}");
            Notices.Show($"Opening links is not available here: {Shorten(url)}");
            return false;
        }

        try
        {
            UrlOpener.Open(uri);
            Log.Info($"Opened {uri.AbsoluteUri}");
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Could not open the link {uri.AbsoluteUri}: {e.Message}");
            Notices.Show($"Could not open the link: {Shorten(uri.AbsoluteUri)}");
            return false;
        }
    }

    /// <summary>True when <paramref name="url"/> is an absolute http or https address with a host and no spaces or control characters.</summary>
    public static bool TryGetWebAddress(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url) || url.Length > 2048 || url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c)) || url.StartsWith('-'))
        {
            return false;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed) || (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) || string.IsNullOrEmpty(parsed.Host))
        {
            return false;
        }

        uri = parsed;
        return true;
    }

    private static string Shorten(string? text)
    {
        text ??= string.Empty;
        return text.Length <= 60 ? text : text[..57] + "...";
    }
}
