/*
 * Groups prizes under one weight: a draw that lands here goes on to a child, so a list is never
 * won.
 */
namespace Axleball.Game;

/// <summary>A branch of the prize tree.</summary>
public sealed class PrizeMachineComposite(string name, params IEnumerable<PrizeMachineObject> prizes)
    : PrizeMachineObject(PrizeMachinePrizeType.List)
{
    public IReadOnlyList<PrizeMachineObject> ListOfPrizeObjects { get; } = [.. prizes];

    public override string Name => name;

    public override string GetPrize() => $"List:{name}";
}
