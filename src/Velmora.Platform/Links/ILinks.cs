using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Platform.Links;

public interface ILinks
{
    /// <summary>A link into the phone's app store, to be followed by an app identifier.</summary>
    const string MarketDetails = "market://details?id=";

    /// <summary>Opens an address outside the game, in the browser or the app store.</summary>
    void Open(string url);
}

/// <summary>Opens web addresses in the system's browser, and store links as the store's web page.</summary>
/// <param name="storePage">The store's details page, to which "?id=" and an app identifier are added.</param>
public sealed class BrowserLinks(string storePage, Action<string> warn) : ILinks
{
    public void Open(string url)
    {
        if (WebAddressOf(url) is not { } address)
        {
            warn($"Not a web address: {url}");
            return;
        }

        try
        {
            Process.Start(OpenerOf(address))?.Dispose();
        }
        catch (Win32Exception)
        {
            warn($"No browser to open {address}");
        }
    }

    /// <returns>Null for anything else, which the system's opener might run rather than show.</returns>
    public string? WebAddressOf(string url)
    {
        if (url.StartsWith(ILinks.MarketDetails, StringComparison.Ordinal))
            url = $"{storePage}?id={url[ILinks.MarketDetails.Length..]}";
        return Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
    }

    /// <summary>The system's own opener, with the address as one argument that no shell reads.</summary>
    public static ProcessStartInfo OpenerOf(string address) => OperatingSystem.IsWindows()
        ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", address])
        : new(OperatingSystem.IsMacOS() ? "/usr/bin/open" : "xdg-open", [address]);
}
