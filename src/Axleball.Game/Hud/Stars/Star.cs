namespace Axleball.Game;

/// <summary>One star in a row of points, lit or dark.</summary>
public sealed class Star : Beside<Image>
{
    public required Sprite InactiveStarSprite { get; init; }

    public required Sprite ActiveStarSprite { get; init; }

    /// <summary>Plays whenever the star is set, to lit or to dark.</summary>
    public AnimationScriptable? ScoreAnimation { get; init; }

    public void EnableStar(bool enable)
    {
        Sibling.Sprite = enable ? ActiveStarSprite : InactiveStarSprite;
        if (ScoreAnimation is not null)
            StartRoutine(ScoreAnimation.AnimationRoutine(Node));
    }
}
