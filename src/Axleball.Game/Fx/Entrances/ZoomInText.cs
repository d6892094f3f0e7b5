/*
 * Drives a node's scale and world x from curves read at the time since it was enabled, each at its
 * own speed. While enabled it listens for game state changes, and a started round puts the node
 * back, shrinks it to nothing and switches it off. The scale curve is picked by the game mode seen
 * on enabling.
 */
namespace Axleball.Game;

/// <summary>Zooms and sweeps an announcement across the match until the next round starts.</summary>
public sealed class ZoomInText : Component
{
    private float timePassed;
    private Vector2 origPos;
    private bool _isMultiplayer;

    public required Curve scaleEasing { get; init; }

    /// <summary>Used when two people play.</summary>
    public required Curve scaleEasingAlternative { get; init; }

    /// <summary>The world x, in shares of <see cref="maxOffset"/>.</summary>
    public required Curve horizontalOffset { get; init; }

    public float scaleSpeed { get; init; } = 0.2f;

    public float horizontalSpeed { get; init; }

    public float maxOffset { get; init; }

    /// <summary>
    /// World position, taken once before a sweep has moved the node.
    /// </summary>
    protected override void OnCreate() => origPos = Node.Position;

    protected override void OnEnable()
    {
        BaseScene.GameStateChanged.Add(OnGameStateChanged);
        timePassed = 0;
        _isMultiplayer = GameManager.Instance.selectedGameMode == GameMode.Multiplayer;
    }

    protected override void OnDisable() => BaseScene.GameStateChanged.Remove(OnGameStateChanged);

    protected override void OnFrame()
    {
        timePassed += Time.Delta;
        var easing = _isMultiplayer ? scaleEasingAlternative : scaleEasing;
        // At a scaleSpeed of 0.2, the curve reaches time 1 after 5 game seconds.
        Node.LocalScale = new Vector2(easing.Evaluate(timePassed * scaleSpeed));
        Node.Position = Node.Position.WithX(horizontalOffset.Evaluate(timePassed * horizontalSpeed) * maxOffset);
    }

    private void OnGameStateChanged(GameStateEvent state)
    {
        if (state != GameStateEvent.RoundStarted)
            return;
        Node.Position = origPos;
        Node.LocalScale = Vector2.Zero;
        Node.Active = false;
    }
}
