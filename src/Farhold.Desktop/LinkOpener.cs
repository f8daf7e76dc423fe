using System.ComponentModel;
using System.Diagnostics;

namespace Farhold.Desktop;

/// <summary>Hands a checked link to the system's browser or mail program, never by way of a command shell.</summary>
internal static class LinkOpener
{
    public static void Open(Uri link)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            if (!SDL_OpenURL(link.AbsoluteUri))
                Log.Warning($"The link could not be opened: {SDL_GetError()}");
            return;
        }

        try
        {
            Process.Start(DesktopOpener(link))?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The link could not be opened: {failure.Message}");
        }
    }

    public static ProcessStartInfo DesktopOpener(Uri link) => new("xdg-open", [link.AbsoluteUri]);
}
