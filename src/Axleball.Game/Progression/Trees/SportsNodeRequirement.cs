namespace Axleball.Game;

/// <summary>A condition that a node could ask for before it opens; no node asks for any yet, and none is met.</summary>
public sealed class SportsNodeRequirement
{
    public string Name { get; init; } = "ExampleRequirement";

    public bool IsSatisfied() => false;
}
