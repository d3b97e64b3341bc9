namespace Floodlight.Platform.Services;

/// <summary>
/// Links open in the browser, and sharing goes through the clipboard. The window supplies both; headless there are none.
/// </summary>
public sealed class DesktopLinks(Notices notices) : ILinks
{
    /// <summary>Gives false when no browser took the address.</summary>
    public Func<Uri, bool>? Browser { get; set; }

    /// <summary>Gives false when the text could not be copied.</summary>
    public Func<string, bool>? Clipboard { get; set; }

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            notices.Post("This copy of the game has no web page for that.");
        else if (Browser?.Invoke(uri) != true) notices.Post("The page could not be opened.");
    }

    public void Share(string subject, string text) => notices.Post(Clipboard?.Invoke($"{subject}\n{text}".Trim()) == true
        ? "Copied to the clipboard. Paste it to a friend!"
        : "The clipboard could not be reached.");
}
