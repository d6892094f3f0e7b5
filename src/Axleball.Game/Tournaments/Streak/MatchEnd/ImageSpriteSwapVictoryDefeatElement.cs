namespace Axleball.Game;

/// <summary>Shows the victory or the defeat picture in its image.</summary>
public sealed class ImageSpriteSwapVictoryDefeatElement : VictoryDefeatElement
{
    public required Sprite _victorySprite { get; init; }

    public required Sprite _defeatSprite { get; init; }

    public override void UpdateElement() => Node.Get<Image>().Sprite = Pick(_victorySprite, _defeatSprite);

    public override void Check(Findings findings) => findings.RequireSibling<Image>();
}
