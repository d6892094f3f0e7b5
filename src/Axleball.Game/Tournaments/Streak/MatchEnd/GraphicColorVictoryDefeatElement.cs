namespace Axleball.Game;

/// <summary>Tints its image or label in the victory or the defeat colour.</summary>
public sealed class GraphicColorVictoryDefeatElement : VictoryDefeatElement
{
    public required Color _victoryColor { get; init; }

    public required Color _defeatColor { get; init; }

    public override void UpdateElement() => Node.Get<Graphic>().Color = Pick(_victoryColor, _defeatColor);

    public override void Check(Findings findings) => findings.RequireSibling<Graphic>();
}
