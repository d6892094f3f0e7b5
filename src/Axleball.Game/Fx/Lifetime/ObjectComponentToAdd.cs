namespace Axleball.Game;

/// <summary>A component that does nothing, for the debug tools' measure of what creating one costs.</summary>
public sealed class ObjectComponentToAdd : Component;
