using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Axleball.Desktop;

/// <summary>
/// Asks a server for the time by the Simple Network Time Protocol (RFC 4330), and takes only a sane answer to its
/// own request.
/// </summary>
public sealed class NtpClient(DnsEndPoint? server) : INetworkTime
{
    public const int StandardPort = 123;

    private const int TimeoutMilliseconds = 1000;
    private const int PacketLength = 48;
    private const int StratumOffset = 1;
    private const int OriginateTimeOffset = 24;
    private const int TransmitTimeOffset = 40;
    private const int TimestampLength = 8;
    private const byte Version3Client = 0x1B;
    private const byte ModeMask = 0b111;
    private const byte ServerMode = 4;
    private const int UnsynchronisedLeap = 3;
    private const int LowestVersion = 3;
    private const int HighestVersion = 4;
    private const byte LowestStratum = 1;
    private const byte HighestStratum = 15;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // No true answer lies before this game was made, nor so far ahead.
    private static readonly DateTime EarliestPlausible = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime LatestPlausible = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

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

        // A server echoes the request's transmit time, so a random one tells its answer from anybody's datagram.
        var request = new byte[PacketLength];
        request[0] = Version3Client;
        var nonce = request.AsSpan(TransmitTimeOffset, TimestampLength);
        do RandomNumberGenerator.Fill(nonce);
        while (BinaryPrimitives.ReadUInt64BigEndian(nonce) == 0);
        socket.Send(request);

        var reply = new byte[PacketLength];
        var length = socket.Receive(reply);
        return length == PacketLength && ReadReply(reply, nonce) is { } time
            ? time.ToLocalTime()
            : throw new InvalidDataException($"{endPoint} did not answer as a time server.");
    }

    /// <summary>The universal time in a sane answer to the request with that transmit time.</summary>
    private static DateTime? ReadReply(ReadOnlySpan<byte> reply, ReadOnlySpan<byte> nonce)
    {
        var (leap, version, mode) = (reply[0] >> 6, reply[0] >> 3 & 0b111, reply[0] & ModeMask);
        var seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimeOffset..]);
        if (
            !reply.Slice(OriginateTimeOffset, TimestampLength).SequenceEqual(nonce)
            || mode != ServerMode
            || leap == UnsynchronisedLeap
            || version is < LowestVersion or > HighestVersion
            || reply[StratumOffset] is < LowestStratum or > HighestStratum
            || seconds == 0
        )
            return null;
        var time = ToUtc(BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimeOffset..]));
        return time >= EarliestPlausible && time < LatestPlausible ? time : null;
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
