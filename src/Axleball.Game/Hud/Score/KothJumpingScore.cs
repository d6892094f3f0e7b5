namespace Axleball.Game;

/// <summary>Pops a score label whenever a point is scored.</summary>
public sealed class KothJumpingScore : Component
{
    private const float Seconds = 1;

    private float _timer = Seconds;

    /// <summary>Read in game seconds. It should end flat: its very end is never applied.</summary>
    public required Curve scaleCurve { get; init; }

    protected override void OnEnable() => BaseScene.PlayerScored.Add(DoOnScore);

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer < Seconds)
            Node.LocalScale = new Vector2(scaleCurve.Evaluate(_timer));
    }

    protected override void OnDisable() => BaseScene.PlayerScored.Remove(DoOnScore);

    private void DoOnScore(int player, int score, bool playerWon) => (Node.LocalScale, _timer) = (Vector2.Zero, 0);
}
