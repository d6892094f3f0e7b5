namespace Axleball.Game;

/// <summary>What an arena's ground is made of, which decides the dust that tyres throw up.</summary>
public enum GroundType
{
    Stone = 0,
    Sand = 1,
    Snow = 2,
}
