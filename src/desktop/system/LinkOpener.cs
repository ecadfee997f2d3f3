/*
 * Opens a link by resolving it to a full address and passing that to an external program. Resolve
 * decides what may be opened and returns null for the rest; Launch returns null on success and a
 * reason on failure. Either failure ends as a warning in the log, since Open does not wait for the
 * outcome.
 */
using System.ComponentModel;
using System.Diagnostics;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>Hands web and mail addresses, and the pages that lie beside the program, to the system's opener.</summary>
public sealed class LinkOpener(string pagesFolder, string opener) : ILinkOpener
{
    public static string SystemOpener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Open(string address) => _ = OpenAsync(address);

    private async Task OpenAsync(string address)
    {
        string? fault = Resolve(address) is { } target
            ? await Launch(target).ConfigureAwait(false)
            : "it is neither a web address nor a page of the game";
        if (fault is not null)
            Log.Warning($"The link '{address}' could not be opened: {fault}");
    }

    // An opener runs whatever it is given, so it is given nothing but pages.
    internal string? Resolve(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var absolute))
            return absolute.Scheme is "http" or "https" or "mailto" ? absolute.AbsoluteUri : null;

        // Splits off the fragment, so that "help.html#keys" looks for the file help.html and puts
        // "#keys" back at the end.
        int mark = address.IndexOf('#') is >= 0 and var found ? found : address.Length;
        // The closing separator matters to the prefix test below: without it, a sibling folder
        // whose name merely begins the same would pass.
        string folder = Path.GetFullPath(pagesFolder + Path.DirectorySeparatorChar);
        // Combine drops the folder if the address is rooted, and keeps any "..", so the full path
        // is compared with the folder afterwards.
        string page = Path.Combine(folder, address[..mark]);
        if (!File.Exists(page) || Path.GetExtension(page) != ".html"
            || !Path.GetFullPath(page).StartsWith(folder, StringComparison.Ordinal))
            return null;
        return new UriBuilder(new Uri(Path.GetFullPath(page))) { Fragment = address[mark..] }.Uri.AbsoluteUri;
    }

    private async Task<string?> Launch(string target)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(opener, [target]) { UseShellExecute = false })!;
            await process.WaitForExitAsync().ConfigureAwait(false);

            // Windows' opener ends with 1 when all went well.
            return process.ExitCode == 0 || OperatingSystem.IsWindows() ? null : $"{opener} ended with code {process.ExitCode}";
        }
        catch (Win32Exception failure)
        {
            // Reached when the opener cannot be started, for instance because it is not installed.
            return failure.Message;
        }
    }
}
