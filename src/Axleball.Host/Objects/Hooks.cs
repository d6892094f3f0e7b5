namespace Axleball.Host;

/// <summary>The hooks that the host calls from a list.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
}
