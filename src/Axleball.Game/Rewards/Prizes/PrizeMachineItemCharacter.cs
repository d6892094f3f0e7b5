/*
 * Names a car, which counts as spent once the save lists it as open.
 */
namespace Axleball.Game;

/// <summary>A car as a prize.</summary>
public sealed class PrizeMachineItemCharacter(CarID character) : PrizeMachineObject(PrizeMachinePrizeType.Character)
{
    public CarID Character => character;

    public override string GetPrize() => $"Character:{character}";
}
