using System.ComponentModel;
using System.Diagnostics;

namespace Vessra.Engine;

internal static class SystemBrowser
{
    /// <summary>Hands the URL to the desktop's opener as one argument; no shell ever sees it.</summary>
    public static void Open(Uri page)
    {
        var opener =
            OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler"])
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open")
            : new ProcessStartInfo("xdg-open");
        opener.ArgumentList.Add(page.AbsoluteUri);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Error($"{opener.FileName} could not be started. Open this page by hand: {page.AbsoluteUri}");
        }
    }
}
