namespace Axleball.Game;

/// <summary>A family of IP addresses.</summary>
public enum ADDRESSFAM
{
    IPv4,
    IPv6,
}
