using System.Net;

namespace Axleball.Game;

/// <summary>What the game may know about the machine. The ids are random and say nothing about its hardware.</summary>
public interface IDeviceInfo
{
    string UniqueIdentifier { get; }

    /// <summary>The kind of machine.</summary>
    string Model { get; }

    /// <summary>The operating system's name.</summary>
    string Platform { get; }

    /// <summary>Changes whenever the uptime starts again from zero. Null where the system does not tell.</summary>
    Guid? BootId { get; }

    /// <summary>Every unicast address of every network interface, in the system's order.</summary>
    IEnumerable<IPAddress> Addresses { get; }

    /// <summary>The pull on the device in g, for the developers' tilt test. A desktop lies still, flat on its desk.</summary>
    System.Numerics.Vector3 Acceleration => new(0, 0, -1);

    /// <summary>Always answers, in a later frame, with the id, whether tracking is on, and an error text.</summary>
    void RequestAdvertisingId(Action<string, bool, string> answered);
}
