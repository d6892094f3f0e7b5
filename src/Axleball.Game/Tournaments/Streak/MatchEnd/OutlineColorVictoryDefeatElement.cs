namespace Axleball.Game;

/// <summary>Outlines its label in the victory or the defeat colour.</summary>
public sealed class OutlineColorVictoryDefeatElement : VictoryDefeatElement
{
    public required Color _victoryColor { get; init; }

    public required Color _defeatColor { get; init; }

    public override void UpdateElement() => Node.Get<Label>().OutlineColor = Pick(_victoryColor, _defeatColor);

    public override void Check(Findings findings) => findings.RequireSibling<Label>();
}
