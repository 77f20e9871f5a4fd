using System.ComponentModel;
using System.Diagnostics;

namespace Words.Desktop;

/// <summary>Hands web addresses to the system's opener, as one argument and never through a shell.</summary>
public sealed class SystemBrowser : IBrowser
{
    /// <summary>Starts the opener. A run without a desktop replaces it.</summary>
    public Action<ProcessStartInfo> Launch { get; set; } = start => Process.Start(start)?.Dispose();

    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("Refused to open a link that is not an http or https address.");
            return false;
        }
        try
        {
            Launch(Opener(uri.AbsoluteUri));
            return true;
        }
        catch (Win32Exception fault)
        {
            Log.Warning("Couldn't open the browser: " + fault.Message);
            return false;
        }
    }

    private static ProcessStartInfo Opener(string address) =>
        OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
}
