using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using CsCheck;

namespace Axleball.Tests;

public sealed class NtpClientTests
{
    private const byte ServerHeader = 0x1C;
    private const byte Stratum2 = 2;
    private const ulong Year2026 = 3_976_214_400ul << 32;
    private const ulong Year2099 = (6_311_433_599ul - (1ul << 32)) << 32;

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
    [InlineData(Year2099, "2099-12-31T23:59:59Z")]
    public void The_transmit_time_is_read_to_the_millisecond(ulong timestamp, string expected) =>
        Assert.Equal(DateTime.Parse(expected), Exchange(request => Reply(request, transmit: timestamp)));

    [Theory]
    [InlineData(ServerHeader, Stratum2, Year2026, false, 44)]
    [InlineData(ServerHeader, Stratum2, Year2026, true, 48)]
    [InlineData(0x1B, Stratum2, Year2026, false, 48)]
    [InlineData(0xDC, Stratum2, Year2026, false, 48)]
    [InlineData(0x14, Stratum2, Year2026, false, 48)]
    [InlineData(0x3C, Stratum2, Year2026, false, 48)]
    [InlineData(ServerHeader, 0, Year2026, false, 48)]
    [InlineData(ServerHeader, 16, Year2026, false, 48)]
    [InlineData(ServerHeader, Stratum2, 0, false, 48)]
    [InlineData(ServerHeader, Stratum2, 2_208_988_800ul << 32, false, 48)]
    [InlineData(ServerHeader, Stratum2, 1ul << 31, false, 48)]
    [InlineData(ServerHeader, Stratum2, Year2026 - (1ul << 32), false, 48)]
    [InlineData(ServerHeader, Stratum2, Year2099 + (1ul << 32), false, 48)]
    public void Only_a_sane_answer_to_the_game_s_own_request_gives_a_time(
        byte header,
        byte stratum,
        ulong timestamp,
        bool echoesOther,
        int length
    ) =>
        Assert.Equal(
            DateTime.MinValue,
            Exchange(request =>
            {
                if (echoesOther)
                    request[^1] ^= 1;
                return Reply(request, header, stratum, timestamp)[..length];
            })
        );

    [Fact]
    public void Random_replies_give_no_time() =>
        Gen.Byte.Array[48].Sample(reply => Exchange(_ => reply) == DateTime.MinValue, iter: 200, threads: 1);

    [Fact]
    public void Silence_gives_no_time() => Assert.Equal(DateTime.MinValue, Exchange(_ => null));

    /// <summary>A server's answer to the request, which echoes its transmit time.</summary>
    private static byte[] Reply(
        byte[] request,
        byte header = ServerHeader,
        byte stratum = Stratum2,
        ulong transmit = Year2026
    )
    {
        var reply = new byte[48];
        (reply[0], reply[1]) = (header, stratum);
        request.AsSpan(40, 8).CopyTo(reply.AsSpan(24));
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), transmit);
        return reply;
    }

    private static DateTime Exchange(Func<byte[], byte[]?> answer)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var time = DateTime.MaxValue;
        var client = new Thread(() => time = new NtpClient(new("127.0.0.1", PortOf(server))).GetNetworkTime());
        client.Start();

        IPEndPoint? sender = null;
        server.Client.ReceiveTimeout = 10_000;
        var request = server.Receive(ref sender);
        Assert.Equal((48, 0x1B), (request.Length, request[0]));
        Assert.True(request.AsSpan(1, 39).IndexOfAnyExcept((byte)0) < 0);
        Assert.NotEqual(0ul, BinaryPrimitives.ReadUInt64BigEndian(request.AsSpan(40)));
        if (answer(request) is { } reply)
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
