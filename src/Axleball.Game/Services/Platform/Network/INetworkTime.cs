namespace Axleball.Game;

/// <summary>A time server, if there is one.</summary>
public interface INetworkTime
{
    bool HasServer { get; }

    /// <summary>The server's time in the local zone, or the minimum date. It blocks, so call it on a worker.</summary>
    DateTime GetNetworkTime();
}
