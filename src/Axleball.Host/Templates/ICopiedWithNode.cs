namespace Axleball.Host;

/// <summary>Marks a plain object as part of the component that holds it: a copy of the node gets its own.</summary>
public interface ICopiedWithNode;
