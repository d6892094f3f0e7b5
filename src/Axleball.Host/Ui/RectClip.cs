namespace Axleball.Host;

/// <summary>Cuts the graphics below its node to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class RectClip : Component;
