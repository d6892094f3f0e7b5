using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Axleball.Tests;

public sealed class NtpClientTests
{
    private const byte ServerHeader = 0x1C;
    private const ulong Year2026 = 3_976_214_400ul << 32;

    [Fact]
    public void The_game_takes_its_time_from_a_real_server()
    {
        using var directory = new TemporaryDirectory();
        var port = FreePort();
        string[] directives =
        [
            $"port {port}",
            "bindaddress 127.0.0.1",
            "allow 127.0.0.1",
            "local stratum 8",
            "cmdport 0",
            "bindcmdaddress /",
            $"pidfile {directory["pid"]}",
        ];
        using var server = Process.Start(
            new ProcessStartInfo(
                "/usr/sbin/chronyd",
                ["-x", "-d", "-U", "-4", "-u", Environment.UserName, .. directives]
            )
            {
                RedirectStandardError = true,
            }
        )!;
        try
        {
            // The game's own calendar stands at a made-up date, so only the server can tell it today's.
            using var game = ConfiguredGame.Start(new() { TimeServer = new("127.0.0.1", port) });

            RealTime.PlayUntil(() =>
                (TimeManager.Instance.GetServerTime() - DateTime.Now).Duration().TotalSeconds < 30
            );
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    [Theory]
    [InlineData(Year2026 + (1ul << 31), "2026-01-01T00:00:00.500Z")]
    [InlineData(Year2026 + uint.MaxValue, "2026-01-01T00:00:00.999Z")]
    [InlineData(1ul << 32, "2036-02-07T06:28:17Z")]
    public void The_transmit_time_is_read_to_the_millisecond(ulong timestamp, string expected) =>
        Assert.Equal(DateTime.Parse(expected), Exchange(Reply(ServerHeader, timestamp)));

    [Theory]
    [InlineData(ServerHeader, Year2026, 44)]
    [InlineData(ServerHeader, 0, 48)]
    [InlineData(0, 0, 48)]
    [InlineData(0x1B, Year2026, 48)]
    public void A_short_zeroed_or_wrong_mode_reply_gives_no_time(byte header, ulong timestamp, int length) =>
        Assert.Equal(DateTime.MinValue, Exchange(Reply(header, timestamp)[..length]));

    [Fact]
    public void Silence_gives_no_time() => Assert.Equal(DateTime.MinValue, Exchange(null));

    private static byte[] Reply(byte header, ulong timestamp)
    {
        var reply = new byte[48];
        reply[0] = header;
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), timestamp);
        return reply;
    }

    private static DateTime Exchange(byte[]? reply)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var time = DateTime.MaxValue;
        var client = new Thread(() => time = new NtpClient(new("127.0.0.1", PortOf(server))).GetNetworkTime());
        client.Start();

        IPEndPoint? sender = null;
        server.Client.ReceiveTimeout = 10_000;
        Assert.Equal(Reply(0x1B, 0), server.Receive(ref sender));
        if (reply is not null)
            server.Send(reply, sender);
        client.Join();
        return time;
    }

    private static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return PortOf(probe);
    }

    private static int PortOf(UdpClient socket) => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
}
