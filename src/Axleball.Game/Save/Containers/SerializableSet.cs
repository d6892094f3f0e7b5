namespace Axleball.Game;

/// <summary>A set that is saved as a plain list.</summary>
public sealed class SerializableSet<T> : HashSet<T>;
