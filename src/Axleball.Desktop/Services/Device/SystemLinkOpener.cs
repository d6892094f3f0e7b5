using System.ComponentModel;
using System.Diagnostics;

namespace Axleball.Desktop;

/// <summary>Opens links in whichever program the system has for them.</summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open a link: {exception.Message}");
        }
    }
}
