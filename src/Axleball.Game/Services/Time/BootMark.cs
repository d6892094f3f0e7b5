namespace Axleball.Game;

/// <summary>
/// Tells which start of the machine a saved uptime belongs to. An uptime from before a reboot can be smaller than
/// today's and still mean nothing, so the saved number carries a hash of the boot's id in its unused high bits.
/// </summary>
internal static class BootMark
{
    /// <summary>Matches no boot.</summary>
    public const long Unknown = 0;

    /// <summary>Enough for 34 years of milliseconds.</summary>
    private const int UptimeBits = 40;
    private const long UptimeMask = (1L << UptimeBits) - 1;

    public static long Of(Guid? bootId) =>
        bootId is { } id ? ((long)id.GetHashCode() << UptimeBits) & long.MaxValue : Unknown;

    /// <summary>The uptime in a saved number, if it is from the boot with that mark.</summary>
    public static long? UptimeOf(long saved, long mark) =>
        mark != Unknown && (saved & ~UptimeMask) == mark ? saved & UptimeMask : null;
}
