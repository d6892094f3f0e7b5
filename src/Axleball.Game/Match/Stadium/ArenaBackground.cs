namespace Axleball.Game;

/// <summary>The stadium behind an arena. Its layers trail the camera, and its crowd lights up at a goal.</summary>
public class ArenaBackground : Component
{
    private const float QuietCrowd = 0.3f;
    private const float StadiumFollows = 0.5f;
    private const float SkyFollows = 1 / 1.2f;
    private const float FlyingScreenHeight = 120;

    public Node? skyBoxChild;
    public ChildOpacity? crowdOpacity;

    /// <summary>Stays at the top of the view.</summary>
    public Node? flyingScreen;

    private Node? _camera;
    private Vector2 _rest;

    /// <summary>Marks where the big screen hangs.</summary>
    public required Node screenPlaceHolder { get; init; }

    public Vector2 GetScreenPosition() => screenPlaceHolder.Position;

    /// <summary>Stands the backdrop lower by that much, layers and all, under an arena whose world lies lower.</summary>
    public void Lower(float depth)
    {
        var before = _rest;
        _rest = new Vector2(0, -depth);
        foreach (var layer in Node.FindAllInChildren<Parallax>(includeInactive: true))
            layer.Rest = _rest;
        Node.Position += _rest - before;
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnStart()
    {
        crowdOpacity?.SetOpacity(QuietCrowd);
        _camera = Stage.FindTagged(Tags.MainCamera);
    }

    /// <summary>Late, so that the camera has already moved.</summary>
    protected override void OnLateFrame()
    {
        if (_camera is not { Position: var view })
            return;
        Node.Position = view * StadiumFollows + _rest;
        skyBoxChild?.Position = view * SkyFollows + _rest;
        flyingScreen?.Position = view + new Vector2(0, FlyingScreenHeight);
    }

    private void Listen(bool listening)
    {
        BaseScene.PlayerScored.Set(OnPlayerScored, listening);
        BaseScene.GameStateChanged.Set(OnGameStateChanged, listening);
    }

    private void OnPlayerScored(int player, int score, bool playerWon) => crowdOpacity?.SetOpacity(1);

    private void OnGameStateChanged(GameStateEvent state)
    {
        if (state == GameStateEvent.RoundStarted)
            crowdOpacity?.SetOpacity(QuietCrowd);
    }
}
