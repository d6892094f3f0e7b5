using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Axleball.Desktop;

/// <summary>Asks a server for the time by the Simple Network Time Protocol (RFC 4330).</summary>
public sealed class NtpClient(DnsEndPoint? server) : INetworkTime
{
    public const int StandardPort = 123;

    private const int TimeoutMilliseconds = 1000;
    private const int PacketLength = 48;
    private const int TransmitTimeOffset = 40;
    private const byte Version3Client = 0x1B;
    private const byte ModeMask = 0b111;
    private const byte ServerMode = 4;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public bool HasServer => server is not null;

    public DateTime GetNetworkTime()
    {
        try
        {
            return server is null ? DateTime.MinValue : GetNetworkTime(server.Host, server.Port);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException or InvalidDataException)
        {
            return DateTime.MinValue;
        }
    }

    private static DateTime GetNetworkTime(string ntpServer, int port) =>
        Dns.GetHostAddresses(ntpServer) is [var address, ..]
            ? GetNetworkTime(new IPEndPoint(address, port))
            : throw new ArgumentException($"Could not resolve ip address from '{ntpServer}'.", nameof(ntpServer));

    private static DateTime GetNetworkTime(IPEndPoint endPoint)
    {
        using var socket = new Socket(endPoint.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = socket.SendTimeout = TimeoutMilliseconds;
        socket.Connect(endPoint);

        var packet = new byte[PacketLength];
        packet[0] = Version3Client;
        socket.Send(packet);
        var length = socket.Receive(packet);

        var transmitTime = BinaryPrimitives.ReadUInt64BigEndian(packet.AsSpan(TransmitTimeOffset));
        if (length != PacketLength || (packet[0] & ModeMask) != ServerMode || transmitTime == 0)
            throw new InvalidDataException($"{endPoint} did not answer as a time server.");
        return ToUtc(transmitTime).ToLocalTime();
    }

    /// <summary>A timestamp is 32 bits of seconds and 32 of their fraction.</summary>
    private static DateTime ToUtc(ulong timestamp)
    {
        var seconds = (long)(timestamp >> 32);
        var milliseconds = (long)((timestamp & uint.MaxValue) * 1000 >> 32);

        // The count wraps in 2036; by the protocol's convention, a clear top bit means "after that".
        if (seconds <= int.MaxValue)
            seconds += 1L << 32;
        return Epoch + TimeSpan.FromMilliseconds(seconds * 1000 + milliseconds);
    }
}
