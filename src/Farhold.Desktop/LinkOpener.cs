using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Farhold.Foundation;

namespace Farhold.Desktop;

/// <summary>Hands a checked link to the system's browser or mail program, never by way of a command shell.</summary>
internal static class LinkOpener
{
    private const string Program = "xdg-open";
    private static readonly TimeSpan PageLife = TimeSpan.FromMinutes(1);

    public static void Open(Uri link, bool isPrivate, Action<string> failed) =>
        Open(link, isPrivate, failed, Program, PageLife);

    /// <summary>
    /// A private link goes by way of a page that forwards to it, in a file that only its owner may read, since the
    /// command line of the program that opens it is there for every user of the machine to see.
    /// </summary>
    public static void Open(Uri link, bool isPrivate, Action<string> failed, string program, TimeSpan pageLife)
    {
        var target = link.AbsoluteUri;
        if (isPrivate)
        {
            try
            {
                target = ForwardingPage(link, pageLife).AbsoluteUri;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                failed($"its page could not be written: {failure.Message}");
                return;
            }
        }

        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            if (!SDL_OpenURL(target))
                failed(SDL_GetError() ?? "the system did not say why");
            return;
        }

        try
        {
            var opener = Process.Start(DesktopOpener(program, target));
            if (opener is null)
                return;
            opener.EnableRaisingEvents = true;
            opener.Exited += (_, _) =>
            {
                using (opener)
                {
                    if (opener.ExitCode != 0)
                        failed($"{program} found nothing to open it with (it ended with {opener.ExitCode})");
                }
            };
        }
        catch (Win32Exception failure)
        {
            failed($"this system has no program that opens links ({program}: {failure.Message})");
        }
    }

    public static ProcessStartInfo DesktopOpener(string program, string target) => new(program, [target]);

    /// <summary>Writes the page that forwards to the link, and deletes it once the browser has had time to read it.</summary>
    public static Uri ForwardingPage(Uri link, TimeSpan life)
    {
        // Pages that a run which ended early left behind go first.
        foreach (var left in new DirectoryInfo(Path.GetTempPath()).EnumerateDirectories(PagePrefix + "*"))
            if (left.CreationTimeUtc < TimeProvider.System.GetUtcNow().UtcDateTime - life)
                Forget(left);

        // A new folder of the system's temporary ones is the owner's alone.
        var folder = Directory.CreateTempSubdirectory(PagePrefix);
        var page = Path.Combine(folder.FullName, "link.html");
        using (var file = new StreamWriter(page, OwnerOnly.NewFile))
        {
            var address = link.AbsoluteUri;
            file.Write(
                $"""
                <!doctype html>
                <meta charset="utf-8">
                <meta name="referrer" content="no-referrer">
                <meta http-equiv="refresh" content="0; url={WebUtility.HtmlEncode(address)}">
                <title>Farhold</title>
                <script>location.replace({JsonSerializer.Serialize(address)});</script>
                """
            );
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => Forget(folder);
        _ = Task.Delay(life, TimeProvider.System).ContinueWith(_ => Forget(folder), TaskScheduler.Default);
        return new Uri(page);
    }

    private const string PagePrefix = "farhold-link-";

    private static void Forget(DirectoryInfo folder)
    {
        try
        {
            folder.Delete(recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }
}
