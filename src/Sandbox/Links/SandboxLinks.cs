using System.ComponentModel;
using System.Diagnostics;

namespace Orvanta.Sandbox;

/// <summary>
/// Shows a link's address on a sheet. Nothing leaves the game unless it is a web page and the player asks for it.
/// </summary>
public sealed class SandboxLinks(EventLog events) : ILinkOpener
{
    private const int LongestShown = 300;

    private static readonly Phrase Title = new("Open a link", "Link öffnen", "Abrir un enlace", "Відкрити посилання");
    private static readonly Phrase ToBrowser = new(
        "Open in the browser", "Im Browser öffnen", "Abrir en el navegador", "Відкрити у браузері");
    private static readonly Phrase Close = new("Close", "Schließen", "Cerrar", "Закрити");

    private static readonly Phrase PhoneOnly = new(
        "This link only opens on a phone.",
        "Dieser Link lässt sich nur auf einem Handy öffnen.",
        "Este enlace solo se abre en un teléfono.",
        "Це посилання відкривається лише на телефоні.");

    public void Open(string address)
    {
        events.Write("links", "open", new { address });
        var sheet = Sheet.Open(Title, "LinkSheet");
        sheet.AddText(address.Length > LongestShown ? address[..LongestShown] + "…" : address);
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            sheet.AddButton(ToBrowser, () => OpenInBrowser(page), primary: true, "OpenInBrowser");
        else
            sheet.AddNote(PhoneOnly);
        sheet.AddButton(Close, name: "CloseLink");
    }

    private static void OpenInBrowser(Uri page)
    {
        if (Application.IsHeadless)
            return;
        // The address comes from outside: it is passed as one escaped argument, and no shell ever reads it.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            GameLog.Warning($"No browser could be started: {exception.Message}");
        }
    }
}
