namespace Axleball.Host;

/// <summary>How a colour combines with what is behind it.</summary>
public enum Blend
{
    Normal,
    Additive,
}
