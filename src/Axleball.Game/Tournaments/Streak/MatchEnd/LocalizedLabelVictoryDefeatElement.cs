namespace Axleball.Game;

/// <summary>Says the text of the victory or the defeat key.</summary>
public sealed class LocalizedLabelVictoryDefeatElement : VictoryDefeatElement
{
    public string _victoryLabelKey { get; init; } = "victory";

    public string _defeatLabelKey { get; init; } = "defeat";

    public override void UpdateElement() =>
        Node.Get<Label>().Text = LocalizationManager.Instance.GetString(Pick(_victoryLabelKey, _defeatLabelKey));

    public override void Check(Findings findings) => findings.RequireSibling<Label>();
}
