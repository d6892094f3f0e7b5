namespace Axleball.Game;

/// <summary>Changes the picture beside it for its red twin on a red car.</summary>
public sealed class TeamPicture : Beside<SpriteRenderer>
{
    public required Sprite Red { get; init; }

    protected override void OnStart()
    {
        if (Node.FindInParents<CarBehavior>() is { playerColor: not 1 })
            Sibling.Sprite = Red;
    }
}
