namespace Axleball.Game;

/// <summary>
/// Plays a state of its node's animator from the beginning when the match starts or is retried, so that a start
/// sequence waits for the start tap however long the arena stood before it. An arena built for a round after the
/// first, while play is already on, plays it at once: that round starts without a tap.
/// </summary>
public sealed class PlayOnGameStart : Component
{
    public required string State { get; init; }

    protected override void OnEnable() => BaseScene.GameStateChanged.Add(OnGameStateChanged);

    protected override void OnStart()
    {
        if (GameManager.Instance.gameStarted)
            Play();
    }

    protected override void OnDisable() => BaseScene.GameStateChanged.Remove(OnGameStateChanged);

    private void OnGameStateChanged(GameStateEvent state)
    {
        if (state == GameStateEvent.GameStarted)
            Play();
    }

    private void Play() => Node.Get<Animator>().Play(State);
}
