namespace Floodlight.Platform.Services;

/// <summary>Hands addresses and texts to the world outside the game.</summary>
public interface ILinks
{
    /// <summary>Opens an http or https address in the browser; any other text opens nothing.</summary>
    void Open(string address);

    void Share(string subject, string text);
}
