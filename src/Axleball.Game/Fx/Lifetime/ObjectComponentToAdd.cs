namespace Axleball.Game;

/// <summary>A component that does nothing, for measuring what creating one costs.</summary>
public sealed class ObjectComponentToAdd : Component;
