namespace Axleball.Game;

/// <summary>A zone outside the arena. It sends the match ball back, removes other balls and reports fallen cars.</summary>
public sealed class FootballOB : Component, ISensorBegin
{
    private FootballScene? _sceneScript;

    /// <summary>Looked up when first needed, unless set.</summary>
    public ScoreCounter? game { get; set; }

    public void OnSensorBegin(Collider other)
    {
        _sceneScript ??= Stage.FindNamed(Loader.SCENE_MANAGER_NAME)?.Find<FootballScene>();
        if (_sceneScript is null)
            return;
        var stray = other.Node;
        if (stray.Tag is Tags.Football or Tags.UntaggedBall)
        {
            game ??= Stage.Find<ScoreCounter>();
            if (game?.ball == stray)
                game.RespawnBall();
            else
                stray.Destroy();
        }
        else if (stray is { Tag: Tags.Helmet, Parent: { } car })
        {
            _sceneScript.CarOutOfBounds(car);
        }
    }

    public override void Check(Findings findings) =>
        findings.Require(Node.Find<Collider>() is { IsSensor: true }, "it has no sensor");
}
