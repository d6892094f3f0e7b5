namespace Axleball.Game;

/// <summary>Gives its timeline player the victory or the defeat timeline.</summary>
public sealed class TimelineSwapVictoryDefeatElement : VictoryDefeatElement
{
    public required string _victoryTimeline { get; init; }

    public required string _defeatTimeline { get; init; }

    public override void UpdateElement() =>
        Node.Get<TimelinePlayer>().Timeline = Pick(_victoryTimeline, _defeatTimeline);

    public override void Check(Findings findings) => findings.RequireSibling<TimelinePlayer>();
}
