namespace Axleball.Game;

/// <summary>
/// Removes its node when that is meant for another test group than the player's, so that a screen can hold a variant
/// of an experiment.
/// </summary>
public sealed class TestGroupObject : Component
{
    public required TestGroup TestGroup { get; init; }

    protected override void OnStart()
    {
        var players = GameManager.Instance.TestGroup;
        if (players != TestGroup.ALL && TestGroup != TestGroup.ALL && players != TestGroup)
            Node.Destroy();
    }
}
