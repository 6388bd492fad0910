namespace Hoardkeep.Engine.Platform;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Links
{
    /// <summary>Hands an http or https address to the host; anything else is only logged.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Runtime.Setup.OpenLink?.Invoke(link);
        else
            Log.Warning($"Not a web link, so not opened: \"{url}\"");
    }
}
