/*
 * Checks that IPManager picks the last address of the family asked for from those that Machine
 * lists.
 */
using System.Net;
using System.Net.Sockets;

namespace Axleball.Tests;

public sealed class DeviceAddressTests
{
    [Theory]
    [InlineData("127.0.0.1 ::1 10.0.0.7 fe80::1", "10.0.0.7", "fe80::1")]
    [InlineData("127.0.0.1", "127.0.0.1", "")]
    [InlineData("", "", "")]
    public void The_last_address_of_the_asked_family_wins(string addresses, string v4, string v6)
    {
        using var host = new TestHost(options =>
            options with
            {
                Services = options.Services.Set<IDeviceInfo>(new Machine(addresses)),
            }
        );

        Assert.Equal(v4, IPManager.GetIP(ADDRESSFAM.IPv4));
        Assert.Equal(Socket.OSSupportsIPv6 ? v6 : null, IPManager.GetIP(ADDRESSFAM.IPv6));
    }

    private sealed class Machine(string addresses) : IDeviceInfo
    {
        public string UniqueIdentifier => "1";

        public string Model => "Test";

        public string Platform => "Test";

        public Guid? BootId => null;

        /// <summary>
        /// Dropping empty entries turns the blank row into no addresses, where parsing an empty
        /// string would throw.
        /// </summary>
        public IEnumerable<IPAddress> Addresses =>
            addresses.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(IPAddress.Parse);

        public void RequestAdvertisingId(Action<string, bool, string> answered) => answered("", false, "");
    }
}
